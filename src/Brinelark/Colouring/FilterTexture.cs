namespace Brinelark.Colouring;

/// <summary>Keeps the pixels of a picture that lie near one colour, and makes all others transparent.</summary>
public sealed class FilterTexture
{
    private Bitmap? _textureCopy;

    /// <summary>
    /// Keeps a pixel when each of its four channels lies strictly within <paramref name="tolerance"/> of the colour's.
    /// </summary>
    public FilterTexture(Bitmap picture, Rgba colour, int tolerance)
    {
        var copy = new Bitmap(picture.Width, picture.Height);
        var source = picture.Pixels;
        for (var i = 0; i < source.Length; i++)
        {
            var p = source[i];
            if (Near(p.R, colour.R) && Near(p.G, colour.G) && Near(p.B, colour.B) && Near(p.A, colour.A))
                copy.Pixels[i] = p;
        }

        copy.MarkDirty();
        _textureCopy = copy;

        bool Near(int value, int target) => target - tolerance < value && value < target + tolerance;
    }

    /// <summary>The filtered picture; none once disposed.</summary>
    public Bitmap? GetTexture() => _textureCopy;

    public void Dispose() => _textureCopy = null;
}
