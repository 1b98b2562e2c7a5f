/*
 * Wraps the mediation network's static calls and events for a banner, an interstitial and a
 * rewarded ad, each with its own load state. Callers start the network and ask for loads and
 * shows; the outcome comes back through events, which OnEnable subscribes and OnDisable removes,
 * and through readiness checks that also correct the state. Interstitial and rewarded loads set
 * their state to Loading before a short wait, so that repeated requests do not pile up. An
 * interstitial is loaded again after closing or failing, and a rewarded ad after closing.
 */
using Brinelark.Services.Ads.Network;

namespace Brinelark.Services.Ads;

/// <summary>Where an ad of the mediation network stands.</summary>
public enum MediationAdLoadState
{
    /// <summary>
    /// The value a state starts with, and the one set when an interstitial or rewarded ad closes,
    /// just before its next load is asked for.
    /// </summary>
    None = 0,
    Loading = 1,
    Loaded = 2,
    Failed = 3,
    Showing = 4,
    /// <summary>
    /// Set by rewarded ads alone, from the reward until the closed event resets the state.
    /// </summary>
    Rewarded = 5,
}

/// <summary>
/// The adapter to the mediation network, used in mediation mode: a small banner at the top, and interstitials under
/// the same spacing and back-off as the primary network's. It also offers rewarded ads, which no screen shows.
/// </summary>
public sealed class MediationAdViewer : Component
{
    private const float InterstitialLoadDelay = 2;

    /// <summary>
    /// Null until an adapter has been created; a later one takes the place of an earlier one.
    /// </summary>
    public static MediationAdViewer? instance { get; private set; }

    /// <summary>The key the network is started with.</summary>
    public string appKey { get; set; } = "";

    /// <summary>The banner placement's name.</summary>
    public string bannerPlacement { get; set; } = "";

    public float LastInterstitialShownTime { get; private set; }
    public float adFailedRetryDelay { get; set; } = 10;
    /// <summary>
    /// Raised by failed loads and failed shows, and set back to zero when the network reports an
    /// interstitial ready.
    /// </summary>
    public int adFailedRetryCounter { get; private set; }
    public float rewardAdFailedRetryDelay { get; set; } = 10;
    public int rewardAdFailedRetryCounter { get; private set; }
    public MediationAdLoadState interstitialAdLoadState { get; private set; }
    public MediationAdLoadState rewardAdLoadState { get; private set; }
    public MediationAdLoadState bannerLoadState { get; private set; }

    /// <summary>Raised when a rewarded ad grants its reward.</summary>
    public event Action? OnRewardEarned;

    /// <summary>
    /// The key is read at the moment of the call, so appKey must be set before it. Completion
    /// arrives later as an event, which is only logged.
    /// </summary>
    public void InitializeMediation()
    {
        MediationNetwork.Init(appKey);
        DebugLog.Info("Mediation initialising with its app key");
    }

    /// <summary>
    /// This only sends the request; the banner events record the outcome in bannerLoadState.
    /// </summary>
    public void loadbannerAd_Mediation()
    {
        MediationNetwork.LoadBanner(AdSize.Banner, AdPosition.Top, bannerPlacement);
        DebugLog.Info("Mediation banner requested");
    }

    public void showbanner_Mediation()
    {
        MediationNetwork.DisplayBanner();
        DebugLog.Info("Mediation banner shown");
    }

    public void hidebanner_Mediation()
    {
        MediationNetwork.HideBanner();
        DebugLog.Info("Mediation banner hidden");
    }

    public void destroybanner_Mediation()
    {
        MediationNetwork.DestroyBanner();
        DebugLog.Info("Mediation banner destroyed");
    }

    /// <summary>
    /// Offline it returns without touching the state, so a later call can try again. It refuses
    /// only a load under way, which lets isInterstitialReady_mediation replace a Loaded state that
    /// the network no longer confirms.
    /// </summary>
    public void LoadInterstitialAd()
    {
        if (interstitialAdLoadState == MediationAdLoadState.Loading || !AdsHandler.IsNetworkReachable)
            return;
        BeginInterstitialLoad(InterstitialLoadDelay);
    }

    /// <summary>
    /// The handlers use this overload for reloads. It refuses Loading and Loaded, so they must set
    /// None or Failed before calling it, and it sends the request without checking the network.
    /// </summary>
    public void LoadInterstitialAd(float delay)
    {
        if (interstitialAdLoadState is MediationAdLoadState.Loading or MediationAdLoadState.Loaded || delay < 0)
            return;
        BeginInterstitialLoad(delay);
    }

