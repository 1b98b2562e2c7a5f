using Brinelark.Desktop;

namespace Brinelark.Testing;

/// <summary>
/// A machine for tests: a profile in a temporary folder, no sound, no video decoder, and a record of what the app asked
/// of it.
/// </summary>
public sealed class TestDevice : IDevice
{
    public string DataFolder { get; init; } = Directory.CreateTempSubdirectory("brinelark-").FullName;
    public string PicturesFolder => Path.Combine(DataFolder, "Pictures");
    public string Language { get; set; } = "en";
    public DateTime Now { get; set; } = new(2025, 6, 1, 10, 30, 0);
    public bool IsOnline { get; set; }
    public string Graphics => "Test renderer";
    public int GraphicsMemoryMegabytes => 512;
    public Mixer? Mixer { get; init; }

    /// <summary>Whether videos are really decoded, which takes real time.</summary>
    public bool PlaysVideos { get; set; }

    public List<string> OpenedLinks { get; } = [];
    public List<int> Vibrations { get; } = [];
    public bool HasQuit { get; set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link.OriginalString);

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void Quit() => HasQuit = true;

    public Bitmap Render(DrawList list, int width, int height) => OffscreenGraphics.Render(list, width, height);

    public IVideoStream? OpenVideo(string path, int width, int height) =>
        PlaysVideos ? FfmpegVideo.TryOpen(path, width, height) : null;
}
