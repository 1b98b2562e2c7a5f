/*
 * Supplies the puzzle's content: a table of scenes, each registered as a keyed level template, and
 * an icon cut from the first scene. Hosted adds the manager, which finds its levels under the same
 * path, and a template's build passes its row to SliderTemplate. Only the first row is painted up
 * front, for the icon; any other row's picture waits until its template is built. Content reads
 * Levels and Octopus in its initialiser, and static initialisers run in textual order, so both
 * have to stay above it.
 */
using static Brinelark.Games.Puzzles.SliderPuzzle.SliderLayout;

namespace Brinelark.Games.Puzzles.SliderPuzzle;

/// <summary>
/// The slider puzzle's icon and levels. Each picture is a scene of its own; the first thing in it is the largest.
/// </summary>
public static class SliderPuzzleGame
{
    /// <summary>
    /// A row gives the scene painted into the picture, the background behind the frame, the layout,
    /// the shift of the scene's fill, and three things that are matched to the layout's spots by
    /// position. Row n gets the key number n, so inserting or moving a row renumbers levels, and
    /// the row count has to equal SliderPuzzlesManager.TOTAL, which is 26.
    /// </summary>
    private static readonly SliderLevel[] Levels =
    [
        new(Backdrop.Reef, Backdrop.Lagoon, Span, 0, Art.Crab, Art.Turtle, Art.Starfish),
        new(Backdrop.Beach, Backdrop.Sunset, Arch, -200, Art.Bucket, Art.Sandcastle, Art.BeachBall),
        new(Backdrop.Ice, Backdrop.OpenSea, Wide, 150, Art.Seal, Art.Penguin, Art.PolarBear),
        new(Backdrop.Lagoon, Backdrop.Reef, Low, 0, Art.Snail, Art.Frog, Art.RubberDuck),
        new(Backdrop.CoralGarden, Backdrop.KelpForest, Span, 300, Art.Angelfish, Art.Jellyfish, Art.BlueTang),
        new(Backdrop.Wreck, Backdrop.Cave, Arch, -300, Art.TreasureChest, Art.Shark, Art.Anchor),
        new(Backdrop.OpenSea, Backdrop.Ice, Wide, 0, Art.Dolphin, Art.Submarine, Art.Whale),
        new(Backdrop.Castle, Backdrop.CoralGarden, Low, 200, Art.Crown, Art.Mermaid, Art.Seahorse),
        new(Backdrop.KelpForest, Backdrop.Wreck, Span, -150, Art.Lobster, Art.Otter, Art.Eel),
        new(Backdrop.Cave, Backdrop.VolcanoVent, Arch, 250, Art.Gem, Art.Anglerfish, Art.Lamp),
        new(Backdrop.Sunset, Backdrop.Beach, Wide, -250, Art.Seagull, Art.Lighthouse, Art.Sailboat),
        new(Backdrop.VolcanoVent, Backdrop.DeepGlow, Low, 0, Art.SeaUrchin, Art.Shrimp, Art.Nautilus),
        new(Backdrop.Beach, Backdrop.Lagoon, Span, 350, Art.IceCream, Art.Umbrella, Art.SunHat),
        new(Backdrop.DeepGlow, Backdrop.Cave, Arch, 0, Art.Stingray, Art.MantaRay, Art.Lionfish),
        new(Backdrop.Reef, Backdrop.CoralGarden, Wide, -350, Art.Pufferfish, Art.HermitCrab, Art.Parrotfish),
        new(Backdrop.Lagoon, Backdrop.Sunset, Low, 250, Art.FishBowl, Art.Goldfish, Art.BettaFish),
        new(Backdrop.Ice, Backdrop.KelpForest, Span, -200, Art.Igloo, Art.Walrus, Art.Snowman),
        new(Backdrop.CoralGarden, Backdrop.Reef, Arch, -300, Art.Clam, Art.Butterflyfish, Art.Boxfish),
        new(Backdrop.Wreck, Backdrop.OpenSea, Wide, 300, Art.ShipWheel, Art.PirateHat, Art.TreasureMap),
        new(Backdrop.OpenSea, Backdrop.Beach, Low, -100, Art.Lifebuoy, Art.BlueMarlin, Art.FlyingFish),
        new(Backdrop.Beach, Backdrop.Castle, Span, 150, Art.TeddyBear, Art.ToyCar, Art.SpinningTop),
        new(Backdrop.Castle, Backdrop.Lagoon, Arch, -250, Art.Conch, Art.ShellHouse, Art.Axolotl),
        new(Backdrop.KelpForest, Backdrop.Ice, Wide, 200, Art.Diver, Art.Seal, Art.Minnow),
        new(Backdrop.Sunset, Backdrop.Reef, Low, 350, Art.Watermelon, Art.Banana, Art.Strawberry),
        new(Backdrop.Cave, Backdrop.Wreck, Span, -350, Art.Barrel, Art.BabyOctopus, Art.Coin),
        new(Backdrop.Lagoon, Backdrop.CoralGarden, Arch, -50, Art.Gift, Art.Cupcake, Art.Balloon),
    ];

    /// <summary>
    /// Stands outside the table, because a row there would take a number of its own and raise the
    /// count.
    /// </summary>
    private static readonly SliderLevel Octopus =
        new(Backdrop.OctopusHome, Backdrop.Reef, Span, 0, Art.Teapot, Art.Octopus, Art.AlarmClock);

    /// <summary>
    /// The spread turns the rows into templates at once, but their build actions run later. The
    /// octopus key has the infix between the path and the 6, while row six has the path and number
    /// alone.
    /// </summary>
    public static GameContent Content { get; } = new(Icon(Levels[0].Picture))
    {
        Hosted = root => root.Add<SliderPuzzlesManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(SliderPuzzlesManager.PrefabPath, Levels, SliderTemplate.Build),
            new($"{SliderPuzzlesManager.PrefabPath}{NumberedLevels.OctopusInfix}{SliderPuzzlesManager.OctopusLevel}.prefab",
                root => SliderTemplate.Build(root, Octopus)),
        ],
    };

    /// <summary>The first picture's three strips, the middle one lifted.</summary>
    private static Sprite Icon(Sprite picture)
    {
        // A strip is 1020 / 3 = 340 pixels wide and 900 high, the same cut that the board makes.
        var (width, height) = (SliderLevel.Width / 3, SliderLevel.Height);
        var icon = Icons.New();
        // The outer strips 0 and 2 land at x = -125 and 125; the middle one is added after them,
        // larger and higher.
        foreach (var i in (ReadOnlySpan<int>)[0, 2])
            icon.Add(picture.Cropped(new Rect(i * width, 0, width, height)), (i - 1) * 125, -10, 300);
        return icon.Add(picture.Cropped(new Rect(width, 0, width, height)), 0, 30, 330).ToSprite("Sliders");
    }
}
