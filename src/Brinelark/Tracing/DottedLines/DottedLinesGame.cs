/*
 * Holds the dotted-line game's data: its table of levels, its icon, and the content entry that
 * joins them to the host and the level builder. Each level names its strokes, scale, colour,
 * scenery, traveller and goal, and DottedTemplate.Build turns that record into nodes. The host,
 * TracingManager_New, steps through the levels by number, so the table's order is the order of
 * play. The icon is drawn from strokes with the same kind of guide and band art.
 */
using Brinelark.Tracing.Kit;
using static Brinelark.Tracing.Kit.Strokes;

namespace Brinelark.Tracing.DottedLines;

/// <summary>
/// The dotted lines' icon and levels: straight lines first, then curves, shapes, digits and letters. Strokes are in units
/// of about half the figure's height, y up.
/// </summary>
public static class DottedLinesGame
{
    /// <summary>
    /// How far a curve's control points stand from its ends in Circle, for a radius of 1. It keeps
    /// each quarter round: halfway along the first curve, x is (0 - 3K - 3 - 1) / 8 = -0.707 and y
    /// is 0.707, which is again a distance of 1 from the centre.
    /// </summary>
    private const float K = 0.5523f;

    /// <summary>
    /// The 24 entries must agree with TracingManager_New.TOTAL, so adding or removing a level means
    /// changing both. Within a figure, each curve starts at the point where the one before it
    /// ended, and a closed shape names its first point again at the end: the square takes five
    /// points for four sides. Scale multiplies the strokes, so the first line, 3.2 units long at
    /// 3.3, measures 10.56 in the world.
    /// </summary>
    private static readonly DottedLevel[] Levels =
    [
        new("Line", Lines(P(-1.6f, 0), P(1.6f, 0)), 3.3f, Hue.Orange, Backdrop.Reef.Without("anemone-1"),
            Art.Clownfish, Art.Anemone),
        new("Down", Lines(P(0, 1), P(0, -1)), 3.2f, Hue.Blue, Backdrop.OpenSea, Art.Seahorse, Art.Pearl),
        new("Slope", Lines(P(-1.3f, 1), P(1.3f, -1)), 3.2f, Hue.Green, Backdrop.KelpForest, Art.Turtle, Art.Strawberry),
        new("Zigzag", Lines(P(-1.6f, -0.6f), P(-0.8f, 0.6f), P(0, -0.6f), P(0.8f, 0.6f), P(1.6f, -0.6f)), 3.3f, Hue.Pink,
            Backdrop.Beach, Art.Crab, Art.Coin),
        new("Rainbow", [new CurveStroke(P(-1.5f, -0.8f), P(-1.5f, 1.2f), P(1.5f, 1.2f), P(1.5f, -0.8f))], 3.3f, Hue.Purple,
            Backdrop.Sunset, Art.Jellyfish, Art.Balloon),
        new("Wave", [
            new CurveStroke(P(-1.6f, 0), P(-1.2f, 1.1f), P(-0.4f, 1.1f), P(0, 0)),
            new CurveStroke(P(0, 0), P(0.4f, -1.1f), P(1.2f, -1.1f), P(1.6f, 0)),
        ], 3.3f, Hue.Teal, Backdrop.Lagoon, Art.Dolphin, Art.BeachBall),
        new("Circle", Circle(), 3.2f, Hue.Red, Backdrop.Castle, Art.Pufferfish, Art.Crown),
        new("Square", Lines(P(-0.9f, 0.9f), P(-0.9f, -0.9f), P(0.9f, -0.9f), P(0.9f, 0.9f), P(-0.9f, 0.9f)), 3.4f, Hue.Blue,
            Backdrop.Wreck, Art.Boxfish, Art.Key),
        new("Triangle", Lines(P(0, 1), P(-1.15f, -0.85f), P(1.15f, -0.85f), P(0, 1)), 3.4f, Hue.Yellow, Backdrop.VolcanoVent,
            Art.Stingray, Art.Gem),
        new("Heart", [
            new CurveStroke(P(0, 0.45f), P(-0.35f, 1.15f), P(-1.3f, 1.05f), P(-1.1f, 0.2f)),
            new CurveStroke(P(-1.1f, 0.2f), P(-0.95f, -0.35f), P(-0.4f, -0.6f), P(0, -1)),
            new CurveStroke(P(0, -1), P(0.4f, -0.6f), P(0.95f, -0.35f), P(1.1f, 0.2f)),
            new CurveStroke(P(1.1f, 0.2f), P(1.3f, 1.05f), P(0.35f, 1.15f), P(0, 0.45f)),
        ], 3.3f, Hue.Pink, Backdrop.CoralGarden, Art.Octopus, Art.CaveHome),
        new("Diamond", Lines(P(0, 1.1f), P(-0.85f, 0), P(0, -1.1f), P(0.85f, 0), P(0, 1.1f)), 3.2f, Hue.Teal, Backdrop.Ice,
            Art.Penguin, Art.IceCream),
        new("Star", Lines(P(0, 1.05f), P(-0.62f, -0.85f), P(1, 0.33f), P(-1, 0.33f), P(0.62f, -0.85f), P(0, 1.05f)), 3.3f,
            Hue.Yellow, Backdrop.DeepGlow, Art.Starfish, Art.Conch),
        new("One", Glyphs.One, 3.3f, Hue.Red, Backdrop.Lagoon, Art.Goldfish, Art.FishBowl),
        new("Two", Glyphs.Two, 3.3f, Hue.Orange, Backdrop.Cave, Art.Shrimp, Art.Lamp),
        new("Three", Glyphs.Three, 3.3f, Hue.Green, Backdrop.KelpForest, Art.Frog, Art.Lollipop),
        new("Four", Glyphs.Four, 3.3f, Hue.Purple, Backdrop.OpenSea, Art.Squid, Art.InkBottle),
        new("Five", Glyphs.Five, 3.3f, Hue.Blue, Backdrop.Ice, Art.Narwhal, Art.Snowman),
        new("Seven", Glyphs.Seven, 3.3f, Hue.Teal, Backdrop.Wreck, Art.Lobster, Art.Compass),
        new("L", Glyphs.L, 3.3f, Hue.Orange, Backdrop.CoralGarden, Art.Lionfish, Art.Cupcake),
        new("T", Glyphs.T, 3.3f, Hue.Red, Backdrop.Castle, Art.Mermaid, Art.Trident),
        new("i", Glyphs.I, 3.3f, Hue.Pink, Backdrop.Beach, Art.Seal, Art.Kite),
        new("C", Glyphs.C, 3.3f, Hue.Yellow, Backdrop.VolcanoVent, Art.HermitCrab, Art.ShellHouse),
        new("S", Glyphs.S, 3.3f, Hue.Green, Backdrop.Cave, Art.Snail, Art.Broccoli),
        new("A", Glyphs.A, 3.3f, Hue.Purple, Backdrop.DeepGlow, Art.Axolotl, Art.Apple),
    ];

