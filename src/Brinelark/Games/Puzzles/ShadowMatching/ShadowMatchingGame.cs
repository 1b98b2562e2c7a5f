/*
 * Supplies the shadow matching game's content: an icon, a host component and the pictures for each
 * level. Content numbers the rows of Levels into entries under PrefabPath and adds the octopus
 * board under a key of its own, and each entry builds its board through ShadowTemplate. The path
 * and the octopus number are ShadowMatchingManager's constants, so the keys and the host's
 * numbering change together.
 */
using static Brinelark.Games.Puzzles.ShadowMatching.ShadowMatchingManager;

namespace Brinelark.Games.Puzzles.ShadowMatching;

/// <summary>Shadow matching's icon and levels. No two pictures of a level have a similar outline.</summary>
public static class ShadowMatchingGame
{
    /// <summary>
    /// The first 14 rows match TOTAL, and the fifteenth, the Christmas board, matches TOTAL + 1. A
    /// row needs as many pictures as its layout has places: Build pairs them with Zip, so a picture
    /// without a place would leave a piece with no shadow, and the level could not reach its full
    /// count.
    /// </summary>
    private static readonly ShadowLevel[] Levels =
    [
        new(Backdrop.Reef, ShadowLayout.Pair, [Art.Starfish, Art.Clownfish]),
        new(Backdrop.Lagoon, ShadowLayout.Arch, [Art.Turtle, Art.Seahorse, Art.Crab]),
        new(Backdrop.Wreck, ShadowLayout.Valley, [Art.Anchor, Art.Key, Art.Shark]),
        new(Backdrop.Beach, ShadowLayout.Stairs, [Art.Bucket, Art.Sailboat, Art.Seagull]),
        new(Backdrop.Ice, ShadowLayout.Arch, [Art.Penguin, Art.Narwhal, Art.Seal]),
        new(Backdrop.CoralGarden, ShadowLayout.Square, [Art.Jellyfish, Art.Angelfish, Art.Snail, Art.BranchCoral]),
        new(Backdrop.OpenSea, ShadowLayout.Zigzag, [Art.Whale, Art.Dolphin, Art.Octopus, Art.Submarine]),
        new(Backdrop.Castle, ShadowLayout.Square, [Art.Mermaid, Art.Crown, Art.Trident, Art.Sandcastle]),
        new(Backdrop.Sunset, ShadowLayout.Zigzag, [Art.Banana, Art.IceCream, Art.Grapes, Art.Carrot]),
        new(Backdrop.KelpForest, ShadowLayout.Square, [Art.Lobster, Art.Eel, Art.Pufferfish, Art.Frog]),
        new(Backdrop.Cave, ShadowLayout.Zigzag, [Art.Anglerfish, Art.Squid, Art.Gem, Art.Diver]),
        new(Backdrop.Beach, ShadowLayout.Rings, [Art.RubberDuck, Art.Rocket, Art.TeddyBear, Art.ToyCar, Art.Umbrella]),
        new(Backdrop.VolcanoVent, ShadowLayout.Rings, [Art.Hammerhead, Art.MantaRay, Art.Shrimp, Art.SeaUrchin, Art.BlueMarlin]),
        new(Backdrop.Reef, ShadowLayout.Rings, [Art.BlueTang, Art.Goldfish, Art.Lionfish, Art.HermitCrab, Art.Stingray]),
        new(Backdrop.Christmas, ShadowLayout.Square, [Art.ChristmasTree, Art.Reindeer, Art.CandyCane, Art.Gingerbread]),
    ];

    private static readonly ShadowLevel Octopus =
        new(Backdrop.OctopusHome, ShadowLayout.Zigzag, [Art.Octopus, Art.Teapot, Art.Guitar, Art.AlarmClock]);

    /// <summary>
    /// Must stay below Levels, since static initialisers run from top to bottom.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Seahorse.Silhouette(Palette.Silhouette), 105, 30, 390).Add(Art.Seahorse, -90, -25, 390).ToSprite("Shadows"))
    {
        Hosted = root => root.Add<ShadowMatchingManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(PrefabPath, Levels, ShadowTemplate.Build),
            new($"{PrefabPath}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab", root => ShadowTemplate.Build(root, Octopus)),
        ],
    };
}
