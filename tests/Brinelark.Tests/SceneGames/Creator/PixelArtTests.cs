/*
 * Plays the colouring game by pointer in a TestApp and checks the cells, the colour panel, the
 * screen's pixels and what is left after leaving. Ready comes before most clicks, since the
 * picture and its buttons slide in first. A cell's number is the state that the tests follow: it
 * is set to -1 when the cell is coloured, so CellsOf lists only cells still to be done. Colour
 * uses this to finish a whole picture, one button at a time.
 */
using Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

namespace Brinelark.Tests.SceneGames.Creator;

public sealed class PixelArtTests
{
    private const string Game = "Pixel Art";

    /// <summary>
    /// Waits in two steps: first for input and the panel, then for each button to be off and at
    /// rest. A click sent earlier could meet a button that is still moving.
    /// </summary>
    private static PixelArtGameManager Ready(TestApp app)
    {
        app.Until(() => app.Find<PixelArtGameManager>().enableInput && app.Find<ColorPanel>().isShowing,
            what: "the picture can be coloured");
        var game = app.Find<PixelArtGameManager>();
        app.Until(() => game.canvasController.colorPanel.colorButtons.All(button => button.status == ColorButton.Status.OFF
            && !button.IsTweening()));
        return game;
    }

    /// <summary>The pixel of a screenshot at a point of the screen.</summary>
    private static Rgba PixelAt(Bitmap shot, Vector2 point) =>
        shot[(int)(point.X * shot.Width / Screen.Width), (int)(point.Y * shot.Height / Screen.Height)];

    private static Spot CellSpot(PixelArtGameManager game, int column, int row) => Spot.InWorld(game.CellCentre(column, row));

    /// <summary>
    /// Walks the grid row by row and turns each match into a column and row pair. A coloured cell
    /// no longer has its number, so an empty list means that the colour is finished.
    /// </summary>
    private static List<(int Column, int Row)> CellsOf(PixelArtGameManager game, int number) =>
        [.. game.cells!.SelectMany((cells, row) => cells.Select((cell, column) => (cell, column, row)))
            .Where(place => place.cell.number == number).Select(place => (place.column, place.row))];

    /// <summary>Whether drops of paint trail the finger.</summary>
    private static bool PaintFalls =>
        Stage.FindAll<ParticleEmitter>().Any(effect => effect.IsPlaying && effect.Node.Name == "PaintDrops(Clone)");

    /// <summary>Chooses each colour in turn and drags through every cell of its number.</summary>
    private static void Colour(TestApp app, PixelArtGameManager game)
    {
        // Finishing a colour removes its button, so the first button is always the next colour and
        // the loop ends when the panel is empty.
        while (game.canvasController.colorPanel.colorButtons.FirstOrDefault() is { } button)
        {
            var number = int.Parse(button.Node.Name);
            app.Click(button);
            Assert.Equal(number, game.currentNumber);
            // One drag visits each cell of the number. It may cross cells of other numbers on its
            // way, which stay as they are.
            app.Stroke([.. CellsOf(game, number).Select(place => CellSpot(game, place.Column, place.Row))], 0.05f);
            Assert.Empty(CellsOf(game, number));
            // The button goes a little after its last cell. Without this wait the loop could pick
            // the same button again and find no cells to stroke.
            app.Until(() => !game.canvasController.colorPanel.colorButtons.Contains(button));
        }
    }

