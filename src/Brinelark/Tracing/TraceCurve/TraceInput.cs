namespace Brinelark.Tracing.TraceCurve;

/// <summary>
/// Moves the brush along the figure under the pointer: only along the path, only the way of the trace, and only while
/// the brush is dragged. What it covers goes to the painter as polylines, and events tell the game how the trace goes.
/// </summary>
public sealed class TraceInput : Component
{
    public enum Move
    {
        Forward = 0,
        Backward = 1,
    }

    public const float Eps = 0.00001f;
    public const int MaxIterationsCount = 256;

    /// <summary>
    /// How far along the figure, in world units, the brush may go in one step of a drag: more than any hand moves in a
    /// frame, but short of a jump, so that a finger that leaps ahead cannot carry the brush to the end.
    /// </summary>
    public const float MaxAdvance = 1.5f;

    /// <summary>
    /// How much nearer the figure further on a finger must be, in world units, before it counts as having leapt ahead.
    /// </summary>
    public const float ReachMargin = 0.5f;

    private readonly List<Vector2> drawPositions = [];
    private Vector3 mousePosition;
    private Vector2 clickPosition;
    private Vector2 previousMousePosition = new(-1, -1);
    private Vector2 dragOffset;
    private Move previousMoveForward = Move.Forward;
    private GeometryRange[] geometryRanges = [];
    private bool rangesInited;
    private bool finished;
    private bool dragStarted;

    public delegate void GeometryHandler(Geometry geometry);

    public delegate void ProgressHandler(float progress);

    public delegate void Handler();

    /// <summary>A press landed on the brush while the figure is not finished.</summary>
    public event GeometryHandler? OnGeometryStart;

    /// <summary>The end of a stroke was reached, or its start when tracing backward.</summary>
    public event GeometryHandler? OnGeometryFinish;

    /// <summary>The pointer was let go, or a stroke was left backward to one that does not run on.</summary>
    public event GeometryHandler? OnGeometryCancel;

    public event GeometryHandler? OnAllGeometryFinish;

    /// <summary>The pointer strayed further from the brush than <see cref="BreakRange"/>.</summary>
    public event Handler? OnBrake;

    public event ProgressHandler? OnProgress;

    /// <summary>Converts the pointer into the world; the main camera when none is given.</summary>
    public Camera? Camera { get; set; }

    public required TracePainter TracePainter { get; init; }

    public required GeometryContainer GeometryContainer { get; init; }

    /// <summary>Carries the brush to the start of a stroke that does not run on; without one it jumps there.</summary>
    public TraceBrushMoverBase? BrushMover { get; init; }

    public Move MoveDirection { get; set; } = Move.Forward;

    /// <summary>How near, in world units, a sample point counts as reached.</summary>
    public float ConnectRadius { get; set; } = 0.1f;

    /// <summary>How far the pointer may stray from the brush during a drag; -1 for no limit.</summary>
    public float BreakRange { get; set; } = -1;

    /// <summary>Whether a press on the brush paints at once.</summary>
    public bool UpdateOnDown { get; set; }

    public int geometryIndex { get; private set; }

    public int pointIndex { get; private set; }

    public bool IsFinished => finished;

    public bool IsDragging => dragStarted;

    private List<GeometryData> Strokes => GeometryContainer.SegmentsData;

    private Node Brush => TracePainter.BrushObject;

    /// <summary>Puts the brush on the current point, keeping its depth; with no sampled figure, leaves it.</summary>
    public void SetBrushPosition()
    {
        if (Strokes.Count == 0)
            return;

        var point = FigureWalk.Current(Strokes, geometryIndex, pointIndex);
        Brush.Position = new Vector3(point.X, point.Y, Brush.Position.Z);
    }

    /// <summary>Jumps the trace to a stroke and point; only the last point of the last stroke counts as finished.</summary>
    public void SetProgress(int geometry, int point)
    {
        (geometryIndex, pointIndex) = (geometry, point);
        finished = geometry == Strokes.Count - 1 && point == Strokes[geometry].Points.Length - 1;
    }

    public void InitRanges()
    {
        geometryRanges = GeometryRange.Of(Strokes);
        rangesInited = true;
    }

