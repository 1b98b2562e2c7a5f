/*
 * Pairs each level's data with the key that SizeSortingManager's level order asks for, and
 * supplies the manager as host. SizeTemplate.Build lays a level out from its SizeLevel when its
 * key's builder runs. Keys are built from the manager's own constants, so both sides must change
 * together.
 */
using static Brinelark.Games.Puzzles.SizeSorting.SizeSortingManager;

namespace Brinelark.Games.Puzzles.SizeSorting;

/// <summary>Big and small's icon and levels: two sizes of one kind first, then three sizes, then two kinds.</summary>
public static class SizeSortingGame
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the homes must stay above Levels, and Levels
    /// above Content, or null would be read.
    /// </summary>
    private static readonly Home Basket = new(Art.Basket);
    private static readonly Home Bucket = new(Art.Bucket);

    /// <summary>
    /// The count must equal TOTAL, 13, because key 14 is the Christmas level's. Each level gets
    /// kinds times sizes pictures and as many homes: the last has 2 × 3 = 6, whose homes take 17.38
    /// of the row's 19.6 units, so a third kind there would overlap.
    /// </summary>
    private static readonly SizeLevel[] Levels =
    [
        new(Backdrop.Reef, Basket, [Art.Crab]),
        new(Backdrop.Lagoon, Bucket, [Art.Starfish]),
        new(Backdrop.Beach, new(Art.ShellHouse, IsOpen: false), [Art.HermitCrab]),
        new(Backdrop.Ice, new(Art.Igloo, IsOpen: false), [Art.Penguin]),
        new(Backdrop.KelpForest, new(Art.CaveHome, IsOpen: false), [Art.Lobster]),
        new(Backdrop.CoralGarden, new(Art.FishBowl, IsOpen: false), [Art.Goldfish], Sizes: 3),
        new(Backdrop.Wreck, new(Art.Crate), [Art.Turtle], Sizes: 3),
        new(Backdrop.Sunset, Basket, [Art.Apple, Art.Pear]),
        new(Backdrop.OpenSea, new(Art.Jar), [Art.Jellyfish], Sizes: 3),
        new(Backdrop.Castle, new(Art.TreasureChest), [Art.Crown, Art.Gem]),
        new(Backdrop.Cave, new(Art.Barrel), [Art.Pufferfish, Art.Clownfish]),
        new(Backdrop.Beach, Bucket, [Art.TeddyBear, Art.RubberDuck]),
        new(Backdrop.VolcanoVent, new(Art.CaveHome, IsOpen: false), [Art.Crab, Art.Snail], Sizes: 3),
    ];

    private static readonly SizeLevel Christmas = new(Backdrop.Christmas, new(Art.Stocking), [Art.Gingerbread, Art.CandyCane]);
    private static readonly SizeLevel Octopus = new(Backdrop.OctopusHome, new(Art.Teacup), [Art.Octopus], Sizes: 3);

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Basket, -95, -120, 260).Add(Art.Basket, 150, -150, 170)
        .Add(Art.Crab, -95, 60, 300).Add(Art.Crab, 150, -20, 190).ToSprite("Big and Small"))
    {
        Hosted = root => root.Add(new SizeSortingManager()),
        Levels =
        [
            .. KeyedTemplate.Numbered(PrefabPath, Levels, SizeTemplate.Build),
            new($"{PrefabPath}{TOTAL + 1}.prefab", root => SizeTemplate.Build(root, Christmas)),
            new($"{PrefabPath}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab", root => SizeTemplate.Build(root, Octopus)),
        ],
    };
}
