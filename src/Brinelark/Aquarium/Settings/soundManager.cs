namespace Brinelark.Aquarium.Settings;

/// <summary>The aquarium's own music, effects and bubbling, each with a switch that lasts for the run.</summary>
public sealed class soundManager : Component
{
    private static soundManager? current;
    private static bool musicOn = true, effectsOn = true, bubblesOn = true;
    private int home = -1;

    public static soundManager? Instance => current.OrNull();

    public required AudioSource Music { get; init; }
    public required AudioSource bgBubbles { get; init; }
    public required AudioSource fxSound { get; init; }
    public IReadOnlyList<AudioClip> fxSounds { get; init; } = [];

    public bool isbgBubbles => bubblesOn;
    public bool isMusic => musicOn;
    public bool isSFX => effectsOn;
    public bool _isMusic => musicOn;
    public bool _isSFX => effectsOn;

    public void toggleMusic(bool val)
    {
        musicOn = val;
        Music.Node.Active = val;
        Sound();
    }

    public void toggleSFX(bool val)
    {
        effectsOn = val;
        fxSound.Node.Active = val;
    }

    public void toggleBubbleBG(bool val)
    {
        bubblesOn = val;
        bgBubbles.Node.Active = val;
        Sound();
    }

    public void fxSoundPlay(int x)
    {
        if (x >= fxSounds.Count)
            return;

        fxSound.Clip = fxSounds[x];
        fxSound.Play();
    }

    protected override void OnFirstFrame()
    {
        if (Instance is null)
        {
            current = this;
            Node.KeepAcrossScenes();
            home = Stage.SceneIndex;
            Stage.SceneLoaded += Loaded;
            Sound();
        }
        else if (Instance != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (current == this)
            Stage.SceneLoaded -= Loaded;
    }

    private void Loaded(Scene scene) => Sound();

    /// <summary>
    /// The music and the bubbling loop while their switches are on and the screen that made them is showing; the
    /// sources outlive the screen, and stay quiet in every other.
    /// </summary>
    private void Sound()
    {
        var atHome = Stage.SceneIndex == home;
        foreach (var (source, on) in new[] { (Music, musicOn), (bgBubbles, bubblesOn) })
        {
            if (!on || !atHome)
                source.Stop();
            else if (!source.IsPlaying)
                source.Play();
        }
    }
}
