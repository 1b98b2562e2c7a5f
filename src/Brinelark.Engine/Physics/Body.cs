namespace Brinelark.Engine.Physics;

public enum BodyKind
{
    /// <summary>Falls, and is pushed by others.</summary>
    Dynamic,

    /// <summary>Moves only by its velocity or its object, and pushes others.</summary>
    Kinematic,

    /// <summary>A wall.</summary>
    Static,
}

/// <summary>
/// Moves its object on the x-y plane by the solver, with the solid colliders on and under it as its shape. Only
/// bodies collide with bodies. Moving the object moves the body; deactivating it clears its velocity.
/// </summary>
public sealed class Body(BodyKind kind = BodyKind.Dynamic) : Component
{
    public BodyKind Kind { get; set; } = kind;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;
    public float Damping { get; set; }
    public float AngularDamping { get; set; } = 0.05f;
    public float Friction { get; init; } = 0.4f;
    /// <summary>Changing it has the shape read again before the next step.</summary>
    public float Bounce
    {
        get;
        set
        {
            field = value;
            NeedsShape = true;
        }
    }
    public bool FreezeX { get; set; }
    public bool FreezeY { get; set; }
    public bool FreezeRotation { get; set; }

    internal bool NeedsShape { get; set; }

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for one fixed step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * GameClock.FixedDelta);

    /// <summary>Twists for one fixed step, as it would a disc of radius 1.</summary>
    public void AddTorque(float torque) => AngularVelocity += 2 * torque / Mass * GameClock.FixedDelta * Num.Degrees;

    /// <summary>Has the shape read again before the next step; needed after changing a collider's size.</summary>
    public void Reshape() => NeedsShape = true;

    protected override void OnEnable() => Physics2D.Solver.Add(this);

    protected override void OnDisable()
    {
        (Velocity, AngularVelocity) = (default, 0);
        Physics2D.Solver.Remove(this);
    }
}
