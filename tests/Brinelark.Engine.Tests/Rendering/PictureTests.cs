/*
 * Draws small scenes through the renderer and compares single pixels with the colours expected
 * there. The constructor gives each test a fresh root with a black camera background, so black
 * also means that nothing was drawn. Tests build their nodes under that root and mostly end in
 * AssertShows, which takes a new screenshot on each call; a change made between two calls is
 * therefore seen by the second. Tests of edges, memory and camera capture read the pictures or the
 * renderer directly.
 */
namespace Brinelark.Engine.Tests.Rendering;

/// <summary>What the real renderer puts on the screen.</summary>
public class PictureTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private static readonly Drawing Disc = Drawing.Parse(
        "Disc", 100, 100, """<svg><circle cx="50" cy="50" r="45" fill="#fff"/></svg>""");

    /// <summary>
    /// Red fills only the top left quarter, as SVG counts y downwards, so a flip, a turn or a wrong
    /// crop moves the red to another corner.
    /// </summary>
    private static readonly Drawing RedTopLeft = Drawing.Parse(
        "Flag", 100, 100, """<svg><path d="M0 0H100V100H0Z" fill="#00f"/><path d="M0 0H50V50H0Z" fill="#f00"/></svg>""");

    private readonly Node _root;

    public PictureTests() => (_root = new Node("Scene")).AddCamera().Background = Color.Black;

    [Fact]
    public void SortingGoesByLayerOrderDepthAndHierarchyWithOverlaysOnTop()
    {
        var overlay = _root.AddCanvas().AddImage(Sprite.Blank, default, new(200));
        // The squares share one spot and are created from left to right, so "earlier" comes before
        // "later" among the root's children and has to lie behind it.
        var (layered, ordered, near, earlier, later) = (Square(), Square(order: 5), Square(), Square(), Square());
        (layered.SortingLayer, layered.Order, near.Node.Position) = (SortingLayer.Foreground, -9, new(0, 0, -1));
        // The 99 counts only inside the group; the group's own order of -1 puts this square behind
        // all the others.
        var grouped = Square(order: 99);
        grouped.Node.SetParent(_root.Child("Group").Add(new SortingGroup { Order = -1 }).Node);

        // The list runs from front to back. Only the visual under test is red, and it is disabled
        // after its check, so a wrong order would leave one that is not yet red on top.
        foreach (var front in new Visual[] { overlay, layered, ordered, near, later, earlier, grouped })
        {
            front.Color = Red;
            AssertShows((0, 0, Red));
            front.Enabled = false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DrawingsAndBitmapsAreTheRightWayUpAndShowTheirBacksWhenTurned(bool asBitmap)
    {
        var flag = _root.AddSprite(asBitmap ? new Sprite("Flag", RedTopLeft.ToBitmap()) : RedTopLeft, size: 4).Node;
        AssertShows((-1, 1, Red), (1, 1, Blue), (-1, -1, Blue), (-3, 1, Color.Black));

        flag.LocalEuler = new(0, 180, 0);
        // Half a turn about the vertical axis shows the back, mirrored: the red quarter moves from
        // the left to the right and stays at the top.
        AssertShows((1, 1, Red), (-1, 1, Blue));

        (flag.Angle, flag.LocalScale) = (0, new(1, -1, 0));
        // Red at the bottom left shows that setting Angle has also undone the turn about the
        // vertical axis; with that turn left in, the flipped red would be at the bottom right.
        AssertShows((-1, -1, Red), (-1, 1, Blue));
    }

    [Fact]
    public void TintAndOpacityMultiply()
    {
        var group = _root.Child("Group").Add(new FadeGroup { Alpha = 0.5f }).Node;
        group.AddSprite(Disc, new(-3, 0), 2).Color = new(1, 0.5f, 0, 0.5f);
        var flat = _root.AddSprite(RedTopLeft, new(3, 0), 2);
        (flat.Shading, flat.Color) = (Shading.Flat, Green);

        // The opacities multiply to 0.5 * 0.5 = 0.25, and over black the tint (1, 0.5, 0) becomes
        // (0.25, 0.125, 0). The second point lies in the flag's red quarter, where red times green
        // would be black: flat shading takes the shape from the drawing and the colour from the
        // tint alone.
        AssertShows((-3, 0, new(0.25f, 0.125f, 0)), (2.5f, 0.5f, Green));
    }

    [Fact]
    public void WhiteOnWhiteHasNoDarkFringes()
    {
        Camera.Main.Background = Color.White;
        foreach (var (size, x) in new[] { (0.2f, -8), (1.3f, -5), (7, 2) })
        {
            _root.AddSprite(Disc, new(x, 2), size).Node.Angle = 17;
            _root.AddSprite(new Sprite("Pixels", Disc.ToBitmap()), new(x, -2), size).Alpha = 0.7f;
        }

        _root.AddWorldText("Brinelark", new TextStyle(90, Color.White));
        _root.Add(new LineRenderer { Points = { new(-9, -5, 0), new(9, 4, 0) } });

        // White blended over white stays white at any coverage, so a darker pixel could only come
        // from an edge mixed with a darker colour. The range leaves two levels for rounding.
        Assert.InRange(Host.Screenshot().Pixels.Min(pixel => Math.Min(pixel.R, pixel.A)), 253, 255);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ASmallDrawingShownLargeStillHasASharpEdge(int width, int height)
    {
        _root.AddSprite(Disc, size: 10);

        // One row of pixels from the left edge to the middle crosses the disc's outline once, from
        // black to white. A 100 pixel picture stretched to this size would spread that step over
        // more than the two grey pixels allowed.
        var row = Host.Screenshot(width, height).Cropped(new PixelRect(0, height / 2, width / 2, 1)).Pixels;

        Assert.Equal((0, 255), (row[0].R, row[^1].R));
        Assert.InRange(row.Count(pixel => pixel.R is > 10 and < 245), 0, 2);
    }

    [Theory]
    [InlineData(FillFrom.Left, "R-B-")]
    [InlineData(FillFrom.Right, "-B-B")]
    [InlineData(FillFrom.Bottom, "--BB")]
    [InlineData(FillFrom.Top, "RB--")]
    public void AHalfFilledImageShowsTheHalfAtItsEdgeInItsPlace(FillFrom from, string corners)
    {
        // The drawing is cut, not squeezed: filled from the left, the left half keeps red above
        // blue and the right half stays empty, hence "R-B-".
        var image = _root.AddCanvas().AddImage(RedTopLeft, default, new(400));
        (image.Fill, image.FillFrom) = (0.5f, from);

        // The corners in reading order; "-" is where nothing is drawn.
        var colours = corners.Select(corner => corner switch { 'R' => Red, 'B' => Blue, _ => Color.Black }).ToArray();
        AssertShows((-1, 1, colours[0]), (1, 1, colours[1]), (-1, -1, colours[2]), (1, -1, colours[3]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlicedImageKeepsItsBorderAtItsOwnSizeWhenStretched(bool asBitmap)
    {
        var frame = Drawing.Parse("Frame", 200, 200,
            """<svg><path d="M0 0H200V200H0Z" fill="#f00"/><path d="M40 40H160V160H40Z" fill="#00f"/></svg>""");
        var sprite = asBitmap ? new Sprite("Frame", frame.ToBitmap()) : frame;
        _root.AddCanvas().AddImage(sprite.Sliced(new Border(40)), default, new(1000, 300));

        // The border stays 40 pixels deep on every side, where a plain stretch would make the sides 200 wide.
        AssertShows((-5.12f, 0, Red), (-3.73f, 0, Blue), (0, 0, Blue), (3.73f, 0, Blue), (5.12f, 0, Red),
            (0, 1.39f, Red), (0, -1.39f, Red));
    }

    [Fact]
    public void ATrailFollowsItsObjectWideningTowardsItAndThenFades()
    {
        var fish = _root.Child("Fish");
        fish.Add(new TrailRenderer { Width = 1, Seconds = 0.5f, Color = Red });
        for (var x = -5f; x <= 5; x += 0.5f)
        {
            fish.Position = new(x, 0, 0);
            Host.Step();
        }

        // The 21 steps take less than the trail's 0.5 seconds, so its far end has not faded yet. A
        // width of 1 reaches 0.5 to each side: near the fish a point 0.4 off the middle is
        // covered, halfway back it no longer is.
        AssertShows((0, 0, Red), (0, 0.4f, Color.Black), (4.5f, 0.4f, Red), (-4.5f, 0.2f, Color.Black));

        Host.Wait(1);
        AssertShows((0, 0, Color.Black), (4.5f, 0, Color.Black));
    }

    [Fact]
    public void MasksShowOnlyWhatIsInsideThem()
    {
        // The disc's radius is 0.45 * 4 = 1.8. The point 1.6 left of and above its centre is
        // inside the mask's square but outside the circle, so the mask has to follow the shape.
        var hole = _root.Child("Hole", -5).Add(new Mask { Sprite = Disc.Sized(4) });
        hole.Node.AddSprite(Sprite.Blank, size: 8).Color = Red;
        var window = _root.AddCanvas().AddBox("Window", new(470, 0), new(400, 200)).Add<Mask>().Node;
        // Nested masks intersect: 200 by 900 inside 400 by 200 leaves 200 by 200. The point at x =
        // 6.7 is inside the outer mask only.
        window.AddBox("Inner", default, new(200, 900)).Add<Mask>().Node.AddImage(Sprite.Blank, default, new(900)).Color = Green;

        AssertShows((-5, 1.6f, Red), (-6.6f, 1.6f, Color.Black), (-8, 0, Color.Black));
        AssertShows((5, 0, Green), (5, 2, Color.Black), (6.7f, 0, Color.Black));
    }

    [Fact]
    public void ABitmapsChangedPixelsReachTheScreen()
    {
        var paper = new Bitmap(4, 4, Blue) { Smooth = false };
        _root.AddSprite(new Sprite("Paper", paper), size: 4);
        AssertShows((1.5f, -1.5f, Blue));

        // The first check has already drawn the bitmap, so the change must reach a picture in use.
        // Row 0 is the bottom one: pixel (3, 0) covers the unit square around (1.5, -1.5).
        paper[3, 0] = Red;
        paper.MarkDirty(new PixelRect(3, 0, 1, 1));

        AssertShows((1.5f, -1.5f, Red), (1.5f, 1.5f, Blue));
    }

    [Fact]
    public void APhotoHasAnySizeAndLeavesOutTheInterface()
    {
        _root.AddSprite(RedTopLeft, size: 12);
        _root.AddCanvas().AddShield("Shield", dim: 1);

        var photo = Camera.Main.Capture(50, 50);

        // Rows count from the bottom, so 45 is near the top, where the flag is red. The shield, at
        // full dim, would have darkened both pixels.
        Assert.Equal<Rgba>([Red, Blue], [photo[5, 45], photo[5, 5]]);
    }

    [Fact]
    public void TheScreenIgnoresACameraThatWasNeverEnabled()
    {
        Camera.Main.Node.DestroyNow();
        // This camera is created before the green one, so a choice by age alone would show red.
        _root.Add(new Camera { Enabled = false, Background = Red });
        _root.AddCamera().Background = Green;

        AssertShows((0, 0, Green));
    }

    [Fact]
    public void ParticlesTakeTheStartColourAndStopAfterThoseUnderThem()
    {
        var style = new ParticleStyle(Sprite.Blank) { Burst = 1, Size = 2, Lifetime = 0.5f };
        var burst = new Template("Burst", root =>
        {
            root.Add(new ParticleEmitter(style) { Color = Red, DestroysWhenStopped = true }).Stopped += () => Note("stopped");
            root.Child("Sparks", 4).Add(new ParticleEmitter(style with { Lifetime = 1 }));
        }).Spawn();

        Host.Step();
        AssertShows((0, 0, Red), (4, 0, Color.White));

        // The parent's own particle lives for 0.5 seconds and the child's for 1, so ending after 1
        // second shows that the emitter waits for those below it.
        Assert.Equal(1, Host.Until(() => !burst.Exists()), 0.05);
        AssertTrace("stopped");
    }

    [Fact]
    public void PicturesThatAreNoLongerShownAreFreedOnRequest()
    {
        var backdrop = _root.AddBackdrop(Backdrop.Reef);
        Host.Screenshot();
        backdrop.Node.DestroyNow();
        Host.Screenshot(16, 9);
        // Destroying the node and drawing without it does not free the texture; that takes the
        // call to UnloadUnused, after which the test allows 60 more pictures.
        Assert.True(OffscreenGraphics.Use(renderer => renderer.TextureBytes) > 1_000_000);

        Catalogue.UnloadUnused();
        for (var i = 0; i < 60; i++)
            Host.Screenshot(16, 9);

        Assert.Equal(0, OffscreenGraphics.Use(renderer => renderer.TextureBytes));
    }

    private SpriteRenderer Square(int order = 0) => _root.AddSprite(Sprite.Blank, size: 2, order: order);

    /// <summary>
    /// Draws once, at a quarter of the screen's size, for all the points of a call. World points
    /// become screen positions, are divided by the same 4 and cut to whole pixels, so they should
    /// lie well away from edges. Alpha is not compared.
    /// </summary>
    private void AssertShows(params (float X, float Y, Color Colour)[] points)
    {
        var picture = Host.Screenshot(Screen.Width / 4, Screen.Height / 4);
        foreach (var (x, y, colour) in points)
        {
            var at = Spot.InWorld(new(x, y, 0)).Position / 4;
            Color seen = picture[(int)at.X, (int)at.Y];
            AssertNear(new Vector3(colour.R, colour.G, colour.B), new Vector3(seen.R, seen.G, seen.B), within: 0.02f);
        }
    }
}