    /// <summary>
    /// More than a query: it brings the state in line with the network's answer, and starts a load
    /// when nothing is ready. With the state Loaded but the network not ready, an online call
    /// leaves the state Loading and returns false.
    /// </summary>
    public bool isInterstitialReady_mediation()
    {
        if (MediationNetwork.IsInterstitialReady())
            interstitialAdLoadState = MediationAdLoadState.Loaded;
        else
            LoadInterstitialAd();
        return MediationNetwork.IsInterstitialReady();
    }

    public void showinterstitial_Mediation()
    {
        DebugLog.Info("Inside ShowInterstitialAd");
        switch (interstitialAdLoadState)
        {
            case MediationAdLoadState.None or MediationAdLoadState.Failed:
                DebugLog.Warning("Interstitial ad is not loaded yet. Loading Now!!");
                LoadInterstitialAd();
                return;
            case MediationAdLoadState.Loading:
                DebugLog.Warning("Interstitial ad is not ready yet.");
                return;
        }

        // Spacing is checked before readiness because the readiness check can itself start a load,
        // which a show refused for time does not need.
        if (AdRetry.TooSoon(LastInterstitialShownTime) is { } warning)
        {
            DebugLog.Warning(warning);
            return;
        }

        if (!isInterstitialReady_mediation())
        {
            DebugLog.Warning("Interstitial ad is not ready yet.");
            return;
        }

        // The time is taken when the show is asked for, not when the ad closes, so the seconds on
        // screen count towards the spacing.
        LastInterstitialShownTime = Clock.Time;
        MediationNetwork.ShowInterstitial();
        // The closed and show-failed handlers are what take this cover away.
        PluginManager.Instance.ShowTransitionPanel();
        interstitialAdLoadState = MediationAdLoadState.Showing;
        DebugLog.Info("Mediation interstitial shown");
    }

    /// <summary>
    /// Works from the counter as it stands, so handlers raise it first: after one failure with the
    /// default base, the call is DelayAfter(1, 10).
    /// </summary>
    public float GetDelayForReloadingAfterFail() => AdRetry.DelayAfter(adFailedRetryCounter, adFailedRetryDelay);

    /// <summary>
    /// Unlike the interstitial load without a delay, this also refuses when an ad is already
    /// Loaded. Showing and Rewarded let a load through.
    /// </summary>
    public void LoadRewardedAd()
    {
        DebugLog.Info("=========ad load state - 1=========> " + rewardAdLoadState);
        if (rewardAdLoadState is MediationAdLoadState.Loading or MediationAdLoadState.Loaded || !AdsHandler.IsNetworkReachable)
            return;
        DebugLog.Info("Loading the rewarded ad.");
        rewardAdLoadState = MediationAdLoadState.Loading;
        Start(LoadRewarded(1));
    }

    /// <summary>
    /// Sets the state to Loaded when the network has an ad, and otherwise asks for a load, so
    /// calling it repeatedly also keeps a load going.
    /// </summary>
    public bool isRewardAdReady_Mediation()
    {
        DebugLog.Info("Rewarded ad available: " + MediationNetwork.IsRewardedVideoAvailable());
        if (MediationNetwork.IsRewardedVideoAvailable())
        {
            rewardAdLoadState = MediationAdLoadState.Loaded;
        }
        else
        {
            DebugLog.Info("Rewarded ad not available, loading");
            LoadRewardedAd();
        }

        return MediationNetwork.IsRewardedVideoAvailable();
    }

