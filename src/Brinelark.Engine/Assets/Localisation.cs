namespace Brinelark.Engine.Assets;

/// <summary>
/// The app's locales and their string tables, assets/strings/CODE.json, which map English texts to translations.
/// </summary>
public sealed class Localisation
{
    private Dictionary<string, string> _table = [];

    public event Action? SelectionChanged;

    /// <summary>The locale codes, in the order of their indexes.</summary>
    public IReadOnlyList<string> Codes { get; private set; } = [];

    /// <summary>The index of the selected locale; -1 while there is none.</summary>
    public int Selected { get; private set; } = -1;

    /// <summary>Done once the locales have been set up.</summary>
    public Operation Initialisation { get; } = new();

    public void Initialise(IReadOnlyList<string> codes, int selected)
    {
        Codes = codes;
        Select(selected);
        Completions.Post(Initialisation.Finish);
    }

    /// <summary>Selects a locale; an index outside the list changes nothing.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= Codes.Count || index == Selected)
            return;

        (Selected, _table) = (index, TableOf(Codes[index]));
        SelectionChanged?.Invoke();
    }

    /// <summary>An English text in the selected language, or as it is when the table lacks it.</summary>
    public string Translate(string english) => _table.GetValueOrDefault(english, english);

    public static Dictionary<string, string> TableOf(string code)
    {
        var path = AssetFolder.PathOf($"strings/{code}.json");
        return (File.Exists(path) ? Json.Read<Dictionary<string, string>>(File.ReadAllText(path)) : null) ?? [];
    }
}
