namespace Brinelark.Engine.Meshes;

/// <summary>The run of a mesh's indices that one material draws. Those with an outline come first.</summary>
public readonly record struct MeshSection(int First, int Count, int OutlinedCount);

/// <summary>
/// Finished triangles that never change. They are built once, when first needed and maybe on a worker, so keep a mesh
/// in a read-only static and let <paramref name="build"/> use none of the engine's services.
/// </summary>
public sealed class Mesh(Func<Solid> build)
{
    private readonly Lazy<Built> _built = new(() => Finish(build()));
    private Task? _building;

    public ReadOnlySpan<MeshVertex> Vertices => _built.Value.Vertices;
    public ReadOnlySpan<int> Indices => _built.Value.Indices;

    /// <summary>One for each material slot.</summary>
    public ReadOnlySpan<MeshSection> Sections => _built.Value.Sections;

    /// <summary>The middle of the box around it.</summary>
    public Vector3 Centre => (_built.Value.Min + _built.Value.Max) / 2;

    public Vector3 Size => _built.Value.Max - _built.Value.Min;

    /// <summary>Starts building on a worker, so that several meshes are built side by side.</summary>
    public void Prepare() => _building ??= Task.Run(() => _built.Value);

    private static Built Finish(Solid solid)
    {
        MeshVertex[] vertices = [.. solid.Vertices];
        var triangles = solid.Indices.Chunk(3)
            .ToLookup(corners => (vertices[corners[0]].Slot, vertices[corners[0]].Outline > 0));
        var (indices, sections) = (new List<int>(), new MeshSection[vertices.Max(v => v.Slot) + 1]);
        for (var slot = 0; slot < sections.Length; slot++)
        {
            var first = indices.Count;
            indices.AddRange(triangles[(slot, true)].Concat(triangles[(slot, false)]).SelectMany(corners => corners));
            sections[slot] = new MeshSection(first, indices.Count - first, 3 * triangles[(slot, true)].Count());
        }

        var positions = vertices.Select(v => v.Position);
        return new Built(vertices, [.. indices], sections, positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    private sealed record Built(MeshVertex[] Vertices, int[] Indices, MeshSection[] Sections, Vector3 Min, Vector3 Max);
}
