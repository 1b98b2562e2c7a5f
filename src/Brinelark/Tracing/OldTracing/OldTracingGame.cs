/*
 * Pairs a table of pictures with the two builders in OldTracingTemplate: BuildHost lays out the
 * host and its tools, and Build turns one row into a level. A row's number sets how many stretches
 * the picture's edge is cut into, and its hue gives the paint its Base and the dotted road its
 * Light. The levels are numbered under TracingManager.Path, which the host's NumberedLevels is
 * also made with.
 */
namespace Brinelark.Tracing.OldTracing;

/// <summary>The picture tracing's icon and levels: round shapes in one step first, creatures in four at the end.</summary>
public static class OldTracingGame
{
    /// <summary>
    /// Keep as many rows as TracingManager.TOTAL, 24, the count the host is given. Keep the table
    /// above Content too, since static initializers run in textual order and Content's reads it.
    /// </summary>
    private static readonly PictureLevel[] Levels =
    [
        new(Backdrop.Reef, Art.ShapeCircle, 1, Hue.Red),
        new(Backdrop.Lagoon, Art.ShapeSquare, 1, Hue.Blue),
        new(Backdrop.Beach, Art.ShapeTriangle, 1, Hue.Green),
        new(Backdrop.OpenSea, Art.ShapeHeart, 2, Hue.Pink),
        new(Backdrop.KelpForest, Art.Apple, 2, Hue.Red),
        new(Backdrop.DeepGlow, Art.Starfish, 2, Hue.Orange),
        new(Backdrop.Reef, Art.ShapeStar, 2, Hue.Yellow),
        new(Backdrop.Castle, Art.Orange, 2, Hue.Orange),
        new(Backdrop.Lagoon, Art.BeachBall, 2, Hue.Blue),
        new(Backdrop.Reef, Art.Clownfish, 3, Hue.Orange),
        new(Backdrop.Lagoon, Art.Goldfish, 3, Hue.Orange),
        new(Backdrop.CoralGarden, Art.Turtle, 3, Hue.Green),
        new(Backdrop.Cave, Art.Scallop, 3, Hue.Pink),
        new(Backdrop.Beach, Art.RubberDuck, 3, Hue.Yellow),
        new(Backdrop.KelpForest, Art.Strawberry, 3, Hue.Red),
        new(Backdrop.Wreck, Art.Whale, 3, Hue.Blue),
        new(Backdrop.Wreck, Art.Pufferfish, 3, Hue.Yellow),
        new(Backdrop.Cave, Art.Jellyfish, 4, Hue.Purple),
        new(Backdrop.Ice, Art.Penguin, 4, Hue.Blue),
        new(Backdrop.KelpForest, Art.Snail, 4, Hue.Teal),
        new(Backdrop.Sunset, Art.Dolphin, 4, Hue.Sky),
        new(Backdrop.Ice, Art.Seal, 4, Hue.Slate),
        new(Backdrop.CoralGarden, Art.Angelfish, 4, Hue.Purple),
        new(Backdrop.VolcanoVent, Art.Octopus, 4, Hue.Pink),
    ];

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Starfish.LineArt(), 0, 0, 440).Add(Art.Paintbrush, 150, -120, 200, angle: -20).ToSprite("Draw Along"))
    {
        Hosted = OldTracingTemplate.BuildHost,
        Levels = [.. KeyedTemplate.Numbered(TracingManager.Path, Levels, OldTracingTemplate.Build)],
    };
}
