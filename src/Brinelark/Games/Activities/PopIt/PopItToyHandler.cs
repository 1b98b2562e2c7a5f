namespace Brinelark.Games.Activities.PopIt;

/// <summary>
/// A bubble-popper toy. Once every pop is pressed it turns over, the pops spring out as it stands edge-on, and the
/// child presses them again; its counter ends the level after the last clearing.
/// </summary>
public sealed class PopItToyHandler : Component
{
    /// <summary>Seconds of the shiver after each press.</summary>
    public const float DURATION = 0.05f;

    private const float TurnSeconds = 0.5f;
    private const float EdgeOn = 90;
    private const float EdgeOnWindow = 5;

    private readonly List<PopSetHandler> _popSetHandlers = [];
    private PopItGameManager? _popItManager;
    private Counter _counter = null!;
    private Tween? _shake;
    private Vector3 _restScale;
    private float _yaw;
    private int _currentPopCount;
    private int _totalPopCount;

    /// <summary>The level's background, which the host shows behind the toy.</summary>
    public required Sprite GameBG { get; init; }

    /// <summary>The sprites of each set, by the set's place among the toy's children.</summary>
    public required IReadOnlyList<PopSprite> _popSprites { get; init; }

    public required AudioClip _popSound { get; init; }

    public required AudioClip _toyFlipSound { get; init; }

    public Vector3 _shakeStrength { get; init; } = new(0.01f, 0.01f, 0);

    /// <summary>The toy's turn about its upright axis, in degrees: 0 or 180 between turns.</summary>
    public float Yaw => _yaw;

    public IReadOnlyList<PopSetHandler> Sets => _popSetHandlers;

    /// <summary>Shows the tapping hand over a pop of the first set, never over its first pop.</summary>
    public void showHandTut()
    {
        var pops = _popSetHandlers[0].Pops;
        GameLoader.Instance.StartOneTapTutotial(pops[Rng.Int(1, pops.Count)].Node.Position);
    }

    public void onMiniGameOver() => _popItManager?.MiniGameOver();

    protected override void OnCreate()
    {
        _counter = Node.Require<Counter>();
        _popItManager = Node.FindAbove<PopItGameManager>();
    }

    protected override void OnFirstFrame()
    {
        _restScale = Node.LocalScale;
        foreach (var (index, child) in Node.Children.Index())
        {
            var set = child.Add<PopSetHandler>();
            _totalPopCount += set.InitPops();
            set.SetUpPop(_popSprites[index], OnPop);
            _popSetHandlers.Add(set);
        }
    }

    private void OnPop()
    {
        _currentPopCount++;
        PluginManager.Instance.PlaySoundWithVariation(_popSound);
        _shake?.Kill();
        Node.LocalScale = _restScale;
        _shake = Node.ShakeScale(_shakeStrength, DURATION, vibrato: 2);
        if (_currentPopCount < _totalPopCount)
            return;

        DebugLog.Info("All Complete!");
        _counter.IncreaseValueBy(1);
        if (_counter.currValue < _counter.targetValue)
            Start(Turn());
    }

    private IEnumerable<Wait> Turn()
    {
        _popSetHandlers.Shuffle();
        yield return Wait.Seconds(1);

        var forwards = _yaw < EdgeOn;
        var target = forwards ? 180 : 0;
        var sprungOut = false;
        PluginManager.Instance.PlaySound(_toyFlipSound);
        var turn = Tween.Value(this, () => _yaw, SetYaw, target, TurnSeconds).OnUpdate(() =>
        {
            // A slow frame may jump over the edge-on moment, so any frame past it will do.
            if (forwards ? _yaw >= EdgeOn - EdgeOnWindow : _yaw <= EdgeOn + EdgeOnWindow)
                SpringOut();
        });
        _currentPopCount = 0;
        yield return Wait.For(turn);

        SpringOut();
        _popSetHandlers.ForEach(set => set.EnableColliders());

        void SpringOut()
        {
            if (sprungOut)
                return;
            sprungOut = true;
            _popSetHandlers.ForEach(set => set.ResetAllPops());
        }
    }

    private void SetYaw(float yaw)
    {
        _yaw = yaw;
        Node.LocalRotation = Rotations.Euler(0, yaw, 0);
    }
}
