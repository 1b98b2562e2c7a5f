using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Brinelark.Shell.Selection;

namespace Brinelark.Tools;

/// <summary>
/// Opens every screen and every game in the real window under software OpenGL, each in a process of its own, and
/// prints a row of frame times, allocation and memory for each, after a row for an empty window measured in the same
/// run. Then the memory over two tours of all games, and the published build's first frame against an empty window's.
/// </summary>
internal static class ScreenBench
{
    private const string Empty = "(empty window)";

    /// <summary>A window that draws one opaque picture over the whole of it each frame: the least that a redraw costs.</summary>
    private const string Floor = "(one full picture)";
    private const string RowTag = "ROW";
    private const string TourTag = "TOUR";

    /// <summary>
    /// How long a screen is left alone once its cover has lifted, before its steady frames: some open in steps.
    /// </summary>
    private const double SettleSeconds = 2;
    private const string ShownTag = "SHOWN";
    private const double SelectionBudgetMiB = 220;
    private const double PeakBudgetMiB = 450;
    private const double GrowthBudgetPercent = 5;

    private static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    /// <summary>The screens in the order of the table: the shell's, then the games in the selection's order.</summary>
    public static IReadOnlyList<string> Screens =>
    [
        .. Roster.Screens.Select(screen => screen.Name),
        .. Roster.Games.Where(IsPlayable).Select(game => game.Name),
    ];

    /// <summary>The games that a tour opens: every game that has a button on the selection screen.</summary>
    private static IEnumerable<string> TourGames =>
        Roster.Games.Where(game => game.HasButton && IsPlayable(game)).Select(game => game.Name);

    /// <summary>Whether it is a game of its own, with levels or scenes, and not a pool of others.</summary>
    private static bool IsPlayable(GameEntry game) => game.Content.Levels.Count > 0 || game.Content.Scenes.Count > 0;

    public static int Run(string[] arguments)
    {
        var options = Options.Parse(arguments);
        return options.Child switch
        {
            "--screen" => MeasureScreen(options.Names.Single(), options.Seconds, options.Compare, options.Layers),
            "--tour" => Tour(options.Seconds, options.Trim),
            "--shown" => ShowEmptyWindow(),
            _ => Parent(options),
        };
    }

