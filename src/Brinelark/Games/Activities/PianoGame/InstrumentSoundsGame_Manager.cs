namespace Brinelark.Games.Activities.PianoGame;

/// <summary>
/// The music toy: one instrument shown at a time, whose keys squash with a burst of notes and whose sounding objects
/// pulse. The scene binds every control to these operations; nothing else calls them.
/// </summary>
public sealed class InstrumentSoundsGame_Manager : Component
{
    /// <summary>The white keys' scale at rest, where their press ends.</summary>
    public static readonly Vector3 WhiteKeyRest = new(5.1f);

    /// <summary>The black keys' scale at rest.</summary>
    public static readonly Vector3 BlackKeyRest = new(4.3f, 4.3f, 4.1f);

    public required AudioClip bgMusic { get; init; }

    /// <summary>The instruments; the first is shown when the scene starts.</summary>
    public required IReadOnlyList<Node> instruments { get; init; }

    public int _currentInstrument { get; private set; }

    /// <summary>The burst of notes over a black key.</summary>
    // So spelled: callers use it.
    public required Template _musicalNoteParticalEffectOne { get; init; }

    /// <summary>The burst of notes over a white key.</summary>
    // So spelled: callers use it.
    public required Template _musicalNoteParticalEffectTwo { get; init; }

    /// <summary>The toy's own source, for the keys' notes.</summary>
    public required AudioSource _audioSource { get; init; }

    public void InstrumentSwitch(int number)
    {
        instruments[_currentInstrument].Active = false;
        instruments[number].Active = true;
        _currentInstrument = number;
    }

    /// <summary>A sounding object plays its own sound and pulses.</summary>
    public void PlaySound(AudioSource audioSource)
    {
        audioSource.Play();
        var node = audioSource.Node;
        new Sequence(node).Append(node.ScaleTo(1.125f, 0.25f)).Append(node.ScaleTo(1, 0.25f));
    }

    public void PlaySound(AudioClip audioClip) => _audioSource.PlayOneShot(audioClip);

    public void PlayClickAnimation(Node key) =>
        Press(key, new Vector3(4.725f, 4.95f, 4.3875f), WhiteKeyRest, _musicalNoteParticalEffectTwo);

    public void PlayClickAnimationOfBlackKey(Node key) =>
        Press(key, new Vector3(3.9375f), BlackKeyRest, _musicalNoteParticalEffectOne);

    public void GoToSelectionScreen()
    {
        if (Prefs.GetInt(PrefKeys.Russia) == 1)
        {
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        }
        else
        {
            PluginManager.Instance.ShowExitBannerAds();
        }
    }

    protected override void OnFirstFrame()
    {
        PluginManager.Instance.RevealScene();
        PluginManager.Instance.ChangeBgSound(bgMusic);
    }

    private void Press(Node key, Vector3 squashed, Vector3 rest, Template burst)
    {
        new Sequence(key).Append(key.ScaleTo(squashed, 0.25f)).Append(key.ScaleTo(rest, 0.25f));

        var effect = burst.Spawn(key.Position);
        effect.SetParent(key);
        effect.LocalScale = new Vector3(0.3f);
        effect.LocalPosition = Vector3.Zero;
        if (effect.Find<ParticleEmitter>() is { } particles)
            particles.Play();
        else
            DebugLog.Warning("ParticleSystem component not found on the instantiated object.");
        Start(DestroyAfterDelay(effect, 2));
    }

    private static IEnumerable<Wait> DestroyAfterDelay(Node particleEffect, float delay)
    {
        yield return Wait.Seconds(delay);
        particleEffect.OrNull()?.Destroy();
    }
}
