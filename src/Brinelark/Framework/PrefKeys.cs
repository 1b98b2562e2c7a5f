namespace Brinelark.Framework;

/// <summary>The preference keys that more than one part of the app uses.</summary>
public static class PrefKeys
{
    public const string SelectedLanguage = "selected_language";
    public const string PreviousScene = "previousScene";
    public const string ShownParentalGate = "ShownParentalGate";
    public const string ShowSetting = "ShowSetting";
    public const string OpenRateUS = "OpenRateUS";
    public const string IsCheckRating = "IsCheckRating";
    public const string Layout = "Layout";
    public const string ArrowDisable = "ArrowDisable";

    /// <summary>1 selects the mediation ad network and leaves games without the exit popup.</summary>
    public const string Russia = "Russia";

    /// <summary>Whether an int preference is 1.</summary>
    public static bool IsSet(this Preferences prefs, string key) => prefs.GetInt(key) == 1;

    /// <summary>Writes an int preference and saves.</summary>
    public static void Store(this Preferences prefs, string key, int value)
    {
        prefs.SetInt(key, value);
        prefs.Save();
    }
}
