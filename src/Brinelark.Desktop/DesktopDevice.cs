/*
 * Gives the game its view of the computer by passing each request on to SDL, the renderer, the
 * system or ffmpeg. The two folders are worked out once, at construction; the other answers are
 * asked for anew at each read.
 */
using System.Net.NetworkInformation;
using Brinelark.Desktop.Graphics;
using Brinelark.Desktop.Sdl;

namespace Brinelark.Desktop;

internal sealed class DesktopDevice(CommandLine options, GlRenderer renderer, Mixer? mixer, LogBook log) : IDevice
{
    public string DataFolder { get; } = options.DataFolder;
    public string PicturesFolder { get; } = options.PicturesFolder;
    public string Language => SdlSystem.Language();
    public DateTime Now => DateTime.Now;
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();
    public string Graphics => renderer.DeviceName;
    public int GraphicsMemoryMegabytes => renderer.MemoryMegabytes;
    public Mixer? Mixer => mixer;
    public bool QuitRequested { get; private set; }

    public void OpenLink(Uri link)
    {
        // A returned text means failure. The warning names the scheme instead of the whole link.
        if (SdlSystem.OpenLink(link) is { } error)
            log.Warning($"Could not open a {link.Scheme} link: {error}");
    }

    public void Vibrate(int milliseconds) { }

    /// <summary>
    /// Only raises a flag, which stays up; whoever runs the app has to look at QuitRequested.
    /// </summary>
    public void Quit() => QuitRequested = true;

    public Bitmap Render(DrawList list, int width, int height) => renderer.DrawOffscreen(list, width, height);

    public IVideoStream? OpenVideo(string path, int width, int height) => FfmpegVideo.TryOpen(path, width, height);
}
