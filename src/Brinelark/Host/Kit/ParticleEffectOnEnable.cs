namespace Brinelark.Host.Kit;

/// <summary>Plays one effect wherever it is asked to: an emitter of the scene, or a copy made on first use.</summary>
public sealed class ParticleEffectOnEnable : Component
{
    private readonly Template? _particleEffectTemplate;
    private ParticleEmitter? _particleSystem;

    public ParticleEffectOnEnable(Template particleEffectTemplate) => _particleEffectTemplate = particleEffectTemplate;

    public ParticleEffectOnEnable(ParticleEmitter particleSystem) => _particleSystem = particleSystem;

    public void PlayParticleEffect(Node at)
    {
        _particleSystem = _particleSystem.OrNull()
            ?? _particleEffectTemplate?.Spawn(at.Position, rotation: Quaternion.Identity).Require<ParticleEmitter>();
        _particleSystem?.Node.Position = at.Position;
        _particleSystem?.Play();
    }
}
