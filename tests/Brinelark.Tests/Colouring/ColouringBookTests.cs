/*
 * Drives the colouring book game through a simulated app: presses, strokes, undo, patterns, saves
 * and paging. Each test starts its own TestApp, waits in Ready until the page is revealed and
 * loaded, aims with Inside, and judges pixels with Region and Outside, which split a part's
 * picture by its mask. Fills and saves can finish later than the press that starts them, so tests
 * wait on IsFilling or on a log line before they read pixels or files. Ready, Region and Inside
 * are internal because the octopus page tests use them too.
 */
using Brinelark.Colouring;

namespace Brinelark.Tests.Colouring;

public sealed class ColouringBookTests
{
    private const string Game = "Colouring Book";

    [Fact]
    public void APressFillsItsRegionOnlyAndThePageComesBackAfterARelaunch()
    {
        using var app = new TestApp(Game);
        var book = Ready(app);
        app.Click("Paint 6");
        var (part, other) = (book.Parts[0], book.Parts[1]);
        app.Click(Inside(part));
        app.Until(() => !book.IsFilling(part));

        var blue = (Rgba)Hue.Blue.Base;
        Assert.All(Region(part), pixel => Assert.Equal(blue, pixel));
        Assert.All(Region(other), pixel => Assert.Equal(new Rgba(255, 255, 255, 255), pixel));
        Assert.All(Outside(part), pixel => Assert.Equal(default, pixel));
        // The save is awaited through its log line, because a relaunch before the file is written
        // could bring back an unpainted page.
        app.Until(() => app.Logged.Any(line => line.Contains("File saved at: ")));
        var painted = book.ComposePicture().Pixels;
        Assert.Contains(blue, painted);

        app.Relaunch(Game);
        Assert.Equal(painted, Ready(app).ComposePicture().Pixels);
    }

    [Fact]
    public void ABrushStrokePaintsInsideThePressedOutlineAndUndoAndRedoStepThroughIt()
    {
        using var app = new TestApp(Game);
        var book = Ready(app);
        app.Click("Brush");
        app.Click("Paint 0");
        var part = book.Parts.MaxBy(part => Region(part).Count())!;
        var start = Inside(part);
        app.Press(start);
        app.MoveTo(start.Position + new Vector2(600, 0), 0.4f);
        app.Release();

        var red = (Rgba)Hue.Red.Base;
        Assert.Contains(red, Region(part));
        Assert.All(Outside(part), pixel => Assert.Equal(default, pixel));
        Assert.All(book.Parts.Where(other => other != part).SelectMany(Region), pixel => Assert.NotEqual(red, pixel));

        app.Click("Undo");
        Assert.DoesNotContain(red, Region(part));
        app.Click("Redo");
        Assert.Contains(red, Region(part));
    }

    [Fact]
    public void ThePanelRemembersTheLastNinePressedPartsAndAPatternReplacesTheColour()
    {
        using var app = new TestApp(Game);
        var book = Ready(app);
        var panel = app.Find<ZuvareviGameManager>();
        app.Click(Patterns.All[1].Picture.Name);
        Assert.True(book.CurrentBrushData.UsePattern);
        // The ten presses land on parts 0, 1, 2, 0, 1, 2, 0, 1, 2, 0. A history of nine drops the
        // first, which leaves the press on part 1 as the oldest, so UndoStack[0] is compared with
        // Parts[1].
        for (var i = 0; i < 10; i++)
        {
            app.Click(Inside(book.Parts[i % 3]));
            app.Wait(0.7f);
        }

        Assert.Equal(9, panel.UndoStack.Count);
        Assert.Equal(book.Parts[1].PaintManager, panel.UndoStack[0]);
        Assert.Contains(Patterns.All[1].Tile[10, 10], Region(book.Parts[0]));

        app.Click("Paint 2");
        Assert.False(book.CurrentBrushData.UsePattern);
        Assert.Equal(Hue.Yellow.Base, book.CurrentBrushData.BrushColor);
    }

