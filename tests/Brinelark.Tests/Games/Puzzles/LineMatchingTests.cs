/*
 * Plays the line matching game, in which a line is drawn between two boxes that show the same
 * animal, and checks the lines, the spoken names and the card that shows them. Boxes with the same
 * index in the two columns are a pair, and Join and Solve rest on that. Ready waits until the
 * first box can be reached. The board and the home button are held while a name card shows, so
 * each further pair has to wait. SamePictureBoard puts a board of chosen pictures in place of the
 * host's level, and the Sharks table gives the expected shark names independently of the board.
 */
using Brinelark.Games.Puzzles.LineMatching;
using ZelvoBase.GameTemplates.Matching.Scripts;
using static ZelvoBase.GameTemplates.Matching.Scripts.MatchingGameBox;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class LineMatchingTests
{
    internal const string Game = "MatchTheFishes";

    /// <summary>Each shark as the child sees it, and what the board must call it.</summary>
    private static readonly Shark[] Sharks =
    [
        new(Art.BullShark, "Bullshark", "Bull Shark"), new(Art.Hammerhead, "Hammerheadshark", "Hammerhead Shark"),
        new(Art.LeopardShark, "Leopardshark", "Leopard Shark"), new(Art.MakoShark, "makoshark", "Mako Shark"),
        new(Art.MegamouthShark, "Megamouthshark", "Megamouth Shark"), new(Art.ReefShark, "reefshark", "Reef Shark"),
        new(Art.SawShark, "SawShark", "Saw Shark"), new(Art.SilkyShark, "silkyshark", "Silky Shark"),
        new(Art.ThresherShark, "Threshershark", "Thresher Shark"), new(Art.WhaleShark, "whaleshark", "Whale Shark"),
        new(Art.TigerShark, "Tigershark", "Tiger Shark"), new(Art.WhiteShark, "Whiteshark", "White Shark"),
    ];

    /// <summary>
    /// The back button's node tells whether home can be used; it is off while a name card holds the
    /// board.
    /// </summary>
    private static bool IsHomeShowing => GameLoader.Instance.CanvasBackButton.Active;

    [Fact]
    public void ARightPairIsNamedAndHoldsTheBoardAndHomeForFiveSeconds()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var name = NameOf(board.LeftColumnBoxes[0])!;

        app.Drag(board.RightColumnBoxes[0], board.LeftColumnBoxes[0]);
        var card = board.Node.Find<Label>()!;
        Assert.Equal(name.Text, card.Text);
        Assert.False(IsHomeShowing || app.CanReach(board.LeftColumnBoxes[1].Node));
        // The card goes after 4.5 seconds and home returns half a second later, which makes the
        // five.
        Assert.Equal(4.5f, app.Until(() => card.IsDestroyed), 0.05f);
        Assert.Equal(0.5f, app.Until(() => IsHomeShowing), 0.05f);
        Assert.Contains(name.AudioKey, app.Heard);

        // Box 0 is already matched, so a drag from it draws no second line and does not count as a
        // mistake either.
        app.Drag(board.LeftColumnBoxes[0], board.RightColumnBoxes[1]);
        Assert.Single(board.Node.FindAll<LineRenderer>());
        Assert.DoesNotContain("WrongAnswer", app.Heard);
    }

    [Fact]
    public void EveryCardStandsClearOfTheScreensEdges()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        // These are half the view's width and height, as the view is centred on the origin.
        var view = new Vector2(10.24f, 5.76f);
        foreach (var box in board.LeftColumnBoxes.Concat(board.RightColumnBoxes))
        {
            var card = box.boxSpriteRenderer.Bounds;
            // The top edge must stay 0.6 below the top of the view, and the next line keeps the
            // bottom edge as far from the bottom.
            Assert.InRange(card.Max.Y, -view.Y, view.Y - 0.6f);
            Assert.InRange(card.Min.Y, -view.Y + 0.6f, view.Y);
            // The absolute value covers both columns at once: a card 3 wide centred at -7 or 7
            // reaches 8.5, inside the limit of 9.64.
            Assert.InRange(MathF.Abs(card.Centre.X) + card.Size.X / 2, 0, view.X - 0.6f);
        }
    }

    [Fact]
    public void AWrongLineShakesBothBoxesAndShrinksAway()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        // Left 0 and right 1 have different indexes, so they are never a pair.
        MatchingGameBox[] boxes = [board.LeftColumnBoxes[0], board.RightColumnBoxes[1]];

        app.Drag(boxes[0], boxes[1]);
        Assert.Contains("WrongAnswer", app.Heard);
        Assert.All(boxes, box => Assert.Equal(MatchingGameBox.WrongAnimationName, box.animator.State.Name));
        // The line is gone after 12 frames at 60 a second, or 0.2 seconds.
        Assert.Equal(12 / 60f, app.Until(() => board.Node.Find<LineRenderer>() is null), 0.02f);
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("the water")]
    [InlineData("a box of another pair")]
    public void ALineLetGoAnywhereButOnThePartnerShakesEachBoxOnce(string over)
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var (start, other) = (board.LeftColumnBoxes[0], board.RightColumnBoxes[1]);
        var (fromStart, fromOther) = (new List<string>(), new List<string>());
        // Started reports each animation as it begins, so the lists show a second shake that a
        // look at the final state would miss.
        start.animator.Started += fromStart.Add;
        other.animator.Started += fromOther.Add;

        // The water is the point halfway between the two boxes, where the line ends over neither.
        app.Drag(start, over switch
        {
            "itself" => start,
            "the water" => Spot.InWorld(Vector3.Lerp(start.Node.Position, other.Node.Position, 0.5f)),
            _ => other,
        });

        Assert.Equal([DragAnimationName, WrongAnimationName], fromStart);
        // The other box reacts only when the line reaches it: it swells, then shakes. In the other
        // two cases it must not move at all.
        Assert.Equal(over == "a box of another pair" ? [HoverAnimationName, WrongAnimationName] : [], fromOther);
    }

    [Fact]
    public void ABoxSwellsWhileALineFromAnotherPassesOverIt()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var (start, other) = (board.LeftColumnBoxes[0], board.RightColumnBoxes[1]);

        app.Press(start);
        app.MoveTo(other);
        Assert.Equal(HoverAnimationName, other.animator.State.Name);
        app.MoveTo(Screen.Centre);
        Assert.Equal(HoverExitAnimationName, other.animator.State.Name);
        // Leaving the other box does not end the line, so the start box keeps its drag animation
        // until the release.
        Assert.Equal(DragAnimationName, start.animator.State.Name);
        app.Release();
        Assert.Contains("WrongAnswer", app.Heard);

        // Without a line, passing over a box does nothing.
        app.Wait(0.5f);
        app.MoveTo(other);
        app.MoveTo(Screen.Centre);
        // The start box still shows the shake from the release above as its latest state, so no
        // new drag has begun.
        Assert.Equal(WrongAnimationName, start.animator.State.Name);
        Assert.NotEqual(HoverAnimationName, other.animator.State.Name);
    }

    [Fact]
    public void NextDuringTheNameCardBringsHomeBack()
    {
        using var app = new TestApp(Game);
        // Join returns while the name card is still up, so Next is pressed with home hidden.
        // GoHome then needs the button to be back.
        Join(app, Ready(app), 0);
        Assert.False(IsHomeShowing);
        app.Next();
        app.GoHome();
    }

    [Fact]
    public void TheBoardsVaryInAnimalsAndRowsAndEveryAnimalHasItsClip()
    {
        using var app = new TestApp(Game);
        var (animals, slants) = (new HashSet<SpokenName>(), 0);
        for (var round = 0; round < 120; round++, app.Next())
        {
            var board = app.Find<MatchingMiniGame>();
            // Nothing is dragged here, so the loaded data is enough and there is no need to wait
            // until the boxes can be reached.
            app.Until(() => board.AllDataLoaded);
            var names = board.LeftColumnBoxes.ConvertAll(box => box.spriteRenderer.Sprite!.Name);
            // The right column must show the left column's pictures in the same order, and
            // Distinct makes the check fail if an animal comes twice on one board.
            Assert.Equal(names.Distinct(), board.RightColumnBoxes.Select(box => box.spriteRenderer.Sprite!.Name));
            animals.UnionWith(board.LeftColumnBoxes.Select(box => NameOf(box)!));
            // A board counts as slanted when its first pair stands at two different heights.
            slants += board.LeftColumnBoxes[0].Node.Position.Y == board.RightColumnBoxes[0].Node.Position.Y ? 0 : 1;
        }

        Assert.Equal(20 + 12, animals.Count);
        // The upper limit is one below the 120 boards, so at least one of them must have its first
        // pair level.
        Assert.InRange(slants, 45, 119);
        Assert.All(animals, name => Assert.Contains(Voice.All, clip => clip.Name == name.AudioKey));
    }

    [Fact]
    public void ASharkBoardSaysEachSharksOwnNameFromEitherColumn()
    {
        using var app = new TestApp(Game);
        var board = NextUntilSharks(app);
        // The sharks are recognised by texture and not by the board's own naming, which is what is
        // being tested.
        var shown = board.LeftColumnBoxes.ConvertAll(box => Sharks.Single(shark => shark.IsOn(box)));
        for (var pair = 0; pair < board.TotalNumberOfPairs; pair++)
        {
            var (left, right) = (board.LeftColumnBoxes[pair], board.RightColumnBoxes[pair]);
            // After the first pair this waits for the previous name card to let the board go.
            app.Until(() => app.CanReach(left.Node));
            // The second pair is drawn from right to left, so that the name is proved from either
            // end of the line.
            if (pair == 1)
                app.Drag(right, left);
            else
                app.Drag(left, right);
            Assert.Equal(shown[pair].Name, board.Node.Find<Label>()!.Text);
        }

        app.SitOutVictory();
        // Sharks and fish are looked up by the same kind of sprite name and differ only in
        // isShark, so a mix-up would say one of these fish clips.
        var fish = Enumerable.Range(0, 20).Select(index => SpokenName.Of(SpokenName.SpriteName(index), isShark: false)!.AudioKey);
        // The clips must be heard in the order in which the pairs were joined, each of them once.
        Assert.Equal(shown.Select(shark => shark.Clip), app.Heard.Where(clip => Sharks.Any(shark => shark.Clip == clip)));
        Assert.DoesNotContain(app.Heard, fish.Contains);
    }

    [Fact]
    public void EveryOneOfTheTwelveSharkNamesHasItsPictureAndClip()
    {
        var pictures = FishLineMatchingGame.Content.Sprites;
        for (var index = 0; index < Sharks.Length; index++)
        {
            var name = SpokenName.Of(SpokenName.SpriteName(index), isShark: true);
            var shark = Sharks.Single(shark => shark.Clip == name?.AudioKey);
            Assert.Equal(shark.Name, name!.Text);
            Assert.Contains(Voice.All, clip => clip.Name == shark.Clip);
            // The name alone does not tell whose picture it is, so the texture is compared too,
            // and exactly one entry may match both.
            Assert.Single(pictures, entry => entry.Sprite.Name == SpokenName.SpriteName(index)
                && entry.Sprite.Texture == shark.Picture.Texture);
        }
    }

    [Fact]
    public void EveryNameFitsOnItsCard()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        // The card is spawned on its own, so that the names can be tried on it without playing a
        // match for each.
        var card = board.LeftColumnBoxes[0].CorrectImage.Spawn(board.Node);
        var (label, panel) = (card.Find<Label>()!, card.Find<SpriteRenderer>()!);
        // The names are the twenty fish and then the twelve sharks.
        var names = Enumerable.Range(0, 20).Select(index => SpokenName.Of(SpokenName.SpriteName(index), isShark: false))
            .Concat(Enumerable.Range(0, 12).Select(index => SpokenName.Of(SpokenName.SpriteName(index), isShark: true)));
        foreach (var name in names)
        {
            label.Text = name!.Text;
            // A short wait lets the label fit itself to the new text before it is measured.
            app.Wait(0.05f);
            // The text's own width is scaled by the label's size relative to the card: 6 units at
            // a label scale of 0.4 on a card at 0.5 give 4.8. The limit leaves 0.6 of the panel's
            // width free.
            var width = TextPicture.Of(label.Text, label.Style).Size.X * label.Node.WorldScale.X / card.WorldScale.X;
            Assert.True(width <= panel.Size!.Value.X - 0.6f, $"{name.Text} is {width:0.00} wide");
        }

        // A short name after a long one is not left shrunk.
        label.Text = "Crab";
        app.Wait(0.05f);
        Assert.Equal(1, label.Node.WorldScale.X / card.WorldScale.X, 0.001f);
    }

    [Fact]
    public void OtherLanguagesGetAChimeAndNoName()
    {
        using var app = new TestApp(Game);
        // The language is set before the match, as the match is what picks between a name and a
        // chime.
        Prefs.SetInt(PrefKeys.SelectedLanguage, 15);
        var board = Ready(app);
        Join(app, board, 0);
        Assert.Contains("CorrectAnswer2", app.Heard);
        Assert.Equal("", board.Node.Find<Label>()!.Text);
    }

    [Fact]
    public void ASamePictureBoardOfSharksUsesTheSharkNames()
    {
        using var app = new TestApp(Game);
        var board = SamePictureBoard(app, "Parents/professions_0001", "Parents/professions_0002", "Parents/professions_0003");
        // The tag decides which table of names is used, so it has to be set before the first pair
        // is joined.
        board.LeftColumnBoxes.ForEach(box => box.Node.Tag = "Shark");
        for (var pair = 0; pair < 3; pair++)
            Join(app, board, pair);
        app.SitOutVictory();

        Assert.Same(board.LeftColumnBoxes[0].spriteRenderer.Sprite, board.RightColumnBoxes[0].spriteRenderer.Sprite);
        // The clips are sorted, so the order in which the pictures were dealt does not matter.
        Assert.Equal(["Bullshark", "Hammerheadshark", "Leopardshark"], app.Heard.Where(clip => clip.EndsWith("shark")).Order());
    }

    [Fact]
    public void ABoardWithTooFewPicturesNeverShows()
    {
        using var app = new TestApp(Game);
        // The error is announced before the board is built, because building it with a single
        // picture is what raises it.
        app.ExpectError("Count is greater than the number of sprites");
        var board = SamePictureBoard(app, "Parents/professions_0001");
        // The wait gives a board that shows late the time to be caught.
        app.Wait(3);
        Assert.False(board.AllDataLoaded || app.CanReach(board.LeftColumnBoxes[0].Node));
    }

    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        for (var pair = 0; pair < board.TotalNumberOfPairs; pair++)
            Join(app, board, pair);
    }

    /// <summary>
    /// The wait is needed for each pair after the first, since the name card of the one before
    /// keeps the boxes out of reach for a while.
    /// </summary>
    internal static void Join(TestApp app, MatchingMiniGame board, int pair)
    {
        app.Until(() => app.CanReach(board.LeftColumnBoxes[pair].Node));
        app.Drag(board.LeftColumnBoxes[pair], board.RightColumnBoxes[pair]);
    }

    /// <summary>
    /// The host's own level is destroyed first, so that only the new board remains. It is returned
    /// without a wait, so callers must wait for it themselves, as Join does.
    /// </summary>
    private static MatchingMiniGame SamePictureBoard(TestApp app, params string[] keys)
    {
        var host = app.Find<FishLineMatchingManager>();
        host.Level!.DestroyNow();
        return new Template("Fixture", root =>
                LineBoardTemplate.Build(root, new MatchingGameTypeSame(Skins.Card) { spritePaths = keys }))
            .Spawn(host.Node).Require<MatchingMiniGame>();
    }

    /// <summary>The name that the box's own table gives its picture.</summary>
    private static SpokenName? NameOf(MatchingGameBox box) =>
        SpokenName.Of(box.spriteRenderer.Sprite?.Name, isShark: box.Node.Tag == SharkTag);

    /// <summary>Presses Next until the board shows sharks.</summary>
    private static MatchingMiniGame NextUntilSharks(TestApp app)
    {
        // Next is pressed only after a board that does not fit, so the board returned is still the
        // one on the screen.
        for (var round = 0; round < 20; round++, app.Next())
        {
            var board = Ready(app);
            if (board.LeftColumnBoxes.All(box => Sharks.Any(shark => shark.IsOn(box))))
                return board;
        }

        Assert.Fail("No board of sharks in 20 rounds.");
        // Assert.Fail throws, so this line is not reached; the compiler needs it to see that each
        // path ends.
        return null;
    }

    private sealed record Shark(Drawing Picture, string Clip, string Name)
    {
        /// <summary>
        /// Comparing textures identifies the picture that the child sees, whatever its sprite is
        /// called.
        /// </summary>
        public bool IsOn(MatchingGameBox box) => box.spriteRenderer.Sprite?.Texture == Picture.Texture;
    }

    /// <summary>
    /// The first box can be reached only once the board takes input, so a drag made after this will
    /// draw a line.
    /// </summary>
    private static MatchingMiniGame Ready(TestApp app)
    {
        var board = app.Find<MatchingMiniGame>();
        app.Until(() => app.CanReach(board.LeftColumnBoxes[0].Node));
        return board;
    }
}
