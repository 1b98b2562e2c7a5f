/*
 * Holds the ad settings and routes banner, exit banner and interstitial requests to one of two
 * networks. StartAdsAfterConfig has to run first: it asks for consent, finds or adds the primary
 * network's viewers on this node and sets _adsReady, without which the show and hide methods
 * return at once. The consent callbacks start the network itself, on a separate path from the
 * viewers. IsMediationMode is read from the preferences at each call, not stored at the start. A
 * viewer or view that does not exist turns a request into nothing, because the calls go through
 * null-conditional access.
 */
using Brinelark.Services.Ads.Network;

namespace Brinelark.Services.Ads;

/// <summary>The sizes a banner may take.</summary>
public enum BannerAdSizeEnum
{
    Banner = 0,
    /// <summary>
    /// Only ExitBannerAdSize has a case for this size; BannerAdSize logs an error for it and uses
    /// the standard banner.
    /// </summary>
    LargeBanner = 1,
    MediumRectangle = 2,
    /// <summary>
    /// Neither size switch has a case for this value, so both end in NotProper and give
    /// AdSize.Banner.
    /// </summary>
    FullBanner = 3,
    LeaderBoard = 4,
    AdaptiveBanner = 5,
}

/// <summary>
/// The one way in to advertising: the banner, the larger exit banner and full-screen interstitials. It stays idle until
/// remote configuration starts it with the ads switch on; then it asks for consent, starts the primary network (or, in
/// mediation mode, the mediation network) and forwards every request to the viewer in charge. The interstitial
/// viewers alone keep interstitials apart, so callers may ask freely.
/// </summary>
public sealed class AdsHandler : Component
{
    private const string _bannerAdTestUnitId = "brinelark-test-adaptive-banner";
    private const string _interstitialAdTestUnitId = "brinelark-test-interstitial";

    /// <summary>
    /// Handed by reference to OnePerRun.Claim in OnCreate. Until it is set, Instance gives null in
    /// spite of its non-nullable type.
    /// </summary>
    private static AdsHandler? instance;

    /// <summary>
    /// Says that StartAdsAfterConfig ran to its end, not that a network has answered; IsInitialized
    /// tells that for the primary one.
    /// </summary>
    private bool _adsReady;

    /// <summary>The live facade.</summary>
    public static AdsHandler Instance => instance!;

    /// <summary>Whether the preference "Russia" is 1 now, which hands the ads to the mediation network.</summary>
    public static bool IsMediationMode => Prefs.GetInt("Russia") == 1;

    /// <summary>Whether the device is online; if not, says so in the log.</summary>
    public static bool IsNetworkReachable
    {
        get
        {
            if (Device.IsOnline)
                return true;
            DebugLog.Warning("No Internet Connection");
            return false;
        }
    }

    /// <summary>True once the primary network has reported its start; never in mediation mode.</summary>
    public bool IsInitialized { get; private set; }

    public bool isChildDirected { get; set; } = true;
    public bool hasBannerAds { get; set; }
    public bool ShowBannerAtStart { get; set; }
    public bool useBannerTestId { get; set; } = true;
    public string _bannerADUnitId { get; set; } = "";
    public AdPosition bannerAdPosition { get; set; } = AdPosition.Bottom;
    public BannerAdSizeEnum bannerAdSize { get; set; } = BannerAdSizeEnum.Banner;
    public bool bannerAdCustomWidth { get; set; }
    public int bannerAdWidth { get; set; }
    public bool useExitBannerTestId { get; set; } = true;
    public string _exitBannerADUnitId { get; set; } = "";
    public AdPosition ExitBannerAdPosition { get; set; } = AdPosition.Center;
    public BannerAdSizeEnum exitBannerAdSize { get; set; } = BannerAdSizeEnum.LargeBanner;
    /// <summary>
    /// Records that the exit banner was requested since its last reload. ShowExitBannerAd sets it
    /// even if there is no view yet, and LoadExitBannerAd clears it when it really reloads.
    /// </summary>
    public bool isExitBannerShown { get; private set; }
    public bool hasInterstitialAds { get; set; }
    public bool useInterstitialTestId { get; set; } = true;
    public string _interstitialADUnitId { get; set; } = "";

    /// <summary>The least time between two interstitials, in seconds.</summary>
    public float TimeBetweenInterstitialAdInSecs { get; set; } = 90;

    /// <summary>
    /// The viewers stay null until StartAdsAfterConfig takes the primary network's branch for their
    /// kind of ad, so readers must allow for null.
    /// </summary>
    public BannerAdViewer? _bannerAdViewer { get; private set; }
    public ExitBannerAdViewer? _exitBannerAdViewer { get; private set; }
    internal InterstitialAdViewer? _interstitialAdViewer { get; private set; }

