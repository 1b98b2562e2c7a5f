/*
 * Plays Shape Puzzle, where shapes are dragged onto outlines with the same MatchKey, and checks
 * the entrance, refused drops, shapes that are alike, the finished picture and where the shapes
 * wait. Ready waits until no shape is static and returns the current board; Solve then fills the
 * outlines. Two shapes may share a key, so a match depends on the key and on whether the outline
 * is still free. Some tests step through the levels with Next and fetch the board again for each.
 */
using Brinelark.Games.Puzzles.ShapePuzzle;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class ShapePuzzleTests
{
    internal const string Game = "Shape Puzzle";

    /// <summary>The first level whose picture has two shapes alike: a car with two wheels.</summary>
    private const int Car = 16;

    [Fact]
    public void TheShapesPopUpInTurnAndCanBeTakenOnlyAfterwardsWhenTheVoiceAsks()
    {
        using var app = new TestApp(Game);
        var board = app.Find<ShapePuzzleObject>();
        var seconds = app.Until(() => !board.dragShapePuzzle[0].isStatic);
        // Half a second of lead, 0.3 for each shape and 0.4 at the end: a board with a count of 4
        // frees its shapes after 2.1 seconds.
        Assert.Equal(0.5f + 0.3f * board.count + 0.4f, seconds, 0.05f);
        // The voice must still be silent at the moment the shapes are freed, and have spoken a
        // tenth of a second later.
        Assert.DoesNotContain("complete the puzzle_Orlay", app.Heard);
        app.Wait(0.1f);
        Assert.Contains("complete the puzzle_Orlay", app.Heard);
        Assert.True(app.IsHintShowing);
    }

    [Fact]
    public void AShapeOnAnotherOutlineGoesBackToItsPlaceAtItsOwnSize()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var shape = board.dragShapePuzzle[0];
        var home = shape.Node.LocalPosition;

        app.Press(shape);
        app.MoveTo(board.staticShapePuzzle.First(outline => outline.MatchKey != shape.MatchKey));
        // While held, a shape is drawn at SCALE; the last assertion expects it back at 1 when it
        // has returned to its place.
        Assert.Equal(ShapePuzzleObject.SCALE, shape.Node.Scale);
        app.Release();
        // One frame lets the game deal with the release before the sounds are read.
        app.Step();
        Assert.Equal("WrongAnswer", app.Heard.Last());
        app.Wait(0.5f);
        Assert.Equal((home, 1f, false), (shape.Node.LocalPosition, shape.Node.Scale, shape.isStatic));
    }

    [Fact]
    public void ShapesThatAreAlikeFitEitherOutlineButNeverTheSameOneTwice()
    {
        using var app = new TestApp(Game);
        // Fifteen calls of Next lead from level 1 to level 16.
        for (var level = 1; level < Car; level++)
            app.Next();
        var board = Ready(app);
        var wheels = board.dragShapePuzzle.GroupBy(shape => shape.MatchKey).Single(group => group.Count() == 2).ToArray();
        var places = board.staticShapePuzzle.Where(outline => outline.MatchKey == wheels[0].MatchKey).ToArray();

        // The first wheel takes the second outline on purpose. The other wheel is then refused
        // there although its key fits, because the outline is occupied.
        app.Drag(wheels[0], places[1]);
        app.Drag(wheels[1], places[1]);
        // The refused wheel needs this time to get back before it can be taken again.
        app.Wait(0.6f);
        Assert.Equal("WrongAnswer", app.Heard.Last());
        app.Drag(wheels[1], places[0]);
        app.Wait(0.2f);
        // A shape that fits becomes a child of its outline, so the parent tells which outline
        // holds it.
        Assert.Equal((places[1].Node, places[0].Node), (wheels[0].Node.Parent, wheels[1].Node.Parent));
    }

    [Fact]
    public void ShapesThatFitTheSameOutlinesAreDrawnAlike()
    {
        // Shapes take colours in the pictures; a key names only the kind, size and turn, so one key must mean one look.
        using var app = new TestApp(Game);
        for (var level = 1; level <= 26; level++)
        {
            var board = Ready(app);
            foreach (var alike in board.dragShapePuzzle.GroupBy(shape => shape.MatchKey))
                Assert.Single(alike.Select(shape => shape.Node.Find<SpriteRenderer>()!.Sprite!.Texture).Distinct());
            app.Next();
        }
    }

    [Fact]
    public void TheOutlinesGiveWayToTheWholePictureWhichBobs()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        Solve(app);
        // The outlines must stay for a moment after the last drop and then go: less than 0.05
        // seconds is too soon, more than 0.15 too late.
        Assert.InRange(app.Until(() => !board.staticShapePuzzle[0].Node.Active, within: 0.2f), 0.05f, 0.15f);
        Assert.Equal(board.objectSprite, board.Node.Find<SpriteRenderer>()!.Sprite);
        var y = board.Node.LocalPosition.Y;
        app.Wait(0.3f);
        Assert.NotEqual(y, board.Node.LocalPosition.Y);
        app.SitOutVictory();
    }

    [Fact]
    public void NextDuringAnEntranceOrALoadLeavesOneLevelThatCanBeWon()
    {
        using var app = new TestApp(Game);
        app.Click("Next");
        app.Click("Next");
        app.Wait(0.7f);
        app.Next();

        Assert.Single(app.Find<LevelHost>().Node.Children);
        Solve(app);
        app.SitOutVictory();
    }

    /// <summary>In every level the shapes wait on open water and sand: none lies on a prop at the sides of the scene.</summary>
    [Fact]
    public void NoShapeWaitsOnAProp()
    {
        using var app = new TestApp(Game);
        // Faults are gathered over all levels and reported together, so one run shows every shape
        // that has to move.
        var faults = new List<string>();
        for (var level = 1; level <= ShapePuzzleGame.Content.Levels.Count; level++)
        {
            var board = Ready(app);
            // Only the side layers of the background are kept, so water and sand do not count as
            // covered.
            var props = Assert.IsType<Drawing>(GameLoader.Instance.scaleBg.Sprite).Only("left", "right");
            foreach (var shape in board.dragShapePuzzle)
            {
                var ink = shape.Node.Require<SpriteRenderer>().InkBounds;
                var covered = 0;
                // The ink is sampled every 0.1 units, about 121 points for a shape one unit
                // square. A point counts when the prop is more than a fifth opaque there, so faint
                // edges are let through.
                for (var x = ink.X; x <= ink.Right; x += 0.1f)
                {
                    for (var y = ink.Y; y <= ink.Top; y += 0.1f)
                        covered += props.AlphaAt(new Vector2(x, y)) > 0.2f ? 1 : 0;
                }

                if (covered > 0)
                    faults.Add($"{app.LoadedLevels[^1]}: a shape at {ink.Centre} lies on a prop at {covered} points");
            }

            app.Next();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The outline is looked up anew for each shape, after the drop before. Without the check for
    /// occupied ones, the second of two like shapes would be taken to the filled outline and
    /// refused.
    /// </summary>
    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        foreach (var shape in board.dragShapePuzzle)
            app.Drag(shape, board.staticShapePuzzle.First(outline => outline.MatchKey == shape.MatchKey && !outline.isOccupied));
    }

    private static ShapePuzzleObject Ready(TestApp app)
    {
        var board = app.Find<ShapePuzzleObject>();
        app.Until(() => board.dragShapePuzzle.TrueForAll(shape => !shape.isStatic));
        return board;
    }
}
