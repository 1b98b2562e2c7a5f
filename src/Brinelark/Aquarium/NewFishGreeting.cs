namespace Brinelark.Aquarium;

/// <summary>
/// The fish that the child has just painted does not simply appear among the others: it swims in from the side of
/// the tank, turns to face the child with a happy wiggle and a chime, and then swims off like the rest.
/// </summary>
public sealed class NewFishGreeting : Component
{
    /// <summary>Set when a painted fish has been added to the tank, until the tank has greeted it.</summary>
    public static bool Pending;

    private const float Offstage = 1, SwimIn = 1.8f, Turn = 0.45f, Stay = 1.6f;

    /// <summary>Where on the screen the fish says hello: above the middle, clear of the picker along the bottom.</summary>
    private static readonly Vector2 Spot = new(0.5f, 0.55f);

    public required ParticleEmitter Welcome { get; init; }

    protected override void OnFirstFrame()
    {
        if (!Pending)
            return;

        Pending = false;
        Start(Greet());
    }

    private IEnumerable<Wait> Greet()
    {
        // The tank's fish are put in place and set off on their own first frames; the greeting comes after.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (Node.Children.LastOrDefault()?.Get<FishMovement>() is not { } fish || Camera.MainOrNull is not { } camera)
            yield break;

        // It waits beyond the right edge of the screen while the tank settles, so that it comes in already showing its paint.
        fish.SetIlde();
        var spot = OnTheMiddlePlane(camera, Spot * Screen.Size);
        var from = OnTheMiddlePlane(camera, new Vector2(1.2f, Spot.Y) * Screen.Size);
        fish.Node.Position = from;
        fish.Node.Rotation = Rotations.Facing(spot - from, Vector3.UnitY);
        yield return Wait.Seconds(Offstage);

        fish.Node.MoveTo(spot, SwimIn).Eased(Ease.OutSine);
        fish.SetSwimAnimation(true);
        yield return Wait.Seconds(SwimIn);

        fish.SetSwimAnimation(false);
        fish.Node.RotateTo(Rotations.Facing(camera.Node.Position - spot, Vector3.UnitY), Turn);
        yield return Wait.Seconds(Turn);

        PluginManager.Instance.PlaySound(Sfx.Chime);
        fish.Node.PunchScale(new Vector3(0.18f), 0.6f, vibrato: 3);
        Welcome.Node.Position = spot + new Vector3(0, 1.5f, 0);
        Welcome.Play();
        yield return Wait.Seconds(Stay);

        if (!fish.Exists() || fish.State != FishMovement.FishState.Idle)
            yield break;

        fish.targetPosition = fish.GetRandomPoint();
        fish.CheckRotation();
        fish.SetRoaming();
    }

    /// <summary>The point of the tank's middle plane, z 0, under a point of the screen.</summary>
    private static Vector3 OnTheMiddlePlane(Camera camera, Vector2 screen)
    {
        var ray = camera.RayThrough(screen);
        var along = MathF.Abs(ray.Direction.Z) < 1e-4f ? 30 : -ray.Origin.Z / ray.Direction.Z;
        return ray.Origin + ray.Direction * along;
    }
}
