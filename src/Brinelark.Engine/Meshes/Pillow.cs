/*
 * Solves a height field over a path on a square grid and answers heights, skin points and meshes
 * from it. The constructor does all the solving, and its order matters: the outline sets the
 * grid's step and origin, these give each node's signed depth, Inflate fills the inside, and
 * ContinueOutside extends that with negative values. The grid does not change afterwards; the
 * other methods only read it.
 */
using Brinelark.Engine.Imaging.Svg;
using SkiaSharp;

namespace Brinelark.Engine.Meshes;

/// <summary>
/// A closed outline blown up along z, in the outline's own coordinates. At a plumpness of 1 a circle becomes a sphere.
/// </summary>
public sealed class Pillow
{
    /// <summary>
    /// The margin gives every node inside the outline four neighbours on the grid, which Inflate
    /// reads without a bounds check.
    /// </summary>
    private const int CellsAcross = 48, Margin = 5, Size = CellsAcross + 2 * Margin + 1;
    private const int OutlinePoints = 96, Sweeps = 120;
    private const float OverRelaxation = 1.85f;

    /// <summary>
    /// Squares, because a circle of radius r then gives r² minus the squared distance from its
    /// middle, whose Laplacian is the -4 that Inflate solves for.
    /// </summary>
    private readonly float[] _squaredHeight = new float[Size * Size];
    private readonly Vector2 _origin;
    private readonly float _step, _plumpness;

    public Pillow(SKPath path, float plumpness)
    {
        Outline = SvgGeometry.LongestContour(path, OutlinePoints);
        Bounds = Rect.Enclosing(Outline);
        (_plumpness, _step) = (plumpness, MathF.Max(Bounds.Width, Bounds.Height) / CellsAcross);
        _origin = Bounds.Min - new Vector2(Margin * _step);

        var nearest = Nodes.Select(i => NearestOnOutline(Node(i))).ToArray();
        var depth = Nodes.Select(i => Vector2.Distance(Node(i), nearest[i]) * (path.Contains(Node(i).X, Node(i).Y) ? 1 : -1))
            .ToArray();
        Inflate(depth);
        ContinueOutside(depth, nearest);
    }

    public Rect Bounds { get; }
    public Vector2[] Outline { get; }

    private static IEnumerable<int> Nodes => Enumerable.Range(0, Size * Size);

    public float HeightAt(Vector2 point) => _plumpness * MathF.Sqrt(MathF.Max(0, Sample(_squaredHeight, point)));

    /// <summary>
    /// The half on the side of positive z, meshed round and then flattened so that thin fins keep a smooth rim.
    /// </summary>
    public Solid Half(int cellsAcross)
    {
        var cell = _step * CellsAcross / cellsAcross;
        var (box, top) = (Bounds.Grown(cell), MathF.Sqrt(_squaredHeight.Max()) + cell);
        // The first layer of cells straddles z = 0, where the field is symmetric, so its crossings
        // average to a rim on that plane, where Whole's mirrored half meets it.
        return Solid.Blob(p => Field(p.WithZ(p.Z * _plumpness)), box.Min.WithZ(-cell / 2), box.Max.WithZ(top), cell)
            .Scaled(1, 1, _plumpness);
    }

    public Solid Whole(int cellsAcross)
    {
        var half = Half(cellsAcross);
        return half.Add(half.Scaled(1, 1, -1));
    }

    /// <summary>Where a line from a point inside comes out through the skin.</summary>
    public MeshVertex Exit(Vector3 inside, Vector3 direction)
    {
        var point = inside;
        // The point moves only while it stays inside, so with a unit direction it ends within
        // about 1/256 of a grid step of the skin. A zero direction would never end the inner loop.
        for (var stride = 2 * _step; stride > _step / 400; stride /= 2)
        {
            while (Field(point + direction * stride) < 0)
                point += direction * stride;
        }

        return new MeshVertex(point, Fields.Slope(Field, point, _step).Unit());
    }

    private float Field(Vector3 p) => p.Z * p.Z / (_plumpness * _plumpness) - Sample(_squaredHeight, p.XY());

    // Solves ∇²u = -4. A neighbour beyond the outline counts as a zero at the exact crossing; whole cells would leave ribs.
    private void Inflate(float[] depth)
    {
        var u = _squaredHeight;
        var inside = Nodes.Where(i => depth[i] > 0)
            .Select(i => (i, Weight(i, 1) + Weight(i, -1) + Weight(i, Size) + Weight(i, -Size))).ToArray();
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            foreach (var (i, weight) in inside)
                u[i] += OverRelaxation * ((u[i + 1] + u[i - 1] + u[i + Size] + u[i - Size] + 4 * _step * _step) / weight - u[i]);
        }

        // For depths of 0.3 here and -0.1 there, the outline crosses 0.75 of the way along and the
        // weight is 1 / 0.75 = 1.33; a neighbour inside weighs 1.
        float Weight(int i, int offset) => 1 - MathF.Min(0, depth[i + offset]) / depth[i];
    }

    // Carries the slope across the outline; zeros outside would crease the seam.
    private void ContinueOutside(float[] depth, Vector2[] nearest)
    {
        // Samples a copy, since the loop overwrites nodes that later samples would read. As u is
        // zero on the outline, its value one reach inside, divided by the reach, is the slope.
        var (solved, reach) = (_squaredHeight.ToArray(), 1.5f * _step);
        foreach (var i in Nodes.Where(i => depth[i] < -0.001f))
            _squaredHeight[i] =
                depth[i] * MathF.Max(Sample(solved, nearest[i] + (nearest[i] - Node(i)).Unit() * reach) / reach, _step);
    }

    private Vector2 NearestOnOutline(Vector2 point)
    {
        var (best, least) = (0, float.MaxValue);
        for (var i = 0; i < OutlinePoints; i++)
        {
            var distance = Vector2.DistanceSquared(point, Outline[i]);
            if (distance < least)
                (best, least) = (i, distance);
        }

        var before = point.NearestOnSegment(Outline[best], Outline[(best + OutlinePoints - 1) % OutlinePoints]);
        var after = point.NearestOnSegment(Outline[best], Outline[(best + 1) % OutlinePoints]);
        return Vector2.DistanceSquared(point, before) < Vector2.DistanceSquared(point, after) ? before : after;
    }

    private float Sample(float[] grid, Vector2 point)
    {
        // Stopping at 57.999, just short of the last node at 58, keeps i + Size + 1 within the
        // array; points beyond the grid take the values at its edge.
        var at = Vector2.Clamp((point - _origin) / _step, Vector2.Zero, new Vector2(Size - 1.001f));
        var (x, y) = ((int)at.X, (int)at.Y);
        var i = x + y * Size;
        return float.Lerp(
            float.Lerp(grid[i], grid[i + 1], at.X - x), float.Lerp(grid[i + Size], grid[i + Size + 1], at.X - x), at.Y - y);
    }

    private Vector2 Node(int i) => _origin + _step * new Vector2(i % Size, i / Size);
}
