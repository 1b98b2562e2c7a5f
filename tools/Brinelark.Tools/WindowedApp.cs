using System.Diagnostics;
using System.Runtime.InteropServices;
using Brinelark.Desktop.Graphics;
using Brinelark.Desktop.Sdl;

namespace Brinelark.Tools;

/// <summary>What one frame in the window cost.</summary>
/// <param name="Ms">From the start of the frame until its picture was swapped onto the screen.</param>
/// <param name="UpdateMs">The update and the draw list alone, without the drawing by OpenGL.</param>
/// <param name="UpdateCpuMs">
/// The processor time that the update and the draw list took: on a loaded machine it leaves out the time for which the
/// thread waited for a core, which <paramref name="UpdateMs"/> counts.
/// </param>
/// <param name="Bytes">What the frame allocated on the main thread.</param>
/// <param name="IsCovered">Whether the transition cover was up at its start or its end.</param>
/// <param name="At">When it began, in seconds since the window opened.</param>
/// <param name="Drew">Whether it was drawn and shown: one that is the last over again is neither.</param>
/// <param name="HeldShare">The share of its batches that were copied from the picture of the still layers.</param>
/// <param name="RedrawnShare">The share of the window that it drew again.</param>
internal readonly record struct FrameCost(
    double Ms, double UpdateMs, double UpdateCpuMs, long Bytes, bool IsCovered, double At,
    bool Drew = true, double HeldShare = 0, double RedrawnShare = 1);

