/*
 * Checks drawings, bitmaps and text pictures by looking at the pixels they produce. No engine host
 * is needed, as the pictures are made directly from the asset files, from SVG text or from a
 * string.
 */
namespace Brinelark.Engine.Tests.Imaging;

public class ImagingTests
{
    [Fact]
    public void EveryDrawingOfTheLibraryLoadsAndLeavesInk()
    {
        var drawings = typeof(Art).GetNestedTypes().Append(typeof(Art)).Append(typeof(Backdrop))
            .SelectMany(type => (IReadOnlyList<Drawing>)type.GetProperty(nameof(Art.All))!.GetValue(null)!).ToList();

        // Comparing the counts catches an SVG file that was added without a drawing to go with it.
        Assert.Equal(Directory.GetFiles(AssetFolder.PathOf("art"), "*.svg", SearchOption.AllDirectories).Length, drawings.Count);
        Assert.All(drawings, drawing =>
        {
            Assert.Contains(drawing.ToBitmap(0.125f).Pixels, pixel => pixel.A > 0);
            // The length is not finite if either coordinate is NaN or infinite, so one test covers
            // both.
            Assert.All(drawing.Rig?.Parts ?? [], part => Assert.True(float.IsFinite(part.Hinge.Length())));
        });
    }

    [Fact]
    public void PixelsAreBottomUpAndNotPremultipliedAlsoThroughAPng()
    {
        var svg = """<svg><g opacity="0.5" transform="translate(0-4)"><rect y="4" width="4" height="2" fill="#f00"/></g></svg>""";
        var pixels = Drawing.Parse("Veil", 4, 4, svg).ToBitmap();
        // The rectangle moves up by 4 to cover the top two rows, and row 3 is the top one. Half
        // opacity halves alpha but leaves red at 255; premultiplied, red would be about 128.
        Assert.True(pixels[0, 3] is { R: 255, A: 127 or 128 } && pixels[0, 0].A == 0);

        var png = pixels.ToPng();

        Assert.Equal(pixels.Pixels, Bitmap.Decode(png)!.Pixels);
        // An empty array, a PNG cut in half and plain text must each give null instead of
        // throwing.
        Assert.All([[], png[..(png.Length / 2)], "no picture"u8.ToArray()], bad => Assert.Null(Bitmap.Decode(bad)));
    }

    [Theory]
    [InlineData("Shadow matching for small hands")]
    [InlineData("Παιχνίδια Игры")]
    [InlineData("משחקים לילדים")]
    [InlineData("เกมสำหรับเด็ก")]
    public void TextInEveryScriptHasAFontAndFitsItsBox(string text)
    {
        var picture = TextPicture.Of(text, new TextStyle(80, Color.White), new Vector2(300, 100));

        Assert.True(Fonts.Rounded.Covers(text));
        // The width may pass the box's 300 by a small margin, and the lower bound rejects text
        // that was shrunk far more than needed.
        Assert.True(picture.PixelSize is { X: > 150 and < 315, Y: < 130 }, $"It takes {picture.PixelSize}.");
        Assert.Contains(picture.ToBitmap().Pixels, pixel => pixel.A == 255);
    }
}
