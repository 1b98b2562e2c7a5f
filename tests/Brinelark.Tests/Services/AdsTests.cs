/*
 * Runs the ad code inside a TestApp on the title scene and judges it by the demo host's request
 * list, the load states, the log and the nodes on the stage. Most tests follow one path: start a
 * DemoHost, pass its settings to the app, press a button on the consent form through Answer, wait
 * with Until for a load state, then ask AdsHandler for an ad. The interstitial request waits for
 * the consent answer, so a changed host reply is set before it. The host is declared before the
 * app, so the app is disposed first.
 */
using Brinelark.Services.Ads;
using Brinelark.Services.Ads.Network;

namespace Brinelark.Tests.Services;

public sealed class AdsTests
{
    /// <summary>
    /// Holds just the start of the log line, as the tests compare with StartsWith; each match
    /// counts as one refusal for spacing.
    /// </summary>
    private const string TooSoon = "Interstitial Ad is NOT shown as time passed since last ad is only";

    [Fact]
    public void WithTheDefaultSettingsNoAdAndNoConnection()
    {
        // The device is online but the app gets no host settings, so the zero requests below come
        // from the settings and not from a missing connection.
        using var app = new TestApp("Title", device: new TestDevice { IsOnline = true });
        app.Wait(5);
        AdsHandler.Instance.ShowInterstitialAd();
        AdsHandler.Instance.ShowBannerAd();
        app.Wait(3);
        Assert.Equal(0, Web.RequestsSent);
        Assert.Null(Stage.FindNamed("Consent Form"));
        Assert.Null(Stage.FindNamed("Full Screen Ad"));
    }

    [Fact]
    public void InterstitialsWaitForConsentKeepTheirSpacingAndCanAlwaysBeClosed()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        Answer(app, "Plain ads only");
        var viewer = app.Find<InterstitialAdViewer>();
        app.Until(() => viewer.adLoadState == AdLoadState.Loaded);
        // The answer "Plain ads only" has to reach the ad request itself, where it appears as
        // npa=1.
        Assert.Contains(host.Requests,
            request => request.Path.StartsWith("/interstitial/brinelark-test-interstitial/") && request.Path.Contains("npa=1"));

        // The ad is loaded, yet it is refused: the 90 second spacing already holds for the first
        // interstitial after the start.
        AdsHandler.Instance.ShowInterstitialAd();
        Assert.Contains(app.Logged, line => line.StartsWith(TooSoon));
        // The spacing alone can take up to 90 seconds, so the wait may last 100.
        app.Until(() => Clock.Time - viewer.LastInterstitialShownTime >= 90, within: 100);
        AdsHandler.Instance.ShowInterstitialAd();
        var ad = app.Find("Full Screen Ad");
        Assert.True(TestApp.Facade.SceneHandler.IsCovered);

        app.Click(ad.Children.Single(child => child.Name == "CloseButton"));
        app.Until(() => !ad.Exists());
        Assert.False(TestApp.Facade.SceneHandler.IsCovered);
        // Closing an ad starts the next load at once, so the state is Loading and not empty.
        Assert.Equal(AdLoadState.Loading, viewer.adLoadState);