/// <summary>
/// The app in a real 1280x720 window, run frame by frame as the desktop runs it (real frame times, at most 60 a second),
/// with each frame timed. A fresh profile, no sound and no network, as on a machine that has none.
/// </summary>
internal sealed class WindowedApp : HeadlessHost, IDisposable
{
    private const double MiB = 1024 * 1024;
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 60.0);

    private readonly SdlWindow _window;
    private readonly GlRenderer _renderer;
    private readonly Action<DrawList> _present;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _previous;
    private TimeSpan _due;
    private long _drawTicks;
    private double _drawCpuMs;
    private bool _drew;
    private double _heldShare, _redrawnShare;

    /// <param name="open">A screen or game to open as the command line does; with none, the window stays empty.</param>
    public WindowedApp(string? open)
    {
        _window = SdlWindow.Open("Brinelark benchmark", fullscreen: false);
        _renderer = new GlRenderer(_window.Gl) { KeepsWindow = _window.ShowsParts };
        _present = list =>
        {
            var (start, cpu) = (Stopwatch.GetTimestamp(), ThreadCpuMs());
            _drew = _renderer.DrawWindow(list, _window.PixelSize.Width, _window.PixelSize.Height);
            if (_drew)
                Layers?.Add(list, _window.PixelSize.Width, _window.PixelSize.Height);
            if (_drew && CompareEvery > 0 && ++_presented % CompareEvery == 0)
                CompareWithWhole(list);
            _heldShare = list.Batches.Length == 0 ? 0 : (double)_renderer.HeldBatches / list.Batches.Length;
            _redrawnShare = _renderer.RedrawnShare;
            _drawTicks += Stopwatch.GetTimestamp() - start;
            _drawCpuMs += ThreadCpuMs() - cpu;
        };
        if (open is not null)
            BrinelarkApp.Launch(new AppSettings(), open);
    }

    public string Graphics => _renderer.DeviceName;

    /// <summary>Where the pixels of the frames drawn go, while it is set.</summary>
    public LayerProfile? Layers { get; set; }

    /// <summary>Every how many drawn frames the window's pixels are compared with every layer drawn anew; never at 0.</summary>
    public int CompareEvery { get; set; }

    /// <summary>
    /// Of the frames compared: how many, the most pixels that differed in one, and by how much at most, in 255ths.
    /// </summary>
    public (int Frames, int Pixels, int Most) Differences { get; private set; }

    private int _presented;

    private void CompareWithWhole(DrawList list)
    {
        var (width, height) = _window.PixelSize;
        var drawn = _renderer.ReadWindow(width, height);
        _renderer.DrawWhole(list, width, height);
        var whole = _renderer.ReadWindow(width, height);
        var (pixels, most) = (0, 0);
        for (var i = 0; i < drawn.Pixels.Length; i++)
        {
            var (a, b) = (drawn.Pixels[i], whole.Pixels[i]);
            var difference = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
            (pixels, most) = (pixels + (difference > 0 ? 1 : 0), Math.Max(most, difference));
        }

        if (Environment.GetEnvironmentVariable("BRINELARK_COMPARE_SAVE") is { } folder && pixels > 1000)
        {
            SafeFile.Write(Path.Combine(folder, $"drawn-{_presented}.png"), drawn.ToPng());
            SafeFile.Write(Path.Combine(folder, $"whole-{_presented}.png"), whole.ToPng());
        }

        Differences = (Differences.Frames + 1, Math.Max(Differences.Pixels, pixels), Math.Max(Differences.Most, most));
    }

    /// <summary>Where the memory is, in MiB: the collected heap and the textures on the graphics processor.</summary>
    public string MemoryParts =>
        FormattableString.Invariant($"{Status("RssAnon")} anonymous, {Status("RssFile")} from files; ")
        + FormattableString.Invariant($"heap {GC.GetGCMemoryInfo().HeapSizeBytes / MiB:F0} MiB ")
        + FormattableString.Invariant($"({GC.GetGCMemoryInfo().TotalCommittedBytes / MiB:F0} committed), ")
        + FormattableString.Invariant($"textures {_renderer.TextureBytes / MiB:F0} MiB; {Mappings()}");

    /// <summary>
    /// The resident memory of the C allocator's main heap, of compiled code and of the other anonymous mappings, in
    /// MiB.
    /// </summary>
    private static string Mappings()
    {
        var (heap, code, other, name) = (0L, 0L, 0L, "");
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !line.StartsWith("Rss:", StringComparison.Ordinal))
                name = fields.Length >= 6 ? fields[5] : "";
            else if (fields is ["Rss:", var kilobytes, ..] && long.TryParse(kilobytes, out var size))
                _ = name switch { "[heap]" => heap += size, "/memfd:doublemapper" => code += size, "" => other += size, _ => 0 };
        }

        return FormattableString.Invariant($"C heap {heap / 1024.0:F0} MiB, code {code / 1024.0:F0} MiB, ")
            + FormattableString.Invariant($"other anonymous {other / 1024.0:F0} MiB; {Status("Threads")} threads");
    }

    /// <summary>Whether the transition cover is down and touches are accepted.</summary>
    public static bool IsRevealed =>
        TestApp.Facade.Exists() && !TestApp.Facade.SceneHandler.IsCovered && !TestApp.Facade.IsTouchEnabled();

    /// <summary>The memory that the process holds in RAM now, in MiB.</summary>
    public static double ResidentMiB
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return self.WorkingSet64 / MiB;
        }
    }

    /// <summary>A line of the process's status, such as "RssAnon", without its name.</summary>
    private static string Status(string name) =>
        File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith(name + ':'))?[(name.Length + 1)..].Trim()
            ?? "?";

    public FrameCost Frame()
    {
        var isCovered = !IsRevealed;
        _window.PollEvents();
        var (start, cpu, bytes) = (Stopwatch.GetTimestamp(), ThreadCpuMs(), GC.GetAllocatedBytesForCurrentThread());
        (_drawTicks, _drawCpuMs) = (0, 0);
        var now = _clock.Elapsed;
        Runtime.RunFrame((now - _previous).TotalSeconds, _present);
        var updateTicks = Stopwatch.GetTimestamp() - start - _drawTicks;
        var updateCpu = ThreadCpuMs() - cpu - _drawCpuMs;
        var drew = _drew;
        if (drew)
            _window.Show(_renderer.Shown, _renderer.MustSwap);
        _drew = false;
        var cost = new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            Stopwatch.GetElapsedTime(0, updateTicks).TotalMilliseconds,
            updateCpu,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            isCovered || !IsRevealed,
            now.TotalSeconds,
            drew,
            _heldShare,
            _redrawnShare);
        _previous = now;

        _due = TimeSpan.FromTicks(Math.Max((_due + ShortestFrame).Ticks, (_clock.Elapsed - ShortestFrame).Ticks));
        SdlWindow.Sleep(_due - _clock.Elapsed);
        return cost;
    }

    /// <summary>Runs frames for some seconds of real time, handing each one's cost on.</summary>
    public void Run(double seconds, Action<FrameCost>? each = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
        {
            var cost = Frame();
            each?.Invoke(cost);
        }
    }

    /// <summary>Runs frames until something is true.</summary>
    /// <exception cref="PlayException">It was not true within the time.</exception>
    public void RunUntil(Func<bool> condition, double within, string what, Action<FrameCost>? each = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition();)
        {
            if (clock.Elapsed.TotalSeconds > within)
                throw new PlayException($"After {within} s, still not: {what}");
            var cost = Frame();
            each?.Invoke(cost);
        }
    }

    /// <summary>The processor time that this thread has used, in milliseconds.</summary>
    private static double ThreadCpuMs()
    {
        const int ThreadCpuClock = 3;
        return clock_gettime(ThreadCpuClock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    public new void Dispose()
    {
        base.Dispose();
        _window.Dispose();
    }
}
