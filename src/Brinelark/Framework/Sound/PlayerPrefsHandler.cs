/*
 * Stores each switch as an int preference, 1 for on and 0 for off; GetStatus writes the default
 * before it reads.
 */
namespace RuvaZudIdevor;

public enum PrefsAttribute
{
    MusicStatus,
    SoundsStatus,
}

/// <summary>The user's two switches.</summary>
public static class PlayerPrefsHandler
{
    /// <summary>
    /// Indexed by the enum's value, so the order here must follow PrefsAttribute.
    /// </summary>
    private static readonly string[] attributes = ["music", "sounds"];

    /// <summary>A missing switch is stored as on.</summary>
    public static bool GetStatus(PrefsAttribute attribute)
    {
        if (!HasKey(attributes[(int)attribute]))
            SetPrefValue(attribute, true);
        return GetBool(attributes[(int)attribute]);
    }

    public static void SetPrefValue(PrefsAttribute attribute, bool status)
    {
        SetBool(attributes[(int)attribute], status);
        Prefs.Save();
    }

    public static bool HasKey(string key) => Prefs.Has(key);

    /// <summary>
    /// Sets the value without saving; SetPrefValue does the save.
    /// </summary>
    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => Prefs.IsSet(key);
}
