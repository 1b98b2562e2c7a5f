/*
 * Exercises the selection screen in both layouts: its scroll position, night mode, rating prompt,
 * sister apps and return from games. Most tests prepare preferences, launch the screen, go into a
 * game and home again, and then look at what was kept. WithStore supplies the store address and
 * the single sister app that the rating and store tests rely on.
 */
using Brinelark.Shell.Selection;
using static Brinelark.Testing.TestApp;

namespace Brinelark.Tests.Shell;

public sealed class SelectionTests
{
    private static readonly AppSettings WithStore = new()
    {
        StoreHost = "https://store.example",
        StoreId = "our.app",
        SisterApps = new Dictionary<string, string> { ["Wumbly"] = "wumbly.app" },
    };

    [Fact]
    public void ComingHomeRestoresTheScrollPosition()
    {
        using var app = new TestApp("Selection");
        var last = Roster.Games.Last(game => game.HasButton).Name;
        app.ScrollTo(last);
        // Lets the scrolling come to rest, so that the remembered position is a final one.
        app.Wait(3);
        var place = ((Spot)app.Find(last)).Position;

        app.Choose(last);
        app.GoHome();
        app.Wait(1.1f);
        // Two units of tolerance allow for a small drift in the restored position.
        Assert.Equal(place.X, ((Spot)app.Find(last)).Position.X, 2f);
    }

    [Fact]
    public void NightComesAndGoesAndIsRemembered()
    {
        using var app = new TestApp("Selection");
        app.Click("Night");
        // The night backdrop's sprite is called LightModeBG, despite its name; the day backdrop is
        // the reef.
        Assert.Equal("LightModeBG", app.Find("Background").Require<SpriteRenderer>().Sprite!.Name);
        // Right after the press there is no Day button yet. After the relaunch it is there to be
        // pressed, and Night is gone.
        Assert.Null(Stage.FindNamed("Day"));
        app.Relaunch("Selection");
        Assert.Equal("LightModeBG", app.Find("Background").Require<SpriteRenderer>().Sprite!.Name);
        Assert.Null(Stage.FindNamed("Night"));

        app.Click("Day");
        Assert.Same(Backdrop.Reef, app.Find("Background").Require<SpriteRenderer>().Sprite);
        Assert.Equal(["Night Mode Music", "Day Mode Music"], app.Logged.Where(line => line.EndsWith("Mode Music")));
    }

    /// <summary>
    /// With two earlier prompts the system is asked; with three the app's own dialog opens, unless
    /// the player has rated or no store is configured.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, true, false)]
    [InlineData(3, false, true, false, true)]
    [InlineData(3, true, true, false, false)]
    [InlineData(3, false, false, false, false)]
    public void TheFifthArrivalAsksForARating(
        int earlierPrompts, bool hasRated, bool hasStore, bool asksTheSystem, bool opensDialog)
    {
        using var app = new TestApp("Selection", hasStore ? WithStore : null, prepare: () =>
        {
            Prefs.SetInt("RateUsCounterSave", earlierPrompts);
            Prefs.SetInt(PrefKeys.IsCheckRating, hasRated ? 1 : 0);
        });
        // Arrivals one to four must leave the counter alone. Each visit waits 1.8 seconds, as long
        // as the fifth, so a prompt that came too early would be seen.
        for (var arrival = 1; arrival < 5; arrival++)
        {
            app.Wait(1.8f);
            Assert.Equal(earlierPrompts, Prefs.GetInt("RateUsCounterSave"));
            app.Choose("Shadow Matching");
            app.GoHome();
        }

        app.Wait(1.8f);
        // The counter rises in all four cases, even where nothing is shown.
        Assert.Equal(earlierPrompts + 1, Prefs.GetInt("RateUsCounterSave"));
        Assert.Equal((asksTheSystem, opensDialog), (app.Logged.Contains("Request For Native pop up"), Facade.IsRateUsOpen()));
    }

    [Theory]
    [InlineData("Selection")]
    [InlineData("Box Selection")]
    public void ASisterAppsPageOpensOnlyBehindTheGate(string screen)
    {
        using var app = new TestApp(screen, WithStore);
        // Wimbrel is not among the configured sister apps, so it gets no button.
        Assert.Null(Stage.FindNamed("Wimbrel"));
        app.Click(app.ScrollTo("Wumbly"));
        app.Click("Download");
        // A child's year is turned away, and the next press on Download meets the gate again
        // instead of opening the page.
        app.EnterYear(2020);
        app.Click("Download");
        Assert.Empty(app.Machine.OpenedLinks);

        app.EnterYear(1980);
        app.Wait(0.6f);
        Assert.Equal(["https://store.example/store/apps/details?id=wumbly.app&referrer=utm_source%3Dbrinelark-animatedmoreapps"],
            app.Machine.OpenedLinks);
    }

    [Theory]
    [InlineData("circular")]
    [InlineData("box")]
    public void TheBoxScreenOpensWhatWasChosenAndIsComeBackTo(string storedLayout)
    {
        // The layout from the settings wins over the stored one: the box screen must open even
        // when "circular" was saved.
        using var app = new TestApp("Selection", new AppSettings { SelectionLayout = "box" },
            prepare: () => Prefs.SetString(PrefKeys.Layout, storedLayout));
        app.Choose("Shadow Matching");
        Assert.Equal("Shadow Matching", app.HostedGame);

        app.GoHome();
        app.Choose(PoolNames.Christmas);
        // The Christmas button starts some game from its pool, so the pool is checked and not a
        // name.
        Assert.True(GameLoader.Instance.ChristmasGame());

        app.GoHome();
        app.Find<SelectionScreenHandlerBoxLayout>();
        // Counts scene loads from here on: one press on Back must load the title once and nothing
        // in between.
        var loads = 0;
        Stage.SceneLoaded += _ => loads++;
        app.Wait(1.1f);
        app.Tap(Key.Back);
        app.UntilIn(GameScene.MainScreen);
        Assert.Equal(1, loads);
    }
}
