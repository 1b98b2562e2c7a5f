namespace Brinelark.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Moves a child larger than its own rectangle by drag and wheel, with inertia, and springs back at the ends. Add a
/// <see cref="Mask"/> to hide what sticks out. While it is disabled, code can still set its position.
/// </summary>
public sealed class ScrollView(Node content, Axis axis) : Component, IPointerDown, IDragBegin, IDrag, IDragEnd, IWheel
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SpringSeconds = 0.1f;
    private const float WheelStep = 190;

    private bool _dragging;
    private float _grabbedAt, _lastOffset, _velocity;

    /// <summary>Raised with the normalised position in every frame in which the content has moved.</summary>
    public event Action<float>? Scrolled;

    public Node Content => content;

    /// <summary>The content's speed along the axis, in units of the canvas a second.</summary>
    public float Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>0 shows the content's left or bottom end and 1 the other; values beyond them are allowed.</summary>
    public float NormalisedPosition
    {
        get => Travel > 0 ? Offset / Travel : 0;
        set => (Offset, _velocity) = (value * Travel, 0);
    }

    private Vector2 Direction => axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Overhang => content.Rect.Area.Size - Node.Rect.Area.Size;

    private float Travel => MathF.Max(0, Vector2.Dot(Overhang, Direction));

    /// <summary>The content's corner at an offset of 0. Content that does not fill the view rests by its pivot.</summary>
    private Vector2 Origin => Node.Rect.Area.Min - Vector2.Min(Overhang, Vector2.Zero) * content.Rect.Pivot;

    /// <summary>How much of the content lies beyond the view's left or bottom edge.</summary>
    private float Offset
    {
        get => Vector2.Dot(Origin - content.Rect.Area.Min - content.LocalPosition.XY(), Direction);
        set => content.LocalPosition += (Direction * (Offset - value)).WithZ(0);
    }

    public void OnPointerDown(PointerEvent pointer) => _velocity = 0;

    public void OnDragBegin(PointerEvent pointer) => (_dragging, _grabbedAt) = (true, Along(pointer.PressPosition) + Offset);

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = _grabbedAt - Along(pointer.Position);
        var inside = Math.Clamp(wanted, 0, Travel);
        Offset = inside + (wanted - inside) * 0.35f;
    }

    public void OnDragEnd(PointerEvent pointer) => _dragging = false;

    public void OnWheel(float notches) =>
        _velocity += notches * WheelStep * -MathF.Log(SpeedLeftAfterASecond) * (axis == Axis.Horizontal ? 1 : -1);

    protected override void OnAttach() => Node.Rect.CatchesPointer = true;

    protected override void OnEnable() => _lastOffset = Offset;

    protected override void OnDisable() => (_dragging, _velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        // A press on a button goes to that button, but must still catch the gliding content.
        if (Mouse.WentDown && Node.Rect.Contains(Mouse.Position))
            _velocity = 0;

        var (offset, seconds) = (Offset, Clock.RealDelta);
        var inside = Math.Clamp(offset, 0, Travel);
        if (_dragging)
        {
            _velocity = Num.Lerp(_velocity, (_lastOffset - offset) / MathF.Max(seconds, 1e-4f), seconds * 12);
        }
        else if (MathF.Abs(offset - inside) > 0.05f)
        {
            Offset = -Num.Follow(-offset, -inside, ref _velocity, SpringSeconds, seconds);
        }
        else if (_velocity != 0)
        {
            _velocity = MathF.Abs(_velocity) < 5 ? 0 : _velocity * MathF.Pow(SpeedLeftAfterASecond, seconds);
            Offset -= _velocity * seconds;
        }

        var moved = MathF.Abs(Offset - _lastOffset) > 0.05f;
        _lastOffset = Offset;
        if (moved)
            Scrolled?.Invoke(NormalisedPosition);
    }

    private float Along(Vector2 screenPosition) => Vector2.Dot(Node.Rect.FromScreen(screenPosition) ?? default, Direction);
}
