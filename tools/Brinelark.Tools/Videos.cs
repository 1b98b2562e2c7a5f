using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinelark.Tools;

/// <summary>Renders the app's two videos from its own art and games.</summary>
internal static class Videos
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>The games of the tour, each with the second at which its scene begins.</summary>
    private static readonly (string Name, float From)[] Tour =
    [
        ("Title", 0), ("Shadow Matching", 1.4f), ("Four Piece Jigsaw", 1.5f), ("ColorByNumber", 1.5f),
        ("Dress Up", 2), ("School of Fish", 2), ("Selection", 0),
    ];

    /// <summary>The corner buttons of the screens and of the game host.</summary>
    private static readonly string[] CornerButtons = ["Home", "Next", "Settings Button", "Night", "Day"];

    public static int Render(string[] arguments)
    {
        Encode("splash.mp4", Splash());
        Encode("Old_video.mp4",
            Tour.Where(stop => BrinelarkApp.Destinations.Contains(stop.Name)).SelectMany(stop => Visit(stop.Name, stop.From)));
        return 0;
    }

    /// <summary>The logo's letters pop up one by one, where the title screen will show them.</summary>
    private static IEnumerable<Bitmap> Splash()
    {
        using var host = new HeadlessHost();
        var root = new Node("Splash");
        root.AddCamera();
        root.AddBackdrop(Backdrop.Reef);
        var logo = root.Child("Logo", y: 0.2f);
        logo.MoveLocalYTo(2.55f, 0.5f).Eased(Ease.InOutCubic).Delayed(0.95f);
        for (var i = 1; i <= 9; i++)
        {
            var letter = Art.Ui.Logo.Only($"letter-{i}").Sized(13);
            var centre = letter.InkBounds.Centre;
            var node = logo.AddSprite(letter.Trimmed(), centre, order: 1).Node;
            node.Scale = 0;
            node.ScaleTo(1, 0.3f).Eased(Ease.OutBack, 3).Delayed(0.055f * i);
            Tween.Delay(node, 0.055f * i, () => node.AddParticles(Effects.Fizz with { Burst = 5 }));
        }

        var whole = logo.AddSprite(Art.Ui.Logo, size: 13, order: 2);
        whole.Alpha = 0;
        whole.FadeTo(1, 0.25f).Delayed(0.78f);
        foreach (var frame in Film(host, 1.5f))
            yield return frame;
    }

    private static IEnumerable<Bitmap> Visit(string name, float from)
    {
        using var app = new TestApp(name);
        app.Wait(from);

        // A button in a film does nothing when pressed, and the intro's own Skip sits in a corner like them.
        foreach (var button in CornerButtons.Select(Stage.FindNamed).OfType<Node>())
            button.Active = false;
        foreach (var frame in Film(app, 2))
            yield return frame;
    }

    private static IEnumerable<Bitmap> Film(HeadlessHost host, float seconds)
    {
        for (var frame = 0; frame < seconds * VideoPlayer.FramesPerSecond; frame++)
        {
            host.Wait(1f / VideoPlayer.FramesPerSecond);
            yield return host.Screenshot(Width, Height);
        }
    }

    private static void Encode(string name, IEnumerable<Bitmap> frames)
    {
        var folder = Directory.CreateDirectory(AssetFolder.PathOf("video")).FullName;
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg",
        [
            "-y", "-loglevel", "error",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{Width}x{Height}", "-r", $"{VideoPlayer.FramesPerSecond}", "-i", "-",
            "-vf", "vflip", "-c:v", "libx264", "-crf", "22", "-pix_fmt", "yuv420p", "-movflags", "+faststart",
            Path.Combine(folder, name),
        ])
        { RedirectStandardInput = true })!;
        foreach (var frame in frames)
            ffmpeg.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(frame.Pixels.AsSpan()));
        ffmpeg.StandardInput.Close();
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new IOException($"ffmpeg could not write {name}.");
    }
}
