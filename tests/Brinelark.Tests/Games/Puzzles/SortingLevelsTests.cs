/*
 * Runs the same checks over five sorting and counting games: the order of their levels, the level
 * each has in a series, and Next pressed in quick succession. Each theory names a game, and Win
 * looks up that game's own Solve in Bots, plays the level and sits out the victory. After that the
 * next level has been loaded, so the tests can win one level after another without calling Next.
 */
namespace Brinelark.Tests.Games.Puzzles;

/// <summary>What the sorting and counting games have in common: their levels, their series, and Next.</summary>
public sealed class SortingLevelsTests
{
    /// <summary>
    /// Keyed by game name. A game used in a theory here needs an entry, or Win throws; both shape
    /// sorting variants share one solver.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> Bots = new()
    {
        [SizeSortingTests.Game] = SizeSortingTests.Solve,
        [ColourSortingTests.Game] = ColourSortingTests.Solve,
        [ShapeSortingTests.Game] = ShapeSortingTests.Solve,
        [ShapeSortingTests.Cards] = ShapeSortingTests.Solve,
        [MatchAndCountTests.Game] = MatchAndCountTests.Solve,
    };

    [Theory]
    [InlineData(SizeSortingTests.Game, "BigToBigAndSmallToSmallPrefabs", 13)]
    [InlineData(ColourSortingTests.Game, "ColorSortingPrefabs", 15)]
    [InlineData(ShapeSortingTests.Game, "ShapeSortingPrefabs", 16)]
    [InlineData(ShapeSortingTests.Cards, "MatchTheCardsPrefabs", 13)]
    [InlineData(MatchAndCountTests.Game, "MatchAndCountPrefabs", 14)]
    public void EveryLevelCanBeWonAndThenTheFirstComesAgain(string game, string folder, int total)
    {
        using var app = new TestApp(game);
        for (var level = 1; level <= total; level++)
            Win(app, game);

        // The whole list of loads is compared, so a skipped, repeated or extra level fails. For 13
        // levels it has 14 entries, the last being level 1 again.
        Assert.Equal(Enumerable.Range(1, total).Append(1).Select(level => $"{folder}/{level}.prefab"), app.LoadedLevels);
    }

    [Theory]
    [InlineData(PoolNames.Christmas, SizeSortingTests.Game, "BigToBigAndSmallToSmallPrefabs/14")]
    [InlineData(PoolNames.Octopus, SizeSortingTests.Game, "BigToBigAndSmallToSmallPrefabs/OctopusGame_1")]
    [InlineData(PoolNames.Octopus, ColourSortingTests.Game, "ColorSortingPrefabs/OctopusGame_9")]
    [InlineData(PoolNames.Octopus, ShapeSortingTests.Game, "ShapeSortingPrefabs/OctopusGame_13")]
    [InlineData(PoolNames.Christmas, MatchAndCountTests.Game, "MatchAndCountPrefabs/17")]
    [InlineData(PoolNames.Octopus, MatchAndCountTests.Game, "MatchAndCountPrefabs/OctopusGame_14")]
    public void ASeriesBringsItsOwnLevel(string pool, string game, string level)
    {
        using var app = new TestApp(pool);
        // A pool mixes games, so the test moves on until the wanted one is up and then looks at
        // the latest load.
        app.NextUntil(game);
        Assert.Equal($"{level}.prefab", app.LoadedLevels[^1]);
        Win(app, game);
    }

    [Theory]
    [InlineData(SizeSortingTests.Game, "match the objects by their size_Orlay")]
    [InlineData(ColourSortingTests.Game, "place the pictures by their colors_Orlay")]
    [InlineData(ShapeSortingTests.Game, "complete the puzzle_Orlay")]
    [InlineData(ShapeSortingTests.Cards, "Match the cards")]
    [InlineData(MatchAndCountTests.Game, "count and match_Orlay")]
    public void NextDuringAnEntranceOrALoadLeavesOneLevelThatSpeaksAndCanBeWon(string game, string prompt)
    {
        using var app = new TestApp(game);
        app.Click("Next");
        app.Click("Next");
        app.Wait(0.4f);
        // Forgets what the earlier levels said, so the prompt must come from the last one.
        app.Played.Clear();
        app.Next();

        // Levels are children of the host, so one left over from an interrupted load would show up
        // as a second child.
        Assert.Single(app.Find<LevelHost>().Node.Children);
        Assert.Contains(prompt, app.Heard);
        Assert.False(app.IsHintShowing);
        Win(app, game);
    }

    /// <summary>
    /// The victory has to be sat out before the next call, because the solver works on whichever
    /// level it finds.
    /// </summary>
    private static void Win(TestApp app, string game)
    {
        Bots[game](app);
        app.SitOutVictory();
    }
}
