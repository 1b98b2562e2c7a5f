namespace Brinelark.Shell.Selection;

/// <summary>What choosing a game or a pool does, from a selection screen or from the command line.</summary>
public static class GameChoice
{
    /// <summary>Names that leave the selection screen where it is: choosing one only stops the sounds.</summary>
    private static readonly string[] Absent = ["SaveTheFish", "3DSurpriseEgg", "BusyBoard"];

    /// <summary>Stores the name and switches to the scene by which its game is entered: the game host, unless its roster
    /// line names another.</summary>
    public static void Open(string name)
    {
        ChosenGame.Choose(name);
        if (!Absent.Contains(name))
            (Roster.Find(name)?.Entry ?? Entrance.Host).Enter(PluginManager.Instance);
    }
}
