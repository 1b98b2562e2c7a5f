namespace Brinelark.SceneGames.Kit;

/// <summary>
/// The submarine's look-up: unknown names are ignored, and of two entries with one name the later counts.
/// <code>public sealed class SoundManager : LenientSoundPlayer&lt;SoundManager&gt;;</code>
/// </summary>
public abstract class LenientSoundPlayer<T> : SoundPlayer<T> where T : LenientSoundPlayer<T>
{
    private readonly Dictionary<string, Sounds> _soundsDictionary = [];

    public override void PlaySoundEffect(string name, Node go)
    {
        var source = SourceOn(go);
        if (go.IsLive && _soundsDictionary.TryGetValue(name, out var entry))
            Load(source, entry).Play();
    }

    /// <summary>Leaves a source alone that has another clip; an unknown name stops whatever it plays.</summary>
    public override void StopSoundEffect(string name, Node go)
    {
        var source = SourceOn(go);
        if (source.Clip is not null && (!_soundsDictionary.TryGetValue(name, out var entry) || entry.clip == source.Clip))
            source.Stop();
    }

    public override float GetSoundEffectLength(string name) => _soundsDictionary.GetValueOrDefault(name)?.clip.Length ?? 0;

    protected override void OnCreate()
    {
        foreach (var entry in SoundEffects)
            _soundsDictionary[entry.name] = entry;
    }
}
