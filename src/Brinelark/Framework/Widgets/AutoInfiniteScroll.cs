namespace Brinelark.Framework.Widgets;

/// <summary>
/// Keeps the evenly spaced column in its object's scroll view moving, and puts what leaves the view back at the other
/// end. A drag pauses the motion and sets its direction.
/// </summary>
public sealed class AutoInfiniteScroll : Component, IDragBegin, IDrag, IDragEnd
{
    private List<UiRect> _children = [];
    private bool _isScrolling, _isDragging;
    private float _currentScrollSpeed, _itemHeight;

    /// <summary>Units of the canvas a second; its sign is ignored, and the column starts upwards.</summary>
    public float scrollSpeed { get; init; } = 50;

    public bool startAutomatically { get; init; } = true;

    public bool invertDragDirection { get; init; }

    public bool isLooping { get; init; } = true;

    public void StartScrolling() => _isScrolling = true;

    public void StopScrolling() => _isScrolling = false;

    public void OnDragBegin(PointerEvent pointer) => _isDragging = true;

    public void OnDrag(PointerEvent pointer) =>
        _currentScrollSpeed = MathF.Abs(scrollSpeed) * ((pointer.Delta.Y > 0) != invertDragDirection ? 1 : -1);

    public void OnDragEnd(PointerEvent pointer) => _isDragging = false;

    protected override void OnCreate() => _currentScrollSpeed = MathF.Abs(scrollSpeed);

    protected override void OnFirstFrame()
    {
        var items = Node.Require<ScrollView>().Content.Children;
        _children = [.. items.Select(item => item.Rect).OrderByDescending(item => item.Position.Y)];
        _itemHeight = _children.Count < 2 ? 0 : _children[0].Position.Y - _children[1].Position.Y;
        _isScrolling |= startAutomatically;
    }

    protected override void OnFrame()
    {
        if (!_isScrolling || _isDragging)
            return;
        foreach (var item in _children)
            item.Position += new Vector2(0, _currentScrollSpeed * Clock.Delta);
        if (isLooping)
            Wrap(MathF.Sign(_currentScrollSpeed));
    }

    // Heights are multiplied by the direction, so that "beyond" and "last" mean the same going up and going down.
    private void Wrap(int direction)
    {
        var limit = Node.Rect.Area.Height / 2 + _itemHeight;
        foreach (var item in _children)
        {
            if (Node.ToLocal(item.Node.Position).Y * direction > limit)
                item.Position = item.Position.WithY((LastBesides(item, direction) - _itemHeight) * direction);
        }
    }

    private float LastBesides(UiRect item, int direction)
    {
        // A lone item has nothing to queue behind, and comes back in at the view's other edge.
        var last = _children.Count > 1 ? float.MaxValue : item.Position.Y * direction - Node.Rect.Area.Height;
        foreach (var other in _children)
        {
            if (other != item)
                last = MathF.Min(last, other.Position.Y * direction);
        }

        return last;
    }
}
