using Brinelark.Games.Puzzles.LineMatching;
using ZelvoBase.GameTemplates.Matching.Scripts;
using static ZelvoBase.GameTemplates.Matching.Scripts.MatchingGameBox;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class LineMatchingTests
{
    internal const string Game = "MatchTheFishes";

    private static bool IsHomeShowing => GameLoader.Instance.CanvasBackButton.Active;

    [Fact]
    public void ARightPairIsNamedAndHoldsTheBoardAndHomeForFiveSeconds()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var name = SpokenName.Of(board.LeftColumnBoxes[0].spriteRenderer.Sprite!.Name, isShark: false)!;

        app.Drag(board.RightColumnBoxes[0], board.LeftColumnBoxes[0]);
        var card = board.Node.Find<Label>()!;
        Assert.Equal(name.Text, card.Text);
        Assert.False(IsHomeShowing || app.CanReach(board.LeftColumnBoxes[1].Node));
        Assert.Equal(4.5f, app.Until(() => card.IsDestroyed), 0.05f);
        Assert.Equal(0.5f, app.Until(() => IsHomeShowing), 0.05f);
        Assert.Contains(name.AudioKey, app.Heard);

        app.Drag(board.LeftColumnBoxes[0], board.RightColumnBoxes[1]);
        Assert.Single(board.Node.FindAll<LineRenderer>());
        Assert.DoesNotContain("WrongAnswer", app.Heard);
    }

    [Fact]
    public void EveryCardStandsClearOfTheScreensEdges()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var view = new Vector2(10.24f, 5.76f);
        foreach (var box in board.LeftColumnBoxes.Concat(board.RightColumnBoxes))
        {
            var card = box.boxSpriteRenderer.Bounds;
            Assert.InRange(card.Max.Y, -view.Y, view.Y - 0.6f);
            Assert.InRange(card.Min.Y, -view.Y + 0.6f, view.Y);
            Assert.InRange(MathF.Abs(card.Centre.X) + card.Size.X / 2, 0, view.X - 0.6f);
        }
    }

    [Fact]
    public void AWrongLineShakesBothBoxesAndShrinksAway()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        MatchingGameBox[] boxes = [board.LeftColumnBoxes[0], board.RightColumnBoxes[1]];

        app.Drag(boxes[0], boxes[1]);
        Assert.Contains("WrongAnswer", app.Heard);
        Assert.All(boxes, box => Assert.Equal(MatchingGameBox.WrongAnimationName, box.animator.State.Name));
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
        start.animator.Started += fromStart.Add;
        other.animator.Started += fromOther.Add;

        app.Drag(start, over switch
        {
            "itself" => start,
            "the water" => Spot.InWorld(Vector3.Lerp(start.Node.Position, other.Node.Position, 0.5f)),
            _ => other,
        });

        Assert.Equal([DragAnimationName, WrongAnimationName], fromStart);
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
        Assert.Equal(DragAnimationName, start.animator.State.Name);
        app.Release();
        Assert.Contains("WrongAnswer", app.Heard);

        // Without a line, passing over a box does nothing.
        app.Wait(0.5f);
        app.MoveTo(other);
        app.MoveTo(Screen.Centre);
        Assert.Equal(WrongAnimationName, start.animator.State.Name);
        Assert.NotEqual(HoverAnimationName, other.animator.State.Name);
    }

    [Fact]
    public void NextDuringTheNameCardBringsHomeBack()
    {
        using var app = new TestApp(Game);
        Join(app, Ready(app), 0);
        Assert.False(IsHomeShowing);
        app.Next();
        app.GoHome();
    }

    [Fact]
    public void TheBoardsVaryInAnimalsAndRowsAndEveryAnimalHasItsClip()
    {
        using var app = new TestApp(Game);
        var (animals, slants) = (new HashSet<string>(), 0);
        for (var round = 0; round < 80; round++, app.Next())
        {
            var board = app.Find<MatchingMiniGame>();
            app.Until(() => board.AllDataLoaded);
            var names = board.LeftColumnBoxes.ConvertAll(box => box.spriteRenderer.Sprite!.Name);
            Assert.Equal(names.Distinct(), board.RightColumnBoxes.Select(box => box.spriteRenderer.Sprite!.Name));
            animals.UnionWith(names);
            slants += board.LeftColumnBoxes[0].Node.Position.Y == board.RightColumnBoxes[0].Node.Position.Y ? 0 : 1;
        }

        Assert.Equal(20, animals.Count);
        Assert.InRange(slants, 30, 79);
        var spoken = animals.Select(animal => SpokenName.Of(animal, false))
            .Concat(animals.Select(animal => SpokenName.Of(animal, true)));
        Assert.Equal(20 + 12, spoken.Count(name => Voice.All.Any(clip => clip.Name == name?.AudioKey)));
    }

    [Fact]
    public void OtherLanguagesGetAChimeAndNoName()
    {
        using var app = new TestApp(Game);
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
        board.LeftColumnBoxes.ForEach(box => box.Node.Tag = "Shark");
        for (var pair = 0; pair < 3; pair++)
            Join(app, board, pair);
        app.SitOutVictory();

        Assert.Same(board.LeftColumnBoxes[0].spriteRenderer.Sprite, board.RightColumnBoxes[0].spriteRenderer.Sprite);
        Assert.Equal(["Bullshark", "Hammerheadshark", "Leopardshark"], app.Heard.Where(clip => clip.EndsWith("shark")).Order());
    }

    [Fact]
    public void ABoardWithTooFewPicturesNeverShows()
    {
        using var app = new TestApp(Game);
        app.ExpectError("Count is greater than the number of sprites");
        var board = SamePictureBoard(app, "Parents/professions_0001");
        app.Wait(3);
        Assert.False(board.AllDataLoaded || app.CanReach(board.LeftColumnBoxes[0].Node));
    }

    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        for (var pair = 0; pair < board.TotalNumberOfPairs; pair++)
            Join(app, board, pair);
    }

    internal static void Join(TestApp app, MatchingMiniGame board, int pair)
    {
        app.Until(() => app.CanReach(board.LeftColumnBoxes[pair].Node));
        app.Drag(board.LeftColumnBoxes[pair], board.RightColumnBoxes[pair]);
    }

    private static MatchingMiniGame SamePictureBoard(TestApp app, params string[] keys)
    {
        var host = app.Find<FishLineMatchingManager>();
        host.Level!.DestroyNow();
        return new Template("Fixture", root =>
                LineBoardTemplate.Build(root, new MatchingGameTypeSame(Skins.Card) { spritePaths = keys }))
            .Spawn(host.Node).Require<MatchingMiniGame>();
    }

    private static MatchingMiniGame Ready(TestApp app)
    {
        var board = app.Find<MatchingMiniGame>();
        app.Until(() => app.CanReach(board.LeftColumnBoxes[0].Node));
        return board;
    }
}
