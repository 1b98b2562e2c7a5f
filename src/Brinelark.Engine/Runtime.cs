namespace Brinelark.Engine;

/// <summary>One run of the engine: owns every service and advances them a frame at a time. One is active at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? active;
    private readonly DrawList _drawList = new();

    /// <param name="device">The machine that the app runs on.</param>
    /// <param name="log">Where the run's log lines go.</param>
    /// <param name="seed">Seeds the shared random generator; none gives a different run every time.</param>
    public Runtime(IDevice device, LogBook log, int? seed = null)
    {
        active = this;
        Device = device;
        DebugLog = log;
        Rng = new RandomSource(seed);
        Speakers = new SoundBoard(device.Mixer);
        SafeFile.RemoveLeftovers(device.DataFolder, log);
        Prefs = new Preferences(Path.Combine(device.DataFolder, "preferences.json"), log);
    }

    public static Runtime Active => active ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>The running engine, or none while templates are made before it starts.</summary>
    internal static Runtime? ActiveOrNone => active;

    public IDevice Device { get; }
    public LogBook DebugLog { get; }
    public RandomSource Rng { get; }
    public SoundBoard Speakers { get; }
    public Preferences Prefs { get; }
    public GameClock Clock { get; } = new();
    public SceneStage Stage { get; } = new();
    public PointerInput Mouse { get; } = new();
    public KeyInput Keyboard { get; } = new();
    public PlaneWorld Physics2D { get; } = new();
    public SpaceWorld Physics3D { get; } = new();
    public AssetCatalogue Catalogue { get; } = new();
    public Localisation Locales { get; } = new();
    public WebAccess Web { get; } = new();
    public CompletionQueue Completions { get; } = new();
    public WindowFocus Focus { get; } = new();

    internal Scheduler Scheduler { get; } = new();
    internal TweenPlayer Tweens { get; } = new();
    internal FrameComposer Composer { get; } = new();

    /// <summary>Runs one whole frame.</summary>
    /// <param name="seconds">The real time since the previous frame.</param>
    /// <param name="present">Receives the frame's drawing; with none, nothing is drawn.</param>
    public void RunFrame(double seconds, Action<DrawList>? present = null)
    {
        Clock.Advance(seconds);
        Speakers.Advance((float)seconds);

        Completions.BeginFrame();
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Completions.Deliver();
        Focus.Deliver();

        Stage.RunFirstFrames();
        while (Clock.TakeFixedStep())
        {
            Stage.Run(Step.Fixed);
            Physics2D.Step();
            Physics3D.Step();
            Scheduler.Resume(WaitPhase.FixedStep);
        }

        Physics2D.PlaceBodies();
        Stage.Run(Step.Frame);

        Tweens.Advance();
        Stage.Run(Step.Animation);
        Scheduler.Resume(WaitPhase.Frame);
        Scheduler.RunTimedCalls();

        // What was spawned during this frame sets itself up before it is first seen.
        Stage.RunFirstFrames();
        Stage.Run(Step.Late);
        present?.Invoke(Draw());
        Scheduler.Resume(WaitPhase.FrameEnd);

        Stage.DestroyDoomed();
    }

    /// <summary>Lists what the screen shows now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        Composer.ComposeScreen(_drawList);
        return _drawList;
    }

    /// <summary>Ends the run: destroys every object, lets the workers finish and writes what is still unsaved.</summary>
    public void Dispose()
    {
        Stage.Shutdown();
        SpinWait.SpinUntil(() => !Completions.IsWorking, TimeSpan.FromSeconds(10));
        Web.Dispose();
        Prefs.Dispose();
        if (active == this)
            active = null;
    }
}
