namespace Lanewick;

/// <summary>The camera's way between views.</summary>
public sealed class CameraSettings : Component
{
    private CameraDirector _cameraBrain = null!;

    public static CameraSettings? Instance { get; private set; }

    /// <summary>From now on the camera cuts between views instead of gliding.</summary>
    public void cutBlend() => _cameraBrain.BlendSeconds = 0;

    protected override void OnFirstFrame()
    {
        if (!Instance.Exists())
            Instance = this;
        _cameraBrain = Node.Require<CameraDirector>();
    }
}
