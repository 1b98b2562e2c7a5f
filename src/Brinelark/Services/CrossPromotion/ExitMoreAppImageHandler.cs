namespace Brinelark.Services;

/// <summary>The way out of the title screen and of every game.</summary>
public sealed class ExitMoreAppImageHandler : Component
{
    public void LoadAndShowApp()
    {
        if (GameScenes.Active == GameScene.MainScreen)
            Device.Quit();
        else
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
    }

    protected override void OnLateFrame()
    {
        if (PluginManager.Instance is { BackKeyPressed: true, isQuoppMoreAppActive: false } && GameScenes.Active == GameScene.MainScreen)
            LoadAndShowApp();
    }
}
