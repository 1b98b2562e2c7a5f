/*
 * Holds two fixed lists, built once: the entries of the selection screen, and the scenes that are
 * not games. An entry's first string is its key. Find compares it exactly, case included, and
 * returns the first match, so a second entry with the same key would never be found; NamesIn hands
 * out the same strings. Some keys are constants of the game's own class, which keeps both sides
 * equal. The flags joined with | decide which pools NamesIn lists a game under. Building Games
 * reads the games' Content, so code that runs while it is built must not read Games, which is
 * still null then.
 */
using Brinelark.Games.Puzzles.HalfShadows;
using Brinelark.Games.Puzzles.HalfShapes;
using Brinelark.Games.Activities.FishCreator;
using Brinelark.Games.Activities.FishSalon;
using Brinelark.Games.Activities.MixAndMatch;
using Brinelark.Games.Activities.PianoGame;
using Brinelark.Games.Activities.PopIt;
using Brinelark.Games.Activities.ScratchCard;
using Brinelark.Games.Activities.SurpriseEggs;
using Brinelark.Games.Activities.CollectTheObjects;
using Brinelark.Games.Activities.DressUp;
using Brinelark.Games.Activities.Feeding;
using Brinelark.Games.Activities.RunAndPop;
using Brinelark.Games.Activities.Tapping;
using Brinelark.Games.Puzzles.ColourSorting;
using Brinelark.Games.Puzzles.FourPieceJigsaw;
using Brinelark.Games.Puzzles.JigsawPieces;
using Brinelark.Colouring.ColorByNumber;
using Brinelark.Colouring.ColouringBook;
using Brinelark.Colouring.FreePainting;
using Brinelark.Colouring.OctopusPage;
using Brinelark.Colouring.SingleSprite;
using Brinelark.Aquarium;
using Brinelark.Aquarium.Scroll;
using Brinelark.Aquarium.Settings;
using Brinelark.Games.Puzzles.JoinTheDots;
using Brinelark.Games.Puzzles.LineMatching;
using Brinelark.Games.Puzzles.MatchAndCount;
using Brinelark.Games.Puzzles.MatchingIdenticals;
using Brinelark.Games.Puzzles.MatchTheHalves;
using Brinelark.Games.Puzzles.MemoryCards;
using Brinelark.Games.Puzzles.OddOneOuts;
using Brinelark.Games.Puzzles.PatternCompletion;
using Brinelark.Games.Puzzles.ShadowMatching;
using Brinelark.Games.Puzzles.ShapeSorting;
using Brinelark.Games.Puzzles.SizeSorting;
using Brinelark.Games.Puzzles.ShapePuzzle;
using Brinelark.Games.Puzzles.SliderPuzzle;
using Brinelark.SceneGames.Action.BalloonPopping;
using Brinelark.SceneGames.Action.FishMerger;
using Brinelark.SceneGames.Action.FishRunner;
using Brinelark.SceneGames.Action.SchoolOfFish;
using Brinelark.SceneGames.Action.SharkGame;
using Brinelark.SceneGames.Creator.ColorByNumberPixelArt;
using Brinelark.SceneGames.Creator.SubmarineCreator;
using Brinelark.SceneGames.Creator.MagicalLab;
using Brinelark.Services.CrossPromotion;
using Brinelark.Shell.Intro;
using Brinelark.Shell.Onboarding;
using Brinelark.Shell.Onboarding.Paged;
using Brinelark.Shell.Selection;
using Brinelark.Shell.Title;
using Brinelark.Tracing.Demo;
using Brinelark.Tracing.DottedLines;
using Brinelark.Tracing.OldTracing;
using Brinelark.Tracing.TraceThePath;
using static Brinelark.Host.Pools;

namespace Brinelark;

