using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>A rectangle of whole pixels, from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRect Between(int left, int bottom, int right, int top) => new(left, bottom, right - left, top - bottom);

    public PixelRect Union(PixelRect other) => IsEmpty ? other : other.IsEmpty ? this
        : Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public PixelRect Intersection(PixelRect other) =>
        Between(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Top, other.Top));
}

/// <summary>
/// Pixels that code can read and write: bottom-up and not premultiplied. Call <see cref="MarkDirty()"/> after writing.
/// </summary>
public sealed class Bitmap : Texture
{
    /// <summary>Larger pictures are refused when decoding, since a small file can claim any size.</summary>
    private const int MostPixels = 4096 * 4096;

    private PixelRect _dirty;

    public Bitmap(int width, int height, Rgba fill = default)
    {
        (Width, Height, Pixels) = (width, height, new Rgba[width * height]);
        if (fill != default)
            Array.Fill(Pixels, fill);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The pixel at x and y has the index x + y * <see cref="Width"/>.</summary>
    public Rgba[] Pixels { get; private set; }

    /// <summary>Whether it is smoothed when scaled; off, pixels show as squares.</summary>
    public bool Smooth { get; set; } = true;

    public PixelRect Area => new(0, 0, Width, Height);
    public override Vector2 Size => new(Width, Height);

    public ref Rgba this[int x, int y] => ref Pixels[x + y * Width];

    /// <summary>Decodes a PNG or JPEG file; none when it is not one, is cut short or is huge.</summary>
    public static Bitmap? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        using var decoded = new SKBitmap(Raster.Format(codec.Info.Width, codec.Info.Height, SKAlphaType.Unpremul));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
            return null;

        var bitmap = new Bitmap(decoded.Width, decoded.Height);
        Raster.CopyFlipped(decoded.Pixels(), bitmap.Pixels, bitmap.Width);
        return bitmap;
    }

    /// <summary>Draws an area of a texture, stretched to the given size.</summary>
    public static Bitmap Of(Texture texture, Rect area, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        Raster.Draw(texture, area, width, height, bitmap.Pixels);
        Raster.Unpremultiply(bitmap.Pixels);
        return bitmap;
    }

    /// <summary>Encodes without loss. Safe on a worker as long as nobody writes the pixels meanwhile.</summary>
    public byte[] ToPng() => Encode(SKAlphaType.Unpremul);

    /// <summary>Encodes the colours alone, as for a photo, whatever the pixels' alpha.</summary>
    public byte[] ToOpaquePng() => Encode(SKAlphaType.Opaque);

    private byte[] Encode(SKAlphaType alpha)
    {
        using var copy = ToSkia(alpha);
        using var pixels = copy.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, 6))!;
        return png.ToArray();
    }

    public Bitmap Copy() => Cropped(Area);

    public Bitmap Cropped(PixelRect area)
    {
        var copy = new Bitmap(area.Width, area.Height) { Smooth = Smooth };
        for (var y = 0; y < area.Height; y++)
            Pixels.AsSpan(area.X + (area.Y + y) * Width, area.Width).CopyTo(copy.Pixels.AsSpan(y * area.Width));
        return copy;
    }

    /// <summary>A copy stretched to another size.</summary>
    public Bitmap Resized(int width, int height) => Of(this, Ink, width, height);

    /// <summary>Takes over the size and a copy of the pixels of another bitmap.</summary>
    public void Replace(Bitmap source)
    {
        if (source.Pixels.Length != Pixels.Length)
            Pixels = new Rgba[source.Pixels.Length];
        (Width, Height) = (source.Width, source.Height);
        source.Pixels.CopyTo(Pixels, 0);
        _dirty = Area;
    }

    public void MarkDirty() => _dirty = Area;

    /// <summary>Notes that pixels changed, so that only they are sent to the screen again.</summary>
    public void MarkDirty(PixelRect area) => _dirty = _dirty.Union(area.Intersection(Area));

    /// <summary>For the renderer: what changed since it last asked.</summary>
    public PixelRect TakeDirty()
    {
        var dirty = _dirty;
        _dirty = default;
        return dirty;
    }

    public override void Paint(SKCanvas canvas)
    {
        using var copy = ToSkia();
        copy.SetImmutable();
        using var image = SKImage.FromBitmap(copy);
        canvas.DrawImage(image, 0, 0, Smooth ? Raster.Smooth : SKSamplingOptions.Default);
    }

    private SKBitmap ToSkia(SKAlphaType alpha = SKAlphaType.Unpremul)
    {
        var copy = new SKBitmap(Raster.Format(Width, Height, alpha));
        Raster.CopyFlipped(Pixels, copy.Pixels(), Width);
        return copy;
    }
}
