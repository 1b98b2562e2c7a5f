namespace Brinelark.Engine.Audio;

/// <summary>Plays one clip of its own, which can loop and pause, and any number of one-shots. Disabling it silences it.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private Playback? _own;

    /// <summary>The clip for <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; } = clip;

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; init; }
    public bool Muted { get; set; }

    /// <summary>From 0 to 1; it also scales the one-shots.</summary>
    public float Volume { get; set => field = Num.Clamp01(value); } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Whether its clip or any of its one-shots is sounding.</summary>
    public bool IsPlaying => Speakers.IsSounding(this);

    // Not IsRunning: a component built earlier may play from its create or enable step, before this one's has run.
    private bool CanPlay => Enabled && !IsDestroyed && Node is { IsLive: true };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        _own?.IsStopped = true;
        _own = Clip is null || !CanPlay ? null : Speakers.Begin(new Playback(Clip, this, 1, 1, isOneShot: false));
    }

    public void Pause() => _own?.IsPaused = true;

    /// <summary>Goes on where the clip was paused; if it was not, or was changed since, plays it unless it is sounding.</summary>
    public void Resume()
    {
        if (_own is { IsOver: false } && _own.Clip == Clip)
            _own.IsPaused = false;
        else
            Play();
    }

    /// <summary>Plays a clip over whatever is sounding, with a volume and a pitch relative to the source's.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volume = 1, float pitch = 1)
    {
        if (oneShot is not null && CanPlay)
            Speakers.Begin(new Playback(oneShot, this, volume, pitch, isOneShot: true));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => Speakers.StopAll(this);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
