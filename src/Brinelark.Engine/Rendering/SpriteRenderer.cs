namespace Brinelark.Engine.Rendering;

/// <summary>
/// Shows a sprite in the world. A creature blinks and swishes by itself unless its sprite is <see
/// cref="Sprite.Still"/>.
/// </summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Visual
{
    private Sprite? _sprite = Foreseen(sprite);

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = Foreseen(value);
    }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Stretches the sprite to a size in world units, between its borders if it has any.</summary>
    public Vector2? Size { get; set; }

    /// <summary>How large a sliced sprite's border is drawn, as a share of its own size.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The sprite's box in the object's own space.</summary>
    public Rect LocalBounds => Sprite is null ? default
        : Size is { } size ? Rect.Between(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size) : Sprite.Bounds;

    /// <summary>The upright box around the sprite in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(ToWorld);

    /// <summary>The upright box around what is drawn of the sprite, in the world.</summary>
    public Rect InkBounds => Sprite is null || Size is not null ? Bounds : Sprite.InkBounds.Transformed(ToWorld);

    private Matrix4x4 ToWorld =>
        FlipX || FlipY ? Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Node.WorldMatrix : Node.WorldMatrix;

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        if (Size is not null && Sprite.Border != default)
            painter.Sliced(Sprite, LocalBounds, BorderScale / Sprite.PixelsPerUnit, ToWorld, Color);
        else
            painter.Sprite(Sprite, LocalBounds, ToWorld, Color, LifeTime);
    }
}
