namespace Brinelark.Colouring.SpritePainting;

/// <summary>
/// Turns the pointer, or the drag positions that a caller feeds it, into a queue of stamp points in the buffer of the
/// paintable being painted. The drawing pass empties the queue once a frame.
/// </summary>
public sealed class InputController : Component
{
    private Vector2 _prevMousePos;
    private Vector2 _currMousePos;

    /// <summary>A stroke began on a paintable; raised before its first stamp is drawn.</summary>
    public static event Action? OnFoundPaintable;

    public bool isEnabled { get; set; } = true;

    /// <summary>Whether a stroke goes on while dragging; otherwise it is one stamp a press.</summary>
    public bool isContinuous { get; set; } = true;

    /// <summary>The spacing of stamps along a drag, in screen pixels.</summary>
    public float steps { get; set; } = 6;

    public bool IsEnabled { get => isEnabled; set => isEnabled = value; }
    public bool IsContinuous { get => isContinuous; set => isContinuous = value; }

    /// <summary>The last stamp point, in the buffer's pixels.</summary>
    public Vector2 worldPos { get; private set; }

    public Paintable? ActivePaintable { get; private set; }

    /// <summary>The paintable of the stroke before the one under way.</summary>
    public Paintable? PrevPaintable { get; private set; }

    /// <summary>The paintable of the latest stroke, whether or not it has ended.</summary>
    public Paintable? LastPaintable { get; private set; }

    /// <summary>Stamp points waiting for the drawing pass, in the buffer's pixels of <see cref="PointsOwner"/>.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>
    /// The paintable whose stroke queued <see cref="Points"/>; they are drawn into it even once the stroke has ended.
    /// </summary>
    public Paintable? PointsOwner { get; private set; }

    /// <summary>The layers whose paintables a stroke fed through <see cref="OnDragStart"/> may start on.</summary>
    public LayerSet layer { get; init; }

    /// <summary>Draws what is queued; the drawing pass sets it.</summary>
    internal Action? Flush { get; set; }

    /// <summary>
    /// Starts a stroke at a world position, if a paintable on <see cref="layer"/> is there, whatever lies over it.
    /// </summary>
    public void OnDragStart(Vector3 worldPosition) =>
        StartStroke(Physics2D.AtPoint(worldPosition.XY(), layer)?.Node.Get<Paintable>(),
            Camera.Main.WorldToScreen(worldPosition).XY());

    public void OnDrag(Vector3 worldPosition)
    {
        if (!isContinuous || ActivePaintable is null)
            return;

        _currMousePos = Camera.Main.WorldToScreen(worldPosition).XY();
        CreateStamps();
        _prevMousePos = _currMousePos;
    }

    /// <summary>Ends the stroke; the position is not used.</summary>
    public void OnDragEnd(Vector3 worldPosition) => ActivePaintable = null;

    /// <summary>The pointer's step: a press starts a stroke, a held pointer continues it and a release ends it.</summary>
    public void MouseInput()
    {
        if (Mouse.WentDown)
        {
            StartStroke(HitTest.At(Mouse.Position)?.FindAbove<Paintable>(), Mouse.Position);
        }
        else if (isContinuous && Mouse.IsHeld && ActivePaintable is not null)
        {
            _currMousePos = Mouse.Position;
            CreateStamps();
            _prevMousePos = _currMousePos;
        }
        else if (Mouse.WentUp)
        {
            ActivePaintable = null;
        }
    }

    protected override void OnFrame()
    {
        if (isEnabled)
            MouseInput();
    }

    private void StartStroke(Paintable? hit, Vector2 screen)
    {
        if (hit is not { } paintable)
            return;

        if (Points.Count > 0 && PointsOwner != paintable)
            Flush?.Invoke();
        (PrevPaintable, ActivePaintable, LastPaintable, PointsOwner) = (ActivePaintable, paintable, paintable, paintable);
        DebugLog.Guard(OnFoundPaintable);
        _prevMousePos = _currMousePos = screen;
        CreateStamp(screen);
    }

    /// <summary>Stamps along the move from the last position to this one, its end excluded.</summary>
    private void CreateStamps()
    {
        var (from, to) = (_prevMousePos, _currMousePos);
        var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / steps);
        var middle = (from + to) / 2;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            CreateStamp((1 - t) * (1 - t) * from + 2 * t * (1 - t) * middle + t * t * to);
        }
    }

    private void CreateStamp(Vector2 screen)
    {
        worldPos = ActivePaintable!.ToBuffer(Camera.Main.ScreenToPlane(screen));
        Points.Add(worldPos);
    }
}
