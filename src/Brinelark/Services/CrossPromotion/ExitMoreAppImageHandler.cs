using Brinelark.Services.Ads;
using Brinelark.Services.Feeds;

namespace Brinelark.Services.CrossPromotion;

/// <summary>
/// The way out of the title screen and of every game: a popup with the exit banner or a random sister app's picture,
/// whose buttons stay or leave. Without either the title screen quits at once and a game goes to the selection screen.
/// </summary>
public sealed class ExitMoreAppImageHandler(
    Node ExitMoreAppPopup, Image moreAppImage, Node parentMoreAppImage, Button border, Node adText) : Component
{
    private Image parentImageComponent = null!;

    /// <summary>Run by the tick button in place of quitting; nothing sets it.</summary>
    public Action? TickBtnClicked { get; set; }

    public bool IsOpen => ExitMoreAppPopup.Active;

    private static bool IsGameScene =>
        GameScenes.Active is GameScene.GameScreen or (>= GameScene.AquariumFishTank and <= GameScene.MergerGame);

    private static AdsHandler Ads => AdsHandler.Instance;

    public void LoadAndShowApp()
    {
        Ads.HideBannerAd();
        SetMoreAppVisibility(false);
        LimitImageAlpha(parentImageComponent, 1);
        DebugLog.Info("<<<<<<<AdsHandler.Instance.IsExitBannerLoaded>>>>>>>>>   " + (Ads.IsExitBannerLoaded ? "True" : "False"));
        if (AdsSwitch.ShowAds && Ads.IsExitBannerLoaded)
        {
            ExitMoreAppPopup.Active = true;
            LimitImageAlpha(parentImageComponent, 0);
            adText.Active = false;
            parentMoreAppImage.Active = true;
            DebugLog.Info("<<<<<<<Exist More Apps ads>>>>>>>>>");
            Ads.ShowExitBannerAd();
        }
        else if (ExitMoreAppHandler.Instance is { CanShowExitMoreApps: true })
        {
            adText.Active = true;
            StopRoutines();
            Start(LoadMoreApps());
            ExitMoreAppPopup.Active = true;
        }
        else if (IsGameScene)
        {
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        }
        else
        {
            SetMoreAppVisibility(false);
            adText.Active = false;
            Device.Quit();
        }
    }

    /// <summary>Closes the popup wherever it is open; the child stays where they were.</summary>
    public void ClosePopup()
    {
        Ads.HideExitBannerAd();
        PluginManager.Instance.ExitMoreAppsBool = false;
        ExitMoreAppPopup.Active = false;
        Ads.HideExitBannerAd();
    }

    public void QuitApplication()
    {
        Ads.HideExitBannerAd();
        if (IsGameScene)
        {
            PluginManager.Instance.ExitMoreAppsBool = false;
            ExitMoreAppPopup.Active = false;
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        }
        else
        {
            Device.Quit();
        }
    }

    public void UserQuitApplication() => Device.Quit();

    public void TickButtonClicked()
    {
        if (TickBtnClicked is not { } action)
        {
            QuitApplication();
            return;
        }

        Ads.HideExitBannerAd();
        ExitMoreAppPopup.Active = false;
        action();
    }

    public void SetMoreAppVisibility(bool visible) =>
        moreAppImage.Node.Active = parentMoreAppImage.Active = border.Node.Active = visible;

    public static void LimitImageAlpha(Image image, float alpha) => image.Alpha = alpha;

    public void LoadApp()
    {
        SetMoreAppVisibility(false);
        if (ExitMoreAppHandler.Instance is { CanShowExitMoreApps: true })
            Start(LoadMoreApps());
    }

    protected override void OnCreate()
    {
        ExitMoreAppPopup.Active = false;
        moreAppImage.Node.Active = false;
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnFirstFrame()
    {
        parentImageComponent = parentMoreAppImage.Require<Image>();
        LoadApp();
    }

    protected override void OnLateFrame()
    {
        // A game goes on behind the popup, and a level that starts there asks for the banner, which would lie over the
        // popup's buttons; it stays hidden while the popup is open.
        if (IsOpen && Ads._bannerAdViewer?._bannerView is { IsOnScreen: true })
            Ads.HideBannerAd();
        if (PluginManager.Instance is not { BackKeyPressed: true, isQuoppMoreAppActive: false }
            || GameScenes.Active != GameScene.MainScreen)
            return;
        LoadAndShowApp();
        ExitMoreAppPopup.Active = true;
    }

    private IEnumerable<Wait> LoadMoreApps()
    {
        yield return Wait.Until(() => ExitMoreAppHandler.Instance is { CanShowExitMoreApps: true });
        var apps = ExitMoreAppHandler.Instance!.GetMoreApps().ToList();
        if (apps.Count == 0)
        {
            SetMoreAppVisibility(false);
            yield break;
        }

        var (picture, link) = apps[Rng.Int(0, apps.Count)];
        moreAppImage.Sprite = picture;
        border.RemoveClickHandlers();
        border.Clicked += () =>
        {
            ExitMoreAppPopup.Active = false;
            Ads.HideExitBannerAd();
            FeedFiles.OpenLink(link);
        };
        SetMoreAppVisibility(true);
    }

    // A scene switch takes the popup away with the scene it was opened over.
    private void OnSceneLoaded(Scene scene)
    {
        if (IsOpen)
            ClosePopup();
    }
}
