using System.Diagnostics;

namespace Brinelark.Desktop.Tests;

/// <summary>
/// The real executable with a profile of its own. It inherits no display, and its sound goes to a file. Without a program
/// it is the build beside the tests, started by dotnet.
/// </summary>
internal class AppProcess : IDisposable
{
    private static readonly string Executable = Path.Combine(
        AppContext.BaseDirectory, "../../Brinelark.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "Brinelark.dll");

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brinelark-");
    private readonly string? _program;
    private Process? _process;
    private Task<string>? _output, _errors;

    public AppProcess(string? program = null)
    {
        _program = program;
        Variables = new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile, ["LC_ALL"] = "C" };
    }

    /// <summary>What is added to its environment.</summary>
    public Dictionary<string, string> Variables { get; }

    /// <summary>It does not exist until the app or the test makes it.</summary>
    public string DataFolder => Path.Combine(_folder.FullName, "data");

    public string LogFile => Path.Combine(DataFolder, "brinelark.log");
    public string SoundFile => Path.Combine(_folder.FullName, "sound.raw");
    public string[] Log => File.Exists(LogFile) ? File.ReadAllLines(LogFile) : [];

    protected Process Process => _process ?? throw new InvalidOperationException("The app has not been started.");

    public int Id => Process.Id;

    public virtual void Start(params string[] arguments)
    {
        string[] command = _program is null ? ["dotnet", Executable] : [_program];
        var start = new ProcessStartInfo(command[0], [.. command[1..], "--data-dir", DataFolder, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER" })
            start.Environment.Remove(name);
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    /// <summary>Ends the app at once with SIGKILL, as a crash would, leaving it no moment to finish what it is doing.</summary>
    public void Kill() => Process.Kill();

    /// <summary>Waits for the app to end.</summary>
    public (int ExitCode, string Output, string Errors) Outcome()
    {
        Assert.True(Process.WaitForExit(Patience.Limit), "The app did not end.");
        return (Process.ExitCode, _output!.Result, _errors!.Result);
    }

    public virtual void Dispose()
    {
        _process?.Kill(entireProcessTree: true);
        _process?.WaitForExit();
        _folder.Delete(recursive: true);
    }
}
