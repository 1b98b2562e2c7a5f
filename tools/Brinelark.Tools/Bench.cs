using System.Diagnostics;
using Brinelark.Tracing.Kit;
using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tools;

/// <summary>Measures the update and the draw list of steady frames, and fails when a row is over its budget.</summary>
internal static class Bench
{
    private const int Frames = 2000;

    /// <summary>Long enough for the runtime to have optimised what a frame calls.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    private static readonly Row[] Rows =
    [
        new("1,000 tweened sprites", BudgetMs: 1, root => AddTweened(root, [Art.Anchor, Art.Key, Art.Gem, Art.Ui.Bubble])),
        new("1,000 tweened creatures", BudgetMs: 2, root => AddTweened(root, [Art.Clownfish, Art.Turtle, Art.Crab, Art.Whale])),
        new("A brush stroke", BudgetMs: 4, PaintingBench.AddStroke),
        new("A bucket fill", BudgetMs: 4, PaintingBench.AddFill),
        new("A fast tracing stroke", BudgetMs: 4, AddTracing),
    ];

    public static int Run(string[] arguments)
    {
        Console.WriteLine($"{"Per steady frame",-26}{"quads",7}{"median ms",11}{"99% ms",9}{"budget ms",11}{"bytes",8}");
        var failed = Rows.Count(row => !Measure(row));
        var (scenes, stages, readiness) =
            (Bench3D.Run(), PixelArtBench.Measure(), PaintingBench.MeasureReadiness(budgetMs: 1500));
        var calm = HostileHostBench.Measure();
        return failed == 0 && scenes && stages && readiness && calm ? 0 : 1;
    }

    /// <returns>Whether the median frame is within the budget, and no frame allocates.</returns>
    private static bool Measure(Row row)
    {
        using var host = new HeadlessHost();
        var root = new Node(row.Name);
        root.AddCamera();
        row.Build(root);
        host.Step();
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            TimeFrame();

        var times = new double[Frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
            times[i] = TimeFrame();
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        Array.Sort(times);
        var (quads, median, slow) = (Runtime.Active.Draw().Vertices.Length / 4, times[Frames / 2], times[Frames * 99 / 100]);
        var isMet = median < row.BudgetMs && bytes == 0;
        var verdict = isMet ? "ok" : "OVER";
        Console.WriteLine($"{row.Name,-26}{quads,7}{median,11:F3}{slow,9:F3}{row.BudgetMs,11}{bytes,8:0.###}  {verdict}");
        return isMet;
    }

    private static double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Runtime.Active.RunFrame(1 / 60.0, static _ => { });
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Every sprite is on the screen, in one of ten drawing orders, and both moves and turns.</summary>
    private static void AddTweened(Node root, Sprite[] pictures)
    {
        for (var i = 0; i < 1000; i++)
        {
            var node = root.AddSprite(Rng.Pick(pictures), Rng.InCircle() * 5, size: 1, order: Rng.Int(0, 10)).Node;
            node.MoveTo((Rng.InCircle() * 5).WithZ(0), Rng.Float(0.5f, 2)).Eased(Ease.InOutSine)
                .Looped(style: LoopStyle.PingPong);
            node.TurnTo(Rng.Float(-90, 90), Rng.Float(0.5f, 2)).Looped(style: LoopStyle.PingPong);
        }
    }

    /// <summary>
    /// A brush that runs to and fro along a figure, at up to about 12 units a second, uncovering it as it goes.
    /// </summary>
    private static void AddTracing(Node root)
    {
        var points = FigureArt.Points(Strokes.Smooth(new(-7, -3), new(-3, 3), new(0, -2), new(3, 3), new(7, -3)), 1);
        var band = root.Child("Band");
        band.Add(new SpriteRenderer(FigureArt.Band("Bench Band", points, FigureArt.Area(points), Hue.Orange)));
        var brush = root.Child("Brush");
        var path = BezierPath.Lines(points.SelectMany(stroke => stroke));
        brush.Add(new Motion(time =>
            brush.Position = path.PointAt(path.Length * (0.5f + 0.5f * Num.Wave(time, 2 * path.Length / 12))).WithZ(0)));
        root.Add(new TracePainter
        {
            TraceObject = band,
            BrushObject = brush,
            CanFillByPositions = true,
            BrushScale = new Vector2(1.6f)
        });
    }

    private sealed record Row(string Name, double BudgetMs, Action<Node> Build);
}
