namespace OctOnboarding2025;

/// <summary>Puts the child's name into the translated titles of the questions.</summary>
public sealed class UserNameManager(TextInput userName, IReadOnlyList<Label> questionTitle) : Component
{
    public const string NoName = "Your child";

    public static IReadOnlyList<string> QuestionKeys { get; } =
    [
        "What is the age of [Name]?", "Does [Name] love marine life?", "Which skills do you want [Name] to develop further?",
        "Choose any 4 games [Name] loves to play.",
    ];

    /// <summary>The translation of a key, or the key itself when there is none.</summary>
    public static string GetLocalizedString(string key) => Locales.Translate(key);

    protected override void OnFirstFrame()
    {
        userName.Changed += _ => UpdateQuestions();
        DebugLog.Info("Localization Table Loaded");
        UpdateQuestions();
    }

    private void UpdateQuestions()
    {
        var name = userName.Text.Length > 0 ? userName.Text : GetLocalizedString(NoName);
        foreach (var (index, (title, key)) in questionTitle.Zip(QuestionKeys).Index())
        {
            title.Text = GetLocalizedString(key).Replace("[Name]", name);

            // The key, not the title: a child's name does not belong in the log.
            DebugLog.Info($"Assigned Question {index}: {key}");
        }
    }
}
