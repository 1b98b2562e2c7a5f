namespace RuvaZudIdevor;

/// <summary>Drives the app's music source and its effects source. The switches are read at every call.</summary>
public sealed class AudioHandler(AudioSource bgAudioSource, AudioSource soundsAudioSource) : Component
{
    private const float AUDIO_VARIATION_MULTIPLIER = 0.35f;

    private Routine? _currentRoutine;

    private static bool SoundsAreOn => PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus);

    public void PlayBgMusic() => bgAudioSource.Resume();

    public void PauseBgMusic() => bgAudioSource.Pause();

    public void ChangeBgMusic(AudioClip clip)
    {
        bgAudioSource.Pause();
        bgAudioSource.Clip = clip;
        if (PlayerPrefsHandler.GetStatus(PrefsAttribute.MusicStatus))
            bgAudioSource.Play();
    }

    public void PlaySound(AudioClip? clip)
    {
        if (SoundsAreOn)
            soundsAudioSource.PlayOneShot(clip);
    }

    /// <summary>The same as <see cref="PlaySound(AudioClip?)"/>: the callback is never run.</summary>
    public void PlaySound(AudioClip? clip, Action? callBack)
    {
        _ = callBack;
        PlaySound(clip);
    }

    /// <summary>Plays whatever the switch says, and turns the effects source up for good.</summary>
    public void AudioHandlerPlayFishSound(AudioClip clip)
    {
        soundsAudioSource.Volume *= 4;
        soundsAudioSource.PlayOneShot(clip);
    }

    /// <summary>Varies the volume and pitch of this one play.</summary>
    public void PlaySoundWithVariation(AudioClip clip)
    {
        if (!SoundsAreOn)
            return;

        const float Least = 1 - AUDIO_VARIATION_MULTIPLIER;
        soundsAudioSource.PlayOneShot(clip, volume: Rng.Float(Least, 1), pitch: Rng.Float(Least, 1 + AUDIO_VARIATION_MULTIPLIER));
    }

    public void PlaySoundsInQueue(IReadOnlyList<AudioClip?> clips) => _currentRoutine = Start(PlayQueue(clips));

    public void StopSound()
    {
        _currentRoutine?.Stop();
        soundsAudioSource.Stop();
    }

    private IEnumerable<Wait> PlayQueue(IReadOnlyList<AudioClip?> clips)
    {
        foreach (var clip in clips)
        {
            soundsAudioSource.PlayOneShot(clip);
            yield return Wait.Until(() => !soundsAudioSource.IsPlaying);
        }
    }
}
