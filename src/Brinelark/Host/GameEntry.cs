namespace Brinelark.Host;

/// <summary>The series of games that a game takes part in.</summary>
[Flags]
public enum Pools
{
    None = 0,

    /// <summary>The list of both random pools.</summary>
    AllInOne = 1,
    Christmas = 2,
    Octopus = 4,
}

/// <summary>The chosen names that stand for a series of games instead of one.</summary>
public static class PoolNames
{
    public const string AllInOne = "All in One";
    public const string FreeGames = "Free Games";
    public const string Christmas = "ChristmasGame";
    public const string Octopus = "Octopus Activities";
}

/// <summary>One line of the roster.</summary>
/// <param name="Name">What the selection screen stores, the host loads and the command line takes.</param>
/// <param name="Title">The English caption under the picture, for the grown-up.</param>
/// <param name="Content">What the game's folder provides.</param>
/// <param name="Pools">The series that include it.</param>
public sealed record GameEntry(string Name, string Title, GameContent Content, Pools Pools = Pools.None)
{
    /// <summary>Off for what only the command line opens.</summary>
    public bool HasButton { get; init; } = true;

    /// <summary>The scene that choosing the game switches to: the game host, unless the game has scenes of its own.</summary>
    public Entrance Entry { get; init; } = Entrance.Host;

    /// <summary>
    /// The game lifts the cover itself once its picture is ready, so the host does not lift it after the load, in a pool
    /// too.
    /// </summary>
    public bool RevealsItself { get; init; }

    /// <summary>The music that the host plays while the game is the chosen one; none means a random piece each time.</summary>
    public string? Music { get; init; }

    /// <summary>Whether the host's rising bubbles show behind the game when it is the chosen one.</summary>
    public bool Bubbles { get; init; } = true;
}

/// <summary>How choosing a game changes the scene.</summary>
/// <param name="Scene">The scene that it switches to.</param>
/// <param name="Waits">The cover stays until that scene reveals itself; otherwise the switch shows the loading screen
/// and lifts the cover by itself.</param>
public sealed record Entrance(GameScene Scene, bool Waits)
{
    /// <summary>The game host, which lifts the cover once the game's template is in place.</summary>
    public static Entrance Host { get; } = new(GameScene.GameScreen, Waits: true);

    /// <summary>A scene of the game's own, behind the loading screen.</summary>
    public static Entrance ToScene(GameScene scene) => new(scene, Waits: false);

    /// <summary>A scene of the game's own that reveals itself.</summary>
    public static Entrance ToSceneThatReveals(GameScene scene) => new(scene, Waits: true);

    public void Enter(PluginManager facade)
    {
        if (Waits)
            facade.SwitchSceneAndWait(Scene);
        else
            facade.SwitchScene(Scene, true);
    }
}

/// <summary>Everything that one game brings.</summary>
/// <param name="Icon">A square picture that shows what the game is; it goes into a round bubble.</param>
public sealed record GameContent(Sprite Icon)
{
    /// <summary>Builds the template that the game host loads under the game's name.</summary>
    public Action<Node>? Hosted { get; init; }

    /// <summary>The templates that the game loads by key.</summary>
    public IReadOnlyList<KeyedTemplate> Levels { get; init; } = [];

    /// <summary>The sprites that the game loads by key.</summary>
    public IReadOnlyList<(string Key, Sprite Sprite)> Sprites { get; init; } = [];

    /// <summary>The scenes of a game that does not run in the host.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];
}

/// <summary>A template under its catalogue key, which ends in ".prefab".</summary>
public sealed record KeyedTemplate(string Key, Action<Node> Build)
{
    public Template Template => new(Path.GetFileNameWithoutExtension(Key), Build);

    /// <summary>The rows of a level table as the templates PREFIX1.prefab, PREFIX2.prefab and so on.</summary>
    public static IEnumerable<KeyedTemplate> Numbered<TRow>(string prefix, IEnumerable<TRow> rows, Action<Node, TRow> build) =>
        rows.Select((row, index) => new KeyedTemplate($"{prefix}{index + 1}.prefab", root => build(root, row)));
}
