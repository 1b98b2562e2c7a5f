namespace Brinelark.Aquarium;

/// <summary>What every 3D fish of the aquarium has: a box that catches taps, a swim animation, and a way to turn.</summary>
public abstract class SwimmingFish : Component
{
    public BoxCollider3D? boxCol { get; private set; }

    /// <summary>Has the bool "Swimming".</summary>
    public Animator? FishAnimator { get; set; }

    public bool isAnimated { get; set; } = true;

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

    protected override void OnCreate() => boxCol = Node.Get<BoxCollider3D>();
}
