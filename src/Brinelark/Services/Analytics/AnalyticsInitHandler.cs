namespace Brinelark.Services.Analytics;

/// <summary>The analytics' dependency check, which nothing in the app needs: the sink depends on nothing.</summary>
public static class AnalyticsInitHandler
{
    public static void Init() =>
        Completions.Post(() => DebugLog.Info("Analytics dependencies are available; ready to log events"));
}