    protected override void OnFirstFrame()
    {
        Camera ??= Camera.Main;
        if (Camera.FieldOfView is not null)
        {
            DebugLog.Warning("Camera should be orthographic! Fixing it...");
            Camera.FieldOfView = null;
        }

        if (BrushMover is { } mover)
        {
            mover.Init(Brush);
            SetFollowAngle(mover);
            mover.OnMoveStarted += () =>
            {
                SetFollowAngle(mover);
                TracePainter.ResetLine();
                TracePainter.CanDraw = false;
            };
            mover.OnMoveFinished += () => TracePainter.CanDraw = true;
        }

        SetBrushPosition();
    }

    protected override void OnFrame()
    {
        if (BrushMover is { IsBusy: true } busy)
        {
            busy.Move();
            return;
        }

        if (MoveDirection != previousMoveForward)
            (previousMoveForward, finished) = (MoveDirection, false);

        mousePosition = Mouse.Position.WithZ(0);
        clickPosition = (Camera ?? Camera.Main).ScreenToPlane(Mouse.Position);
        if (Mouse.WentDown)
            Press();
        if (Mouse.IsHeld && Vector2.DistanceSquared(mousePosition.XY(), previousMousePosition) >= 1e-10f && dragStarted)
            Drag();
        if (Mouse.WentUp)
            Release();
    }

    private void Press()
    {
        var brush = Brush.Position;
        var half = (TracePainter.BrushBoundsSize + TracePainter.BrushExtraBounds) / 2;
        if (MathF.Abs(clickPosition.X - brush.X) > half.X || MathF.Abs(clickPosition.Y - brush.Y) > half.Y)
            return;

        if (!finished)
            OnGeometryStart?.Invoke(Strokes.Count > 0 ? Strokes[geometryIndex].Object : null!);
        dragStarted = true;
        dragOffset = clickPosition - brush.XY();
        if (UpdateOnDown)
        {
            previousMousePosition = mousePosition.XY();
            TracePainter.AddToRenderQueue([clickPosition, clickPosition]);
            TracePainter.UpdateOnce = true;
        }

        if (Strokes.Count > 0 && Strokes[geometryIndex].Object is Dot)
            TapDot();
    }

    private void Drag()
    {
        if (Strokes.Count == 0)
        {
            DebugLog.Warning("Can't find segments data!");
            return;
        }

        var brush = Brush.Position;
        if (BreakRange != -1 && Vector2.Distance(clickPosition, brush.XY()) > BreakRange)
        {
            OnBrake?.Invoke();
            dragStarted = false;
            return;
        }

        drawPositions.Add(brush.XY());
        var target = clickPosition - dragOffset;
        var moved = brush;
        if (MoveDirection == Move.Backward || IsWithinReach(target))
        {
            var travelled = 0f;
            for (var i = 0; i < MaxIterationsCount && travelled < MaxAdvance; i++)
            {
                var from = moved;
                var more = Advance(target, ref moved);
                travelled += MathHelper.Distance2D(from, moved);
                if (!more)
                    break;
            }
        }

        if (BrushMover is not { IsBusy: true })
        {
            if (dragStarted && Vector3.DistanceSquared(moved, Brush.Position) >= 1e-10f)
                drawPositions.Add(moved.XY());
            Brush.Position = new Vector3(moved.X, moved.Y, Brush.Position.Z);
            RaiseProgress();
        }

        Hand();
        previousMousePosition = mousePosition.XY();
    }

    /// <summary>Whether the target lies beyond the current point on the way of the trace, so that it may move on.</summary>
    private bool Advance(Vector2 target, ref Vector3 moved)
    {
        var current = FigureWalk.Current(Strokes, geometryIndex, pointIndex).XY();
        if (MoveDirection == Move.Forward)
        {
            if (IsAtLastPoint)
                return false;

            var next = FigureWalk.Next(Strokes, geometryIndex, pointIndex).XY();
            return IsBeyond(current, next, target) && StepForward(target, ref moved);
        }

        var previous = FigureWalk.Previous(Strokes, geometryIndex, pointIndex).XY();
        return IsBeyond(current, previous, target) && StepBackward(target, ref moved);
    }

