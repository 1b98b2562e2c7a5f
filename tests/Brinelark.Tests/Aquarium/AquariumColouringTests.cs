/*
 * Drives the aquarium's colouring scene by pointer and checks the fish's paint texture, the brush
 * state and the tool hints. The scene tests start an app of their own and call Pick, which waits
 * until the colouring scene is up, so brushes and paint are looked up only after it. Effects on
 * paint are judged by the texture's pixels: either near the spot that a ray cast says was hit, or
 * against a copy taken before the next stroke. The screen ratio theory needs no app.
 */
using Brinelark.Aquarium;

namespace Brinelark.Tests.Aquarium;

public sealed class AquariumColouringTests
{
    [Fact]
    public void PaintLandsUnderThePointerFromEveryAngle()
    {
        using var app = new TestApp(AquariumPlay.Game);
        var fish = app.Pick("Clownfish");
        var model = fish.Find<MeshRenderer>()!.Node;
        var paint = model.Require<PaintableTexture>();
        app.Click("Swatch 0");
        var red = app.Find<MyBrushHandler>().colorPaletteList[0];

        // Zero tests the pose in which the fish arrives. The other values are how many pixels a
        // Rotate drag moves sideways, and the pose is not reset between rounds, so each drag turns
        // the fish on from where the last one left it.
        foreach (var turn in (float[])[0, 260, 300, 340, 420])
        {
            if (turn > 0)
            {
                app.Click("Rotate");
                app.Drag(new Vector2(700, 540), new Vector2(700 + turn, 600));
                app.Click("Paint");
            }

            var centre = ((Spot)model).Position;
            foreach (var offset in (Vector2[])[new(-90, 10), new(0, -40), new(70, 30)])
            {
                var at = centre + offset;
                // The expected texture position comes from the test's own ray. A point where the
                // turned fish leaves a gap has no texture position to compare, so it is skipped
                // rather than failed.
                if (Physics3D.Cast(Camera.Main.RayThrough(at), only: collider => collider is MeshCollider) is not { } hit)
                    continue;

                app.Click(at);
                Assert.True(IsPaintedNear(paint.Pixels, hit.Uv, red), $"no paint under {at} after turning {turn}");
            }
        }
    }

    [Fact]
    public void RotateModeTurnsWithoutPaintingAndPaintingModeDoesNotTurn()
    {
        using var app = new TestApp(AquariumPlay.Game);
        var fish = app.Pick("Goldfish");
        var paint = fish.Find<PaintableTexture>()!;
        app.PaintAcross(fish);
        // ToArray takes a copy, so later strokes cannot change what the test compares with.
        var (pose, pixels) = (fish.Rotation, paint.Pixels.Pixels.ToArray());
        Assert.False(fish.Require<FishMovement>().isRotating);

        app.Click("Rotate");
        Assert.False(app.Inactive("Brush Panel").IsLive);
        app.PaintAcross(fish);
        Assert.Equal(pixels, paint.Pixels.Pixels);
        // The stroke that painted a moment ago must now turn the fish, so the two modes differ by
        // the button alone.
        Assert.True(Rotations.AngleBetween(pose, fish.Rotation) > 10);

        app.Click("Paint");
        // Rotate mode moved the fish, so the pose is read afresh. The older pixel copy still
        // serves, since it was just shown to be unchanged.
        pose = fish.Rotation;
        app.PaintAcross(fish);
        Assert.Equal(pose, fish.Rotation);
        Assert.NotEqual(pixels, paint.Pixels.Pixels);
    }

    [Fact]
    public void UndoTakesBackAStrokeAndClearWhitensTheWholeFish()
    {
        using var app = new TestApp(AquariumPlay.Game);
        var fish = app.Pick("Shark");
        var paint = fish.Find<PaintableTexture>()!;
        app.PaintAcross(fish);
        var once = paint.Pixels.Pixels.ToArray();
        // A second colour makes the second stroke differ from the first along the same line. With
        // one colour, the check that follows could not tell them apart.
        app.Click("Swatch 2");
        app.PaintAcross(fish);
        Assert.NotEqual(once, paint.Pixels.Pixels);

        app.Click("Undo");
        Assert.Equal(once, paint.Pixels.Pixels);
        // The first stroke is still on the fish after the undo, so Clear has paint to remove.
        app.Click("Clear");
        Assert.All(paint.Pixels.Pixels, pixel => Assert.Equal((Rgba)Color.White, pixel));
    }

