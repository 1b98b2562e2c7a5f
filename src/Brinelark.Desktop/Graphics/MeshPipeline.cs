/*
 * Draws one section of a mesh at a time, skipping those out of view and storing the geometry on
 * the first draw that gets past that test. Draw picks a mix of features from the material and the
 * bend, binds the textures, then goes through Use once for the surface and, if there is an
 * outline, again for the hull. Sweep advances the frame count that Draw stamps on each stored
 * mesh, so unless it is called regularly nothing ages and nothing is freed.
 */
using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>Draws meshes: the surface, and then the outline as the inside of a slightly larger hull.</summary>
internal sealed class MeshPipeline(GL gl, TextureStore textures)
{
    /// <summary>
    /// Counted in calls of Sweep: a mesh last drawn at frame 10 is freed when the count reaches
    /// 3611.
    /// </summary>
    private const int KeptFrames = 3600;

    /// <summary>In pixels; a thinner outline breaks up into dots.</summary>
    private const float ThinnestOutline = 1.8f;

    private readonly Dictionary<Mesh, GlMesh> _stored = [];

    // On software rendering every instruction counts, so each mix of features has a program of its own.
    private readonly Dictionary<Features, ShaderProgram> _programs = [];
    private long _frame;

    /// <summary>
    /// The names double as shader symbols: ProgramWith turns Toon | Textured into TOON and
    /// TEXTURED, so renaming a member changes what the shaders see defined.
    /// </summary>
    [Flags]
    private enum Features
    {
        Hull = 1,
        Toon = 2,
        Caustics = 4,
        Textured = 8,
        Lined = 16,
        Swims = 32,
        Waves = 64,
    }

    /// <summary>Frees the meshes that have long been out of sight.</summary>
    public void Sweep()
    {
        _frame++;
        foreach (var (mesh, stored) in _stored)
        {
            // Modern .NET lets a Dictionary lose entries while it is being enumerated, so no
            // second list is needed.
            if (stored.LastUsed < _frame - KeptFrames && _stored.Remove(mesh))
                stored.Dispose();
        }
    }

    public void Draw(in MeshDraw draw, in View view, int height)
    {
        // Returning before the stamp below is renewed is what lets a mesh out of sight grow old
        // enough for Sweep.
        if (draw.Slot >= draw.Mesh.Sections.Length || !IsInSight(draw, view))
            return;

        if (!_stored.TryGetValue(draw.Mesh, out var mesh))
            _stored[draw.Mesh] = mesh = new GlMesh(gl, draw.Mesh);
        mesh.LastUsed = _frame;

        var (material, section) = (draw.Material, draw.Mesh.Sections[draw.Slot]);
        var (isSticker, isOutlined) = (material.Finish == Finish.Sticker, material.Outline > 0 && section.OutlinedCount > 0);
        // Both passes get the same bending, or the hull would part from the surface.
        var bending = (draw.Bend is { Swim: 0, HeadTurn: 0 } ? 0 : Features.Swims)
            | (draw.Bend is { Sway: 0, Ripple: 0 } ? 0 : Features.Waves);
        // Bind has a side effect that the draw relies on: it puts the texture on its unit, besides
        // telling whether the program must sample it.
        var surface =
            material.Finish switch { Finish.Unlit => default, Finish.Caustics => Features.Caustics, _ => Features.Toon }
            | (Bind(material.Texture, 0, draw.Density * height) ? Features.Textured : 0)
            | (Bind(material.Lines, 1, draw.Density * height) ? Features.Lined : 0);

        if (draw.IsTranslucent || isSticker)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);

        // A translucent surface still has to hide the inside of its own hull.
        gl.DepthMask(isOutlined || !(draw.IsTranslucent || isSticker));
        // A mirroring transform has a negative determinant and reverses the winding of its
        // triangles, so the front face is reversed with it.
        gl.FrontFace(draw.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        Use(surface | bending, draw, view, height);
        mesh.Draw(section.First, section.Count);
        if (!isOutlined)
            return;

        gl.CullFace(TriangleFace.Front);
        Use(Features.Hull | bending, draw, view, height);
        // OutlinedCount starts from the same place as Count, so the outlined part must lead the
        // section.
        mesh.Draw(section.First, section.OutlinedCount);
    }

