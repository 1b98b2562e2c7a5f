namespace Brinelark.Framework;

/// <summary>
/// The game or pool that the child chose last, kept for the run. Only the selection screens and the command line's
/// start write it; the host, the games and the analytics ask.
/// </summary>
public static class ChosenGame
{
    /// <summary>What the round selection screen stored. The host loads by it, whatever the layout.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>The box selection screen's own copy, which only that screen sets; an empty text until it does.</summary>
    public static string BoxLayoutName { get; private set; } = "";

    public static bool Is(string name) => Name == name;

    /// <summary>Stores a choice of the round selection screen or of the command line.</summary>
    public static void Choose(string name) => Name = name;

    /// <summary>Stores a choice of the box selection screen, which writes the round screen's name too.</summary>
    public static void ChooseInBoxLayout(string name) => Name = BoxLayoutName = name;
}
