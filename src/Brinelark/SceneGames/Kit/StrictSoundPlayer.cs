namespace Brinelark.SceneGames.Kit;

/// <summary>
/// The look-up of pixel art, the lab and the balloons: the first entry with the name counts, and there must be one.
/// <code>public sealed class SoundManager : StrictSoundPlayer&lt;SoundManager&gt;;</code>
/// </summary>
public abstract class StrictSoundPlayer<T> : SoundPlayer<T> where T : StrictSoundPlayer<T>
{
    public override void PlaySoundEffect(string name, Node go) => Load(SourceOn(go), Entry(name)).Play();

    /// <summary>Stops the object's source whatever it plays, and leaves the entry on it.</summary>
    public override void StopSoundEffect(string name, Node go) => Load(SourceOn(go), Entry(name)).Stop();

    public override float GetSoundEffectLength(string name) => Entry(name).clip.Length;

    private Sounds Entry(string name) => SoundEffects.FirstOrDefault(entry => entry.name == name)
        ?? throw new ArgumentException($"{Node} has no sound effect {name}.");
}