    /// <summary>
    /// Whether the target is about as near the stretch of the figure that the brush may reach in this step as it is to
    /// the figure further on. A finger that has leapt ahead, to the end or to a later part, leaves the brush where it is
    /// until it comes back to it; one that strays sideways from the brush still leads it on.
    /// </summary>
    private bool IsWithinReach(Vector2 target)
    {
        var (near, far) = (float.MaxValue, float.MaxValue);
        var from = Brush.Position.XY();
        var along = 0f;
        for (var (stroke, point) = (geometryIndex, pointIndex); ; (stroke, point) = (stroke + 1, 0))
        {
            var points = Strokes[stroke].Points;
            for (var i = point + 1; i < points.Length; i++)
            {
                var to = points[i].XY();
                var length = Vector2.Distance(from, to);
                if (along + length <= MaxAdvance)
                {
                    near = MathF.Min(near, DistanceToSegment(target, from, to));
                }
                else if (along < MaxAdvance)
                {
                    var split = Vector2.Lerp(from, to, (MaxAdvance - along) / length);
                    near = MathF.Min(near, DistanceToSegment(target, from, split));
                    far = MathF.Min(far, DistanceToSegment(target, split, to));
                }
                else
                {
                    far = MathF.Min(far, DistanceToSegment(target, from, to));
                }

                (along, from) = (along + length, to);
            }

            if (stroke + 1 >= Strokes.Count || !Strokes[stroke + 1].Object.ShouldContinue)
                break;
        }

        return near == float.MaxValue || far >= near - ReachMargin;

        static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b) =>
            Vector2.Distance(point, MathHelper.NearestPointOnFiniteLine(a.WithZ(0), b.WithZ(0), point.WithZ(0)).XY());
    }

    /// <summary>
    /// Whether the point lies strictly past the line through <paramref name="from"/> across the way to <paramref
    /// name="to"/>.
    /// </summary>
    private static bool IsBeyond(Vector2 from, Vector2 to, Vector2 point)
    {
        if (Vector2.DistanceSquared(from, to) < 1e-12f)
            return false;

        var (a, b) = MathHelper.GetPerpendiculars(from, to);
        return MathHelper.HalfSpace(a, b, point) == MathHelper.HalfSpace(a, b, to) && !OnLine(a, b, point);

        static bool OnLine(Vector2 a, Vector2 b, Vector2 c) => (a.Y - b.Y) * (c.X - b.X) - (a.X - b.X) * (c.Y - b.Y) == 0;
    }

    private bool IsAtLastPoint => geometryIndex == Strokes.Count - 1 && pointIndex == Strokes[geometryIndex].Points.Length - 1;

    private bool StepForward(Vector2 target, ref Vector3 moved)
    {
        var current = FigureWalk.Current(Strokes, geometryIndex, pointIndex);
        var next = FigureWalk.Next(Strokes, geometryIndex, pointIndex);
        var reached = FigureWalk.Previous(Strokes, geometryIndex, pointIndex).XY();
        if (MathHelper.NearestPointOnLine(current, current - next, target.WithZ(0)) < ConnectRadius)
        {
            var projected = MathHelper.NearestPointOnFiniteLine(current, next, target.WithZ(current.Z));
            if (Vector3.Distance(projected, next) < Vector3.Distance(moved, next))
                moved = projected;
            reached = projected.XY();
        }

        if (Vector2.Distance(reached, next.XY()) >= ConnectRadius)
            return false;

        pointIndex++;
        var stroke = Strokes[geometryIndex];
        if (pointIndex < stroke.Points.Length - 1)
        {
            moved = FigureWalk.Current(Strokes, geometryIndex, pointIndex);
            drawPositions.Add(moved.XY());
            return true;
        }

        if (geometryIndex == Strokes.Count - 1)
        {
            moved = stroke.Points[^1];
            drawPositions.Add(moved.XY());
            (finished, dragStarted) = (true, false);
            OnGeometryFinish?.Invoke(stroke.Object);
            OnAllGeometryFinish?.Invoke(stroke.Object);
            return false;
        }

        OnGeometryFinish?.Invoke(stroke.Object);
        (geometryIndex, pointIndex) = (geometryIndex + 1, 0);
        var following = Strokes[geometryIndex];
        dragStarted = following.Object.ShouldContinue;
        if (dragStarted)
        {
            moved = following.Points[0];
            drawPositions.Add(moved.XY());
            return true;
        }

        var z = Brush.Position.Z;
        if (BrushMover is { } mover)
            mover.StartMove(stroke, stroke.Points[^1].WithZ(z), following, following.Points[0].WithZ(z));
        else
            moved = following.Points[0];
        drawPositions.Add(stroke.Points[^1].XY());
        dragStarted = false;
        return false;
    }

    private bool StepBackward(Vector2 target, ref Vector3 moved)
    {
        var current = FigureWalk.Current(Strokes, geometryIndex, pointIndex);
        var previous = FigureWalk.Previous(Strokes, geometryIndex, pointIndex);
        var reached = FigureWalk.Next(Strokes, geometryIndex, pointIndex).XY();
        if (MathHelper.NearestPointOnLine(current, current - previous, target.WithZ(0)) < ConnectRadius)
        {
            moved = MathHelper.NearestPointOnFiniteLine(current, previous, target.WithZ(current.Z));
            reached = moved.XY();
        }

        if (Vector2.Distance(reached, previous.XY()) >= ConnectRadius)
            return false;

        var left = Strokes[geometryIndex];
        var continues = left.Object.ShouldContinue;
        pointIndex--;
        if (pointIndex > 0)
        {
            moved = FigureWalk.Current(Strokes, geometryIndex, pointIndex);
            if (!continues)
                drawPositions.Add(moved.XY());
            return dragStarted;
        }

        if (!continues)
        {
            OnGeometryCancel?.Invoke(left.Object);
            dragStarted = false;
        }

        OnGeometryFinish?.Invoke(left.Object);
        geometryIndex--;
        if (geometryIndex < 0)
        {
            (finished, geometryIndex, pointIndex) = (true, 0, 0);
            moved = FigureWalk.Current(Strokes, 0, 0);
            OnAllGeometryFinish?.Invoke(Strokes[0].Object);
            return false;
        }

        pointIndex = Strokes[geometryIndex].Points.Length - 1;
        if (continues)
        {
            moved = FigureWalk.Current(Strokes, geometryIndex, pointIndex);
            return dragStarted;
        }

        var z = Brush.Position.Z;
        if (BrushMover is { } mover)
            mover.StartMove(left, left.Points[0].WithZ(z), Strokes[geometryIndex], Strokes[geometryIndex].Points[^1].WithZ(z));
        else
            moved = FigureWalk.Current(Strokes, geometryIndex, pointIndex);
        drawPositions.Add(left.Points[0].XY());
        OnGeometryCancel?.Invoke(Strokes[geometryIndex].Object);
        dragStarted = false;
        return false;
    }

    /// <summary>A press on a dot's brush: a dot whose ends coincide is done at once.</summary>
    private void TapDot()
    {
        var moved = Brush.Position;
        if (MoveDirection == Move.Forward)
        {
            if (!IsAtLastPoint)
                StepForward(mousePosition.XY(), ref moved);
        }
        else
        {
            StepBackward(mousePosition.XY(), ref moved);
        }

        Brush.Position = new Vector3(moved.X, moved.Y, Brush.Position.Z);
        RaiseProgress();
        drawPositions.Add(moved.XY());
        Hand();
        Release();
        TracePainter.UpdateOnce = true;
    }

    private void Release()
    {
        if (!finished && Strokes.Count > 0)
            OnGeometryCancel?.Invoke(Strokes[geometryIndex].Object);
        previousMousePosition = new Vector2(-1, -1);
        dragOffset = default;
        dragStarted = false;
    }

    /// <summary>Gives the painter what was covered since the last time.</summary>
    private void Hand()
    {
        TracePainter.AddToRenderQueue([.. drawPositions]);
        drawPositions.Clear();
    }

    private void RaiseProgress()
    {
        if (OnProgress is null)
            return;

        DebugLog.Info(" On Progress of tracing game");
        OnProgress(Progress());
    }

    /// <summary>How much of the figure's length lies behind the brush, 0 to 1.</summary>
    public float Progress()
    {
        if (!rangesInited)
            InitRanges();
        if (geometryRanges.Length == 0)
            return 0;

        var points = Strokes[geometryIndex].Points;
        var covered = geometryRanges[geometryIndex].Start + MathHelper.Length(points, pointIndex)
            + MathHelper.Distance2D(points[pointIndex], Brush.Position);
        return Math.Clamp(covered / (geometryRanges[^1].End - Eps), 0, 1);
    }

    private void SetFollowAngle(TraceBrushMoverBase mover)
    {
        if (TracePainter.SetBrushAngleFollowPath && Strokes.Count > 0)
            mover.EnableFollowingPath(TracePainter.BrushAngleOffset + FigureWalk.Heading(Strokes, geometryIndex, pointIndex));
        else
            mover.DisableFollowingPath();
    }
}
