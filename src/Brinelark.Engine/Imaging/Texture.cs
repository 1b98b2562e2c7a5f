using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>A picture with a fixed size in logical pixels, whatever resolution it is drawn at.</summary>
public abstract class Texture
{
    public abstract Vector2 Size { get; }

    /// <summary>The part that is not transparent, measured from the bottom left. Nothing outside it is drawn.</summary>
    public virtual Rect Ink => new(0, 0, Size.X, Size.Y);

    /// <summary>Starts reading what the picture needs before it is first drawn, on a worker: a frame must not wait for a file.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Draws onto a canvas whose origin is the picture's top left and whose unit is a logical pixel.</summary>
    public abstract void Paint(SKCanvas canvas);
}
