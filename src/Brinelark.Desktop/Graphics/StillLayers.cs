using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>
/// Keeps the layers at the back of the window's frames that have not changed for a few frames drawn into one picture,
/// which is copied into each frame in their place: a software renderer pays for every layer of every pixel, and most
/// screens stand still behind what moves. It also tells when nothing at all has changed since the last frame.
/// </summary>
/// <remarks>
/// A batch is still when its quads, its state, its mask, its view and the pixels of its textures are those of the
/// frame before. The batches before the first pass with meshes are compared, in painting order, up to the first that
/// has changed.
/// </remarks>
internal sealed class StillLayers(GL gl, TextureStore textures) : IDisposable
{
    /// <summary>How many frames in a row the layers must hold still before they are drawn into the picture.</summary>
    private const int SteadyFrames = 3;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Pass> _passes = [];
    private readonly List<MaskState> _masks = [];
    private readonly List<(long Texture, long Mask)> _versions = [];
    private (Color Background, PixelRect Box)? _frame;
    private RenderTarget? _picture;
    private int _steady, _candidate, _pictureHolds;

    /// <summary>How many batches, from the first, the picture holds; none when it holds nothing.</summary>
    public int Held { get; private set; }

    /// <summary>Whether this frame is the last one over again, pixel for pixel.</summary>
    public bool IsUnchanged { get; private set; }

    /// <summary>Compares a frame with the one before, whose textures are prepared, and remembers it for the next.</summary>
    public void Compare(DrawList list, PixelRect box)
    {
        var isWhole = false;
        var still = _frame == (list.Background, box) ? StillBatches(list, out isWhole) : 0;
        IsUnchanged = _frame is not null && still == list.Batches.Length && isWhole && list.Passes.Length == _passes.Count;
        Remember(list, box);

        if (Held > still)
            Held = 0;
        if (Held > 0 || !(still > 0))
        {
            _steady = 0;
            return;
        }

        _candidate = _steady++ == 0 ? still : Math.Min(_candidate, still);
        if (_steady >= SteadyFrames)
            (Held, _steady) = (_candidate, 0);
    }

    /// <summary>Forgets the frame before, so that the next is drawn whole: the window's pixels may have been lost.</summary>
    public void Forget() => (_frame, Held, _steady) = (null, 0, 0);

    /// <summary>Whether the picture must be drawn before it is copied: it was drawn for other batches, or never.</summary>
    public bool IsStale(PixelRect box) => _picture?.Size != (box.Width, box.Height) || _pictureHolds != Held;

    /// <summary>Draws the held batches into the picture, over the background.</summary>
    public void Paint(DrawList list, PixelRect box, QuadPipeline quads)
    {
        if (_picture is null || _picture.Size != (box.Width, box.Height))
        {
            _picture?.Dispose();
            _picture = new RenderTarget(gl, box.Width, box.Height);
        }

        _picture.Bind();
        var whole = box with { X = 0, Y = 0 };
        gl.Viewport(0, 0, (uint)box.Width, (uint)box.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)box.Width, (uint)box.Height);
        var colour = list.Background;
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        foreach (ref readonly var pass in list.Passes)
        {
            var end = Math.Min(pass.FirstBatch + pass.BatchCount, Held);
            if (end > pass.FirstBatch)
                quads.Draw(list, pass.View, list.Batches[pass.FirstBatch..end], whole);
        }

        _pictureHolds = Held;
    }

    /// <summary>Copies the picture into the box of the framebuffer that is bound for drawing.</summary>
    public void Copy(PixelRect box)
    {
        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        _picture!.BindForReading();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(0, 0, box.Width, box.Height, box.X, box.Y, box.X + box.Width, box.Y + box.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Enable(EnableCap.ScissorTest);
    }

    public void Dispose() => _picture?.Dispose();

    /// <param name="isWhole">Whether every pass was compared: none has meshes, and there are as many as before.</param>
    private int StillBatches(DrawList list, out bool isWhole)
    {
        isWhole = false;
        var now = MemoryMarshal.AsBytes(list.Vertices);
        ReadOnlySpan<byte> before = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_vertices));
        var still = 0;
        for (var p = 0; p < list.Passes.Length; p++)
        {
            ref readonly var pass = ref list.Passes[p];
            if (IsDeep(pass) || p >= _passes.Count || !IsSame(_passes[p], pass))
                return still;

            for (var b = pass.FirstBatch; b < pass.FirstBatch + pass.BatchCount; b++)
            {
                ref readonly var batch = ref list.Batches[b];
                var (first, length) = (batch.FirstQuad * 4 * Unsafe.SizeOf<Vertex>(), batch.QuadCount * 4 * Unsafe.SizeOf<Vertex>());
                if (b >= _batches.Count || _batches[b] != batch || _versions[b] != Versions(list, batch)
                    || (batch.State.Mask > 0 && _masks[batch.State.Mask - 1] != list.Masks[batch.State.Mask - 1])
                    || first + length > before.Length || !now.Slice(first, length).SequenceEqual(before.Slice(first, length)))
                    return still;
                still++;
            }
        }

        isWhole = true;
        return still;
    }

    private void Remember(DrawList list, PixelRect box)
    {
        _frame = (list.Background, box);
        _vertices.Clear();
        _batches.Clear();
        _passes.Clear();
        _masks.Clear();
        _versions.Clear();
        _vertices.AddRange(list.Vertices);
        _batches.AddRange(list.Batches);
        _passes.AddRange(list.Passes);
        _masks.AddRange(list.Masks);
        foreach (ref readonly var batch in list.Batches)
            _versions.Add(Versions(list, batch));
    }

    private (long, long) Versions(DrawList list, in Batch batch)
    {
        var mask = batch.State.Mask > 0 ? list.Masks[batch.State.Mask - 1].Texture : null;
        return (textures[batch.State.Texture].Version, mask is null ? 0 : textures[mask].Version);
    }

    /// <summary>Whether two passes draw the same batches the same way: water's clock matters only to passes with depth.</summary>
    private static bool IsSame(in Pass before, in Pass now) =>
        before with { View = before.View with { Water = default } } == now with { View = now.View with { Water = default } };

    /// <summary>Whether a pass is drawn through a picture with depth, which these layers leave alone.</summary>
    public static bool IsDeep(in Pass pass) => pass.MeshCount > 0 || pass.View.Water.Distortion.Strength != 0;
}
