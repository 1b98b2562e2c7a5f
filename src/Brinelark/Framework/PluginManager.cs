using Brinelark.Services.Analytics;
using Brinelark.Services.CrossPromotion;
using RuvaZudIdevor;
using RuvaZudIdevor.Modules.LabelledAssets;

namespace Brinelark.Framework;

/// <summary>
/// The one persistent facade through which screens and games reach the framework. It starts the app up and forwards
/// everything else to the handlers on its own object.
/// </summary>
public sealed partial class PluginManager : Component
{
    private LabelledAssetHandler? _labelledAssetHandler;
    private float _currentTime;
    private bool _isTimerRunning;

    /// <summary>There from the first scene on.</summary>
    public static PluginManager Instance { get; private set; } = null!;

    public bool showLog { get; set; } = true;

    /// <summary>The language index selected at the start.</summary>
    // So spelled: callers use it.
    public int SystemLangauage { get; private set; }

    /// <summary>The local time at which the last game was chosen.</summary>
    public DateTime gameStartTime { get; set; }

    /// <summary>Set by the back key on the title screen, and cleared when the exit popup closes.</summary>
    public bool ExitMoreAppsBool { get; set; }

    /// <summary>Whether the tiled store is open, which keeps the exit popup away.</summary>
    public bool isQuoppMoreAppActive { get; set; }

    /// <summary>Whether every kind of asset can be looked up yet.</summary>
    public bool AssetsAreIndexed => _labelledAssetHandler is { IsComplete: true };

    public SceneHandler SceneHandler => field ??= Node.Require<SceneHandler>();

    /// <summary>Loads the first asset of a type whose identifier contains the key; a miss gives the empty handle.</summary>
    public AssetHandle<T> LoadAsset<T>(string assetName) where T : class =>
        _labelledAssetHandler?.Load<T>(assetName) ?? AssetHandle<T>.Empty;

    /// <summary>Loads, in one handle, every asset of a type that each of the keys matches.</summary>
    public AssetHandle<IReadOnlyList<T>> LoadAssets<T>(IEnumerable<string> assetNames) where T : class =>
        _labelledAssetHandler?.Load<T>(assetNames) ?? AssetHandle<IReadOnlyList<T>>.Empty;

    /// <summary>Loads a scene and reveals it.</summary>
    public void SwitchScene(GameScene scene, bool isShowLoadingScreen) =>
        SceneHandler.SwitchScene((int)scene, isShowLoadingScreen);

    /// <summary>Loads a scene behind the cover, which stays until the scene calls <see cref="RevealScene"/>.</summary>
    public void SwitchSceneAndWait(GameScene scene) => SceneHandler.SwitchSceneAndWait((int)scene, true);

    /// <summary>As <see cref="SwitchSceneAndWait"/>, with an interstitial once the scene has loaded.</summary>
    public void SwitchSceneWithADs(GameScene scene) => SceneHandler.SwitchSceneWithADs((int)scene, true);

    public void RevealScene() => SceneHandler.RevealScene();

    public void ShowTransitionPanel() => SceneHandler.ShowTransitionPanel();

    public void HideTransitionPanel() => SceneHandler.HideTransitionPanel();

    /// <summary>The way out of a game: the exit popup, or without one the selection screen.</summary>
    public void ShowExitBannerAds() => Node.Require<ExitMoreAppImageHandler>().LoadAndShowApp();

    public void CallUIHaptic() => Node.Require<InterHaptic>().HapticOnButtonClick();

    public void CallBubbleBurstHaptic() => Node.Require<InterHaptic>().PlayBubbleBurstHaptic();

    public void ChangesSelectionScreenFontToEnglish() => Node.Require<SelectionScreenFontManager>().ChangeFontToEnglish();

    public void ChangesSelectionScreenFontToLocalized() => Node.Require<SelectionScreenFontManager>().ChangeFontToLocalized();

    public void StartTimer() => (_currentTime, _isTimerRunning) = (0, true);

    public void StopTimer() => _isTimerRunning = false;

    public void ResetTimer() => (_currentTime, _isTimerRunning) = (0, false);

    /// <summary>Takes the play timer's seconds, and resets it.</summary>
    public float GetTimerTime()
    {
        var seconds = _currentTime;
        ResetTimer();
        return seconds;
    }

    public void FireAnalyticsEvent() => AnalyticsEventsHandlerOtherStores.FireGameCompleteEvent(ChosenGame.Name, GetTimerTime());

    /// <summary>The stored language index, which the first call takes from the system's language.</summary>
    public int GetSystemLanguage()
    {
        DebugLog.Info("System Languages is :" + Device.Language);
        if (!Prefs.Has(PrefKeys.SelectedLanguage))
        {
            var index = Languages.IndexOf(Device.Language);
            Prefs.Store(PrefKeys.SelectedLanguage, index ?? Languages.English);
            DebugLog.Info((index is null ? "English save is :" : "selected_language save is :") + Languages.Selected);
        }

        return Languages.Selected;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        Log.Print("App configuration\nBackground thread priority: HIGH\nTarget frame rate: MAX\n"
            + "Multitouch enabled: FALSE\nSleep mode: NEVER SLEEP");
    }

    protected override void OnFirstFrame()
    {
        Prefs.Delete(PrefKeys.PreviousScene);
        Prefs.Delete("AdHasBeenShown");
        if (!Prefs.Has(PrefKeys.SelectedLanguage))
            GetSystemLanguage();
        Prefs.Save();

        _labelledAssetHandler = new LabelledAssetHandler(AssetLabels.Types);
        Start(SelectLanguage());
        LoadAsset<AudioClip>("");
    }

    protected override void OnFrame()
    {
        if (_isTimerRunning)
            _currentTime += Clock.Delta;

        Prefs.Store(PrefKeys.PreviousScene, Stage.SceneIndex);
        if (BackKeyPressed)
            RouteBackKey();
    }

    private IEnumerable<Wait> SelectLanguage()
    {
        DebugLog.Info("Set default Language method");
        yield return Wait.For(Locales.Initialisation);
        DebugLog.Info("Set default Language method  value is -1 else");
        SystemLangauage = GetSystemLanguage();
        DebugLog.Info("Set default Language method  value is System Languages is " + SystemLangauage);
        Locales.Select(SystemLangauage);
    }
}
