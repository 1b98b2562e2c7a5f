/*
 * Cuts a solid into patches, projects each along the axis it mostly faces and packs the results
 * into the unit square as texture points. Unwrapped runs the steps: Charts groups triangles,
 * Flattened makes each group a solid of its own, and Shelved places their boxes, at ever smaller
 * scales until they fit. The pieces join into a new solid.
 */
namespace Brinelark.Engine.Meshes;

public sealed partial class Solid
{
    /// <summary>
    /// In units of the finished square, so it does not shrink with the charts.
    /// </summary>
    private const float ChartGap = 0.012f;

    /// <summary>The solid with texture points that give every triangle a place of its own, as painting needs.</summary>
    public Solid Unwrapped()
    {
        var charts = Charts().Select(Flattened).OrderByDescending(chart => chart.Area.Height).ToList();
        var area = charts.Sum(chart => chart.Area.Width * chart.Area.Height);
        // At the first scale the boxes' areas add up to 1, which leaves no room for gaps, so each
        // failed try shrinks them by 5%.
        for (var scale = 1 / MathF.Sqrt(area); scale > 1e-4f; scale *= 0.95f)
        {
            if (Shelved([.. charts.Select(chart => chart.Area.Size * scale)]) is not { } places)
                continue;

            return charts
                .Zip(places, (chart, place) => chart.Piece.Select(v => v with { Uv = place + (v.Uv - chart.Area.Min) * scale }))
                .Aggregate(new Solid(), (all, piece) => all.Add(piece));
        }

        throw new InvalidOperationException("The solid has too many pieces to unwrap.");
    }

    private static List<Vector2>? Shelved(Vector2[] sizes)
    {
        var (places, cursor, shelfTop) = (new List<Vector2>(), Vector2.Zero, 0f);
        foreach (var size in sizes.Select(size => size + new Vector2(ChartGap)))
        {
            // The next shelf starts above the tallest box so far; taking tall charts first wastes
            // less height.
            if (cursor.X + size.X > 1)
                cursor = new Vector2(0, shelfTop);
            shelfTop = MathF.Max(shelfTop, cursor.Y + size.Y);
            if (shelfTop > 1 || size.X > 1)
                return null;

            places.Add(cursor + new Vector2(ChartGap / 2));
            cursor.X += size.X;
        }

        return places;
    }

    /// <summary>The connected patches of triangles that face the same one of the six directions.</summary>
    private IEnumerable<int[]> Charts()
    {
        var triangles = Enumerable.Range(0, Indices.Count / 3).ToArray();
        var (leaders, firstAtCorner) = (triangles.ToArray(), new Dictionary<(int Vertex, int Facing), int>());
        for (var i = 0; i < Indices.Count; i++)
        {
            var corner = (Indices[i], Facing(i / 3));
            // Triangles join when they share a vertex index and a facing; equal positions under
            // different indices do not connect them.
            if (!firstAtCorner.TryAdd(corner, i / 3))
                leaders[Leader(i / 3)] = Leader(firstAtCorner[corner]);
        }

        return triangles.GroupBy(Leader).Select(chart => chart.ToArray());

        int Leader(int triangle)
        {
            while (leaders[triangle] != triangle)
                triangle = leaders[triangle] = leaders[leaders[triangle]];
            return triangle;
        }
    }

    private int Facing(int triangle)
    {
        var normal = Vertices[Indices[3 * triangle]].Normal + Vertices[Indices[3 * triangle + 1]].Normal
            + Vertices[Indices[3 * triangle + 2]].Normal;
        var size = Vector3.Abs(normal);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        // 0 to 2 are +x, +y, +z and 3 to 5 their opposites: a sum of (0, -3, 1) gives axis 1, so
        // 4.
        return normal[axis] < 0 ? axis + 3 : axis;
    }

    private (Solid Piece, Rect Area) Flattened(int[] chart)
    {
        var (piece, axis, copies) = (new Solid(), Facing(chart[0]), new Dictionary<int, int>());
        foreach (var index in chart.SelectMany(triangle => Indices.GetRange(3 * triangle, 3)))
        {
            var vertex = Vertices[index];
            // A vertex used by several charts gets a copy in each, as its texture point differs
            // there. Facings 1 and 4 both project onto (z, x).
            if (copies.TryAdd(index, piece.Vertices.Count))
                piece.Vertices.Add(
                    vertex with { Uv = new Vector2(vertex.Position[(axis + 1) % 3], vertex.Position[(axis + 2) % 3]) });
            piece.Indices.Add(copies[index]);
        }

        return (piece, Rect.Enclosing([.. piece.Vertices.Select(v => v.Uv)]));
    }
}
