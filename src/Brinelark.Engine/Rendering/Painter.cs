/*
 * Turns the drawing calls of visuals into quads and meshes in a DrawList. BeginPass sets the list
 * and the view, then Prepare sets opacity, mask and draw state for one visual, and both must have
 * run before that visual draws. Sliced, Sprite and Part reduce their work to Patch, which crops to
 * the texture's ink, drops what lies outside the view and adds a quad. Quad skips those checks and
 * takes finished corners from Corner. Density, passed along with what is drawn, is the share of
 * the view's height that one texture pixel covers.
 */
namespace Brinelark.Engine.Rendering;

/// <summary>
/// What a <see cref="Visual"/> draws with. It leaves out what cannot be seen and notes how large textures appear.
/// </summary>
public sealed class Painter
{
    /// <summary>A mesh that passes close by the camera must not have its texture drawn huge.</summary>
    private const float SharpestSkin = 1.5f / Screen.Height;

    private DrawList _list = null!;
    private Matrix4x4 _worldToClip;
    private DrawState _state;
    private Mask? _mask;
    private float _opacity;

    public View View { get; private set; }

    /// <summary>Draws a sprite into a rectangle of an object's space, stretching it only between its borders.</summary>
    /// <param name="borderScale">The length in that space of one pixel of the border.</param>
    public void Sliced(Sprite sprite, Rect into, float borderScale, in Matrix4x4 toWorld, Color tint)
    {
        var (border, area) = (sprite.Border, sprite.Area);
        // Shrinks the borders when the rectangle is too small for them: borders of 20 and 20
        // pixels in a width of 30 give 0.75, so the ends take 15 each and the middle vanishes. An
        // axis without borders divides by zero, and the infinite result loses to borderScale.
        var fit = Vector2.Min(into.Size / new Vector2(border.Left + border.Right, border.Bottom + border.Top),
            new Vector2(borderScale));
        var scale = MathF.Min(fit.X, fit.Y);

        // With borders on one axis only, the ends keep their proportions.
        if (border is { Top: 0, Bottom: 0 })
            scale = MathF.Min(into.Width / (border.Left + border.Right), into.Height / area.Height);

        ReadOnlySpan<float> xs = [into.X, into.X + border.Left * scale, into.Right - border.Right * scale, into.Right];
        ReadOnlySpan<float> ys = [into.Y, into.Y + border.Bottom * scale, into.Top - border.Top * scale, into.Top];
        ReadOnlySpan<float> us = [area.X, area.X + border.Left, area.Right - border.Right, area.Right];
        ReadOnlySpan<float> vs = [area.Y, area.Y + border.Bottom, area.Top - border.Top, area.Top];
        var density = Density(toWorld, into.Centre, new Vector2(scale));
        for (var i = 0; i < 9; i++)
        {
            // Cells run from the bottom left, row by row: i = 5 gives x = 2 and y = 1, the right
            // end of the middle row.
            var (x, y) = (i % 3, i / 3);
            var cell = Rect.Between(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]));
            var source = Rect.Between(new(us[x], vs[y]), new(us[x + 1], vs[y + 1]));
            // Skipping an empty source also keeps Mapping from dividing by zero.
            if (!cell.IsEmpty && !source.IsEmpty)
                Patch(sprite.Texture, source, Mapping(source, cell), toWorld, tint, density);
        }
    }

    /// <summary>Draws a sprite stretched into a rectangle of an object's space. A creature moves when a time is given.</summary>
    public void Sprite(Sprite sprite, Rect into, in Matrix4x4 toWorld, Color tint, float? time = null)
    {
        var mapping = Mapping(sprite.Area, into);
        var density = Density(toWorld, into.Centre, into.Size / sprite.Area.Size);

        // Layers would show through one another when they are translucent.
        if (time is null || tint.A * _opacity < 1 || _state.Shading != Shading.Tinted || sprite.RigWhenReady is not { } rig)
        {
            Patch(sprite.Texture, sprite.Area, mapping, toWorld, tint, density);
            return;
        }

        // Each part is posed in the sprite's pixel space first and then mapped into the rectangle,
        // so a pose does not depend on the size drawn. Later parts cover earlier ones.
        for (var i = 0; i < rig.Parts.Count; i++)
            Patch(rig.Parts[i].Texture, sprite.Area, rig.Parts[i].PoseAt(time.Value) * mapping, toWorld, tint, density);
    }

    /// <summary>Draws an area of a texture, given in its pixels, stretched into a rectangle of an object's space.</summary>
    public void Part(Texture texture, Rect area, Rect into, in Matrix4x4 toWorld, Color tint) =>
        Patch(texture, area, Mapping(area, into), toWorld, tint, Density(toWorld, into.Centre, into.Size / area.Size));

    /// <summary>
    /// Draws a free quad in the world, anticlockwise from its bottom left; for bitmaps, or textures shown near their
    /// own size.
    /// </summary>
    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        _list.AddQuad(_state with { Texture = texture }, 1f / Screen.Height, a, b, c, d);

    /// <summary>A corner for <see cref="Quad"/>.</summary>
    public Vertex Corner(Vector3 position, Vector2 texturePoint, Color tint) => new(position, texturePoint, Premultiply(tint));

    /// <summary>Draws the part of a mesh that has one material.</summary>
    public void Mesh(Mesh mesh, int slot, Material material, in Matrix4x4 toWorld, in Bend bend, Color tint)
    {
        material.Color *= tint.WithAlpha(tint.A * _opacity);
        // Depth is taken at the mesh's origin, so one value stands for the whole mesh, however far
        // it reaches.
        var depth = Vector3.Transform(toWorld.Translation, View.WorldToView).Z;
        var density = MathF.Min(Density(toWorld, default, new Vector2(1 / material.PixelsPerUnit)), SharpestSkin);
        if (material.Color.A > 0 && density > 0)
            _list.AddMesh(new MeshDraw(mesh, slot, material, toWorld, bend, density, depth));
    }

    /// <summary>
    /// Forgetting the last mask matters here: a mask's window is worked out with this view's
    /// matrix, so an entry made for another pass would not fit.
    /// </summary>
    internal void BeginPass(DrawList list, View view)
    {
        (_list, View, _worldToClip, _mask, _state) = (list, view, view.WorldToClip, null, default);
        list.BeginPass(view);
    }

    internal void Prepare(Visual visual, float opacity, Mask? mask, bool isOnCanvas)
    {
        // Visuals in a row under the same mask share one entry; index 0 means no mask. This must
        // read _mask and _state before the lines below replace them.
        var maskIndex = mask is null ? 0 : mask == _mask ? _state.Mask : _list.AddMask(Describe(mask));
        (_opacity, _mask) = (opacity, mask);
        var placing = isOnCanvas || visual.SortingLayer > SortingLayer.Default ? Placing.OverMeshes
            : visual.SortingLayer < SortingLayer.Default ? Placing.BehindMeshes : Placing.AmongMeshes;
        // The texture is left null because Quad and Patch fill it in for each quad.
        _state = new DrawState(null!) { Placing = placing, Shading = visual.Shading, Shine = visual.Shine, Mask = maskIndex };
    }

    private static Matrix3x2 Mapping(Rect from, Rect to)
    {
        // Scales first, then shifts: mapping x from 10..30 onto 0..1 gives a scale of 0.05 and a
        // shift of -0.5, so 10 lands on 0 and 30 on 1.
        var scale = to.Size / from.Size;
        var shift = to.Min - from.Min * scale;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, shift.X, shift.Y);
    }

    private MaskState Describe(Mask mask)
    {
        // The window is in shares of the target, 0 to 1, and starts as all of it; each mask on the
        // way out can only narrow it.
        var window = new Rect(0, 0, 1, 1);
        var shaped = mask;
        for (var outer = mask; outer is not null; outer = outer.Outer)
        {
            window = window.Intersection(OnTarget(outer.Bounds, outer.Node.WorldMatrix));
            // Moves outward until it meets a sprite and then stays. For a plain mask inside sprite
            // A inside sprite B it ends on A, while the bounds of all three narrow the window.
            shaped = shaped.Sprite is null ? outer : shaped;
        }

        if (shaped.Sprite is not { } sprite)
            return new MaskState(null, default, default, 0, window);

        var toWorld = shaped.Node.WorldMatrix;
        var density = Density(toWorld, shaped.Bounds.Centre, shaped.Bounds.Size / sprite.Area.Size);
        // The third axis is replaced by the plane's unit normal, so that an object with a Z scale
        // of zero can still be inverted. If the inversion fails for another reason, the result is
        // a window of no size.
        var normal = Vector3.Cross(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13),
            new Vector3(toWorld.M21, toWorld.M22, toWorld.M23)).Unit();
        (toWorld.M31, toWorld.M32, toWorld.M33) = (normal.X, normal.Y, normal.Z);
        return Matrix4x4.Invert(new Matrix4x4(Mapping(sprite.Area, shaped.Bounds)) * toWorld, out var toTexture)
            ? new MaskState(sprite.Texture, sprite.Area.Intersection(sprite.Texture.Ink), toTexture, density, window)
            : new MaskState(null, default, default, 0, default);
    }

    private Rect OnTarget(Rect area, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * _worldToClip;
        // All four corners are projected because the object may be turned; the result is the
        // upright box around them, not the exact outline.
        return Rect.Enclosing(Share(area.Min), Share(area.Max), Share(new Vector2(area.X, area.Top)),
            Share(new Vector2(area.Right, area.Y)));

        Vector2 Share(Vector2 point)
        {
            var clip = Vector4.Transform(point, toClip);
            return new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f);
        }
    }

    private float Density(in Matrix4x4 toWorld, Vector2 at, Vector2 pixelSize)
    {
        var width = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length() * MathF.Abs(pixelSize.X);
        var height = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length() * MathF.Abs(pixelSize.Y);
        // In a perspective view W is the distance along the view. For a pixel 0.01 units high at
        // distance 10, with M22 at 1.73, the result is about 0.00087, or nearly one pixel on a
        // target 1080 high. The floor of 0.1 below keeps the result finite at or behind the
        // camera.
        var distance = Vector4.Transform(Vector3.Transform(new Vector3(at, 0), toWorld), _worldToClip).W;
        return MathF.Max(width, height) * View.Projection.M22 / 2 / MathF.Max(distance, 0.1f);
    }

    private void Patch(Texture texture, Rect area, in Matrix3x2 toLocal, in Matrix4x4 toWorld, Color tint, float density)
    {
        // A margin around the ink leaves room for its soft edge.
        area = area.Intersection(texture.Ink.Grown(2));
        // Written as a negation so that a density that is not a number is turned away too.
        if (area.IsEmpty || tint.A * _opacity <= 0 || !(density > 0))
            return;

        var colour = Premultiply(tint);
        var origin = Vector3.Transform(new Vector3(Vector2.Transform(area.Min, toLocal), 0), toWorld);
        var right = Vector3.TransformNormal(new Vector3(toLocal.M11, toLocal.M12, 0) * area.Width, toWorld);
        var up = Vector3.TransformNormal(new Vector3(toLocal.M21, toLocal.M22, 0) * area.Height, toWorld);

        var centre = Vector4.Transform(origin + (right + up) / 2, _worldToClip);
        // Half the quad's extent on each clip axis; with the centre it gives a box that holds all
        // four corners.
        var reach = (Vector4.Abs(Vector4.Transform(new Vector4(right, 0), _worldToClip))
            + Vector4.Abs(Vector4.Transform(new Vector4(up, 0), _worldToClip))) / 2;
        // Positive only when the whole box lies beyond one side of the view, so a quad that may be
        // partly visible is kept. With W at 10, a centre at 18 and a reach of 2, the gap is 6: out
        // of view, but within half a view of the edge, so the texture is announced as upcoming. At
        // 25 the gap is 13 and the quad is simply dropped.
        var gap = MathF.Max(MathF.Abs(centre.X) - reach.X, MathF.Abs(centre.Y) - reach.Y) - (centre.W + reach.W);
        if (gap > 0)
        {
            if (gap < centre.W)
                _list.AddUpcoming(texture, density);
            return;
        }

        _list.AddQuad(
            _state with { Texture = texture }, density,
            new Vertex(origin, area.Min, colour), new Vertex(origin + right, new Vector2(area.Right, area.Y), colour),
            new Vertex(origin + right + up, area.Max, colour), new Vertex(origin + up, new Vector2(area.X, area.Top), colour));
    }

    private Rgba Premultiply(Color tint)
    {
        // Colour is multiplied by tint alpha and group opacity together: 0.5 and 0.5 leave a
        // quarter. Glow keeps that colour but writes alpha 0, which in premultiplied blending adds
        // light without covering what is behind.
        var alpha = tint.A * _opacity;
        return new Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, _state.Shading == Shading.Glow ? 0 : alpha);
    }
}
