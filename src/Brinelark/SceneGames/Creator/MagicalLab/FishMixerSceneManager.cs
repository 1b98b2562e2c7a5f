namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>
/// Starts the lab: wakes its input and game, takes the camera to the shelf, and shows the photo button at the end.
/// </summary>
public sealed class FishMixerSceneManager : Component
{
    private const float ToShelf = 0.125f;

    public required InputManager Input { get; init; }

    public required MixingGameSceneManager Game { get; init; }

    /// <summary>Shown with the photo button; it plays the lab again.</summary>
    public Node? ReplayButton { get; init; }

    /// <summary>The back button's work.</summary>
    public static void BackbtnClick()
    {
        if (Prefs.GetInt(PrefKeys.Russia) == 1)
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        else
            PluginManager.Instance.ShowExitBannerAds();
    }

    /// <summary>Loads the lab afresh, without a cover.</summary>
    public static void ReloadScene() => Stage.Load(Stage.ActiveScene!.Name);

    protected override void OnFirstFrame()
    {
        Input.Enabled = true;
        Game.Enabled = true;
        Game.CameraController.SetCurrentCameraType(MixingGameCameraController.CameraType.START);
        Game.CanvasController.ScreenshotButton.Node.Active = false;
        ReplayButton?.Active = false;
        MixingGamePoppingManager.Instance!.PoppingObject.onPop += OnPoppingObjectPopped;
        After(ToShelf, () => Game.CameraController.SetCurrentCameraType(MixingGameCameraController.CameraType.INGREDIENTS));
    }

    /// <summary>The voice line plays on the framework's source, which outlives the scene, so it ends with the lab.</summary>
    protected override void OnDestroy()
    {
        if (MixingGamePoppingManager.Instance is { } popping)
            popping.PoppingObject.onPop -= OnPoppingObjectPopped;
        PluginManager.Instance.OrNull()?.StopSound();
    }

    private void OnPoppingObjectPopped()
    {
        Game.CanvasController.ScreenshotButton.Node.Active = true;
        ReplayButton?.Active = true;
    }
}
