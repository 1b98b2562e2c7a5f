namespace Brinelark.Framework.Layout;

/// <summary>Gives an object one pose on tall screens and another on the rest.</summary>
public abstract class TallScreenPlacer : Component
{
    private const int TabletHeight = 1536;

    public required Node gamePrefab { get; init; }

    public Vector3 PhoneScaleValue { get; init; }

    public Vector3 IpadScaleValue { get; init; }

    public Vector3 IpadPositionValue { get; init; }

    public Vector3 PhonePositionValue { get; init; }

    /// <summary>The height from which <see cref="screenHeight"/> counts as tall.</summary>
    public float iPadHeight { get; init; } = TabletHeight;

    public float screenHeight { get; init; } = Screen.Height;

    // So spelled: callers use it.
    public void SetPositonandScalingOfGamePrefab() => (gamePrefab.LocalScale, gamePrefab.LocalPosition) =
        CheckTall() ? (IpadScaleValue, IpadPositionValue) : (PhoneScaleValue, PhonePositionValue);

    /// <summary>Whether the screen counts as tall, which is also logged.</summary>
    protected bool CheckTall()
    {
        var tall = iPadHeight <= screenHeight;
        DebugLog.Info(tall ? "it's an ipad device" : "it's an iphone/phone device");
        return tall;
    }
}

/// <summary>Moves the given object on a tall screen only.</summary>
public sealed class SetRatioForIpad : TallScreenPlacer
{
    protected override void OnFirstFrame()
    {
        if (CheckTall())
            gamePrefab.Position = IpadPositionValue;
    }
}

/// <summary>Moves its own object to the place for this kind of screen.</summary>
public sealed class SetScaleByScreenResolution : TallScreenPlacer
{
    protected override void OnFirstFrame() => Node.Position = CheckTall() ? IpadPositionValue : PhonePositionValue;
}
