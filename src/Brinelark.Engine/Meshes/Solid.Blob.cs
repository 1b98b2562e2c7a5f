namespace Brinelark.Engine.Meshes;

public sealed partial class Solid
{
    /// <summary>
    /// The surface of a field that is negative inside (see <see cref="Fields"/>). It stays open where it leaves the box.
    /// </summary>
    /// <param name="cell">The length of a triangle's side; halving it gives four times as many.</param>
    public static Solid Blob(Func<Vector3, float> field, Vector3 min, Vector3 max, float cell)
    {
        // Surface nets: a vertex in every cell that the surface crosses, and a quad around every edge that it crosses.
        var cells = (max - min) / cell;
        var (nx, ny, nz) = ((int)cells.X + 2, (int)cells.Y + 2, (int)cells.Z + 2);
        int[] stride = [1, nx, nx * ny];
        var values = Enumerable.Range(0, nx * ny * nz).Select(i => field(Corner(i))).ToArray();
        var vertexOf = new int[values.Length];
        var solid = new Solid();
        for (var i = 0; i < values.Length; i++)
        {
            var (x, y, z) = (i % nx, i / nx % ny, i / (nx * ny));
            if (x == nx - 1 || y == ny - 1 || z == nz - 1 || MeanCrossing(i) is not { } point)
                continue;

            var slope = Fields.Slope(field, point, cell / 2);
            point -= slope.Unit() * Math.Clamp(field(point) / MathF.Max(slope.Length(), 1e-6f), -cell / 2, cell / 2);
            vertexOf[i] = solid.Vertices.Count;
            solid.Vertices.Add(new MeshVertex(point, Fields.Slope(field, point, cell / 2).Unit()));
            Join(i, [x, y, z]);
        }

        return solid;

        Vector3 Corner(int i) => min + cell * new Vector3(i % nx, i / nx % ny, i / (nx * ny));

        Vector3? MeanCrossing(int i)
        {
            var (sum, crossings) = (Vector3.Zero, 0);
            for (var edge = 0; edge < 12; edge++)
            {
                var axis = edge / 4;
                var from = i + edge % 2 * stride[(axis + 1) % 3] + edge / 2 % 2 * stride[(axis + 2) % 3];
                var to = from + stride[axis];
                if (values[from] < 0 == values[to] < 0)
                    continue;

                sum += Vector3.Lerp(Corner(from), Corner(to), values[from] / (values[from] - values[to]));
                crossings++;
            }

            return crossings == 0 ? null : sum / crossings;
        }

        void Join(int i, ReadOnlySpan<int> at)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = values[i] < 0 ? ((axis + 1) % 3, (axis + 2) % 3) : ((axis + 2) % 3, (axis + 1) % 3);
                if (at[u] > 0 && at[v] > 0 && values[i] < 0 != values[i + stride[axis]] < 0)
                    solid.AddQuad(
                        vertexOf[i], vertexOf[i - stride[u]], vertexOf[i - stride[u] - stride[v]], vertexOf[i - stride[v]]);
            }
        }
    }
}
