namespace Brinelark.Shell.Selection;

/// <summary>The selection screen's two backgrounds, and the stored choice between them.</summary>
public sealed class DayAndNight
{
    /// <summary>The name of the night background.</summary>
    public const string NightName = "LightModeBG";

    private const string Key = "SSBG";

    public required SpriteRenderer _bg { get; init; }

    /// <summary>The night background.</summary>
    public required Sprite _lightMode { get; init; }

    /// <summary>The day background.</summary>
    public required Sprite _darkMode { get; init; }

    /// <summary>Shown by day.</summary>
    public required Node _lightModeGO { get; init; }

    /// <summary>Shown by night.</summary>
    public required Node _darkModeGO { get; init; }

    public void CheckAndChangeMode()
    {
        var isNight = Prefs.GetString(Key) == "DarkBG";
        (_lightModeGO.Active, _darkModeGO.Active, _bg.Sprite) = (!isNight, isNight, isNight ? _lightMode : _darkMode);
        DebugLog.Info(isNight ? "Night Mode Music" : "Day Mode Music");
    }

    /// <summary>Changes the background and the stored choice; the two buttons follow at the next arrival.</summary>
    public void Toggle()
    {
        var toDay = _bg.Sprite?.Name == NightName;
        Prefs.SetString(Key, toDay ? "LightBG" : "DarkBG");
        _bg.Sprite = toDay ? _darkMode : _lightMode;
        DebugLog.Info(toDay ? "Day Mode Music" : "Night Mode Music");
        Prefs.Save();
    }
}
