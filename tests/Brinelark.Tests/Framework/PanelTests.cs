/*
 * Covers the panels that open over a scene: the parental gate, the settings, the message dialog
 * and the rating dialog. Tests click through a running TestApp and read the outcome from Facade,
 * from the nodes on the Stage, from the sounds heard and from the faked machine. Panels slide, and
 * touches are blocked meanwhile, so a test waits for app.IsRevealed or a fixed time before its
 * next press. State that must exist at launch is put into Prefs by the prepare callback.
 */
using static Brinelark.Testing.TestApp;

namespace Brinelark.Tests.Framework;

public sealed class PanelTests
{
    /// <summary>
    /// The cases sit on both sides of each bound, with the clock in 2025: 2007 gives 18 and 2008
    /// gives 17, 1925 gives 100 and 1924 gives 101. The year 2030 gives a negative age.
    /// </summary>
    [Theory]
    [InlineData(2007, true)]
    [InlineData(2008, false)]
    [InlineData(1925, true)]
    [InlineData(1924, false)]
    [InlineData(2030, false)]
    public void TheGateOpensTheSettingsOnlyForAges18To100(int year, bool opens)
    {
        using var app = new TestApp("Selection");
        app.Click("Settings Button");
        app.EnterYear(year);
        app.Wait(1.2f);

        Assert.Contains("Ask a grown up to help you", app.Heard);
        Assert.Equal(opens, Facade.IsSettingScreenOpen());
        // The backdrop exists only while the settings are open; after a refusal it must be gone,
        // as the gate is in both cases.
        Assert.Equal(opens ? 0.75f : null, Stage.FindNamed("Backdrop")?.Require<Image>().Alpha);
        Assert.Null(Stage.FindNamed("ParentalGate"));
        Assert.True(app.IsRevealed);
    }

    [Theory]
    [InlineData("de", 15, "German_PG")]
    [InlineData("es", 33, "Espanol_PG")]
    [InlineData("nb", 25, "Norwegian_PG")]
    [InlineData("he", 17, null)]
    [InlineData("ja", 9, "Ask a grown up to help you")]
    [InlineData("sw", 9, "Ask a grown up to help you")]
    public void TheFirstStartTakesTheSystemLanguageAndTheGateSpeaksIt(string system, int index, string? prompt)
    {
        using var app = new TestApp("Selection", device: new TestDevice { Language = system });
        // The machine changes to French after the first start, so the relaunch shows that the
        // stored choice wins over the system language.
        app.Machine.Language = "fr";
        app.Relaunch("Selection");
        app.Click("Settings Button");
        app.Step(3);

        Assert.Equal((index, index), (Languages.Selected, Locales.Selected));
        // SingleOrDefault also fails the test if two prompts were played. A null prompt means that
        // the gate opens in silence.
        Assert.Equal(prompt, app.Heard.SingleOrDefault(clip => clip.EndsWith("_PG") || clip.StartsWith("Ask")));
    }

    [Fact]
    public void TheGateSpeaksInEveryLanguageOfItsTableAndIsSilentInTheOthers()
    {
        using var app = new TestApp("Selection");
        // The loop goes one step beyond both ends of the table, 0 to 38, to cover a stored index
        // that fits no language.
        for (var index = -1; index <= 39; index++)
        {
            Prefs.SetInt(PrefKeys.SelectedLanguage, index);
            app.Played.Clear();
            Facade.ShowParentalGate(() => { });
            app.Step(3);

            var prompt = app.Heard.SingleOrDefault(clip => clip.EndsWith("_PG") || clip.StartsWith("Ask"));
            // Indexes 17 and 19 lie inside the table but have no prompt.
            var silent = index is 17 or 19 or < 0 or > 38;
            Assert.True(silent ? prompt is null : prompt is not null && prompt == Languages.GatePrompt(index),
                $"language {index} gave {prompt ?? "silence"}");
            // Silence must come from not asking for a clip, not from asking for one that doesn't
            // exist.
            Assert.DoesNotContain(app.Logged, line => line.Contains("No asset found"));
            // The gate has to be closed and gone before the next round, or its successor would
            // open over it.
            app.Click("CloseButton");
            app.Wait(1);
        }
    }

    [Fact]
    public void BothSwitchesSilenceWhatTheyShouldAndSurviveARelaunch()
    {
        using var app = new TestApp("Selection");
        OpenSettings(app);
        app.Click("Music");
        // Looping playbacks are the music, so none may be left once its switch is off.
        Assert.DoesNotContain(Speakers.Sounding, playback => playback.Loops);
        app.Click("Sounds");

        // A fresh launch, a game and the way home are passed with both switches off, to show that
        // the stored values are obeyed everywhere on that path.
        app.Relaunch("Shadow Matching");
        app.Wait(2);
        app.Next();
        app.GoHome();
        Assert.Empty(app.Heard);

        OpenSettings(app);
        // The gate's prompt is heard although sounds are switched off.
        Assert.Equal(["Ask a grown up to help you"], app.Heard);
        Assert.False(Facade.IsBgmEnabled() || Facade.IsSfxEnabled());
        app.Click("Sounds");
        app.Click("Music");
        // The skipped entry is that prompt. After it, turning both switches on again gives one
        // click sound and the restarted music.
        Assert.Equal(["BackClick", "DefaultMusic"], app.Heard.Skip(1));
    }

