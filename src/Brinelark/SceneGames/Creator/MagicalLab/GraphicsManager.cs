namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>Gives the lab's camera its underwater wobble while the scene lives, and puts the earlier one back after.</summary>
public sealed class GraphicsManager : Component
{
    private WaterDistortion _old;

    public required Camera Camera { get; init; }

    public bool _useCustomRenderPipeline { get; init; } = true;

    public float _waterDistortionStrength { get; init; } = 0.0215f;

    public Vector2 _waterDistortionMovement { get; init; } = new(0, -0.125f);

    protected override void OnCreate()
    {
        _old = Camera.Distortion;
        if (_useCustomRenderPipeline)
            Camera.Distortion = new WaterDistortion(_waterDistortionStrength, _waterDistortionMovement);
    }

    protected override void OnDestroy()
    {
        if (Camera.Exists())
            Camera.Distortion = _old;
    }
}
