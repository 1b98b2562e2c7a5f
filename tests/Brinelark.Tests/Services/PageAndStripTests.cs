/*
 * Starts the app from the splash and checks where a feed of sister apps leads. When the page's
 * feed is ready, the page comes between splash and title, and the strip then shows on the title;
 * when the host is down, the splash goes straight to the title and the strip stays hidden. The
 * position of the rate button tells whether the title made room.
 */
using Brinelark.Services.CrossPromotion;
using Brinelark.Shell.Title;
using RuvaZudIdevor.Modules;

namespace Brinelark.Tests.Services;

public sealed class PageAndStripTests
{
    [Fact]
    public void AReadyFeedPutsThePageAfterTheSplashAndTheStripOnTheTitle()
    {
        using var host = new DemoHost { ShowAds = false };
        using var app = new TestApp(settings: host.Settings);

        // A feed downloaded in full may come after the splash on a busy machine; a stored one is ready as it ends.
        app.Until(() => Carrow_MoreAppsHandler.Instance is { CanShowMoreApps: true });
        app.Relaunch();
        app.UntilIn(GameScene.CarrowMoreApp);
        var icons = app.Find("Icons").Children.Single(child => child.Name == "Content").Children;
        Assert.Equal(4, icons.Count);
        Assert.All(icons, icon => Assert.NotNull(icon.Require<Image>().Sprite));

        app.Click(icons[1]);
        Assert.Equal(host.Url + "/store/apps/details?id=com.example.wumbly", app.Machine.OpenedLinks.Single());
        // Opening a store link must not leave the page; only Play leads on to the title.
        Assert.Equal(GameScene.CarrowMoreApp, GameScenes.Active);

        app.Click(app.Find("Play"));
        app.UntilIn(GameScene.MainScreen);
        var strip = app.Find<MoreAppsScrollHandler>();
        app.Until(strip.IsMoreAppsPanelEnable);
        app.Step();
        // With the strip on show the button sits at -234, which is 67 to the left of its place at
        // -167 without the strip.
        Assert.Equal(-234, app.Find<MainScreenHandler>().rateusButton!.Rect.Position.X);
    }

    [Fact]
    public void WithoutItsFeedTheSplashGoesToTheTitleWithTheStripHidden()
    {
        using var host = new DemoHost { ShowAds = false, IsDown = true };
        using var app = new TestApp(settings: host.Settings);
        app.ExpectError("Failed to download");
        app.UntilIn(GameScene.MainScreen);
        app.Wait(1);
        // The extra second gives a late strip the chance to appear before it is found hidden.
        Assert.False(app.Find<MoreAppsScrollHandler>().IsMoreAppsPanelEnable());
        // Nothing of the strip shows, not even its empty tray.
        var placeholder = app.Find("moreAppsAd");
        Assert.Null(placeholder.Get<Image>());
        Assert.All(placeholder.Children, child => Assert.False(child.Active));
        Assert.Equal(-167, app.Find<MainScreenHandler>().rateusButton!.Rect.Position.X);
    }
}