    [Fact]
    public void ADialogBlocksTouchesWhileItSlidesAndRunsOnlyThePressedAction()
    {
        using var app = new TestApp("Title");
        var pressed = new List<string>();
        Facade.ShowPopUpWithDoubleButton("Notice", "Hello", "Yes", () => pressed.Add("yes"), "No", () => pressed.Add("no"));
        // Touches stay blocked for the half second of the slide, so the button below can be
        // pressed only afterwards.
        Assert.Equal(0.5f, app.Until(() => app.IsRevealed), 0.02f);

        app.Click("Negative");
        app.Until(() => app.IsRevealed);
        Assert.Equal(["no"], pressed);

        Facade.ShowPopUpWithNoButton("", "Wait");
        Assert.Empty(app.Find("PopUpDialog").FindAll<Button>());
    }

    /// <summary>
    /// The delays catch the moving dialog early, midway and late in its slide.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    public void ADialogShownAgainWhileItSlidesOutEndsShownAndStillHidesAndShowsLater(float after)
    {
        using var app = new TestApp("Title");
        Facade.ShowPopUpWithNoButton("", "Wait");
        app.Until(() => app.IsRevealed);

        Facade.HidePopUpDialog();
        app.Wait(after);
        Facade.ShowPopUpWithNoButton("", "Again");
        app.Wait(1);
        // A hide that finishes after the new show would remove the dialog, so it is checked a full
        // second later, when both slides are over.
        Assert.True(IsShown());
        Assert.True(app.IsRevealed);

        Facade.HidePopUpDialog();
        app.Wait(1);
        Assert.Null(Stage.FindNamed("PopUpDialog"));
        Facade.ShowPopUpWithNoButton("", "Once more");
        app.Wait(1);
        Assert.True(IsShown());

        // The later call decides, also the other way round.
        Facade.HidePopUpDialog();
        // This wait lets the dialog leave completely, so the next show starts from outside and the
        // hide after it interrupts a slide inwards.
        app.Wait(0.6f);
        Facade.ShowPopUpWithNoButton("", "Last");
        app.Wait(after);
        Facade.HidePopUpDialog();
        app.Wait(1);
        Assert.Null(Stage.FindNamed("PopUpDialog"));
        Assert.True(app.IsRevealed);

        // Being on the stage isn't enough: a dialog stuck halfway is there too, but not at the
        // zero position where it rests.
        static bool IsShown() => Stage.FindNamed("PopUpDialog") is { } dialog && dialog.Rect.Position == Vector2.Zero;
    }

    [Fact]
    public void HidingAHiddenPanelDoesNothing()
    {
        using var app = new TestApp("Title");
        // No dialog was ever shown here, so hiding must neither create one nor leave touches
        // blocked.
        Facade.HidePopUpDialog();
        Assert.Null(Stage.FindNamed("PopUpDialog"));
        Assert.True(app.IsRevealed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyLeavesTheSelectionScreenInOnePressAndClosesThePanelOnlyWithoutAds(bool ads)
    {
        using var app = new TestApp("Selection", prepare: () => Prefs.SetInt("ISAdsShow", ads ? 1 : 0));
        OpenSettings(app);
        app.Tap(Key.Back);
        app.UntilIn(GameScene.MainScreen);
        // One press leaves the scene in both cases, but with ads the panel stays open and travels
        // along to the title screen.
        Assert.Equal(ads, Facade.IsSettingScreenOpen());

        // On the title screen a panel still open takes a press of its own.
        if (ads)
        {
            app.Tap(Key.Back);
            app.Until(() => !Facade.IsSettingScreenOpen());
            Assert.False(app.Machine.HasQuit);
        }

        app.Tap(Key.Back);
        Assert.True(app.Machine.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnTheTitleOneBackPressClosesTheRateUsDialogAndOnlyTheNextLeaves(bool ads)
    {
        var settings = new AppSettings { StoreHost = "https://store.example", StoreId = "app.id" };
        using var app = new TestApp("Title", settings, prepare: () => Prefs.SetInt("ISAdsShow", ads ? 1 : 0));
        app.Click("Rate Us");
        // Being open is not enough, since the dialog may still be sliding; the press below is
        // meant for a dialog at rest.
        app.Until(() => Facade.IsRateUsOpen() && app.IsRevealed);

        app.Tap(Key.Back);
        Assert.False(app.Machine.HasQuit);
        Assert.False(Facade.ExitMoreAppsBool);
        // The first press is used up by the dialog, so the app must still be running when it has
        // closed.
        app.Until(() => !Facade.IsRateUsOpen());

        app.Tap(Key.Back);
        Assert.True(app.Machine.HasQuit);
    }

    [Fact]
    public void SupportAndRatingLeadToTheConfiguredPlaces()
    {
        var settings = new AppSettings
        {
            StoreHost = "https://store.example",
            StoreId = "app.id",
            StoreTitle = "Brinelark",
            SupportAddress = "help@example.org"
        };
        using var app = new TestApp("Selection", settings);
        OpenSettings(app);
        app.Click("Support");
        app.Click("Rate us");

        // The body opens with an encoded line break, and the support details follow in the same
        // link with their spaces as %20.
        Assert.StartsWith("mailto:help@example.org?subject=FeedBack for Brinelark&body=%0D%0A", app.Machine.OpenedLinks[0]);
        Assert.Contains("SUPPORT%20INFORMATION", app.Machine.OpenedLinks[0]);
        Assert.Equal("https://store.example/store/apps/details?id=app.id", app.Machine.OpenedLinks[1]);
        // Following the rating link also records that the rating was visited.
        Assert.True(Prefs.IsSet(PrefKeys.IsCheckRating));
    }

    /// <summary>
    /// Passes the gate with 1990, which is well inside the allowed ages, and returns only when the
    /// settings have come to rest and can be clicked. The app must be on a screen with a settings
    /// button, and the gate's prompt is added to the sounds heard.
    /// </summary>
    internal static void OpenSettings(TestApp app)
    {
        app.Click("Settings Button");
        app.EnterYear(1990);
        app.Until(() => Facade.IsSettingScreenOpen() && app.IsRevealed);
    }
}
