/*
 * Clicks through the three instruments of the piano scene and checks the clips they play, the
 * layout of the piano's artwork, the press animations and the way out. Each test builds its own
 * TestApp and waits for the FishPianoGame scene before touching anything; the tests that click
 * through notes or measure the layout also wait for the scene to be revealed. Nodes are found by
 * name, so the key, bar and shell names used here must match those in the scene.
 */
using Brinelark.Games.Activities.PianoGame;

namespace Brinelark.Tests.Games.Activities;

public sealed class PianoGameTests
{
    private const string Game = "PianoGame";

    [Fact]
    public void EveryKeyBarAndShellPlaysItsOwnNote()
    {
        using var app = new TestApp(Game);
        app.UntilIn(GameScene.FishPianoGame);
        app.Until(() => app.IsRevealed);
        Assert.Contains("BGM_3", app.Heard);

        var heard = new List<string>();
        // The prefix plus a name gives the node to click, such as "Key C4" or "Bar C5"; shells
        // have no prefix.
        foreach (var (button, prefix, names) in new[]
        {
            ("Instrument 1", "Key ", "C4 CSharp4 D4 DSharp4 E4 F4 FSharp4 G4 GSharp4 A4 ASharp4 B4 C5"),
            ("Instrument 2", "Bar ", "C5 D5 E5 F5 G5 A5 B5 C6"),
            ("Instrument 3", "", "scallop conch spiral-shell clam sand-dollar starfish"),
        })
        {
            app.Click(button);
            foreach (var name in names.Split(' '))
            {
                // Counting after the instrument button was clicked leaves that click out. Single
                // then fails if a key plays no clip or more than one.
                var before = app.Played.Count;
                app.Click(app.Find(prefix + name));
                heard.Add(app.Played.Skip(before).Single().Clip.Name);
            }
        }

        // The order must match the clicks: 13 piano notes, 8 bars and 6 shells, 27 in all. The
        // shells skip F5 and B5, so the scallop plays ShellC5 and the starfish ShellC6.
        string[] expected =
        [
            .. "C4 CSharp4 D4 DSharp4 E4 F4 FSharp4 G4 GSharp4 A4 ASharp4 B4 C5".Split(' ').Select(note => "Piano" + note),
            .. "C5 D5 E5 F5 G5 A5 B5 C6".Split(' ').Select(note => "Xylo" + note),
            .. "C5 D5 E5 G5 A5 C6".Split(' ').Select(note => "Shell" + note),
        ];
        Assert.Equal(expected, heard);
    }

    /// <summary>The piano's case holds every key, stays on the screen and keeps clear of the instrument buttons.</summary>
    [Fact]
    public void ThePianoCaseHoldsItsKeysClearOfTheButtons()
    {
        using var app = new TestApp(Game);
        app.UntilIn(GameScene.FishPianoGame);
        app.Until(() => app.IsRevealed);
        var case_ = app.Find("Case").Require<SpriteRenderer>();
        // The view is centred on the origin, so it spans 10.24 units to each side and 5.76 up and
        // down.
        var (ink, view) = (case_.InkBounds, Rect.Around(Vector2.Zero, new Vector2(20.48f, 11.52f)));
        Assert.True(view.Contains(ink), $"the case at {ink} leaves the screen");
        foreach (var key in app.Find("Piano").Children.Where(child => child.Name.StartsWith("Key ", StringComparison.Ordinal)))
            Assert.True(ink.Contains(key.Require<SpriteRenderer>().InkBounds), $"{key.Name} lies outside the case");

        // The buttons are measured on the screen, so the corners of the case are converted from
        // world space before the two are compared.
        var screen = Rect.Between(
            Camera.Main.WorldToScreen(ink.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(ink.Max.WithZ(0)).XY());
        foreach (var index in new[] { 1, 2, 3 })
        {
            var button = app.Find($"Instrument {index}").Rect.OnScreen;
            Assert.False(button.Overlaps(screen), $"Instrument {index} at {button} meets the case at {screen}");
        }
    }

    [Fact]
    public void KeysSquashWithNotesAndComeToRestAndOneInstrumentShowsAtATime()
    {
        using var app = new TestApp(Game);
        app.UntilIn(GameScene.FishPianoGame);
        var toy = app.Find<InstrumentSoundsGame_Manager>();
        Assert.Equal([true, false, false], toy.instruments.Select(instrument => instrument.Active));

        var white = app.Find("Key E4");
        var black = app.Find("Key FSharp4");
        app.Click(white);
        app.Wait(0.1f);
        // A tenth of a second in, the key is still squashed, and the press has added one child to
        // it.
        Assert.True(white.LocalScale.X < InstrumentSoundsGame_Manager.WhiteKeyRest.X);
        Assert.Single(white.Children);
        // Pressed again before the first squash has ended: the key must still return to exactly
        // its rest scale, and each press keeps its own child.
        app.Click(white);
        app.Click(black);
        app.Wait(0.6f);
        Assert.Equal(InstrumentSoundsGame_Manager.WhiteKeyRest, white.LocalScale);
        Assert.Equal(InstrumentSoundsGame_Manager.BlackKeyRest, black.LocalScale);
        Assert.Equal(2, white.Children.Count);
        Assert.True(white.Children[0].Require<ParticleEmitter>().ParticleCount > 0);
        app.Wait(1.6f);
        // The children remove themselves, so repeated presses don't pile up nodes under a key.
        Assert.Empty(white.Children);
        Assert.Empty(black.Children);

        app.Click("Instrument 3");
        Assert.Equal([false, false, true], toy.instruments.Select(instrument => instrument.Active));
        var shell = app.Find("conch");
        app.Click(shell);
        app.Wait(0.1f);
        // Shells swell when pressed, where the keys shrink.
        Assert.True(shell.Scale > 1);
        app.Wait(0.5f);
        Assert.Equal(1, shell.Scale, 0.001f);
        // Choosing the instrument that is already showing must not hide it.
        app.Click("Instrument 3");
        Assert.True(toy.instruments[2].Active);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void HomeLeavesForTheSelectionScreenWithTheBackClickOnlyWhereThereIsNoExitPopup(int russia, bool clicks)
    {
        using var app = new TestApp(Game, prepare: () => Prefs.SetInt(PrefKeys.Russia, russia));
        app.UntilIn(GameScene.FishPianoGame);
        // The Back key alone must leave the scene as it is; only the Home button leads out.
        app.Tap(Key.Back);
        app.Wait(1);
        Assert.Equal(GameScene.FishPianoGame, GameScenes.Active);

        app.Click("Home");
        app.UntilIn(GameScene.CircularSelectionSceen);
        Assert.Equal(clicks, app.Heard.Contains("BackClick"));
    }
}
