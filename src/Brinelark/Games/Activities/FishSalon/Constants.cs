namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The salon's shared limits, its ray cast into the hair, and the angle sums of the strands.</summary>
public static class Constants
{
    /// <summary>Strands in front of the character sort at least this high; the character's body lies between.</summary>
    public const int MIN_PLUSLAYER = 5;

    /// <summary>Strands behind the character sort at least this low.</summary>
    public const int MIN_MINUSLAYER = -5;

    /// <summary>How far a beard strand turns either way from where it grew, in degrees.</summary>
    // So spelled: callers use it.
    public const float MAX_CLAMP_ANGLE_FORBEARD = 30;

    public static LayerSet HAIRLAYERMASK => Layer.Named("Hair");

    /// <summary>The strands under the pointer, as the salon's camera sees them.</summary>
    public static List<Collider> GethairRaycast()
    {
        var ray = InstrumentController.cam!.RayThrough(Mouse.Position);
        return ray.OnPlane(Vector3.Zero, Vector3.UnitZ) is { } point ? Physics2D.AllAtPoint(point.XY(), HAIRLAYERMASK) : [];
    }

    /// <summary>An angle in degrees wrapped to 0 … 360.</summary>
    public static float Wrap(float angle) => Math.Clamp(angle - MathF.Floor(angle / 360) * 360, 0, 360);

    /// <summary>Keeps an angle inside a range of degrees that may pass through 0.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        (angle, min, max) = (Wrap(angle), Wrap(min), Wrap(max));
        var kept = min > 180 != angle > 180 ? Half(angle) < Half(min) : Half(angle) > Half(min);
        var result = kept ? angle : min;
        kept = max > 180 != result > 180 ? Half(result) > Half(max) : Half(result) < Half(max);
        return kept ? result : max;

        static float Half(float value) => value > 180 ? value - 180 : value;
    }

    public static float IsAngleInRange(float angle_, float start_, float end_)
    {
        if (start_ > end_)
            angle_ += 360;
        return angle_ < start_ ? start_ : angle_ > end_ ? end_ : angle_;
    }
}
