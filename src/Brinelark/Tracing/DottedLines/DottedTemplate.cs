using Brinelark.Tracing.TraceCurve;
using Brinelark.Tracing.Kit;

namespace Brinelark.Tracing.DottedLines;

/// <param name="Scale">World units to one unit of the strokes.</param>
/// <param name="Scene">The level's own scenery, over the host's backdrop.</param>
/// <param name="Traveller">The creature that the child leads along the figure, and that dances once it is done.</param>
/// <param name="Goal">What waits at the figure's end.</param>
internal sealed record DottedLevel(string Name, Stroke[] Strokes, float Scale, Hue Hue, Sprite Scene,
    Sprite Traveller, Sprite Goal);

/// <summary>
/// Lays a level out: its scenery, the dotted figure with its start and goal, the creature to drag, and the hand that
/// shows the way.
/// </summary>
internal static class DottedTemplate
{
    private static readonly Vector2 Centre = new(-0.6f, -0.4f);
    private static readonly Vector2 RewardPlace = new(7.1f, -3.1f);

    public static void BuildHost(Node root, Sprite backdrop)
    {
        root.Add(new SpriteRenderer(backdrop) { Enabled = false });
        root.Add<TracingManager_New>();
    }

    public static void Build(Node root, DottedLevel level)
    {
        root.AddBackdrop(level.Scene);
        var parts = TraceRig.Build(root, level.Name, level.Strokes, Centre, level.Scale, level.Hue, level.Traveller, level.Goal);
        var finished = root.Child("Finished", parts.Band.Position.X, parts.Band.Position.Y).Hidden();
        finished.Add(new SpriteRenderer(parts.FinishedBand) { Order = 2 });
        finished.AddParticles(Effects.Stars with { Burst = 30, Speed = (8, 16) });
        var reward = root.Child("Reward", RewardPlace.X, RewardPlace.Y).Hidden();
        reward.AddSprite(level.Traveller, size: 3.2f, order: 4).Node.AddDance();
        reward.AddParticles(Effects.Confetti with { Burst = 20 });

        var filler = root.Child("Hint Filler").Add(new TraceFiller
        {
            TracePainter = parts.Painter,
            GeometryContainer = parts.Figure,
            Arrow = AddHint(root, parts.Points[0][0]),
        });
        root.Child("Hint").Add(new ArrowMovement { _traceFiller = filler });

        TracingGameManager? manager = null;
        manager = root.Add(new TracingGameManager
        {
            _traceInput = parts.Input,
            TracingGamePrefab = finished,
            PreviousTracingPrefab = parts.Band,
            BackGroundTracingPrefab = parts.Guide,
            BrushTracingPrefab = parts.Brush,
            OnTraceStart = () => manager!.OnTracingPLayBGMusic(),
            OnPointerDown = () => manager!.OnTracingPLayBGMusic(),
            OnTraceComplete = () =>
            {
                PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
                reward.Active = true;
                manager!.SetVisibilityAfterTracingCompleted();
            },
        });
        finished.Add(new PlayAnimation { tracingGameManager = manager, currentPosition = finished.LocalPosition.Y });
        TraceRig.HoldBrush(parts, manager);
    }

    /// <summary>A pointing hand whose fingertip rides along the figure.</summary>
    private static Node AddHint(Node root, Vector2 start)
    {
        var hint = root.Child("Hint Hand", start.X, start.Y, -0.2f);
        hint.Add(new SortingGroup { SortingLayer = SortingLayer.Effects, Order = 50 });
        hint.AddSprite(Art.Ui.Hand.Sized(2.1f).WithPivot(208 / 512f, 1 - 30 / 512f), order: 1).Node.Angle = 22;
        return hint;
    }
}
