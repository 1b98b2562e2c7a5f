using Brinelark.Services.Ads;

namespace Lanewick;

/// <summary>The flags of a run. The manager outlives the runner scene, so every visit starts its run afresh.</summary>
public sealed class GameManager : Component
{
    public static GameManager? Instance { get; private set; }

    /// <summary>The bar is full: no more ground or obstacles, and the fish waits for the finish to pass.</summary>
    public bool gameOver { get; set; }

    /// <summary>The start is over: ground, obstacles and the bar move.</summary>
    public bool IsAnimationCompleted { get; set; }

    /// <summary>The burst over a collected star.</summary>
    public required Template CollectablesParticle { get; init; }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            // A later visit: the manager of the first one stays, and starts this run from the beginning.
            Instance.NewRun();
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        if (Instance == this)
            AskForBannerAndMusic();
    }

    private void NewRun()
    {
        (gameOver, IsAnimationCompleted) = (false, false);
        AskForBannerAndMusic();
    }

    private static void AskForBannerAndMusic()
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
        PluginManager.Instance.ChangeBgSound("BGM_RunnerGame");
    }
}
