/*
 * Gathers the picture lists, backdrops and icon of pattern completion. Content passes the lists to
 * a PatternSortingManager, from whose pool each PatternSortingGame draws its deal, and registers
 * PatternTemplate's two boards under the manager's keys.
 */
namespace Brinelark.Games.Puzzles.PatternCompletion;

/// <summary>The icon and the pictures of pattern completion. The pictures of a collection differ in outline and colour.</summary>
public static class PatternCompletionGame
{
    /// <summary>
    /// Tiles and blank slots are tagged with sprite names, and a filled slot looks its picture up
    /// by name, so names within a list must differ.
    /// </summary>
    private static readonly Sprite[] Pictures =
    [
        Art.Crab, Art.Starfish, Art.Clownfish, Art.Turtle, Art.Octopus, Art.Whale, Art.Pufferfish, Art.Jellyfish,
        Art.Apple, Art.Banana, Art.Strawberry, Art.BeachBall, Art.Scallop, Art.Anchor, Art.Crown, Art.Gem, Art.Penguin,
        Art.Frog, Art.Snail, Art.RubberDuck, Art.Lifebuoy, Art.Carrot,
    ];

    /// <summary>
    /// A deal needs half as many different pictures as the board has slots, so the list must not be
    /// shorter than that.
    /// </summary>
    private static readonly Sprite[] OctopusPictures =
    [
        Art.Octopus, Art.Teapot, Art.Guitar, Art.AlarmClock, Art.TeddyBear, Art.Drum, Art.Book, Art.Lamp, Art.Sock, Art.TopHat,
    ];

    /// <summary>The last one is a spare that is never drawn.</summary>
    private static readonly Sprite[] Backdrops =
    [
        Backdrop.Reef, Backdrop.Lagoon, Backdrop.CoralGarden, Backdrop.KelpForest, Backdrop.Beach, Backdrop.Sunset,
        Backdrop.OpenSea, Backdrop.Reef,
    ];

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Ui.Card, -105, 105, 200).Add(Art.Starfish, -105, 108, 160)
        .Add(Art.Ui.Card, 105, 105, 200).Add(Art.Crab, 105, 108, 160)
        .Add(Art.Ui.Card, -105, -105, 200).Add(Art.Starfish, -105, -102, 160)
        .Add(Art.Ui.Card, 105, -105, 200).Add(Art.Patterns.BlankSlot, 105, -102, 165)
        .Add(Art.Crab, 140, -140, 170, angle: -14).ToSprite("Patterns"))
    {
        Hosted = root => root.Add(new PatternSortingManager(Pictures, OctopusPictures, Backdrops)),
        Levels =
            [new(PatternSortingManager.Key, PatternTemplate.Build),
                new(PatternSortingManager.OctopusKey, PatternTemplate.BuildWithOctopuses)],
    };
}
