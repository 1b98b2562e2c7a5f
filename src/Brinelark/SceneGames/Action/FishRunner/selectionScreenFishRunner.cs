/*
 * Keeps the tapped fish name in a field, then after a short delay writes it to the preferences and
 * opens the run, while the back button either switches scene or calls for the exit banner,
 * depending on a preference.
 */
namespace Brinelark.SceneGames.Action.FishRunner;

/// <summary>The fish picker: a tapped fish is stored for the run, which opens half a second later.</summary>
public sealed class selectionScreenFishRunner : Component
{
    public string m_fishName { get; private set; } = "";

    public void OnSelectionBtnClick(string name)
    {
        PluginManager.Instance.PlaySound(CommonSound.PlayButtonClick);
        m_fishName = name;
        After(0.5f, SelectionScreenBtn);
    }

    public void OnBackButtonClicked()
    {
        PluginManager.Instance.PlaySound(CommonSound.PlayButtonClick);
        if (Prefs.IsSet(PrefKeys.Russia))
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        else
            PluginManager.Instance.ShowExitBannerAds();
    }

    protected override void OnFirstFrame() => PluginManager.Instance.RevealScene();

    private void SelectionScreenBtn()
    {
        // The name is stored and saved before the switch, so that it is in place when the run's
        // scene opens.
        Prefs.SetString(Lanewick.PlayerMovementManager.FishNameKey, m_fishName);
        Prefs.Save();
        PluginManager.Instance.SwitchScene(GameScene.FishRunnerGameScene, true);
    }
}
