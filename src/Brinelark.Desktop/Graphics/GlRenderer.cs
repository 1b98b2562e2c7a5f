using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>Carries out draw lists with OpenGL 3.3, on the thread that owns the context.</summary>
public sealed class GlRenderer
{
    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly QuadPipeline _quads;
    private DepthPass? _depthPass;
    private RenderTarget? _offscreen;

    public GlRenderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureStore(gl);
        _quads = new QuadPipeline(gl, _textures);
        DeviceName = gl.GetStringS(StringName.Renderer);
        MemoryMegabytes = VideoMemoryMegabytes(gl);
    }

    public string DeviceName { get; }

    /// <summary>The graphics processor's memory, where the driver offers one of the two common extensions that tell it; else 0.</summary>
    public int MemoryMegabytes { get; }

    /// <summary>The memory that the textures take now.</summary>
    public long TextureBytes => _textures.Bytes;

    /// <summary>Draws a frame of play, letterboxed. It waits only for pictures that it has in no size yet.</summary>
    public void DrawWindow(DrawList list, int width, int height)
    {
        var box = Screen.Letterbox(width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (box.Width < width || box.Height < height)
            Clear(new PixelRect(0, 0, width, height), Color.Hex(0x0B1E4A));

        _textures.Prepare(list, box.Height, waitForSharp: false);
        Draw(list, box);
        _textures.Sweep();
    }

    /// <summary>Draws with every picture at full sharpness, and reads the result back.</summary>
    public Bitmap DrawOffscreen(DrawList list, int width, int height)
    {
        if (_offscreen is null || _offscreen.Size != (width, height))
        {
            _offscreen?.Dispose();
            _offscreen = new RenderTarget(_gl, width, height);
        }

        _textures.Prepare(list, height, waitForSharp: true);
        _offscreen.Bind();
        Draw(list, new PixelRect(0, 0, width, height));
        _textures.Sweep();
        return _offscreen.Read();
    }

    private void Draw(DrawList list, PixelRect box)
    {
        _gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        Clear(box, list.Background);
        _quads.Upload(list);
        foreach (ref readonly var pass in list.Passes)
        {
            if (pass.MeshCount > 0 || pass.View.Water.Distortion.Strength != 0)
                (_depthPass ??= new DepthPass(_gl, _quads, _textures)).Draw(list, pass, box);
            else
                _quads.Draw(list, pass.View, list.Batches.Slice(pass.FirstBatch, pass.BatchCount), box);
        }
    }

    private void Clear(PixelRect area, Color colour)
    {
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        _gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private static int VideoMemoryMegabytes(GL gl)
    {
        const GLEnum dedicatedNvidia = (GLEnum)0x9047, freeTexturesAmd = (GLEnum)0x87FC;
        var extensions = new HashSet<string>();
        for (var i = 0; i < gl.GetInteger(GLEnum.NumExtensions); i++)
            extensions.Add(gl.GetStringS(StringName.Extensions, (uint)i));

        var kilobytes = new int[4];
        if (extensions.Contains("GL_NVX_gpu_memory_info"))
            gl.GetInteger(dedicatedNvidia, kilobytes);
        else if (extensions.Contains("GL_ATI_meminfo"))
            gl.GetInteger(freeTexturesAmd, kilobytes);
        while (gl.GetError() != GLEnum.NoError)
        {
        }

        return Math.Max(0, kilobytes[0] / 1024);
    }
}
