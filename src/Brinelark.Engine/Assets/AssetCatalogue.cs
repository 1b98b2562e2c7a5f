namespace Brinelark.Engine.Assets;

/// <summary>An entry of the catalogue. Only <paramref name="Open"/> knows what is really behind the identifier.</summary>
public sealed record AssetLocation(string Label, string Identifier, Type Type, Func<object> Open);

/// <summary>One load. It belongs to whoever asked for it; releasing it never harms what was made from the asset.</summary>
public sealed class AssetHandle<T> : Operation<T> where T : class
{
    private bool _released;

    /// <summary>A handle that stands for no load: it never completes and holds nothing.</summary>
    public static AssetHandle<T> Empty => new() { _released = true };

    /// <summary>False for an empty handle and after <see cref="Release"/>.</summary>
    public bool IsValid => !_released;

    /// <summary>Lets go of the asset. A load that is still under way never completes.</summary>
    public void Release() => (_released, Result) = (true, null);
}

/// <summary>The assets that are loaded by key, listed under labels.</summary>
public sealed class AssetCatalogue
{
    private readonly List<AssetLocation> _locations = [];

    public IReadOnlyList<AssetLocation> Locations => _locations;

    /// <summary>Counts the calls of <see cref="UnloadUnused"/>, for the renderer to notice.</summary>
    public int UnloadRequests { get; private set; }

    public void Add<T>(string label, string identifier, Func<T> open) where T : class =>
        _locations.Add(new AssetLocation(label, identifier, typeof(T), open));

    /// <summary>
    /// Lists a label's assets of one type, shortest identifier first, so that a key finds "BGM_1" before "BGM_10".
    /// </summary>
    public Operation<IReadOnlyList<AssetLocation>> List(string label, Type type)
    {
        var listing = new Operation<IReadOnlyList<AssetLocation>>();
        Completions.Post(() => listing.Finish(
            [.. _locations.Where(entry => entry.Label == label && entry.Type == type)
                .OrderBy(entry => entry.Identifier.Length)]));
        return listing;
    }

    public AssetHandle<T> Load<T>(AssetLocation location) where T : class => Begin(() => (T)location.Open());

    public AssetHandle<IReadOnlyList<T>> Load<T>(IReadOnlyList<AssetLocation> locations) where T : class =>
        Begin<IReadOnlyList<T>>(() => [.. locations.Select(location => (T)location.Open())]);

    /// <summary>Asks for the memory of pictures that are no longer shown, and of what else was let go of, to be freed.</summary>
    public void UnloadUnused()
    {
        UnloadRequests++;
        MemoryRelease.Ask();
    }

    private static AssetHandle<T> Begin<T>(Func<T> open) where T : class
    {
        var handle = new AssetHandle<T>();
        Completions.Post(() =>
        {
            if (!handle.IsValid)
                return;

            T? asset = null;
            DebugLog.Guard(() => asset = open());
            handle.Finish(asset);
        });
        return handle;
    }
}
