namespace Brinelark.Services;

public static class AnalyticsEventsHandler
{
    public static void FireGameOpenEvent() { }

    public static void SettingButtonclicked(string SettingCliked) { }

    public static void IntrovideoEvent(bool isResponseonintrovideo) { }

    public static void ManageAllBoardingQuestion(IReadOnlyDictionary<int, List<string>> userSelections) { }
}
