using Brinelark.Tracing.Kit;
using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tracing.TraceThePath;

/// <param name="Leader">The fish that swims ahead, home.</param>
/// <param name="Home">What waits at the end of the road.</param>
internal sealed record PathLevel(string Name, Sprite Backdrop, Vector2[] Road, Hue Hue, Sprite Leader, Sprite Home);

/// <summary>
/// Lays a level out: a dotted road to a home, a big fish at its start that swims home once the child presses on the
/// little fish, and the little fish that the child drags after it.
/// </summary>
internal static class PathTemplate
{
    /// <summary>How fast the big fish swims, in world units a second, whatever the road's length.</summary>
    private const float SwimSpeed = 1.1f;

    public static void BuildHost(Node root) => root.Add<CatchAFishManager>();

    public static void Build(Node root, PathLevel level)
    {
        var strokes = Strokes.Smooth(level.Road);
        var parts = TraceRig.Build(root, level.Name, strokes, Vector2.Zero, 1, level.Hue, Art.Minnow);
        var end = level.Road[^1];
        var home = root.AddSprite(level.Home, end + new Vector2(0.3f, 1.3f), size: 2.6f, order: 0);

        // The big fish has a painter of its own: a glow that stays under it on its way, whatever the child has painted.
        var glow = root.Child("Glow", parts.Band.Position.X, parts.Band.Position.Y);
        glow.Add(new SpriteRenderer(FigureArt.Band($"{level.Name} Glow", FigureArt.Points(strokes, 1),
            FigureArt.Area(FigureArt.Points(strokes, 1)), Hue.Yellow))
        {
            Order = 3,
            Alpha = 0.8f,
        });
        var start = level.Road[0];
        var leader = root.Child("Leader", start.X, start.Y, -0.3f);
        leader.AddSprite(level.Leader, new Vector2(0, 0.9f), size: 2.2f, order: 7);
        var glowPainter = root.Child("Glow Painter").Add(new TracePainter
        {
            TraceObject = glow,
            BrushObject = leader,
            CanFillByPositions = true,
            BrushScale = new Vector2(1.6f),
        });
        var filler = root.Child("Path Filler").Add(new PathFiller
        {
            TracePainter = glowPainter,
            GeometryContainer = parts.Figure,
            Arrow = leader,
            CatchAFish_Background = level.Backdrop,
        });

        var panel = AddPanel(root, start);
        TraceAPathGameManager? manager = null;
        manager = root.Add(new TraceAPathGameManager
        {
            _traceInput = parts.Input,
            PreviousTracingPrefab = glow,
            BackGroundTracingPrefab = parts.Guide,
            BrushTracingPrefab = parts.Brush,
            OnTraceStart = () =>
            {
                manager!.OnTracingPLayBGMusic();
                manager.TarceAPath!.DisablePanel();
            },
            OnPointerDown = () => manager!.OnTracingPLayBGMusic(),
        });
        var length = parts.Points.Sum(points => Brinelark.Engine.Painting.BezierPath.Lines(points).Length);
        manager.TarceAPath = root.Child("Swim").Add(new TarceAPath
        {
            traceAPathGameManager = manager,
            pathFiller = filler,
            TracingPanel = panel,
            Speed = SwimSpeed / length,
        });
        home.Node.Add(new Motion(time => home.Node.LocalScale = Vector3.One * (1 + 0.04f * Num.Wave(time, 1.6f))));
        TraceRig.HoldBrush(parts, manager);
    }

    /// <summary>The hint before the start: a hand that taps on the little fish.</summary>
    private static Node AddPanel(Node root, Vector2 start)
    {
        var panel = root.Child("Tracing Panel", start.X, start.Y, -0.4f);
        panel.AddHand().Play("Tapping");
        return panel;
    }
}
