namespace Brinelark.Aquarium;

/// <summary>
/// Moves between the tank and the colouring scene by name, and carries the fish model chosen for painting. One lives for
/// the whole run.
/// </summary>
public sealed class SceneController : Component
{
    public const string ColouringScene = "Scene5_3D_ZuvareviScene";
    public const string TankScene = "Scene6_3D_FishTank";

    private static SceneController? router;
    private static Operation? loading;

    public static SceneController Instance => router!;

    public static Operation? asyncLoad => loading;

    public Slider? loadSlider { get; init; }
    public Node? loadingBG { get; init; }
    public string sceneNameVal { get; private set; } = "";

    /// <summary>The fish model chosen in the tank; 0 until the tank first sets it.</summary>
    public int FishtoSpawn { get; set; }

    public void LoadSceneAsync(string sceneName)
    {
        switch (sceneName)
        {
            case ColouringScene:
                DebugLog.Info("Scene5_3D_ZuvareviScene LoadSceneAsync");
                PluginManager.Instance.SwitchScene(GameScene.AquariumZuvareviPalatte, true);
                break;
            case TankScene:
                DebugLog.Info("Scene6_3D_FishTank LoadSceneAsync");
                PluginManager.Instance.SwitchScene(GameScene.AquariumFishTank, true);
                break;
        }
    }

    /// <summary>Loads a scene by name behind the loading background, which stays up.</summary>
    public void OnClickasyncLoadScene(string sceneName)
    {
        showLoadingBG();
        sceneNameVal = sceneName;
        loading = Stage.Load(sceneName);
        Start(ShowProgress());
    }

    public void showLoadingBG()
    {
        if (loadingBG is not null)
            loadingBG.Active = true;
    }

    public void interstitialAdClosed() => DebugLog.Info("can load Scene after interstitial");

    /// <summary>Loads a scene behind the loading background and takes the background down afterwards.</summary>
    public IEnumerable<Wait> LoadAsyncScene(string sceneName)
    {
        var previous = Stage.ActiveScene?.Name;
        yield return Wait.FrameEnd;
        loading = Stage.Load(sceneName);
        foreach (var wait in ShowProgress())
            yield return wait;
        yield return Wait.Seconds(0.1f);
        if (sceneName == "main_menu3D" || previous == ColouringScene)
        {
            yield return Wait.Seconds(1);
            DebugLog.Info("loading bg OFF");
        }

        if (loadingBG is not null)
            loadingBG.Active = false;
    }

    protected override void OnCreate()
    {
        if (router.Exists())
        {
            Node.Destroy();
            return;
        }

        router = this;
        Node.KeepAcrossScenes();
    }

    // The stage reports no share of a load, so the bar stands empty until the scene is there.
    private IEnumerable<Wait> ShowProgress()
    {
        while (loading is { IsDone: false })
        {
            if (loadSlider is not null)
                loadSlider.Value = 0;
            yield return Wait.NextFrame;
        }

        if (loadSlider is not null)
            loadSlider.Value = 1;
    }
}
