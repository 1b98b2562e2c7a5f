namespace Brinelark.Tracing.TraceCurve;

/// <summary>Carries the brush to the start of a stroke that does not run on. While it is busy the trace takes no input.</summary>
public abstract class TraceBrushMoverBase : Component
{
    public event Action? OnMoveStarted;

    public event Action? OnMoveFinished;

    public bool IsBusy { get; protected set; }

    public Node? BrushTransform { get; private set; }

    public Vector3 From { get; protected set; }

    public Vector3 To { get; protected set; }

    public bool MoveStarted { get; protected set; }

    /// <summary>Whether the brush turns, from 0 to <see cref="Angle"/> degrees, on its way.</summary>
    public bool FollowPath { get; protected set; }

    public float Angle { get; protected set; }

    public virtual void Init(Node brush) => BrushTransform = brush;

    public virtual void EnableFollowingPath(float angle) => (Angle, FollowPath) = (angle, true);

    public virtual void DisableFollowingPath() => FollowPath = false;

    /// <summary>Starts a move from one position to another; the strokes are for movers that follow them.</summary>
    public virtual void StartMove(GeometryData geometryFrom, Vector3 positionFrom, GeometryData geometryTo, Vector3 positionTo) =>
        (From, To, IsBusy) = (positionFrom, positionTo, true);

    /// <summary>One frame of the move; called by the trace while <see cref="IsBusy"/>.</summary>
    public abstract void Move();

    protected void RaiseStarted() => OnMoveStarted?.Invoke();

    protected void RaiseFinished() => OnMoveFinished?.Invoke();
}

/// <summary>Glides the brush in a straight line, in 1 / <see cref="Speed"/> seconds whatever the distance.</summary>
public sealed class TraceBrushMover : TraceBrushMoverBase
{
    private Vector3 direction;
    private float totalDistance;

    /// <summary>Moves a second; must be above 0, or a move never ends.</summary>
    public float Speed { get; init; } = 2;

    public override void StartMove(GeometryData geometryFrom, Vector3 positionFrom, GeometryData geometryTo, Vector3 positionTo)
    {
        base.StartMove(geometryFrom, positionFrom, geometryTo, positionTo);
        BrushTransform!.Position = From;
        direction = From - To;
        totalDistance = Vector3.Distance(From, To);
    }

    public override void Move()
    {
        var brush = BrushTransform!;
        if (!MoveStarted)
        {
            MoveStarted = true;
            RaiseStarted();
        }

        brush.Position -= direction * Clock.Delta * Speed;
        var travelled = Vector3.Distance(From, brush.Position);

        // A move of no length is over at once, and turns nothing.
        if (FollowPath && totalDistance > 0)
            brush.LocalEuler = brush.LocalEuler with { Z = Angle * travelled / totalDistance };
        if (travelled < totalDistance)
            return;

        brush.Position = To;
        if (Stage.Find<TracePainter>() is { } painter)
            painter.CanDraw = true;
        (MoveStarted, IsBusy) = (false, false);
        RaiseFinished();
    }
}
