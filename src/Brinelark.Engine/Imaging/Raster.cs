/*
 * Moves pixels between Skia and the engine's bottom-up arrays. Draw leaves premultiplied colours,
 * so a caller that wants plain ones runs Unpremultiply afterwards, once only, as a second pass
 * would brighten translucent pixels again.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>The boundary to Skia's pixels. Rows run bottom-up on our side.</summary>
public static class Raster
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Draws an area of a texture, given from its bottom left, into premultiplied pixels.</summary>
    public static void Draw(Texture texture, Rect area, int width, int height, Span<Rgba> pixels)
    {
        pixels.Clear();
        unsafe
        {
            fixed (Rgba* first = pixels)
            {
                // Skia writes straight into the span, so it must hold width * height pixels and
                // stay pinned until the surface is disposed.
                using var surface = SKSurface.Create(Format(width, height, SKAlphaType.Premul), (nint)first);
                var canvas = surface.Canvas;
                canvas.Scale(width / area.Width, -height / area.Height);
                // With a texture 100 high and area.Y 20, top-down y 80 becomes 0, the first row;
                // the negative scale makes higher points land in later rows.
                canvas.Translate(-area.X, area.Y - texture.Size.Y);
                canvas.ClipRect(SKRect.Create(texture.Size.X, texture.Size.Y), antialias: true);
                texture.Paint(canvas);
            }
        }
    }

    public static void Unpremultiply(Span<Rgba> pixels)
    {
        foreach (ref var p in pixels)
        {
            // Skipping alpha 0 also avoids dividing by zero.
            if (p.A is not (0 or 255))
                p = new Rgba(Restore(p.R, p.A), Restore(p.G, p.A), Restore(p.B, p.A), p.A);
        }

        // Half of alpha is added to round: 64 at alpha 128 gives 128.
        static byte Restore(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
    }

    public static SKColor ToSkia(this Color colour)
    {
        Rgba p = colour;
        return new SKColor(p.R, p.G, p.B, p.A);
    }

    internal static SKImageInfo Format(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    /// <summary>Copies pixels, turning bottom-up rows into top-down ones or back.</summary>
    internal static void CopyFlipped(ReadOnlySpan<Rgba> from, Span<Rgba> to, int width)
    {
        // Three rows of 4 go from 0, 4, 8 to 8, 4, 0.
        for (int top = 0, bottom = from.Length - width; bottom >= 0; top += width, bottom -= width)
            from.Slice(top, width).CopyTo(to[bottom..]);
    }

    internal static Span<Rgba> Pixels(this SKBitmap bitmap) => MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan());
}
