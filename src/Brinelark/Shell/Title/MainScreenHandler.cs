using Brinelark.Services.Ads;

namespace Brinelark.Shell.Title;

/// <summary>The title screen.</summary>
public sealed class MainScreenHandler(Button playBtn) : Component
{
    private const float SwitchDelay = 0.7f;

    /// <summary>Only in the scene when there is somewhere to send a rating or feedback.</summary>
    public Node? rateusButton { get; set; }

    /// <summary>Shown only while ads are on.</summary>
    public Node? AD { get; set; }

    /// <summary>Whether the strip of sister apps is showing, which the rate-us button makes room for.</summary>
    public Func<bool>? IsMoreAppsPanelEnable { get; set; }

    public static bool IsPanelOpen => PluginManager.Instance.IsRateUsOpen() || PluginManager.Instance.IsSettingScreenOpen();

    public void OnPlayButtonClicked()
    {
        PluginManager.Instance.CallUIHaptic();
        PluginManager.Instance.PlaySound(CommonSound.PlayButtonClick);
        if (IsPanelOpen || !playBtn.Interactable)
            return;

        playBtn.Interactable = false;
        After(SwitchDelay, () => PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen));
    }

    public void OnRateUsButtonClicked()
    {
        PluginManager.Instance.CallUIHaptic();
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        PluginManager.Instance.ShowRateUsDialog();
    }

    protected override void OnFirstFrame()
    {
        if (!AdsSwitch.ShowAds)
            AD?.Active = false;
        AdsHandler.Instance.HideBannerAd();
    }

    protected override void OnFrame()
    {
        rateusButton?.Rect.Position = rateusButton.Rect.Position.WithX(IsMoreAppsPanelEnable?.Invoke() == true ? -234 : -167);
        if (Keyboard.WentDown(Key.Back))
            PluginManager.Instance.CloseGrownUpPanel();
    }

    protected override void OnDestroy() => Catalogue.UnloadUnused();
}
