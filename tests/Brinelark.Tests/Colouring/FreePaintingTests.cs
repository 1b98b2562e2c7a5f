/*
 * Exercises the free painting screen: its brushes, eraser, mirror, stamps, history, saving and
 * stroke queue. Tests get the paper through Paper, which waits for the screen to be revealed, and
 * mostly paint with Scribble, whose fixed path makes results comparable. They then read the
 * paper's buffer, where an alpha above zero means paint, so Painted is a plain pixel count.
 */
using Brinelark.Colouring.SpritePainting;
using Paintable = Brinelark.Colouring.SpritePainting.Paintable;

namespace Brinelark.Tests.Colouring;

public sealed class FreePaintingTests
{
    private const string Game = "Free Painting";

    [Theory]
    [InlineData("Stroke")]
    [InlineData("Marker")]
    [InlineData("Spray")]
    [InlineData("Pattern")]
    [InlineData("Mirror")]
    [InlineData("Fill")]
    public void EveryBrushPaintsThePaperAndTheEraserTakesPaintAway(string brush)
    {
        using var app = new TestApp(Game);
        var paper = Paper(app);
        app.Click(brush);
        Scribble(app, paper);
        var painted = Painted(paper);
        Assert.True(painted > 200, $"{brush} painted {painted} pixels");

        app.Click("Eraser");
        // The eraser follows the very path the brush took, so it is sure to pass over paint and
        // the count must fall.
        Scribble(app, paper);
        Assert.True(Painted(paper) < painted);
    }

    [Fact]
    public void TheMirrorRepeatsAStampAroundTheMiddleInEachLinesColour()
    {
        using var app = new TestApp(Game);
        var paper = Paper(app);
        app.Click("Mirror");
        app.Click(Spot.InWorld(paper.Node.Position + new Vector3(2, 0, 0)));
        // Only fully opaque pixels count, which leaves half-transparent edge blends out of the
        // tally of colours. A single click must yield at least as many distinct colours as
        // Hue.Rainbow holds.
        var colours = paper.Buffer.Picture.Pixels.Where(pixel => pixel.A == 255 && pixel != new Rgba(255, 255, 255, 255))
            .Distinct().Count();
        Assert.True(colours >= Hue.Rainbow.Count);
    }

    [Fact]
    public void AStampLandsWhereThePointerIsTheRightWayUpAndASnapshotIsSquare()
    {
        using var app = new TestApp(Game);
        var paper = Paper(app);
        // The point lies left of and above the middle, so a flipped axis would show. Buffer rows
        // count upwards, hence the stamp's average must fall in the left quarter and the top
        // quarter, within 3 pixels of the point that ToBuffer gives.
        var at = paper.Node.Position + new Vector3(-4, 2.5f, 0);
        app.Click(Spot.InWorld(at));
        var picture = paper.Buffer.Picture;
        var painted = Enumerable.Range(0, picture.Pixels.Length).Where(i => picture.Pixels[i].A > 0).ToList();
        var middle = new Vector2((float)painted.Average(i => i % picture.Width), (float)painted.Average(i => i / picture.Width));
        Assert.True(Vector2.Distance(middle, paper.ToBuffer(at.XY())) < 3);
        Assert.True(middle.X < picture.Width / 4f && middle.Y > picture.Height * 3 / 4f);
        var shot = app.Screenshot(1920, 1080);
        var onScreen = Spot.InWorld(at).Position;
        Assert.Equal((Rgba)Hue.Red.Base, shot[(int)onScreen.X, (int)onScreen.Y]);

        Assert.True(PaintableScreenshot.Save("Shots", "paper", Color.White));
        var snapshot = Bitmap.Decode(File.ReadAllBytes(Path.Combine(app.Machine.DataFolder, "Shots", "paper.png")))!;
        Assert.Equal((1024, 1024), (snapshot.Width, snapshot.Height));
    }

