namespace Brinelark.Engine.Physics;

/// <summary>
/// The triangles of its object's <see cref="MeshRenderer"/>, bent as they are shown, for rays; the box around them for
/// overlaps.
/// </summary>
public sealed class MeshCollider : Collider3D
{
    /// <summary>Room around the box for a mesh that bends out of it.</summary>
    private const float Slack = 1;

    private Vector3[] _bent = [];
    private (Mesh Mesh, Bend Bend)? _bentFor;

    internal override Volume Volume => Box(Renderer.Mesh.Centre, Renderer.Mesh.Size);

    private MeshRenderer Renderer => Node.Require<MeshRenderer>();

    public override RayHit? Cast(Ray ray)
    {
        var (renderer, mesh) = (Renderer, Renderer.Mesh);
        if (Box(mesh.Centre, mesh.Size + new Vector3(Slack)).Entry(ray) is null
            || !Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return null;
        }

        Shape(mesh, renderer.BendSeenFrom(Camera.MainOrNull?.Node.Position ?? ray.Origin));
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var (nearest, first) = (new Vector3(0, 0, float.MaxValue), -1);
        var indices = mesh.Indices;
        for (var slot = 0; slot < Math.Min(mesh.Sections.Length, renderer.Materials.Length); slot++)
        {
            var section = renderer.Materials[slot].Finish == Finish.Sticker ? default : mesh.Sections[slot];
            for (var i = section.First; i < section.First + section.Count; i += 3)
            {
                if (Crossing(origin, direction, _bent[indices[i]], _bent[indices[i + 1]], _bent[indices[i + 2]]) is { } found
                    && found.Z < nearest.Z)
                {
                    (nearest, first) = (found, i);
                }
            }
        }

        if (first < 0)
            return null;

        var (a, b, c) = (mesh.Vertices[indices[first]], mesh.Vertices[indices[first + 1]], mesh.Vertices[indices[first + 2]]);
        var (u, v, w) = (1 - nearest.X - nearest.Y, nearest.X, nearest.Y);
        var normal = Vector3.TransformNormal(a.Normal * u + b.Normal * v + c.Normal * w, Matrix4x4.Transpose(toLocal)).Unit();
        return new RayHit(this, ray.At(nearest.Z), normal, nearest.Z)
        {
            Uv = a.Uv * u + b.Uv * v + c.Uv * w,
            MeshPoint = a.Position * u + b.Position * v + c.Position * w,
        };
    }

    /// <summary>
    /// The shares of the second and third corner, and the distance, at which a ray meets a triangle's outside.
    /// </summary>
    private static Vector3? Crossing(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        // A ray along an edge must not slip between two triangles.
        const float Overlap = 1e-4f;
        var across = Vector3.Cross(direction, c - a);
        var facing = Vector3.Dot(b - a, across);
        var u = Vector3.Dot(origin - a, across) / facing;
        if (facing <= 0 || u is < -Overlap or > 1 + Overlap)
            return null;

        var along = Vector3.Cross(origin - a, b - a) / facing;
        var (v, distance) = (Vector3.Dot(direction, along), Vector3.Dot(c - a, along));
        return v >= -Overlap && u + v <= 1 + Overlap && distance >= 0 ? new Vector3(u, v, distance) : null;
    }

    private void Shape(Mesh mesh, Bend bend)
    {
        if (_bentFor == (mesh, bend))
            return;

        _bentFor = (mesh, bend);
        var vertices = mesh.Vertices;
        Array.Resize(ref _bent, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            _bent[i] = bend.Apply(vertices[i]);
    }
}