    [Fact]
    public void ThePaletteHasTwelveSwatchesInOrderAndABrushKeepsTheChosenColour()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.Pick("Angelfish");
        app.Until(() => app.Heard.Contains("It's coloring time"));
        var handler = app.Find<MyBrushHandler>();
        Assert.Equal(12, handler.colorPaletteList.Count);
        // Swatches are keyed by their number as text. Building the list by counting from 0 to 11
        // catches an order sorted as text, where "10" would come before "2".
        Assert.Equal(
            [.. Enumerable.Range(0, 12).Select(i => MyBrushHandler.SwatchColour(PaintSwatches.All[i.ToString()]))],
            handler.colorPaletteList);
        Assert.Equal(4, handler.currentColor);
        Assert.Equal(handler.colorPaletteList[4], app.Find<SphereBrush>().Color);

        // The colour is chosen before the tool changes, so the stamp has to take over a colour
        // picked while another brush was in use.
        app.Click("Swatch 7");
        app.Click("Star Stamp");
        Assert.Equal(handler.colorPaletteList[7], app.Find<DecalBrush>().Color);
        Assert.False(app.Inactive("Sphere Brush Tool").IsLive);
        Assert.Equal((1f, 0.8f), (app.Find("Star Stamp").Scale, app.Find("Sphere Brush").Scale));

        // The bucket fills the piece of the fish that it is tapped on, not the whole fish.
        app.Click("Fill");
        app.Click(app.Find("Angelfish").Find<MeshRenderer>()!);
        var fill = app.Find("Angelfish").Find<PaintableTexture>()!.Pixels.Pixels;
        // The chosen colour shows that the bucket worked, and the remaining white shows that it
        // stopped at one piece.
        Assert.Contains((Rgba)handler.colorPaletteList[7], fill);
        Assert.Contains((Rgba)Color.White, fill);
    }

    [Fact]
    public void EachToolShowsItsHintOnceAVisitAndFillEveryTime()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.Pick("Clownfish");
        var hints = app.Find<onBoardingController>();

        app.Click("Star Stamp");
        Assert.True(hints.star.Active);
        app.Click("Flower Stamp");
        Assert.Equal((false, true), (hints.star.Active, hints.flower.Active));
        // The second choice of the star must hide the flower's hint without bringing back its own.
        app.Click("Star Stamp");
        Assert.False(hints.star.Active);
        Assert.False(hints.flower.Active);

        app.Click("Fill");
        Assert.Equal("BucketFillTutorial", hints.tut_animator.State.Name);
        // Hidden by hand, so that only the second click on Fill can make it active again.
        hints.bucketFillTut.Active = false;
        app.Click("Sphere Brush");
        app.Click("Fill");
        Assert.True(hints.bucketFillTut.Active);
    }

    /// <summary>
    /// The ratio is height over width with the fraction cut off, not rounded: 1920 / 1080 = 1.78
    /// gives 1, 2400 / 1080 = 2.22 gives 2, and 1080 / 1920 = 0.56 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2400, 2)]
    [InlineData(1920, 1080, 0)]
    public void TheScreenRatioIsInWholeNumbers(int width, int height, float ratio) =>
        Assert.Equal(ratio, ZuvareviSceneManager.ScreenRatio(width, height));

    /// <summary>
    /// Turns the texture position into a pixel and searches the 7 by 7 block around it, which
    /// leaves room for small differences between the test's ray and the brush's.
    /// </summary>
    private static bool IsPaintedNear(Bitmap pixels, Vector2 uv, Color colour)
    {
        var (x, y) = ((int)(uv.X * pixels.Width), (int)(uv.Y * pixels.Height));
        for (var dy = -3; dy <= 3; dy++)
        {
            for (var dx = -3; dx <= 3; dx++)
            {
                // A position of exactly 1 gives an index one past the end, and the block may hang
                // over an edge, so both indexes are held inside the bitmap.
                var (px, py) = (Math.Clamp(x + dx, 0, pixels.Width - 1), Math.Clamp(y + dy, 0, pixels.Height - 1));
                Color seen = pixels[px, py];
                // Alpha is set to 1 on both sides and so drops out. A difference of 0.02 in all
                // three channels is a distance of 0.035 and passes; 0.03 in all three is 0.052 and
                // does not.
                if (Vector4.Distance(new(seen.R, seen.G, seen.B, 1), new(colour.R, colour.G, colour.B, 1)) < 0.05f)
                    return true;
            }
        }

        return false;
    }
}
