namespace Brinelark.SceneGames.Kit;

/// <summary>The pool for effects on a canvas, whose templates keep their emitter on a child of the root.</summary>
public sealed class VFXUIObjectPool : VFXObjectPool
{
    /// <summary>An active copy on top of a canvas, with the template's scale in its units; none for an unknown tag.</summary>
    public ParticleEmitter? Get(string tag, Canvas canvas)
    {
        var effect = Get(tag);
        if (effect is not null)
            RootOf(effect).SetParent(canvas.Node, keepWorldPose: false);
        return effect;
    }

    protected override ParticleEmitter EmitterOf(Node copy) =>
        copy.Children.Select(child => child.Find<ParticleEmitter>()).OfType<ParticleEmitter>().First();

    protected override Node RootOf(ParticleEmitter effect) => effect.Node.Parent ?? effect.Node;
}
