namespace Brinelark.Framework;

/// <summary>The app's locales. A locale's position is the language index that the preferences store.</summary>
public static class Languages
{
    public const int English = 9;

    private static readonly (string Code, string Name)[] All =
    [
        ("af", "Afrikaans"), ("sq", "Albanian"), ("bg", "Bulgarian"), ("ca", "Catalan"), ("zu", "Zulu"), ("hr", "Croatian"),
        ("cs", "Czech"), ("da", "Danish"), ("nl", "Dutch"), ("en", "English"), ("en-US", "English"), ("et", "Estonian"),
        ("fil", "Filipino"), ("fi", "Finnish"), ("fr", "French"), ("de", "German"), ("el", "Greek"), ("he", "Hebrew"),
        ("hu", "Hungarian"), ("id", "Indonesian"), ("it", "Italian"), ("kk", "Kazakh"), ("lv", "Latvian"), ("lt", "Lithuanian"),
        ("ms", "Malay"), ("no", "Norwegian"), ("pl", "Polish"), ("pt", "Portuguese"), ("ro", "Romanian"), ("ru", "Russian"),
        ("sr", "Serbian"), ("sk", "Slovak"), ("sl", "Slovenian"), ("es", "Spanish"), ("sw", "Swahili"), ("sv", "Swedish"),
        ("th", "Thai"), ("tr", "Turkish"), ("vi", "Vietnamese"),
    ];

    /// <summary>Locales that a system language never selects; only a stored index does.</summary>
    private static readonly string[] Unmapped = ["sq", "zu", "hr", "en-US", "fil", "kk", "ms", "sr", "sw"];

    public static IReadOnlyList<string> Codes { get; } = [.. All.Select(language => language.Code)];

    /// <summary>The stored language index.</summary>
    public static int Selected => Prefs.GetInt(PrefKeys.SelectedLanguage);

    public static bool IsEnglish => Selected is 9 or 10;

    /// <summary>The language index for a system language, if it has one.</summary>
    public static int? IndexOf(string systemLanguage)
    {
        var code = systemLanguage is "nb" or "nn" ? "no" : systemLanguage;
        return Array.FindIndex(All, language => language.Code == code) is >= 0 and var index && !Unmapped.Contains(code)
            ? index : null;
    }

    /// <summary>The clip that asks for a grown-up, by language index; none for Hebrew and Indonesian.</summary>
    /// <remarks>Zulu and Filipino have no speaker of their own, so their clips say it in English.</remarks>
    private static readonly string?[] GatePrompts =
    [
        "Afrikaans_PG", "Albanian_PG", "Bulgarian_PG", "Catalan_PG", "Zulu_PG", "Croatian_PG",
        "Czech_PG", "Danish_PG", "Dutch_PG", "Ask a grown up to help you", "Ask a grown up to help you", "Estonian_PG",
        "Filipino_PG", "Finnish_PG", "French_PG", "German_PG", "Greek_PG", null,
        "Hungarian_PG", null, "Italian_PG", "Kazakh_PG", "Latvian_PG", "Lithuanian_PG",
        "Malay_PG", "Norwegian_PG", "Polish_PG", "Portuguese_PG", "Romanian_PG", "Russian_PG",
        "Serbian_PG", "Slovak_PG", "Slovenian_PG", "Espanol_PG", "Swahili_PG", "Swedish_PG",
        "Thai_PG", "Turkish_PG", "Vietnamese_PG",
    ];

    /// <summary>The name of the clip that asks for a grown-up in a language; none where there is no such prompt.</summary>
    public static string? GatePrompt(int index) => index >= 0 && index < GatePrompts.Length ? GatePrompts[index] : null;
}
