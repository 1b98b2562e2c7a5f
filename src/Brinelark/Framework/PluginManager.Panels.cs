using Brinelark.Shell.Rating;
using RuvaZudIdevor;

namespace Brinelark.Framework;

public sealed partial class PluginManager
{
    private ParentalGateHandler Gate => Node.Require<ParentalGateHandler>();
    private PopUpDialogHandler PopUp => Node.Require<PopUpDialogHandler>();
    private SettingsHandler SettingsPanel => Node.Require<SettingsHandler>();
    private RateUsDialogHandler RateUs => Node.Require<RateUsDialogHandler>();

    /// <summary>One switch, not a count: the last call wins.</summary>
    public void BlockTouch(bool value) => Node.Require<TouchBlockHandler>().BlockTouch(value);

    /// <summary>True while the touch blocker is shown, that is while touches are blocked.</summary>
    /// <summary>Despite its name, true while the touch blocker is up and touches are swallowed.</summary>
    public bool IsTouchEnabled() => Node.Require<TouchBlockHandler>().IsTouchEnabled();

    public void ShowPopUpWithNoButton(string title, string message) => PopUp.ShowPopUpWithNoButton(title, message);

    public void ShowPopUpWithSingleButton(string title, string message, string btnLabel, Action? onBtnClick) =>
        PopUp.ShowPopUpWithSingleButton(title, message, btnLabel, onBtnClick);

    public void ShowPopUpWithDoubleButton(
        string title, string message, string positivebtnLabel, Action? onPositiveBtnClick,
        string negativebtnLabel, Action? onNegativeBtnClick) =>
        PopUp.ShowPopUpWithDoubleButton(
            title, message, positivebtnLabel, onPositiveBtnClick, negativebtnLabel, onNegativeBtnClick);

    public void HidePopUpDialog() => PopUp.HidePopUpDialog();

    /// <summary>Runs the action once a grown-up has entered their year of birth.</summary>
    public void ShowParentalGate(Action onAccessGranted) => Gate.ShowParentalGate(onAccessGranted);

    public void ShowSettings() => SettingsPanel.ShowSettings();

    public void HideSettings() => SettingsPanel.HideSettings();

    public void CloseSettingScreen() => HideSettings();

    public bool IsSettingScreenOpen() => SettingsPanel.IsOpen();

    public bool IsBgmEnabled() => SettingsPanel.IsBgmEnabled();

    public bool IsSfxEnabled() => SettingsPanel.IsSfxEnabled();

    public void ShowRateUsDialog() => RateUs.OpenRateUsDialog();

    public void OpenRateUsAfterSomeDelay(float delayDuration) => After(delayDuration, OpenRateUsDialogAfterdelay);

    public void OpenRateUsDialogAfterdelay() => ShowRateUsDialog();

    public void CloseRateUs() => RateUs.CloseRateUsDialog();

    public bool IsRateUsOpen() => RateUs.IsOpen();

    /// <summary>A desktop has no rating prompt of its own.</summary>
    public void ShowStoreRateUs() => DebugLog.Info("Request For Native pop up");

    public void OpenRateUsInStore()
    {
        StoreLinks.Open("market://details?id=" + BrinelarkApp.Settings.StoreId);
        Prefs.Store(PrefKeys.IsCheckRating, 1);
    }
}
