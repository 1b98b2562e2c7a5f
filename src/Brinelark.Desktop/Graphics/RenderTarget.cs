using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>A picture on the graphics processor that can be drawn into and read back.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly GlTexture _colour;

    public RenderTarget(GL gl, int width, int height)
    {
        (_gl, Size, _framebuffer, _colour) = (gl, (width, height), gl.GenFramebuffer(), new GlTexture(gl));
        _colour.Fill(width, height, []);
        Bind();
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _colour.Handle, 0);
    }

    public (int Width, int Height) Size { get; }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);

    public Bitmap Read()
    {
        var picture = new Bitmap(Size.Width, Size.Height);
        Bind();
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        Raster.Unpremultiply(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _colour.Dispose();
    }
}
