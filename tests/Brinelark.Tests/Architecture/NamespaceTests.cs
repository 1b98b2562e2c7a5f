/*
 * Reads the repository's C# sources as text and reports each namespace that does not follow from
 * its project's directory and the folders below it. The sweep finds the root, pairs each source
 * file with the namespace Expected builds for it, and lets Breaches compare the two. The theory
 * feeds the same two helpers with literal sources, so the rule can be checked without touching the
 * disk.
 */
using System.Text.RegularExpressions;

namespace Brinelark.Tests.Architecture;

/// <summary>The namespace rule of docs/architecture.md, checked on every source file of the projects.</summary>
public sealed partial class NamespaceTests
{
    /// <summary>The namespaces that the game's design names itself, which keep their names wherever they stand.</summary>
    private static readonly string[] Named =
        ["Lanewick", "RuvaZudIdevor", "OctOnboarding2025", "Swarm3D", "GameOver", "ZelvoBase"];

    [Fact]
    public void EveryFilesNamespaceIsItsProjectAndFolder()
    {
        var root = RepositoryRoot();
        // The directory that holds a project file supplies the project's name, not the file name
        // itself. A source beside the project file has the relative path ".", which Expected turns
        // into the bare project name. Build output under bin, obj and artifacts is left out, since
        // generated sources there follow other rules.
        var breaches =
            from project in Directory.EnumerateFiles(root, "*.csproj", SearchOption.AllDirectories)
            let folder = Path.GetDirectoryName(project)!
            where !Path.GetRelativePath(root, folder).StartsWith("artifacts", StringComparison.Ordinal)
            from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(folder, Path.GetDirectoryName(file)!).Replace('\\', '/')
            where relative.Split('/') is not ["bin" or "obj", ..]
            let expected = Expected(Path.GetFileName(folder), relative)
            from breach in Breaches(File.ReadAllText(file), expected)
            select $"{Path.GetRelativePath(root, file).Replace('\\', '/')}: {breach}";

        var list = breaches.Order(StringComparer.Ordinal).ToList();
        Assert.True(list.Count == 0, "A namespace is its project's name and the folders below it (see docs/architecture.md):\n"
            + string.Join("\n", list));
    }

    [Theory]
    [InlineData("Brinelark", ".", "namespace Brinelark;", true)]
    [InlineData("Brinelark", "SceneGames/Action/SharkGame", "namespace Brinelark.SceneGames.Action.SharkGame;", true)]
    [InlineData("Brinelark", "SceneGames/Action/SharkGame", "namespace Brinelark.SceneGames.SharkGame;", false)]
    [InlineData("Brinelark", "Host/Kit", "namespace Brinelark.Host;", false)]
    [InlineData("Brinelark", "Host", "namespace Brinelark.Host.Kit;", false)]
    [InlineData("Brinelark.Engine", "Imaging/Svg", "namespace Brinelark.Engine.Imaging.Svg;", true)]
    [InlineData("Brinelark.Tests", "Host/Kit", "namespace Brinelark.Tests.Host.Kit\n{\n}", true)]
    [InlineData("Brinelark", "Games/Puzzles/LineMatching/Board", "namespace ZelvoBase.GameTemplates.Matching.Scripts;", true)]
    [InlineData("Brinelark", "Services/Feeds", "namespace RuvaZudIdevor.Modules;", true)]
    [InlineData("Brinelark", "Services/Feeds", "namespace RuvaZudIdevorExtra;", false)]
    [InlineData("Brinelark", "Shell", "public sealed class Loose;", false)]
    [InlineData("Brinelark.Tools", ".", "using Brinelark.Tools;\n\nreturn Run(args);", true)]
    public void TheRuleReadsAFile(string project, string folder, string source, bool follows) =>
        Assert.Equal(follows, !Breaches(source, Expected(project, folder)).Any());

    /// <summary>The namespace that a file of the project's folder, in the folder below it, must declare.</summary>
    private static string Expected(string project, string folder) =>
        folder is "." or "" ? project : project + "." + folder.Replace('/', '.');

    /// <summary>What is wrong with a source file's namespaces: those that are neither the expected one nor a named one.</summary>
    private static IEnumerable<string> Breaches(string source, string expected)
    {
        // Group 1 takes letters, digits, underscores and dots, so it stops at the semicolon, brace
        // or line end after the name.
        var declared = NamespaceDeclaration().Matches(source).Select(match => match.Groups[1].Value).ToList();
        // A file without a namespace is a breach only if it declares a type; top-level statements
        // alone, as in a tool's entry file, pass.
        if (declared.Count == 0 && TypeDeclaration().IsMatch(source))
            yield return $"declares a type in no namespace; expected {expected}";
        foreach (var name in declared)
        {
            // Only the first segment is looked up among the named ones, and as a whole:
            // RuvaZudIdevor.Modules passes, while RuvaZudIdevorExtra is reported.
            if (name != expected && !Named.Contains(name.Split('.')[0]))
                yield return $"namespace {name}; expected {expected}";
        }
    }

    /// <summary>
    /// Climbs from the test binaries' directory to the nearest one holding the solution file.
    /// Parent is null above the drive's root, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brinelark.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No Brinelark.slnx above {AppContext.BaseDirectory}");
    }

    /// <summary>
    /// Multiline lets ^ match at each line's start, and no indentation is allowed, so the word
    /// namespace inside an indented line or after comment slashes is not taken for a declaration.
    /// </summary>
    [GeneratedRegex(@"^namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    /// <summary>
    /// Any run of modifiers may precede the keyword, so "public sealed class Loose;" matches, and
    /// so does a record struct through its first word. The closing \s keeps longer words such as
    /// classes from matching.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:(?:public|internal|private|protected|sealed|static|abstract|partial|readonly|file|unsafe|ref)\s+)*"
        + @"(?:class|struct|record|interface|enum|delegate)\s", RegexOptions.Multiline)]
    private static partial Regex TypeDeclaration();
}
