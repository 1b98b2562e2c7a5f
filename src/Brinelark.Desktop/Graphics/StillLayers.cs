using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>
/// What the window's frames have in common with the frame before, since a software renderer pays for every layer of
/// every pixel: the layers at the back that have not changed for a few frames, drawn into one picture that is copied
/// in their place; the parts of the window where anything changed, which alone need drawing again into a picture of
/// the whole frame; and whether nothing at all has changed.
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

    /// <summary>The most separate parts that are drawn again; more are joined into one.</summary>
    private const int MostParts = 12;

    /// <summary>Parts nearer than this, in pixels, are drawn again as one.</summary>
    private const int Nearness = 24;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Pass> _passes = [];
    private readonly List<MaskState> _masks = [];
    private readonly List<(long Texture, long Mask)> _versions = [];
    private readonly List<PixelRect> _changed = [];
    private readonly List<PixelRect?> _reaches = [];
    private (Color Background, PixelRect Box)? _frame;
    private RenderTarget? _picture, _window;
    private bool _isWindowCurrent;
    private int _steady, _candidate, _pictureHolds;

    /// <summary>How many batches, from the first, the picture holds; none when it holds nothing.</summary>
    public int Held { get; private set; }

    /// <summary>Whether this frame is the last one over again, pixel for pixel.</summary>
    public bool IsUnchanged => _changed.Count == 0;

    /// <summary>
    /// The parts of the box, in its own pixels from its bottom left, where this frame may differ from the one before:
    /// around every quad that has moved, changed or come or gone, or the whole box when the frames are made up
    /// differently. None when nothing changed. Those that overlap or nearly touch are joined, and there are a few at most.
    /// </summary>
    public ReadOnlySpan<PixelRect> Changed => CollectionsMarshal.AsSpan(_changed);

    /// <summary>
    /// For each batch of the frame, the part of the box, in its own pixels, that its quads may touch; none for one that
    /// reaches behind the eye, which may touch any of it.
    /// </summary>
    public ReadOnlySpan<PixelRect?> Reaches => CollectionsMarshal.AsSpan(_reaches);

    /// <summary>The share of the box that <see cref="Changed"/> covers.</summary>
    public float ChangedShare { get; private set; }

    /// <summary>Compares a frame with the one before, whose textures are prepared, and remembers it for the next.</summary>
    public void Compare(DrawList list, PixelRect box)
    {
        var still = _frame == (list.Background, box) ? StillBatches(list) : 0;
        FindChanges(list, box);
        FindReaches(list, box);
        Remember(list, box);

        // Layers that move let go of the picture, which is drawn anew for whatever holds still next.
        if (Held > still)
            (Held, _pictureHolds) = (0, 0);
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
    public void Forget() => (_frame, Held, _steady, _pictureHolds, _isWindowCurrent) = (null, 0, 0, 0, false);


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

    /// <summary>
    /// Copies an area of the held layers' picture, in its own pixels, into the box of the framebuffer bound for
    /// drawing.
    /// </summary>
    public void Copy(PixelRect box, PixelRect area) => Copy(_picture!, box, area);

    /// <summary>
    /// Whether the picture of the whole frame holds the frame before, so that only what changed need be drawn into it.
    /// </summary>
    public bool HasFrame(PixelRect box) => _window is not null && _window.Size == (box.Width, box.Height) && _isWindowCurrent;

    /// <summary>Binds the picture of the whole frame for drawing, in which only what has changed is drawn again.</summary>
    public void BeginFrame(PixelRect box)
    {
        if (_window is null || _window.Size != (box.Width, box.Height))
        {
            _window?.Dispose();
            _window = new RenderTarget(gl, box.Width, box.Height);
        }

        _window.Bind();
        _isWindowCurrent = true;
    }

    /// <summary>Copies the picture of the whole frame into the box of the window's framebuffer.</summary>
    public void ShowFrame(PixelRect box)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Copy(_window!, box, box with { X = 0, Y = 0 });
    }

    /// <summary>Notes that a frame went to the window without the picture of the whole frame, which has fallen behind.</summary>
    public void MissFrame() => _isWindowCurrent = false;

    public void Dispose()
    {
        _picture?.Dispose();
        _window?.Dispose();
    }

    private void Copy(RenderTarget picture, PixelRect box, PixelRect area)
    {
        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        picture.BindForReading();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(area.X, area.Y, area.Right, area.Top,
            box.X + area.X, box.Y + area.Y, box.X + area.Right, box.Y + area.Top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Enable(EnableCap.ScissorTest);
    }

    private int StillBatches(DrawList list)
    {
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
                var (first, length) =
                    (batch.FirstQuad * 4 * Unsafe.SizeOf<Vertex>(), batch.QuadCount * 4 * Unsafe.SizeOf<Vertex>());
                if (b >= _batches.Count || _batches[b] != batch || _versions[b] != Versions(list, batch)
                    || (batch.State.Mask > 0 && _masks[batch.State.Mask - 1] != list.Masks[batch.State.Mask - 1])
                    || first + length > before.Length || !now.Slice(first, length).SequenceEqual(before.Slice(first, length)))
                    return still;
                still++;
            }
        }

        return still;
    }

    private void FindChanges(DrawList list, PixelRect box)
    {
        _changed.Clear();
        var whole = box with { X = 0, Y = 0 };
        if (!AddChanges(list, box))
        {
            _changed.Clear();
            _changed.Add(whole);
        }

        var area = 0L;
        for (var i = 0; i < _changed.Count; i++)
        {
            _changed[i] = _changed[i].Intersection(whole);
            area += (long)Math.Max(0, _changed[i].Width) * Math.Max(0, _changed[i].Height);
        }

        _changed.RemoveAll(static part => part.IsEmpty);
        ChangedShare = (float)area / ((long)box.Width * box.Height);
    }

    /// <returns>Whether the changes could be told apart; otherwise the whole box has changed.</returns>
    private bool AddChanges(DrawList list, PixelRect box)
    {
        if (_frame != (list.Background, box) || list.Passes.Length != _passes.Count || list.Batches.Length != _batches.Count
            || list.Vertices.Length != _vertices.Count || list.Meshes.Length > 0)
            return false;

        var before = CollectionsMarshal.AsSpan(_vertices);
        for (var p = 0; p < list.Passes.Length; p++)
        {
            ref readonly var pass = ref list.Passes[p];
            if (IsDeep(pass) || !IsSame(_passes[p], pass))
                return false;

            var toClip = pass.View.WorldToClip;
            for (var b = pass.FirstBatch; b < pass.FirstBatch + pass.BatchCount; b++)
            {
                ref readonly var batch = ref list.Batches[b];
                if (batch.FirstQuad != _batches[b].FirstQuad || batch.QuadCount != _batches[b].QuadCount)
                    return false;

                var isRedrawn = _batches[b] != batch || _versions[b] != Versions(list, batch)
                    || (batch.State.Mask > 0 && _masks[batch.State.Mask - 1] != list.Masks[batch.State.Mask - 1]);
                for (var q = batch.FirstQuad; q < batch.FirstQuad + batch.QuadCount; q++)
                {
                    ReadOnlySpan<Vertex> was = before.Slice(q * 4, 4), now = list.Vertices.Slice(q * 4, 4);
                    if (!isRedrawn && now.SequenceEqual(was))
                        continue;
                    if (Covered(was, toClip, box) is not { } old || Covered(now, toClip, box) is not { } @new)
                        return false;
                    Add(old);
                    Add(@new);
                }
            }
        }

        return true;
    }

    /// <summary>Adds a changed part, joined with those that it overlaps or nearly touches.</summary>
    private void Add(PixelRect part)
    {
        for (var i = 0; i < _changed.Count; i++)
        {
            var near = _changed[i] with
            {
                X = _changed[i].X - Nearness,
                Y = _changed[i].Y - Nearness,
                Width = _changed[i].Width + 2 * Nearness,
                Height = _changed[i].Height + 2 * Nearness
            };
            if (!near.Intersection(part).IsEmpty)
            {
                var joined = _changed[i].Union(part);
                _changed.RemoveAt(i);
                Add(joined);
                return;
            }
        }

        _changed.Add(part);
        if (_changed.Count <= MostParts)
            return;

        // Too many: the two whose join adds the fewest pixels become one, so that far-apart changes stay apart.
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _changed.Count; i++)
        {
            for (var j = i + 1; j < _changed.Count; j++)
            {
                var added = Pixels(_changed[i].Union(_changed[j])) - Pixels(_changed[i]) - Pixels(_changed[j]);
                if (added < best)
                    (best, first, second) = (added, i, j);
            }
        }

        var pair = _changed[first].Union(_changed[second]);
        _changed.RemoveAt(second);
        _changed.RemoveAt(first);
        Add(pair);
    }

    private static long Pixels(PixelRect part) => (long)part.Width * part.Height;

    private void FindReaches(DrawList list, PixelRect box)
    {
        _reaches.Clear();
        foreach (ref readonly var pass in list.Passes)
        {
            var toClip = pass.View.WorldToClip;
            for (var b = pass.FirstBatch; b < pass.FirstBatch + pass.BatchCount; b++)
            {
                ref readonly var batch = ref list.Batches[b];
                PixelRect? reach = default(PixelRect);
                for (var q = batch.FirstQuad; q < batch.FirstQuad + batch.QuadCount && reach is { } sofar; q++)
                    reach = Covered(list.Vertices.Slice(q * 4, 4), toClip, box) is { } quad ? sofar.Union(quad) : null;
                _reaches.Add(reach);
            }
        }
    }

    /// <summary>
    /// The pixels of the box that a quad may touch, with a pixel to spare; none when it reaches behind the eye.
    /// </summary>
    private static PixelRect? Covered(ReadOnlySpan<Vertex> quad, in Matrix4x4 toClip, PixelRect box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in quad)
        {
            var clip = Vector4.Transform(new Vector4(corner.Position, 1), toClip);
            if (!(clip.W > 1e-6f))
                return null;
            var point = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * new Vector2(box.Width, box.Height);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var (lowest, highest) = (new Vector2(-1), new Vector2(box.Width + 1, box.Height + 1));
        var (low, high) = (Vector2.Clamp(min, lowest, highest), Vector2.Clamp(max, lowest, highest));
        return PixelRect.Between((int)MathF.Floor(low.X) - 1, (int)MathF.Floor(low.Y) - 1, (int)MathF.Ceiling(high.X) + 1,
            (int)MathF.Ceiling(high.Y) + 1);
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
