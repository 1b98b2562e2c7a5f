using Brinelark.Tracing.Kit;
using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tests.Tracing;

/// <summary>Traces a level's figure as a child would: presses on the brush and drags it along each stroke.</summary>
internal static class TracingBot
{
    /// <summary>A brisk hand: world units a second.</summary>
    private const float Speed = 8;

    public static TracingTemplate Ready(TestApp app)
    {
        var level = app.Find<TracingTemplate>();
        app.Until(() => level._traceInput.GeometryContainer.SegmentsData.Count > 0 && app.IsRevealed);
        return level;
    }

    public static void TraceAll(TestApp app)
    {
        var input = Ready(app)._traceInput;
        while (!input.IsFinished)
        {
            var stroke = input.geometryIndex;
            TraceStroke(app, input, stroke);
            Assert.True(input.IsFinished || input.geometryIndex > stroke, $"Stroke {stroke} was traced through.");
        }
    }

    /// <summary>Drags the brush from where it is through the rest of the stroke's points, then lets go.</summary>
    public static void TraceStroke(TestApp app, TraceInput input, int stroke, float share = 1)
    {
        app.Until(() => input.BrushMover is not { IsBusy: true });
        var points = input.GeometryContainer.SegmentsData[stroke].Points;
        app.Press(input.TracePainter.BrushObject);
        var last = (int)MathF.Ceiling((points.Length - 1) * share);
        for (var i = 1; i <= last; i++)
            app.MoveTo(Spot.InWorld(points[i]), Vector3.Distance(points[i - 1], points[i]) / Speed);
        app.Step(2);
        app.Release();
        app.Step(2);
    }
}
