using Brinelark.Games.Puzzles.HalfShadows;
using Brinelark.Games.Puzzles.HalfShapes;
using Brinelark.Games.Puzzles.JoinTheDots;
using Brinelark.Games.Puzzles.LineMatching;
using Brinelark.Games.Puzzles.MatchingIdenticals;
using Brinelark.Games.Puzzles.MatchTheHalves;
using Brinelark.Games.Puzzles.MemoryCards;
using Brinelark.Games.Puzzles.OddOneOuts;
using Brinelark.Games.Puzzles.PatternCompletion;
using Brinelark.Games.Puzzles.ShadowMatching;
using Brinelark.Services;
using Brinelark.Shell;
using static Brinelark.Host.Pools;

namespace Brinelark;

/// <summary>Everything that a child can open. Adding a game is its folder and one line here.</summary>
public static class Roster
{
    /// <summary>The games, in the order of the selection screen.</summary>
    public static IReadOnlyList<GameEntry> Games { get; } =
    [
        new("Shadow Matching", "Shadows", ShadowMatchingGame.Content, AllInOne | Christmas | Octopus),
        new("Join the Dots", "Dot to Dot", JoinTheDotsGame.Content, AllInOne | Christmas | Octopus),
        new("Match the Halves", "Halves", MatchTheHalvesGame.Content, AllInOne | Octopus),
        new("Matching Identicals", "Twins", MatchingIdenticalsGame.Content, AllInOne | Christmas | Octopus),
        new("MatchTheFishes", "Match the Fish", FishLineMatchingGame.Content, AllInOne),
        new("Memory Cards", "Memory", MemoryCardsGame.Content, AllInOne | Octopus),
        new("Odd One Out", "Odd One Out", OddOneOutGame.Content, AllInOne | Christmas | Octopus),
        new("Half Shadows", "Half Shadows", HalfShadowsGame.Content, AllInOne),
        new("Half Shapes", "Fill the Gaps", HalfShapesGame.Content, AllInOne),
        new("Pattern Completion", "Patterns", PatternCompletionGame.Content, AllInOne | Octopus),
        new(PoolNames.AllInOne, "All in One", PoolIcons.AllInOne),
        new(PoolNames.FreeGames, "Lucky Dip", PoolIcons.LuckyDip),
        new(PoolNames.Christmas, "Christmas", PoolIcons.Christmas),
        new(PoolNames.Octopus, "Octopus Fun", PoolIcons.Octopus),
    ];

    /// <summary>The screens that are not games, under the names by which the command line opens them.</summary>
    public static IReadOnlyList<Scene> Screens { get; } =
    [
        TitleScene.Scene,
        SelectionScene.Scene,
        BoxSelectionScene.Scene,
        IntroScene.Scene,
        QuestionnaireScene.Scene,
        PagedOnboardingScene.Scene,
        CrossPromotionScene.Scene,
    ];

    public static List<string> NamesIn(Pools pool) => [.. Games.Where(game => game.Pools.HasFlag(pool)).Select(game => game.Name)];
}
