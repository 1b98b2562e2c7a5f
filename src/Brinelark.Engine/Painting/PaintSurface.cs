namespace Brinelark.Engine.Painting;

/// <summary>A buffer that lies in the world, centred on its object, and that the pointer can paint on.</summary>
public sealed class PaintSurface(PaintBuffer buffer, float pixelsPerUnit = 100) : Component
{
    private Vector2? _last;

    public PaintBuffer Buffer => buffer;

    /// <summary>The buffer's picture, for a renderer on the same object.</summary>
    public Sprite Sprite { get; } = new Sprite("Paint", buffer.Picture).WithPixelsPerUnit(pixelsPerUnit);

    public Brush Brush { get; set; } = new(Color.Black, 20);

    /// <summary>Whether the held pointer paints, wherever the press began.</summary>
    public bool TakesInput { get; set; }

    /// <summary>Gets a state for each finished stroke; with none, nothing is kept.</summary>
    public PaintHistory? History { get; set; }

    /// <summary>A point of the world in the buffer's pixels.</summary>
    public Vector2 ToPixel(Vector2 world) =>
        Node.ToLocal(world.WithZ(Node.Position.Z)).XY() * pixelsPerUnit + buffer.Picture.Size / 2;

    /// <summary>Ends the stroke under way, if there is one, where the pointer is now.</summary>
    public void FinishStroke()
    {
        if (_last is null)
            return;

        FollowPointer();
        _last = null;
        History?.Record();
    }

    protected override void OnFrame()
    {
        if (TakesInput && Mouse.IsHeld)
            FollowPointer();
        else
            FinishStroke();
    }

    protected override void OnDisable() => _last = null;

    private void FollowPointer()
    {
        var point = ToPixel(Mouse.OnPlane);
        if (point != _last)
            buffer.Stroke(_last ?? point, point, Brush);
        _last = point;
    }
}
