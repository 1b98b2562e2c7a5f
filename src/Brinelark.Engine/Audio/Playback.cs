namespace Brinelark.Engine.Audio;

/// <summary>
/// One play of a clip. The main thread keeps its own count of the time played, so games behave alike with and
/// without a sound device; the mixer only reads the settings.
/// </summary>
public sealed class Playback(AudioClip clip, AudioSource source, float volumeScale, float pitchScale, bool isOneShot)
{
    public AudioClip Clip => clip;
    public float Volume => source.Muted ? 0 : source.Volume * volumeScale;
    public float Pitch => source.Pitch * pitchScale;
    public bool Loops => !isOneShot && source.Loops;
    public bool IsPaused { get; internal set; }
    public bool IsStopped { get; internal set; }

    /// <summary>Seconds into the clip; each pass of a loop counts from 0.</summary>
    public float Position { get; internal set; }

    public bool IsOver => IsStopped || (!Loops && Position >= clip.Length);

    internal AudioSource Source => source;
}
