namespace Brinelark.Engine.Ui;

public enum ImageFit
{
    /// <summary>As large as fits, undistorted. A sprite with borders is always stretched between them.</summary>
    Inside,

    Stretch,

    /// <summary>Covers the rectangle, undistorted; what sticks out is cut off.</summary>
    Cover,
}

public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Shows a sprite in its object's rectangle; without one, a plain area of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Visual
{
    private Sprite? _sprite = Foreseen(sprite);

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = Foreseen(value);
    }
    public ImageFit Fit { get; set; }

    /// <summary>How large a sliced sprite's border is drawn, as a share of its own size.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share of the picture that shows. A sliced one shrinks to it; any other is cut off.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    public override void Draw(Painter painter)
    {
        var (sprite, area) = (Sprite ?? Sprite.Blank, Node.Rect.Area);
        if (Fill <= 0 || area.IsEmpty)
            return;

        if (sprite.Border != default)
        {
            painter.Sliced(sprite, Filled(area), BorderScale, Node.WorldMatrix, Color);
            return;
        }

        var ratio = area.Size / sprite.PixelSize;
        var source =
            Fit == ImageFit.Cover ? Rect.Around(sprite.Area.Centre, area.Size / MathF.Max(ratio.X, ratio.Y)) : sprite.Area;
        if (Fit == ImageFit.Inside && Sprite is not null)
            area = Rect.Around(area.Centre, sprite.PixelSize * MathF.Min(ratio.X, ratio.Y));

        if (Fill < 1 || Fit == ImageFit.Cover)
            painter.Part(sprite.Texture, Filled(source), Filled(area), Node.WorldMatrix, Color);
        else
            painter.Sprite(sprite, area, Node.WorldMatrix, Color, LifeTime);
    }

    private Rect Filled(Rect whole)
    {
        var size = whole.Size * Num.Clamp01(Fill);
        return FillFrom switch
        {
            FillFrom.Left => whole with { Width = size.X },
            FillFrom.Right => whole with { X = whole.Right - size.X, Width = size.X },
            FillFrom.Bottom => whole with { Height = size.Y },
            _ => whole with { Y = whole.Top - size.Y, Height = size.Y },
        };
    }
}
