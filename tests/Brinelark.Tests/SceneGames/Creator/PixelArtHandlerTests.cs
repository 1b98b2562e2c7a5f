/*
 * Checks how a small picture becomes a grid of numbered cells, mostly on bitmaps built pixel by
 * pixel in the test. The handler does its work over the host's frames, so its results are read
 * only after Analysed has waited for it to finish. Failure shows as a logged error and a handler
 * that never becomes initialized. The last tests cover the picture files and the list that holds
 * them.
 */
using Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

namespace Brinelark.Tests.SceneGames.Creator;

public sealed class PixelArtHandlerTests : Workbench
{
    private static readonly Rgba Red = new(255, 93, 82, 255), Blue = new(60, 124, 246, 255), None = default;

    /// <summary>A picture whose rows are given bottom first.</summary>
    private static Sprite Picture(params Rgba[][] rows)
    {
        // The first row sets the width, so all rows passed in must have the same length.
        var bitmap = new Bitmap(rows[0].Length, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
                bitmap[x, y] = rows[y][x];
        }

        return new Sprite("picture", bitmap);
    }

    private PixelArtHandler Analysed(Sprite picture, bool group = true, UIButtonColorSetScriptableObject? colorSet = null)
    {
        var handler = new PixelArtHandler(picture, 0, colorSet, group);
        var raised = 0;
        // Subscribing after construction is early enough because the work has not finished by
        // then, as the next line confirms.
        handler.OnInitializationComplete += () => raised++;
        Assert.False(handler.isInitialized);
        Host.Until(() => handler.isInitialized);
        // Two further frames would reveal a second raise of the event.
        Host.Step(2);
        Assert.Equal(1, raised);
        return handler;
    }

    [Fact]
    public void ATransparentPixelIsNoCellAndColoursAreNumberedFromTheBottomRowLeftToRight()
    {
        var one = Analysed(Picture([Red, None]));
        Assert.Equal([1, -1], one.pixels[0]);
        Assert.Equal((Color)Red, one.numberColorDictionary[1]);
        Assert.Equal(1, one.pixelColorCount[Red]);

        var two = Analysed(Picture([Blue, Red], [Red, Red]));
        // The indexer takes column then row, while pixels is indexed by row first. The bottom
        // row's blue gets 1 and its red 2, and the red above it reuses 2.
        Assert.Equal((1, 2, 2), (two[0, 0], two[1, 0], two[0, 1]));
        Assert.Equal(3, two.pixelColorCount[Red]);
    }

    [Fact]
    public void GroupingJoinsColoursThatDifferOnlyInAlphaAndKeepsEachAlpha()
    {
        var picture = Picture([Red, Red with { A = 128 }, Red with { A = 0 }]);
        var grouped = Analysed(picture);
        Assert.Equal([1, 1, -1], grouped.pixels[0]);
        // The alpha of 128 is kept as a fraction, about 0.5, while the colour shared by number 1
        // is stored opaque.
        Assert.Equal([1, 128 / 255f, 0], grouped.transparency![0]);
        Assert.Equal(1, grouped.numberColorDictionary[1].A);

        var apart = Analysed(picture, group: false);
        // Without grouping, the half-transparent red counts as a colour of its own and gets number
        // 2.
        Assert.Equal([1, 2, -1], apart.pixels[0]);
        Assert.Null(apart.transparency);
    }

    [Fact]
    public void AColourSetGivesEachColourItsIndexAndAMissingColourNeverCompletes()
    {
        var set = new UIButtonColorSetScriptableObject([new(Blue, Art.Ui.Dot, 3), new(Red, Art.Ui.Dot, 7)]);
        var handler = Analysed(Picture([Blue, Red], [Red, None]), colorSet: set);
        // The numbers come from the set, 3 and 7, and not from the order in which colours are met.
        Assert.Equal([3, 7], handler.pixels[0]);
        Assert.Equal([7, -1], handler.pixels[1]);

        // Red is missing from the set below. The error is announced first because it arises while
        // the host runs.
        Host.ExpectError("KeyNotFoundException");
        var missing =
            new PixelArtHandler(Picture([Blue, Red]), 0, new UIButtonColorSetScriptableObject([new(Blue, Art.Ui.Dot, 3)]), true);
        Host.Wait(0.2f);
        Assert.False(missing.isInitialized);
    }

    [Fact]
    public void ADrawingCannotBeReadAndIsNeverAnalysed()
    {
        Host.ExpectError("Set the texture to be Readable with RGBA32 format");
        var handler = new PixelArtHandler(Art.Crab);
        Host.Wait(0.2f);
        Assert.False(handler.isInitialized);
    }

    [Fact]
    public void EveryPictureFileDecodesToItsExactColours()
    {
        var crab = PixelArtGame.Load("crab");
        var bitmap = (Bitmap)crab.Texture;
        Assert.Equal((10, 8), (bitmap.Width, bitmap.Height));
        Assert.Equal(new Rgba(0xFF, 0x5D, 0x52, 255), bitmap[4, 4]);
        // Pixels in the picture files are either fully clear or fully opaque, so a cell is never
        // partly see-through.
        Assert.All(PixelArtGame.Pictures.spritesList, entry =>
            Assert.All(((Bitmap)entry.sprite!.Texture).Pixels, pixel => Assert.True(pixel.A is 0 or 255)));
    }

    [Fact]
    public void AnEntryIsMarkedByNameAndAnUnknownNameGivesAnEmptyOne()
    {
        var list = new PixelArtScriptableObject([new("fish", Art.Ui.Dot), new("crab", Art.Ui.Dot)]);
        Assert.Equal(ItemAvailability.LOCKED, list.SetItemAvailability("crab", ItemAvailability.LOCKED).itemAvailability);
        Assert.Equal(ItemAvailability.LOCKED, list.spritesList[1].itemAvailability);
        // Entries are matched by name alone: this copy shares the first entry's sprite, yet its
        // new name finds nothing.
        Assert.Equal(default, list.SetItemAvailability(list.spritesList[0] with { name = "whale" }, ItemAvailability.COMINGSOON));
    }
}
