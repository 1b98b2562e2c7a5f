/*
 * Checks two boundaries on compiled code: a type in one game's folder uses no type from another
 * game's folder, and the engine refers to neither the app nor a windowing, sound or GL library.
 * For the first, References supplies each type's source folder and the types it uses, and GameOf
 * turns folders into owning games. The second reads only the engine's assembly references. The
 * theory pins GameOf, on which the first verdict rests.
 */
namespace Brinelark.Tests.Architecture;

/// <summary>The layers of docs/architecture.md, checked on the compiled app.</summary>
public sealed class LayerTests
{
    /// <summary>Folders below the games' folders that hold what several games share.</summary>
    private static readonly string[] Kits =
        ["SceneGames/Kit", "Colouring/Pages", "Colouring/SpritePainting", "Tracing/Kit", "Tracing/TraceCurve"];

    /// <summary>What stands between the engine and a window, a sound device or GL.</summary>
    private static readonly string[] Platforms = ["SDL", "ppy.SDL", "Silk.NET", "OpenTK"];

    [Fact]
    public void NoGameUsesATypeOfAnotherGamesFolder()
    {
        var folders = References.Folders(typeof(Roster).Assembly);
        // Only types that belong to a game are followed, so shared code may use a game, and a used
        // type with no owner, such as one in a kit, is no breach.
        var breaches =
            from pair in folders
            let game = GameOf(pair.Value)
            where game is not null
            from used in References.Used(pair.Key)
            where folders.TryGetValue(used, out var other) && GameOf(other) is { } owner && owner != game
            select $"{pair.Key.FullName} in {pair.Value} uses {used.FullName} of {folders[used]}";

        Assert.True(!breaches.Any(), "A game reaches into another; move what both need into a kit (see docs/architecture.md):\n"
            + string.Join("\n", breaches.Distinct().Order()));
    }

    [Fact]
    public void TheEngineKnowsNoPartOfTheAppNorAWindowNorGl()
    {
        var used = References.AssembliesUsedBy(typeof(Node).Assembly).ToList();
        Assert.DoesNotContain(used, name => name.StartsWith("Brinelark", StringComparison.Ordinal) && name != "Brinelark.Engine");
        // Prefixes are compared, so the entry Silk.NET also bars an assembly named
        // Silk.NET.Windowing.
        Assert.DoesNotContain(used, name => Platforms.Any(name.StartsWith));
    }

    [Theory]
    [InlineData("Games/Puzzles/ShadowMatching", "Games/Puzzles/ShadowMatching")]
    [InlineData("Games/Puzzles/LineMatching/Board", "Games/Puzzles/LineMatching")]
    [InlineData("SceneGames/Creator/SubmarineCreator/Rendering", "SceneGames/Creator/SubmarineCreator")]
    [InlineData("Colouring/OctopusPage", "Colouring/OctopusPage")]
    [InlineData("Tracing/DottedLines", "Tracing/DottedLines")]
    [InlineData("Aquarium/Scroll", "Aquarium")]
    [InlineData("Colouring", null)]
    [InlineData("Colouring/Pages", null)]
    [InlineData("Tracing/TraceCurve", null)]
    [InlineData("SceneGames/Kit", null)]
    [InlineData("Host/Kit", null)]
    [InlineData("Look", null)]
    [InlineData("", null)]
    public void AFolderBelongsToTheGameAboveIt(string folder, string? game) => Assert.Equal(game, GameOf(folder));

    /// <summary>The folder of the game that a source folder belongs to; none for the app's shared parts.</summary>
    private static string? GameOf(string folder)
    {
        // Kits must be ruled out before the patterns below, where Colouring/Pages would count as a
        // game. The added slash keeps a sibling such as Colouring/PagesExtra from passing as a
        // kit.
        if (Kits.Any(kit => folder == kit || folder.StartsWith(kit + "/", StringComparison.Ordinal)))
            return null;
        var parts = folder.Split('/');
        // Games/Puzzles alone is too short and gives null, while Games/Puzzles/LineMatching/Board
        // is cut to its first three parts.
        return parts switch
        {
            ["Aquarium", ..] => "Aquarium",
            ["Games" or "SceneGames", _, _, ..] => string.Join('/', parts[..3]),
            ["Colouring" or "Tracing", _, ..] => string.Join('/', parts[..2]),
            _ => null,
        };
    }
}
