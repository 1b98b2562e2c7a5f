/*
 * Holds the levels as data and publishes them with the icon and the host. Each row names a
 * backdrop, a layout, the odd picture and the group around it; OddTemplate.Build turns a row into
 * bubbles when its level is built. The keys begin with the manager's Path, and its constants
 * number the two special levels. The level table must stay above Content, which reads it while
 * static fields are being filled.
 */
using static Brinelark.Games.Puzzles.OddOneOuts.OddOneOutManager;

namespace Brinelark.Games.Puzzles.OddOneOuts;

/// <summary>
/// Odd one out's icon and levels. The odd item differs in picture at first, then in colour or shape, at last in
/// kind.
/// </summary>
public static class OddOneOutGame
{
    /// <summary>
    /// The 14 rows must agree with OddOneOutManager.TOTAL. Group pictures are dealt in turn and
    /// repeat as needed: a Row has four places, so one clownfish fills three, while the last Grid
    /// has six, so its five companions appear once each.
    /// </summary>
    private static readonly OddLevel[] Levels =
    [
        new(Backdrop.Reef, OddLayout.Row, Art.Turtle, [Art.Clownfish]),
        new(Backdrop.Beach, OddLayout.Square, Art.Crab, [Art.BeachBall]),
        new(Backdrop.Ice, OddLayout.Diamond, Art.Walrus, [Art.Penguin]),
        new(Backdrop.Lagoon, OddLayout.Row, Art.Starfish, [Art.Whale]),
        new(Backdrop.CoralGarden, OddLayout.Square, Art.Octopus.Rehued(Hue.Purple, Hue.Green), [Art.Octopus]),
        new(Backdrop.Wreck, OddLayout.Wave, Art.Gem, [Art.Coin]),
        new(Backdrop.KelpForest, OddLayout.Wave, Art.Seahorse, [Art.Frog]),
        new(Backdrop.Castle, OddLayout.Grid, Art.SpiralShell, [Art.Scallop]),
        new(Backdrop.Sunset, OddLayout.Wave, Art.Strawberry, [Art.Apple]),
        new(Backdrop.OpenSea, OddLayout.Grid, Art.Shark, [Art.Dolphin]),
        new(Backdrop.VolcanoVent, OddLayout.Grid, Art.Lobster, [Art.Crab]),
        new(Backdrop.Reef, OddLayout.Diamond, Art.Boot, [Art.Goldfish, Art.BlueTang, Art.Guppy]),
        new(Backdrop.Beach, OddLayout.Wave, Art.ToyCar, [Art.Banana, Art.Grapes, Art.Pear, Art.Apple]),
        new(Backdrop.Cave, OddLayout.Grid, Art.Umbrella, [Art.Jellyfish, Art.Pufferfish, Art.Turtle, Art.Squid, Art.Seal]),
    ];

    /// <summary>
    /// Kept out of the table because its key uses number 16, beyond the 14 numbered rows.
    /// </summary>
    private static readonly OddLevel Christmas = new(Backdrop.Christmas, OddLayout.Wave, Art.Reindeer, [Art.Snowman]);
    /// <summary>
    /// Its number, 7, also falls within the table's range; the infix in its key keeps the two
    /// apart.
    /// </summary>
    private static readonly OddLevel Octopus = new(Backdrop.OctopusHome, OddLayout.Wave, Art.Teapot, [Art.Octopus]);

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Goldfish, -105, 105, 210).Add(Art.Goldfish, 105, 105, 210).Add(Art.Goldfish, -105, -100, 210)
        .Add(Art.Ui.Dot, 108, -100, 235).Add(Art.Octopus, 108, -100, 200).ToSprite("Odd One Out"))
    {
        Hosted = root => root.Add<OddOneOutManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(OddOneOutManager.Path, Levels, OddTemplate.Build),
            new($"{OddOneOutManager.Path}{ChristmasLevel}.prefab", root => OddTemplate.Build(root, Christmas)),
            new($"{OddOneOutManager.Path}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab",
                root => OddTemplate.Build(root, Octopus)),
        ],
    };
}
