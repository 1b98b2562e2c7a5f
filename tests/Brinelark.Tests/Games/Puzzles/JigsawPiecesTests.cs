/*
 * Plays the jigsaw with a tray, checking the order of its fifteen pictures, their look, the
 * refilling of the tray and the end of the level. Ready waits until four pieces can be taken from
 * the tray, and Slot finds a piece's place by tagToCompare. The Counter holds how many are placed
 * and how many are needed, and Solve plays until the two are equal. LoadedLevels records each load
 * in order, so the tests read from it which pictures came.
 */
using Brinelark.Games.Puzzles.JigsawPieces;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class JigsawPiecesTests
{
    internal const string Game = "Jigsaw Pieces";

    [Fact]
    public void EveryPictureComesOnceBeforeAnyComesAgainAndEachCanBeWon()
    {
        using var app = new TestApp(Game);
        // Fifteen levels use up the pictures, and the sixteenth shows that one of them comes
        // again.
        for (var level = 1; level <= 16; level++)
        {
            Solve(app);
            app.SitOutVictory();
        }

        // Comparing sets leaves the order free, yet fifteen loads can cover fifteen keys only if
        // none comes twice.
        Assert.Equal(Enumerable.Range(1, 15).Select(Key).ToHashSet(), [.. app.LoadedLevels.Take(15)]);
        Assert.Contains(app.LoadedLevels[15], app.LoadedLevels.Take(15));
    }

    [Fact]
    public void AnyPictureCanComeFirstSoNoneHasMoreThanNinePiecesAndTheBoardShowsItAsBrightAsThePieces()
    {
        using var app = new TestApp(Game);
        // No picture repeats within the first fifteen levels, so this walk sees them all.
        for (var level = 1; level <= 15; level++)
        {
            var (tray, counter) = Ready(app);
            Assert.InRange(counter.targetValue, 4, 9);

            // The picture under the pieces is a pale guide, no darker than the pieces that the child holds.
            app.Wait(1);
            var shot = app.Screenshot(480, 270);
            var board = Stage.FindAll<SpriteRenderer>().Single(renderer => renderer.Node.Name == "Board");
            // Shrinking a piece's bounds by 0.4 below keeps its outline, and what lies around it,
            // out of the average.
            var pieces = TrayPieces(tray).Select(piece => piece.Node.Require<SpriteRenderer>());
            Assert.True(Lightness(shot, board.Bounds) >= pieces.Average(piece => Lightness(shot, piece.Bounds.Grown(-0.4f))),
                $"{app.LoadedLevels[^1]}: the board is darker than its pieces");
            app.Next();
        }

        static float Lightness(Bitmap shot, Rect world)
        {
            // World corners become screen pixels and are then scaled to the smaller shot: on a
            // screen 1920 wide, a shot of 480 has a scale of 0.25. The area has to cover at least
            // one pixel, as an average of nothing throws.
            var box = Rect.Between(Camera.Main.WorldToScreen(world.Min.WithZ(0)).XY(),
                Camera.Main.WorldToScreen(world.Max.WithZ(0)).XY());
            var (scaleX, scaleY) = (shot.Width / (float)Screen.Width, shot.Height / (float)Screen.Height);
            var samples = from y in Enumerable.Range((int)(box.Y * scaleY), (int)(box.Height * scaleY))
                          from x in Enumerable.Range((int)(box.X * scaleX), (int)(box.Width * scaleX))
                          let pixel = shot[x, y]
                          select (pixel.R * 0.3f + pixel.G * 0.59f + pixel.B * 0.11f) / 255;
            return samples.Average();
        }
    }

    [Fact]
    public void NextDuringTheLoadOfTheBagsLastPictureStillLeavesOneLevel()
    {
        using var app = new TestApp(Game);
        // The opening level and these thirteen make 14, so the next click loads the fifteenth
        // picture and two more presses follow it. That gives 17 loads, and the win at the end
        // brings the eighteenth.
        for (var level = 2; level <= 14; level++)
            app.Next();
        app.Click("Next");
        app.Click("Next");
        app.Next();

        Assert.Equal(15, app.LoadedLevels.Take(15).Distinct().Count());
        Assert.Equal(17, app.LoadedLevels.Count);
        Assert.Single(app.Find<LevelHost>().Node.Children);
        Solve(app);
        app.SitOutVictory();
        Assert.Equal(18, app.LoadedLevels.Count);
    }

    [Fact]
    public void TheOctopusSeriesAlwaysPlaysTheTenthPicture()
    {
        using var app = new TestApp(PoolNames.Octopus);
        app.NextUntil(Game);
        Assert.Equal(Key(10), app.LoadedLevels[^1]);
        Solve(app);
        app.SitOutVictory();
    }

    [Fact]
    public void AWrongPieceGoesBackAndAPlacedOneStaysWhileTheNextTakesItsPlaceInTheTray()
    {
        using var app = new TestApp(Game);

        // Only a picture of more than four pieces has one waiting to take a placed one's place.
        while (Ready(app).Counter.targetValue <= 4)
            app.Next();
        var (tray, counter) = Ready(app);
        var piece = TrayPieces(tray)[0];
        var home = piece.Node.Position;
        // A slot with another tag makes the drop wrong whichever piece came first.
        app.Drag(piece, Slots(app).First(slot => slot.tagToCompare != piece.tagToCompare));
        app.Wait(1.5f);
        Assert.Equal("WrongAnswer", app.Heard.Last());
        Assert.Equal((home, 0), (piece.Node.Position, counter.currValue));

        var slot = Slot(app, piece);
        app.Drag(piece, slot);
        app.Wait(0.5f);
        Assert.Equal((slot.Node.Position, 1), (piece.Node.Position, counter.currValue));
        // The piece that was waiting now lies where the placed one began, within a hundredth of a
        // unit.
        Assert.Contains(TrayPieces(tray), other => Vector3.Distance(other.Node.Position, home) < 0.01f);

        // Neither the piece nor its slot can be used again.
        app.Drag(piece, Screen.Centre);
        var other = TrayPieces(tray).First(other => other != piece);
        // The slot is already filled, so this drop must neither raise the counter nor move the
        // piece that lies there.
        app.Drag(other, slot);
        app.Wait(1.5f);
        Assert.Equal((slot.Node.Position, 1), (piece.Node.Position, counter.currValue));
    }

    [Fact]
    public void TheLevelEndsFourSecondsAfterThePictureIsWhole()
    {
        using var app = new TestApp(Game);
        Solve(app);
        Assert.True(app.Find<LevelHost>().Node.Children.Count == 1);
        // Four seconds pass before the victory and one more before it celebrates, which makes the
        // 5 in the middle of this range.
        Assert.InRange(app.Until(() => app.IsCelebrating, within: 6), 4.9f, 5.1f);
    }

    /// <summary>
    /// The tray is read again for each piece because its contents change after a drop. The counter
    /// ends the loop, as the tray alone shows only some of the pieces of a larger picture.
    /// </summary>
    internal static void Solve(TestApp app)
    {
        var (tray, counter) = Ready(app);
        while (counter.currValue < counter.targetValue)
        {
            var piece = TrayPieces(tray)[0];
            app.Until(() => piece.isDraggable, within: 1);
            app.Drag(piece, Slot(app, piece));
        }
    }

    private static string Key(int level) => $"JigsawPiecesPrefabs/{level}.prefab";

    /// <summary>
    /// A piece counts as lying in the tray while it is draggable and is a sibling of the tray's
    /// node.
    /// </summary>
    private static List<Draggable> TrayPieces(PanelManager tray) =>
        [.. Stage.FindAll<Draggable>().Where(piece => piece.isDraggable && piece.Node.Parent == tray.Node.Parent)];

    private static List<Container> Slots(TestApp app) => Stage.FindAll<Container>();

    private static Container Slot(TestApp app, Draggable piece) =>
        Slots(app).Single(slot => slot.tagToCompare == piece.tagToCompare);

    /// <summary>
    /// The wait is for exactly four pieces, so this suits a board with a full tray. Once fewer are
    /// left and none is waiting, it would not be met.
    /// </summary>
    private static (PanelManager Tray, Counter Counter) Ready(TestApp app)
    {
        var tray = app.Find<PanelManager>();
        app.Until(() => TrayPieces(tray).Count == 4);
        return (tray, app.Find<Counter>());
    }
}
