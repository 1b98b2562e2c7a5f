namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>How a toy leaves once it has had its moment.</summary>
public enum ToyExit
{
    /// <summary>It sinks out of the bottom.</summary>
    Down,

    /// <summary>It runs off to one side.</summary>
    Side,

    /// <summary>It follows its own path.</summary>
    Path,

    /// <summary>Its own animation has already taken it away.</summary>
    BuiltIn,
}

/// <summary>A toy from an egg: it jumps out, drops to the middle, plays its animation and leaves.</summary>
public sealed class SEObjectHandler : Component
{
    public const float DURATION = 4;
    public const float EXIT_X = 30;
    public const float EXIT_Y = -30;

    private static readonly Vector3 _targetPos = new(0, 2, 0);

    private Animator _animator = null!;
    private Vector3 _startScale;

    /// <summary>The points of the toy's exit path, in world units, for a toy that leaves along one.</summary>
    public IReadOnlyList<Vector3> _pathTween { get; init; } = [];

    public float PathSeconds { get; init; } = 3;

    public bool _isPathAnimation { get; init; }

    public bool _isSideAnimation { get; init; }

    public bool _isExitRight { get; init; }

    public bool _inBuiltAnimation { get; init; }

    public bool isExitAnimStarted { get; private set; }


    public IEnumerable<Wait> PlayEntryAnimation(Vector3 eggPos)
    {
        var rise = new Sequence(this)
            .Join(Node.ScaleTo(_startScale, 0.4f).Eased(Ease.OutBack))
            .Join(Tween.Value(this, () => eggPos, position => Node.Position = position, new Vector3(0, 15, 0), DURATION)
                .Eased(Ease.OutBack));
        yield return Wait.Seconds(0.4f);

        rise.Kill();
        Node.LocalScale = _startScale;
        var game = SurpriseEggHandler.Instance;
        After(2, () => game?.BackgroundEffect.StopParticleEffect(true));
        yield return Wait.For(Node.MoveTo(Vector3.Zero, 0.4f).Eased(Ease.InBack));

        game?.BackgroundEffect.PlayParticleEffect(Node);
        Start(OnEntryAnimComplete());
    }

    public IEnumerable<Wait> OnEntryAnimComplete()
    {
        if (SurpriseEggHandler.Instance is { } game)
            game.Start(game.DestroyOldEgg());
        var length = _animator.State.Length;
        yield return Wait.Seconds(_isSideAnimation || _inBuiltAnimation ? length : 0.75f * length);
        if (!isExitAnimStarted)
            PlayExitAnim();
    }

    /// <summary>Starts the exit, unless it has begun already.</summary>
    public void PlayExitAnim()
    {
        if (isExitAnimStarted)
            return;
        isExitAnimStarted = true;
        Start(PlayExitAnimation());
    }

    public IEnumerable<Wait> PlayExitAnimation()
    {
        if (_inBuiltAnimation)
        {
        }
        else if (_isPathAnimation)
        {
            var path = Node.MoveAlong(_pathTween, PathSeconds);
            yield return Wait.Seconds(path.Duration);
        }
        else if (_isSideAnimation)
        {
            Node.MoveXTo(_isExitRight ? EXIT_X : -EXIT_X, 2);
            yield return Wait.Seconds(2);
        }
        else
        {
            Node.MoveYTo(EXIT_Y, 4);
            yield return Wait.Seconds(2);
        }

        SurpriseEggHandler.Instance?.GenerateRandomEgg();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        _startScale = Node.LocalScale;
        Node.LocalScale = Vector3.Zero;
        Node.Position = _targetPos;
    }

    protected override void OnFirstFrame() => _animator = Node.Find<Animator>()!;
}

/// <summary>Lets a toy's animation end its stay and leave sparkles behind.</summary>
public sealed class SEAnimationEventHandler : Component
{
    private SEObjectHandler? _seObjectHandler;

    public void PlayExitAnimation() => _seObjectHandler?.PlayExitAnim();

    public void EnableEffect(Template effect)
    {
        if (SurpriseEggHandler.Instance is { } game)
            effect.Spawn(Node.Position, game.EffectsParent);
    }

    protected override void OnFirstFrame() => _seObjectHandler = Node.FindAbove<SEObjectHandler>();
}

/// <summary>An effect that a toy leaves behind: it waits, shows itself, plays "Effect", and is gone.</summary>
public sealed class SEEffectHandler : Component
{
    public const string Effect = "Effect";

    public float delay { get; init; }

    public void DestroyEffect() => (Node.Parent ?? Node).Destroy();

    protected override void OnFirstFrame() => Start(Appear());

    private IEnumerable<Wait> Appear()
    {
        var picture = Node.Find<SpriteRenderer>()!;
        picture.Enabled = false;
        yield return Wait.Seconds(delay);
        picture.Enabled = true;
        Node.Find<Animator>()!.Play(Effect);
    }
}
