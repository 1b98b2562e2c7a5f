namespace Brinelark.Engine.Physics;

/// <summary>Where a ray meets a collider.</summary>
public readonly record struct RayHit(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>On a mesh, the point of its texture.</summary>
    public Vector2 Uv { get; init; }

    /// <summary>On a mesh, the point in its own space before any bending.</summary>
    public Vector3 MeshPoint { get; init; }
}

/// <summary>
/// A shape in space, for the pointer, for rays and overlaps, and for bodies to land on. It follows its object's pose.
/// </summary>
public abstract class Collider3D : Component
{
    /// <summary>Nothing lands on a trigger; overlaps with it are reported to <see cref="ITriggerListener3D"/>s.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Off, the pointer passes through; queries still find it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>The middle of the shape in the world.</summary>
    public Vector3 Centre => Volume.Centre;

    /// <summary>Half the size of the upright box around the shape in the world.</summary>
    public Vector3 Extents => new(Volume.Reach(Vector3.UnitX), Volume.Reach(Vector3.UnitY), Volume.Reach(Vector3.UnitZ));

    internal abstract Volume Volume { get; }

    /// <summary>Where a ray enters the shape; none when it starts inside.</summary>
    public virtual RayHit? Cast(Ray ray) =>
        Volume.Entry(ray) is ( >= 0 and var distance, var normal) ? new RayHit(this, ray.At(distance), normal, distance) : null;

    /// <summary>Whether both are running and overlap.</summary>
    public bool Touches(Collider3D other) => IsRunning && other.IsRunning && Volume.Overlaps(other.Volume);

    protected override void OnEnable() => Physics3D.Colliders.Add(this);

    protected override void OnDisable() => Physics3D.Colliders.Remove(this);

    private protected Volume Box(Vector3 centre, Vector3 size) =>
        new(Node.ToWorld(centre), Node.Rotation, Vector3.Abs(size * Node.WorldScale) / 2, 0);
}

public sealed class BoxCollider3D(Vector3 size) : Collider3D
{
    public Vector3 Size { get; set; } = size;
    public Vector3 Offset { get; set; }

    internal override Volume Volume => Box(Offset, Size);
}

public sealed class SphereCollider(float radius) : Collider3D
{
    public float Radius { get; set; } = radius;
    public Vector3 Offset { get; set; }

    internal override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return new Volume(
                Node.ToWorld(Offset), Quaternion.Identity, default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}
