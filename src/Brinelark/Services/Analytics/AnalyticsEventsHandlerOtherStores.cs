namespace Brinelark.Services;

public static class AnalyticsEventsHandlerOtherStores
{
    public static void FireGameOpenEvent() { }

    public static void FireGameCompleteEvent(string GameName, float PlayedTiming) { }
}