        // 60 seconds after the close is under 90, so the next ask is refused; 31 more make 91, and
        // the ad may open. The refusals are counted before and after because the log still holds
        // the earlier one.
        app.Wait(60);
        var refusals = app.Logged.Count(line => line.StartsWith(TooSoon));
        AdsHandler.Instance.ShowInterstitialAd();
        Assert.Equal(refusals + 1, app.Logged.Count(line => line.StartsWith(TooSoon)));
        app.Wait(31);
        AdsHandler.Instance.ShowInterstitialAd();
        app.Find("Full Screen Ad");
    }

    [Fact]
    public void AnInterstitialAskedForBeforeConsentWaitsForTheNetworkInsteadOfFailing()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        // The form is open but unanswered, so the ask below comes before any consent.
        app.Until(() => Stage.FindNamed("Consent Form") is not null);
        AdsHandler.Instance.ShowInterstitialAd();
        var viewer = app.Find<InterstitialAdViewer>();
        app.Wait(5);
        // The ask is held back: the state says Loading although no interstitial request has
        // reached the host.
        Assert.Equal(AdLoadState.Loading, viewer.adLoadState);
        Assert.DoesNotContain(host.Paths, path => path.StartsWith("/interstitial/"));

        Answer(app, "Allow");
        app.Until(() => viewer.adLoadState == AdLoadState.Loaded);
        // A zero counter shows that the time spent waiting for consent was not booked as a failed
        // load.
        Assert.Equal(0, viewer.adFailedRetryCounter);
    }

    [Fact]
    public void FailedInterstitialLoadsBackOffAndStopAfterTwenty()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        app.ExpectError("Interstitial ad failed to load an ad with error");
        // Replaces the picture with a 404 before consent is given, so that the very first load
        // fails too.
        host.Replies["/interstitial/brinelark-test-interstitial/interstitial.png"] = new ServerReply("gone", 404);
        Answer(app, "Allow");
        var times = new List<float>();
        // Notes the clock on the frame in which a new interstitial request shows up. Comparing the
        // total with times.Count also catches a request made before this hook was added, and adds
        // one time per frame.
        app.Stepped += () =>
        {
            if (host.Paths.Count(path => path.StartsWith("/interstitial/")) > times.Count)
                times.Add(Clock.Time);
        };

        // A recorded time can be late by about one frame, so short frames keep the error small
        // enough to be rounded away below. The expected gaps add up to 50 + 1350 = 1400 seconds,
        // which fits in the limit of 1500.
        app.FrameSeconds = 0.1;
        app.Until(() => times.Count == 21, within: 1500);
        // Waits far longer than the longest gap of 160 seconds, so a further retry would be seen.
        // One first load and twenty retries make 21.
        app.Wait(400);
        Assert.Equal(21, times.Count);
        var gaps = times.Zip(times.Skip(1), (a, b) => MathF.Round(b - a)).ToArray();
        // The first five gaps are 10 seconds, and from there gap n is 10 × (n − 4): the sixth is
        // 20 and the twentieth 160.
        Assert.Equal([10, 10, 10, 10, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160], gaps);
        Assert.Equal(AdLoadState.Failed, app.Find<InterstitialAdViewer>().adLoadState);

        // Giving up is not final: a new ask starts another load, which makes the 22nd request.
        AdsHandler.Instance.ShowInterstitialAd();
        app.Until(() => times.Count == 22);
    }

    [Fact]
    public void AMediationInterstitialThatFailsToShowTakesItsCoverAwayAndLoadsAgain()
    {
        using var host = new DemoHost { Mediation = true };
        using var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        Answer(app, "Allow");
        var mediation = MediationAdViewer.instance!;
        app.Until(() => mediation.interstitialAdLoadState == MediationAdLoadState.Loaded);
        // With mediation on, the handler has no interstitial viewer of its own.
        Assert.Null(app.Find<AdsHandler>()._interstitialAdViewer);
        mediation.LoadRewardedAd();
        app.Until(() => mediation.rewardAdLoadState == MediationAdLoadState.Loaded);
        // The spacing must have passed first, or the ask below would be refused for time and never
        // reach the failing show.
        app.Until(() => Clock.Time - mediation.LastInterstitialShownTime >= 90, within: 100);

        // The rewarded ad takes the screen first, so the interstitial cannot open.
        mediation.showRewardAd_Mediation();
        AdsHandler.Instance.ShowInterstitialAd();
        // The cover goes up with the ask, before it is known that the ad cannot open, so the
        // failure has to take it down again.
        Assert.True(TestApp.Facade.SceneHandler.IsCovered);
        app.Until(() => mediation.interstitialAdLoadState != MediationAdLoadState.Showing);
        Assert.False(TestApp.Facade.SceneHandler.IsCovered);
        Assert.Equal(MediationAdLoadState.Loading, mediation.interstitialAdLoadState);
        app.Until(() => mediation.interstitialAdLoadState == MediationAdLoadState.Loaded, within: 15);

        // The ad still on the screen is the rewarded one, and closing it must pay out the reward.
        var earned = 0;
        mediation.OnRewardEarned += () => earned++;
        app.Click(app.Find("Full Screen Ad").Children.Single(child => child.Name == "CloseButton"));
        app.Until(() => earned == 1);
        Assert.Contains(host.Paths, path => path == "/mediation-banner/DefaultBanner/320x50.png");
    }

    [Fact]
    public void BannersFollowTheirSizesAndTheExitBannerCountsAsLoadedOnlyOnceItHas()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        var ads = AdsHandler.Instance;
        app.ExpectError("Ad Size Not Proper");
        // LargeBanner is not accepted for the ordinary banner: the size reads back as Banner and
        // the expected error is logged. The exit banner keeps its large size even after the
        // setting is put back, as the 320x100 request below shows.
        ads.bannerAdSize = BannerAdSizeEnum.LargeBanner;
        Assert.Equal(AdSize.Banner, ads.BannerAdSize);
        Assert.Equal(AdSize.LargeBanner, ads.ExitBannerAdSize);
        ads.bannerAdSize = BannerAdSizeEnum.Banner;

        Answer(app, "Allow");
        // The exit banner must not count as loaded straight after consent, while its answer is
        // still to come.
        Assert.False(ads.IsExitBannerLoaded);
        app.Until(() => ads.IsExitBannerLoaded);
        Assert.Contains("/banner/brinelark-test-adaptive-banner/320x100.png", host.Paths);
        var banner = ads._bannerAdViewer!._bannerView!;
        app.Until(() => banner.ResponseInfo is not null);
        // Loading does not show the ordinary banner; it stays off the screen until ShowBannerAd.
        Assert.False(banner.IsOnScreen);
        ads.ShowBannerAd();
        Assert.True(banner.IsOnScreen);
        // The size is that of a 320x50 banner doubled: 320 × 2 = 640 and 50 × 2 = 100.
        Assert.Equal(new Vector2(640, 100), ads.BannerSize);

        // Shown and hidden while still loaded: nothing is reloaded, and the same banner can show again.
        ads.ShowExitBannerAd();
        ads.HideExitBannerAd();
        Assert.True(ads.IsExitBannerLoaded);
        // This flag stays true after the hide, so it tells that the banner has been shown, not
        // that it is on the screen.
        Assert.True(ads.isExitBannerShown);
    }

    [Fact]
    public void ABannerComesBackWithTheFocusOnlyOnceItsViewWasReplaced()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        var ads = AdsHandler.Instance;
        Answer(app, "Allow");
        var viewer = ads._bannerAdViewer!;
        app.Until(() => viewer._bannerView?.ResponseInfo is not null);

        // Never replaced: the banner stays as the child left it.
        Refocus(app);
        Assert.False(viewer._bannerView!.IsOnScreen);

        // Replaces the view by hand. The banner is read again afterwards, because the earlier view
        // is no longer the current one.
        viewer._CreateBannerView();
        viewer._LoadAd();
        var banner = viewer._bannerView!;
        app.Until(() => banner.ResponseInfo is not null);
        Assert.True(ads.IsBannerAdShowing);
        ads.HideBannerAd();
        Assert.False(banner.IsOnScreen);
        // The same loss and return of focus that left the first view hidden now brings the
        // replaced view back, even after HideBannerAd.
        Refocus(app);
        Assert.True(banner.IsOnScreen);
    }

    private static void Refocus(TestApp app)
    {
        // Loss and return each get a frame of their own, so that the app can react to the loss
        // before the focus is back.
        Focus.Feed(false);
        app.Step();
        Focus.Feed(true);
        app.Step();
    }

    [Fact]
    public void ABannerAskedForBehindTheExitPopupStaysHiddenSoThePopupsButtonsCanBePressed()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        var ads = AdsHandler.Instance;
        Answer(app, "Allow");
        app.Until(() => ads.IsExitBannerLoaded && ads._bannerAdViewer?._bannerView?.ResponseInfo is not null);
        var banner = ads._bannerAdViewer!._bannerView!;
        ads.ShowBannerAd();
        Assert.True(banner.IsOnScreen);
        // The popup is inactive until Back is pressed, so the search has to include inactive
        // nodes.
        var popup = Stage.Nodes(includeInactive: true).First(node => node.Name == "ExitMoreAppPopup");
        app.Tap(Key.Back);
        app.Until(() => popup.Active);
        Assert.False(banner.IsOnScreen);

        // As a level that starts in the game behind the popup does.
        ads.ShowBannerAd();
        app.Wait(1);
        Assert.False(banner.IsOnScreen);
        // Reaching the buttons is what counts here; if one is covered, the message names the node
        // that a press at its position would hit.
        Assert.All(["Stay", "Leave"], name => Assert.True(app.CanReach(Stage.FindNamed(name)!),
            $"{name} is under {HitTest.At(((Spot)Stage.FindNamed(name)!).Position)?.Name}"));
    }

    [Fact]
    public void OfflineBannersTryAgainOnTheirOwnTimers()
    {
        using var host = new DemoHost();
        var device = new TestDevice { IsOnline = true };
        using var app = new TestApp("Title", host.Settings, device: device);
        app.Until(() => Stage.FindNamed("Consent Form") is not null);
        // Goes offline only once the form is up, so that consent can still be answered while the
        // banners find no connection.
        device.IsOnline = false;
        Answer(app, "Allow");
        app.Wait(61);
        // The first view of each kind is taken off the count, leaving the retries. Six and two
        // within 61 seconds fit timers of 10 and 30 seconds.
        Assert.Equal(6, app.Logged.Count(line => line == "Creating banner view") - 1);
        Assert.Equal(2, app.Logged.Count(line => line == "Creating exit banner ad view") - 1);
        Assert.DoesNotContain(host.Paths, path => path.StartsWith("/banner/"));
    }

    [Fact]
    public void TheConsentAnswerIsKeptAndThePrivacyButtonReopensTheForm()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings, device: new TestDevice { IsOnline = true });
        Answer(app, "Allow");
        // "Allow" is stored as 1 and "Plain ads only" as 0.
        Assert.Equal(1, Prefs.GetInt(Consent.AnswerKey));
        TestApp.Facade.ShowSettings();
        Assert.True(app.Find<PrivacyOptionsButton>().privacyButton.Interactable);

        // The stored answer outlives the relaunch, so the ads get ready without showing the form.
        app.Relaunch("Title");
        app.Until(() => AdsHandler.Instance.IsInitialized);
        Assert.Null(Stage.FindNamed("Consent Form"));
        TestApp.Facade.ShowSettings();
        var button = app.Find<PrivacyOptionsButton>();
        app.Wait(1);
        app.Click(button);
        Answer(app, "Plain ads only");
        Assert.Equal(0, Prefs.GetInt(Consent.AnswerKey));
    }

    /// <summary>
    /// Searches for the choice inside the form only, so a node of the same name elsewhere is not
    /// pressed, and returns once the form is gone.
    /// </summary>
    private static void Answer(TestApp app, string choice)
    {
        var form = app.Find("Consent Form");
        app.Click(FindWithin(form, choice));
        app.Until(() => !form.Exists());
    }

    /// <summary>
    /// Searches depth first, the node itself before its children, and gives the first match; the
    /// result is null when no node below has the name.
    /// </summary>
    private static Node FindWithin(Node node, string name) =>
        node.Name == name ? node
            : node.Children.Select(child => FindWithin(child, name)).FirstOrDefault(found => found is not null)!;
}
