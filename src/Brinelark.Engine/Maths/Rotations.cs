namespace Brinelark.Engine.Maths;

/// <summary>Rotations in a space with x right, y up and z forward. Euler angles are degrees, applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Num.Radians, x * Num.Radians, z * Num.Radians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Num.Radians);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var locked = MathF.Abs(m.M32) > 0.99999f;
        var yaw = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = locked ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));

        static float Positive(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Num.Wrap(radians * Num.Degrees, 360);
    }

    /// <summary>The rotation that turns the z axis to <paramref name="forward"/>, keeping y as near as it can to up.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Unit();

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Num.Degrees;

    public static Vector3 Apply(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
}
