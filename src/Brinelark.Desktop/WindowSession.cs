using System.Diagnostics;
using System.Runtime.InteropServices;
using Brinelark.Desktop.Graphics;
using Brinelark.Desktop.Sdl;

namespace Brinelark.Desktop;

/// <summary>The engine running in a real window, with sound.</summary>
public sealed class WindowSession : IDisposable
{
    /// <summary>Logged once the first frame is on the screen, which tells how long the app took to start.</summary>
    public const string FirstFrameShown = "First frame shown";

    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 60.0);

    private readonly SdlWindow _window;
    private readonly SdlSpeaker? _speaker;
    private readonly DataFolderLock? _folderLock;
    private readonly GlRenderer _renderer;
    private readonly DesktopDevice _device;
    private readonly Runtime _runtime;
    private readonly Action<DrawList> _present;
    private bool _drew;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    /// <param name="folderLock">Tells when a second start asks for this window.</param>
    public WindowSession(CommandLine options, LogBook log, DataFolderLock? folderLock)
    {
        var icon = Task.Run(() => Art.Ui.AppIcon.ToBitmap(0.25f));
        _window = SdlWindow.Open("Brinelark", options.Fullscreen);
        _window.SetIcon(icon.Result);

        _folderLock = folderLock;
        _speaker = SdlSpeaker.TryOpen(log);
        _renderer = new GlRenderer(_window.Gl) { KeepsWindow = _window.ShowsParts };
        if (_window.ShowsParts)
            log.Info("The window shows only what changed in each frame.");
        _device = new DesktopDevice(options, _renderer, _speaker?.Mixer, log);
        _runtime = new Runtime(_device, log);
        _runtime.Stage.SceneLoaded += scene => log.Info($"Scene loaded: {scene.Name}");
        _present = list => _drew = _renderer.DrawWindow(list, _window.PixelSize.Width, _window.PixelSize.Height);
    }

    public void RunUntilClosed()
    {
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), logOut = QuitOn(PosixSignal.SIGTERM);
        var clock = Stopwatch.StartNew();
        var (previous, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!_device.QuitRequested && _window.PollEvents())
        {
            if (_folderLock?.TakeCall() == true)
            {
                _runtime.DebugLog.Info("A second start on this data folder asked for the window.");
                _window.Raise();
            }

            var now = clock.Elapsed;
            if (_window.WasExposed)
            {
                _window.WasExposed = false;
                _renderer.Redraw();
            }

            _runtime.RunFrame((now - previous).TotalSeconds, _window.IsVisible ? _present : null);

            // A frame that is the last one over again is neither drawn nor shown.
            if (_drew)
                _window.Show(_renderer.Shown, _renderer.MustSwap);
            _drew = false;
            if (previous == TimeSpan.Zero)
                _runtime.DebugLog.Info(FirstFrameShown);
            previous = now;

            // Some motion is counted in frames, so a fast display, or none to wait for, must not speed the app up.
            due = TimeSpan.FromTicks(Math.Max((due + ShortestFrame).Ticks, (clock.Elapsed - ShortestFrame).Ticks));
            SdlWindow.Sleep(due - clock.Elapsed);
        }
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _speaker?.Dispose();
        _window.Dispose();
    }

    /// <summary>Lets the app save before it ends. A second signal ends one that hangs.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !_device.QuitRequested;
        _device.Quit();
    });
}
