/*
 * Plays Matching Identicals by clicking a card in row1 and then the card in row2 with the same
 * currentDragID. Ready waits until the first card can be clicked, and FindPairs finds a chosen
 * number of pairs, which lets a test leave a level half done.
 */
using Brinelark.Games.Puzzles.MatchingIdenticals;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class MatchingIdenticalsTests
{
    internal const string Game = "Matching Identicals";

    [Fact]
    public void AWrongSecondCardLeavesNothingPicked()
    {
        using var app = new TestApp(Game);
        var level = Ready(app);
        var (first, other) = (level.row1[0], level.row1[1]);
        Assert.True(app.IsHintShowing);
        Assert.Equal(1.16f, other.Node.Scale, 0.001f);

        app.Click(first);
        // The second tap on the same card must change nothing: it stays picked and the sound is
        // heard only once.
        app.Click(first);
        app.Wait(0.35f);
        Assert.Same(first, level.currentMatchingIdentical);
        Assert.Equal((1.15f, 1), (first.Node.Scale, other.Node.Scale));
        Assert.Single(app.Heard, "CorrectAnswer2");

        app.Click(other);
        app.Wait(0.35f);
        Assert.Contains("WrongAnswer", app.Heard);
        Assert.Null(level.currentMatchingIdentical);
        Assert.Equal((1, 1), (first.Node.Scale, other.Node.Scale));
    }

    [Fact]
    public void PairsFoundBeforeNextDoNotCountTowardsTheNewLevel()
    {
        using var app = new TestApp(Game);
        FindPairs(app, 1);
        app.Next();
        FindPairs(app, 1);
        // Two seconds leave time for a celebration to begin if the pair from the level before were
        // counted.
        app.Wait(2);
        Assert.False(app.IsCelebrating);
    }

    /// <summary>
    /// Take stops at the end of the row, so the largest number means every pair.
    /// </summary>
    internal static void Solve(TestApp app) => FindPairs(app, int.MaxValue);

    private static void FindPairs(TestApp app, int pairs)
    {
        var level = Ready(app);
        foreach (var card in level.row1.Take(pairs))
        {
            app.Click(card);
            app.Click(level.row2.Single(twin => twin.currentDragID == card.currentDragID));
        }
    }

    private static MatchingTheIdenticalsObject Ready(TestApp app)
    {
        var level = app.Find<MatchingTheIdenticalsObject>();
        app.Until(() => level.row1[0].Collider.Enabled);
        return level;
    }
}