    private static bool IsInSight(in MeshDraw draw, in View view)
    {
        var (bend, size) = (draw.Bend, draw.Mesh.Size);
        var extents = size / 2
            + new Vector3(draw.Material.Outline + 2 * bend.Swim + MathF.Abs(bend.HeadTurn) + bend.Sway * size.Y + bend.Ripple);
        var toClip = draw.ToWorld * view.WorldToClip;
        var (leastAbove, mostBelow) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // The bits of i choose the signs of a corner: 5 gives (1, -1, 1).
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(
                draw.Mesh.Centre + extents * new Vector3(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1, i / 4 * 2 - 1), toClip);
            // Comparing with W instead of dividing by it keeps corners behind the eye usable. The
            // box is out only if all corners lie beyond one and the same plane: with X from 3 to 5
            // and W at 2, the least X - W is 1, above zero.
            leastAbove = Vector3.Min(leastAbove, corner.AsVector3() - new Vector3(corner.W));
            mostBelow = Vector3.Max(mostBelow, corner.AsVector3() + new Vector3(corner.W));
        }

        return Vector3.LessThanOrEqualAll(leastAbove, Vector3.Zero) && Vector3.GreaterThanOrEqualAll(mostBelow, Vector3.Zero);
    }

    private bool Bind(Engine.Imaging.Texture? texture, int unit, float scale)
    {
        if (texture is null || !textures[texture].HasPixels)
            return false;

        // Paint changes with every stroke, and making its mipmaps anew would cost more than the stroke.
        textures[texture].Bind(unit, texture is Bitmap ? 1 : scale);
        return true;
    }

    private void Use(Features features, in MeshDraw draw, in View view, int height)
    {
        var program = ProgramWith(features);
        var (material, bend, fog) = (draw.Material, draw.Bend, view.Water.Fog);
        var toView = draw.ToWorld * view.WorldToView;
        Matrix4x4.Invert(toView, out var fromView);
        // The size of one pixel in view units at the mesh's origin: with W 10, M22 2 and a height
        // of 1000 it is 0.01.
        var pixel = 2 * Vector4.Transform(toView.Translation, view.Projection).W / (view.Projection.M22 * height);
        // The cube root of the determinant is the mean scale: doubling all three axes gives 8,
        // hence 2.
        var outline = material.Outline * MathF.Cbrt(MathF.Abs(toView.GetDeterminant()));
        program.Use();
        program.Set("toWorld", draw.ToWorld);
        program.Set("toView", toView);
        program.Set("normalToView", Matrix4x4.Transpose(fromView));
        program.Set("projection", view.Projection);
        program.Set("bend", new Vector4(bend.Phase, bend.Swim, bend.HeadTurn, bend.Sway));
        program.Set("ripple", new Vector4(bend.RippleDirection, bend.Ripple, 0));
        // Far away the outline widens to stay visible, but to no more than twice its own width:
        // for an outline of 0.01, a pixel of 0.01 gives 0.018 and a pixel of 0.02 stops at 0.02.
        program.Set("outline", Math.Clamp(ThinnestOutline * pixel, outline, 2 * outline));
        program.Set("tint", material.Color);
        program.Set("ownInk", material.Ink ?? Color.Clear);
        program.Set("fogColour", fog.Color);
        // The end is kept past the start so that the range has some width even when both are
        // equal.
        program.Set("fogRange", new Vector4(fog.Start, MathF.Max(fog.End, fog.Start + 0.01f), fog.Strength, 0));
        program.Set("time", view.Water.Time);
        program.Set("lines", 1);
        program.Set("skinArea", StoredShare(material.Texture));
        program.Set("linesArea", StoredShare(material.Lines));
    }

    private Rect StoredShare(Engine.Imaging.Texture? texture) =>
        texture is null ? default
            : Rect.Between(textures[texture].Area.Min / texture.Size, textures[texture].Area.Max / texture.Size);

    /// <summary>
    /// A mix is compiled when first drawn, so a shader error can surface in the middle of a frame.
    /// No features must give an empty list, because ToString would yield "0".
    /// </summary>
    private ShaderProgram ProgramWith(Features features) => _programs.TryGetValue(features, out var known) ? known
        : _programs[features] =
            new ShaderProgram(gl, "mesh", features == 0 ? [] : features.ToString().ToUpperInvariant().Split(", "));
}
