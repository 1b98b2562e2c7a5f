namespace Brinelark.Aquarium;

/// <summary>What every 3D fish of the aquarium has: a box that catches taps, a swim animation, and a way to turn.</summary>
public abstract class SwimmingFish : Component
{
    public BoxCollider3D? boxCol { get; private set; }

    /// <summary>Has the bool "Swimming".</summary>
    public Animator? FishAnimator { get; set; }

    public bool isAnimated { get; set; } = true;

    public float moveSpeed { get; set; } = 2;

    public Vector3 targetPosition { get; set; }

    /// <summary>Whether the fish is at its target, resting or eating.</summary>
    public bool reached { get; set; }

    public float timer { get; set; }

    /// <summary>A point for the fish to swim to.</summary>
    public abstract Vector3 GetRandomPoint();

    public abstract void SetRoaming();

    /// <summary>Puts the fish at a random point and sets it off towards another.</summary>
    public void StartRoaming()
    {
        Node.Position = GetRandomPoint();
        targetPosition = GetRandomPoint();
        FaceTarget();
        SetRoaming();
    }

    public void SetSwimAnimation(bool b)
    {
        if (isAnimated)
            FishAnimator?.SetBool("Swimming", b);
    }

    public void ToggleCollider(bool b)
    {
        if (boxCol is not null)
            boxCol.Enabled = b;
    }

    /// <summary>Swims and can be tapped, or rests and cannot.</summary>
    protected void Swims(bool b)
    {
        ToggleCollider(b);
        SetSwimAnimation(b);
    }

    /// <summary>Looks at a point, upright; a point where the fish already is leaves it as it is.</summary>
    protected void LookAt(Vector3 target)
    {
        var heading = target - Node.Position;
        if (heading.LengthSquared() > 1e-8f)
            Node.Rotation = Rotations.Facing(heading, Vector3.UnitY);
    }

    /// <summary>Turns the fish towards its target.</summary>
    protected abstract void FaceTarget();

    /// <summary>
    /// One frame of roaming: the fish swims to its target and, there, picks the next and rests without swimming until
    /// the timer has run out. True on the frame it sets off again, turned to the next target; the caller sets the next rest.
    /// </summary>
    protected bool RoamStep()
    {
        if (Vector3.Distance(Node.Position, targetPosition) < 0.1f && !reached)
            (reached, targetPosition) = (true, GetRandomPoint());

        if (!reached)
        {
            MoveStep();
            return false;
        }

        SetSwimAnimation(false);
        timer -= Clock.Delta;
        if (timer >= 0)
            return false;

        SetSwimAnimation(true);
        reached = false;
        FaceTarget();
        return true;
    }

    protected void MoveStep() => Node.Position = Vectors.MoveTowards(Node.Position, targetPosition, moveSpeed * Clock.Delta);

    protected override void OnCreate() => boxCol = Node.Get<BoxCollider3D>();
}
