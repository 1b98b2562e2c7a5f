/*
 * Walks the app through its consent, advertising and cross-promotion screens in a fixed order,
 * adding a picture at each stop. Every step relies on the screen the previous one left, and waits
 * for content to load before it acts. Two apps run one after the other against the same host,
 * which outlives both, and their pictures share one sheet.
 */
using Brinelark.Services.Ads;
using Brinelark.Services.CrossPromotion;
using Brinelark.Services.Feeds;
using RuvaZudIdevor.Modules;
using RuvaZudIdevor.Modules.MoreApps;

namespace Brinelark.Tools;

/// <summary>A contact sheet of what ads and cross-promotion put on the screens, served by the demo host.</summary>
internal static class PromotionSheet
{
    public static int Run(string[] arguments)
    {
        var sheet = new ContactSheet(columns: 3, cellWidth: 640);
        using var host = new DemoHost();
        // Disposed by hand further down, so that the first app is gone before the second starts,
        // rather than at the end of the method.
        var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        app.Until(() => Stage.FindNamed("Consent Form") is not null);
        app.Wait(0.5f);
        sheet.Add(app, "Consent form");
        app.Click(Stage.FindNamed("Allow")!);
        app.Until(() => MoreAppsHandler.Instance is { CanShowMoreApps: true } && AdsHandler.Instance.IsExitBannerLoaded);
        app.Wait(1);
        sheet.Add(app, "Title with its strip");

        app.Tap(Key.Back);
        app.Wait(1);
        sheet.Add(app, "Exit popup with the exit banner");
        app.Click(Stage.FindNamed("Stay")!);

        app.Relaunch("Title");
        // The relaunch starts the app anew, so readiness is awaited again, this time of the
        // handler behind the page opened next.
        app.Until(() => Carrow_MoreAppsHandler.Instance is { CanShowMoreApps: true } && AdsHandler.Instance.IsInitialized);
        TestApp.Facade.SwitchScene(GameScene.CarrowMoreApp, true);
        app.UntilIn(GameScene.CarrowMoreApp);
        app.Wait(1);
        sheet.Add(app, "Cross-promotion page");

        var viewer = app.Find<InterstitialAdViewer>();
        // Needs a loaded ad and more than 90 seconds on the app's clock since the last
        // interstitial; the limit of 120 leaves room for that interval.
        app.Until(() => viewer.adLoadState == AdLoadState.Loaded && Clock.Time - viewer.LastInterstitialShownTime > 90,
            within: 120);
        AdsHandler.Instance.ShowInterstitialAd();
        app.Wait(1);
        sheet.Add(app, "Interstitial");
        app.Click(Stage.FindNamed("Full Screen Ad")!.Children.Single(child => child.Name == "CloseButton"));

        app.Relaunch("Selection");
        // The null-conditional chain counts a viewer or view that does not exist yet as not ready,
        // so the wait goes on instead of throwing.
        app.Until(() => AdsHandler.Instance._bannerAdViewer?._bannerView?.ResponseInfo is not null);
        AdsHandler.Instance.ShowBannerAd();
        app.Wait(1);
        sheet.Add(app, "Banner on the selection screen");

        app.Dispose();
        // Keeps the host's other settings and changes only RemoteConfigUrl; the device differs
        // too, as it plays videos.
        using (var plain = new TestApp("Title", host.Settings with { RemoteConfigUrl = "" },
            device: new TestDevice { PlaysVideos = true }))
        {
            // Also asks for a non-empty list, so the popup is not opened before there is an app to
            // show.
            plain.Until(() => ExitMoreAppHandler.Instance is { CanShowExitMoreApps: true }
                && ExitMoreAppHandler.Instance.GetMoreApps().Count > 0);
            plain.Tap(Key.Back);
            plain.Wait(1);
            sheet.Add(plain, "Exit popup with a sister app, ads off");
            plain.Click(Stage.FindNamed("Stay")!);
            plain.Until(() => Stage.FindNamed("Sister App Store") is not null
                && MoreAppsManager.Instance is { CanShowMoreApps: true });
            plain.Wait(1);
            sheet.Add(plain, "Title with its panel and store buttons");
            plain.Click(Stage.FindNamed("ads")!);
            plain.Wait(1.5f);
            sheet.Add(plain, "More-apps panel");
            // Found by position, the last child of the panel's first child, so reordering the
            // panel changes what is clicked.
            plain.Click(Stage.FindNamed("MoreAppsPanel")!.Children[0].Children.Last());
            plain.Click(Stage.FindNamed("Sister App Store")!);
            plain.Wait(1);
            sheet.Add(plain, "Tiled store");
            plain.Click(Stage.FindNamed("Store")!.Children[0].Children.Single(child => child.Name == "CloseButton"));
            plain.Until(() => Stage.FindNamed("plimsyPromoThumbPanel") is not null);
            plain.Wait(1);
            sheet.Add(plain, "Title with the promo thumbnail");
            plain.Click(Stage.FindNamed("Thumbnail")!);
            // Longer than the other pauses, because the panel is wanted as it looks after its own
            // delay.
            plain.Wait(5);
            sheet.Add(plain, "Promo panel after its delay");
        }

        // Written once at the end, so a step that throws earlier means this save is not reached.
        sheet.Save(arguments[0]);
        return 0;
    }
}
