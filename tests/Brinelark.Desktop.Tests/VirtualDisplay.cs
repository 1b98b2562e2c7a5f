using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinelark.Desktop.Tests;

/// <summary>An X server of its own, on a free display number, whose screen can be read and whose mouse can be moved.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brinelark-display-");
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] options =
            ["-displayfd", "1", "-screen", "0", "1600x1000x24", "-fbdir", _folder.FullName, "-nocursor", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The top left corner of the screen, from the XWD file in which the server keeps it.</summary>
    public Bitmap Screenshot(int width, int height)
    {
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var (headerBytes, rowBytes, paletteBytes) = (Field(0), Field(12), Field(19) * 12);
        var picture = new Bitmap(width, height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var at = headerBytes + paletteBytes + (height - 1 - i / width) * rowBytes + i % width * 4;
            picture.Pixels[i] = new Rgba(file[at + 2], file[at + 1], file[at], 255);
        }

        return picture;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    /// <summary>Sends what a window manager sends when a window's close button is clicked.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33, Format = 32;
        var display = XOpenDisplay(Name);
        nint[] message =
        [
            ClientMessage, 0, 0, display, window, XInternAtom(display, "WM_PROTOCOLS", 0), Format,
            XInternAtom(display, "WM_DELETE_WINDOW", 0), .. new nint[16],
        ];
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        Signals.Terminate(_server);
        _server.WaitForExit();
        _folder.Delete(recursive: true);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
