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
        var same = _playing.FindAll(other => other.Clip == playback.Clip && !other.IsOver);
        if (same.Count >= VoicesPerClip)
            same[0].IsStopped = true;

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
