/*
 * Supplies the big jigsaw: its table of pictures and cuts, its manager and its icon. Content hands
 * the rows of Levels to PiecesTemplate.Build and adds JigsawPiecePuzzleManager to the root it is
 * given. The icon is cut from the first row by the same JigsawCut that the level holds, so
 * changing that row changes the icon too.
 */
namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>The big jigsaw's icon and levels: pictures of four, six and nine pieces.</summary>
public static class JigsawPiecesGame
{
    // Any picture of the bag may be a child's first, so none is cut into more than nine pieces.
    private static readonly PiecesLevel[] Levels =
    [
        new(Backdrop.Reef, Backdrop.Lagoon, 2, 2, 0, Art.Turtle, Art.Starfish, Art.Crab, Art.Clownfish, Art.Minnow),
        new(Backdrop.Beach, Backdrop.Sunset, 2, 2, -150, Art.Sandcastle, Art.Bucket, Art.Crab, Art.Seagull, Art.Sailboat),
        new(Backdrop.Ice, Backdrop.OpenSea, 2, 2, 200, Art.Penguin, Art.Seal, Art.Igloo, Art.Narwhal, Art.Snowman),
        new(Backdrop.CoralGarden, Backdrop.KelpForest, 3, 2, 0, Art.Pufferfish, Art.Snail, Art.BranchCoral,
            Art.Jellyfish, Art.BlueTang),
        new(Backdrop.Wreck, Backdrop.Cave, 3, 2, -200, Art.Octopus, Art.TreasureChest, Art.Anchor, Art.Shark, Art.Eel),
        new(Backdrop.Lagoon, Backdrop.Reef, 3, 2, 150, Art.Frog, Art.RubberDuck, Art.Snail, Art.Goldfish, Art.Otter),
        new(Backdrop.OpenSea, Backdrop.Beach, 3, 2, -100, Art.Whale, Art.Turtle, Art.Lifebuoy, Art.Dolphin, Art.Seagull),
        new(Backdrop.Castle, Backdrop.CoralGarden, 3, 3, 250, Art.Mermaid, Art.ShellHouse, Art.Clam, Art.Seahorse, Art.Tigerfish),
        new(Backdrop.KelpForest, Backdrop.Ice, 3, 3, -250, Art.Otter, Art.Lobster, Art.SeaFan, Art.Guppy, Art.Minnow),
        new(Backdrop.OctopusHome, Backdrop.Reef, 3, 3, 0, Art.Octopus, Art.Teapot, Art.Teacup, Art.BabyOctopus, Art.Lamp),
        new(Backdrop.Sunset, Backdrop.Lagoon, 3, 3, 300,
            Art.Lighthouse, Art.Sailboat, Art.Sandcastle, Art.Seagull, Art.FlyingFish),
        new(Backdrop.VolcanoVent, Backdrop.DeepGlow, 2, 2, 0,
            Art.Anglerfish, Art.SeaUrchin, Art.Nautilus, Art.Squid, Art.Lionfish),
        new(Backdrop.Beach, Backdrop.Castle, 2, 2, -300, Art.TeddyBear, Art.BeachBall, Art.Spade, Art.Kite, Art.Balloon),
        new(Backdrop.CoralGarden, Backdrop.Wreck, 3, 2, 100,
            Art.Seahorse, Art.HermitCrab, Art.Anemone, Art.Butterflyfish, Art.Parrotfish),
        new(Backdrop.Lagoon, Backdrop.Sunset, 3, 2, -50, Art.Frog, Art.Gift, Art.Cupcake, Art.Balloon, Art.PartyHat),
    ];

    /// <summary>
    /// Stays below Levels, because static initializers run in order and this one reads the table
    /// twice. The 15 rows agree with JigsawPiecePuzzleManager.TOTAL, which has to change with them.
    /// </summary>
    public static GameContent Content { get; } = new(Icon(Levels[0]))
    {
        Hosted = root => root.Add<JigsawPiecePuzzleManager>(),
        Levels = [.. KeyedTemplate.Numbered(JigsawPiecePuzzleManager.Path, Levels, PiecesTemplate.Build)],
    };

    /// <summary>Three pieces of the first picture in place, and the fourth on its way.</summary>
    private static Sprite Icon(PiecesLevel level)
    {
        var icon = Icons.New();
        // A piece's sprite includes room for knobs on all sides, so it is drawn wider than the
        // distance between pieces: 480 * 0.62 = 297.6 against a step of 300 * 0.62 = 186. The
        // overlap lets each knob fill its neighbour's hollow.
        var side = JigsawCut.PieceSide * 0.62f;
        var step = JigsawCut.Cell * 0.62f;
        // Rows count from the top while y grows upwards, hence 0.5 - r: row 0 lies at 73 and row 1
        // at -113. These pieces make up the whole picture only if the first level stays two by
        // two.
        foreach (var (c, r) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (1, 1)])
            icon.Add(level.Cut.Piece(level.Picture, c, r, "Icon"), (c - 0.5f) * step - 20, (0.5f - r) * step - 20, side);
        // In place, this piece would be centred on (73, 73); at (133, 133) it is 60 off both ways,
        // clear of the gap it leaves.
        return icon.Add(level.Cut.Piece(level.Picture, 1, 0, "Icon"), step / 2 + 40, step / 2 + 40, side, angle: -14)
            .ToSprite("Big Jigsaw");
    }
}
