/*
 * Opens and closes the rating dialog and keeps a preference and the banner ad in step with it.
 * Rating and giving feedback each do their work first and then close through CloseRateUsDialog.
 * Nothing opens unless the settings allow a store rating or an email.
 */
using Brinelark.Services.Ads;
using RuvaZudIdevor;

namespace Brinelark.Shell.Rating;

/// <summary>The app's own rating prompt.</summary>
public sealed class RateUsDialogHandler(Node rateUsDialog) : PanelHandler(rateUsDialog)
{
    /// <summary>
    /// Set once a close has been handled and cleared by the next opening, so that a repeated close
    /// does not click and slide again.
    /// </summary>
    private bool _isPopupClose;

    /// <summary>Whether the settings give the dialog anywhere to lead.</summary>
    public static bool IsAvailable => StoreLinks.CanRate || EmailHandler.HasAddress;

    public void OpenRateUsDialog()
    {
        if (!IsAvailable)
        {
            DebugLog.Info("The rating prompt is skipped: no store id and no support address are set.");
            return;
        }

        Prefs.Store(PrefKeys.OpenRateUS, 1);
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.HideBannerAd();
        SlideIn();
        _isPopupClose = false;
    }

    public void CloseRateUsDialog()
    {
        // Runs on every call, even when the dialog has already been closed.
        Prefs.Delete(PrefKeys.OpenRateUS);
        // Opening hides the banner in any scene, but closing brings it back only in this one.
        if (AdsSwitch.ShowAds && GameScenes.Active == GameScene.CircularSelectionSceen)
            AdsHandler.Instance.ShowBannerAd();
        if (_isPopupClose)
            return;

        _isPopupClose = true;
        PlayClick();
        SlideOut();
    }

    public void OnClick_RateUs()
    {
        PlayClick();
        PluginManager.Instance.OpenRateUsInStore();
        CloseRateUsDialog();
    }

    public void OnClick_GiveFeedback()
    {
        PlayClick();
        EmailHandler.SendEmail("");
        CloseRateUsDialog();
    }
}
