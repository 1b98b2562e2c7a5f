namespace Brinelark.Engine.Meshes;

/// <summary>
/// Triangles on their way to becoming a <see cref="Mesh"/>; the cross product of a triangle's edges points outwards.
/// Only <see cref="Add"/> changes a solid: the other methods give a new one.
/// </summary>
public sealed partial class Solid
{
    public List<MeshVertex> Vertices { get; private init; } = [];
    public List<int> Indices { get; private init; } = [];

    public Solid Select(Func<MeshVertex, MeshVertex> change) =>
        new() { Vertices = [.. Vertices.Select(change)], Indices = [.. Indices] };

    public Solid Coloured(Color fill, Color ink) => Select(v => v with { Fill = fill, Ink = ink });

    public Solid WithoutOutline() => Select(v => v with { Outline = 0 });

    /// <summary>The solid, to be drawn with the renderer's material of that index.</summary>
    public Solid InSlot(int slot) => Select(v => v with { Slot = slot });

    public Solid Moved(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Solid Scaled(float scale) => Scaled(scale, scale, scale);

    public Solid Turned(Vector3 axis, float degrees) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Around(axis, degrees)));

    /// <summary>The solid standing on a point of a surface, with its z axis along the normal there.</summary>
    public Solid StuckOn(MeshVertex place) =>
        Transformed(
            Matrix4x4.CreateFromQuaternion(Rotations.Facing(place.Normal)) * Matrix4x4.CreateTranslation(place.Position));

    public Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var result = Select(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Vector3.TransformNormal(v.Normal, forNormals).Unit(),
        });
        if (matrix.GetDeterminant() < 0)
        {
            for (var i = 0; i < Indices.Count; i += 3)
                result.Indices.Reverse(i, 3);
        }

        return result;
    }

    public Solid Add(Solid other)
    {
        var first = Vertices.Count;
        Indices.AddRange(other.Indices.Select(index => first + index));
        Vertices.AddRange(other.Vertices);
        return this;
    }

    private void AddQuad(int a, int b, int c, int d) => Indices.AddRange([a, b, c, a, c, d]);
}