    [Fact]
    public void EveryPictureCanBeColouredByPointerAndThenTheFirstComesAgain()
    {
        using var app = new TestApp(Game);
        var pictures = PixelArtGame.Pictures.spritesList;
        Assert.True(pictures.Count >= 10);
        // Runs one round more than there are pictures. With 10 pictures, round 10 gives index 0,
        // so the first has to come again; that round ends before colouring.
        for (var i = 0; i <= pictures.Count; i++)
        {
            var game = Ready(app);
            var handler = game.pixelArtHandler!;
            Assert.Same(pictures[i % pictures.Count].sprite, handler.sprite);
            Assert.True(handler.width <= 16 && handler.height <= 16);
            // A cell is a target for a small hand: at least 120 pixels of the 1080-line screen.
            var pitch = Camera.Main.WorldToScreen(game.CellCentre(1, 0)).X - Camera.Main.WorldToScreen(game.CellCentre(0, 0)).X;
            // Scales the distance between two neighbouring cells to a screen 1080 lines high: 60
            // units on a screen 540 high count as 120.
            Assert.True(pitch * 1080 / Screen.Height >= 120,
                $"{handler.sprite!.Name}: cells of {pitch * 1080 / Screen.Height:0} pixels");
            Assert.InRange(handler.numberColorDictionary.Count, 3, 8);
            Assert.Equal(handler.numberColorDictionary.Count, game.canvasController.colorPanel.colorButtons.Count);
            if (i == pictures.Count)
                break;
            Colour(app, game);
            app.SitOutVictory();
        }
    }

    [Fact]
    public void TheFinishedPictureStaysInViewAWhileBeforeTheCelebration()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        // Not a number until the game ends, so the range check below fails if the event is never
        // raised.
        var finished = float.NaN;
        game.OnGameEnd += () => finished = Clock.Time;
        Colour(app, game);
        // The nodes are collected before the wait, so the last check is about these very cells and
        // not about new ones.
        var cells = Stage.Nodes().Where(node => node.Name.StartsWith("Cell(", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(cells);

        app.Until(() => app.IsCelebrating, within: 6);
        // The celebration has to follow the last cell by 2.5 to 4 seconds.
        Assert.InRange(Clock.Time - finished, 2.5f, 4);
        Assert.All(cells, cell => Assert.True(cell.IsLive));
    }

    [Fact]
    public void WrongTapsColourNothingAndFinishingAColourLeavesNoneChosen()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        var (column, row) = CellsOf(game, 1)[0];
        var cell = game.cells![row][column].spriteRenderer!;
        // Colouring a cell swaps its sprite, so comparing references tells whether it was painted.
        var tile = cell.Sprite;

        // No colour is chosen yet, so even a tap straight on a cell has to leave it alone and drop
        // no paint.
        app.Click(CellSpot(game, column, row));
        Assert.Same(tile, cell.Sprite);
        Assert.False(PaintFalls);

        var panel = game.canvasController.colorPanel;
        // Now a colour is chosen but the wrong one: 2 on a cell of number 1.
        app.Click(panel.colorButtons.First(button => button.Node.Name == "2"));
        app.Click(CellSpot(game, column, row));
        Assert.Same(tile, cell.Sprite);
        Assert.Equal(1, game.cells[row][column].number);

        // Choosing the chosen colour again puts it down; choosing another switches in one step.
        var one = panel.colorButtons.First(button => button.Node.Name == "1");
        app.Click(one);
        Assert.Equal((1, ColorButton.Status.ON), (game.currentNumber, one.status));
        app.Click(one);
        Assert.Equal((-1, ColorButton.Status.OFF), (game.currentNumber, one.status));

        // A press that starts on the panel colours nothing on its way to the picture.
        app.Click(one);
        // Colour 1 is chosen and fits the cell, so only the place where the press began can keep
        // it from being painted. The click on the cell after this does paint it, which shows that
        // the colour stayed chosen.
        app.Press(one);
        app.MoveTo(CellSpot(game, column, row));
        app.Release();
        Assert.Same(tile, cell.Sprite);

        app.Click(CellSpot(game, column, row));
        Assert.NotSame(tile, cell.Sprite);
        Assert.Equal(-1, game.cells[row][column].number);
        Assert.Contains("Pop3", app.Heard);

        app.Stroke([.. CellsOf(game, 1).Select(place => CellSpot(game, place.Column, place.Row))], 0.05f);
        app.Until(() => !panel.colorButtons.Contains(one));
        // The finished colour is put down by itself: number and active button are both cleared,
        // with no click on the panel.
        Assert.Equal((-1, null), (game.currentNumber, panel.currentActiveColorButton));
    }

