using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brinelark.Testing;

/// <summary>A failure that the host noticed: a logged error, or something awaited that never happened.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// The engine without a window: a manual clock, a seeded generator and a profile of its own. It draws no pixels
/// until they are asked for, and fails as soon as an error is logged. One host runs at a time.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly List<string> _expectedErrors = [];
    private readonly int _seed;

    public HeadlessHost(int seed = 1, TestDevice? device = null)
    {
        (_seed, Machine) = (seed, device ?? new TestDevice());
        Boot();
    }

    public TestDevice Machine { get; }

    /// <summary>The length of the frames to come.</summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>Every line logged in this launch.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Every play of a clip that began in this launch.</summary>
    public List<Playback> Played { get; } = [];

    /// <summary>The names of the clips in <see cref="Played"/>.</summary>
    public IEnumerable<string> Heard => Played.Select(playback => playback.Clip.Name);

    /// <summary>Lists the drawing every frame, as a window does, instead of now and then.</summary>
    public static bool DrawsEveryFrame { get; set; }

    /// <summary>How long the engine took over the last frame, without the waits for workers and the network.</summary>
    public TimeSpan LastFrameTime { get; private set; }

    /// <summary>Raised after every frame, for a test that watches something throughout.</summary>
    public event Action? Stepped;

    protected Runtime Runtime { get; private set; } = null!;

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Workers finish between two frames, but for a write that a slow disk holds back. The network and videos
            // keep real time, so the clock must too.
            SpinWait.SpinUntil(() => !Runtime.Completions.IsWorking || SlowDisk.IsHoldingAny);
            if (Runtime.Web.IsBusy)
                SpinWait.SpinUntil(() => !Runtime.Web.IsBusy, TimeSpan.FromSeconds(FrameSeconds));
            else if (Machine.PlaysVideos)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));

            // Listing the drawing now and then finds what would throw in it.
            var start = Stopwatch.GetTimestamp();
            Runtime.RunFrame(FrameSeconds, DrawsEveryFrame || Clock.Frame % 64 == 0 ? _ => { } : null);
            LastFrameTime = Stopwatch.GetElapsedTime(start);
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-3));

    /// <summary>Runs until something is true, and fails if it does not become so.</summary>
    /// <returns>The seconds that it took.</returns>
    public float Until(Func<bool> condition, float within = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > within)
                throw new PlayException($"After {within} s (seed {_seed}), still not: {what}");
            Step();
        }

        return (float)(frames * FrameSeconds);
    }

    /// <summary>The first live component of a type, waiting for it if there is none yet.</summary>
    public T Find<T>() where T : class
    {
        Until(() => Stage.Find<T>() is not null, what: $"a live {typeof(T).Name}");
        return Stage.Find<T>()!;
    }

    /// <summary>The first live object of a name, waiting for it if there is none yet.</summary>
    public Node Find(string name)
    {
        Until(() => Stage.FindNamed(name) is not null, what: $"a live object named {name}");
        return Stage.FindNamed(name)!;
    }

    /// <summary>What the screen shows now, drawn by the real renderer.</summary>
    public Bitmap Screenshot(int width = 1280, int height = 720)
    {
        var picture = Machine.Render(Runtime.Draw(), width, height);
        FailOnErrors();
        return picture;
    }

    public void SaveScreenshot(string path) => SafeFile.Write(path, Screenshot().ToPng());

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Machine.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    /// <summary>Ends the run and starts the engine anew on the same profile.</summary>
    protected void Reboot()
    {
        Runtime.Dispose();
        FailOnErrors();
        Boot();
    }

    private void Boot()
    {
        FreshStatics.Restore();
        Logged.Clear();
        Played.Clear();
        var log = new LogBook();
        log.Written += entry =>
        {
            Logged.Add(entry.Text);
            if (entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.Text.Contains))
                _errors.Add(entry.Text);
        };
        Runtime = new Runtime(Machine, log, _seed);
        Runtime.Speakers.Started += Played.Add;
    }

    private void FailOnErrors()
    {
        if (_errors.Count == 0)
            return;

        var message = $"The app logged an error (seed {_seed}): {_errors[0]}";
        _errors.Clear();
        throw new PlayException(message);
    }
}