    private static int Parent(Options options)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine("bench-screens needs a display: run it under Xvfb, "
                + "e.g. Xvfb :38 -screen 0 1280x720x24 & DISPLAY=:38 ...");
            return 2;
        }

        var names = options.Names.Count > 0 ? options.Names : Screens;
        var unknown = names.Where(name => !Screens.Contains(name)).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"No screen or game called {string.Join(", ", unknown.Select(name => $"\"{name}\""))}.");
            return 2;
        }

        Console.WriteLine($"Load average at the start: {LoadAverage()}, on {Environment.ProcessorCount} cores");
        Console.WriteLine(Row.Heading);
        var rows = new List<Row>();
        foreach (var name in names.Prepend(Floor).Prepend(Empty))
        {
            string[] extra =
                [.. options.Compare ? ["--compare"] : Array.Empty<string>(),
                    .. options.Layers ? ["--layers"] : Array.Empty<string>()];
            var line = Child(RowTag, ["--screen", name, "--seconds", $"{options.Seconds}", .. extra]);
            var row = line is null ? Row.Broken(name) : Row.Parse(line);
            rows.Add(row);
            Console.WriteLine(row.Line(isMeasured: rows.Count > 2));
        }

        var missed = rows.Skip(2).Count(row => !row.IsMet);
        Console.WriteLine($"{rows.Count - 2 - missed} screens within every budget, {missed} over one; "
            + $"graphics: {rows[0].Graphics}");

        var memoryMet = !options.Tour || Memory(options.Trim);
        var shownMet = !options.FirstFrame || FirstFrame(options.Build);
        Console.WriteLine($"Load average at the end: {LoadAverage()}");
        return missed == 0 && memoryMet && shownMet ? 0 : 1;
    }

    /// <returns>Whether the selection screen, the tours' peak and the second tour's end are within their budgets.</returns>
    private static bool Memory(bool trim)
    {
        if (Child(TourTag, ["--tour", .. trim ? ["--trim"] : Array.Empty<string>()]) is not { } line)
        {
            Console.WriteLine("The tour broke.");
            return false;
        }

        var figures = line.Split('\t').Select(figure => double.Parse(figure, Plain)).ToArray();
        var (selection, peak, first, second) = (figures[0], figures[1], figures[2], figures[3]);
        var growth = (second - first) / first * 100;
        var (isSelectionMet, isPeakMet, isGrowthMet) =
            (selection <= SelectionBudgetMiB, peak <= PeakBudgetMiB, growth <= GrowthBudgetPercent);
        Console.WriteLine($"Resident on the selection screen  {selection,7:F0} MiB   "
            + $"budget {SelectionBudgetMiB}  {Verdict(isSelectionMet)}");
        Console.WriteLine($"Peak over two tours of all games  {peak,7:F0} MiB   budget {PeakBudgetMiB}  {Verdict(isPeakMet)}");
        Console.WriteLine($"End of the first tour             {first,7:F0} MiB");
        Console.WriteLine($"End of the second tour            {second,7:F0} MiB   "
            + $"{growth:+0.0;-0.0}%, budget {GrowthBudgetPercent}%  {Verdict(isGrowthMet)}");
        return isSelectionMet && isPeakMet && isGrowthMet;
    }

    /// <summary>
    /// The time from starting a process until its first frame is on the screen: the published build's against an empty
    /// window's.
    /// </summary>
    /// <returns>Whether the published build takes at most twice as long.</returns>
    private static bool FirstFrame(string build)
    {
        if (!File.Exists(build))
        {
            Console.WriteLine($"No published build at {build}; make it with ./publish.sh linux-x64.");
            return false;
        }

        const int Tries = 5;
        var empty = Median(Enumerable.Range(0, Tries).Select(_ => EmptyWindowShown()));
        var published = Median(Enumerable.Range(0, Tries).Select(_ => PublishedShown(build)));
        var isMet = published <= 2 * empty;
        Console.WriteLine($"First frame, empty window         {empty,7:F0} ms   (median of {Tries} starts)");
        Console.WriteLine($"First frame, published build      {published,7:F0} ms   "
            + $"{published / empty:F1} times, budget 2  {Verdict(isMet)}");
        return isMet;
    }

    private static double EmptyWindowShown()
    {
        var start = DateTime.UtcNow;
        var line = Child(ShownTag, ["--shown"]);
        return line is null ? double.NaN : (new DateTime(long.Parse(line, Plain), DateTimeKind.Utc) - start).TotalMilliseconds;
    }

    /// <summary>Starts the published build on a fresh profile, and reads the time of its first frame from its log.</summary>
    private static double PublishedShown(string build)
    {
        var profile = Directory.CreateTempSubdirectory("brinelark-bench-").FullName;
        var log = Path.Combine(profile, "brinelark.log");
        var start = DateTime.Now;
        var info = new ProcessStartInfo(build, ["--data-dir", profile])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(SoftwareGl(info))!;
        try
        {
            for (var clock = Stopwatch.StartNew();
                clock.Elapsed < TimeSpan.FromSeconds(60) && !process.HasExited;
                Thread.Sleep(20))
            {
                var shown =
                    ReadShared(log).Split('\n').FirstOrDefault(text => text.Contains(Desktop.WindowSession.FirstFrameShown));
                if (shown is not null)
                    return (DateTime.ParseExact(shown[..23], "yyyy-MM-dd HH:mm:ss.fff", Plain) - start).TotalMilliseconds;
            }

            return double.NaN;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            Directory.Delete(profile, recursive: true);
        }
    }

    private static string ReadShared(string path)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>Runs this tool again in a process of its own, and returns what it printed after the tag.</summary>
    private static string? Child(string tag, string[] arguments)
    {
        // Started by dotnet, the tool is its first argument.
        string[] tool =
            Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(ScreenBench).Assembly.Location] : [];
        var start = SoftwareGl(new ProcessStartInfo(Environment.ProcessPath!,
            [.. tool, "bench-screens", .. arguments])
        { RedirectStandardOutput = true });
        using var process = Process.Start(start)!;
        string? found = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(tag + ' '))
                found = line[(tag.Length + 1)..];
            else
                Console.Error.WriteLine(line);
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? found : null;
    }

    /// <summary>
    /// Mesa's software renderer, as the app meets it on a machine without a graphics processor; and the runtime's
    /// compiler without profile-guided recompiling, as the app is built, which would otherwise still be compiling, on
    /// threads of the process, while a screen is measured.
    /// </summary>
    private static ProcessStartInfo SoftwareGl(ProcessStartInfo start)
    {
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["GALLIUM_DRIVER"] = "llvmpipe";
        start.Environment["DOTNET_TieredPGO"] = "0";
        return start;
    }

    /// <summary>Opens a screen, lets it settle, and measures its steady frames.</summary>
    /// <param name="compare">Whether to compare the window's pixels with every layer drawn anew, twice a second, which
    /// costs time.</param>
    /// <param name="layers">Whether to print where the pixels of its frames go, batch by batch.</param>
    private static int MeasureScreen(string name, double seconds, bool compare, bool layers)
    {
        var frames = new List<FrameCost>();
        var steady = new List<FrameCost>();
        var isEmpty = name is Empty or Floor;
        using var app = new WindowedApp(isEmpty ? null : name);
        if (name == Floor)
            AddFullPicture();
        if (isEmpty)
            app.Run(1);
        else
            app.RunUntil(() => Stage.SceneIndex > 0 && WindowedApp.IsRevealed, within: 60, what: $"{name} is open", frames.Add);

        app.Run(SettleSeconds, frames.Add);
        app.CompareEvery = compare ? 30 : 0;
        app.Layers = layers ? new LayerProfile() : null;
        var (wall, processor) = (Stopwatch.StartNew(), ProcessorTime());
        app.Run(seconds, steady.Add);
        var used = ProcessorTime() - processor;
        var load = used / wall.Elapsed * 100;
        frames.AddRange(steady);

        var times = steady.Select(frame => frame.Ms).Order().ToArray();
        var updates = steady.Select(frame => frame.UpdateMs).Order().ToArray();
        var updateCpu = steady.Select(frame => frame.UpdateCpuMs).Order().ToArray();
        var uncovered = frames.Where(frame => isEmpty || !frame.IsCovered).ToList();
        var worst = uncovered.Count == 0 ? new FrameCost { Ms = double.NaN } : uncovered.MaxBy(frame => frame.Ms);
        var row = new Row(
            name, Stage.FindAll<MeshRenderer>().Any(), Percentile(times, 50), Percentile(times, 99),
            worst.Ms, worst.At - uncovered.FirstOrDefault().At, Percentile(updates, 99), Percentile(updateCpu, 99),
            (double)steady.Sum(frame => frame.Bytes) / steady.Count, WindowedApp.ResidentMiB, load,
            used.TotalMilliseconds / steady.Count, 100.0 * steady.Count(frame => frame.Drew) / steady.Count,
            100 * steady.Where(frame => frame.Drew).Select(frame => frame.HeldShare).DefaultIfEmpty().Average(),
            100 * steady.Where(frame => frame.Drew).Select(frame => frame.RedrawnShare).DefaultIfEmpty().Average(), app.Graphics);
        Console.WriteLine($"{RowTag} {row.Serialised}");
        foreach (var line in app.Layers?.Lines() ?? [])
            Console.Error.WriteLine(line);
        if (compare)
            Console.Error.WriteLine($"  {name}: {app.Differences.Frames} frames compared with every layer drawn anew; "
                + $"at most {app.Differences.Pixels} pixels differed, by up to {app.Differences.Most}/255");
        return 0;
    }

    /// <summary>The processor time of every thread of this process, as the operating system has counted it.</summary>
    private static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>
    /// An opaque picture the size of the window, stretched over the whole view of a 2D camera, whose tint flickers by
    /// one level in 255 every frame, so that every frame is drawn anew.
    /// </summary>
    private static void AddFullPicture()
    {
        var root = new Node(Floor);
        root.AddCamera();
        var picture = new Bitmap(Screen.Width, Screen.Height, Color.Hex(0x1B6FA8));
        root.Child("Picture")
            .Add(new SpriteRenderer(new Sprite(Floor, picture))
            {
                Size = new Vector2(Screen.Aspect, 1) * Camera.StandardSize * 2
            })
            .Node.Add<Flicker>();
    }

    private sealed class Flicker : Component
    {
        private bool _isDimmer;

        protected override void OnFrame()
        {
            _isDimmer = !_isDimmer;
            Node.Get<SpriteRenderer>()!.Color = _isDimmer ? new Color(254 / 255f, 254 / 255f, 254 / 255f) : Color.White;
        }
    }

    /// <summary>Starts on the selection screen and opens every game from it in turn, twice, going home after each.</summary>
    /// <param name="trim">Whether to hand the C allocator's free memory back to the system after each game, which shows
    /// how much of the memory that is.</param>
    private static int Tour(double seconds, bool trim)
    {
        using var app =
            new WindowedApp(Roster.Screens.First(screen => screen.Index == (int)GameScene.CircularSelectionSceen).Name);
        var peak = 0.0;
        var frame = 0;
        void Sample(FrameCost _)
        {
            if (frame++ % 10 == 0)
                peak = Math.Max(peak, WindowedApp.ResidentMiB);
        }

        app.RunUntil(() => GameScenes.Active == GameScene.CircularSelectionSceen && WindowedApp.IsRevealed, 60,
            "the selection screen is open");
        app.Run(2);
        var selection = WindowedApp.ResidentMiB;
        var ends = new double[2];
        for (var tour = 0; tour < 2; tour++)
        {
            foreach (var name in TourGames)
            {
                GameChoice.Open(name);
                app.RunUntil(() => GameScenes.Active != GameScene.CircularSelectionSceen && WindowedApp.IsRevealed, 60,
                    $"{name} is open", Sample);
                app.Run(Math.Min(seconds, 2), Sample);
                TestApp.Facade.SwitchScene(GameScene.CircularSelectionSceen, true);
                app.RunUntil(() => GameScenes.Active == GameScene.CircularSelectionSceen && WindowedApp.IsRevealed, 60,
                    $"home from {name}", Sample);
                if (trim)
                    _ = malloc_trim(0);
                Console.Error.WriteLine($"  after {name,-24} {WindowedApp.ResidentMiB,5:F0} MiB resident; {app.MemoryParts}");
            }

            app.Run(2, Sample);
            ends[tour] = WindowedApp.ResidentMiB;
            Console.Error.WriteLine($"Tour {tour + 1} ended at {ends[tour]:F0} MiB resident; {app.MemoryParts}");
        }

        Console.WriteLine(FormattableString.Invariant($"{TourTag} {selection}\t{peak}\t{ends[0]}\t{ends[1]}"));
        return 0;
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint keep);

    /// <summary>Opens an empty window, draws one frame in it, and prints when that frame was on the screen.</summary>
    private static int ShowEmptyWindow()
    {
        using var app = new WindowedApp(null);
        app.Frame();
        Console.WriteLine($"{ShownTag} {DateTime.UtcNow.Ticks.ToString(Plain)}");
        return 0;
    }

    private static double Percentile(double[] sorted, int percent) =>
        sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)];

    private static double Median(IEnumerable<double> values) => Percentile([.. values.Order()], 50);

    private static string Verdict(bool isMet) => isMet ? "ok" : "OVER";

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    /// <summary>One screen's figures, in milliseconds, bytes and MiB.</summary>
    private sealed record Row(
        string Name, bool Is3D, double Median, double Slowest99, double WorstUncovered, double WorstAt, double Update99,
            double UpdateCpu99, double Bytes, double Resident, double Load, double LoadPerFrame, double Drawn, double Held,
            double Redrawn, string Graphics)
    {
        public static readonly string Heading =
            $"{"Screen",-26}{"",3}{"median",8}{"99%",8}{"worst",8}{"at s",6}{"update",8}{"cpu",7}{"bytes",8}{"RSS",6}"
            + $"{"process",8}{"process",8}{"drawn",7}{"still",7}{"area",7}  verdict\n"
            + $"{"",-26}{"",3}{"ms",8}{"ms",8}{"ms",8}{"",6}{"99% ms",8}{"99%",7}{"/frame",8}{"MiB",6}"
            + $"{"cpu %",8}{"ms/frame",8}{"%",7}{"%",7}{"%",7}";

        public string Serialised =>
            FormattableString.Invariant($"{Name}\t{Is3D}\t{Median}\t{Slowest99}\t{WorstUncovered}\t{WorstAt}\t{Update99}\t")
            + FormattableString.Invariant($"{UpdateCpu99}\t{Bytes}\t{Resident}\t{Load}\t{LoadPerFrame}\t{Drawn}\t{Held}\t")
            + FormattableString.Invariant($"{Redrawn}\t{Graphics}");

        private double MedianBudget => Is3D ? 33 : 16;

        /// <summary>What is over its budget.</summary>
        private IEnumerable<string> Misses => double.IsNaN(Median) ? ["broke"] :
        [
            .. Median < MedianBudget ? Array.Empty<string>() : [$"median over {MedianBudget} ms"],
            .. WorstUncovered <= 50 ? Array.Empty<string>() : ["a frame over 50 ms"],
            .. Update99 < 2 ? Array.Empty<string>() : ["update over 2 ms"],
            .. Bytes < 1024 ? Array.Empty<string>() : ["over 1 KB a frame"],
        ];

        public bool IsMet => !Misses.Any();

        public static Row Parse(string line)
        {
            var parts = line.Split('\t');
            double Number(int i) => double.Parse(parts[i], Plain);
            return new(parts[0], bool.Parse(parts[1]), Number(2), Number(3), Number(4), Number(5), Number(6), Number(7),
                Number(8), Number(9), Number(10), Number(11), Number(12), Number(13), Number(14), parts[15]);
        }

        public static Row Broken(string name) => new(name, false, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN,
            double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, "");

        /// <param name="isMeasured">Whether it has budgets: the empty window and the full picture are shown as they are.</param>
        public string Line(bool isMeasured)
        {
            var verdict = !isMeasured ? "" : IsMet ? "ok" : "OVER: " + string.Join(", ", Misses);
            return $"{Name,-26}{(Is3D ? "3D" : "2D"),3}{Median,8:F1}{Slowest99,8:F1}{WorstUncovered,8:F1}{WorstAt,6:F1}"
                + $"{Update99,8:F2}{UpdateCpu99,7:F2}{Bytes,8:F0}{Resident,6:F0}{Load,8:F0}{LoadPerFrame,8:F1}"
                + $"{Drawn,7:F0}{Held,7:F0}{Redrawn,7:F0}  {verdict}";
        }
    }

    private sealed record Options(
        string? Child, IReadOnlyList<string> Names, double Seconds, bool Tour, bool FirstFrame, string Build, bool Trim = false,
        bool Compare = false, bool Layers = false)
    {
        public static Options Parse(string[] arguments)
        {
            var options = new Options(null, [], 5, true, true, "artifacts/publish/linux-x64/Brinelark");
            var names = new List<string>();
            for (var rest = new Queue<string>(arguments); rest.TryDequeue(out var argument);)
            {
                options = argument switch
                {
                    "--screen" or "--tour" or "--shown" => options with { Child = argument },
                    "--seconds" => options with { Seconds = double.Parse(rest.Dequeue(), Plain) },
                    "--no-tour" => options with { Tour = false },
                    "--no-first-frame" => options with { FirstFrame = false },
                    "--build" => options with { Build = rest.Dequeue() },
                    "--trim" => options with { Trim = true },
                    "--compare" => options with { Compare = true },
                    "--layers" => options with { Layers = true },
                    _ => options,
                };
                if (!argument.StartsWith("--"))
                    names.Add(argument);
            }

            return options with { Names = names };
        }
    }
}
