namespace Brinelark.Framework.Extensions;

public enum FilterMode
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>Stretches pictures to a size, without keeping their proportions.</summary>
public static class TextureScaler
{
    /// <summary>Resizes the picture itself.</summary>
    public static void scale(Bitmap tex, int width, int height, FilterMode mode = FilterMode.Trilinear) =>
        tex.Replace(scaled(tex, width, height, mode));

    /// <summary>A resized copy. The source keeps its size, and takes the filter mode.</summary>
    public static Bitmap scaled(Bitmap src, int width, int height, FilterMode mode = FilterMode.Trilinear)
    {
        src.Smooth = mode != FilterMode.Point;
        return src.Resized(width, height);
    }
}
