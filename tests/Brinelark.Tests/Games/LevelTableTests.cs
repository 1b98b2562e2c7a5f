/*
 * Runs the same three checks over many games, with each row naming a game and what is expected of
 * it. Bots links a game's name to the Solve method of its own test class, and Win calls that bot
 * and then sits out the victory. A theory therefore needs no knowledge of how a game is played.
 * Results are read from the app's list of loaded levels and from the clips heard.
 */
using Brinelark.Games.Activities.CollectTheObjects;
using Brinelark.Games.Activities.DressUp;
using Brinelark.Games.Activities.Feeding;
using Brinelark.Games.Activities.RunAndPop;
using Brinelark.Games.Activities.Tapping;
using Brinelark.Tests.Games.Activities;
using Brinelark.Tests.Games.Puzzles;

namespace Brinelark.Tests.Games;

/// <summary>
/// What the games with numbered levels have in common: every level can be won in turn, each series brings a level of
/// its own, and Next pressed during a level's entrance or load leaves one level that speaks and can be won.
/// </summary>
public sealed class LevelTableTests
{
    /// <summary>
    /// Keyed by the name under which a game is opened. A bot has to win the level now on screen and
    /// leave the victory to Win. A game used in a row below without an entry here fails with a
    /// missing key. The two shape sorting names share one bot.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> Bots = new()
    {
        [SizeSortingTests.Game] = SizeSortingTests.Solve,
        [ColourSortingTests.Game] = ColourSortingTests.Solve,
        [ShapeSortingTests.Game] = ShapeSortingTests.Solve,
        [ShapeSortingTests.Cards] = ShapeSortingTests.Solve,
        [MatchAndCountTests.Game] = MatchAndCountTests.Solve,
        [JoinTheDotsTests.Game] = JoinTheDotsTests.Solve,
        [MatchTheHalvesTests.Game] = MatchTheHalvesTests.Solve,
        [MatchingIdenticalsTests.Game] = MatchingIdenticalsTests.Solve,
        [OddOneOutTests.Game] = OddOneOutTests.Solve,
        [LineMatchingTests.Game] = LineMatchingTests.Solve,
        [MemoryCardsTests.Game] = MemoryCardsTests.Solve,
        [DressUpTests.Game] = DressUpTests.Solve,
        [FeedingTests.Game] = FeedingTests.Solve,
        [ShapePuzzleTests.Game] = ShapePuzzleTests.Solve,
        [HalfShapesTests.Game] = HalfShapesTests.Solve,
        [HalfShadowsTests.Game] = HalfShadowsTests.Solve,
        [FourPieceJigsawTests.Game] = FourPieceJigsawTests.Solve,
        [SliderPuzzleTests.Game] = SliderPuzzleTests.Solve,
        [CollectTheObjectsTests.Game] = CollectTheObjectsTests.Solve,
        [TappingTests.Game] = TappingTests.Solve,
        [RunAndPopTests.Game] = RunAndPopTests.Solve,
    };

