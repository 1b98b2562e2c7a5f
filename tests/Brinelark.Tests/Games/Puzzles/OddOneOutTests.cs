/*
 * Plays Odd One Out, where clicking the item marked isOddObject wins and any other item shakes and
 * sounds wrong. The tests tap again while a shake or a win is still running, to check that the
 * second tap does not upset it.
 */
using Brinelark.Games.Puzzles.OddOneOuts;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class OddOneOutTests
{
    internal const string Game = "Odd One Out";

    [Fact]
    public void AnItemThatBelongsSoundsForEveryTapButShakesOnlyOnce()
    {
        using var app = new TestApp(Game);
        var level = app.Find<OddOneOutObject>();
        var item = level.oddOneOutObjects.First(item => !item.isOddObject);
        app.Until(() => app.IsHintShowing);

        app.Click(item);
        app.Wait(0.1f);
        Assert.Equal(item.restPoint.X + 0.5f, item.Node.Position.X, 0.05f);
        // This tap falls in the middle of the shake. It sounds again, two clips for each tap and
        // four in all, but the item is back at rest 0.4 seconds after the first tap.
        app.Click(item);
        app.Wait(0.3f);

        Assert.Equal(item.restPoint.X, item.Node.Position.X, 0.001f);
        Assert.Equal(4, app.Heard.Count(clip => clip == "WrongAnswer"));
        Assert.False(level.isGameOver || app.IsHintShowing);
    }

    [Fact]
    public void AWinInFlightCancelsTheHintAndLaterTapsAreSilent()
    {
        using var app = new TestApp(Game);
        Assert.False(app.IsHintShowing);
        app.Next();
        var level = app.Find<OddOneOutObject>();
        app.Wait(0.5f);
        app.Click(level.oddOneOutObjects.Single(item => item.isOddObject));
        Assert.True(level.isGameOver);

        // Earlier sounds are cleared so that the tap after the win is judged alone.
        app.Played.Clear();
        app.Wait(0.5f);
        app.Click(level.oddOneOutObjects.First(item => !item.isOddObject));
        Assert.Empty(app.Heard);
        Assert.False(app.IsHintShowing);
    }

    internal static void Solve(TestApp app)
    {
        var odd = app.Find<OddOneOutObject>().oddOneOutObjects.Single(item => item.isOddObject);
        app.Wait(0.8f);
        app.Click(odd);
    }
}
