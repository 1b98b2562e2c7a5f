/*
 * Holds the latest answers of each question page; saving under the same key again replaces the
 * earlier list.
 */
namespace OctOnboarding2025;

/// <summary>The answers so far, by question.</summary>
public sealed class SelectionManager : Component
{
    private readonly Dictionary<int, List<string>> _userSelections = [];

    public void SaveSelection(int questionKey, IEnumerable<string> selections) => _userSelections[questionKey] = [.. selections];

    /// <summary>
    /// The dictionary is new, but its lists are the stored ones.
    /// </summary>
    public Dictionary<int, List<string>> GetAllSelections() => new(_userSelections);

    public void ClearSelections() => _userSelections.Clear();
}
