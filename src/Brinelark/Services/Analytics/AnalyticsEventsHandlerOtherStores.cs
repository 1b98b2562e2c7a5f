namespace Brinelark.Services.Analytics;

/// <summary>The twin events of the builds for other stores, under names of their own.</summary>
public static class AnalyticsEventsHandlerOtherStores
{
    public const string CategoryOpen = "Category_Open_ios";
    public const string Category = "category_ios";
    public const string GameComplete = "Game_Complete_ios";
    public const string CompleteStatus = "Complete";

    public static void FireGameOpenEvent() => AnalyticsEventsHandler.Send(CategoryOpen, (Category, ChosenGame.Name));

    public static void IntrovideoEvent(bool isResponseonintrovideo) => AnalyticsEventsHandler.Send("intro_video_event_ios",
        ("user_response_introvideo_ios", isResponseonintrovideo ? "intro_vido_complete_ios" : "intro_vido_skipped_ios"));

    public static void SettingButtonclicked(string SettingCliked) =>
        AnalyticsEventsHandler.Send("Setting_Button_Clicked_ios", ("Setting_button_response_ios", SettingCliked));

    /// <summary>A game was played for some seconds: the event's one parameter is named by the time, and holds the game.</summary>
    public static void FireGameCompleteEvent(string GameName, float PlayedTiming) =>
        AnalyticsEventsHandler.Send(GameComplete, (TimeRange(PlayedTiming, CompleteStatus), GameName));

    /// <summary>"IOS_", the status and a bucket of minutes, such as "IOS_Complete_1_to_2".</summary>
    public static string TimeRange(float seconds, string status)
    {
        var bucket = seconds switch
        {
            >= 0 and <= 60 => "0_to_1",
            > 60 and <= 120 => "1_to_2",
            > 120 and <= 240 => "2_to_4",
            > 240 and <= 360 => "4_to_6",
            > 360 and <= 480 => "6_to_8",
            _ => "8_plus",
        };
        var range = $"IOS_{status}_{bucket}";
        DebugLog.Info($"{range} for {seconds} s");
        return range;
    }
}
