namespace Brinelark.Host.Kit;

/// <summary>Reusable copies of particle effects, one pool a tag. A copy goes back by itself when its emitter stops.</summary>
public class VFXObjectPool : Component
{
    private readonly Dictionary<string, ObjectPool<ParticleEmitter>> _poolDictionary = [];

    /// <param name="tag">Unique in the list.</param>
    /// <param name="effectTemplate">Has an emitter on its root. One that destroys itself works, but is never reused.</param>
    /// <param name="size">How many idle copies are kept; any number can be in use.</param>
    public sealed record PoolItem(string tag, Template effectTemplate, int size);

    public required IReadOnlyList<PoolItem> VFXItems { get; init; }

    public IReadOnlyDictionary<string, ObjectPool<ParticleEmitter>> PoolDictionary => _poolDictionary;

    public IReadOnlyList<string> Tags => field ??= [.. VFXItems.Select(item => item.tag)];

    /// <summary>An active copy for the caller to place; none for an unknown tag.</summary>
    public ParticleEmitter? Get(string tag)
    {
        if (!_poolDictionary.TryGetValue(tag, out var pool))
            return null;
        // An idle copy may have been destroyed, with the parent that its last user gave it.
        var effect = pool.Take();
        while (effect.IsDestroyed)
            effect = pool.Take();
        return effect;
    }

    protected override void OnCreate()
    {
        foreach (var item in VFXItems)
        {
            _poolDictionary.Add(item.tag, new ObjectPool<ParticleEmitter>(
                () => CreatePooledItem(item),
                onTake: effect => RootOf(effect).Active = true,
                onReturn: effect => RootOf(effect).Active = false,
                onDestroy: effect => RootOf(effect).Destroy(),
                item.size));
        }
    }

    /// <summary>The emitter that is handed out for a copy.</summary>
    protected virtual ParticleEmitter EmitterOf(Node copy) => copy.Require<ParticleEmitter>();

    /// <summary>The object that is switched on and off with an emitter.</summary>
    protected virtual Node RootOf(ParticleEmitter effect) => effect.Node;

    private ParticleEmitter CreatePooledItem(PoolItem item)
    {
        var effect = EmitterOf(item.effectTemplate.SpawnInactive());
        effect.Node.Add(new ReturnToPool(effect, _poolDictionary[item.tag]));
        return effect;
    }
}
