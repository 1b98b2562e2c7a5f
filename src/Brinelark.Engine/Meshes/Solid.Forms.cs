using SkiaSharp;

namespace Brinelark.Engine.Meshes;

public sealed partial class Solid
{
    /// <summary>A sheet whose outside is along the cross product of the columns' direction and the rows'.</summary>
    public static Solid Grid(int columns, int rows, Func<int, int, MeshVertex> vertexAt)
    {
        var solid = new Solid();
        for (var i = 0; i < (columns + 1) * (rows + 1); i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            solid.Vertices.Add(vertexAt(column, row));
            if (row < rows && column < columns)
                solid.AddQuad(i, i + 1, i + columns + 2, i + columns + 1);
        }

        return solid;
    }

    /// <summary>
    /// Spins (radius, height) corners, listed from the bottom, around y after rounding them off a number of times.
    /// </summary>
    public static Solid Lathe(Vector2[] corners, int segments = 20, int rounding = 2)
    {
        var profile = corners;
        for (var pass = 0; pass < rounding; pass++)
        {
            var cut = profile.Zip(profile.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) });
            profile = [profile[0], .. cut.SelectMany(pair => pair).Skip(1).SkipLast(1), profile[^1]];
        }

        var last = profile.Length - 1;
        return Grid(segments, last, (segment, row) =>
        {
            var (point, along) = (profile[row], (profile[Math.Min(row + 1, last)] - profile[Math.Max(row - 1, 0)]).Unit());
            if (point.X == 0)
                along = new Vector2(MathF.Sign(along.X), 0);
            var (sin, cos) = MathF.SinCos(MathF.Tau * segment / segments);
            return new MeshVertex(new(point.X * sin, point.Y, point.X * cos), new(along.Y * sin, -along.X, along.Y * cos))
            {
                Uv = new Vector2(1 - (float)segment / segments, (float)row / last),
            };
        });
    }

    public static Solid Sphere(float radius, int segments = 28)
    {
        var rings = segments / 2;
        var between = Enumerable.Range(1, rings - 1).Select(ring => radius * Vectors.FromHeading(180f * ring / rings - 90));
        return Lathe([new(0, -radius), .. between, new(0, radius)], segments, rounding: 0);
    }

    /// <summary>A ring around y. In ink and without an outline, it draws the line where two parts meet.</summary>
    public static Solid Ring(float radius, float thickness, int segments = 24, int sides = 8) => Lathe(
        [.. Enumerable.Range(0, sides + 1)
            .Select(i => new Vector2(radius, 0) + thickness * Vectors.FromHeading(360f * i / sides - 180))],
        segments, rounding: 0);

    public static Solid RoundedBox(Vector3 size, float radius)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        float[] bulges = [-1, -0.45f, -1e-3f, 1e-3f, 0.45f, 1];
        var (box, core) = (new Solid(), size / 2 - new Vector3(radius));
        for (var face = 0; face < 6; face++)
        {
            var sign = face < 3 ? 1 : -1;
            var (outwards, across, up) = (axes[face % 3] * sign, axes[(face + 1) % 3] * sign, axes[(face + 2) % 3]);
            box.Add(Grid(5, 5, (column, row) =>
            {
                var corner = outwards + across * MathF.Sign(bulges[column]) + up * MathF.Sign(bulges[row]);
                var normal = (outwards + across * bulges[column] + up * bulges[row]).Unit();
                return new MeshVertex(corner * core + normal * radius, normal);
            }));
        }

        return box;
    }

    /// <summary>A sheet that faces up, around the origin, with a height for each x and z.</summary>
    public static Solid Ground(Vector2 size, int columns = 1, int rows = 1, Func<Vector2, float>? height = null) =>
        Grid(columns, rows, (column, row) =>
        {
            var share = new Vector2((float)column / columns, 1 - (float)row / rows);
            var at = (share - new Vector2(0.5f)) * size;
            var normal =
                Fields.Slope(p => p.Y - (height?.Invoke(new Vector2(p.X, p.Z)) ?? 0), new Vector3(at.X, 0, at.Y), 0.05f);
            return new MeshVertex(new Vector3(at.X, height?.Invoke(at) ?? 0, at.Y), normal.Unit()) { Uv = share, Outline = 0 };
        });

    /// <summary>An SVG path on the x-y plane, blown up along z. 100 of its units are one, and its y runs up.</summary>
    public static Solid Inflated(string pathData, float plumpness = 0.3f, int cellsAcross = 14)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        return new Pillow(path, plumpness).Whole(cellsAcross).Scaled(0.01f);
    }
}
