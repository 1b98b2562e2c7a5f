using System.Diagnostics;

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
    ];

    public static int Run(string[] arguments)
    {
        Console.WriteLine($"{"Per steady frame",-26}{"quads",7}{"median ms",11}{"99% ms",9}{"budget ms",11}{"bytes",8}");
        var failed = Rows.Count(row => !Measure(row));
        return Bench3D.Run() && failed == 0 ? 0 : 1;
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

    private sealed record Row(string Name, double BudgetMs, Action<Node> Build);
}
