/*
 * Keeps one interstitial moving through load, show and reload, with adLoadState deciding what each
 * request may do. StartLoadingAd waits for the network to start; a load then runs as a routine
 * that pauses, drops the previous ad and requests the next. A successful load attaches two sets of
 * handlers to the new ad, and its closing or failing to open starts the next load, so callers need
 * only ask for a show. Failures raise a counter from which the wait before the next try is taken.
 */
using Brinelark.Services.Ads.Network;

namespace Brinelark.Services.Ads;

/// <summary>
/// Owns the primary network's interstitial: keeps one loaded ahead, keeps the facade's least time between two, covers
/// the screen while one shows, and reloads after each ad and after failures with a growing delay.
/// </summary>
public sealed class InterstitialAdViewer : SingletonComponent<InterstitialAdViewer>
{
    public InterstitialAd? interstitialAd { get; private set; }

    /// <summary>Game time of the last shown interstitial, at first of this viewer's creation.</summary>
    public float LastInterstitialShownTime { get; private set; }

    /// <summary>
    /// Stays Loaded while the ad is on screen; the closed or failed event is what moves it on.
    /// </summary>
    public AdLoadState adLoadState { get; private set; }
    public float adFailedRetryDelay { get; set; } = 10;
    /// <summary>
    /// Counts failed loads and failed shows alike; a successful load sets it back to zero.
    /// </summary>
    public int adFailedRetryCounter { get; private set; }

    public void StartLoadingAd() => this.WaitUntilAndInvoke(() => AdsHandler.Instance.IsInitialized, LoadInterstitialAd);

    /// <summary>
    /// Offline it returns with the state untouched, so a later call can try again. A Loaded state
    /// is not refused here: the ready ad is then replaced after the two-second wait.
    /// </summary>
    public void LoadInterstitialAd()
    {
        if (adLoadState == AdLoadState.Loading || !AdsHandler.IsNetworkReachable)
            return;
        DebugLog.Info("Loading the interstitial ad.");
        adLoadState = AdLoadState.Loading;
        Start(Load(2));
    }

    /// <summary>
    /// Refuses a Loaded state and a negative delay, so a caller that wants a new ad must move the
    /// state on first. It does not check the network: a request that fails comes back through the
    /// callback in Load and is tried again.
    /// </summary>
    public void LoadInterstitialAd(float delay)
    {
        if (adLoadState is AdLoadState.Loading or AdLoadState.Loaded || delay < 0)
            return;
        DebugLog.Info("Loading the interstitial ad.");
        adLoadState = AdLoadState.Loading;
        Start(Load(delay));
    }

    public void ShowInterstitialAd()
    {
        switch (adLoadState)
        {
            case AdLoadState.None or AdLoadState.Failed:
                DebugLog.Warning("Interstitial ad is not loaded yet. Loading Now!!");
                LoadInterstitialAd();
                return;
            case AdLoadState.Loading:
                DebugLog.Warning("Interstitial ad is not ready yet.");
                return;
        }

        // A null result means enough time has passed; otherwise the text says why the show is
        // refused.
        if (AdRetry.TooSoon(LastInterstitialShownTime) is { } warning)
        {
            DebugLog.Warning(warning);
            return;
        }

        if (interstitialAd is { } ad && ad.CanShowAd())
        {
            // The cover goes up before the ad opens, and the closed and failed handlers take it
            // down again.
            PluginManager.Instance.ShowTransitionPanel();
            LastInterstitialShownTime = Clock.Time;
            ad.Show();
        }
        else
        {
            DebugLog.Warning("Interstitial ad is not ready yet.");
        }
    }

    public float GetDelayForReloadingAfterFail() => AdRetry.DelayAfter(adFailedRetryCounter, adFailedRetryDelay);

    public void RegisterEventHandlers(InterstitialAd ad)
    {
        ad.OnAdImpressionRecorded += () => DebugLog.Info("Interstitial ad recorded an impression.");
        ad.OnAdClicked += () => DebugLog.Info("Interstitial ad was clicked.");
        ad.OnAdFullScreenContentOpened += () =>
        {
            PluginManager.Instance.ShowTransitionPanel();
            PluginManager.Instance.StopSound();
            DebugLog.Info("Interstitial ad full screen content opened.");
        };
        ad.OnAdFullScreenContentClosed += () =>
        {
            PluginManager.Instance.HideTransitionPanel();
            PluginManager.Instance.PlayDefaultBgMusic();
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            PluginManager.Instance.HideTransitionPanel();
            PluginManager.Instance.PlayDefaultBgMusic();
            DebugLog.Error("Interstitial ad failed to open full screen content with error : " + error);
        };
    }

    /// <summary>
    /// Call it once for each ad, since a second registration would count one failed show twice.
    /// </summary>
    public void RegisterReloadHandler(InterstitialAd ad)
    {
        ad.OnAdFullScreenContentClosed += () =>
        {
            // The state must leave Loaded first, or the delayed load below would return at once.
            adLoadState = AdLoadState.None;
            DebugLog.Info("Interstitial Ad full screen content closed.");
            LoadInterstitialAd(5);
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            Failed();
            DebugLog.Error("Interstitial ad failed to open full screen content with error : " + error);
            LoadInterstitialAd(GetDelayForReloadingAfterFail());
        };
    }

    protected override void OnCreate()
    {
        // A duplicate removes its own node and returns before the base set-up and the clock start.
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        base.OnCreate();
        // Starting the clock here makes the first interstitial keep the spacing too.
        LastInterstitialShownTime = Clock.Time;
    }

    private IEnumerable<Wait> Load(float delay)
    {
        yield return Wait.Seconds(delay);
        // The old ad is kept until the wait is over, but the Loading state already stops it from
        // being shown.
        interstitialAd?.Destroy();
        interstitialAd = null;
        InterstitialAd.Load(AdsHandler.Instance.InterstitialADUnitId, new AdRequest(), (ad, error) =>
        {
            if (ad is null)
            {
                // Counting comes before the delay is worked out, so a first failure asks for the
                // delay of count 1, not 0.
                Failed();
                DebugLog.Error("Interstitial ad failed to load an ad with error : " + error);
                LoadInterstitialAd(GetDelayForReloadingAfterFail());
                return;
            }

            adLoadState = AdLoadState.Loaded;
            adFailedRetryCounter = 0;
            DebugLog.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
            interstitialAd = ad;
            RegisterEventHandlers(ad);
            RegisterReloadHandler(ad);
        });
    }

    private void Failed()
    {
        adLoadState = AdLoadState.Failed;
        adFailedRetryCounter++;
    }
}
