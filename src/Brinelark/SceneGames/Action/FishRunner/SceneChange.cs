namespace Lanewick;

/// <summary>The pause panel's actions. Leaving always gives the next scene its time back.</summary>
public sealed class SceneChange : Component
{
    public static SceneChange? Instance { get; private set; }

    public void Pause()
    {
        Clock.Scale = 0;
        PlayerMovementManager.Instance!.Enabled = false;
    }

    public void Resume()
    {
        Clock.Scale = 1;
        PlayerMovementManager.Instance!.Enabled = true;
    }

    public void LoadScene()
    {
        Clock.Scale = 1;
        PluginManager.Instance.SwitchSceneAndWait(GameScene.FishSelectionGameScene);
    }

    public void Quit() => Device.Quit();

    protected override void OnCreate()
    {
        if (!Instance.Exists())
            Instance = this;
    }

    // The back key leaves without a button of this panel.
    protected override void OnDestroy() => Clock.Scale = 1;
}
