/*
 * Checks bucket fills, brush strokes and colour buttons on the single sprite screen. Regions come
 * from the manager as lists of pixel indices, Press turns one of those into a point on screen, and
 * the tests then read the manager's picture to see which indices changed colour.
 */
using Brinelark.Colouring.SingleSprite;

namespace Brinelark.Tests.Colouring;

public sealed class SingleSpriteTests
{
    private const string Screen = "Single Sprite Colouring";

    [Fact]
    public void FiveQuickBucketPressesStartFourFillsThatEachFillTheirRegionOnly()
    {
        using var app = new TestApp(Screen);
        var manager = app.Find<ZuvareviManager>();
        app.Click("Bucket");
        app.Click("Blue");
        var regions = manager.Regions.OrderByDescending(region => region.WhitePixelsList!.Count).Take(5).ToList();
        foreach (var region in regions)
        {
            Press(app, manager, region);
            app.Release();
        }

        // Four is the limit on fills running together, so the fifth press is ignored, not queued:
        // its region is still without blue after the others have finished.
        Assert.Equal(4, manager.ActiveFills);
        app.Until(() => manager.ActiveFills == 0);
        var blue = new Rgba(0, 0, 255, 255);
        foreach (var region in regions.Take(4))
            Assert.All(region.WhitePixelsList!, pixel => Assert.Equal(blue, manager.Picture.Pixels[pixel]));
        Assert.DoesNotContain(blue, regions[4].WhitePixelsList!.Select(pixel => manager.Picture.Pixels[pixel]));
        var painted = regions.Take(4).SelectMany(region => region.WhitePixelsList!).ToHashSet();
        Assert.DoesNotContain(manager.Picture.Pixels.Where((_, i) => !painted.Contains(i)), pixel => pixel == blue);
    }

    [Fact]
    public void ABrushStrokeThatLeavesItsRegionLeavesNoColourOutside()
    {
        using var app = new TestApp(Screen);
        var manager = app.Find<ZuvareviManager>();
        app.Click("Green");
        var region = manager.Regions.MaxBy(region => region.WhitePixelsList!.Count);
        Press(app, manager, region);
        Assert.Equal(region.MaskIndex, manager.GetMaskIndex());
        // The drag ends far from where it began, so the brush leaves the region while still
        // pressed, and the mask must keep green out of everything it crosses.
        app.MoveTo(new Vector2(1700, 100), 0.5f);
        app.Release();

        var green = new Rgba(0, 255, 0, 255);
        var inside = region.WhitePixelsHashSet!;
        Assert.Contains(green, inside.Select(pixel => manager.Picture.Pixels[pixel]));
        Assert.DoesNotContain(manager.Picture.Pixels.Where((_, i) => !inside.Contains(i)), pixel => pixel == green);
    }

    [Fact]
    public void AColourOutsideTheThreeIsRefusedAfterTheSizeIsSet()
    {
        using var app = new TestApp(Screen);
        var test = app.Find<ZuvareviTest>();
        var manager = test.ZuvareviManager;
        test.UseTexture();
        // Size 2 differs from the 0.5 expected later, which proves that ChangeColor sets the size
        // before it throws. The pattern flag and white colour set earlier must survive, so the
        // refusal comes before those change.
        manager.CurrentBrushData.BrushSize = 2;
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => test.ChangeColor(3));
        Assert.Equal("color", error.ParamName);
        Assert.Equal(0.5f, manager.CurrentBrushData.BrushSize);
        Assert.True(manager.CurrentBrushData.UsePattern);
        Assert.Equal(Color.White, manager.CurrentBrushData.BrushColor);
    }

    private static void Press(TestApp app, ZuvareviManager manager, MaskData region)
    {
        // The middle entry of the list is sure to belong to the region, whatever its shape.
        var pixel = region.WhitePixelsList![region.WhitePixelsList.Count / 2];
        var picture = manager.Node.Require<SpriteRenderer>();
        // Takes the pixel's centre relative to the picture's middle, at 100 pixels to a unit. In a
        // 200 by 200 picture, column 150, row 100 gives (0.505, 0.005).
        var local = (new Vector2(pixel % manager.Picture.Width, pixel / manager.Picture.Width) + new Vector2(0.5f)
            - manager.Picture.Size / 2) / 100;
        app.Press(Spot.InWorld(picture.Node.ToWorld(local.WithZ(0))));
    }
}
