using System.Diagnostics;
using Brinelark.Colouring;
using PagePainter = Brinelark.Colouring.Pages.ZuvareviMultipleSprites;

namespace Brinelark.Tools;

/// <summary>
/// The colouring rows of the benchmark: a brush stroke and a fill on the largest region of a picture, and a picture's
/// readiness.
/// </summary>
internal static class PaintingBench
{
    private const float FillSeconds = 0.6f;
    private const float StrokeSpeed = 1500;

    /// <summary>A stroke that follows a circle over the region at a quick finger's speed, 45 pixels wide.</summary>
    public static void AddStroke(Node root)
    {
        var (buffer, centre, _) = LargestRegion();
        var brush = new Brush(Hue.Red.Base, 45);
        var last = centre;
        root.Add(new Motion(time =>
        {
            var next = centre + Vectors.FromHeading(time * StrokeSpeed / 300 * Num.Degrees) * 300;
            buffer.Stroke(last, next, brush);
            last = next;
        }));
    }

    /// <summary>
    /// A fill that grows from the region's middle until it covers the region, over and over, as a press fills a part.
    /// </summary>
    public static void AddFill(Node root)
    {
        var (buffer, centre, reach) = LargestRegion();
        root.Add(new Motion(time =>
        {
            var share = time % FillSeconds / FillSeconds;
            var colour = (int)(time / FillSeconds) % 2 == 0 ? Hue.Blue.Base : Hue.Yellow.Base;
            buffer.Dab(centre, new Brush(colour, 2 * reach * share));
        }));
    }

    /// <summary>
    /// How long a colouring page takes from nothing to a picture that answers presses, frames at 60 a second included.
    /// </summary>
    public static bool MeasureReadiness(double budgetMs)
    {
        using var host = new HeadlessHost();
        var root = new Node("Readiness");
        root.AddCamera();
        var clock = Stopwatch.StartNew();
        var page = root.Child("Page");
        page.Add(new SpriteRenderer(ColouringPicture.Of(Art.Lobster, 9.6f)));
        var painter = page.Add(new PagePainter { _cardColor = Color.White });
        var frames = 0;
        while (!painter.Loaded)
        {
            host.Step();
            frames++;
        }

        var ms = clock.Elapsed.TotalMilliseconds + frames * 1000.0 / 60;
        var isMet = ms < budgetMs;
        Console.WriteLine($"{"A colouring picture ready",-26}{painter.Parts.Count,7}{ms,11:F0}"
            + $"{"",9}{budgetMs,11}{"",8}  {(isMet ? "ok" : "OVER")}");
        return isMet;
    }

    private static (PaintBuffer Buffer, Vector2 Centre, float Reach) LargestRegion()
    {
        var picture = (Bitmap)ColouringPicture.Of(Art.Octopus, 9.6f).Texture;
        var region = ColouringPicture.RegionsOf(picture).MaxBy(region => region.Count)!;
        var mask = new bool[picture.Pixels.Length];
        foreach (var pixel in region)
            mask[pixel] = true;
        var buffer = new PaintBuffer(new Bitmap(picture.Width, picture.Height, Color.White)) { Mask = mask };
        var centre = picture.Size / 2;
        return (buffer, centre, centre.Length() * 1.414f);
    }
}
