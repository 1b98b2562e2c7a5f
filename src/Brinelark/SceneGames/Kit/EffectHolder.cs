namespace Brinelark.SceneGames.Kit;

/// <summary>
/// How a scene's objects reach its effects. The pools have no statics, so every game uses the same two classes.
/// <code>public sealed class VFXManager : EffectHolder&lt;VFXManager&gt;;</code>
/// </summary>
public abstract class EffectHolder<T> : FirstComponent<T> where T : EffectHolder<T>
{
    public required VFXObjectPool Pool { get; init; }

    public VFXUIObjectPool? UIPool { get; init; }

    /// <summary>An effect for the caller to place and play; none for an unknown name.</summary>
    public ParticleEmitter? Get(string name) => Pool.Get(name);

    /// <summary>The same on a canvas.</summary>
    public ParticleEmitter? GetUI(string name, Canvas canvas) => UIPool?.Get(name, canvas);
}
