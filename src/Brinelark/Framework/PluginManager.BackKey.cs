using Brinelark.Services.Ads;

namespace Brinelark.Framework;

public sealed partial class PluginManager
{
    private int _backKeyTakenFrame = -1;

    /// <summary>
    /// Whether the back key went down in this frame and nothing has taken the press yet. It is ignored while a scene
    /// loads.
    /// </summary>
    public bool BackKeyPressed =>
        Keyboard.WentDown(Key.Back) && !SceneHandler.IsSceneLoading() && _backKeyTakenFrame != Clock.Frame;

    /// <summary>An action that a screen keeps here for itself; the routing of the key does not run it.</summary>
    public Action? BackButtonAction { get; private set; }

    public void SetBackButtonAction(Action action) => BackButtonAction = action;

    public void RemoveBackButtonAction() => BackButtonAction = null;

    /// <summary>Closes the rate-us dialog, or else the settings panel, unless it is on its way out already.</summary>
    /// <returns>Whether either is on the screen.</returns>
    public bool CloseGrownUpPanel()
    {
        if (Prefs.IsSet(PrefKeys.OpenRateUS) && IsRateUsOpen())
            CloseRateUs();
        else if (Prefs.IsSet(PrefKeys.ShowSetting) && IsSettingScreenOpen())
            CloseSettingScreen();
        return IsRateUsOpen() || IsSettingScreenOpen();
    }

    private void RouteBackKey()
    {
        // On the title screen a press that finds a panel open only closes it: the way out waits for the next press.
        var closesAPanel = GameScenes.Active == GameScene.MainScreen && IsAnyPanelOpen();
        if (!AdsSwitch.ShowAds)
            CloseOpenPanels();

        // The game host and the scenes from 13 on watch the key themselves.
        switch (GameScenes.Active)
        {
            case GameScene.MainScreen when closesAPanel:
                _backKeyTakenFrame = Clock.Frame;
                break;
            case GameScene.MainScreen:
                ExitMoreAppsBool = true;
                break;
            case GameScene.CircularSelectionSceen:
                SwitchScene(GameScene.MainScreen, true);
                break;
            case GameScene.OnBoardingScene:
                DebugLog.Info(Prefs.GetInt(PrefKeys.PreviousScene) + " previousScene index val");
                SwitchScene(GameScene.MainScreen, true);
                break;
            case GameScene.SubmarineCreator or (>= GameScene.CarrowMoreApp and <= GameScene.FishMagicalLab):
                SwitchSceneAndWait(GameScene.CircularSelectionSceen);
                break;
        }
    }

    private bool IsAnyPanelOpen() => Gate.IsOpen() || IsSettingScreenOpen() || IsRateUsOpen();

    private void CloseOpenPanels()
    {
        if (Prefs.IsSet(PrefKeys.ShownParentalGate))
            Gate.HideParentalGate();
        if (Prefs.IsSet(PrefKeys.ShowSetting))
            HideSettings();
        if (Prefs.IsSet(PrefKeys.OpenRateUS))
            CloseRateUs();
    }
}
