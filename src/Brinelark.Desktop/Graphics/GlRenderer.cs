using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>Carries out draw lists with OpenGL 3.3, on the thread that owns the context.</summary>
public sealed class GlRenderer
{
    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly QuadPipeline _quads;
    private readonly StillLayers _still;
    private readonly List<PixelRect> _shown = [];
    private DepthPass? _depthPass;
    private RenderTarget? _offscreen;

    /// <summary>The size of the window whose back buffer holds the last frame drawn, where it keeps its pixels.</summary>
    private (int Width, int Height)? _windowHolds;

    /// <summary>The size of the window when a frame was last drawn into it, where it keeps its pixels.</summary>
    private (int Width, int Height)? _keptSize;

    public GlRenderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureStore(gl);
        _quads = new QuadPipeline(gl, _textures);
        _still = new StillLayers(gl, _textures);
        DeviceName = gl.GetStringS(StringName.Renderer);
        MemoryMegabytes = VideoMemoryMegabytes(gl);
    }

    public string DeviceName { get; }

    /// <summary>
    /// The graphics processor's memory, where the driver offers one of the two common extensions that tell it; else 0.
    /// </summary>
    public int MemoryMegabytes { get; }

    /// <summary>The memory that the textures take now.</summary>
    public long TextureBytes => _textures.Bytes;

    /// <summary>Past this share of the window, a frame is drawn whole.</summary>
    private const float LargestChange = 0.5f;

    /// <summary>The batches at the back of the last frame that were copied from a picture of them, not drawn.</summary>
    public int HeldBatches => _still.Held;

    /// <summary>How many batches the last frame drawn drew, each time that it drew one in a part of the window.</summary>
    public int DrawnBatches { get; private set; }

    /// <summary>The share of the window that the last frame drew again.</summary>
    public float RedrawnShare { get; private set; }

    /// <summary>
    /// Whether the window's back buffer keeps its pixels from one frame to the next, as where only parts of it are shown
    /// and it is never swapped: a frame then draws what changed straight into it.
    /// </summary>
    public bool KeepsWindow { get; set; }

    /// <summary>
    /// Whether the last frame drawn must be swapped onto the screen instead of shown in parts, where the window keeps its
    /// pixels: its size has changed, and only a swap has the system give the back buffer the new one. The frame after
    /// is drawn whole, since a swap leaves the back buffer's pixels undefined.
    /// </summary>
    public bool MustSwap { get; private set; }

    /// <summary>The parts of the window, in its pixels from its bottom left, that the last frame drawn changed.</summary>
    public ReadOnlySpan<PixelRect> Shown => CollectionsMarshal.AsSpan(_shown);

    /// <summary>
    /// Draws a frame of play, letterboxed, unless it is the one drawn last over again. It waits only for pictures that
    /// it has in no size yet.
    /// </summary>
    /// <returns>Whether it drew, and so has a frame to show.</returns>
    public bool DrawWindow(DrawList list, int width, int height)
    {
        var box = Screen.Letterbox(width, height);
        _textures.Prepare(list, box.Height, waitForSharp: false);
        _still.Compare(list, box);
        _quads.DrawnBatches = 0;
        if (_still.IsUnchanged)
        {
            _textures.Sweep();
            return false;
        }

        _quads.Upload(list);
        if (_still.Held > 0 && _still.IsStale(box))
            _still.Paint(list, box, _quads);

        var isDeep = false;
        foreach (ref readonly var pass in list.Passes)
            isDeep |= StillLayers.IsDeep(pass);

        _shown.Clear();
        var origin = box with { X = 0, Y = 0 };
        if (KeepsWindow)
        {
            DrawKept(list, box, width, height, isDeep);
            DrawnBatches = _quads.DrawnBatches;
            _textures.Sweep();
            return true;
        }

        // Without meshes, when little has changed, only that is drawn again, into a picture of the frame that is then
        // shown; copying it costs about half of drawing one layer over the whole window, so a frame that changes much
        // goes to the window directly.
        _shown.Add(new PixelRect(0, 0, width, height));
        if (!isDeep && _still.ChangedShare < LargestChange)
        {
            var hasFrame = _still.HasFrame(box);
            _still.BeginFrame(box);
            foreach (var part in hasFrame ? _still.Changed : [origin])
                Draw(list, origin, _still.Held, part, _still.Reaches);
            _still.ShowFrame(box);
            RedrawnShare = hasFrame ? _still.ChangedShare : 1;
        }
        else
        {
            _still.MissFrame();
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Draw(list, box, _still.Held, origin);
            RedrawnShare = 1;
        }

        if (box.Width < width || box.Height < height)
            ClearAround(box, width, height);
        DrawnBatches = _quads.DrawnBatches;
        _textures.Sweep();
        return true;
    }

    /// <summary>
    /// Draws into a window that still holds the frame before: without meshes, only the parts that changed, and the
    /// whole window otherwise.
    /// </summary>
    private void DrawKept(DrawList list, PixelRect box, int width, int height, bool isDeep)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var origin = box with { X = 0, Y = 0 };
        if (!isDeep && _windowHolds == (width, height) && _still.ChangedShare < 1)
        {
            foreach (var part in _still.Changed)
            {
                Draw(list, box, _still.Held, part, _still.Reaches);
                _shown.Add(part with { X = box.X + part.X, Y = box.Y + part.Y });
            }

            RedrawnShare = _still.ChangedShare;
        }
        else
        {
            Draw(list, box, _still.Held, origin);
            if (box.Width < width || box.Height < height)
                ClearAround(box, width, height);
            _shown.Add(new PixelRect(0, 0, width, height));
            RedrawnShare = 1;
        }

        MustSwap = _keptSize != (width, height);
        _keptSize = (width, height);
        _windowHolds = MustSwap ? null : (width, height);
    }

    /// <summary>Fills the bars beside a letterboxed frame.</summary>
    private void ClearAround(PixelRect box, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var bars = Color.Hex(0x0B1E4A);
        if (box.X > 0)
        {
            Clear(new PixelRect(0, 0, box.X, height), bars);
            Clear(new PixelRect(box.Right, 0, width - box.Right, height), bars);
        }

        if (box.Y > 0)
        {
            Clear(new PixelRect(0, 0, width, box.Y), bars);
            Clear(new PixelRect(0, box.Top, width, height - box.Top), bars);
        }
    }

    /// <summary>Has the next frame drawn whole, as when the window's pixels may have been lost.</summary>
    public void Redraw()
    {
        _still.Forget();
        _windowHolds = null;
    }

    /// <summary>
    /// Draws every layer of a frame into the window, without the still layers' picture and without noting the frame.
    /// </summary>
    public void DrawWhole(DrawList list, int width, int height)
    {
        var box = Screen.Letterbox(width, height);
        _textures.Prepare(list, box.Height, waitForSharp: false);
        _quads.Upload(list);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Draw(list, box, held: 0, box with { X = 0, Y = 0 });
    }

    /// <summary>The window's pixels as the last drawing left them, before they are shown.</summary>
    public Bitmap ReadWindow(int width, int height)
    {
        var picture = new Bitmap(width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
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
        _quads.Upload(list);
        Draw(list, new PixelRect(0, 0, width, height), held: 0, new PixelRect(0, 0, width, height));
        _textures.Sweep();
        return _offscreen.Read();
    }

    /// <param name="held">How many batches, from the first, are copied from the still layers' picture instead.</param>
    /// <param name="area">The part of the box, in its own pixels, that is drawn; the rest is left as it is.</param>
    /// <param name="reaches">Where each batch of the list may touch the box, in its own pixels; by default anywhere.</param>
    private void Draw(DrawList list, PixelRect box, int held, PixelRect area, ReadOnlySpan<PixelRect?> reaches = default)
    {
        if (held > 0)
            _still.Copy(box, area);
        else
            Clear(area with { X = box.X + area.X, Y = box.Y + area.Y }, list.Background);

        _gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        var within = area with { X = box.X + area.X, Y = box.Y + area.Y };
        foreach (ref readonly var pass in list.Passes)
        {
            var first = Math.Max(pass.FirstBatch, held);
            var end = pass.FirstBatch + pass.BatchCount;
            if (StillLayers.IsDeep(pass))
                (_depthPass ??= new DepthPass(_gl, _quads, _textures)).Draw(list, pass, box);
            else if (end > first)
                _quads.Draw(list, pass.View, list.Batches[first..end], box, within,
                    reaches.IsEmpty ? default : reaches[first..end]);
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
        const GLEnum DedicatedNvidia = (GLEnum)0x9047, FreeTexturesAmd = (GLEnum)0x87FC;
        var extensions = new HashSet<string>();
        for (var i = 0; i < gl.GetInteger(GLEnum.NumExtensions); i++)
            extensions.Add(gl.GetStringS(StringName.Extensions, (uint)i));

        var kilobytes = new int[4];
        if (extensions.Contains("GL_NVX_gpu_memory_info"))
            gl.GetInteger(DedicatedNvidia, kilobytes);
        else if (extensions.Contains("GL_ATI_meminfo"))
            gl.GetInteger(FreeTexturesAmd, kilobytes);
        while (gl.GetError() != GLEnum.NoError)
        {
        }

        return Math.Max(0, kilobytes[0] / 1024);
    }
}
