/*
 * Serves one banner, one interstitial and one rewarded ad from static state, so the whole app
 * shares each slot. Init stores the key that loads need; a banner asked for earlier is held and
 * loaded by Init, whereas a picture load made too early fails. LoadPicture fetches the full-screen
 * pictures into their slots, and a show takes the picture out again, so one load gives one show.
 * Both full-screen kinds share the field for the open ad, so neither counts as ready while the
 * other is on the screen.
 */
using Brinelark.Services.Feeds;

namespace Brinelark.Services.Ads.Network;

/// <summary>What the mediation network reports of an impression.</summary>
public sealed record ImpressionData(string AdUnit, string Placement)
{
    public override string ToString() => $"adUnit: {AdUnit}, placement: {Placement}";
}

/// <summary>
/// The second ad network, which the app uses in mediation mode: one banner, one interstitial and one rewarded ad at a
/// time, all pictures from the ad host, reported through events on the main thread, on a later frame. Loads fail
/// until it has been started with a key.
/// </summary>
public static class MediationNetwork
{
    private static string appKey = "";
    private static BannerView? banner;
    private static Sprite? interstitial, rewarded;
    private static FullScreenAd? showing;
    private static bool bannerHeld;

    public static event Action? SdkInitializationCompletedEvent;
    public static event Action<ImpressionData>? ImpressionDataReadyEvent;
    public static event Action? RewardedVideoOnAdAvailableEvent;
    public static event Action? RewardedVideoOnAdUnavailableEvent;
    public static event Action? RewardedVideoOnAdOpenedEvent;
    public static event Action? RewardedVideoOnAdClosedEvent;

    /// <summary>Raised when a rewarded ad has been watched to its close, before its closed event.</summary>
    public static event Action? RewardedVideoOnAdRewardedEvent;
    public static event Action? InterstitialOnAdReadyEvent;
    public static event Action<AdError>? InterstitialOnAdLoadFailedEvent;
    public static event Action? InterstitialOnAdClosedEvent;
    public static event Action<AdError>? InterstitialOnAdShowFailedEvent;
    public static event Action? BannerOnAdLoadedEvent;
    public static event Action<AdError>? BannerOnAdLoadFailedEvent;

    public static bool IsStarted => appKey.Length > 0;

    public static void ValidateIntegration() =>
        DebugLog.Info(BrinelarkApp.Settings.AdHost.Length > 0
            ? "Mediation integration: the ad host is set"
            : "Mediation integration: no ad host is set");

    /// <summary>
    /// IsStarted turns true only when the posted action runs, so a picture load made right after
    /// Init still fails.
    /// </summary>
    public static void Init(string key) => Completions.Post(() =>
    {
        appKey = key;
        SdkInitializationCompletedEvent?.Invoke();
        // The key is set by now, so the held banner can load. DestroyBanner leaves this flag
        // alone, hence the null check: a banner destroyed before the start is skipped.
        if (bannerHeld)
        {
            bannerHeld = false;
            banner?.LoadAd(new AdRequest());
        }
    });

    public static void LoadBanner(AdSize size, AdPosition position, string placement)
    {
        // Destroying the old banner also silences its pending download. The new one starts hidden,
        // so DisplayBanner must be called again, before or after the picture arrives.
        banner?.Destroy();
        banner = new BannerView(UnitId(placement), size, position, "mediation-banner");
        banner.OnBannerAdLoaded += () => BannerOnAdLoadedEvent?.Invoke();
        banner.OnBannerAdLoadFailed += error => BannerOnAdLoadFailedEvent?.Invoke(error);
        // Reports the placement as it was passed, while UnitId puts "DefaultBanner" in place of an
        // empty one for the request.
        banner.OnAdImpressionRecorded += () => ImpressionDataReadyEvent?.Invoke(new ImpressionData("banner", placement));
        // A banner asked for before the start is loaded once the network has started.
        if (IsStarted)
            banner.LoadAd(new AdRequest());
        else
            bannerHeld = true;
    }

    public static void DisplayBanner() => banner?.Show();

    public static void HideBanner() => banner?.Hide();

    public static void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    public static void LoadInterstitial() => LoadPicture("interstitial", picture =>
    {
        interstitial = picture;
        InterstitialOnAdReadyEvent?.Invoke();
    }, error => InterstitialOnAdLoadFailedEvent?.Invoke(error));

    public static bool IsInterstitialReady() => interstitial is not null && showing is not { IsOpen: true };

    /// <summary>Opens the loaded interstitial on a later frame; without one its show fails.</summary>
    public static void ShowInterstitial() => Completions.Post(() =>
    {
        // Readiness is judged when the posted action runs: of two shows asked for together, the
        // first empties the slot and the second raises the failure event.
        if (!IsInterstitialReady())
        {
            InterstitialOnAdShowFailedEvent?.Invoke(new AdError("No interstitial is ready"));
            return;
        }

        var picture = interstitial!;
        interstitial = null;
        showing = FullScreenAd.Open(picture, () => { }, () => InterstitialOnAdClosedEvent?.Invoke());
        ImpressionDataReadyEvent?.Invoke(new ImpressionData("interstitial", "DefaultInterstitial"));
    });

    /// <summary>
    /// A failed load and a refused show raise the same unavailable event, and the load's error text
    /// is dropped.
    /// </summary>
    public static void LoadRewardedVideo() => LoadPicture("rewarded", picture =>
    {
        rewarded = picture;
        RewardedVideoOnAdAvailableEvent?.Invoke();
    }, _ => RewardedVideoOnAdUnavailableEvent?.Invoke());

    public static bool IsRewardedVideoAvailable() => rewarded is not null && showing is not { IsOpen: true };

    public static void ShowRewardedVideo() => Completions.Post(() =>
    {
        if (!IsRewardedVideoAvailable())
        {
            RewardedVideoOnAdUnavailableEvent?.Invoke();
            return;
        }

        var picture = rewarded!;
        rewarded = null;
        showing = FullScreenAd.Open(picture, () => { }, () =>
        {
            RewardedVideoOnAdRewardedEvent?.Invoke();
            RewardedVideoOnAdClosedEvent?.Invoke();
        });
        RewardedVideoOnAdOpenedEvent?.Invoke();
    });

    private static string UnitId(string placement) => placement.Length > 0 ? placement : "DefaultBanner";

    /// <summary>
    /// The kind names both the file on the host and the sprite. A failed load leaves the slot's
    /// earlier picture in place, and a later success replaces it.
    /// </summary>
    private static void LoadPicture(string kind, Action<Sprite> loaded, Action<AdError> failed)
    {
        if (!IsStarted)
        {
            Completions.Post(() => failed(new AdError("The network has not been started")));
            return;
        }

        // With the key "a b" and the kind "rewarded", the path after the host is
        // /mediation/a%20b/rewarded.png, followed by a query such as ?child=1&npa=0. Escaping
        // keeps a slash in the key from adding a path segment.
        var url = BrinelarkApp.Settings.AdHost.Length == 0 ? ""
            : $"{BrinelarkApp.Settings.AdHost.TrimEnd('/')}/mediation/{Uri.EscapeDataString(appKey)}/{kind}.png"
                + new AdRequest().Query;
        WebPictures.GetPicture(url, (bitmap, error) =>
        {
            if (bitmap is null)
                failed(new AdError(error ?? "No ad"));
            else
                loaded(bitmap.ToSprite(kind));
        });
    }
}
