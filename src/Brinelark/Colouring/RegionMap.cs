namespace Brinelark.Colouring;

/// <summary>One region of a prepared colouring picture, with its deepest pixel: the one farthest from its edge.</summary>
/// <param name="Pixels">The region's pixel indexes.</param>
/// <param name="Deepest">The deepest pixel, a good place for a marker.</param>
/// <param name="Depth">Its distance from the edge, in pixels.</param>
public sealed record Region(List<int> Pixels, (int X, int Y) Deepest, float Depth);

/// <summary>The regions of a prepared colouring picture, each with the place where a marker fits best.</summary>
public static class RegionMap
{
    public static List<Region> Of(Bitmap picture) =>
        [.. ColouringPicture.RegionsOf(picture).Select(region => Measure(picture.Width, region))];

    /// <summary>Finds the deepest pixel by a two-pass distance transform over the region's box.</summary>
    private static Region Measure(int width, List<int> pixels)
    {
        var (minX, maxX, minY, maxY) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        foreach (var pixel in pixels)
            (minX, maxX, minY, maxY) = (Math.Min(minX, pixel % width), Math.Max(maxX, pixel % width),
                Math.Min(minY, pixel / width), Math.Max(maxY, pixel / width));

        var (w, h) = (maxX - minX + 3, maxY - minY + 3);
        var distance = new float[w * h];
        foreach (var pixel in pixels)
            distance[pixel % width - minX + 1 + (pixel / width - minY + 1) * w] = float.MaxValue;

        const float Side = 1, Corner = 1.4142f;
        for (var y = 1; y < h - 1; y++)
        {
            for (var x = 1; x < w - 1; x++)
            {
                ref var d = ref distance[x + y * w];
                if (d > 0)
                    d = Math.Min(d, Math.Min(Math.Min(distance[x - 1 + y * w] + Side, distance[x + (y - 1) * w] + Side),
                        Math.Min(distance[x - 1 + (y - 1) * w] + Corner, distance[x + 1 + (y - 1) * w] + Corner)));
            }
        }

        var (best, deepest) = (0f, (X: pixels[0] % width, Y: pixels[0] / width));
        for (var y = h - 2; y > 0; y--)
        {
            for (var x = w - 2; x > 0; x--)
            {
                ref var d = ref distance[x + y * w];
                if (d <= 0)
                    continue;

                d = Math.Min(d, Math.Min(Math.Min(distance[x + 1 + y * w] + Side, distance[x + (y + 1) * w] + Side),
                    Math.Min(distance[x + 1 + (y + 1) * w] + Corner, distance[x - 1 + (y + 1) * w] + Corner)));
                if (d > best)
                    (best, deepest) = (d, (x - 1 + minX, y - 1 + minY));
            }
        }

        return new Region(pixels, deepest, best);
    }
}
