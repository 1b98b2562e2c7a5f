namespace Brinelark.Tracing.OldTracing;

/// <summary>Passes the drags of its object on as points of the world. It never moves the object itself.</summary>
public sealed class DragDropHandler : Component, IDragBegin, IDrag, IDragEnd
{
    private Camera? _cam;

    public event Action<Node, Vector3>? OnStart;

    public event Action<Node, Vector3>? OnDragUpdate;

    public event Action<Node, Vector3>? OnComplete;

    public void OnDragBegin(PointerEvent pointer) => OnStart?.Invoke(Node, World(pointer));

    public void OnDrag(PointerEvent pointer) => OnDragUpdate?.Invoke(Node, World(pointer));

    public void OnDragEnd(PointerEvent pointer) => OnComplete?.Invoke(Node, World(pointer));

    protected override void OnFirstFrame() => _cam = Camera.Main;

    private Vector3 World(PointerEvent pointer) => (_cam ?? Camera.Main).ScreenToPlane(pointer.Position).WithZ(0);
}
