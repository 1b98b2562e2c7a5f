using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>A picture with a fixed size in logical pixels, whatever resolution it is drawn at.</summary>
public abstract class Texture
{
    public abstract Vector2 Size { get; }

    /// <summary>The part that is not transparent, measured from the bottom left. Nothing outside it is drawn.</summary>
    public virtual Rect Ink => new(0, 0, Size.X, Size.Y);

    /// <summary>
    /// Starts finding <see cref="Ink"/> on a worker, if that is slow, so that the first frame to draw it need not.
    /// </summary>
    public virtual void MeasureSoon() { }

    /// <summary>Draws onto a canvas whose origin is the picture's top left and whose unit is a logical pixel.</summary>
    public abstract void Paint(SKCanvas canvas);
}
