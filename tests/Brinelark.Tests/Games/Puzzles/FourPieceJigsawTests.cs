/*
 * Plays the four piece jigsaw through a TestApp and checks where the quarters lie, how a wrong
 * drop is undone and how the level ends. Each test starts its own app and gets its board from
 * Ready, which waits until no piece is locked. Pieces and places are paired by MatchKey, through
 * Place. Solve drops each piece on its own place and returns without waiting for the level to end.
 */
using Brinelark.Games.Puzzles.FourPieceJigsaw;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class FourPieceJigsawTests
{
    internal const string Game = "Four Piece Jigsaw";

    [Fact]
    public void TheQuartersAreNamedByTheirPlaceAndTheHandPointsAtTheFirstPiecesQuarter()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var places = board.staticJigsawPuzzles.ToDictionary(place => place.MatchKey, place => place.Node.LocalPosition.XY());
        // A quarter's middle lies half a part from the board's middle on each axis, so the keys
        // differ only in signs: "1" and "2" share the negative x, "1" and "3" the negative y.
        var quarter = JigsawObject.PART_WIDTH / 100f / 2;
        Assert.Equal(new Vector2(-quarter, -quarter), places["1"]);
        Assert.Equal(new Vector2(-quarter, quarter), places["2"]);
        Assert.Equal(new Vector2(quarter, -quarter), places["3"]);
        Assert.Equal(new Vector2(quarter, quarter), places["4"]);

        Assert.True(app.IsHintShowing);
        var first = board.dragJigsawPuzzles[0].MatchKey;
        var hand = GameLoader.Instance.Tutorial.Node;
        // The signs follow the same table as the places: a first piece with key "3" puts the aim
        // at (0.8, -0.8).
        var aim = new Vector2(first is "1" or "2" ? -0.8f : 0.8f, first is "1" or "3" ? -0.8f : 0.8f);
        app.Until(() => Vector2.Distance(hand.Position.XY(), aim) < 0.3f, within: 3);
    }

    [Fact]
    public void ALiftedPieceGrowsAndAWrongDropSnapsItBackSmallAndLockedUntilItIsHome()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var piece = board.dragJigsawPuzzles[0];
        var home = piece.Node.LocalPosition;
        var wrong = board.staticJigsawPuzzles.First(place => place.MatchKey != piece.MatchKey);

        app.Press(piece);
        app.MoveTo(wrong);
        Assert.Equal(1, piece.Node.Scale);
        app.Release();
        app.Step();
        Assert.Equal("WrongAnswer", app.Heard.Last());
        // The piece shrinks at once but stays locked on its way back, so both are read a single
        // step after the release, well before the half second allowed for the return.
        Assert.Equal(JigsawPuzzle.SCALE, piece.Node.Scale);
        Assert.True(piece.isStatic);
        app.Wait(0.5f);
        Assert.Equal((home, false), (piece.Node.LocalPosition, piece.isStatic));
        Assert.All(board.staticJigsawPuzzles, place => Assert.True(place.Picture.Enabled));
    }

    [Fact]
    public void ARightDropUncoversItsQuarterAndTheLevelEndsJustAfterTheFourth()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var piece = board.dragJigsawPuzzles[0];
        var place = Place(board, piece);

        app.Drag(piece, place);
        Assert.False(place.Picture.Enabled);
        app.Wait(0.1f);
        Assert.False(piece.Node.Active);
        Assert.Equal(place.Node.Position, piece.Node.Position);
        Assert.Equal("CorrectAnswer1", app.Heard.Last());

        // The first piece is already placed and inactive, so only the others are dragged.
        foreach (var other in board.dragJigsawPuzzles.Skip(1))
            app.Drag(other, Place(board, other));
        Assert.True(place.Node.Active);
        Assert.InRange(app.Until(() => !place.Node.Active, within: 0.2f), 0.05f, 0.15f);
        Assert.All(board.staticJigsawPuzzles, target => Assert.False(target.Node.Active));
        app.Until(() => board.Node.LocalPosition.Y > 0.4f, within: 1);
    }

    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        foreach (var piece in board.dragJigsawPuzzles)
            app.Drag(piece, Place(board, piece));
    }

    /// <summary>
    /// Single throws when a key has no place or more than one, so a badly keyed board fails here.
    /// </summary>
    private static JigsawPuzzle Place(JigsawObject board, JigsawPuzzle piece) =>
        board.staticJigsawPuzzles.Single(place => place.MatchKey == piece.MatchKey);

    private static JigsawObject Ready(TestApp app)
    {
        var board = app.Find<JigsawObject>();
        app.Until(() => board.dragJigsawPuzzles.TrueForAll(piece => !piece.isStatic));
        return board;
    }
}
