namespace Brinelark.Host.Pieces;

/// <summary>
/// Makes a press either a drag or a click, decided a tenth of a second later, and keeps a dragged piece under the
/// pointer. It knows nothing of right and wrong.
/// </summary>
public class DragDropHandler : Component, IPointerDown, IPointerUp
{
    private const float Delay = 0.1f;

    private bool _objTouched, _check, _waitedForRest;
    private Vector3 _originalPos;
    private float _clickTime;

    /// <summary>With the piece's local position at the press.</summary>
    public event Action<Node, Vector3>? OnBeginDrag;

    /// <summary>In every frame of a drag, with the piece's new world position.</summary>
    public event Action<Node, Vector3>? OnDrag;

    /// <summary>With the piece's local position at the press.</summary>
    public event Action<Node, Vector3>? OnCompleteDrag;

    public event Action<Node>? OnClick;

    /// <summary>
    /// A press on a static piece starts neither a drag nor a click; one that came before the piece turned static is
    /// decided once it is free again.
    /// </summary>
    public bool isStatic { get; set; }

    /// <summary>The piece's resting local position, for the games to keep.</summary>
    public Vector3 restPoint { get; set; }

    public bool isOccupied { get; set; }
    public bool isDragHorizontally { get; set; }
    public bool isDragVertically { get; set; }
    public bool IsDragging { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isStatic)
            (_clickTime, _objTouched, _check, _originalPos) = (Clock.Time, true, true, Node.LocalPosition);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _objTouched = false;
        if (!IsDragging)
            return;

        OnCompleteDrag?.Invoke(Node, _originalPos);
        IsDragging = false;
    }

    protected override void OnFrame()
    {
        _waitedForRest |= _check && isStatic;
        if (_check && !isStatic && Clock.Time - _clickTime > Delay)
            Decide();
        if (IsDragging)
            Follow();
    }

    private void Decide()
    {
        // A piece that was pressed while it slid belongs where it arrived, not where the press found it.
        if (_waitedForRest)
            _originalPos = Node.LocalPosition;
        (_check, _waitedForRest, IsDragging) = (false, false, _objTouched);
        if (IsDragging)
            OnBeginDrag?.Invoke(Node, _originalPos);
        else
            OnClick?.Invoke(Node);
    }

    private void Follow()
    {
        var (camera, now) = (Camera.Main, Node.Position);
        var wanted = camera.ScreenToWorld(Mouse.Position, camera.WorldToScreen(now).Z);
        Node.Position = new Vector3(isDragVertically ? now.X : wanted.X, isDragHorizontally ? now.Y : wanted.Y, now.Z);
        OnDrag?.Invoke(Node, Node.Position);
    }
}
