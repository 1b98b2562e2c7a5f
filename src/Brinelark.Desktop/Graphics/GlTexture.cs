using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>Premultiplied pixels on the graphics processor.</summary>
internal sealed unsafe class GlTexture(GL gl) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private bool _hasSmallerCopies;
    private TextureMinFilter? _filter;

    public uint Handle { get; } = gl.GenTexture();
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Counts the changes to its pixels, its smaller copies included.</summary>
    public long Version { get; private set; }

    /// <summary>Whether the smaller copies for drawing it small are there.</summary>
    public bool HasSmallerCopies => _hasSmallerCopies;

    /// <summary>Sets the size and all the pixels; with no pixels they are left undefined.</summary>
    /// <param name="smallerCopies">The mipmaps, if they were made already: each half the size of the one before, down
    /// to one pixel.</param>
    public void Fill(int width, int height, ReadOnlySpan<Rgba> pixels,
        IEnumerable<(int Width, int Height, IntPtr Pixels)>? smallerCopies = null)
    {
        (Width, Height, _hasSmallerCopies) = (width, height, false);
        Version++;
        gl.BindTexture(Target, Handle);
        fixed (Rgba* first = pixels)
            gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, first);
        var level = 0;
        foreach (var (w, h, copy) in smallerCopies ?? [])
        {
            gl.TexImage2D(Target, ++level, InternalFormat.Rgba8, (uint)w, (uint)h, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)copy);
            _hasSmallerCopies = true;
        }
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.35f);
    }

    public void Update(PixelRect area, ReadOnlySpan<Rgba> pixels)
    {
        _hasSmallerCopies = false;
        Version++;
        gl.BindTexture(Target, Handle);
        gl.TexSubImage2D(Target, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
    }

    /// <param name="shrunk">Whether it is drawn so small that it needs mipmaps, which are only made then.</param>
    public void Bind(int unit, bool smooth, bool shrunk)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, Handle);
        if (smooth && shrunk && !_hasSmallerCopies)
        {
            gl.GenerateMipmap(Target);
            _hasSmallerCopies = true;
            Version++;
        }

        var filter = !smooth ? TextureMinFilter.Nearest : shrunk ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        if (filter == _filter)
            return;

        _filter = filter;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter,
            (int)(smooth ? TextureMagFilter.Linear : TextureMagFilter.Nearest));
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
