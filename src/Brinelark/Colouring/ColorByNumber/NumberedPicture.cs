namespace Brinelark.Colouring.ColorByNumber;

/// <summary>
/// A palette entry of a numbered picture: its colour and where its regions' markers go, in units from the middle.
/// </summary>
/// <param name="Rooms">For each marker, its distance from its region's edge, in pixels of the picture.</param>
public sealed record PaletteEntry(Color Color, Vector2[] Markers, float[] Rooms);

/// <summary>
/// A colour-by-number picture derived from a library drawing: its line art, and the regions that the child colours,
/// grouped by the colour that the drawing gives them. Regions that the drawing leaves white stay white; cream ones, and
/// those too small to hold their whole label, come already coloured, so that every region that is left to colour
/// shows its label inside it and nothing of the picture is left blank once the labels are done.
/// </summary>
public sealed record NumberedPicture(Sprite LineArt, PaletteEntry[] Entries)
{
    private static readonly Color[] Paints =
        [.. Hue.Rainbow.Select(hue => hue.Base), Hue.Sky.Base, Hue.Slate.Base, Color.Hex(0x8B5A2B), Palette.Cream, Color.White];

    /// <param name="markerRoom">The least distance, in pixels, from a marker to its region's edge: enough for the
    /// whole of its smallest label.</param>
    public static NumberedPicture Of(Drawing drawing, float units, float markerRoom)
    {
        var lineArt = ColouringPicture.Of(drawing, units);
        var picture = ((Bitmap)lineArt.Texture).Copy();
        var colours = drawing.ToBitmap(picture.Width / drawing.Area.Width);
        var entries = new List<(Color Color, List<Vector2> Markers, List<float> Rooms)>();
        foreach (var region in RegionMap.Of(picture))
        {
            var paint = MostOf(colours, region.Pixels);
            if (paint == Color.White)
                continue;

            if (region.Depth < markerRoom || paint == Palette.Cream)
            {
                foreach (var pixel in region.Pixels)
                    picture.Pixels[pixel] = paint;
                continue;
            }

            var found = entries.FindIndex(entry => entry.Color == paint);
            if (found < 0)
            {
                entries.Add((paint, [], []));
                found = entries.Count - 1;
            }

            var marker = new Vector2(region.Deepest.X + 0.5f - picture.Width / 2f, region.Deepest.Y + 0.5f - picture.Height / 2f);
            entries[found].Markers.Add(marker / ColouringPicture.PixelsPerUnit);
            entries[found].Rooms.Add(region.Depth);
        }

        ColourCorners(picture, colours);
        picture.MarkDirty();
        return new NumberedPicture(new Sprite(lineArt.Name, picture),
            [.. entries.Select(entry => new PaletteEntry(entry.Color, [.. entry.Markers], [.. entry.Rooms]))]);
    }

    /// <summary>
    /// Gives the corners too small to be regions, which the line art leaves a shade short of opaque, the drawing's
    /// paint, unless the drawing leaves them white: the tip of a cone, the gap between two close lines.
    /// </summary>
    private static void ColourCorners(Bitmap picture, Bitmap colours)
    {
        var (width, seen) = (picture.Width, new bool[picture.Pixels.Length]);
        var corner = new List<int>();
        var pending = new Stack<int>();
        for (var start = 0; start < picture.Pixels.Length; start++)
        {
            if (seen[start] || !IsCorner(picture.Pixels[start]))
                continue;

            corner.Clear();
            seen[start] = true;
            pending.Push(start);
            while (pending.TryPop(out var pixel))
            {
                corner.Add(pixel);
                var (x, _) = (pixel % width, pixel / width);
                foreach (var next in (ReadOnlySpan<int>)[x > 0 ? pixel - 1 : -1, x < width - 1 ? pixel + 1 : -1,
                    pixel - width, pixel + width])
                {
                    if (next >= 0 && next < seen.Length && !seen[next] && IsCorner(picture.Pixels[next]))
                    {
                        seen[next] = true;
                        pending.Push(next);
                    }
                }
            }

            var paint = MostOf(colours, corner);
            if (paint == Color.White)
                continue;
            foreach (var pixel in corner)
                picture.Pixels[pixel] = paint;
        }

        static bool IsCorner(Rgba pixel) => pixel.A == 254 && ColouringPicture.IsRegionPixel(pixel with { A = 255 });
    }

    /// <summary>The paint nearest to most of a region's pixels, so that a highlight or a shadow does not decide it.</summary>
    private static Color MostOf(Bitmap colours, List<int> pixels)
    {
        Span<int> votes = stackalloc int[Paints.Length];
        for (var i = 0; i < pixels.Count; i += 3)
            votes[Array.IndexOf(Paints, Nearest(colours.Pixels[pixels[i]]))]++;
        var best = 0;
        for (var i = 1; i < votes.Length; i++)
        {
            if (votes[i] > votes[best])
                best = i;
        }

        return Paints[best];
    }

    private static Color Nearest(Rgba sample)
    {
        var at = new Vector3(sample.R, sample.G, sample.B) / 255;
        return Paints.MinBy(paint => Vector3.DistanceSquared(at, new Vector3(paint.R, paint.G, paint.B)));
    }
}