    [Theory]
    [InlineData("Bucket")]
    [InlineData("Brush")]
    public void APatternLaysDownItsShapesOnTheGroundAndNotTheGroundAlone(string tool)
    {
        using var app = new TestApp(Game);
        var book = Ready(app);
        var (picture, tile) = Patterns.All[2];
        app.Click(tool);
        app.Click(picture.Name);
        var part = book.Parts.MaxBy(part => Region(part).Count())!;
        var start = Inside(part);
        if (tool == "Bucket")
        {
            app.Click(start);
            app.Until(() => !book.IsFilling(part));
        }
        else
        {
            app.Press(start);
            // Odd steps go 260 sideways and even steps return to the starting column while the y
            // offset grows from 40 to 320, so the zigzag covers enough of the tile to meet both
            // ground and shapes.
            for (var step = 1; step <= 8; step++)
                app.MoveTo(start.Position + new Vector2(step % 2 == 0 ? 0 : 260, step * 40), 0.1f);
            app.Release();
        }

        // Both the ground and the shapes of the tile are laid down, each over a fair share of what was painted.
        var ground = tile[0, 0];
        var shape = tile.Pixels.GroupBy(pixel => pixel).Where(group => group.Key != ground).MaxBy(group => group.Count())!.Key;
        // White counts as unpainted, so the shares are of painted pixels only. Out of 1000, 200 to
        // 900 must be ground and 50 to 800 the commonest other colour; ground alone would give
        // 1000 and 0 and fail both.
        var painted = Region(part).Where(pixel => pixel != new Rgba(255, 255, 255, 255)).ToList();
        Assert.NotEmpty(painted);
        Assert.InRange(painted.Count(pixel => pixel == ground) / (float)painted.Count, 0.2f, 0.9f);
        Assert.InRange(painted.Count(pixel => pixel == shape) / (float)painted.Count, 0.05f, 0.8f);
    }

    [Fact]
    public void AStrokeThatStartsOnThePageAroundThePicturePaintsThePartItComesOnto()
    {
        using var app = new TestApp(Game);
        var book = Ready(app);
        app.Click("Brush");
        app.Click("Paint 0");
        var inside = Inside(book.Parts.MaxBy(part => Region(part).Count())!);

        // From the white just inside the card's edge, rightwards along the row of a point deep in the largest part.
        var left = book.Node.Position.X - (book.LineArt.Bounds.Width / 2) - 0.15f;
        var page = new Vector2(Camera.Main.WorldToScreen(new Vector3(left, 0, 0)).X, inside.Position.Y);
        Assert.Null(HitTest.At(page));
        // Probes rightwards in steps of 4, up to 1596, and takes the first node hit as the part
        // that should be painted. The press and its target share one y, so the stroke meets that
        // part first even if the target lies in another.
        var first = Enumerable.Range(0, 400).Select(step => HitTest.At(page + new Vector2(step * 4, 0)))
            .First(node => node is not null)!.Require<ColouringPart>();
        app.Press(page);
        app.MoveTo(inside, 0.6f);
        app.Release();

        var red = (Rgba)Hue.Red.Base;
        Assert.Contains(red, Region(first));
        Assert.All(book.Parts.Where(other => other != first).SelectMany(Region), pixel => Assert.NotEqual(red, pixel));
        app.Until(() => app.Logged.Any(line => line.Contains("File saved at: ")));
    }

    [Fact]
    public void ADamagedOrWrongSizedPictureGivesABlankPage()
    {
        // The first damage cuts the file to half its bytes; the second is a readable PNG whose 8
        // by 8 size does not fit the page. Both must give white parts, with the rejected bytes
        // kept beside the save under .bad.
        Func<byte[], byte[]>[] damages = [bytes => bytes[..(bytes.Length / 2)], _ => new Bitmap(8, 8, Color.Black).ToPng()];
        foreach (var damage in damages)
        {
            using var app = new TestApp(Game);
            var book = Ready(app);
            app.Click("Paint 3");
            app.Click(Inside(book.Parts[0]));
            app.Until(() => app.Logged.Any(line => line.Contains("File saved at: ")));
            var path = book.SavePath;
            var damaged = damage(File.ReadAllBytes(path));
            File.WriteAllBytes(path, damaged);

            app.Relaunch(Game);
            Assert.All(Ready(app).Parts.SelectMany(Region), pixel => Assert.Equal(new Rgba(255, 255, 255, 255), pixel));
            Assert.Equal(damaged, File.ReadAllBytes(path + ".bad"));
        }
    }

    [Theory]
    [InlineData("Next", 0)]
    [InlineData("Next", 2)]
    [InlineData("Home", 1)]
    [InlineData("Escape", 0)]
    public void AFillIsOnTheDiskWhenTheChildLeavesAtOnce(string leave, int frames)
    {
        using var app = new TestApp(Game);
        var book = Ready(app);
        app.Click("Paint 6");
        var (part, path) = (book.Parts.MaxBy(part => Region(part).Count())!, book.SavePath);
        app.Click(Inside(part));
        app.Until(() => !book.IsFilling(part));
        // The expected pixels are taken before leaving, while the page still exists. The 0 to 2
        // frames stepped next vary how far the save may have come when the page goes.
        var painted = book.ComposePicture().Pixels;
        app.Step(frames);

        if (leave == "Escape")
            app.Tap(Key.Back);
        else
            app.Click(leave);
        app.Until(() => Stage.Find<ColouringTemplate>() != book);

        app.Until(() => File.Exists(path), what: "the picture is written");
        Assert.Equal(painted, Bitmap.Decode(File.ReadAllBytes(path))!.Pixels);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndNotReportedAsSaved()
    {
        using var app = new TestApp(Game);
        var book = Ready(app);
        var folder = Path.GetDirectoryName(book.SavePath)!;
        // A plain file takes the place of the save folder, so the write has nowhere to go and
        // fails. The parent must exist first, or this setup would itself throw.
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "a file where the folder should be");

        app.Click(Inside(book.Parts[0]));
        app.Until(() => app.Logged.Any(line => line.Contains("Could not write")));
        Assert.DoesNotContain(app.Logged, line => line.Contains("File saved at: "));
    }