/// <summary>Everything that a child can open. Adding a game is its folder and one line here.</summary>
public static class Roster
{
    /// <summary>The games, in the order of the selection screen: the most inviting first, with the kinds of game mixed.</summary>
    public static IReadOnlyList<GameEntry> Games { get; } =
    [
        new("Shadow Matching", "Shadows", ShadowMatchingGame.Content, AllInOne | Christmas | Octopus),
        new("Pop It", "Pop It", PopItGame.Content, AllInOne | Octopus),
        new("Aquarium Zuvarevi", "Aquarium", AquariumGame.Content) { Entry = Entrance.ToScene(GameScene.AquariumFishTank) },
        new("Colouring Book", "Colouring Book", ColouringBookGame.Content),
        new("Finnaroo", "Hungry Finn", SharkGame.Content) { Entry = Entrance.ToScene(GameScene.SharkGameScreen) },
        new("Dress Up", "Dress Up", DressUpGame.Content, AllInOne | Christmas | Octopus),
        new("Surprise Eggs", "Surprise Eggs", SurpriseEggsGame.Content),
        new("Jigsaw Pieces", "Big Jigsaw", JigsawPiecesGame.Content, AllInOne | Octopus),
        new("Balloon Pop", "Balloons", BalloonPopGame.Content),
        new("Feeding Time", "Feeding", FeedingGame.Content, AllInOne | Christmas | Octopus),
        new("PianoGame", "Music", PianoGameContent.Content) { Entry = Entrance.ToSceneThatReveals(GameScene.FishPianoGame) },
        new("Scratch Card", "Scratch", ScratchCardGame.Content, AllInOne | Octopus),
        new("School of Fish", "School of Fish", SchoolOfFishGame.Content)
        {
            Entry = Entrance.ToScene(GameScene.FishSwarmGameScene),
        },
        new("Memory Cards", "Memory", MemoryCardsGame.Content, AllInOne | Octopus),
        new("MergerGame", "Fish Merge", MergerGame.Content) { Entry = Entrance.ToScene(GameScene.MergerGame) },
        new("Join the Dots", "Dot to Dot", JoinTheDotsGame.Content, AllInOne | Christmas | Octopus),

        // So spelled: stored keys and callers use it.
        new("Submairne Creator", "Submarine", SubmarineCreatorGame.Content)
        {
            Entry = Entrance.ToScene(GameScene.SubmarineCreator),
        },
        new("Four Piece Jigsaw", "Jigsaw", FourPieceJigsawGame.Content, AllInOne),
        new("Fish Creator", "Make a Fish", FishCreatorGame.Content),
        new("Size Sorting", "Big and Small", SizeSortingGame.Content, AllInOne | Christmas | Octopus),
        new(FishSalonManager.GameName, "Hair Salon", FishSalonGame.Content) { Music = "BGM_FishHairSalon" },
        new("Matching Identicals", "Twins", MatchingIdenticalsGame.Content, AllInOne | Christmas | Octopus),
        new("Fish Runner", "Fish Runner", FishRunnerGame.Content) { Entry = Entrance.ToScene(GameScene.FishSelectionGameScene) },
        new("Free Painting", "Painting", FreePaintingGame.Content),
        new("Run and Pop", "Run and Pop", RunAndPopGame.Content, AllInOne | Octopus),
        new("Slider Puzzle", "Sliders", SliderPuzzleGame.Content, AllInOne | Octopus),
        new("Mix and Match", "Mix and Match", MixAndMatchGame.Content, AllInOne),
        new(LabScene.Name, "Magic Lab", LabGame.Content) { Entry = Entrance.ToSceneThatReveals(GameScene.FishMagicalLab) },
        new("Colour Sorting", "Colours", ColourSortingGame.Content, AllInOne | Octopus),
        new("Tapping Time", "Tap Tap", TappingGame.Content, AllInOne | Christmas),
        new("Octopus Page", "Octopus Colours", OctopusPageGame.Content, Octopus) { RevealsItself = true },
        new("Match and Count", "Counting", MatchAndCountGame.Content, AllInOne | Christmas | Octopus),
        new("Dotted Lines", "Tracing", DottedLinesGame.Content, AllInOne),
        new("Odd One Out", "Odd One Out", OddOneOutGame.Content, AllInOne | Christmas | Octopus),
        new("Pixel Art", "Pixel Art", PixelArtGame.Content),
        new("Collect the Objects", "Collect", CollectTheObjectsGame.Content, AllInOne | Christmas),
        new("Half Shadows", "Half Shadows", HalfShadowsGame.Content, AllInOne),
        new("ColorByNumber", "Colour by Number", ColorByNumberGame.Numbered, AllInOne) { RevealsItself = true },
        new("Trace the Path", "Follow the Fish", TraceThePathGame.Content, AllInOne),
        new("Shape Sorting", "Shapes", ShapeSortingGame.Content, AllInOne | Octopus),
        new("Match the Halves", "Halves", MatchTheHalvesGame.Content, AllInOne | Octopus),
        new("ColorByAlphabet", "Colour by Letter", ColorByNumberGame.Lettered, AllInOne | Octopus) { RevealsItself = true },
        new("Pattern Completion", "Patterns", PatternCompletionGame.Content, AllInOne | Octopus),
        new("Trace the Picture", "Draw Along", OldTracingGame.Content, AllInOne),
        new("MatchTheFishes", "Match the Fish", FishLineMatchingGame.Content, AllInOne) { Bubbles = false },
        new("Shape Puzzle", "Shape Pictures", ShapePuzzleGame.Content, AllInOne),
        new("Half Shapes", "Fill the Gaps", HalfShapesGame.Content, AllInOne),
        new(ShapeSortingManager.MatchTheCards, "Cards", ShapeSortingGame.Cards),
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
        SingleSpriteScene.Scene,
        TracingDemoScene.Scene,
        ScrollScene.Scene,
        SettingsScene.Scene,
        CrossPromotionScene.Scene,
    ];

    /// <summary>The roster line of a game or pool; none for a name that is not on the roster.</summary>
    public static GameEntry? Find(string name) => Games.FirstOrDefault(game => game.Name == name);

    /// <summary>
    /// Filters Games in roster order and copies the names into a new list, so a caller may shuffle
    /// or shorten it without changing the roster. HasFlag asks for all bits of the argument:
    /// AllInOne | Christmas gives only games that carry both, while a value with no bits set would
    /// match the whole roster, the pool entries included. For Christmas, Tapping Time (AllInOne |
    /// Christmas) is in the list and Four Piece Jigsaw (AllInOne alone) is not. When nothing
    /// matches, the result is an empty list, not null.
    /// </summary>
    public static List<string> NamesIn(Pools pool) =>
        [.. Games.Where(game => game.Pools.HasFlag(pool)).Select(game => game.Name)];
}
