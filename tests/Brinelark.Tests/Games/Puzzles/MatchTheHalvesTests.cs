/*
 * Plays Match the Halves by drawing from one half to another and checks wrong pairs, right pairs
 * and the hint. Fits decides which halves belong together, and the tests ask it from either side.
 * Ready waits for the entrance to end, and Solve then joins each left half to its only partner on
 * the right.
 */
using Brinelark.Games.Puzzles.MatchTheHalves;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class MatchTheHalvesTests
{
    internal const string Game = "Match the Halves";

    [Fact]
    public void WrongHalvesShakeAndEndInTheirPlacesButAReleaseOverNothingIsSilent()
    {
        using var app = new TestApp(Game);
        var level = Ready(app);
        var left = level.leftMatchHalf[0];
        var wrong = level.rightMatchHalf.First(half => !half.Fits(left));

        app.Drag(left, Screen.Centre);
        Assert.DoesNotContain("WrongAnswer", app.Heard);
        Assert.Empty(left.Line.Points);

        app.Stroke([left, wrong]);
        // The same wrong pair is joined again without a wait. Both tries must sound, and the
        // halves must still end at their resetPoint, although the check at 0.1 seconds finds one
        // of them out of place.
        app.Stroke([left, wrong]);
        app.Wait(0.1f);
        Assert.Equal(2, app.Heard.Count(clip => clip == "WrongAnswer"));
        Assert.NotEqual(wrong.resetPoint, wrong.Node.LocalPosition);
        app.Wait(0.7f);
        Assert.Equal((left.resetPoint, wrong.resetPoint), (left.Node.LocalPosition, wrong.Node.LocalPosition));
    }

    [Fact]
    public void APairJoinedFromTheRightBecomesWholeOnTheLeftAndFliesOff()
    {
        using var app = new TestApp(Game);
        var level = Ready(app);
        var right = level.rightMatchHalf[0];
        var left = level.leftMatchHalf.Single(right.Fits);
        // The width is read before the drag because the left half's picture then becomes the
        // whole, twice as wide.
        var halfWidth = left.Picture.Bounds.Width;

        app.Drag(right, left);
        app.Wait(0.6f);
        Assert.Equal((Vector3.Zero, false), (left.Node.Position, right.Node.Active));
        Assert.Equal(2 * halfWidth, left.Picture.Bounds.Width, 0.01f);
        app.Wait(2);
        Assert.Equal(new Vector3(0, 14, 0), left.Node.Position);
    }

    [Fact]
    public void AfterTheEntranceTheHandGoesBelowTheFirstHalfToItsOtherHalfOncePerRun()
    {
        using var app = new TestApp(Game);
        var level = app.Find<MatchHalfObject>();
        var left = level.leftMatchHalf[0];
        // Each left half adds 0.3 seconds to the entrance, and 0.6 follow: four halves give 1.8
        // seconds.
        var entrance = 0.3f * level.leftMatchHalf.Count + 0.6f;
        Assert.Equal(entrance, app.Until(() => left.Collider.Enabled), 0.05f);
        Assert.True(app.IsHintShowing);

        var (hand, below) = (GameLoader.Instance.Tutorial.Node, new Vector3(0, -0.5f, 0));
        Assert.Equal(left.Node.Position + below, hand.Position);
        var other = level.rightMatchHalf.Single(left.Fits);
        Assert.Equal(2, app.Until(() => Vector3.Distance(hand.Position, other.Node.Position + below) < 0.01f), 0.05f);
        Assert.Equal(2, app.Heard.Count(clip => clip == "match the halves_Orlay"));

        app.Press(level.rightMatchHalf[0]);
        Assert.False(app.IsHintShowing);
        app.Release();
        app.Next();
        Ready(app);
        // Half a second gives a hint in the second level time to show, so its absence means
        // something.
        app.Wait(0.5f);
        Assert.False(app.IsHintShowing);
    }

    internal static void Solve(TestApp app)
    {
        var level = Ready(app);
        foreach (var left in level.leftMatchHalf)
            app.Drag(left, level.rightMatchHalf.Single(left.Fits));
    }

    private static MatchHalfObject Ready(TestApp app)
    {
        var level = app.Find<MatchHalfObject>();
        // The first left half's collider stands for the whole entrance.
        app.Until(() => level.leftMatchHalf[0].Collider.Enabled);
        return level;
    }
}
