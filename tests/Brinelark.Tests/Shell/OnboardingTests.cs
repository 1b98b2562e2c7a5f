/*
 * Plays through the first launch: the intro video, then one of two onboardings, then the title
 * screen. The OnBoardingExp preference decides between the questionnaire and the paged version,
 * and the ShownKey preference records that onboarding is over. Tests press buttons by their
 * caption and then compare scenes, preferences, heard clips and log lines.
 */
using Brinelark.Shell.Onboarding;

namespace Brinelark.Tests.Shell;

public sealed class OnboardingTests
{
    private static readonly AppSettings WithIntro = new() { ShowIntro = true };

    [Fact]
    public void TheIntroLeadsThroughTheQuestionnaireToTheTitleOnce()
    {
        using var app = new TestApp(settings: WithIntro);
        app.UntilIn(GameScene.Intro);
        // Until returns the seconds that passed, so this checks that the skip button appears five
        // seconds into the intro.
        Assert.Equal(5, app.Until(() => Stage.FindNamed("Skip") is not null), 0.05f);
        app.Click("Skip");
        app.UntilIn(GameScene.OnBoardingScene);

        // Picks 2 years and then 4 years, so the answer is changed before moving on.
        string[] presses = ["Start", "Next", "2 years", "4 years", "Next", "Yes", "Next", "Music", "Puzzles", "Next", "Play"];
        foreach (var press in presses)
            app.Click(press);
        app.UntilIn(GameScene.MainScreen);
        // Counts voice lines from the age question onwards; earlier sounds and clips that are not
        // voice lines are left out.
        Assert.Equal(5, app.Heard.SkipWhile(clip => !clip.StartsWith("What is the age"))
            .Count(clip => Voice.All.Any(line => line.Name == clip)));
        Assert.True(Prefs.IsSet(Onboarding.ShownKey));

        app.Relaunch();
        // Stops at the first scene after the start-up one, so a detour through the intro would
        // fail the next assertion.
        app.Until(() => Stage.SceneIndex > 0);
        Assert.Equal(GameScene.MainScreen, GameScenes.Active);
    }

    [Fact]
    public void ThePagedOnboardingUsesTheChildsNameButNeverLogsIt()
    {
        // Yes for the experiment leads from the intro to the paged onboarding instead of the
        // questionnaire.
        using var app = new TestApp("Intro", prepare: () => Prefs.SetString("OnBoardingExp", "Yes"));
        app.UntilIn(GameScene.OnBoarding);
        app.Click("Continue");
        app.Click("Continue");
        app.Click("Girl");
        app.Click("Name");
        app.Type("Maribel");
        app.Click("Continue");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "What is the age of Maribel?");

        string[] presses = ["3 years", "Continue", "A little", "Continue", "Shapes", "Memory", "Continue", "Music", "Continue"];
        foreach (var press in presses)
            app.Click(press);
        // Gives the progress display its three seconds to reach 100% before Play is pressed.
        app.Wait(3.1f);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "100%");
        app.Click("Play");
        app.UntilIn(GameScene.MainScreen);

        // The skills were pressed as Shapes, then Memory, but are logged the other way round, so
        // the log does not follow the order of pressing.
        Assert.Equal(["Q1: Girl", "Q2: 3", "Q3: A_Little", "Q4: Memory, Shapes", "Q5: Music"],
            app.Logged.Where(line => line.StartsWith('Q')));
        Assert.Equal(("Girl", "Maribel", 1),
            (Prefs.GetString("Gender"), Prefs.GetString("UserName"), Prefs.GetInt(Onboarding.ShownKey)));
        Assert.DoesNotContain(app.Logged, line => line.Contains("Maribel"));
    }

    /// <summary>
    /// The null case is the offline one: the intro is skipped, yet nothing may be reported.
    /// </summary>
    [Theory]
    [InlineData(true, true, "False")]
    [InlineData(false, true, "True")]
    [InlineData(true, false, null)]
    public void TheIntroReportsWhetherItWasSkippedOrWatched(bool skip, bool online, string? watchedToTheEnd)
    {
        using var app = new TestApp(settings: WithIntro, device: new TestDevice { IsOnline = online });
        app.UntilIn(GameScene.Intro);
        if (skip)
        {
            app.Until(() => Stage.FindNamed("Skip") is not null);
            app.Click("Skip");
        }
        app.UntilIn(GameScene.OnBoardingScene);
        string[] reported = watchedToTheEnd is null ? [] : [$"Intro video watched to the end: {watchedToTheEnd}"];
        Assert.Equal(reported, app.Logged.Where(line => line.StartsWith("Intro video watched")));
    }

    [Fact]
    public void AfterTheOnboardingTheIntroEndsAtTheTitle()
    {
        // With onboarding already marked as shown, the video still plays but leads straight to the
        // title.
        using var app = new TestApp("Intro", prepare: Onboarding.MarkShown);
        app.UntilIn(GameScene.MainScreen);
        Assert.Contains("intro_video", app.Heard);
    }
}
