namespace Brinelark.Aquarium;

/// <summary>Buttons that leave by the router, with or without saving the tank.</summary>
public sealed class Scenehandler : Component
{
    public static readonly string _layout = "Layout";

    public void ChangeSceneto(string s) => SceneController.Instance.LoadSceneAsync(s);

    /// <summary>Saves the tank and goes back to the selection screen.</summary>
    public void ChangeSceneWithSave(string s)
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        FishTankModerator.Instance?.SaveGameState();
        PluginManager.Instance.ShowTransitionPanel();
        PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
    }

    public IEnumerable<Wait> ChangeSceneAfterDelay(string s)
    {
        yield return Wait.Seconds(0.5f);
        ChangeSceneto(s);
    }
}

/// <summary>Saves the tank, then leaves for a scene a second later.</summary>
public sealed class sceneChangerWithWait : Component
{
    public void sceneChange(string s)
    {
        PluginManager.Instance.ShowTransitionPanel();
        FishTankModerator.Instance?.SaveGameState();
        After(1, () => SceneController.Instance.LoadSceneAsync(s));
    }
}

/// <summary>Starts a scene's own music.</summary>
public sealed class SceneAudioControl : Component
{
    public void PlayRandomBG() => PluginManager.Instance.ChangeBgSound("BGM_" + Rng.Int(1, 9));

    protected override void OnCreate() => PluginManager.Instance.ChangeBgSound("BGM_3");
}

/// <summary>A notice that is shown once per install before the child goes on.</summary>
public sealed class loadingPrivacyPolicy : Component
{
    public required Node PrivacyPolicy { get; init; }

    public void OnClicked_Continue(string s)
    {
        Prefs.SetString(AquariumKeys.PrivacyPolicy, "Done");
        Prefs.Save();
        PrivacyPolicy.Active = false;
        SceneController.Instance.LoadSceneAsync(s);
    }

    protected override void OnCreate()
    {
        if (!Prefs.Has(AquariumKeys.PrivacyPolicy))
        {
            Prefs.SetString(AquariumKeys.PrivacyPolicy, "Not");
            Prefs.Save();
        }

        var isNew = Prefs.GetString(AquariumKeys.PrivacyPolicy) == "Not";
        PrivacyPolicy.Active = isNew;
        if (!isNew)
            After(2.5f, () => SceneController.Instance.LoadSceneAsync("main_menu3D"));
    }
}
