namespace Brinelark.Host.Kit;

/// <summary>Hands an effect back to its pool whenever it has stopped.</summary>
public sealed class ReturnToPool(ParticleEmitter effect, ObjectPool<ParticleEmitter> pool) : Component
{
    protected override void OnCreate() => effect.Stopped += () => pool.Return(effect);
}
