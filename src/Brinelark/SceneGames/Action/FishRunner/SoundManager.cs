/*
 * Plays one looping background sound per scene and named effects on the objects that make them.
 * The first instance to be created survives scene changes and is shared through a static property;
 * a later one destroys its own node. Each scene load picks the background sound by the scene's
 * index, while effects are looked up by name and played through a source on the target. The two
 * mute flags are static, so they hold regardless of which instance is live.
 */
namespace Lanewick;

/// <summary>The runner's own sounds: a background sound for each scene, and named effects played on given objects.</summary>
public sealed class SoundManager : Component
{
    private AudioSource audioSource = null!;

    /// <summary>One named sound.</summary>
    public sealed record Sounds(string name, AudioClip? clip, bool loop = false, float pitch = 1);

    public static bool muteBackgroundSound;
    public static bool muteSoundEffects;

    public static SoundManager? instance { get; private set; }

    /// <summary>By scene build index.</summary>
    public required IReadOnlyList<Sounds> backgroundSounds { get; init; }

    public required IReadOnlyList<Sounds> effectSounds { get; init; }

    public IReadOnlyList<Sounds> potSoundEffects { get; init; } = [];

    public AudioSource Background => audioSource;

    /// <summary>
    /// The clip, pitch and loop flag are all overwritten, so a reused source keeps none of them
    /// from its previous sound.
    /// </summary>
    public void PlayHorseSoundEffect(string name, Node target)
    {
        if (muteSoundEffects || Find(effectSounds, name) is not { } sound)
            return;

        var source = SourceOn(target);
        (source.Clip, source.Pitch, source.Loops) = (sound.clip, sound.pitch, sound.loop);
        source.Play();
    }

    public void PlayBackgroundSound(int index)
    {
        // An index past the list returns before the stop below: with three sounds, scene 3 leaves
        // whatever is playing untouched.
        if (muteBackgroundSound || index >= backgroundSounds.Count)
            return;

        if (audioSource.IsPlaying)
            audioSource.Stop();
        (audioSource.Clip, audioSource.Loops, audioSource.Volume) = (backgroundSounds[index].clip, true, 0.3f);
        audioSource.Play();
    }

    public void PlayPotSoundEffect(string name, Node target)
    {
        if (muteSoundEffects || Find(potSoundEffects, name) is not { } sound)
            return;

        var source = SourceOn(target);
        (source.Clip, source.Pitch) = (sound.clip, sound.pitch);
        if (sound.loop)
            source.Loops = true;
        source.Play();
    }

    public void StopSoundEffect(string name, Node target)
    {
        if (muteSoundEffects || Find(effectSounds, name) is not { } sound)
            return;

        var source = SourceOn(target);
        source.Clip = sound.clip;
        if (sound.loop)
            source.Loops = true;
        source.Stop();
    }

    /// <summary>
    /// Searches the pot effects only; an unknown name or a sound without a clip gives 0.
    /// </summary>
    public float GetSoundEffectLength(string name) => Find(potSoundEffects, name)?.clip?.Length ?? 0;

    public void MuteBackgroundSound()
    {
        muteBackgroundSound = true;
        audioSource.Stop();
    }

    public void UnmuteBackgroundSound()
    {
        // The flag must be cleared first, because PlayBackgroundSound returns at once while it is
        // set.
        muteBackgroundSound = false;
        PlayBackgroundSound(Stage.SceneIndex);
    }

    public void muteSoundEffectsToggle() => muteSoundEffects = !muteSoundEffects;

    public void LowerBackgroundSound(float value) => Start(Lower(value));

    public void HigherBackgroundSound(float value) => Start(Raise(value));

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            DebugLog.Info("destroyed");
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
        audioSource = SourceOn(Node);
    }

    protected override void OnFirstFrame()
    {
        if (instance != this)
            return;

        Stage.SceneLoaded += Loaded;
        PlayBackgroundSound(Stage.SceneIndex);
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must leave the surviving instance and its subscription
        // alone.
        if (instance != this)
            return;

        Stage.SceneLoaded -= Loaded;
        instance = null;
    }

    private void Loaded(Scene scene) => PlayBackgroundSound(scene.Index);

    /// <summary>
    /// Fades in a straight line from 0.4 to the given value over two seconds, ending once the
    /// volume reaches 0. With value 0, one second in gives 0.2.
    /// </summary>
    private IEnumerable<Wait> Lower(float value)
    {
        for (var time = Clock.Delta; audioSource.Volume > 0; time += Clock.Delta)
        {
            audioSource.Volume = 0.4f + (value - 0.4f) * MathF.Min(time / 2, 1);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Climbs from near 0 to the given value over two seconds, ending once the volume is at least
    /// 0.4.
    /// </summary>
    private IEnumerable<Wait> Raise(float value)
    {
        for (var time = Clock.Delta; audioSource.Volume < 0.4f; time += Clock.Delta)
        {
            audioSource.Volume = value * MathF.Min(time / 2, 1);
            yield return Wait.NextFrame;
        }
    }

    private static Sounds? Find(IReadOnlyList<Sounds> sounds, string name) => sounds.FirstOrDefault(sound => sound.name == name);

    /// <summary>
    /// Reuses the target's source if it has one, so a new sound on the same object replaces the
    /// clip of the last.
    /// </summary>
    private static AudioSource SourceOn(Node target) => target.Get<AudioSource>() ?? target.Add(new AudioSource());
}