    /// <summary>
    /// The spans are 64, one more and one less, plus a flat 65 by 3 box. Starting at (20, 10), the
    /// widest and tallest still fit the 120 by 90 picture. Single fails if the white box is split
    /// into several parts, and the one part must hold 4096, 195 or 4095 pixels.
    /// </summary>
    [Theory]
    [InlineData(64, 64)]
    [InlineData(65, 3)]
    [InlineData(63, 65)]
    public void APartHoldsEveryPixelOfItsRegionWhateverTheSpanOfItsBox(int columns, int rows)
    {
        using var app = new TestApp(Game);
        var picture = new Bitmap(120, 90, Color.Black);
        for (var y = 10; y < 10 + rows; y++)
        {
            for (var x = 20; x < 20 + columns; x++)
                picture[x, y] = new Rgba(255, 255, 255, 255);
        }

        var node = new Node("Test picture", Ready(app).Node.Parent);
        node.Add(new SpriteRenderer(new Sprite("Test picture", picture)));
        var template = node.Add(new Brinelark.Colouring.Pages.ZuvareviMultipleSprites { _cardColor = Color.White });
        app.Until(() => template.Loaded);
        Assert.Equal(columns * rows, Region(template.Parts.Single()).Count());
    }

    [Fact]
    public void NextStepsThroughEightPictures()
    {
        using var app = new TestApp(Game);
        for (var page = 1; page <= 8; page++)
        {
            Assert.Equal($"ColouringBookPrefabs/{page}.prefab", app.LoadedLevels[^1]);
            Assert.InRange(Ready(app).Parts.Count, 3, 30);
            app.Next();
        }

        Assert.Equal("ColouringBookPrefabs/1.prefab", app.LoadedLevels[^1]);
    }

    internal static ColouringTemplate Ready(TestApp app)
    {
        app.Until(() => app.IsRevealed && Stage.Find<ColouringTemplate>() is { Loaded: true });
        return app.Find<ColouringTemplate>();
    }

    /// <summary>The region's pixels in the part's picture.</summary>
    internal static IEnumerable<Rgba> Region(ColouringPart part) =>
        part.PaintManager.Buffer.Picture.Pixels.Where((_, i) => part.PaintManager.Buffer.Mask![i]);

    private static IEnumerable<Rgba> Outside(ColouringPart part) =>
        part.PaintManager.Buffer.Picture.Pixels.Where((_, i) => !part.PaintManager.Buffer.Mask![i]);

    /// <summary>A point well inside a part's region.</summary>
    internal static Spot Inside(ColouringPart part)
    {
        var buffer = part.PaintManager.Buffer;
        var size = buffer.Picture.Width;
        // Picks the masked pixel with the greatest Depth, so a click lands away from the outline
        // even in a crooked region whose average point could lie outside it. Index i is column i %
        // size and row i / size, which relies on a square buffer.
        var deepest = Enumerable.Range(0, size * size).Where(i => buffer.Mask![i])
            .MaxBy(i => Depth(i % size, i / size));
        // Moves to the pixel's centre, then shifts the origin to the middle of the picture before
        // scaling to local units. With size 100, index 250 is column 50, row 2, giving (0.5,
        // -47.5) before the division.
        var local = new Vector3(deepest % size + 0.5f - size / 2f, deepest / size + 0.5f - size / 2f, 0)
            / part.Renderer.Sprite!.PixelsPerUnit;
        return Spot.InWorld(part.Node.ToWorld(local));

        // Counts how far four arms, left, right, up and down, can grow together before one leaves
        // the mask. A lone pixel scores 1, and the picture's border stops an arm because Open is
        // false outside it.
        int Depth(int x, int y)
        {
            var d = 0;
            while (d < size && Open(x + d, y) && Open(x - d, y) && Open(x, y + d) && Open(x, y - d))
                d++;
            return d;
        }

        bool Open(int x, int y) => x >= 0 && y >= 0 && x < size && y < size && buffer.Mask![x + y * size];
    }
}
