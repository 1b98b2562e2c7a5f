namespace Brinelark.Engine.Physics;

/// <summary>
/// Lets its object fall, slow down and come to rest, with the collider on it, on top of the solid colliders that have
/// no body. Whatever else it runs into is reported, but does not stop it. Deactivating it clears its velocity.
/// </summary>
public sealed class Body3D : Component
{
    private readonly List<Collider3D> _ignored = [];

    /// <summary>On, it stays wherever its object is put.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each axis of the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses a second.</summary>
    public float Damping { get; set; }

    /// <summary>The same for sliding and spinning while it rests on something.</summary>
    public float Friction { get; set; } = 5;

    /// <summary>The layers that it can land on or run into.</summary>
    public LayerSet CollidesWith { get; set; }

    /// <summary>What it rests on.</summary>
    public Collider3D? Ground { get; private set; }

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * GameClock.FixedDelta);

    /// <summary>Passes through a collider from now on.</summary>
    public void Ignore(Collider3D collider) => _ignored.Add(collider);

    internal bool Meets(Collider3D other) => !other.IsTrigger && CollidesWith.Contains(other.Node.Layer)
        && !_ignored.Contains(other);

    protected override void OnDisable() => (Velocity, AngularVelocity, Ground) = (default, default, null);

    // Without a solver nothing needs a fixed step, and moving with the frames is smooth.
    protected override void OnAnimate()
    {
        var seconds = Clock.Delta;
        if (IsKinematic || seconds == 0)
            return;

        var kept = 1 / (1 + (Damping + (Ground is null ? 0 : Friction)) * seconds);
        Velocity = (Velocity + Physics3D.Gravity * (GravityScale * seconds)) * kept;
        AngularVelocity *= kept;
        if (AngularVelocity != default)
            Node.Rotation =
                Quaternion.Normalize(Rotations.Around(AngularVelocity, AngularVelocity.Length() * seconds) * Node.Rotation);

        var move = Velocity * seconds;
        var (earlier, landing) = (Ground, move.Y > 0 ? null : Landing(ref move));
        Node.Position += move;
        Ground = landing?.Collider;
        if (Ground is null)
            return;

        Velocity = Velocity.WithY(0);
        if (Ground != earlier)
            SpaceWorld.TellOfCollision(Node, Ground);
    }

    /// <summary>What a move lands on; the move is then changed to end on top of it.</summary>
    private RayHit? Landing(ref Vector3 move)
    {
        if (Node.Get<Collider3D>() is not { IsRunning: true, IsTrigger: false } own)
            return null;

        var (down, height) = (new Ray(own.Centre + move.WithY(0), -Vector3.UnitY), own.Extents.Y);
        RayHit? best = null;
        foreach (var other in Physics3D.Colliders)
        {
            if (CanLandOn(other) && other.Cast(down) is { } hit && hit.Distance <= (best?.Distance ?? height - move.Y))
                best = hit;
        }

        move.Y = height - best?.Distance ?? move.Y;
        return best;
    }

    private bool CanLandOn(Collider3D other) => Meets(other) && other.Node.FindAbove<Body3D>() is null;
}
