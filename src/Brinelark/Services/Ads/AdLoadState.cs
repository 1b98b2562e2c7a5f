using System.Globalization;

namespace Brinelark.Services.Ads;

/// <summary>Where an interstitial of the primary network stands.</summary>
public enum AdLoadState
{
    None = 0,
    Loading = 1,
    Loaded = 2,
    Failed = 3,
}

/// <summary>The reload delay after consecutive failures, which both networks' interstitials follow.</summary>
public static class AdRetry
{
    /// <summary>Failures retried at the base delay.</summary>
    public const int maxAdFailedRetryCount = 5;

    /// <summary>What a delay below 0 becomes: no automatic reload.</summary>
    public const float Never = -999;

    /// <summary>The base delay up to five failures, then ten seconds more for each, and none from the twenty-first.</summary>
    public static float DelayAfter(int failures, float baseDelay)
    {
        if (failures <= maxAdFailedRetryCount)
            return baseDelay;
        if (failures > 20)
        {
            DebugLog.Info("Ad has failed " + failures
                + " times. Ad Failed Retry Delay is set to -999f so that it will never be called again");
            return Never;
        }

        var delay = baseDelay + (failures - maxAdFailedRetryCount) * 10;
        DebugLog.Info("Ad Failed Retry Delay is increased to " + delay.ToString(CultureInfo.InvariantCulture) +
            " secs as ad has failed consequently " + failures + " times");
        return delay;
    }

    /// <summary>The warning when an interstitial is refused for coming too soon, or none when it may be shown.</summary>
    public static string? TooSoon(float lastShown)
    {
        var (elapsed, interval) = (Clock.Time - lastShown, AdsHandler.Instance.TimeBetweenInterstitialAdInSecs);
        return elapsed < interval
            ? "Interstitial Ad is NOT shown as time passed since last ad is only " + elapsed + " secs < " + interval + " secs"
            : null;
    }
}