    /// <summary>
    /// The test switches start as true, so a configured unit id has no effect until its own switch
    /// is turned off. Both banners share one test id.
    /// </summary>
    public string BannerADUnitId => useBannerTestId ? _bannerAdTestUnitId : _bannerADUnitId;
    public string ExitBannerADUnitId => useExitBannerTestId ? _bannerAdTestUnitId : _exitBannerADUnitId;
    public string InterstitialADUnitId => useInterstitialTestId ? _interstitialAdTestUnitId : _interstitialADUnitId;

    public AdSize BannerAdSize => bannerAdSize switch
    {
        BannerAdSizeEnum.Banner => AdSize.Banner,
        BannerAdSizeEnum.MediumRectangle => AdSize.MediumRectangle,
        BannerAdSizeEnum.LeaderBoard => AdSize.Leaderboard,
        BannerAdSizeEnum.AdaptiveBanner => AdaptiveSize,
        _ => NotProper(),
    };

    public AdSize ExitBannerAdSize => exitBannerAdSize switch
    {
        BannerAdSizeEnum.Banner => AdSize.Banner,
        BannerAdSizeEnum.LargeBanner => AdSize.LargeBanner,
        BannerAdSizeEnum.MediumRectangle => AdSize.MediumRectangle,
        BannerAdSizeEnum.LeaderBoard => AdSize.Leaderboard,
        BannerAdSizeEnum.AdaptiveBanner => AdaptiveSize,
        _ => NotProper(),
    };

    public bool IsExitBannerLoaded => _exitBannerAdViewer is { IsExitBannerLoaded: true };

    /// <summary>
    /// A missing viewer fails the pattern and counts as not showing, so OnApplicationFocus does
    /// nothing then.
    /// </summary>
    public bool IsBannerAdShowing => _bannerAdViewer is { IsShowing: true };

    /// <summary>The banner's width and height in pixels; nothing when there is no banner.</summary>
    public Vector2 BannerSize =>
        _bannerAdViewer?._bannerView is { } view ? new(view.GetWidthInPixels(), view.GetHeightInPixels()) : default;

    /// <summary>
    /// Both banners share this width. With bannerAdCustomWidth set and bannerAdWidth at 320, the
    /// size is asked for at 320; with the flag off, bannerAdWidth is ignored and the full width is
    /// used.
    /// </summary>
    private AdSize AdaptiveSize => AdSize.AnchoredAdaptive(bannerAdCustomWidth ? bannerAdWidth : AdSize.FullWidth);

    /// <summary>
    /// Starts the ads once remote configuration has mirrored its values; nothing starts while the switch is off.
    /// </summary>
    public void StartAdsAfterConfig()
    {
        // Only the exact value 1 lets the ads start. Returning here leaves _adsReady false and the
        // viewers unset, so later show requests do nothing.
        if (Prefs.GetInt(AdsSwitch.Key) != 1)
        {
            DebugLog.Info("Ads are off for this run");
            return;
        }

        DebugLog.Info("ConsentStart method has been called");
        ConsentStart();
        if (hasBannerAds)
        {
            if (IsMediationMode)
            {
                MediationAdViewer.instance?.loadbannerAd_Mediation();
            }
            else
            {
                // Looks for an existing viewer before adding one, so a viewer already placed on
                // the node is used and not doubled.
                _bannerAdViewer = Node.Find<BannerAdViewer>() ?? Node.Add<BannerAdViewer>();
                _bannerAdViewer.StartLoadingAndShowAd();
                _exitBannerAdViewer = Node.Find<ExitBannerAdViewer>() ?? Node.Add<ExitBannerAdViewer>();
                _exitBannerAdViewer.StartLoadingAndShowAd();
            }
        }

        if (hasInterstitialAds)
        {
            if (IsMediationMode)
            {
                MediationAdViewer.instance?.LoadInterstitialAd();
            }
            else
            {
                _interstitialAdViewer = Node.Find<InterstitialAdViewer>() ?? Node.Add<InterstitialAdViewer>();
                _interstitialAdViewer.StartLoadingAd();
            }
        }

        _adsReady = true;
    }

    public void ConsentStart() =>
        Consent.Update(new ConsentRequestParameters(TagForUnderAgeOfConsent: false), OnConsentInfoUpdated);

    /// <summary>
    /// On an error it stops before the form and before the network start, so this callback starts
    /// no network.
    /// </summary>
    public void OnConsentInfoUpdated(FormError? error)
    {
        if (error is not null)
        {
            DebugLog.Error(error.Message);
            return;
        }

        Consent.LoadAndShowConsentFormIfRequired(OnConsentFormDismissed);
        // Checked without waiting for the form to be dismissed: where consent already allows
        // requests, the network starts from here. Otherwise OnConsentFormDismissed checks again
        // after the user's answer.
        if (Consent.CanRequestAds)
            InitializeSelectedNetwork();
    }

