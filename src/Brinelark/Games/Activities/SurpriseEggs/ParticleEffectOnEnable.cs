/*
 * Keeps at most one emitter, spawned on the first play and replayed while it lives, and removes it
 * at once or by a fade. PlayParticleEffect stores the emitter and its colour;
 * StopParticleEffect(true) only raises a flag, and OnLateFrame then lowers the alpha frame by
 * frame until it destroys the emitter.
 */
namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>The glow of particles behind a toy as it arrives, which fades away after it.</summary>
public sealed class ParticleEffectOnEnable : Component
{
    private const float FadePerSecond = 0.5f;

    private ParticleEmitter? _particleSystem;
    private Color originalColor;

    public required Template _particleEffectPrefab { get; init; }

    public bool FadeBool { get; private set; }

    public ParticleEmitter? LiveEffect => _particleSystem.OrNull();

    public void PlayParticleEffect(Node at)
    {
        if (LiveEffect is null)
            _particleSystem = _particleEffectPrefab.Spawn(at.Position, at).Require<ParticleEmitter>();
        _particleSystem!.Node.Position = at.Position;
        _particleSystem.Play();
        originalColor = _particleSystem.Color;
    }

    public void StopParticleEffect(bool FadeOut)
    {
        FadeBool = FadeOut;
        if (!FadeOut)
            DestoryParticleEffect();
    }

    // So spelled: callers use it.
    public void DestoryParticleEffect()
    {
        LiveEffect?.Node.Destroy();
        _particleSystem = null;
    }

    protected override void OnLateFrame()
    {
        if (LiveEffect is not { } effect || !FadeBool)
            return;

        // The fall is scaled by frame time, so from alpha 1 it lasts two seconds: a frame of 0.02
        // s takes off 0.01.
        var alpha = Math.Clamp(effect.Alpha - FadePerSecond * Clock.Delta, 0, 1);
        effect.Color = originalColor with { A = alpha };
        if (alpha > 0)
            return;
        FadeBool = false;
        effect.Stop();
        DestoryParticleEffect();
    }
}
