namespace Brinelark.Services.Analytics;

/// <summary>
/// The app's analytics events. The log names each event and its parameters but never their values, since those can be
/// a child's gender, age or answers.
/// </summary>
public static class AnalyticsEventsHandler
{
    public const string CategoryOpen = "Category_Open";
    public const string Category = "category";

    private static readonly string[] QuestionParameters = ["OnBoardingQues_One", "OnBoardingQues_Two", "OnBoardingQues_Three"];
    private static readonly string[] DetailSources =
        ["Child_Gender", "Child_Age", "Child_Loves_Marine", "Skills_to_Develop", "Child_Fav_Game"];

    /// <summary>A game or pool has been chosen on the selection screen.</summary>
    public static void FireGameOpenEvent() => Send(CategoryOpen,
        (Category, ChosenGame.Name), ("gender", Prefs.GetString("ChildGender")), ("age_group", Prefs.GetString("ChildAgeGroup")));

    public static void IntrovideoEvent(bool isResponseonintrovideo)
    {
        DebugLog.Info($"Intro video watched to the end: {isResponseonintrovideo}");
        Send("intro_video_event",
            ("user_response_introvideo", isResponseonintrovideo ? "intro_video_complete" : "intro_video_skipped"));
    }

    public static void SettingButtonclicked(string SettingCliked) =>
        Send("Setting_Button_Clicked", ("Setting_button_response", SettingCliked));

    public static void AdsShown(bool AdCheck) => Send("Ads_Status", ("Ads_response", AdCheck ? "Ads_Shown" : "Ads_Not_Ready"));

    /// <summary>
    /// The older questionnaire's answers: the first two questions as one event each, the third an event an answer.
    /// </summary>
    public static void ManageAllBoardingQuestion(IReadOnlyDictionary<int, List<string>> userSelections)
    {
        foreach (var (question, answers) in userSelections)
        {
            if (question is 1 or 2)
                LogQuestionEvent(question, string.Join(" ", answers));
            else if (question == 3)
                answers.ForEach(answer => LogQuestionEvent(question, answer));
        }
    }

    /// <summary>The newer onboarding's answers, which also keep the child's gender and age group.</summary>
    public static void OnBoardingQuestion(IReadOnlyDictionary<int, List<string>> userSelections)
    {
        string? gender = null, ageGroup = null;
        foreach (var (question, answers) in userSelections)
        {
            if (answers is not { Count: > 0 })
            {
                DebugLog.Warning($"No values for question key {question}");
                continue;
            }

            switch (question)
            {
                case 4 or 5:
                    answers.ForEach(answer => LogOnboardingDetailEvent(question, answer));
                    break;
                case >= 1 and <= 3:
                    var answer = answers[0];
                    if (question == 1)
                        gender = answer.Trim().ToLowerInvariant() == "girl" ? "girl" : "boy";
                    else if (question == 2)
                        ageGroup = answer.Trim();

                    if (gender is not null)
                    {
                        Prefs.SetString("ChildGender", gender);
                        DebugLog.Info("Saved Child Gender");
                    }

                    if (ageGroup is not null)
                    {
                        Prefs.SetString("ChildAgeGroup", ageGroup);
                        DebugLog.Info("Saved Child Age Group");
                    }

                    Prefs.Save();
                    LogOnboardingDetailEvent(question, answer);
                    break;
                default:
                    DebugLog.Warning($"Unhandled onboarding question key: {question}");
                    break;
            }
        }
    }

    /// <exception cref="ArgumentOutOfRangeException">The question is not 1, 2 or 3.</exception>
    public static void LogQuestionEvent(int questionKey, string val)
    {
        if (questionKey is < 1 or > 3)
            throw new ArgumentOutOfRangeException(nameof(questionKey), questionKey, "unexpected value");
        Send("Onboarding_Question_GP", (QuestionParameters[questionKey - 1], val));
    }

    /// <exception cref="ArgumentOutOfRangeException">The question is not one of 1 to 5.</exception>
    public static void LogOnboardingDetailEvent(int questionKey, string val)
    {
        if (questionKey is < 1 or > 5)
            throw new ArgumentOutOfRangeException(nameof(questionKey), questionKey, $"Unexpected question key: {questionKey}");
        Send("onboardingpage_event", ("source", DetailSources[questionKey - 1]), ("user_response", val),
            ("gender", Prefs.GetString("ChildGender")), ("age_group", Prefs.GetString("ChildAgeGroup")));
    }

    /// <summary>Sends an event, then logs its name and the names of its parameters.</summary>
    internal static void Send(string name, params (string Name, string Value)[] parameters)
    {
        AnalyticsSink.LogEvent(name, parameters);
        DebugLog.Info($"Analytics event {name} ({string.Join(", ", parameters.Select(parameter => parameter.Name))})");
    }
}
