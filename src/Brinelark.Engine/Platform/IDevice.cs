namespace Brinelark.Engine.Platform;

/// <summary>What the engine and the app need of the machine that they run on.</summary>
public interface IDevice
{
    /// <summary>Where preferences, saves and the log are kept.</summary>
    string DataFolder { get; }

    /// <summary>The folder that holds the gallery's albums.</summary>
    string PicturesFolder { get; }

    /// <summary>The user's language as a two-letter code, such as "de".</summary>
    string Language { get; }

    DateTime Now { get; }
    bool IsOnline { get; }

    /// <summary>The name of the graphics processor.</summary>
    string Graphics { get; }

    /// <summary>The graphics processor's own memory in megabytes, or 0 where its driver does not tell.</summary>
    int GraphicsMemoryMegabytes { get; }

    /// <summary>None when there is no sound device.</summary>
    Mixer? Mixer { get; }

    /// <summary>Hands a link to the system. Use <see cref="Links.Open"/>, which checks it first.</summary>
    void OpenLink(Uri link);

    /// <summary>Accepted and ignored by a desktop.</summary>
    void Vibrate(int milliseconds);

    /// <summary>Ends the app after this frame.</summary>
    void Quit();

    /// <summary>Carries out a draw list off the screen and reads the picture back.</summary>
    Bitmap Render(DrawList list, int width, int height);

    /// <summary>Starts decoding a video at a size; none when this machine cannot play videos.</summary>
    IVideoStream? OpenVideo(string path, int width, int height);
}
