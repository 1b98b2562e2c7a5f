/*
 * Attaches the service components to the first scene's nodes, taking hosts, keys and ad unit ids
 * from the settings. The feeds for the page and the strip share the facade node, while the exit
 * feed, the ads and the remote configuration get children of the root.
 */
using Brinelark.Services.Ads;
using Brinelark.Services.Ads.Network;
using Brinelark.Services.CrossPromotion;
using Brinelark.Services.Feeds;
using Brinelark.Services.RemoteConfig;
using RuvaZudIdevor.Modules;
using RuvaZudIdevor.Modules.MoreApps;
using RuvaZudIdevor.Modules.QuoppStore.NEW;

namespace Brinelark.Services;

/// <summary>The services' objects in the first scene, all of which stay for the whole run.</summary>
internal static class ServicesScene
{
    public static void Build(Node root, Node facade)
    {
        var settings = BrinelarkApp.Settings;
        facade.Add(ExitPopupTemplate.Build(facade));
        facade.Add<MoreAppsHandler>();
        facade.Add<Carrow_MoreAppsHandler>();
        // With no host set, neither of these two components is created.
        if (settings.CrossPromotionHost.Length > 0)
        {
            facade.Add(QuoppStoreTemplates.Handler());
            facade.Add<WimbrelPromoVideoHandler>();
        }
        // OnePerRun.Claim keeps or destroys the whole node, so the component has one to itself.
        root.Child("ExitMoreAppHandler").Add<ExitMoreAppHandler>();

        var ads = root.Child("AdsHandler");
        // An empty ad host turns both ad kinds off; an empty unit id turns on the test id for that
        // placement alone.
        ads.Add(new AdsHandler
        {
            hasBannerAds = settings.AdHost.Length > 0,
            hasInterstitialAds = settings.AdHost.Length > 0,
            useBannerTestId = settings.BannerAdUnitId.Length == 0,
            _bannerADUnitId = settings.BannerAdUnitId,
            useExitBannerTestId = settings.ExitBannerAdUnitId.Length == 0,
            _exitBannerADUnitId = settings.ExitBannerAdUnitId,
            useInterstitialTestId = settings.InterstitialAdUnitId.Length == 0,
            _interstitialADUnitId = settings.InterstitialAdUnitId,
        });
        ads.Add<AdSurface>();
        ads.Add(new MediationAdViewer { appKey = settings.MediationAppKey, bannerPlacement = settings.MediationBannerPlacement });
        // Ads start from here: after a successful fetch, RemoteConfigManager calls
        // StartAdsAfterConfig on the AdsHandler instance.
        root.Child("RemoteConfigManager").Add<RemoteConfigManager>();
        PrivacyOptionsTemplate.AddTo(root);
    }
}
