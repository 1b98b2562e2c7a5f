/*
 * Checks how a picture is cut into paintable regions, from flooding single areas to splitting
 * whole drawings, and how the filters choose pixels. Most cases build a tiny picture from text and
 * compare region sizes or pixel indices, where an index is x + y * width and row 0 is the bottom.
 */
using Brinelark.Colouring;

namespace Brinelark.Tests.Colouring;

public sealed class RegionSplitTests
{
    /// <summary>A picture from rows drawn top row first: '#' opaque white, '.' transparent.</summary>
    private static Bitmap Picture(params string[] rows)
    {
        var picture = new Bitmap(rows[0].Length, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            // The row is flipped so that the last string becomes y = 0, which lets the text read
            // as it looks while indices start at the bottom.
            for (var x = 0; x < rows[0].Length; x++)
                picture[x, rows.Length - 1 - y] = rows[y][x] == '#' ? new Rgba(255, 255, 255, 255) : default;
        }

        return picture;
    }

    /// <summary>
    /// Pixels that touch only at a corner stay apart, and single pixels are dropped. So "#..",
    /// "..#" gives no regions, while "..##", "##.." gives two of 2 although their corners meet.
    /// </summary>
    [Theory]
    [InlineData(new[] { "...", "..." }, new int[0])]
    [InlineData(new[] { "#..", "..#" }, new int[0])]
    [InlineData(new[] { "##.", "..#", "..#" }, new[] { 2, 2 })]
    [InlineData(new[] { ".#", "#." }, new int[0])]
    [InlineData(new[] { "#.#", "#.#" }, new[] { 2, 2 })]
    [InlineData(new[] { "..##", "##.." }, new[] { 2, 2 })]
    public void TheWholePictureSplitsIntoFourWayRegionsOfMoreThanOnePixel(string[] rows, int[] sizes)
    {
        _ = new SplitTexture(Picture(rows), out var regions, 254);
        Assert.Equal(sizes, regions.Select(region => region.Count));
    }

    [Fact]
    public void ARegionNeverWrapsFromTheEndOfARowToTheNext()
    {
        // The pixel at the right end of the bottom row and the first of the next row follow each other in the array.
        _ = new SplitTexture(Picture("#...", "...#"), out var regions, 254);
        Assert.Empty(regions);
    }

    [Fact]
    public void RegionsAreListedFromTheBottomRowAndFloodedInBreadthFirstOrder()
    {
        // In this 4 wide picture the flood from 0 takes 1 and 4, then 2, then 6 and 7. Starting at
        // the transparent pixel 3 afterwards returns it alone, since its solid neighbours 2 and 7
        // are already used.
        var split = new SplitTexture(Picture("#.##", "###."), 254);
        Assert.Equal([0, 1, 4, 2, 6, 7], split.Split(0, 0));
        Assert.Equal([3], split.Split(3, 0));
    }

    [Fact]
    public void AFloodedAreaIsNeverEnteredAgainAndAnInvalidStartJoinsWhatItTouches()
    {
        // A start pixel is returned even if it was flooded before, so the second call yields just
        // [1]. On a fresh split the transparent start at column 2 touches both blocks of 4, giving
        // 1 + 4 + 4 = 9.
        var split = new SplitTexture(Picture("##.##", "##.##"), 254);
        Assert.Equal(4, split.Split(0, 0).Count);
        Assert.Equal([1], split.Split(1, 0));

        var fresh = new SplitTexture(Picture("##.##", "##.##"), 254);
        Assert.Equal(9, fresh.Split(2, 0).Count);
    }

    [Fact]
    public void TheSplitSpreadOverFramesGivesTheSameRegionsOneFloodAStep()
    {
        var picture = Picture("#.#.#", "#.#.#");
        var scan = new SplitTexture(picture, 254).AutoSplitAsync();
        var steps = 0;
        while (!scan.IsDone)
        {
            scan.Advance();
            steps++;
        }

        _ = new SplitTexture(picture, out var whole, 254);
        Assert.Equal(whole, scan.Result);
        Assert.Equal(3, steps);
    }

    /// <summary>
    /// The distance from white decides: 255 - 55 is 200, which equals the tolerance and is dropped,
    /// while 255 - 56 is 199 and is kept.
    /// </summary>
    [Theory]
    [InlineData(55, false)]
    [InlineData(56, true)]
    [InlineData(254, true)]
    public void TheWhiteFilterKeepsOnlyChannelsStrictlyWithinItsTolerance(byte channel, bool kept)
    {
        var picture = new Bitmap(1, 1, new Rgba(channel, 255, 255, 255));
        var filtered = new FilterTexture(picture, new Rgba(255, 255, 255, 255), 200).GetTexture()!;
        Assert.Equal(kept ? picture[0, 0] : default, filtered[0, 0]);
    }

    [Fact]
    public void TheUnfilteredSplitTakesPixelsWhoseRedIsAbove50()
    {
        // Only red matters here: 51 passes even with zero alpha, and 50 fails although the pixel's
        // other channels are full.
        var picture = new Bitmap(3, 1);
        (picture[0, 0], picture[1, 0], picture[2, 0]) =
            (new Rgba(51, 0, 0, 0), new Rgba(200, 0, 0, 255), new Rgba(50, 255, 255, 255));
        _ = new ImageProcessor(picture, out var regions);
        Assert.Equal([[0, 1]], regions);
    }

    [Fact]
    public void EveryColouringPictureHasAFewFingerSizedRegionsAndEachMarkerItsOwn()
    {
        foreach (var drawing in new[] { Art.Crab, Art.Turtle, Art.Lobster, Art.Mermaid, Art.BabyOctopus })
        {
            var picture = (Bitmap)ColouringPicture.Of(drawing, 9.6f).Texture;
            var regions = ColouringPicture.RegionsOf(picture);
            Assert.InRange(regions.Count, 1, 30);
            Assert.All(regions, region => Assert.True(region.Count >= ColouringPicture.SmallestRegion));
        }
    }
}
