namespace Brinelark.Host.Victory;

/// <summary>Gives a set of emitters one start colour.</summary>
public sealed class ParticleColorHandler(params ParticleEmitter[] particleSystems) : Component
{
    public void SetColor(Color colour) => Array.ForEach(particleSystems, system => system.Color = colour);
}
