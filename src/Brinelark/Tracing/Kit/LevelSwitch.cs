namespace Brinelark.Tracing.Kit;

/// <summary>What a level's buttons may call: the next level behind the cover, or straight back to the selection.</summary>
public abstract class LevelSwitch : Component
{
    protected abstract LevelHost Host { get; }

    /// <summary>Covers the screen and starts the host's next level, which uncovers it.</summary>
    public void LoadNextPrefab()
    {
        PluginManager.Instance.ShowTransitionPanel();
        Host.SetGame();
    }

    /// <summary>Leaves for the selection screen at once, without the cover or an ad.</summary>
    public void DirecttoSelectionScene()
    {
        StopRoutines();
        PluginManager.Instance.StopSound();
        Catalogue.UnloadUnused();
        Stage.Load((int)GameScene.CircularSelectionSceen);
    }
}
