/*
 * Taps the things in a level and checks how they react, when they leave and how the level moves
 * on. The first test follows one visit from the first hint to level 9, so its steps depend on
 * their order. Solve taps everything in the current level and also serves the level table tests as
 * this game's bot.
 */
using Brinelark.Games.Activities.Tapping;

namespace Brinelark.Tests.Games.Activities;

public sealed class TappingTests
{
    internal const string Game = "Tapping Time";

    [Fact]
    public void ATappedThingReactsOnceAndLeavesAfterItsPartsHaveMoved()
    {
        using var app = new TestApp(Game);
        var level = app.Find<TappingObjectManager>();
        var things = level.Node.FindAll<TappingObject>();
        Assert.True(app.IsHintShowing);
        Assert.InRange(Vector2.Distance(things[0].Node.Position.XY(), GameLoader.Instance.Tutorial.Node.Position.XY()), 0, 0.5f);
        app.Until(() => app.Heard.Contains("Tapping_Time"));

        // The clownfish has no parts: it sets off at once.
        var fish = things[0];
        // Clearing Played also empties Heard, so the next check sees the sounds of this tap alone.
        app.Played.Clear();
        app.Click(fish);
        Assert.False(app.IsHintShowing);
        Assert.Equal(["WrongAnswer"], app.Heard);
        var setOff = fish.Node.Position;
        app.Wait(0.3f);
        Assert.True(fish.Node.Position.X > setOff.X + 0.5f);

        // The chest lifts its lid first, and leaves half a second after the tap.
        var chest = things[1];
        var lid = chest.tappingDatas[0].moveObject;
        app.Click(chest);
        var tapped = chest.Node.Position;
        app.Click(chest);
        // One for the fish and one for the chest: the second tap on the chest adds nothing.
        Assert.Equal(2, level.counter);
        app.Wait(0.25f);
        // After 0.25 the lid has reached its place while the chest has barely moved. Another 0.5
        // later the chest is on its way.
        Assert.Equal(chest.tappingDatas[0].pos.Y, lid.LocalPosition.Y, 0.01f);
        Assert.True(Vector3.Distance(tapped, chest.Node.Position) < 0.3f);
        app.Wait(0.5f);
        Assert.True(Vector3.Distance(tapped, chest.Node.Position) > 1);

        app.Played.Clear();
        app.Click(things[2]);
        Assert.Equal(["WrongAnswer"], app.Heard.Take(1));
        // The victory brings level 2, and the seven presses of Next below then lead to level 9.
        app.SitOutVictory();

        // Level 9's present turns its lid into a duck; the hint is not shown a second time.
        for (var skip = 2; skip < 9; skip++)
            app.Next();
        Assert.False(app.IsHintShowing);
        // Single also checks that exactly one thing in this level has a lone part with something
        // to switch on.
        var gift = app.Find<TappingObjectManager>().Node.FindAll<TappingObject>()
            .Single(thing => thing.tappingDatas is [{ enableObject: not null }]);
        app.Click(gift);
        app.Wait(0.3f);
        Assert.True(gift.tappingDatas[0].enableObject!.Active);
        Assert.False(gift.tappingDatas[0].moveObject.Active);
    }

    [Fact]
    public void NextDuringALoadLeavesOneLevel()
    {
        using var app = new TestApp(Game);
        app.Click("Next");
        app.Click("Next");
        app.Next();
        Assert.Single(app.Find<LevelHost>().Node.Children);
        Solve(app);
        app.SitOutVictory();
    }

    internal static void Solve(TestApp app)
    {
        foreach (var thing in app.Find<TappingObjectManager>().Node.FindAll<TappingObject>())
        {
            // A thing may not be reachable at first, and a click made too early would not count
            // for it.
            app.Until(() => app.CanReach(thing.Node));
            app.Click(thing);
        }
    }
}
