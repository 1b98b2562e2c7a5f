namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>The shark's effects: 0 while it grows, 1 while its magnet pulls, 2 when it puts on shades or a crown.</summary>
public sealed class SharkVFXManager : Component
{
    public required IReadOnlyList<Node> _sharkParticleEffect { get; init; }

    /// <summary>Shows one effect and hides the others; a number out of range hides them all.</summary>
    public void ActivateVFX(int vfxNumber)
    {
        foreach (var effect in _sharkParticleEffect)
            effect.Active = false;
        if (vfxNumber >= 0 && vfxNumber < _sharkParticleEffect.Count)
            _sharkParticleEffect[vfxNumber].Active = true;
    }

    public void DeActivateVFX(int vfxNumber)
    {
        if (vfxNumber >= 0 && vfxNumber < _sharkParticleEffect.Count)
            _sharkParticleEffect[vfxNumber].Active = false;
    }
}
