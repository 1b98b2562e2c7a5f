namespace Brinelark.Services.RemoteConfig;

/// <summary>
/// The remote configuration of other store builds: the same fetch with keys of its own. It writes one preference and
/// starts no ads; no scene of this build carries it.
/// </summary>
public sealed class RemoteConfigManager_IOS : RemoteConfigStart<RemoteConfigManager_IOS>
{
    private const string _layout = "SelectionScreen_ios";
    private const string _showAquarium = "Show_Aquarium_ios";

    private static readonly Dictionary<string, object> DefaultValues =
        DefaultsWith((_showAquarium, false), (_layout, "circular"));

    protected override IReadOnlyDictionary<string, object> Defaults => DefaultValues;

    protected override void FetchComplete(FetchOutcome outcome)
    {
        if (Service.LastFetchStatus != FetchStatus.Success)
        {
            DebugLog.Info(Service.LastFetchStatus == FetchStatus.Pending
                ? "Latest Fetch call still pending."
                : "Fetch failed for unknown reason");
            return;
        }

        Service.Activate(_ =>
        {
            DebugLog.Info("Remote data loaded and ready (last fetch time {0})." + Service.LastFetchTime);
            _ = Service.GetValue("ISAdsShowIos").BooleanValue;
            _ = Service.GetValue("Aquarium_ios").BooleanValue;
            DebugLog.Info(_layout + " Layout ");
            Prefs.SetInt(_showAquarium, 0);
            DebugLog.Info(Service.GetValue("ShowTobbinLP").StringValue + ": ShowTobbinLP value ");
            DebugLog.Info(Service.GetValue("ISAdsShowIos").BooleanValue + ": ISAdsShowIos ");
            DebugLog.Info(Service.GetValue("Aquarium_ios").BooleanValue + ": Show_Aquarium_ios ");
        });
    }
}
