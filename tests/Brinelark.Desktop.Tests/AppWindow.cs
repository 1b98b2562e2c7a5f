using System.Runtime.CompilerServices;

namespace Brinelark.Desktop.Tests;

/// <summary>The real executable in a window on a display of its own. Positions are those of the logical screen.</summary>
internal sealed class AppWindow : AppProcess
{
    private readonly VirtualDisplay _display = new();
    private (int Width, int Height) _size = (1280, 720);
    private nint _window;

    public AppWindow(string? program = null) : base(program) => Variables["DISPLAY"] = _display.Name;

    private PixelRect Box => Screen.Letterbox(_size.Width, _size.Height);

    /// <summary>Starts the app and waits for its window.</summary>
    public override void Start(params string[] arguments)
    {
        base.Start(arguments);
        Until(() => nint.TryParse(_display.Xdotool("search --onlyvisible --name ^Brinelark$"), out _window), "a window opens");
        Until(() => _display.Xdotool($"windowmove {_window} 0 0 getwindowgeometry {_window}").Contains("Position: 0,0"));
    }

    /// <summary>The whole window, with any bars beside the picture.</summary>
    public Bitmap Screenshot() => _display.Screenshot(_size.Width, _size.Height);

    /// <summary>The picture in the window now.</summary>
    public Glance Look() => new(Screenshot().Cropped(Box));

    /// <summary>Waits for something that the running app should bring about. A failure keeps a screenshot.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Patience.Until(() => Process.HasExited || condition(), () =>
        {
            var path = Path.Combine(AppContext.BaseDirectory, $"failure-{Process.Id}.png");
            SafeFile.Write(path, Screenshot().ToPng());
            return $"Still not: {what}. The window is in {path}.";
        });
        if (Process.HasExited)
            Assert.Fail($"The app ended before {what}: {Outcome()}");
    }

    /// <summary>Waits until the window shows a picture, or an area of it.</summary>
    public void UntilShowing(Glance expected, Rect? area = null, [CallerArgumentExpression(nameof(expected))] string what = "") =>
        Until(() => Look().Resembles(expected, area), $"it shows {what}");

    public void Resize(int width, int height)
    {
        _size = (width, height);
        _display.Xdotool($"windowsize {_window} {width} {height}");
    }

    /// <summary>Clicks with no pause between the press and the release, or between the clicks.</summary>
    public void Click(Vector2 at, int times = 1) => _display.Xdotool($"{MoveTo(at)} click --repeat {times} --delay 0 1");

    /// <summary>Presses, and moves on with the button held.</summary>
    public void Carry(Vector2 from, Vector2 to) => _display.Xdotool($"{MoveTo(from)} mousedown 1 {MoveTo(to)}");

    public void Release() => _display.Xdotool("mouseup 1");

    /// <summary>Closes the window, or else ends the app by a signal, and checks that it goes cleanly.</summary>
    /// <returns>What it wrote to the console's error stream.</returns>
    public string Close(bool bySignal = false)
    {
        if (bySignal)
            Signals.Terminate(Process);
        else
            _display.AskToClose(_window);

        var (exitCode, _, errors) = Outcome();
        Assert.True(exitCode == 0 && !errors.Contains("Unhandled"), $"The app ended with {exitCode}: {errors}");
        return errors;
    }

    public override void Dispose()
    {
        base.Dispose();
        _display.Dispose();
    }

    private string MoveTo(Vector2 at)
    {
        var inWindow = new Vector2(Box.X, Box.Y) + at * Box.Width / Screen.Width;
        return $"mousemove {(int)inWindow.X} {_size.Height - (int)inWindow.Y}";
    }
}