    [Fact]
    public void UndoAndRedoStepThroughStrokesAndANewStrokeForgetsTheRedo()
    {
        using var app = new TestApp(Game);
        var paper = Paper(app);
        var history = app.Find<HistoryController>();
        var blank = paper.Buffer.Picture.Pixels.ToArray();
        Scribble(app, paper);
        var stroke = paper.Buffer.Picture.Pixels.ToArray();

        app.Click("Undo");
        Assert.Equal(blank, paper.Buffer.Picture.Pixels);
        app.Click("Redo");
        Assert.Equal(stroke, paper.Buffer.Picture.Pixels);
        app.Click("Undo");
        // t is the position in the history: -1 once the only stroke is undone, and 0 again after
        // the next stroke, which also empties the redo stack.
        Assert.Equal(-1, history.t);

        Scribble(app, paper);
        Assert.Empty(history.redoStack);
        Assert.Equal(0, history.t);
    }

    [Fact]
    public void SaveBetweenStrokesWritesThePaperLastPaintedAndWithNoneWritesNothing()
    {
        using var app = new TestApp(Game);
        var paper = Paper(app);
        var path = paper.SaveLoad!.PathIn(DemoUI.SaveFolder);
        // Nothing has been painted yet, so this press must leave no file. The same button writes
        // one after the scribble.
        app.Click("Save");
        Assert.False(File.Exists(path));

        Scribble(app, paper);
        app.Click("Save");
        Assert.Contains("Shutter", app.Heard);
        var saved = Bitmap.Decode(File.ReadAllBytes(path))!;
        Assert.Equal(paper.Buffer.Picture.Pixels, saved.Pixels);

        // The buffer is wiped first, so the matching pixels afterwards can only have come from the
        // loaded file.
        paper.Buffer.Clear();
        paper.SaveLoad.LoadPNG(DemoUI.SaveFolder);
        Assert.Equal(saved.Pixels, paper.Buffer.Picture.Pixels);
    }

    [Fact]
    public void StampsQueuedAsAStrokeEndsGoIntoItsOwnPaper()
    {
        using var app = new TestApp(Game);
        var paper = Paper(app);
        var other = paper.Node.Parent!.Child("Other", 0, -4.5f);
        other.Add(new SpriteRenderer(new Sprite("Other", new Bitmap(300, 60, Color.White))) { Order = 20 });
        var second = other.Add(new Paintable());
        app.Step();

        // The handlers are called directly, with no step between them, so a whole stroke and the
        // start of the next one on another paper are queued within one frame. Stamps drawn only
        // after the target had changed would land on the second paper.
        var input = app.Find<InputController>();
        var start = paper.Node.Position + new Vector3(-3, 0, 0);
        input.OnDragStart(start);
        input.OnDrag(start + new Vector3(5, 0, 0));
        input.OnDragEnd(start);
        input.OnDragStart(other.Position);
        app.Step();

        // The stroke is level, so one buffer row shows its length: over 400 painted pixels mean it
        // was drawn out, not just begun. The second paper may hold fewer than 3600, room for its
        // first stamp alone.
        var row = (int)paper.ToBuffer(start.XY()).Y;
        var line = Enumerable.Range(0, paper.Buffer.Picture.Width).Count(x => paper.Buffer.Picture[x, row].A > 0);
        Assert.True(line > 400, $"the paper has {line} painted pixels on the stroke's row");
        Assert.True(Painted(second) < 60 * 60, "the second paper has only its own first stamp");
    }

    private static Paintable Paper(TestApp app)
    {
        app.Until(() => app.IsRevealed);
        return app.Find<Paintable>();
    }

    private static void Scribble(TestApp app, Paintable paper)
    {
        var centre = paper.Node.Position;
        app.Stroke([Spot.InWorld(centre + new Vector3(-4, -1, 0)), Spot.InWorld(centre + new Vector3(0, 2, 0)),
            Spot.InWorld(centre + new Vector3(4, -1, 0))]);
    }

    private static int Painted(Paintable paper) => paper.Buffer.Picture.Pixels.Count(pixel => pixel.A > 0);
}
