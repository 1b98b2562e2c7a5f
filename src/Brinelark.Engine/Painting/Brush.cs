namespace Brinelark.Engine.Painting;

/// <summary>What a dab does to the pixels under it.</summary>
public enum BrushMode
{
    /// <summary>Lays the paint over them.</summary>
    Paint,

    /// <summary>
    /// Puts the paint in their place, opacity included. With a picture as the pattern, this uncovers the picture.
    /// </summary>
    Replace,

    /// <summary>Makes them transparent, whatever the colour.</summary>
    Erase,
}

/// <summary>How a <see cref="PaintBuffer"/> is painted. Lengths are pixels of the buffer.</summary>
/// <param name="Color">The paint; it tints the pattern when there is one.</param>
/// <param name="Size">The width and height of a dab, before it is turned.</param>
public readonly record struct Brush(Color Color, Vector2 Size)
{
    public Brush(Color color, float diameter) : this(color, new Vector2(diameter)) { }

    public BrushMode Mode { get; init; }

    /// <summary>The shape of a dab; with none it is a disc with a smooth, hard edge.</summary>
    public BrushTip? Tip { get; init; }

    /// <summary>The turn of a dab, in degrees anticlockwise.</summary>
    public float Angle { get; init; }

    /// <summary>A picture tiled over the whole buffer, of which dabs lay down their part, so that they join up.</summary>
    public Bitmap? Pattern { get; init; }

    /// <summary>Pattern pixels to a buffer pixel: larger values give smaller tiles.</summary>
    public Vector2 PatternScale { get; init; } = Vector2.One;

    /// <summary>Where a tile's bottom left corner lies in the buffer.</summary>
    public Vector2 PatternOrigin { get; init; }

    /// <summary>The paint at a pixel of the buffer, given <see cref="Color"/> as a pixel.</summary>
    internal Rgba PaintAt(int x, int y, Rgba colour)
    {
        if (Pattern is not { } tile)
            return colour;

        var at = (new Vector2(x + 0.5f, y + 0.5f) - PatternOrigin) * PatternScale;
        var p = tile[Wrap(at.X, tile.Width), Wrap(at.Y, tile.Height)];
        return new Rgba(Times(p.R, colour.R), Times(p.G, colour.G), Times(p.B, colour.B), Times(p.A, colour.A));

        static int Wrap(float value, int length) =>
            ((int)MathF.Floor(value) % length) is var rest && rest < 0 ? rest + length : rest;
        static byte Times(byte a, byte b) => (byte)((a * b + 127) / 255);
    }
}