    /// <summary>
    /// Each row holds the game, its level folder and the number of levels in an ordinary round.
    /// Line matching and the memory cards have bots but no row here; they are won in the series
    /// test instead.
    /// </summary>
    [Theory]
    [InlineData(SizeSortingTests.Game, "BigToBigAndSmallToSmallPrefabs", 13)]
    [InlineData(ColourSortingTests.Game, "ColorSortingPrefabs", 15)]
    [InlineData(ShapeSortingTests.Game, "ShapeSortingPrefabs", 16)]
    [InlineData(ShapeSortingTests.Cards, "MatchTheCardsPrefabs", 13)]
    [InlineData(MatchAndCountTests.Game, "MatchAndCountPrefabs", 14)]
    [InlineData(JoinTheDotsTests.Game, "JoinTheDotsPrefabs", 19)]
    [InlineData(MatchTheHalvesTests.Game, "MatchHalfObjectPrefabs", 16)]
    [InlineData(MatchingIdenticalsTests.Game, "MatchingTheIdenticalsPrefabs", 17)]
    [InlineData(OddOneOutTests.Game, "OddOneOutPrefabs", 14)]
    [InlineData(DressUpTests.Game, "DressupPrefabs", DressupManager.TOTAL)]
    [InlineData(FeedingTests.Game, "FeedingPrefabs", FeedingManager.TOTAL)]
    [InlineData(ShapePuzzleTests.Game, "ShapePuzzlePrefabs", 26)]
    [InlineData(HalfShapesTests.Game, "HalfShapePrefabs", 18)]
    [InlineData(HalfShadowsTests.Game, "HalfShadowMatchPrefabs", 14)]
    [InlineData(FourPieceJigsawTests.Game, "JigsawPuzzlePrefabs", 26)]
    [InlineData(SliderPuzzleTests.Game, "SliderPuzzlesPrefabs", 26)]
    [InlineData(CollectTheObjectsTests.Game, "CollectTheObjectsPrefabs", CollectTheObjectsManager.TOTAL)]
    [InlineData(TappingTests.Game, "TappingPrefabs", TappingManager.TOTAL)]
    [InlineData(RunAndPopTests.Game, "RunAndPopPrefab", RunAndPopGameManager.TOTAL)]
    public void EveryLevelCanBeWonAndThenTheFirstComesAgain(string game, string folder, int total)
    {
        using var app = new TestApp(game);
        // Each win ends with the next level loaded, so this many wins leave one more load than
        // there are levels.
        for (var level = 1; level <= total; level++)
            Win(app, game);

        // For a total of 13 the list must be 1 to 13 and then 1 again, 14 entries in that order. A
        // level skipped, repeated or loaded twice breaks the match.
        Assert.Equal(Enumerable.Range(1, total).Append(1).Select(level => $"{folder}/{level}.prefab"), app.LoadedLevels);
    }

    /// <summary>
    /// Each row holds the series, the game and the level path without its extension. A numbered
    /// level here can lie beyond the ordinary round: the size game has 13 levels, and the Christmas
    /// series brings its number 14.
    /// </summary>
    [Theory]
    [InlineData(PoolNames.Christmas, SizeSortingTests.Game, "BigToBigAndSmallToSmallPrefabs/14")]
    [InlineData(PoolNames.Octopus, SizeSortingTests.Game, "BigToBigAndSmallToSmallPrefabs/OctopusGame_1")]
    [InlineData(PoolNames.Octopus, ColourSortingTests.Game, "ColorSortingPrefabs/OctopusGame_9")]
    [InlineData(PoolNames.Octopus, ShapeSortingTests.Game, "ShapeSortingPrefabs/OctopusGame_13")]
    [InlineData(PoolNames.Christmas, MatchAndCountTests.Game, "MatchAndCountPrefabs/17")]
    [InlineData(PoolNames.Octopus, MatchAndCountTests.Game, "MatchAndCountPrefabs/OctopusGame_14")]
    [InlineData(PoolNames.Christmas, JoinTheDotsTests.Game, "JoinTheDotsPrefabs/20")]
    [InlineData(PoolNames.Christmas, MatchingIdenticalsTests.Game, "MatchingTheIdenticalsPrefabs/18")]
    [InlineData(PoolNames.Christmas, OddOneOutTests.Game, "OddOneOutPrefabs/16")]
    [InlineData(PoolNames.Octopus, JoinTheDotsTests.Game, "JoinTheDotsPrefabs/OctopusGame_5")]
    [InlineData(PoolNames.Octopus, MatchTheHalvesTests.Game, "MatchHalfObjectPrefabs/OctopusGame_11")]
    [InlineData(PoolNames.Octopus, MatchingIdenticalsTests.Game, "MatchingTheIdenticalsPrefabs/OctopusGame_8")]
    [InlineData(PoolNames.Octopus, OddOneOutTests.Game, "OddOneOutPrefabs/OctopusGame_7")]
    [InlineData(PoolNames.Octopus, MemoryCardsTests.Game, "CardFlipPrefabs/OctopusMemoryMatching")]
    [InlineData(PoolNames.AllInOne, LineMatchingTests.Game, "LineMatchingFish/FishLineMatchingPrefab")]
    [InlineData(PoolNames.Christmas, DressUpTests.Game, "DressupPrefabs/13")]
    [InlineData(PoolNames.Octopus, DressUpTests.Game, "DressupPrefabs/OctopusGame_3")]
    [InlineData(PoolNames.Christmas, FeedingTests.Game, "FeedingPrefabs/21")]
    [InlineData(PoolNames.Octopus, FeedingTests.Game, "FeedingPrefabs/OctopusGame_4")]
    [InlineData(PoolNames.Octopus, SliderPuzzleTests.Game, "SliderPuzzlesPrefabs/OctopusGame_6")]
    [InlineData(PoolNames.Christmas, CollectTheObjectsTests.Game, "CollectTheObjectsPrefabs/19")]
    [InlineData(PoolNames.Christmas, TappingTests.Game, "TappingPrefabs/16")]
    public void ASeriesBringsItsOwnLevel(string pool, string game, string level)
    {
        using var app = new TestApp(pool);
        // A series mixes several games, so the test presses on until the wanted one comes up. The
        // last level loaded is then that game's.
        app.NextUntil(game);
        Assert.Equal($"{level}.prefab", app.LoadedLevels[^1]);
        Win(app, game);
    }

