/*
 * Checks the pointing hand that leads a new player through the tank scene, first by playing until
 * a fish is done, then with a hand built from bare nodes.
 */
using Brinelark.Aquarium;

namespace Brinelark.Tests.Aquarium;

public sealed class AquariumHintTests
{
    [Fact]
    public void TheHandShowsTheAddButtonThenTheChoicesUntilAFishIsDone()
    {
        using var app = new TestApp(AquariumPlay.Game);
        var hints = app.Find<onBoarding_TankScene>();
        Assert.True(hints.hand1.Active);
        Assert.Equal(onBoarding_TankScene.AddFishState, hints.tut_animator.State.Name);

        app.Click("Add Fish");
        Assert.Equal(onBoarding_TankScene.SelectFishState, hints.tut_animator.State.Name);
        app.Pick("Whale");
        app.Done();
        Assert.False(app.Find<onBoarding_TankScene>().hand1.Active);

        // The relaunch shows that the hint stays away in a later run, not just for the rest of
        // this one.
        app.Relaunch(AquariumPlay.Game);
        app.Click("Add Fish");
        Assert.False(app.Find<onBoarding_TankScene>().hand1.Active);
    }

    [Fact]
    public void AHandShownMoreTimesThanItHasSpotsStaysAtTheLast()
    {
        using var app = new TestApp(AquariumPlay.Game);
        var root = new Node("Hint");
        var spots = new List<Node> { new("A", root) { Position = new(1, 0, 0) }, new("B", root) { Position = new(2, 0, 0) } };
        // The hand starts inactive, so that its spots are set before it is first shown.
        var hand = new Node("Hand", root, active: false);
        hand.Add(new TutorialHandPosition { handPositions = spots });
        // Showing the hand moves it on by one spot. The third showing has no third spot and stays
        // at x = 2.
        foreach (var expected in (float[])[1, 2, 2])
        {
            hand.Active = true;
            Assert.Equal(expected, hand.Position.X);
            hand.Active = false;
        }
    }
}
