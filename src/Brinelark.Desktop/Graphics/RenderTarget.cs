/*
 * Wraps a framebuffer with a colour texture and, on request, a depth buffer. Its size is fixed for
 * life, so a user that needs another size disposes of it and makes a new one. The constructor,
 * Bind and Read leave it bound, and whoever draws elsewhere next must bind that target first.
 */
using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>A picture on the graphics processor that can be drawn into and read back.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer, _depth;

    public RenderTarget(GL gl, int width, int height, bool hasDepth = false)
    {
        (_gl, Size, _framebuffer, Colour) = (gl, (width, height), gl.GenFramebuffer(), new GlTexture(gl));
        Colour.Fill(width, height, []);
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colour.Handle, 0);
        if (!hasDepth)
            return;

        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }

    public (int Width, int Height) Size { get; }
    public GlTexture Colour { get; }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);

    /// <summary>
    /// Leaves the framebuffer bound for drawing alone, so that a blit can copy from this picture
    /// into another.
    /// </summary>
    public void BindForReading() => _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);

    public Bitmap Read()
    {
        var picture = new Bitmap(Size.Width, Size.Height);
        Bind();
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            picture.Pixels.AsSpan());
        // The picture holds colours multiplied by their alpha, which is divided out again for the
        // bitmap.
        Raster.Unpremultiply(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        // Without depth the handle is still 0, which OpenGL ignores when deleting.
        _gl.DeleteRenderbuffer(_depth);
        Colour.Dispose();
    }
}
