/*
 * Keeps the two switches in step with the stored preferences. ShowSettings loads the stored values
 * into the switches; a toggle goes the other way, storing its new value and then refreshing. The
 * toggle handlers are attached on the first frame, while PanelTemplates passes the support and
 * rating methods to their buttons.
 */
using Brinelark.Services.Ads;
using Brinelark.Shell.Rating;

namespace RuvaZudIdevor;

/// <summary>The settings panel: the two switches, support and rating.</summary>
public sealed class SettingsHandler(Node settings, Toggle musicToggleBtn, Toggle soundsToggleBtn) : PanelHandler(settings)
{
    /// <summary>
    /// Reads the switch, not the preference, so it is as fresh as the last RefreshSettings or tap.
    /// </summary>
    public bool IsBgmEnabled() => musicToggleBtn.IsOn;

    public bool IsSfxEnabled() => soundsToggleBtn.IsOn;

    public void ShowSettings()
    {
        Prefs.Store(PrefKeys.ShowSetting, 1);
        AdsHandler.Instance.HideBannerAd();
        RefreshSettings();
        SlideIn();
    }

    public void HideSettings()
    {
        Prefs.Delete(PrefKeys.ShowSetting);
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
        PlayClick();
        SlideOut();
    }

    public void RefreshSettings()
    {
        soundsToggleBtn.IsOn = PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus);
        musicToggleBtn.IsOn = PlayerPrefsHandler.GetStatus(PrefsAttribute.MusicStatus);
    }

    public void OnMusicToggled(bool status)
    {
        PlayClick();
        // Must come before RefreshSettings, which sets the switch from the stored value and would
        // otherwise flip it back.
        PlayerPrefsHandler.SetPrefValue(PrefsAttribute.MusicStatus, status);
        if (status)
            PluginManager.Instance.PlayDefaultBgMusic();
        else
            PluginManager.Instance.PauseBgMusic();
        RefreshSettings();
    }

    public void OnSoundsToggled(bool status)
    {
        PlayClick();
        PlayerPrefsHandler.SetPrefValue(PrefsAttribute.SoundsStatus, status);
        RefreshSettings();
    }

    public void OnSupportClicked()
    {
        PlayClick();
        EmailHandler.SendEmail("");
    }

    public void OnRateUsClicked()
    {
        PlayClick();
        PluginManager.Instance.OpenRateUsInStore();
    }

    protected override void OnFirstFrame()
    {
        musicToggleBtn.Changed += OnMusicToggled;
        soundsToggleBtn.Changed += OnSoundsToggled;
        base.OnFirstFrame();
    }
}
