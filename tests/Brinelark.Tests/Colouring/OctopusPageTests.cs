/*
 * Checks the octopus page both inside its pool of games, where the painter speaks and a host moves
 * from game to game, and on its own, where fills are silent and kept across a relaunch. It borrows
 * Ready, Region and Inside from the colouring book tests. Pool tests first win or skip games until
 * the page comes up, then look at sounds, log lines, buttons or the cover.
 */
using Brinelark.Colouring;
using Brinelark.Colouring.Pages;
using static Brinelark.Tests.Colouring.ColouringBookTests;

namespace Brinelark.Tests.Colouring;

public sealed class OctopusPageTests
{
    private const string Game = "Octopus Page";

    [Fact]
    public void InTheOctopusPoolThePainterSpeaksRevealsAndNamesEachFill()
    {
        using var app = new TestApp(PoolNames.Octopus);
        app.NextUntil(Game);
        var page = Ready(app);
        app.Step(3);
        Assert.Contains("It's coloring time", app.Heard);
        Assert.Contains(" VO Octopus", app.Logged);

        app.Click("Paint 3");
        app.Click(Inside(page.Parts[0]));
        app.Until(() => !page.IsFilling(page.Parts[0]));
        app.Step(3);
        Assert.Contains("touch_color", app.Heard);
        Assert.All(Region(page.Parts[0]), pixel => Assert.Equal((Rgba)Hue.Green.Base, pixel));
        Assert.True(GameLoader.Instance.nextButton.Active && GameLoader.Instance.homeButton.Active);
    }

    [Fact]
    public void AfterAWonPoolGameThePageShowsNextAndHome()
    {
        using var app = new TestApp(PoolNames.Octopus);

        // Each victory hides both buttons; the page that follows one must bring them back.
        for (var won = 0; app.HostedGame != Game; won++)
        {
            // Bounds the loop, so a pool that never reaches the page fails with a message instead
            // of running on for ever.
            Assert.True(won < 40, "The pool never brought the page.");
            app.Find<LevelHost>().MiniGameOver();
            app.SitOutVictory();
        }

        Ready(app);
        Assert.True(GameLoader.Instance.nextButton.Active && GameLoader.Instance.homeButton.Active);
    }

    [Fact]
    public void InThePoolTheCoverStaysOnThePageUntilItsPictureIsReady()
    {
        // With ads on, a won pool game covers the screen while the next one loads. On a slow device, here a tenth of a
        // second a frame, the page's picture takes longer to split than the host's half second.
        using var app = new TestApp(PoolNames.Octopus, prepare: () => Prefs.SetInt("ISAdsShow", 1));
        var pool = Roster.NamesIn(Pools.Octopus);
        // Stops one game short of the page, so that the next win causes the very transition under
        // test. This needs the page not to come first in the pool, as the index would then be -1.
        for (var won = 0; app.HostedGame != pool[pool.IndexOf(Game) - 1]; won++)
        {
            Assert.True(won < 40, "The pool never brought the game before the page.");
            app.Find<LevelHost>().MiniGameOver();
            app.SitOutVictory();
        }

        // Frames are slowed only now, which keeps the earlier games quick and stretches just the
        // loading of the page.
        app.FrameSeconds = 0.1;
        app.Find<LevelHost>().MiniGameOver();
        // The cover must be seen to close before its opening is awaited. Without this wait the
        // next one could pass at once on the screen still showing the previous game.
        app.Until(() => !app.IsRevealed);
        app.Until(() => app.IsRevealed);
        Assert.Equal(Game, app.HostedGame);
        Assert.True(app.Find<ColouringTemplate>().Loaded, "The page was uncovered before its picture was ready.");
    }

    [Fact]
    public void OutsideThePoolThePaletteRevealsAndTheFillIsSilentAndKept()
    {
        using var app = new TestApp(Game);
        var page = Ready(app);
        Assert.DoesNotContain("It's coloring time", app.Heard);
        Assert.Contains("Page Octopus Name", app.Logged);

        app.Click("Paint 7");
        app.Click(Inside(page.Parts[1]));
        app.Until(() => app.Logged.Any(line => line.Contains("File saved at: ")));
        Assert.DoesNotContain("touch_color", app.Heard);
        var painted = page.ComposePicture().Pixels;

        app.Relaunch(Game);
        Assert.Equal(painted, Ready(app).ComposePicture().Pixels);
        Assert.DoesNotContain("Save file not found", app.Logged);
    }

    /// <summary>
    /// The first two texts parse, as hex and as a colour name, and change the brush. Five hex
    /// digits and an unknown name do not, so the brush must still hold 0xFF5D52, the colour it had
    /// before the call.
    /// </summary>
    [Theory]
    [InlineData("#3C7CF6", 0x3C7CF6)]
    [InlineData("teal", 0x008080)]
    [InlineData("#12345", 0xFF5D52)]
    [InlineData("sea", 0xFF5D52)]
    public void APaletteColourTextThatDoesNotParseLeavesTheBrush(string text, uint expected)
    {
        using var app = new TestApp(Game);
        var page = Ready(app);
        app.Find<ColorManager>().getColorPaletteHexadecimalValue(text);
        Assert.Equal(Color.Hex(expected), page.CurrentBrushData.BrushColor);
    }

    [Fact]
    public void NextStepsThroughFivePages()
    {
        using var app = new TestApp(Game);
        for (var number = 1; number <= 5; number++)
        {
            Assert.Equal($"OctopusPagePrefabs/{number}.prefab", app.LoadedLevels[^1]);
            Assert.InRange(Ready(app).Parts.Count, 3, 30);
            app.Next();
        }
    }
}