    [Fact]
    public void AnUnchosenSwatchShowsItsColourOnAWhitePlateAndOnlyTheChosenOneWearsARing()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        var buttons = game.canvasController.colorPanel.colorButtons;
        var shot = app.Screenshot(1920, 1080);

        // Left of the number, inside the paint: half the colour on white, whatever the water behind the panel.
        foreach (var button in buttons)
        {
            var colour = (Rgba)button.currentColor;
            var paint = PixelAt(shot, Paint(button));
            // Half and half with white turns a red of (255, 93, 82) into (255, 174, 168).
            Assert.True(Near(paint, Mix(colour, new Rgba(255, 255, 255, 255))), $"swatch {button.Node.Name} shows {paint}");
        }

        var chosen = buttons[1];
        app.Click(chosen);
        // The chosen button is animated, so its pixels are read only once it is at rest.
        app.Until(() => !chosen.IsTweening());
        shot = app.Screenshot(1920, 1080);
        Assert.True(Near(PixelAt(shot, Paint(chosen)), (Rgba)chosen.currentColor));
        Assert.True(Near(PixelAt(shot, Rim(chosen)), (Rgba)Hue.Yellow.Base),
            $"the chosen swatch's rim shows {PixelAt(shot, Rim(chosen))}");
        // An unchosen button is sampled at the same spot, to show that the yellow belongs to the
        // choice and not to each button.
        Assert.False(Near(PixelAt(shot, Rim(buttons[0])), (Rgba)Hue.Yellow.Base));

        // Pressed again it is put down, and the ring goes with it.
        app.Click(chosen);
        app.Until(() => !chosen.IsTweening());
        shot = app.Screenshot(1920, 1080);
        Assert.False(Near(PixelAt(shot, Rim(chosen)), (Rgba)Hue.Yellow.Base));
        Assert.True(Near(PixelAt(shot, Paint(chosen)), Mix((Rgba)chosen.currentColor, new Rgba(255, 255, 255, 255))));

        static Vector2 Paint(ColorButton button) => At(button, new Vector2(-0.23f, 0));
        static Vector2 Rim(ColorButton button) => At(button, new Vector2(0.51f, 0));
        // The offset is a share of the button's box, from its centre. On a box 100 wide, Paint
        // lies 23 left of the centre and Rim 51 right of it, just past the edge at 50.
        static Vector2 At(ColorButton button, Vector2 part) =>
            button.rectTransform.OnScreen is var box ? box.Centre + part * box.Size : default;

        static Rgba Mix(Rgba a, Rgba b) => new((byte)((a.R + b.R) / 2), (byte)((a.G + b.G) / 2), (byte)((a.B + b.B) / 2), 255);
        // Adds up the differences of the three channels, so 10, 10 and 9 still pass while 10 in
        // each does not. Alpha is ignored.
        static bool Near(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 30;
    }

    [Fact]
    public void ThePanelsFrameIsInterfaceOnWhichNoPaintFalls()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        var panel = game.canvasController.colorPanel;
        app.Click(panel.colorButtons[0]);
        var (tray, buttons) = (panel.Node.ChildNamed("Tray")!.Rect.OnScreen, panel.Node.ChildNamed("Colours")!.Rect.OnScreen);
        var (column, row) = CellsOf(game, game.currentNumber)[0];
        // The two heights lie midway between the edge of the tray and the edge of the button area,
        // above and below, where there is frame but no button.
        foreach (var edge in new[] { (tray.Top + buttons.Top) / 2, (tray.Y + buttons.Y) / 2 })
        {
            app.Press(new Vector2(tray.Centre.X, edge));
            // Lets the press take effect before the checks, so paint that starts a frame later is
            // seen.
            app.Step(2);
            Assert.True(InputManager.Instance!.IsOverUI);
            Assert.False(PaintFalls);
            // Dragging on to a matching cell must not colour it either, because the press began on
            // the interface.
            app.MoveTo(CellSpot(game, column, row));
            app.Release();
            Assert.Contains((column, row), CellsOf(game, game.currentNumber));
        }

