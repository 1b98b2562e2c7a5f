/*
 * Lists the pop-it toys and turns them into numbered level templates, each built by
 * PopItTemplate.Build and played by the hosted PopItGameManager.
 */
namespace Brinelark.Games.Activities.PopIt;

/// <summary>Pop-it's icon and toys. The first toys are small and plain; later ones are creatures.</summary>
public static class PopItGame
{
    /// <summary>
    /// Must stay above Toys, whose initialiser reads it; static initialisers run in textual order.
    /// </summary>
    private static readonly Hue[] Rainbow = [.. Hue.Rainbow];

    /// <summary>
    /// Order and count matter: PopItGameManager.TOTAL is 15, and its OctopusToy, 12, is the
    /// Octopus's place counted from one. Row colours repeat when a toy has more rows than hues, so
    /// the Heart's fourth row is pink again.
    /// </summary>
    private static readonly PopItToy[] Toys =
    [
        new(Art.PopIt.Circle, Backdrop.Reef, 7.2f, Rainbow),
        new(Art.PopIt.Heart, Backdrop.Lagoon, 7.6f, Hue.Pink, Hue.Red, Hue.Purple),
        new(Art.PopIt.Square, Backdrop.Beach, 7.4f, Rainbow),
        new(Art.PopIt.Star, Backdrop.Sunset, 9.4f, Hue.Orange, Hue.Yellow, Hue.Red),
        new(Art.PopIt.Fish, Backdrop.CoralGarden, 10f, Hue.Yellow, Hue.Orange, Hue.Red, Hue.Pink),
        new(Art.PopIt.Hexagon, Backdrop.Castle, 8.4f, Hue.Purple, Hue.Blue, Hue.Teal, Hue.Green),
        new(Art.PopIt.Turtle, Backdrop.KelpForest, 10f, Hue.Green, Hue.Teal),
        new(Art.PopIt.Crab, Backdrop.Beach, 9.6f, Hue.Orange, Hue.Red, Hue.Pink),
        new(Art.PopIt.Whale, Backdrop.OpenSea, 10f, Hue.Sky, Hue.Blue, Hue.Teal),
        new(Art.PopIt.Shell, Backdrop.Lagoon, 9.4f, Rainbow),
        new(Art.PopIt.Pufferfish, Backdrop.Wreck, 9.6f, Hue.Yellow, Hue.Orange),
        new(Art.PopIt.Octopus, Backdrop.OctopusHome, 9.8f, Hue.Pink, Hue.Purple, Hue.Blue),
        new(Art.PopIt.Jellyfish, Backdrop.Cave, 9.8f, Hue.Pink, Hue.Purple, Hue.Sky),
        new(Art.PopIt.Submarine, Backdrop.OpenSea, 10f, Rainbow),
        new(Art.PopIt.Cloud, Backdrop.Ice, 10f, Hue.Sky, Hue.Slate, Hue.Purple),
    ];

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.PopIt.Heart, 0, 0, 440)
        .Add(Art.PopIt.Pop.Rehued(Hue.Teal, Hue.Red), -85, 40, 120)
        .Add(Art.PopIt.Pop.Rehued(Hue.Teal, Hue.Yellow), 85, 40, 120)
        .Add(Art.PopIt.PopPressed.Rehued(Hue.Teal, Hue.Purple), 0, -70, 120).ToSprite("Pop It"))
    {
        // The host sits above the toys, where PopItToyHandler looks for it to report the end of a
        // level.
        Hosted = root => root.Add<PopItGameManager>(),
        Levels = [.. KeyedTemplate.Numbered(PopItGameManager.PrefabPath, Toys, PopItTemplate.Build)],
    };
}
