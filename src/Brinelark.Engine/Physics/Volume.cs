namespace Brinelark.Engine.Physics;

/// <summary>A 3D collider as it lies in the world: a turned box, or with a radius a ball.</summary>
internal readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius)
{
    /// <summary>How far it stretches from its centre in a direction.</summary>
    public float Reach(Vector3 direction) => Radius + Vector3.Dot(Extents, Vector3.Abs(ToLocal(direction)));

    public bool Overlaps(in Volume other)
    {
        var apart = other.Centre - Centre;
        if (apart.Length() > Radius + Extents.Length() + other.Radius + other.Extents.Length())
            return false;
        if (other.Radius > 0)
            return Vector3.Max(Vector3.Abs(ToLocal(apart)) - Extents, Vector3.Zero).Length() <= Radius + other.Radius;
        if (Radius > 0)
            return other.Overlaps(this);

        // Two boxes are apart when a face of either, or an edge of each, gives a direction that separates them.
        for (var i = 0; i < 15; i++)
        {
            var axis = i < 9 ? Vector3.Cross(Axis(i / 3), other.Axis(i % 3)) : i < 12 ? Axis(i % 3) : other.Axis(i % 3);
            if (MathF.Abs(Vector3.Dot(apart, axis)) > Reach(axis) + other.Reach(axis) + 1e-5f)
                return false;
        }

        return true;
    }

    /// <summary>Where a ray enters it, which is behind the ray's origin when that lies inside; none for a miss.</summary>
    public (float Distance, Vector3 Normal)? Entry(Ray ray)
    {
        if (Radius > 0)
        {
            var nearest = Vector3.Dot(Centre - ray.Origin, ray.Direction);
            var halfChord = MathF.Sqrt(Radius * Radius - Vector3.DistanceSquared(ray.At(nearest), Centre));
            return nearest + halfChord >= 0 ? (nearest - halfChord, (ray.At(nearest - halfChord) - Centre).Unit()) : null;
        }

        var (origin, direction) = (ToLocal(ray.Origin - Centre), ToLocal(ray.Direction));
        var (entry, exit, face) = (float.MinValue, float.MaxValue, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b) = ((-Extents[axis] - origin[axis]) / direction[axis], (Extents[axis] - origin[axis]) / direction[axis]);
            if (MathF.Min(a, b) > entry)
                (entry, face) = (MathF.Min(a, b), axis);
            exit = MathF.Min(exit, MathF.Max(a, b));
        }

        return entry <= exit && exit >= 0 ? (entry, Axis(face) * -MathF.Sign(direction[face])) : null;
    }

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Apply(direction);

    private Vector3 Axis(int index) => Rotation.Apply(Vector3.Zero.WithElement(index, 1));
}
