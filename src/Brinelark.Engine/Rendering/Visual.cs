namespace Brinelark.Engine.Rendering;

/// <summary>Sorting layers, from back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Foreground,

    /// <summary>What the child is holding.</summary>
    Selection,
    Effects,
}

/// <summary>
/// A component that draws. In the world, visuals are painted by sorting layer, then order, then from far to near,
/// then in the order of the hierarchy; on a canvas only the hierarchy counts.
/// </summary>
public abstract class Visual : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int Order { get; set; }

    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Shading Shading { get; set; }

    /// <summary>Where a band of light crosses the picture, 0 to 1; none at either end.</summary>
    public float Shine { get; set; }

    /// <summary>Shows this only inside a mask, in place of any mask on its ancestors.</summary>
    public Mask? Mask { get; set; }

    /// <summary>A sprite about to be shown, whose drawn part starts being found now, well before its first frame.</summary>
    protected static Sprite? Foreseen(Sprite? sprite)
    {
        sprite?.Texture.MeasureSoon();
        return sprite;
    }

    /// <summary>A clock for creatures that differs from one to the next, so that they do not blink together.</summary>
    protected float LifeTime => Clock.Time + Id % 97 * 0.61f;

    public abstract void Draw(Painter painter);
}