    /// <summary>
    /// Each row pairs a game with the clip that must be heard when its level starts. The clip names
    /// are compared exactly, endings included.
    /// </summary>
    [Theory]
    [InlineData(SizeSortingTests.Game, "match the objects by their size_Orlay")]
    [InlineData(ColourSortingTests.Game, "place the pictures by their colors_Orlay")]
    [InlineData(ShapeSortingTests.Game, "complete the puzzle_Orlay")]
    [InlineData(ShapeSortingTests.Cards, "Match the cards")]
    [InlineData(MatchAndCountTests.Game, "count and match_Orlay")]
    [InlineData(JoinTheDotsTests.Game, "Join the dots")]
    [InlineData(MatchTheHalvesTests.Game, "match the halves_Orlay")]
    [InlineData(MatchingIdenticalsTests.Game, "match the same pictures_Orlay")]
    [InlineData(OddOneOutTests.Game, "find the odd one out_Orlay")]
    [InlineData(LineMatchingTests.Game, "Match The Fishes")]
    [InlineData(MemoryCardsTests.Game, "Find the same cards")]
    [InlineData(FourPieceJigsawTests.Game, "complete the puzzle_Orlay")]
    public void NextDuringAnEntranceOrALoadLeavesOneLevelThatSpeaksAndCanBeWon(string game, string prompt)
    {
        using var app = new TestApp(game);
        // The two clicks follow each other without a wait, so the second comes while the first is
        // still being carried out.
        app.Click("Next");
        app.Click("Next");
        app.Wait(0.4f);
        // Forgets the prompts heard so far, so that the one found below must come from the level
        // that the next press brings.
        app.Played.Clear();
        app.Next();

        // A level left over from an interrupted load would show up here as a second child.
        Assert.Single(app.Find<LevelHost>().Node.Children);
        Assert.Contains(prompt, app.Heard);
        // The hint belongs to the start of a visit, and this level is no longer the first.
        Assert.False(app.IsHintShowing);
        Win(app, game);
    }

    private static void Win(TestApp app, string game)
    {
        // The bot must run first, because SitOutVictory waits for a victory that the bot brings
        // about. Afterwards the following level is in place, which the loop over a whole round
        // relies on.
        Bots[game](app);
        app.SitOutVictory();
    }
}
