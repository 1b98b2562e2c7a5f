namespace Brinelark.Host.Kit;

/// <summary>Hands the main camera to the canvas on its object.</summary>
public sealed class CanvasCameraSetter : Component
{
    public bool updateCameraOnStart { get; init; } = true;

    public void UpdateCamera() => Node.Require<Canvas>().Camera = Camera.MainOrNull;

    protected override void OnFirstFrame()
    {
        if (updateCameraOnStart)
            UpdateCamera();
    }
}
