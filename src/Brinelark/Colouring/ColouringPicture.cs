namespace Brinelark.Colouring;

/// <summary>
/// Line art for colouring, drawn from a library drawing at 100 pixels a unit with its pivot in the middle: opaque
/// white regions inside closed black outlines. An area too small for a child's finger, such as a glint or a sliver of
/// smoothing between two close lines, stays white but is made a shade short of opaque, so that it is never a region.
/// </summary>
public static class ColouringPicture
{
    /// <summary>The smallest region, in pixels: a little more than a 40-pixel square.</summary>
    public const int SmallestRegion = 1700;

    public const float PixelsPerUnit = 100;

    /// <summary>What a region pixel must be: opaque, and light in every channel.</summary>
    public static bool IsRegionPixel(Rgba pixel) => pixel.A == 255 && pixel is { R: > 55, G: > 55, B: > 55 };

    /// <summary>The line art of a drawing whose longer side is <paramref name="units"/> long.</summary>
    public static Sprite Of(Drawing drawing, float units)
    {
        var picture = drawing.LineArt().ToBitmap(units * PixelsPerUnit / MathF.Max(drawing.Area.Width, drawing.Area.Height));
        Prepare(picture);
        return new Sprite($"{drawing.Name} line art", picture);
    }

    /// <summary>Takes the small areas out of the regions, in place.</summary>
    public static void Prepare(Bitmap picture)
    {
        var flood = new SplitTexture(Regions(picture), 254);
        var done = new bool[picture.Pixels.Length];
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            if (done[i] || !IsRegionPixel(picture.Pixels[i]))
                continue;

            var region = flood.Split(i % picture.Width, i / picture.Width);
            foreach (var index in region)
                done[index] = true;
            if (region.Count < SmallestRegion)
            {
                foreach (var index in region)
                    picture.Pixels[index] = picture.Pixels[index] with { A = 254 };
            }
        }

        picture.MarkDirty();
    }

    /// <summary>The regions of a prepared picture, in scan order.</summary>
    public static List<List<int>> RegionsOf(Bitmap picture)
    {
        _ = new SplitTexture(Regions(picture), out var regions, 254);
        return regions;
    }

    private static Bitmap Regions(Bitmap picture) => new FilterTexture(picture, new Rgba(255, 255, 255, 255), 200).GetTexture()!;
}
