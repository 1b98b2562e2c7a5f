using Brinelark.Services.Ads;

namespace Brinelark.Services.RemoteConfig;

/// <summary>
/// Fetches the remote configuration once a launch and mirrors the values that the app reads into preferences: the ads
/// switch, the mediation switch, the onboarding experiment and the selection layout. Then it starts the ads. A failed
/// fetch changes nothing, and no ads start in that run.
/// </summary>
public sealed class RemoteConfigManager : RemoteConfigStart<RemoteConfigManager>
{
    private const string _isAdsShow = "ISAdsShow";
    private const string _isRussia = "Russia";
    private const string _layout = "Layout";

    private static readonly Dictionary<string, object> DefaultValues = DefaultsWith(("ShowAdsInInd", false));

    /// <summary>The one layer of the run.</summary>
    internal static RemoteConfigService Layer => field ??= new RemoteConfigService();

    public bool GetBoolValue(string key) => Read(key, value => value.BooleanValue);

    public long GetIntValue(string key) => Read(key, value => value.LongValue);

    public double GetDoubleValue(string key) => Read(key, value => value.DoubleValue);

    public string GetStringValue(string key) => Read(key, value => value.StringValue);

    /// <summary>Logs the values that the experiments turn on.</summary>
    public void Data()
    {
        DebugLog.Info(GetBoolValue("OnboardingEx") + "OnBoardingExpval");
        DebugLog.Info(GetBoolValue("ShowAds").ToString());
    }

    protected override IReadOnlyDictionary<string, object> Defaults => DefaultValues;

    protected override void FetchComplete(FetchOutcome outcome)
    {
        DebugLog.Info(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        if (Service.LastFetchStatus != FetchStatus.Success)
            return;

        Service.Activate(_ =>
        {
            // A value of the wrong type ends the mirroring where it is read; the ads then stay off for this run.
            try
            {
                Mirror();
            }
            catch (FormatException error)
            {
                DebugLog.Warning("The remote configuration could not be mirrored: " + error.Message);
            }
        });
    }

    private void Mirror()
    {
        var showAds = GetBoolValue("ShowAds");
        var ironRussia = GetBoolValue("IronRussia");
        if (ironRussia)
        {
            Prefs.SetInt(_isRussia, 1);
            Prefs.Save();
        }

        if (showAds)
        {
            Prefs.SetInt(_isAdsShow, 1);
            Prefs.Save();
        }

        Prefs.SetString("OnBoardingExp", GetStringValue("OnboardingMarchExp"));
        Prefs.SetString(_layout, "circular");
        Prefs.Save();
        Data();
        AdsHandler.Instance.OrNull()?.StartAdsAfterConfig();
    }

    private static T Read<T>(string key, Func<ConfigValue, T> read)
    {
        var value = Service.GetValue(key);
        DebugLog.Info("The Source of value is " + value.Source);
        try
        {
            return read(value);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine(error);
            throw;
        }
    }
}