        // The same cell pressed directly does drop paint, so the checks above do not pass merely
        // because no colour was chosen.
        app.Press(CellSpot(game, column, row));
        Assert.True(PaintFalls);
        app.Release();
    }

    [Fact]
    public void AColourButtonPressedWhileItsPictureLeavesChoosesNothingForTheNext()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        var button = game.canvasController.colorPanel.colorButtons.First(button => button.Node.Name == "1");
        app.Click("Next");
        // The button belongs to the picture that is on its way out. Had the click chosen 1, the
        // next picture would start with that colour in hand.
        app.Click(button);
        Assert.Equal(-1, game.currentNumber);

        Ready(app);
        Assert.Same(PixelArtGame.Pictures.spritesList[1].sprite, game.pixelArtHandler!.sprite);
        var (column, row) = CellsOf(game, 1)[0];
        // Tapping a cell of number 1 in the new picture shows that no choice was carried over.
        app.Click(CellSpot(game, column, row));
        Assert.Contains((column, row), CellsOf(game, 1));
    }

    [Fact]
    public void NextDuringTheSlideInGivesTheNextPictureWithItsOwnButtons()
    {
        using var app = new TestApp(Game);
        var game = app.Find<PixelArtGameManager>();
        // From the moment the cells exist until the panel shows, the picture is sliding in; the
        // check below confirms that the click falls in that span.
        app.Until(() => game.cells is not null);
        app.Wait(0.5f);
        Assert.False(game.canvasController.colorPanel.isShowing);
        app.Click("Next");

        Ready(app);
        Assert.Same(PixelArtGame.Pictures.spritesList[1].sprite, game.pixelArtHandler!.sprite);
        var panel = game.canvasController.colorPanel;
        // The scroll view holds as many children as the panel has buttons, so none of the replaced
        // picture's buttons remain in it.
        Assert.Equal(panel.colorButtons.Count, panel.Node.Find<ScrollView>()!.Content.Children.Count);
        Assert.All(panel.colorButtons, button => Assert.True(button.Node.IsLive));

        // Emptying twice is harmless.
        game.canvasController.Uninit();
        game.canvasController.Uninit();
        Assert.Empty(panel.colorButtons);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1.5f)]
    [InlineData(6)]
    public void LeavingAtAnyStageLeavesNoCellSoundOrError(float after)
    {
        using var app = new TestApp(Game);
        // The three delays leave the game almost at once, after a second and a half, and after six
        // seconds.
        app.Wait(after);
        app.GoHome();
        // Ten frames let removal finish, and would also let late work of the game put a cell back.
        app.Step(10);
        Assert.DoesNotContain(Stage.Nodes(), node => node.Name.StartsWith("Cell(", StringComparison.Ordinal));
        Assert.DoesNotContain(Speakers.Sounding, playback => playback.Clip == Voice.ColorbynumberVO || playback.Clip == Sfx.Pop3);
    }

    [Fact]
    public void LeavingWhilePicturesLeaveOrDuringTheVictoryIsClean()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        Colour(app, game);
        app.Until(() => app.IsCelebrating);
        app.GoHome();
        app.Choose(Game);
        // The game was left and chosen again, so the manager is fetched anew.
        game = Ready(app);
        app.Click("Next");
        // Half a second after the click the old picture is still leaving, which is when the game
        // is left this time.
        app.Wait(0.5f);
        app.GoHome();
        app.Step(10);
        // An exception in work that runs on its own need not reach the test, so the log is
        // searched for it.
        Assert.DoesNotContain(app.Logged, line => line.Contains("Unhandled", StringComparison.Ordinal));
    }
}
