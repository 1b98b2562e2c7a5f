/*
 * Checks how the dressing game brings in its character and panel, and how its pieces are worn.
 * Ready waits until the panel has slid to its resting place, after which pieces can be dragged
 * onto the board's first child, the character. A worn piece hides its own picture and activates
 * its enableObject nodes, and the last one sends the panel off again.
 */
using Brinelark.Games.Activities.DressUp;

namespace Brinelark.Tests.Games.Activities;

public sealed class DressUpTests
{
    internal const string Game = "Dress Up";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheCharacterStartsWhollyBeyondAnEdgeThoughTheBackdropWasHandedOver(int seed)
    {
        using var app = new TestApp(Game, seed: seed);
        var board = app.Find<DressupObject>();
        var character = board.Node.Children[0].Find<SpriteRenderer>()!;
        var view = Rect.Around(default, new Vector2(2 * GameLoader.right, 2 * Camera.Main.Size));
        // The bounds are shrunk by 0.05 first, so a character that just touches the edge of the
        // view still counts as outside it.
        Assert.False(character.Bounds.Grown(-0.05f).Overlaps(view));
        Assert.Null(board.Node.Get<SpriteRenderer>()!.Sprite);

        var panel = board.Node.ChildNamed("Panel")!;
        // The panel starts one WIDTH_PANEL beyond the right edge and stops one WIDTH_PANEL inside
        // the safe area, 0.85 seconds being enough for the slide.
        Assert.Equal(GameLoader.right + DressupObject.WIDTH_PANEL, panel.LocalPosition.X, 0.01f);
        app.Wait(0.85f);
        Assert.Equal(GameLoader.safeAreaRight - DressupObject.WIDTH_PANEL, panel.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void APieceIsWornOnlyOnTheCharacterAndTheLastSendsThePanelAway()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        Assert.True(app.IsHintShowing);
        Assert.Equal(board.Node.Position.XY(), Vector2.Zero);
        app.Until(() => app.Heard.Contains("Dress_up_time"));

        var hat = board.dress[0];
        var home = hat.Node.Position;
        // Halfway across and at 95% of the height the drop misses the character, so it is refused.
        app.Drag(hat, Screen.Size * new Vector2(0.5f, 0.95f));
        Assert.False(app.IsHintShowing);
        Assert.Equal("WrongAnswer", app.Heard.Last());
        app.Wait(0.6f);
        Assert.Equal((home, 1f), (hat.Node.Position, hat.Node.Scale));

        var character = board.Node.Children[0];
        foreach (var piece in board.dress)
        {
            app.Drag(piece, character);
            Assert.False(piece.Picture.Enabled);
            Assert.All(piece.enableObject, worn => Assert.True(worn.Active));
            Assert.Equal("CorrectAnswer2", app.Heard.Last());
        }

        app.Wait(0.35f);
        Assert.Equal(GameLoader.right + 2 * DressupObject.WIDTH_PANEL, board.Node.ChildNamed("Panel")!.LocalPosition.X, 0.01f);
        app.SitOutVictory();
    }

    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        foreach (var piece in board.dress)
        {
            app.Drag(piece, board.Node.Children[0]);
            Assert.False(piece.Collider.Enabled);
        }
    }

    private static DressupObject Ready(TestApp app)
    {
        var board = app.Find<DressupObject>();
        var panel = board.Node.ChildNamed("Panel")!;
        // Compares with the resting place itself, because a piece's home position is read right
        // after this and must not be taken while things still slide.
        app.Until(() => MathF.Abs(panel.LocalPosition.X - (GameLoader.safeAreaRight - DressupObject.WIDTH_PANEL)) < 0.01f);
        return board;
    }
}
