/*
 * Holds the bounds as plain settable values and logs a device kind, judged only by whether the
 * screen height reaches 1536.
 */
namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>The world's horizontal bounds for the shark.</summary>
public sealed class DetectDevice : Component
{
    private const float iPadHeight = 1536;
    private readonly float screenHeight = Screen.Height;

    public float minX { get; set; } = -2000;

    public float maxX { get; set; } = 100;

    public void SetPositonandScalingOfGamePrefab() =>
        DebugLog.Info(iPadHeight <= screenHeight ? "it's an ipad device" : "it's an iphone/phone device");

    protected override void OnFirstFrame()
    {
        DebugLog.Info(iPadHeight > screenHeight ? "it's an iphone/phone device" : "it's an ipad device");
        // Replaces any minX set before the first frame; the initial -2000 holds only until then.
        minX = -2290;
    }
}
