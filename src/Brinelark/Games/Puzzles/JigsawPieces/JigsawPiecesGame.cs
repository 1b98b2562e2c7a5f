namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>The big jigsaw's icon and levels: four pieces first, then six, nine and twelve.</summary>
public static class JigsawPiecesGame
{
    private static readonly PiecesLevel[] Levels =
    [
        new(Backdrop.Reef, Backdrop.Lagoon, 2, 2, 0, Art.Clownfish, Art.Turtle, Art.Starfish, Art.Crab),
        new(Backdrop.Beach, Backdrop.Sunset, 2, 2, -150, Art.Seagull, Art.Sailboat, Art.Sandcastle, Art.Bucket),
        new(Backdrop.Ice, Backdrop.OpenSea, 2, 2, 200, Art.Penguin, Art.Narwhal, Art.Igloo, Art.Seal),
        new(Backdrop.CoralGarden, Backdrop.KelpForest, 3, 2, 0, Art.Angelfish, Art.Jellyfish, Art.BlueTang, Art.Snail, Art.BranchCoral, Art.Pufferfish),
        new(Backdrop.Wreck, Backdrop.Cave, 3, 2, -200, Art.Shark, Art.Octopus, Art.Eel, Art.TreasureChest, Art.Anchor, Art.Crab),
        new(Backdrop.Lagoon, Backdrop.Reef, 3, 2, 150, Art.RubberDuck, Art.Frog, Art.Goldfish, Art.Otter, Art.FishBowl, Art.Snail),
        new(Backdrop.OpenSea, Backdrop.Beach, 3, 2, -100, Art.Whale, Art.Seagull, Art.Dolphin, Art.Submarine, Art.Turtle, Art.Lifebuoy),
        new(Backdrop.Castle, Backdrop.CoralGarden, 3, 3, 250, Art.Crown, Art.Mermaid, Art.Trident, Art.Seahorse, Art.ShellHouse, Art.Tigerfish,
            Art.Pearl, Art.Conch, Art.Clam),
        new(Backdrop.KelpForest, Backdrop.Ice, 3, 3, -250, Art.Seal, Art.Minnow, Art.Otter, Art.Lobster, Art.SeaFan, Art.Eel, Art.Diver, Art.Snail,
            Art.Guppy),
        new(Backdrop.OctopusHome, Backdrop.Reef, 3, 3, 0, Art.BabyOctopus, Art.Teapot, Art.Octopus, Art.Teacup, Art.AlarmClock, Art.Lamp, Art.Book,
            Art.Pillow, Art.Guitar),
        new(Backdrop.Sunset, Backdrop.Lagoon, 3, 3, 300, Art.Lighthouse, Art.Seagull, Art.Sailboat, Art.Dolphin, Art.FlyingFish, Art.Kite,
            Art.Umbrella, Art.BeachBall, Art.Sandcastle),
        new(Backdrop.VolcanoVent, Backdrop.DeepGlow, 4, 3, 0, Art.Hammerhead, Art.Nautilus, Art.Shrimp, Art.Anglerfish, Art.SeaUrchin, Art.Gem,
            Art.Lionfish, Art.Squid, Art.Stingray, Art.MantaRay, Art.Scallop, Art.Coin),
        new(Backdrop.Beach, Backdrop.Castle, 4, 3, -300, Art.TeddyBear, Art.Kite, Art.ToyCar, Art.Balloon, Art.SpinningTop, Art.RubberDuck,
            Art.BeachBall, Art.Drum, Art.Spade, Art.Bucket, Art.SunHat, Art.IceCream),
        new(Backdrop.CoralGarden, Backdrop.Wreck, 4, 3, 100, Art.Butterflyfish, Art.Boxfish, Art.Parrotfish, Art.BettaFish, Art.Anemone,
            Art.HermitCrab, Art.Clam, Art.Seahorse, Art.Starfish, Art.BrainCoral, Art.Jellyfish, Art.Pufferfish),
        new(Backdrop.Lagoon, Backdrop.Sunset, 4, 3, -50, Art.Gift, Art.Balloon, Art.Cupcake, Art.PartyHat, Art.Frog, Art.Watermelon, Art.Apple,
            Art.Strawberry, Art.Banana, Art.Cookie, Art.Doughnut, Art.Lollipop),
    ];

    public static GameContent Content { get; } = new(Icon(Levels[0]))
    {
        Hosted = root => root.Add<JigsawPiecePuzzleManager>(),
        Levels = [.. KeyedTemplate.Numbered(JigsawPiecePuzzleManager.Path, Levels, PiecesTemplate.Build)],
    };

    /// <summary>Three pieces of the first picture in place, and the fourth on its way.</summary>
    private static Sprite Icon(PiecesLevel level)
    {
        var icon = Icons.New();
        var side = JigsawCut.PieceSide * 0.62f;
        var step = JigsawCut.Cell * 0.62f;
        foreach (var (c, r) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (1, 1)])
            icon.Add(level.Cut.Piece(level.Picture, c, r, "Icon"), (c - 0.5f) * step - 20, (0.5f - r) * step - 20, side);
        return icon.Add(level.Cut.Piece(level.Picture, 1, 0, "Icon"), step / 2 + 40, step / 2 + 40, side, angle: -14).ToSprite("Big Jigsaw");
    }
}
