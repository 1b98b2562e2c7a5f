namespace Brinelark.Engine.Audio;

/// <summary>Everything that is being played. With no mixer the app plays on in silence.</summary>
public sealed class SoundBoard(Mixer? mixer)
{
    /// <summary>A further play of one clip replaces the oldest, so that mashing does not pile up into a roar.</summary>
    public const int VoicesPerClip = 4;

    private readonly List<Playback> _playing = [];

    public event Action<Playback>? Started;

    /// <summary>What can be heard now.</summary>
    public IEnumerable<Playback> Sounding => _playing.Where(playback => playback is { IsOver: false, IsPaused: false });

    internal bool IsSounding(AudioSource source)
    {
        foreach (var playback in _playing)
        {
            if (playback.Source == source && playback is { IsOver: false, IsPaused: false })
                return true;
        }

        return false;
    }

    internal Playback Begin(Playback playback)
    {
        var (oldest, voices) = ((Playback?)null, 0);
        foreach (var other in _playing)
        {
            if (other.Clip == playback.Clip && !other.IsOver)
                (oldest, voices) = (oldest ?? other, voices + 1);
        }

        if (voices >= VoicesPerClip)
            oldest!.IsStopped = true;

        // Reading the length here makes a missing file fail in its caller.
        playback.IsStopped = playback.Clip.Length <= 0;
        _playing.Add(playback);
        mixer?.Add(playback);
        Started?.Invoke(playback);
        return playback;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var playback in _playing)
            playback.IsStopped |= playback.Source == source;
    }

    internal void Advance(float seconds)
    {
        foreach (var playback in _playing)
        {
            playback.Position += playback.IsPaused ? 0 : seconds * playback.Pitch;
            if (playback.Loops)
                playback.Position %= playback.Clip.Length;
        }

        _playing.RemoveAll(static playback => playback.IsOver);
    }
}
