namespace Brinelark.Engine.Painting;

/// <summary>The shape of a dab: how much paint it leaves at each point of its box. Make a tip once and keep it.</summary>
public sealed class BrushTip
{
    private const int Side = 128;

    // A clear rim lies around the samples, so that reading between them needs no tests.
    private const int Stride = Side + 2;

    private readonly float[] _cover = new float[Stride * Stride];

    private BrushTip(Func<int, int, float> cover)
    {
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
                _cover[x + 1 + (y + 1) * Stride] = cover(x, y);
        }
    }

    /// <summary>A round gradient: full in the middle, nothing at the edge.</summary>
    public static BrushTip Soft { get; } =
        new((x, y) => Num.SmoothStep(1 - (new Vector2(x + 0.5f, y + 0.5f) * 2 / Side - Vector2.One).Length()));

    /// <summary>The opaque part of a sprite.</summary>
    public static BrushTip Of(Sprite shape)
    {
        var pixels = Bitmap.Of(shape.Texture, shape.Area, Side, Side);
        return new BrushTip((x, y) => pixels[x, y].A / 255f);
    }

    /// <summary>The cover, 0 to 1, at a point of the box that runs from -1 to 1 on both axes.</summary>
    internal float CoverAt(Vector2 point)
    {
        if (MathF.Abs(point.X) >= 1 || MathF.Abs(point.Y) >= 1)
            return 0;

        var at = (point + Vector2.One) * (Side / 2f) + new Vector2(0.5f);
        var (x, y) = ((int)at.X, (int)at.Y);
        var i = x + y * Stride;
        return float.Lerp(
            float.Lerp(_cover[i], _cover[i + 1], at.X - x),
            float.Lerp(_cover[i + Stride], _cover[i + Stride + 1], at.X - x),
            at.Y - y);
    }
}
