namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The pot: its water takes the mixed colour and makes waves while it is stirred, under a glow of that colour.</summary>
public sealed class Cauldron : Component
{
    private static readonly Keyframes AuraAlphaKey = new((0, 0), (0.5f, 1), (1, 0)) { Ease = Ease.Linear };

    // The wave heights run from 0 to 0.5; this is how tall, in units, the highest of them stands in the pot.
    private const float WaveHeight = 0.16f;

    private float _amplitude;
    private float _restingRipple;
    private float _directionChange;
    private Vector2 _wave2Direction;

    public required MeshRenderer _waterMeshRenderer { get; init; }

    public required ParticleEmitter _waterAuraPS { get; init; }

    /// <summary>The glow's colour until the water first changes.</summary>
    public Color _waterColor { get; init; } = Color.White;

    public Color WaterColor
    {
        get => _waterMeshRenderer.Materials[0].Color;
        set => SetWaterColor(value);
    }

    /// <summary>How high the waves are now.</summary>
    public float Amplitude => _amplitude;

    public void SetWaterColor(Color color)
    {
        _waterMeshRenderer.Materials[0].Color = color;
        _waterAuraPS.Style = _waterAuraPS.Style with { Colors = [color], Fade = AuraAlphaKey };
    }

    protected override void OnCreate()
    {
        (_amplitude, _directionChange) = (0, 0);
        _wave2Direction = _waterMeshRenderer.RippleDirection;
        _restingRipple = _waterMeshRenderer.Ripple;
    }

    // Components are created in the order in which they were made, and the manager needs the cauldron, so the cauldron
    // may wake first; it then waits for the manager.
    protected override void OnEnable() => Start(Listen());

    protected override void OnDisable()
    {
        if (MixingGameSceneManager.Instance is { } manager)
            manager.MixingStick.onMove -= OnMixingStickMove;
    }

    private IEnumerable<Wait> Listen()
    {
        if (MixingGameSceneManager.Instance is null)
            yield return Wait.Until(() => MixingGameSceneManager.Instance is not null);
        MixingGameSceneManager.Instance!.MixingStick.onMove += OnMixingStickMove;
    }

    private void OnMixingStickMove(Vector3 _)
    {
        _directionChange += Clock.Delta;
        _amplitude = Math.Clamp(MixingGameSceneManager.Instance!.CanvasController.ProgressBarFillAmount, 0, 0.5f);
        _waterMeshRenderer.Ripple = _restingRipple + _amplitude * WaveHeight;
        _waterMeshRenderer.RippleDirection = Vectors.FromHeading(_directionChange * Num.Degrees) * _wave2Direction.Length();
        _waterMeshRenderer.Tempo = 1 + 2 * _amplitude;
    }
}
