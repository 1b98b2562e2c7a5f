namespace Brinelark.SceneGames.Kit;

/// <summary>
/// Plays a scene's own music, and named effects on the objects that make them. A game names one of the two look-ups,
/// <see cref="LenientSoundPlayer{T}"/> or <see cref="StrictSoundPlayer{T}"/>, and so gets a music switch of its own:
/// <code>public sealed class SoundManager : StrictSoundPlayer&lt;SoundManager&gt;;</code>
/// </summary>
public abstract class SoundPlayer<T> : Component where T : SoundPlayer<T>
{
    private const float MusicVolume = 0.4f;
    private const float FadeSeconds = 2;

    /// <summary>Holds for all of one game's players, for the rest of the run.</summary>
    public static bool isBackgroundMusicStopped { get; private set; }

    public IReadOnlyList<Sounds> BackgroundMusic { get; init; } = [];

    public IReadOnlyList<Sounds> SoundEffects { get; init; } = [];

    private AudioSource MusicSource => SourceOn(Node);

    /// <summary>Plays an effect on the object's own source, in place of what that was playing.</summary>
    public abstract void PlaySoundEffect(string name, Node go);

    public abstract void StopSoundEffect(string name, Node go);

    /// <summary>Seconds.</summary>
    public abstract float GetSoundEffectLength(string name);

    /// <summary>Does nothing while the music is switched off, or for an index past the list's end.</summary>
    public void PlayBackgroundMusic(int index)
    {
        if (isBackgroundMusicStopped || index >= BackgroundMusic.Count)
            return;
        var source = MusicSource;
        (source.Clip, source.Loops, source.Volume) = (BackgroundMusic[index].clip, true, MusicVolume);
        source.Play();
    }

    public void SetBackgroundMusicActive(bool active)
    {
        if (active != isBackgroundMusicStopped)
            return;
        isBackgroundMusicStopped = !active;
        if (active)
            MusicSource.Play();
        else
            MusicSource.Stop();
    }

    /// <summary>Fades the music out, without switching it off.</summary>
    public void LowerBackgroundMusic() => Start(FadeOut(MusicSource));

    /// <summary>The object's source, which is added if it has none.</summary>
    protected static AudioSource SourceOn(Node go) => go.Get<AudioSource>() ?? go.Add(new AudioSource());

    protected static AudioSource Load(AudioSource source, Sounds entry)
    {
        (source.Clip, source.Pitch, source.Loops) = (entry.clip, entry.pitch, entry.loop);
        return source;
    }

    private static IEnumerable<Wait> FadeOut(AudioSource source)
    {
        var elapsed = 0f;
        while (source.Volume > 0)
        {
            elapsed += Clock.Delta;
            source.Volume = Num.Lerp(MusicVolume, 0, elapsed / FadeSeconds);
            yield return Wait.NextFrame;
        }
    }
}