    public void InitializePrimaryNetwork()
    {
        // The event threading and the child-directed setting are applied before Initialize, so
        // they are in place when the network starts. With isChildDirected false no request
        // configuration is sent at all, rather than one that says false.
        AdNetwork.RaiseAdEventsOnMainThread();
        if (isChildDirected)
            AdNetwork.SetRequestConfiguration(childDirected: true);
        AdNetwork.Initialize(statuses =>
        {
            DebugLog.Info("Initialization complete");
            foreach (var (name, status) in statuses)
                DebugLog.Info("Adapter: " + name + (status.IsReady ? " is initialized." : " not ready."));
            // Set when the callback arrives, whatever the adapters report; one that is not ready
            // only changes its log line.
            IsInitialized = true;
        });
    }

    public void ShowBannerAd()
    {
        if (!hasBannerAds || !_adsReady)
            return;
        if (IsMediationMode)
            MediationAdViewer.instance?.showbanner_Mediation();
        else
            _bannerAdViewer?._bannerView?.Show();
    }

    public void HideBannerAd()
    {
        // In mediation mode this returns without passing anything on, so a mediation banner is not
        // hidden from here.
        if (IsMediationMode || !hasBannerAds || !_adsReady)
            return;
        DebugLog.Info("Hide Banner ads in animated moreapps");
        _bannerAdViewer?._bannerView?.Hide();
    }

    public void LoadBannerAd()
    {
        // Needs no test of _adsReady, since the viewer is null before the start and the call then
        // falls away.
        if (hasBannerAds)
            _bannerAdViewer?.DestroyAndReload();
    }

    public void ShowExitBannerAd()
    {
        if (IsMediationMode || !hasBannerAds || !_adsReady)
            return;
        isExitBannerShown = true;
        _exitBannerAdViewer?._bannerView?.Show();
    }

    public void HideExitBannerAd()
    {
        if (IsMediationMode || !hasBannerAds || !_adsReady)
            return;
        // The reload comes before the hide, so Hide acts on the view that the viewer holds after
        // reloading. If the exit banner counts as loaded, LoadExitBannerAd returns early, the flag
        // stays true and the banner is only hidden.
        if (isExitBannerShown)
            LoadExitBannerAd();
        _exitBannerAdViewer?._bannerView?.Hide();
    }

    public void LoadExitBannerAd()
    {
        if (!hasBannerAds || IsExitBannerLoaded)
            return;
        isExitBannerShown = false;
        _exitBannerAdViewer?.DestroyAndReload();
    }

    public void LoadInterstitialAd()
    {
        // There is no mediation branch here: if the start chose mediation, the viewer is null and
        // the request does nothing.
        if (hasInterstitialAds && _adsReady)
            _interstitialAdViewer?.LoadInterstitialAd();
    }

    public void ShowInterstitialAd()
    {
        if (!hasInterstitialAds || !_adsReady)
            return;
        if (IsMediationMode)
            MediationAdViewer.instance?.showinterstitial_Mediation();
        else
            _interstitialAdViewer?.ShowInterstitialAd();
    }

    /// <summary>Shows the banner again when the app comes back to the front with it showing.</summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && IsBannerAdShowing)
            ShowBannerAd();
    }

    protected override void OnCreate()
    {
        // Only the instance that wins the claim listens for focus changes, so a second handler
        // does not show the banner again as well.
        if (OnePerRun.Claim(this, ref instance))
            Focus.Changed += OnApplicationFocus;
    }

    /// <summary>
    /// Runs for an instance that never subscribed too; removing a handler that is not there has no
    /// effect.
    /// </summary>
    protected override void OnDestroy() => Focus.Changed -= OnApplicationFocus;

    private void OnConsentFormDismissed(FormError? error)
    {
        if (error is not null)
        {
            DebugLog.Error(error.Message);
            return;
        }

        if (Consent.CanRequestAds)
            InitializeSelectedNetwork();
        // Searches inactive objects as well, so the button is set even while its screen is hidden.
        // It can be pressed only when the consent service requires privacy options, and a form
        // error above leaves it as it was.
        if (Stage.Find<PrivacyOptionsButton>(includeInactive: true) is { } button)
            button.privacyButton.Interactable =
                Consent.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirementStatus.Required;
    }

    private void InitializeSelectedNetwork()
    {
        if (IsMediationMode)
            MediationAdViewer.instance?.InitializeMediation();
        else
            InitializePrimaryNetwork();
    }

    /// <summary>
    /// Gives the size switches a usable value after logging, so a wrong setting yields a standard
    /// banner instead of an exception.
    /// </summary>
    private static AdSize NotProper()
    {
        DebugLog.Error("Ad Size Not Proper");
        return AdSize.Banner;
    }
}
