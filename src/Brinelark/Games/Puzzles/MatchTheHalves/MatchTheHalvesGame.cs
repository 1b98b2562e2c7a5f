/*
 * Describes the game as data: an icon, a host to add to the root, and a builder for each level.
 * `Levels` feeds the sixteen numbered entries and `Octopus` the extra one, and
 * `HalvesTemplate.Build` lays out both kinds. The keys use the constants of
 * `MatchHalfObjectManager`, which gives the same ones to its `LevelHost`, so the two classes must
 * agree.
 */
using static Brinelark.Games.Puzzles.MatchTheHalves.MatchHalfObjectManager;

namespace Brinelark.Games.Puzzles.MatchTheHalves;

/// <summary>The icon and levels of match the halves. The first levels have pictures whose halves mirror each other.</summary>
public static class MatchTheHalvesGame
{
    /// <summary>
    /// The number of entries agrees with `TOTAL`, 16, and should change with it. Pictures within a
    /// level need different names, because halves are matched by sprite name.
    /// </summary>
    private static readonly HalvesLevel[] Levels =
    [
        new(Backdrop.Reef, [Art.Crab, Art.Octopus]),
        new(Backdrop.Lagoon, [Art.Frog, Art.Starfish]),
        new(Backdrop.Ice, [Art.Penguin, Art.Otter, Art.Jellyfish]),
        new(Backdrop.Beach, [Art.BeachBall, Art.Bucket, Art.Sandcastle]),
        new(Backdrop.CoralGarden, [Art.Clownfish, Art.BlueTang, Art.Pufferfish]),
        new(Backdrop.Sunset, [Art.Apple, Art.Pear, Art.Grapes]),
        new(Backdrop.Wreck, [Art.TreasureChest, Art.Anchor, Art.Lifebuoy]),
        new(Backdrop.OpenSea, [Art.Whale, Art.Turtle, Art.Submarine]),
        new(Backdrop.Castle, [Art.Mermaid, Art.Crown, Art.Clam]),
        new(Backdrop.KelpForest, [Art.Snail, Art.HermitCrab, Art.Axolotl]),
        new(Backdrop.Cave, [Art.SeaUrchin, Art.Lobster, Art.MantaRay]),
        new(Backdrop.Beach, [Art.TeddyBear, Art.ToyCar, Art.RubberDuck]),
        new(Backdrop.Lagoon, [Art.Cupcake, Art.Doughnut, Art.Strawberry, Art.Cookie]),
        new(Backdrop.VolcanoVent, [Art.Anglerfish, Art.Nautilus, Art.Stingray, Art.Shark]),
        new(Backdrop.Ice, [Art.Walrus, Art.Orca, Art.PolarBear, Art.Shrimp]),
        new(Backdrop.Reef, [Art.Goldfish, Art.Guppy, Art.Parrotfish, Art.BettaFish]),
    ];

    private static readonly HalvesLevel Octopus = new(Backdrop.OctopusHome, [Art.Octopus, Art.Teapot, Art.AlarmClock]);

    /// <summary>
    /// Static initialisers run in textual order, so `Levels` must stay above this property: the
    /// array is passed to `Numbered` right here, and would still be null if it stood below.
    /// `Octopus` is read only when its lambda runs.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Crab.Cropped(new Rect(0, 0, 256, 512)), -135, 22, 410, angle: 7)
        .Add(Art.Crab.Cropped(new Rect(256, 0, 256, 512)), 135, -4, 410, angle: -7).ToSprite("Halves"))
    {
        Hosted = root => root.Add<MatchHalfObjectManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(PrefabPath, Levels, HalvesTemplate.Build),
            new($"{PrefabPath}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab", root => HalvesTemplate.Build(root, Octopus)),
        ],
    };
}
