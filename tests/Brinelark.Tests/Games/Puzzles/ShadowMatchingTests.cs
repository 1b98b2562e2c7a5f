/*
 * Plays Shadow Matching through TestApp: winning levels, the levels of the series, random picks,
 * refused drops, the timed entrance and impatient use of Next. Pieces and shadows belong together
 * when their MatchKey is equal, and the tests choose right and wrong targets by it. Ready waits
 * until the pieces are unlocked and hands back the board, and Solve builds on it to drop each
 * piece on its shadow. Each level has a board of its own, so a board must be fetched again after a
 * level change.
 */
using Brinelark.Games.Puzzles.ShadowMatching;
using static Brinelark.Games.Puzzles.ShadowMatching.ShadowMatchingManager;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class ShadowMatchingTests
{
    private const string Game = "Shadow Matching";

    /// <summary>Each shadow, then the panel, then each piece comes in, one after another, in this time.</summary>
    private const float EntranceStep = 0.3f;

    [Fact]
    public void EveryLevelCanBeWonAndThenTheFirstComesAgain()
    {
        using var app = new TestApp(Game);
        for (var level = 1; level <= 14; level++)
        {
            Assert.Equal($"ShadowMatchingPrefabs/{level}.prefab", app.LoadedLevels[^1]);
            Solve(app);
            app.SitOutVictory();
        }

        // The loop wins levels 1 to 14 without calling Next, so the win itself must bring the next
        // level, and the last must lead back to the first.
        Assert.Equal("ShadowMatchingPrefabs/1.prefab", app.LoadedLevels[^1]);
    }

    [Theory]
    [InlineData(PoolNames.Christmas, "ShadowMatchingPrefabs/15.prefab")]
    [InlineData(PoolNames.Octopus, "ShadowMatchingPrefabs/OctopusGame_10.prefab")]
    public void EachSeriesHasALevelOfItsOwn(string pool, string level)
    {
        using var app = new TestApp(pool);
        app.NextUntil(Game);
        Assert.Equal(level, app.LoadedLevels[^1]);
        Solve(app);
        app.SitOutVictory();
    }

    [Fact]
    public void AllInOnePicksAnyOrdinaryLevelAgainAndAgainButNeverTheChristmasOne()
    {
        using var app = new TestApp(PoolNames.AllInOne);
        app.NextUntil(Game);
        // Counted after the game has been reached, so that the levels loaded on the way there are
        // skipped below.
        var (host, before) = (app.Find<ShadowMatchingManager>(), app.LoadedLevels.Count);

        // What Next does outside a pool; each load replaces the one before.
        for (var load = 0; load < 80; load++)
            host.SetGame();
        app.Until(() => app.IsRevealed && host.Level is not null);

        // Cutting folder and extension leaves 7 of a key that ends in 7.prefab. A series level
        // with a name instead of a number makes the parse throw, which fails the test too.
        var numbers = app.LoadedLevels.Skip(before).Select(key => int.Parse(key[PrefabPath.Length..^".prefab".Length])).ToList();
        Assert.Equal(80, numbers.Count);
        Assert.All(numbers, number => Assert.InRange(number, 1, TOTAL));
        // More than half of the numbers must turn up, and at least one must come twice running. A
        // shuffled list dealt out in turn could pass the first check but hardly the second.
        Assert.True(numbers.Distinct().Count() > TOTAL / 2
            && numbers.Zip(numbers.Skip(1)).Any(pair => pair.First == pair.Second));
        // Inactive boards are counted as well, so a replaced level that was only hidden would be
        // found.
        Assert.Single(Stage.FindAll<ShadowMatchObject>(includeInactive: true));
    }

    [Fact]
    public void APieceOnTheWrongShadowGlidesBackAndIsLockedMeanwhile()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var piece = board.dragShadowMatch[0];
        var (home, size) = (piece.Node.Position, piece.Node.Scale);

        app.Drag(piece, board.staticShadowMatch.First(shadow => shadow.MatchKey != piece.MatchKey));
        Assert.Equal("WrongAnswer", app.Heard.Last());

        // Snatching at it on its way back takes nothing, also when the finger stays down after it has arrived.
        app.Wait(0.1f);
        // The piece is still gliding here, and the finger then stays down past its arrival. The
        // moves that follow must not pick it up either; only a new press may.
        app.Press(piece);
        app.Wait(0.6f);
        Assert.False(piece.IsDragging);
        app.MoveTo(Screen.Size * new Vector2(0.5f, 0.98f));
        app.MoveTo(Spot.InWorld(home));
        app.Release();
        app.Wait(0.6f);
        Assert.Equal((home, size), (piece.Node.Position, piece.Node.Scale));
    }

    [Fact]
    public void TheLevelComesInStepByStepAndTheHandShowsOncePerRun()
    {
        using var app = new TestApp(Game);
        var board = app.Find<ShadowMatchObject>();
        // The extra one is the panel. Three shadows and three pieces, for example, make 7 steps,
        // so the hand is due after 2.1 seconds.
        var steps = board.staticShadowMatch.Count + 1 + board.dragShadowMatch.Count;
        Assert.Equal(EntranceStep * steps, app.Until(() => app.IsHintShowing), 0.05f);
        Assert.Contains("match the object to its shadow_Orlay", app.Heard);

        app.Drag(Ready(app).dragShadowMatch[0], Screen.Size * 0.9f);
        Assert.False(app.IsHintShowing);

        // Leaving and choosing the game again stays within the same app run, so the hand must not
        // come back.
        app.GoHome();
        app.Choose(Game);
        Ready(app);
        Assert.False(app.IsHintShowing);
    }

    [Fact]
    public void NextDuringAnEntranceOrALoadLeavesOneLevel()
    {
        using var app = new TestApp(Game);
        app.Click("Next");
        app.Click("Next");
        app.Wait(0.4f);
        app.Next();

        Assert.Single(Stage.FindAll<ShadowMatchObject>(includeInactive: true));
        Solve(app);
        app.SitOutVictory();
    }

    /// <summary>
    /// Single makes the test throw if a level has no shadow, or more than one, for a piece's key.
    /// </summary>
    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        foreach (var piece in board.dragShadowMatch)
            app.Drag(piece, board.staticShadowMatch.Single(shadow => shadow.MatchKey == piece.MatchKey));
    }

    /// <summary>
    /// Pieces are static while the level comes in, so the wait ends when the last one is released.
    /// </summary>
    private static ShadowMatchObject Ready(TestApp app)
    {
        var board = app.Find<ShadowMatchObject>();
        app.Until(() => board.dragShadowMatch.TrueForAll(piece => !piece.isStatic));
        return board;
    }
}
