/*
 * Supplies a game of matching half pictures: a table of levels, the manager that plays them and an
 * icon. Content hands the rows of Levels to HalfShadowTemplate.Build, which lays each one out, and
 * adds the manager to the root it is given. Icon draws its sprite while Content is being
 * initialised.
 */
namespace Brinelark.Games.Puzzles.HalfShadows;

/// <summary>The icon and the levels of half shadows. No two pictures of a level share a colour or an outline.</summary>
public static class HalfShadowsGame
{
    /// <summary>
    /// Must stay above Content, whose initializer reads it, as static initializers run from top to
    /// bottom. More pictures in a row make each smaller: 4.04 units for two, 2.28 for five.
    /// </summary>
    private static readonly HalfShadowLevel[] Levels =
    [
        new(Backdrop.Reef, [Art.Crab, Art.Turtle]),
        new(Backdrop.Lagoon, [Art.Clownfish, Art.Octopus]),
        new(Backdrop.OpenSea, [Art.Whale, Art.Starfish, Art.Pufferfish]),
        new(Backdrop.Ice, [Art.Penguin, Art.Walrus, Art.PolarBear], Shelf: Hue.Sky),
        new(Backdrop.Sunset, [Art.Apple, Art.Watermelon, Art.Grapes]),
        new(Backdrop.Wreck, [Art.TreasureChest, Art.Anchor, Art.ShipWheel]),
        new(Backdrop.CoralGarden, [Art.Jellyfish, Art.BlueTang, Art.Snail, Art.Lobster]),
        new(Backdrop.Castle, [Art.Mermaid, Art.Crown, Art.Clam, Art.Sandcastle]),
        new(Backdrop.Beach, [Art.BeachBall, Art.Bucket, Art.Sailboat, Art.Umbrella]),
        new(Backdrop.KelpForest, [Art.Shark, Art.Dolphin, Art.MantaRay, Art.Submarine]),
        new(Backdrop.Cave, [Art.Anglerfish, Art.Squid, Art.Nautilus, Art.Gem]),
        new(Backdrop.Lagoon, [Art.RubberDuck, Art.TeddyBear, Art.ToyCar, Art.Rocket, Art.Kite]),
        new(Backdrop.VolcanoVent, [Art.Hammerhead, Art.Stingray, Art.Shrimp, Art.SeaUrchin, Art.Frog]),
        new(Backdrop.Reef, [Art.Goldfish, Art.Parrotfish, Art.Lionfish, Art.HermitCrab, Art.Otter]),
    ];

    public static GameContent Content { get; } = new(Icon(Art.Pufferfish, height: 400))
    {
        Hosted = root => root.Add<HalfShadowMatchingManager>(),
        Levels = [.. KeyedTemplate.Numbered(HalfShadowMatchingManager.PathPrefabs, Levels, HalfShadowTemplate.Build)],
    };

    /// <summary>A picture whose right half is in shadow.</summary>
    private static Sprite Icon(Drawing drawing, float height)
    {
        // Both halves are cut from this one area, so that the shadow continues the picture exactly
        // where it stops.
        var area = drawing.Trimmed().Area;
        var (left, right) =
            (area with { Width = area.Width / 2 }, area with { X = area.X + area.Width / 2, Width = area.Width / 2 });
        // A half's width once the area is scaled to the height: 300 by 200 at height 400 gives
        // 300, so centres at -150 and 150 make the halves meet at 0.
        var half = area.Width / 2 * height / area.Height;
        return Icons.New()
            .Add(drawing.Cropped(left), -half / 2, 0, height)
            .Add(drawing.Silhouette(Palette.Silhouette).Cropped(right), half / 2, 0, height).ToSprite("Half Shadows");
    }
}
