/*
 * Lists the jigsaw's scenes and publishes them, with an icon cut from the first one, through
 * Content. Constructing a JigsawLevel calls Paint, so the pictures are composed while this class
 * initialises, before Content uses them. JigsawTemplate.Build later puts a picture on a board with
 * empty places and pieces, and JigsawPuzzleManager has that board cut it into quarters when the
 * level is set up.
 */
using static Brinelark.Games.Puzzles.FourPieceJigsaw.JigsawLayout;

namespace Brinelark.Games.Puzzles.FourPieceJigsaw;

/// <summary>
/// The four-piece jigsaw's icon and levels. Each picture is a scene of its own, with one thing in each quarter.
/// </summary>
public static class FourPieceJigsawGame
{
    /// <summary>
    /// A row gives the scene inside the picture, the background behind the board, the layout, the
    /// scene's shift, and four things in the order lower left, upper left, lower right, upper
    /// right. In the second row, Ground sets Bucket and Sandcastle low at 470 and Seagull and
    /// BeachBall high at 330; the right-hand two are flipped. Things are zipped with spots, so a
    /// fifth would be dropped silently. The 26 rows equal JigsawPuzzleManager.TOTAL, so change both
    /// together.
    /// </summary>
    private static readonly JigsawLevel[] Levels =
    [
        new(Backdrop.Reef, Backdrop.Lagoon, Even, 0, Art.Clownfish, Art.Starfish, Art.Crab, Art.Turtle),
        new(Backdrop.Beach, Backdrop.Sunset, Ground, -200, Art.Bucket, Art.Seagull, Art.Sandcastle, Art.BeachBall),
        new(Backdrop.Ice, Backdrop.OpenSea, Wide, 150, Art.Penguin, Art.Seal, Art.PolarBear, Art.Narwhal),
        new(Backdrop.Lagoon, Backdrop.Reef, Tilted, 0, Art.Frog, Art.RubberDuck, Art.Snail, Art.Otter),
        new(Backdrop.CoralGarden, Backdrop.KelpForest, Even, 300, Art.BranchCoral, Art.Angelfish, Art.BlueTang, Art.Jellyfish),
        new(Backdrop.Wreck, Backdrop.Cave, Ground, -300, Art.TreasureChest, Art.Shark, Art.Anchor, Art.Octopus),
        new(Backdrop.OpenSea, Backdrop.Ice, Wide, 0, Art.Submarine, Art.Dolphin, Art.Whale, Art.Sailboat),
        new(Backdrop.Castle, Backdrop.CoralGarden, Tilted, 200, Art.Seahorse, Art.Crown, Art.Mermaid, Art.Trident),
        new(Backdrop.KelpForest, Backdrop.Wreck, Even, -150, Art.Lobster, Art.Eel, Art.Guppy, Art.Boot),
        new(Backdrop.Cave, Backdrop.VolcanoVent, Ground, 250, Art.Gem, Art.Squid, Art.Lamp, Art.Anglerfish),
        new(Backdrop.Sunset, Backdrop.Beach, Wide, -250, Art.Lighthouse, Art.Seagull, Art.Dolphin, Art.Sailboat),
        new(Backdrop.VolcanoVent, Backdrop.DeepGlow, Tilted, 0, Art.SeaUrchin, Art.Hammerhead, Art.Shrimp, Art.Nautilus),
        new(Backdrop.Beach, Backdrop.Lagoon, Even, 350, Art.Spade, Art.SunHat, Art.IceCream, Art.Umbrella),
        new(Backdrop.DeepGlow, Backdrop.Cave, Ground, 0, Art.Pearl, Art.MantaRay, Art.Stingray, Art.Lionfish),
        new(Backdrop.Reef, Backdrop.CoralGarden, Wide, -350, Art.HermitCrab, Art.Pufferfish, Art.Scallop, Art.Parrotfish),
        new(Backdrop.Lagoon, Backdrop.Sunset, Tilted, 250, Art.FishBowl, Art.Goldfish, Art.Frog, Art.BettaFish),
        new(Backdrop.Ice, Backdrop.KelpForest, Ground, -200, Art.Igloo, Art.Orca, Art.Walrus, Art.Snowman),
        new(Backdrop.CoralGarden, Backdrop.Reef, Even, -300, Art.Clam, Art.Butterflyfish, Art.Anemone, Art.Boxfish),
        new(Backdrop.Wreck, Backdrop.OpenSea, Wide, 300, Art.ShipWheel, Art.PirateHat, Art.Crab, Art.TreasureMap),
        new(Backdrop.OpenSea, Backdrop.Beach, Tilted, -100, Art.Lifebuoy, Art.FlyingFish, Art.Turtle, Art.BlueMarlin),
        new(Backdrop.Beach, Backdrop.Castle, Ground, 150, Art.TeddyBear, Art.Kite, Art.ToyCar, Art.SpinningTop),
        new(Backdrop.Castle, Backdrop.Lagoon, Even, -250, Art.ShellHouse, Art.Tigerfish, Art.Conch, Art.Axolotl),
        new(Backdrop.KelpForest, Backdrop.Ice, Wide, 200, Art.SeaFan, Art.Seal, Art.Diver, Art.Minnow),
        new(Backdrop.Sunset, Backdrop.Reef, Tilted, 350, Art.Watermelon, Art.Banana, Art.Strawberry, Art.Apple),
        new(Backdrop.Cave, Backdrop.Wreck, Ground, -350, Art.Barrel, Art.BabyOctopus, Art.Coin, Art.Key),
        new(Backdrop.Lagoon, Backdrop.CoralGarden, Even, -50, Art.Gift, Art.Balloon, Art.Cupcake, Art.PartyHat),
    ];

    /// <summary>
    /// Must stay below Levels, because the icon reads Levels[0] as soon as this initialiser runs.
    /// </summary>
    public static GameContent Content { get; } = new(Icon(Levels[0].Picture))
    {
        Hosted = root => root.Add<JigsawPuzzleManager>(),
        Levels = [.. KeyedTemplate.Numbered(JigsawPuzzleManager.PathPrefabs, Levels, JigsawTemplate.Build)],
    };

    /// <summary>The first picture with its upper right quarter lifted out.</summary>
    private static Sprite Icon(Sprite picture)
    {
        var icon = Icons.New();
        const int Half = JigsawLevel.Side / 2;
        // Pairs are column and row, counted from the lower left: (0, 1) crops the quarter at (0,
        // 512) and sets it at (-75, 75). Size 148 on a spacing of 150 leaves a thin gap.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (1, 0)])
            icon.Add(picture.Cropped(new Rect(x * Half, y * Half, Half, Half)), 150 * x - 75, 150 * y - 75, 148);
        // In line, this quarter would sit at (75, 75); moved to (100, 100) it stays clear of its
        // neighbours' edges at -1, even enlarged and tilted.
        return icon.Add(picture.Cropped(new Rect(Half, Half, Half, Half)), 100, 100, 165, angle: -12).ToSprite("Jigsaw");
    }
}
