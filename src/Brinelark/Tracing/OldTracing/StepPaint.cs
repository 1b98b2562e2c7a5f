using Brinelark.Engine.Painting;

namespace Brinelark.Tracing.OldTracing;

/// <summary>Paint over a step's picture, kept to where the picture is drawn.</summary>
public sealed class StepPaint : Component
{
    private PaintBuffer? _buffer;
    private SpriteRenderer? _renderer;

    public PaintBuffer Buffer => _buffer!;

    public Brush Brush { get; set; } = new(Color.White, 100);

    /// <summary>Whether the step's picture is drawn at a point of the world.</summary>
    public bool Covers(Vector2 world) => _renderer?.Sprite is { } sprite && sprite.AlphaAt(Node.ToLocal(world.WithZ(Node.Position.Z)).XY()) > 0;

    /// <summary>A point of the world in the buffer's pixels.</summary>
    public Vector2 ToPixel(Vector2 world)
    {
        var sprite = _renderer!.Sprite!;
        return (Node.ToLocal(world.WithZ(Node.Position.Z)).XY() * sprite.PixelsPerUnit) + sprite.Pivot * sprite.PixelSize;
    }

    protected override void OnCreate()
    {
        _renderer = Node.Require<SpriteRenderer>();
        var sprite = _renderer.Sprite!;
        var shape = sprite.ToBitmap();
        _buffer = new PaintBuffer(shape.Width, shape.Height) { Mask = PaintBuffer.MaskOf(shape) };
        var shown = new Sprite($"{sprite.Name} (Paint)", _buffer.Picture).WithPixelsPerUnit(sprite.PixelsPerUnit)
            .WithPivot(sprite.Pivot.X, sprite.Pivot.Y);
        Node.Child("Paint").Add(new SpriteRenderer(shown) { Order = 4 });
    }
}