    public void showRewardAd_Mediation()
    {
        DebugLog.Info("Show rewarded ad");
        // Neither branch returns, unlike the interstitial's, so the network still has the last
        // word. With the state None and an ad already available, an online call goes to Loading,
        // the check below turns it to Loaded, and the ad is shown.
        if (rewardAdLoadState is MediationAdLoadState.None or MediationAdLoadState.Failed)
        {
            DebugLog.Warning("Rewarded ad is not loaded yet. Loading Now!!");
            LoadRewardedAd();
        }
        else if (rewardAdLoadState == MediationAdLoadState.Loading)
        {
            DebugLog.Warning("Rewarded ad is not ready yet.");
        }

        if (isRewardAdReady_Mediation())
        {
            DebugLog.Info("Showing the rewarded ad");
            MediationNetwork.ShowRewardedVideo();
            rewardAdLoadState = MediationAdLoadState.Showing;
        }
        else
        {
            DebugLog.Warning("Reward ad is not ready yet.");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        DebugLog.Info("Mediation adapter created");
        // Starting the clock here makes the first interstitial wait for the spacing as well.
        LastInterstitialShownTime = Clock.Time;
        MediationNetwork.ValidateIntegration();
    }

    /// <summary>
    /// The network's events are static and outlive this component, so each subscription here needs
    /// its match in OnDisable; without it the network would keep calling a disabled adapter, and
    /// enabling it again would run the handler twice.
    /// </summary>
    protected override void OnEnable()
    {
        MediationNetwork.SdkInitializationCompletedEvent += SdkInitializationCompletedEvent;
        MediationNetwork.ImpressionDataReadyEvent += ImpressionDataReadyEvent;
        MediationNetwork.RewardedVideoOnAdAvailableEvent += RewardedVideoOnAdAvailable;
        MediationNetwork.RewardedVideoOnAdUnavailableEvent += RewardedVideoOnAdUnavailable;
        MediationNetwork.RewardedVideoOnAdOpenedEvent += RewardedVideoOnAdOpenedEvent;
        MediationNetwork.RewardedVideoOnAdClosedEvent += RewardedVideoOnAdClosedEvent;
        MediationNetwork.RewardedVideoOnAdRewardedEvent += RewardedVideoOnAdRewardedEvent;
        MediationNetwork.InterstitialOnAdReadyEvent += InterstitialOnAdReadyEvent;
        MediationNetwork.InterstitialOnAdLoadFailedEvent += InterstitialOnAdLoadFailed;
        MediationNetwork.InterstitialOnAdClosedEvent += InterstitialOnAdClosedEvent;
        MediationNetwork.InterstitialOnAdShowFailedEvent += InterstitialOnAdShowFailedEvent;
        MediationNetwork.BannerOnAdLoadedEvent += BannerOnAdLoadedEvent;
        MediationNetwork.BannerOnAdLoadFailedEvent += BannerOnAdLoadFailedEvent;
    }

    /// <summary>
    /// While disabled, no event reaches the handlers, so the states keep their last values.
    /// </summary>
    protected override void OnDisable()
    {
        MediationNetwork.SdkInitializationCompletedEvent -= SdkInitializationCompletedEvent;
        MediationNetwork.ImpressionDataReadyEvent -= ImpressionDataReadyEvent;
        MediationNetwork.RewardedVideoOnAdAvailableEvent -= RewardedVideoOnAdAvailable;
        MediationNetwork.RewardedVideoOnAdUnavailableEvent -= RewardedVideoOnAdUnavailable;
        MediationNetwork.RewardedVideoOnAdOpenedEvent -= RewardedVideoOnAdOpenedEvent;
        MediationNetwork.RewardedVideoOnAdClosedEvent -= RewardedVideoOnAdClosedEvent;
        MediationNetwork.RewardedVideoOnAdRewardedEvent -= RewardedVideoOnAdRewardedEvent;
        MediationNetwork.InterstitialOnAdReadyEvent -= InterstitialOnAdReadyEvent;
        MediationNetwork.InterstitialOnAdLoadFailedEvent -= InterstitialOnAdLoadFailed;
        MediationNetwork.InterstitialOnAdClosedEvent -= InterstitialOnAdClosedEvent;
        MediationNetwork.InterstitialOnAdShowFailedEvent -= InterstitialOnAdShowFailedEvent;
        MediationNetwork.BannerOnAdLoadedEvent -= BannerOnAdLoadedEvent;
        MediationNetwork.BannerOnAdLoadFailedEvent -= BannerOnAdLoadFailedEvent;
    }

    private void BeginInterstitialLoad(float delay)
    {
        DebugLog.Info("Loading the interstitial ad.");
        // Set before the routine's wait, so a second request during the delay is turned away
        // instead of starting another routine.
        interstitialAdLoadState = MediationAdLoadState.Loading;
        Start(LoadInterstitial(delay));
    }

    /// <summary>
    /// Ends once the request is sent; the ready or load-failed event carries the result.
    /// </summary>
    private IEnumerable<Wait> LoadInterstitial(float delay)
    {
        yield return Wait.Seconds(delay);
        DebugLog.Info("Requesting a mediation interstitial");
        MediationNetwork.LoadInterstitial();
    }

    private IEnumerable<Wait> LoadRewarded(float delay)
    {
        yield return Wait.Seconds(delay);
        MediationNetwork.LoadRewardedVideo();
        DebugLog.Info("Requesting a rewarded ad");
    }

    private void SdkInitializationCompletedEvent() => DebugLog.Info("Mediation initialisation completed");

    private void ImpressionDataReadyEvent(ImpressionData data)
    {
        DebugLog.Info("Impression data: " + data);
        DebugLog.Info("Impression data ready: " + data);
    }

    /// <summary>
    /// Availability sets Loaded whether or not this class asked for the ad.
    /// </summary>
    private void RewardedVideoOnAdAvailable() => rewardAdLoadState = MediationAdLoadState.Loaded;

    /// <summary>
    /// The state is left alone here; isRewardAdReady_Mediation asks the network directly before a
    /// show.
    /// </summary>
    private void RewardedVideoOnAdUnavailable() => DebugLog.Info("Rewarded ad unavailable");

    private void RewardedVideoOnAdOpenedEvent() => rewardAdLoadState = MediationAdLoadState.Showing;

    private void RewardedVideoOnAdClosedEvent()
    {
        DebugLog.Info("Rewarded ad closed");
        // Reset first, because an availability event during the show may have set Loaded, which
        // LoadRewardedAd would refuse.
        rewardAdLoadState = MediationAdLoadState.None;
        LoadRewardedAd();
    }

    private void RewardedVideoOnAdRewardedEvent()
    {
        // The state changes before the event is raised, so subscribers that read it see Rewarded.
        rewardAdLoadState = MediationAdLoadState.Rewarded;
        OnRewardEarned?.Invoke();
        DebugLog.Info("Reward earned");
    }

    private void InterstitialOnAdReadyEvent()
    {
        adFailedRetryCounter = 0;
        interstitialAdLoadState = MediationAdLoadState.Loaded;
        DebugLog.Info("Mediation interstitial ready");
    }

    private void InterstitialOnAdLoadFailed(AdError error)
    {
        DebugLog.Info("Mediation interstitial failed to load: " + error);
        // The order matters: the delayed load refuses Loading, and the delay depends on the
        // counter. A first failure goes from Loading and 0 to Failed and 1, takes the delay for 1,
        // and returns to Loading.
        interstitialAdLoadState = MediationAdLoadState.Failed;
        adFailedRetryCounter++;
        DebugLog.Info("========reloading ad request counter=====> " + adFailedRetryCounter);
        LoadInterstitialAd(GetDelayForReloadingAfterFail());
    }

    private void InterstitialOnAdClosedEvent()
    {
        DebugLog.Info("Mediation interstitial closed");
        DebugLog.Info("State before : " + interstitialAdLoadState);
        interstitialAdLoadState = MediationAdLoadState.None;
        DebugLog.Info("State after : None");
        PluginManager.Instance.HideTransitionPanel();
        // A normal close is no failure, so the wait is a fixed five seconds and the counter is not
        // touched.
        LoadInterstitialAd(5);
    }

    // An interstitial that cannot be shown takes its cover away and is loaded again by the back-off, rather than
    // leaving the screen covered until the next scene.
    private void InterstitialOnAdShowFailedEvent(AdError error)
    {
        DebugLog.Warning("Mediation interstitial failed to show: " + error);
        PluginManager.Instance.HideTransitionPanel();
        interstitialAdLoadState = MediationAdLoadState.Failed;
        // Shares the counter with failed loads. After two failed loads, a ready event sets it to
        // 0, and a failed show then makes it 1, so the wait is that of a first failure.
        adFailedRetryCounter++;
        LoadInterstitialAd(GetDelayForReloadingAfterFail());
    }

    private void BannerOnAdLoadedEvent()
    {
        bannerLoadState = MediationAdLoadState.Loaded;
        DebugLog.Info("Mediation banner loaded");
    }

    /// <summary>
    /// The failure is only recorded; this class sends another banner request only when
    /// loadbannerAd_Mediation is called again.
    /// </summary>
    private void BannerOnAdLoadFailedEvent(AdError error)
    {
        bannerLoadState = MediationAdLoadState.Failed;
        DebugLog.Info("Mediation banner failed to load: " + error);
    }
}
