namespace Brinelark.SceneGames.Creator.SubmarineCreator.Rendering;

/// <summary>
/// Gives the scene's camera the submarine's underwater wobble while the scene lives, and puts back what the camera had
/// when it goes. The wobble is the engine's one full-screen distortion pass, with these values.
/// </summary>
public sealed class GraphicsManager : Component
{
    /// <summary>A slow, deep sway: a little weaker and slower than the reef's.</summary>
    public static WaterDistortion WaterDepthDistortion => new(0.018f, new Vector2(0, -0.09f));

    public required Camera Camera { get; init; }

    public bool _useCustomRenderPipeline { get; init; } = true;

    public WaterDistortion RenderPipelineAsset { get; init; } = WaterDepthDistortion;

    public WaterDistortion _oldPipelineAsset { get; private set; }

    protected override void OnCreate()
    {
        _oldPipelineAsset = Camera.Distortion;
        if (_useCustomRenderPipeline)
            Camera.Distortion = RenderPipelineAsset;
    }

    protected override void OnDestroy()
    {
        if (Camera.Exists())
            Camera.Distortion = _oldPipelineAsset;
    }
}
