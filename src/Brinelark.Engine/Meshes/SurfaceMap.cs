using System.Collections.Concurrent;

namespace Brinelark.Engine.Meshes;

/// <summary>Where each pixel of a square texture lies on a mesh, so that brushes can work in space and cross seams.</summary>
internal sealed class SurfaceMap
{
    private const int TileSide = 16;

    /// <summary>Pixels this near a triangle belong to it, or smoothing would show unpainted seams.</summary>
    private const float Bleed = 2.5f;

    private static readonly ConcurrentDictionary<(Mesh Mesh, int Slot, int Side), Lazy<SurfaceMap>> Known = new();

    private readonly int _side;

    private SurfaceMap(Mesh mesh, int slot, int side)
    {
        (_side, Texels) = (side, new Texel[side * side]);
        var gaps = new float[side * side];
        Array.Fill(gaps, Bleed);
        var (vertices, section) = (mesh.Vertices.ToArray(), mesh.Sections[slot]);
        foreach (var corners in mesh.Indices.Slice(section.First, section.Count).ToArray().Chunk(3))
            Claim(vertices[corners[0]], vertices[corners[1]], vertices[corners[2]], gaps);

        var across = (side + TileSide - 1) / TileSide;
        Tiles = [.. Enumerable.Range(0, across * across).Select(i => TileAt(i % across, i / across)).OfType<Tile>()];
    }

    public Texel[] Texels { get; }

    /// <summary>The squares of pixels that lie on the mesh, each with a ball around its part of the surface.</summary>
    public Tile[] Tiles { get; }

    public static SurfaceMap Of(Mesh mesh, int slot, int side) =>
        Known.GetOrAdd((mesh, slot, side), static key => new(() => new SurfaceMap(key.Mesh, key.Slot, key.Side))).Value;

    private void Claim(MeshVertex a, MeshVertex b, MeshVertex c, float[] gaps)
    {
        var (origin, toB, toC) = (a.Uv * _side, (b.Uv - a.Uv) * _side, (c.Uv - a.Uv) * _side);
        var area = Vectors.Cross(toB, toC);
        if (MathF.Abs(area) < 1e-4f)
            return;

        var box = Rect.Enclosing(origin, origin + toB, origin + toC).Grown(Bleed)
            .Intersection(new Rect(0, 0, _side - 1, _side - 1));
        for (var y = (int)box.Y; y <= box.Top; y++)
        {
            for (var x = (int)box.X; x <= box.Right; x++)
            {
                var (i, point) = (x + y * _side, new Vector2(x + 0.5f, y + 0.5f) - origin);
                var (u, v) = (Vectors.Cross(point, toC) / area, Vectors.Cross(toB, point) / area);
                var share = Vector3.Max(new Vector3(1 - u - v, u, v), Vector3.Zero);
                share /= share.X + share.Y + share.Z;
                var gap = Vector2.Distance(point, toB * share.Y + toC * share.Z);

                // Where triangles share pixels, as a fin's two faces do, rounding must not mix them: the first one keeps them.
                if (gap >= gaps[i] - 0.01f)
                    continue;

                gaps[i] = gap;
                Texels[i] = new Texel(
                    a.Position * share.X + b.Position * share.Y + c.Position * share.Z,
                    a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z);
            }
        }
    }

    private Tile? TileAt(int column, int row)
    {
        var area = new PixelRect(column * TileSide, row * TileSide, TileSide, TileSide)
            .Intersection(new PixelRect(0, 0, _side, _side));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < area.Width * area.Height; i++)
        {
            if (Texels[area.X + i % area.Width + (area.Y + i / area.Width) * _side] is { IsOnMesh: true } texel)
                (min, max) = (Vector3.Min(min, texel.Position), Vector3.Max(max, texel.Position));
        }

        return min.X > max.X ? null : new Tile(area, (min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    public readonly record struct Texel(Vector3 Position, Vector3 Normal)
    {
        public bool IsOnMesh => Normal != default;
    }

    public readonly record struct Tile(PixelRect Area, Vector3 Centre, float Radius);
}
