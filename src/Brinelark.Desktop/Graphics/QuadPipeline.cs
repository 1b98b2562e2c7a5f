/*
 * Draws batches of textured quads from one vertex buffer that Upload refills, so a list must be
 * uploaded before Draw is given its batches. Draw narrows each batch to a scissor rectangle, made
 * from the target area, the batch's reach and its mask's window, and skips it when nothing is
 * left. It picks the plain program or the one with effects for each batch. The viewport and the
 * scissor test are not set up here: the caller must have done both.
 */
using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>Draws the batches of quads: sprites, text, particles and the interface.</summary>
internal sealed unsafe class QuadPipeline
{
    private readonly GL _gl;
    private readonly TextureStore _textures;

    // Most quads need none of the effects, and on software rendering every instruction a pixel counts.
    private readonly ShaderProgram _plain, _effects;
    private readonly uint _layout, _vertices;
    private int _indexedQuads;

    public QuadPipeline(GL gl, TextureStore textures)
    {
        (_gl, _textures) = (gl, textures);
        (_plain, _effects) = (new ShaderProgram(gl, "quad"), new ShaderProgram(gl, "quad", "EFFECTS"));
        (_layout, _vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array bound above remembers this index buffer, so its handle is not kept.
        // Index fills it through that binding and therefore needs _layout bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // The offsets must follow the layout of Vertex: three floats take 12 bytes, two more end
        // at 20, and four bytes follow, scaled from 0-255 to 0-1.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), 20);
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Upload(DrawList list)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad, so half the vertex count is room for twice the quads: 400
        // vertices hold 100 quads and get indices for 200. Growing lists then seldom need new
        // indices.
        if (list.Vertices.Length / 4 > _indexedQuads)
            Index(list.Vertices.Length / 2);
    }

    /// <summary>How many batches have been drawn since this was last set to 0.</summary>
    public int DrawnBatches { get; set; }

    /// <param name="within">Where in the target it may draw; by default the whole box.</param>
    /// <param name="reaches">
    /// Where in the box, in its own pixels, each batch may touch; a batch that reaches nowhere within is not drawn.
    /// By default every batch may touch all of it.
    /// </param>
    public void Draw(DrawList list, in View view, ReadOnlySpan<Batch> batches, PixelRect box, PixelRect? within = null,
        ReadOnlySpan<PixelRect?> reaches = default)
    {
        _gl.BindVertexArray(_layout);
        _gl.Enable(EnableCap.Blend);
        // These factors expect colours already multiplied by their alpha.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var worldToClip = view.WorldToClip;
        for (var b = 0; b < batches.Length; b++)
        {
            ref readonly var batch = ref batches[b];
            var area = within ?? box;
            // Reaches are matched to batches by position in the spans, so a caller that slices one
            // must slice the other alike. They count from the box's corner and are moved to the
            // target's pixels here.
            if (b < reaches.Length && reaches[b] is { } reach)
                area = area.Intersection(reach with { X = box.X + reach.X, Y = box.Y + reach.Y });
            if (area.IsEmpty)
                continue;

            // Masks are numbered from 1, with 0 for none: 3 means list.Masks[2]. Without a mask
            // the window is the whole box.
            var mask = batch.State.Mask == 0 ? new MaskState { Window = new Rect(0, 0, 1, 1) } : list.Masks[batch.State.Mask - 1];
            var texture = _textures[batch.State.Texture];
            if (mask.Window.IsEmpty || !texture.HasPixels)
                continue;

            // A shine of exactly 0 or 1 stays with the plain program.
            var needsEffects =
                mask.Texture is not null || batch.State.Shading == Shading.Flat || batch.State.Shine is > 0 and < 1;
            var program = needsEffects ? _effects : _plain;
            program.Use();
            program.Set("worldToClip", worldToClip);
            program.Set("textureArea", texture.Area);
            if (needsEffects)
                SetEffects(batch.State, mask, box);

            texture.Bind(0, batch.LeastDensity * box.Height);
            if (!Confine(mask.Window, box, area))
                continue;
            DrawnBatches++;
            // The last argument is an offset in bytes into the index buffer, not an address: a
            // batch from quad 10 starts at 10 * 6 * 4 = 240.
            _gl.DrawElements(PrimitiveType.Triangles, (uint)batch.QuadCount * 6, DrawElementsType.UnsignedInt,
                (void*)(batch.FirstQuad * 6 * sizeof(uint)));
        }
    }

    private void SetEffects(in DrawState state, in MaskState mask, PixelRect box)
    {
        _effects.Set("isFlat", state.Shading == Shading.Flat ? 1 : 0);
        _effects.Set("shine", state.Shine);
        _effects.Set("isMasked", mask.Texture is null ? 0 : 1);
        // Without a mask the sampler points at unit 0, which holds the batch's own texture, so
        // unit 1 is left out of it.
        _effects.Set("mask", mask.Texture is null ? 0 : 1);
        if (mask.Texture is null)
            return;

        var texture = _textures[mask.Texture];
        texture.Bind(1, mask.Density * box.Height);
        _effects.Set("worldToMask", mask.WorldToTexture);
        _effects.Set("maskTextureArea", texture.Area);
        _effects.Set("maskArea", mask.Area);
    }

    /// <returns>Whether anything of the box is left to draw in.</returns>
    private bool Confine(Rect window, PixelRect box, PixelRect within)
    {
        var size = new Vector2(box.Width, box.Height);
        var (min, max) = (Vector2.Round(window.Min * size), Vector2.Round(window.Max * size));
        // The window is in shares of the box: in a box at X 10 and 200 wide, 0.25 to 0.5 becomes
        // 60 to 110. An empty result has to return before its size is cast to uint.
        var scissor = PixelRect.Between(box.X + (int)min.X, box.Y + (int)min.Y, box.X + (int)max.X, box.Y + (int)max.Y)
            .Intersection(within);
        if (scissor.IsEmpty)
            return false;

        _gl.Scissor(scissor.X, scissor.Y, (uint)scissor.Width, (uint)scissor.Height);
        return true;
    }

    private void Index(int quads)
    {
        ReadOnlySpan<uint> corners = [0, 1, 2, 0, 2, 3];
        var indices = new uint[quads * 6];
        // Each quad is two triangles sharing the diagonal from corner 0 to corner 2; the second
        // quad gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4) + corners[i % 6];
        _gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }
}
