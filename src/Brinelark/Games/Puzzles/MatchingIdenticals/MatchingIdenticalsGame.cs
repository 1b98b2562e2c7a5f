/*
 * Describes the game as data: an icon made of two tilted cards with the same picture, a host to
 * add to the root, and a builder for each level. `Levels` becomes the numbered entries and
 * `Octopus` one entry of its own, all laid out by `IdenticalsTemplate.Build`. The path and level
 * numbers come from `MatchingTheIdenticalsManager`, so the keys made here agree with the ones its
 * host is given.
 */
using static Brinelark.Games.Puzzles.MatchingIdenticals.MatchingTheIdenticalsManager;

namespace Brinelark.Games.Puzzles.MatchingIdenticals;

/// <summary>The icon and levels of matching identicals. The pictures of a level grow in number and in likeness.</summary>
public static class MatchingIdenticalsGame
{
    /// <summary>
    /// There are 18 entries: the `TOTAL` of 17, then the Christmas level at `TOTAL + 1`, which must
    /// stay last. A level needs at least two pictures, since the template shuffles the lower row
    /// until it is out of order, which a single card can never be. Cards pair by index, so a
    /// picture listed twice would give lookalikes that do not match.
    /// </summary>
    private static readonly IdenticalsLevel[] Levels =
    [
        new(Backdrop.Reef, [Art.Clownfish, Art.Turtle]),
        new(Backdrop.Lagoon, [Art.Crab, Art.Whale]),
        new(Backdrop.CoralGarden, [Art.Seahorse, Art.Starfish, Art.Pufferfish]),
        new(Backdrop.Beach, [Art.Bucket, Art.BeachBall, Art.RubberDuck]),
        new(Backdrop.Ice, [Art.Penguin, Art.Walrus, Art.PolarBear]),
        new(Backdrop.Sunset, [Art.Banana, Art.Strawberry, Art.Grapes]),
        new(Backdrop.KelpForest, [Art.Otter, Art.Frog, Art.Snail]),
        new(Backdrop.Wreck, [Art.TreasureChest, Art.PirateHat, Art.Compass, Art.Anchor]),
        new(Backdrop.OpenSea, [Art.Dolphin, Art.Jellyfish, Art.Submarine, Art.Diver]),
        new(Backdrop.Castle, [Art.Mermaid, Art.Crown, Art.Pearl, Art.Gem]),
        new(Backdrop.DeepGlow, [Art.Anglerfish, Art.Squid, Art.Eel, Art.Nautilus]),
        new(Backdrop.Beach, [Art.Scallop, Art.Conch, Art.SpiralShell, Art.SandDollar]),
        new(Backdrop.VolcanoVent, [Art.Lobster, Art.Shrimp, Art.HermitCrab, Art.Crab]),
        new(Backdrop.Lagoon, [Art.IceCream, Art.Cupcake, Art.Doughnut, Art.Lollipop, Art.Cookie]),
        new(Backdrop.Cave, [Art.Shark, Art.Orca, Art.Narwhal, Art.Hammerhead, Art.Seal]),
        new(Backdrop.Reef, [Art.Goldfish, Art.Angelfish, Art.Butterflyfish, Art.BlueTang, Art.Lionfish]),
        new(Backdrop.OpenSea, [.. new[] { Hue.Purple, Hue.Pink, Hue.Yellow, Hue.Green, Hue.Sky }.Select(PaintedOctopus)]),
        new(Backdrop.Christmas, [Art.Snowman, Art.Reindeer, Art.Gift, Art.Stocking]),
    ];

    private static readonly IdenticalsLevel Octopus =
        new(Backdrop.OctopusHome, [Art.Octopus, Art.BabyOctopus, Art.Teapot, Art.Guitar]);

    /// <summary>
    /// Needs `Levels` to be initialised first, so it must stay below that field.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Ui.Card, -100, 50, 255, angle: 10).Add(Art.Pufferfish, -100, 54, 205, angle: 10)
        .Add(Art.Ui.Card, 100, -50, 255, angle: -8).Add(Art.Pufferfish, 100, -46, 205, angle: -8)
        .Add(Art.Ui.Heart, 100, 145, 130, angle: -12).ToSprite("Twins"))
    {
        Hosted = root => root.Add<MatchingTheIdenticalsManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(MatchingTheIdenticalsManager.Path, Levels, IdenticalsTemplate.Build),
            new($"{MatchingTheIdenticalsManager.Path}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab",
                root => IdenticalsTemplate.Build(root, Octopus)),
        ],
    };

    /// <summary>
    /// Gives the five cards of level 17 one shape, so that only the colour tells them apart.
    /// </summary>
    private static Sprite PaintedOctopus(Hue hue) => Art.Octopus.Rehued(Hue.Purple, hue);
}
