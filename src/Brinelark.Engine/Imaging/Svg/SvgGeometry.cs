using SkiaSharp;

namespace Brinelark.Engine.Imaging.Svg;

/// <summary>Measurements on Skia paths.</summary>
public static class SvgGeometry
{
    /// <summary>Evenly spaced points along the longest contour of a path.</summary>
    public static Vector2[] LongestContour(SKPath path, int points)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        var (longest, best) = (0f, Array.Empty<Vector2>());
        do
        {
            if (measure.Length <= longest)
                continue;

            longest = measure.Length;
            best = [.. Enumerable.Range(0, points).Select(i => measure.GetPosition(longest * i / points))
                .Select(p => new Vector2(p.X, p.Y))];
        }
        while (measure.NextContour());

        return best;
    }

    /// <summary>Combines two areas and disposes of the first; it is kept as it is when Skia cannot combine them.</summary>
    internal static SKPath Combine(SKPath first, SKPath second, SKPathOp operation)
    {
        if (first.Op(second, operation) is not { } result)
            return first;

        first.Dispose();
        return result;
    }
}
