namespace Brinelark.Games.Activities.ScratchCard;

/// <summary>A burst of bubbles where the finger touches down, which follows the finger for its short life.</summary>
public sealed class MouseInteractionWithParticle : Component
{
    /// <summary>How long a burst lives, in seconds.</summary>
    public const float Lifetime = 0.3f;

    private Camera _camera = null!;
    private ParticleEmitter? _particleSystem;

    /// <summary>The burst; its first particle system is the one that plays.</summary>
    public required Template BubbleEffectOnClick { get; init; }

    /// <summary>The burst of the last touch-down, while it lives.</summary>
    public Node? BubbleClone { get => field.OrNull(); private set; }

    protected override void OnCreate() => _camera = Camera.Main;

    protected override void OnFrame()
    {
        if (Mouse.WentDown)
        {
            BubbleClone = BubbleEffectOnClick.Spawn(WorldPoint());
            BubbleClone.Destroy(Lifetime);
            _particleSystem = BubbleClone.Find<ParticleEmitter>();
            _particleSystem?.Play();
        }

        if (Mouse.WentUp && _particleSystem.OrNull() is { } particles)
            particles.Stop();
        if (BubbleClone is { } clone)
            clone.Position = WorldPoint();
    }

    private Vector3 WorldPoint() => _camera.ScreenToPlane(Mouse.Position).WithZ(0);
}

/// <summary>A trail of particles that follows the finger while it is down.</summary>
public sealed class SnowTrailHandler : Component
{
    private Camera _camera = null!;
    private ParticleEmitter _particleSystem = null!;
    private Vector3 _currentMousePosition;

    protected override void OnCreate()
    {
        _particleSystem = Node.Require<ParticleEmitter>();
        _camera = Camera.Main;
    }

    protected override void OnFrame()
    {
        if (Mouse.WentDown)
            _particleSystem.Play();
        if (Mouse.WentUp)
            _particleSystem.Stop();
        if (!Mouse.IsHeld)
            return;

        _currentMousePosition = _camera.ScreenToPlane(Mouse.Position).WithZ(0);
        Node.Position = _currentMousePosition;
    }
}
