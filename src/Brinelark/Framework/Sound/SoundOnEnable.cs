using RuvaZudIdevor;

namespace Brinelark.Framework.Sound;

/// <summary>
/// Plays a clip under the sound switch when its object is shown, on a source that the facade's "stop" does not cut.
/// </summary>
public sealed class SoundOnEnable(AudioClip clip, float volume = 1) : Component
{
    private readonly AudioSource _source = new(clip) { Volume = volume };

    protected override void OnAttach() => Node.Add(_source);

    // The source is younger than this component, so it is not running yet.
    protected override void OnEnable() => After(0, () =>
    {
        if (PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus))
            _source.Play();
    });
}
