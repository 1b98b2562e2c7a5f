/*
 * Tests the tracing engine without a game around it, on figures built in code. Build makes the
 * usual two strokes and passes them to Wire, which adds the picture, brush, painter and input and
 * records the input's events in Calls as a word and a stroke index. The tests then press and move
 * through Host in world positions and compare the brush, the progress and the order of the events.
 * Walking, the mover and the curve sampling are also tested on their own, without Wire.
 */
using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tests.Tracing;

/// <summary>The tracing engine on a small figure of its own: a line along y = 0, then a second stroke.</summary>
public sealed class TraceCurveTests : Workbench
{
    /// <summary>
    /// Set by Wire together with the painter, so a test must call Build or Wire before it uses
    /// either.
    /// </summary>
    private TraceInput _input = null!;
    private TracePainter _painter = null!;
    /// <summary>
    /// Null when Build is told to do without a mover; the brush then gets to the next stroke
    /// without a timed move.
    /// </summary>
    private TraceBrushMover? _mover;

    [Theory]
    [InlineData(0, -1, 0, 1, 16)] // the defaults: s = 6
    [InlineData(0, -7.0711f, 0, 7.0711f, 64)] // s far above 64
    [InlineData(0, -1, 6, 5, 40)] // only the last term grows
    public void ACurveHasSixteenToSixtyFourSegmentsWhateverItsScale(float stx, float sty, float etx, float ety, int segments)
    {
        var curve = new Curve { StartTangent = new(stx, sty, 0), EndTangent = new(etx, ety, 0) };
        var node = Root.Child("Figure");
        node.Child("Curve").Add(curve);
        // The null entry is skipped without leaving a gap: three objects give two sets of points,
        // the curve's and the dot's two.
        var container = node.Add(new GeometryContainer { Objects = [curve, null, node.Child("Dot").Add(new Dot())] });
        // The zero height is deliberate: the last check shows that the points keep a millionth of
        // their local height instead of falling flat.
        node.LocalScale = new Vector3(3, 0, 1);
        Host.Step();

        Assert.Equal(segments, MathHelper.GetCurveSegmentsCount(curve));
        Assert.Equal([segments + 1, 2], container.SegmentsData.Select(data => data.Points.Length));
        // Point 1 lies at 1/segments along the curve's parameter, so with 16 segments it is the
        // curve at 0.0625, before scaling.
        var local =
            MathHelper.CalculateCubicBezierPoint(1f / segments, curve.Start, curve.StartTangent, curve.EndTangent, curve.End);
        Assert.Equal(local.X * 3, container.SegmentsData[0].Points[1].X, 1e-5f);
        Assert.Equal(local.Y * 1e-6f, container.SegmentsData[0].Points[1].Y, 1e-10f);
    }

    [Fact]
    public void WalkingPassesFromStrokeToStrokeAndStopsAtTheEnds()
    {
        // The strokes meet at (2, 0, 0), which is the last point of one and the first of the
        // other.
        GeometryData[] strokes =
        [
            new(new Line(), [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)]),
            new(new Line(), [new(2, 0, 0), new(3, 0, 0)]),
        ];

