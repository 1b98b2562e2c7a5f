namespace Brinelark.Services.Ads.Network;

/// <summary>One adapter's state after the network started.</summary>
public sealed record AdapterStatus(bool IsReady, string Description);

/// <summary>
/// The primary ad network: its ads are pictures from the ad host in the settings. Every callback comes on the main
/// thread, on a later frame; with no host, or the host down, loads fail as they would offline.
/// </summary>
public static class AdNetwork
{
    private static bool initialized;
    private static List<Action>? waitingForStart;

    /// <summary>Whether requests are marked as coming from an app for children.</summary>
    public static bool TagForChildDirectedTreatment { get; private set; }

    public static bool IsInitialized => initialized;

    /// <summary>Events are raised on the main thread in any case; the call is kept for the start-up's order.</summary>
    public static void RaiseAdEventsOnMainThread() { }

    public static void SetRequestConfiguration(bool childDirected) => TagForChildDirectedTreatment = childDirected;

    /// <summary>Starts the network; the callback gets the state of each adapter.</summary>
    public static void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> done) => Completions.Post(() =>
    {
        initialized = true;
        var hasHost = BrinelarkApp.Settings.AdHost.Length > 0;
        done(new Dictionary<string, AdapterStatus> { ["PictureAds"] = new(hasHost, hasHost ? "Ready" : "No ad host is set") });
        var waiting = waitingForStart ?? [];
        waitingForStart = null;
        waiting.ForEach(request => request());
    });

    /// <summary>
    /// Runs a request now if the network has started, else as soon as it has, as the network holds early loads.
    /// </summary>
    internal static void WhenStarted(Action request)
    {
        if (initialized)
            request();
        else
            (waitingForStart ??= []).Add(request);
    }

    /// <summary>The address of an ad's picture on the host.</summary>
    internal static string PictureUrl(string kind, string unitId, string file, AdRequest request) =>
        BrinelarkApp.Settings.AdHost.Length == 0 ? ""
        : $"{BrinelarkApp.Settings.AdHost.TrimEnd('/')}/{kind}/{Uri.EscapeDataString(unitId)}/{file}{request.Query}";
}