    /// <summary>
    /// Must stay below Levels, because static initialisers run in text order and this one reads the
    /// table. The levels are keyed with the same Path that the host gives to NumberedLevels, so the
    /// two have to change together.
    /// </summary>
    public static GameContent Content { get; } = new(Icon())
    {
        Hosted = root => DottedTemplate.BuildHost(root, Backdrop.Lagoon),
        Levels = [.. KeyedTemplate.Numbered(TracingManager_New.Path, Levels, DottedTemplate.Build)],
    };

    /// <summary>A circle of four curves, from the top and anticlockwise, as a child writes an O.</summary>
    private static Stroke[] Circle() =>
    [
        new CurveStroke(P(0, 1), P(-K, 1), P(-1, K), P(-1, 0)),
        new CurveStroke(P(-1, 0), P(-1, -K), P(-K, -1), P(0, -1)),
        new CurveStroke(P(0, -1), P(K, -1), P(1, -K), P(1, 0)),
        new CurveStroke(P(1, 0), P(1, K), P(K, 1), P(0, 1)),
    ];

    /// <summary>A wave, half traced, with the fish on it.</summary>
    private static Sprite Icon()
    {
        // The curves meet at the origin with control points on one straight line, (-0.4, 1.1) and
        // (0.4, -1.1), so the wave passes through without a corner.
        Stroke[] wave =
        [
            new CurveStroke(P(-1.6f, 0), P(-1.2f, 1.1f), P(-0.4f, 1.1f), P(0, 0)),
            new CurveStroke(P(0, 0), P(0.4f, -1.1f), P(1.2f, -1.1f), P(1.6f, 0)),
        ];
        var points = FigureArt.Points(wave, 1.5f);
        // Measured over both curves, though the band shows only one. Guide and band share this
        // area and the size 470, so the traced half lies exactly on its half of the guide.
        var area = FigureArt.Area(points);
        // The first curve only, which is the left half of the wave.
        var traced = points[0];
        return Icons.New()
            .Add(FigureArt.Guide("Icon Guide", points, area), 0, 0, 470)
            .Add(FigureArt.Band("Icon Band", [traced], area, Hue.Orange), 0, 0, 470)
            .Add(Art.Clownfish, 10, 40, 170)
            .ToSprite("Tracing");
    }
}