        // From that shared point, Next gives stroke 1's second point and Previous gives stroke 0's
        // middle one, so a walk never stays on the same spot at a join. At the figure's two ends
        // the point itself comes back.
        Assert.Equal(new Vector3(3, 0, 0), FigureWalk.Next(strokes, 0, 2));
        Assert.Equal(new Vector3(1, 0, 0), FigureWalk.Previous(strokes, 1, 0));
        Assert.Equal(new Vector3(0, 0, 0), FigureWalk.Previous(strokes, 0, 0));
        Assert.Equal(new Vector3(3, 0, 0), FigureWalk.Next(strokes, 1, 1));
    }

    [Fact]
    public void TheBrushFollowsOnlyForwardAndALiftedStrokeWaitsForANewPress()
    {
        Build(secondContinues: false, withMover: true);

        // Strays sideways, then back: the brush keeps to the line and never returns.
        Host.Press(At(-3, 0));
        Host.MoveTo(At(-1, 2.5f), 0.2f);
        // The finger is 2.5 units above the line, yet the brush sits at its x on the line.
        AssertNear(new Vector3(-1, 0, 0), _painter.BrushObject.Position);
        Host.MoveTo(At(-2.5f, 0), 0.2f);
        AssertNear(new Vector3(-1, 0, 0), _painter.BrushObject.Position);
        Host.Release();
        // Letting go before the stroke's end counts as a cancel, but the brush keeps its place.
        Assert.Equal(["start 0", "cancel 0"], Calls);

        // A press beside the brush starts nothing; on it, the trace resumes and ends the first stroke.
        Host.Press(At(0.6f, 0));
        Host.MoveTo(At(1, 0));
        // The brush still stands at x = -1, having covered 2 of the figure's 6 units, about 0.33.
        // The press was 1.6 units away from it.
        Assert.InRange(_input.Progress(), 0.3f, 0.4f);
        Host.Release();
        Host.Press(At(-1, 0));
        Host.MoveTo(At(2, 0), 0.3f);
        // The first of these belongs to the press that missed: a cancel can come without a start
        // before it, so a listener must not rely on pairs.
        Assert.Equal(["cancel 0", "start 0", "finish 0"], Calls[2..]);
        Assert.False(_input.IsDragging);

        // The mover carries the brush up to the second stroke in half a second, taking no input meanwhile.
        Host.Wait(0.6f);
        // The way up is 2 units long and 0.6 seconds are enough, so the mover's Speed of 2 does
        // not mean units a second.
        AssertNear(new Vector3(1, 2, 0), _painter.BrushObject.Position);
        Host.Release();
        Host.Press(At(1, 2));
        Host.MoveTo(At(3, 2), 0.3f);
        Host.Release();
        // The cancel 1 comes between the end of stroke 0 and the press on stroke 1, since the
        // stroke that is current has changed by then.
        Assert.Equal(["cancel 1", "start 1", "finish 1", "all 1"], Calls[5..]);
        Assert.Equal(1, _input.Progress(), 1e-3f);
    }

    [Fact]
    public void TappingADotCompletesIt()
    {
        var node = Root.Child("Figure");
        var line = node.Child("Line").Add(new Line { Start = new(-3, 0, 0), End = new(0, 0, 0) });
        // Start and end are the same point, so there is no way to drag along it; the press alone
        // has to complete it.
        var dot = node.Child("Dot").Add(new Dot { Start = new(2, 0, 0), End = new(2, 0, 0) });
        Wire(node.Add(new GeometryContainer { Objects = [line, dot] }), null);

        Host.Press(At(-3, 0));
        Host.MoveTo(At(0.5f, 0));
        Host.Release();
        Host.Step();
        // Without a mover the brush is on the dot by the next frame, ready to be pressed.
        AssertNear(new Vector3(2, 0, 0), _painter.BrushObject.Position);
        Host.Press(At(2, 0));
        Host.Release();
        Assert.Equal(["start 0", "finish 0", "cancel 1", "start 1", "finish 1", "all 1"], Calls);
        Assert.True(_input.IsFinished);
    }

    [Fact]
    public void ABreakRangeEndsADragThatStraysFromTheBrush()
    {
        Build(secondContinues: true, withMover: false);
        // Set after Build, which creates the input. The first move strays 0.5 units and is
        // allowed; the second is 3 units from the brush and ends the drag.
        _input.BreakRange = 1;
        var breaks = 0;
        _input.OnBrake += () => breaks++;

        Host.Press(At(-3, 0));
        Host.MoveTo(At(-2, 0.5f), 0.2f);
        Host.MoveTo(At(-2, 3), 0.05f);
        // The finger is still down and returns to the line, but the broken drag must neither go on
        // nor be reported a second time.
        Host.MoveTo(At(1, 0), 0.2f);
        Host.Release();

        Assert.Equal(1, breaks);
        Assert.InRange(_painter.BrushObject.Position.X, -2.2f, -1.8f);
    }

    [Fact]
    public void AMoveOfNoLengthFinishesAtOnceWithoutTurning()
    {
        var brush = Root.Child("Brush", 1, 1);
        var mover = Root.Add(new TraceBrushMover { Speed = 2 });
        mover.Init(brush);
        // Turning along the path is switched on, so the angle of 0 at the end shows that a move
        // without a direction leaves the brush as it was.
        mover.EnableFollowingPath(90);
        var finished = 0;
        mover.OnMoveFinished += () => finished++;

        var data = new GeometryData(new Line(), [Vector3.One, Vector3.One]);
        // Start and end are equal, so no distance is left to divide by; the first Move must finish
        // and free the mover.
        mover.StartMove(data, Vector3.One, data, Vector3.One);
        mover.Move();

        Assert.Equal((1, false, 0f), (finished, mover.IsBusy, brush.Angle));
    }

    [Fact]
    public void StampsCoverTheTracedPartOnlyAndTheRightWayUp()
    {
        Build(secondContinues: true, withMover: false);
        Host.Press(At(-3, 0));
        Host.MoveTo(At(-1, 0), 0.2f);
        Host.Step(2);

        var mask = _painter.Picture!;
        // At 100 pixels a unit with the origin at (300, 200), column 100 is x = -2, inside the
        // traced part from -3 to -1. Column 500 is x = 2, never reached, and row 380 is 1.8 units
        // off the line.
        Assert.True(mask[100, 200].A > 0, "Painted where the brush went.");
        Assert.Equal(0, mask[500, 200].A);
        Assert.Equal(0, mask[100, 380].A);
    }

    [Fact]
    public void FillersPlaceTheirObjectByShareOfTheLength()
    {
        Build(secondContinues: true, withMover: false);
        var (arrow, fish) = (Root.Child("Arrow"), Root.Child("Fish"));
        var hint =
            Root.Add(new TraceFiller { TracePainter = _painter, GeometryContainer = _input.GeometryContainer, Arrow = arrow });
        var path = Root.Add(new PathFiller
        {
            TracePainter = _painter,
            GeometryContainer = _input.GeometryContainer,
            Arrow = fish,
            CatchAFish_Background = Sprite.Blank,
        });

        // The figure is 4 + 2 units long, with a lift between.
        hint.UpdateProgress(0.5f, out var geometry, out var point);
        // Half of 6 units is 3, which is x = 0 on the first stroke. The lift between the strokes
        // does not count as length.
        Assert.Equal((0, 0), (geometry, point));
        AssertNear(new Vector3(0, 0, 0), arrow.Position);
        hint.UpdateProgress(0);
        AssertNear(new Vector3(-3, 0, 0), arrow.Position);
        // Five of the six units: the first stroke takes 4 and one is left, which ends in the
        // middle of the second.
        hint.UpdateProgress(5f / 6, out geometry, out _);
        Assert.Equal(1, geometry);
        AssertNear(new Vector3(2, 2, 0), arrow.Position);

        path.UpdateProgress(0.9f);
        var near = fish.Position;
        // A share past 1 hides the hint's arrow, while a full path leaves the fish where the last
        // share below 1 put it.
        hint.UpdateProgress(1.5f);
        path.UpdateProgress(1);
        Assert.False(arrow.Active);
        Assert.Equal(near, fish.Position);
    }

    [Fact]
    public void TheCanvasScalerResamplesWhenTheCanvasOrTheFigureMoves()
    {
        Build(secondContinues: true, withMover: false);
        var canvas = Root.Child("Canvas");
        canvas.LocalScale = new Vector3(0.01f);
        var figure = _input.GeometryContainer;
        var scaler = Root.Child("Scaler").Add(new TraceCanvasScaler { Canvas = canvas, Container = figure, Input = _input });
        Host.Step();
        // No TraceFiller exists here, so the scaler logs that and goes on working. Its own scale
        // stays 1 although the canvas is at 0.01.
        Assert.Contains("Can't find TraceFiller Component!", Host.Logged.Last());
        Assert.Equal(Vector3.One, scaler.Node.LocalScale);

        // Points are kept in world positions, so moving the figure makes them stale. One frame
        // must renew them and take the waiting brush along.
        figure.Node.Position = new Vector3(0, 1, 0);
        Host.Step();
        AssertNear(new Vector3(-3, 1, 0), figure.SegmentsData[0].Points[0]);
        AssertNear(new Vector3(-3, 1, 0), _painter.BrushObject.Position);
    }

    [Fact]
    public void APainterWhoseFigureHasNoPictureSaysSoTwiceAndPaintsNothing()
    {
        // Announced before the painter is added, because adding it already logs the first error.
        Host.ExpectError("Can't find");
        var brush = Root.AddSprite(Sprite.Blank, size: 1).Node;
        var painter = Root.Add(new TracePainter { TraceObject = Root.Child("Bare"), BrushObject = brush });
        Assert.Equal("Can't find Render or Image Component on TraceObject!", Host.Logged.Last());

        Host.Step(2);
        // Queued points must do no harm when there is no picture to paint them on.
        painter.AddToRenderQueue([Vector2.Zero, Vector2.One]);
        Host.Step();
        Assert.Contains("Can't find Renderer or RectTransform Component!", Host.Logged);
        Assert.Null(painter.Picture);
    }

    /// <summary>
    /// Makes a stroke of 4 units and one of 2, starting 2 units above the first one's end. The gap
    /// gives the mover a way to go, and the lengths give the shares used in the tests.
    /// </summary>
    private void Build(bool secondContinues, bool withMover)
    {
        var node = Root.Child("Figure");
        var first = node.Child("First").Add(new Line { Start = new(-3, 0, 0), End = new(1, 0, 0) });
        var second =
            node.Child("Second").Add(new Line { Start = new(1, 2, 0), End = new(3, 2, 0), ShouldContinue = secondContinues });
        _mover = withMover ? Root.Child("Mover").Add(new TraceBrushMover { Speed = 2 }) : null;
        Wire(node.Add(new GeometryContainer { Objects = [first, second] }), _mover);
    }

    /// <summary>A 6 by 4 figure picture about the origin, and a brush on the figure's first point.</summary>
    private void Wire(GeometryContainer container, TraceBrushMover? mover)
    {
        // 600 pixels over 6 units make 100 pixels a unit, which the mask checks count on.
        var picture = Root.AddSprite(new Sprite("Figure", new Bitmap(600, 400, Color.White)), size: 6).Node;
        var brush = Root.AddSprite(Sprite.Blank, new Vector2(-3, 0), 1).Node;
        _painter = Root.Add(new TracePainter { TraceObject = picture, BrushObject = brush });
        _input = Root.Add(new TraceInput { TracePainter = _painter, GeometryContainer = container, BrushMover = mover });
        // The listeners are attached before the first frames run, so Calls holds the events from
        // the beginning.
        _input.OnGeometryStart += geometry => Calls.Add($"start {Index(geometry)}");
        _input.OnGeometryFinish += geometry => Calls.Add($"finish {Index(geometry)}");
        _input.OnGeometryCancel += geometry => Calls.Add($"cancel {Index(geometry)}");
        _input.OnAllGeometryFinish += geometry => Calls.Add($"all {Index(geometry)}");
        Host.Step(2);

        // Events pass the geometry itself; its place in Objects gives the number that the tests
        // compare.
        int Index(Geometry geometry) => container.Objects.IndexOf(geometry);
    }
}
