using System.Runtime.InteropServices;

namespace Brinelark.Engine.Rendering;

/// <summary>How a pass sees the world. The projection gives OpenGL's clip space.</summary>
public readonly record struct View(Matrix4x4 WorldToView, Matrix4x4 Projection, float Aspect)
{
    /// <summary>The view of an overlay canvas, whose world is the screen in pixels.</summary>
    public static View Overlay { get; } = new(
        Matrix4x4.CreateTranslation(-Screen.Centre.X, -Screen.Centre.Y, 0),
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0),
        Screen.Aspect);

    public Vector3 Eye { get; init; }
    public Water Water { get; init; }

    public Matrix4x4 WorldToClip => WorldToView * Projection;
    public Vector3 Right => new(WorldToView.M11, WorldToView.M21, WorldToView.M31);
    public Vector3 Up => new(WorldToView.M12, WorldToView.M22, WorldToView.M32);
}

/// <summary>
/// A corner of a quad: a world position, a point of the texture in its logical pixels, and a premultiplied tint.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector2 TexturePoint, Rgba Tint);

public enum Shading
{
    /// <summary>The texture times the tint.</summary>
    Tinted,

    /// <summary>The texture's shape in the flat colour of the tint.</summary>
    Flat,

    /// <summary>Tinted, and added to what is behind as light.</summary>
    Glow,
}

/// <summary>Where quads lie in a pass that has meshes.</summary>
public enum Placing
{
    AmongMeshes,
    BehindMeshes,
    OverMeshes,
}

/// <summary>What quads must share to be drawn in one call.</summary>
public readonly record struct DrawState(Texture Texture)
{
    public Shading Shading { get; init; }
    public Placing Placing { get; init; }

    /// <summary>Where a band of light crosses the texture, 0 to 1; none at 0.</summary>
    public float Shine { get; init; }

    /// <summary>The index of the pass's mask that confines the quads, counted from 1; 0 for none.</summary>
    public int Mask { get; init; }
}

/// <summary>
/// Confines drawing to the opaque part of a texture's area and to a rectangle of the target, given as shares of it.
/// </summary>
public readonly record struct MaskState(Texture? Texture, Rect Area, Matrix4x4 WorldToTexture, float Density, Rect Window);

/// <summary>
/// A run of quads. The densities are the most and the fewest pixels that a pixel of the texture covers on a target 1
/// pixel high.
/// </summary>
public record struct Batch(DrawState State, int FirstQuad, int QuadCount, float Density, float LeastDensity);

/// <summary>The batches and meshes drawn through one view.</summary>
public record struct Pass(View View, int FirstBatch, int BatchCount, int FirstMesh, int MeshCount);

/// <summary>One frame's drawing as plain data, in painting order, for a renderer to carry out.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];
    private readonly List<MeshDraw> _meshes = [];
    private readonly List<Pass> _passes = [];
    private readonly List<MaskState> _masks = [];
    private readonly List<(Texture Texture, float Density)> _upcoming = [];

    public Color Background { get; private set; }

    /// <summary>Four to a quad, anticlockwise from its bottom left.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);
    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(_passes);
    public ReadOnlySpan<MaskState> Masks => CollectionsMarshal.AsSpan(_masks);

    /// <summary>Textures that are just out of sight, which a renderer can prepare in the background.</summary>
    public ReadOnlySpan<(Texture Texture, float Density)> Upcoming => CollectionsMarshal.AsSpan(_upcoming);

    internal void Begin(Color background)
    {
        Background = background;
        _vertices.Clear();
        _batches.Clear();
        _meshes.Clear();
        _passes.Clear();
        _masks.Clear();
        _upcoming.Clear();
    }

    internal void BeginPass(View view) => _passes.Add(new Pass(view, _batches.Count, 0, _meshes.Count, 0));

    internal void AddMesh(in MeshDraw mesh)
    {
        _meshes.Add(mesh with { NextBatch = _batches.Count });
        CollectionsMarshal.AsSpan(_passes)[^1].MeshCount++;
    }

    internal int AddMask(MaskState mask)
    {
        _masks.Add(mask);
        return _masks.Count;
    }

    internal void AddUpcoming(Texture texture, float density) => _upcoming.Add((texture, density));

    internal void AddQuad(in DrawState state, float density, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        ref var pass = ref CollectionsMarshal.AsSpan(_passes)[^1];
        if (pass.BatchCount == 0 || _batches[^1].State != state
            || (pass.MeshCount > 0 && _meshes[^1].NextBatch == _batches.Count))
        {
            _batches.Add(new Batch(state, _vertices.Count / 4, 0, density, density));
            pass.BatchCount++;
        }

        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        batch.QuadCount++;
        (batch.Density, batch.LeastDensity) = (MathF.Max(batch.Density, density), MathF.Min(batch.LeastDensity, density));
        _vertices.AddRange(a, b, c, d);
    }
}
