namespace Brinelark.Engine.Ui;

/// <summary>Points of a parent's rectangle, as shares of its size.</summary>
public static class Anchor
{
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>
/// An object's rectangle on a canvas, tied to its parent's by two anchors. It moves the object's own local position.
/// </summary>
public sealed class UiRect
{
    private Vector2 _anchorMin = Anchor.Centre, _anchorMax = Anchor.Centre, _pivot = Anchor.Centre, _size = new(100);
    private Vector2 _origin;

    internal UiRect(Node node)
    {
        Node = node;
        _origin = ParentArea.Centre;
        Area = Rect.Around(default, _size);
    }

    public Node Node { get; }

    /// <summary>The rectangle in the object's own space, measured from its pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The anchored position: the pivot's offset from the anchors.</summary>
    public Vector2 Position
    {
        get => Node.LocalPosition.XY() - _origin;
        set => Node.LocalPosition = new Vector3(_origin + value, Node.LocalPosition.Z);
    }

    /// <summary>The size; on an axis whose anchors are apart, what is added to the distance between them.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect OnScreen
    {
        get
        {
            var canvas = Node.FindAbove<Canvas>();
            return Rect.Enclosing(Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopLeft),
                Corner(Anchor.TopRight));

            Vector2 Corner(Vector2 share)
            {
                var world = Node.ToWorld(Area.At(share).WithZ(0));
                return (canvas is { IsOverlay: true } ? world : (canvas?.Viewer ?? Camera.Main).WorldToScreen(world)).XY();
            }
        }
    }

    private Rect ParentArea => Node.Parent?.UiRectOrNull?.Area ?? default;

    /// <summary>Ties the rectangle to one point of its parent, at an offset and with a size.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (_anchorMin, _anchorMax, Size, Position) = (anchor, anchor, size, position);
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0)
    {
        (_anchorMin, _anchorMax, Size, Position) = (Vector2.Zero, Vector2.One, new Vector2(-2 * margin), default);
        return this;
    }

    /// <summary>A screen position in the object's own space; none when the rectangle is seen edge-on.</summary>
    public Vector2? FromScreen(Vector2 position)
    {
        var canvas = Node.FindAbove<Canvas>();
        var world = canvas is { IsOverlay: true } ? position.WithZ(0)
            : (canvas?.Viewer ?? Camera.MainOrNull)?.RayThrough(position).OnPlane(Node.Position, Node.Forward);
        return world is { } point && Node.WorldScale is { X: not 0, Y: not 0 } ? Node.ToLocal(point).XY() : null;
    }

    public bool Contains(Vector2 screenPosition) => FromScreen(screenPosition) is { } point && Area.Contains(point);

    /// <summary>Follows a change of the anchors or of the parent, keeping the anchored position.</summary>
    internal void Fit()
    {
        var span = Rect.Between(ParentArea.At(_anchorMin), ParentArea.At(_anchorMax));
        var origin = span.At(_pivot);
        if (origin != _origin)
            Node.LocalPosition += (origin - _origin).WithZ(0);
        _origin = origin;

        var size = span.Size + _size;
        var area = Rect.Between(-_pivot * size, (Vector2.One - _pivot) * size);
        if (area == Area)
            return;

        Area = area;
        foreach (var child in Node.ChildList)
            child.UiRectOrNull?.Fit();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        field = value;
        Fit();
    }
}
