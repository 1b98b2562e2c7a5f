namespace Brinelark.Services.RemoteConfig;

/// <summary>
/// The launch of a remote configuration: one component for the whole run, which checks the layer, gives it its
/// defaults and fetches, whatever was fetched before. What follows the fetch is the concrete kind's.
/// </summary>
public abstract class RemoteConfigStart<T> : Component where T : RemoteConfigStart<T>
{
    private static T? instance;

    public static T? Instance => instance;

    /// <summary>The layer in the place of a vendor's kit, shared by both kinds.</summary>
    public static RemoteConfigService Service => RemoteConfigManager.Layer;

    /// <summary>The defaults that both kinds give, in this order, followed by a kind's own.</summary>
    protected static Dictionary<string, object> DefaultsWith(params (string Key, object Value)[] own)
    {
        var defaults = new Dictionary<string, object>
        {
            ["config_test_string"] = "default local string",
            ["config_test_int"] = 1,
            ["config_test_float"] = 1.0,
            ["config_test_bool"] = false,
            ["ShowAds"] = false,
        };
        foreach (var (key, value) in own)
            defaults.Add(key, value);
        return defaults;
    }

    /// <summary>The values used for keys that the server does not deliver.</summary>
    protected abstract IReadOnlyDictionary<string, object> Defaults { get; }

    protected abstract void FetchComplete(FetchOutcome outcome);

    protected override void OnCreate() => OnePerRun.Claim((T)this, ref instance);

    protected override void OnFirstFrame()
    {
        Service.CheckAndFixDependencies(available =>
        {
            if (!available)
            {
                DebugLog.Error("Could not resolve all remote configuration dependencies");
                return;
            }

            InitializeRemoteConfig();
        });
        DebugLog.Info("RemoteConfig Init");
    }

    private void InitializeRemoteConfig() => Service.SetDefaults(Defaults, () =>
    {
        DebugLog.Info("RemoteConfig configured and ready!");
        FetchDataAsync();
    });

    private void FetchDataAsync()
    {
        DebugLog.Info("Fetching data...");
        Service.Fetch(FetchComplete);
    }
}
