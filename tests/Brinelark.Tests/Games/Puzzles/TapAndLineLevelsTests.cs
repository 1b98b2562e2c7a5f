/*
 * Drives six puzzle games through a TestApp with the solvers that their own test classes supply,
 * to check level order, the levels a series brings and hasty use of Next. A game's name both
 * starts the app, or is sought within a pool, and picks the solver from Bots. Wins go through Win,
 * which solves the level on show and then sits out the victory, so a loop can call it again
 * straight away.
 */
namespace Brinelark.Tests.Games.Puzzles;

/// <summary>What the games that are played by tapping and by drawing lines have in common: their levels, and Next.</summary>
public sealed class TapAndLineLevelsTests
{
    /// <summary>
    /// Keyed by the same Game constants that the inline data passes: a game added to a theory
    /// without an entry here makes Win throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> Bots = new()
    {
        [JoinTheDotsTests.Game] = JoinTheDotsTests.Solve,
        [MatchTheHalvesTests.Game] = MatchTheHalvesTests.Solve,
        [MatchingIdenticalsTests.Game] = MatchingIdenticalsTests.Solve,
        [OddOneOutTests.Game] = OddOneOutTests.Solve,
        [LineMatchingTests.Game] = LineMatchingTests.Solve,
        [MemoryCardsTests.Game] = MemoryCardsTests.Solve,
    };

    [Theory]
    [InlineData(JoinTheDotsTests.Game, "JoinTheDotsPrefabs", 19)]
    [InlineData(MatchTheHalvesTests.Game, "MatchHalfObjectPrefabs", 16)]
    [InlineData(MatchingIdenticalsTests.Game, "MatchingTheIdenticalsPrefabs", 17)]
    [InlineData(OddOneOutTests.Game, "OddOneOutPrefabs", 14)]
    public void EveryLevelCanBeWonAndThenTheFirstComesAgain(string game, string folder, int total)
    {
        using var app = new TestApp(game);
        for (var level = 1; level <= total; level++)
            Win(app, game);

        // One more load than there are checks for by number: with a total of 19 the list runs from
        // 1 to 19 and then 1 again, since the last win also brings up a level. The comparison is
        // ordered, so a skipped or repeated level fails too.
        Assert.Equal(Enumerable.Range(1, total).Append(1).Select(level => $"{folder}/{level}.prefab"), app.LoadedLevels);
    }

    [Theory]
    [InlineData(PoolNames.Christmas, JoinTheDotsTests.Game, "JoinTheDotsPrefabs/20")]
    [InlineData(PoolNames.Christmas, MatchingIdenticalsTests.Game, "MatchingTheIdenticalsPrefabs/18")]
    [InlineData(PoolNames.Christmas, OddOneOutTests.Game, "OddOneOutPrefabs/16")]
    [InlineData(PoolNames.Octopus, JoinTheDotsTests.Game, "JoinTheDotsPrefabs/OctopusGame_5")]
    [InlineData(PoolNames.Octopus, MatchTheHalvesTests.Game, "MatchHalfObjectPrefabs/OctopusGame_11")]
    [InlineData(PoolNames.Octopus, MatchingIdenticalsTests.Game, "MatchingTheIdenticalsPrefabs/OctopusGame_8")]
    [InlineData(PoolNames.Octopus, OddOneOutTests.Game, "OddOneOutPrefabs/OctopusGame_7")]
    [InlineData(PoolNames.Octopus, MemoryCardsTests.Game, "CardFlipPrefabs/OctopusMemoryMatching")]
    [InlineData(PoolNames.AllInOne, LineMatchingTests.Game, "LineMatchingFish/FishLineMatchingPrefab")]
    public void ASeriesBringsItsOwnLevel(string pool, string game, string level)
    {
        using var app = new TestApp(pool);
        app.NextUntil(game);
        Assert.Equal($"{level}.prefab", app.LoadedLevels[^1]);
        Win(app, game);
    }

    [Theory]
    [InlineData(JoinTheDotsTests.Game, "Join the dots")]
    [InlineData(MatchTheHalvesTests.Game, "match the halves_Orlay")]
    [InlineData(MatchingIdenticalsTests.Game, "match the same pictures_Orlay")]
    [InlineData(OddOneOutTests.Game, "find the odd one out_Orlay")]
    [InlineData(LineMatchingTests.Game, "Match The Fishes")]
    [InlineData(MemoryCardsTests.Game, "Find the same cards")]
    public void NextDuringAnEntranceOrALoadLeavesOneLevelThatSpeaksAndCanBeWon(string game, string prompt)
    {
        using var app = new TestApp(game);
        app.Click("Next");
        app.Click("Next");
        app.Wait(0.4f);
        app.Played.Clear();
        app.Next();

        // A level left over from an abandoned load would be a second child here, and a level lost
        // altogether would leave none; Single refuses both.
        Assert.Single(app.Find<LevelHost>().Node.Children);
        Assert.Contains(prompt, app.Heard);
        Win(app, game);
    }

    private static void Win(TestApp app, string game)
    {
        Bots[game](app);
        app.SitOutVictory();
    }
}
