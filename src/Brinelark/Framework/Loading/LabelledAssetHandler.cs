namespace RuvaZudIdevor.Modules.LabelledAssets;

/// <summary>Indexes the catalogue once, one label after another, and finds assets by a part of their identifier.</summary>
public sealed class LabelledAssetHandler
{
    // So spelled, as it was first named.
    private readonly Dictionary<Type, IReadOnlyList<AssetLocation>> _iResorucesLocations = [];
    private readonly IReadOnlyList<(string Label, Type Type)> _labels;

    public LabelledAssetHandler(IReadOnlyList<(string Label, Type Type)> labels)
    {
        _labels = labels;
        IndexNext();
    }

    public bool IsComplete => _iResorucesLocations.Count == _labels.Count;

    /// <summary>Starts loading the first match. A miss is logged and gives the empty handle, which never completes.</summary>
    public AssetHandle<T> Load<T>(string assetName) where T : class
    {
        if (LocationsOf<T>() is not { } locations)
            return AssetHandle<T>.Empty;

        if (Matching(locations, assetName).FirstOrDefault() is not { } location)
        {
            Log.PrintError("No asset found: " + assetName);
            return AssetHandle<T>.Empty;
        }

        Log.Print($"Loading asset: {location.Identifier}");
        return Catalogue.Load<T>(location);
    }

    /// <summary>Starts one load of every match of every name.</summary>
    public AssetHandle<IReadOnlyList<T>> Load<T>(IEnumerable<string> assetNames) where T : class =>
        LocationsOf<T>() is { } locations
        ? Catalogue.Load<T>([.. assetNames.SelectMany(name => Matching(locations, name))])
        : AssetHandle<IReadOnlyList<T>>.Empty;

    private static IEnumerable<AssetLocation> Matching(IEnumerable<AssetLocation> locations, string name) =>
        locations.Where(location => location.Identifier.Contains(name, StringComparison.Ordinal));

    private IReadOnlyList<AssetLocation>? LocationsOf<T>()
    {
        if (!_iResorucesLocations.TryGetValue(typeof(T), out var locations))
            Log.PrintError($"No label found: {typeof(T).Name}");
        return locations;
    }

    private void IndexNext()
    {
        if (IsComplete)
            return;

        var (label, type) = _labels[_iResorucesLocations.Count];
        Catalogue.List(label, type).Then(locations =>
        {
            _iResorucesLocations[type] = locations;
            IndexNext();
        });
    }
}
