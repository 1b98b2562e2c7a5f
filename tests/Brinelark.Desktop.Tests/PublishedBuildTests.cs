/*
 * Runs the published program from a temporary copy, so that nothing it needs can come from the
 * checkout around it. Both tests fill the copy with CopyFolder, start it through AppWindow and
 * wait for a known picture before they go on. The app is disposed of when its test method ends,
 * and only then does Dispose delete the folder it ran from.
 */
namespace Brinelark.Desktop.Tests;

/// <summary>The Linux build that ./publish.sh makes, copied away from the checkout as a parent would copy it.</summary>
public sealed class PublishedBuildTests : IDisposable
{
    /// <summary>
    /// The path climbs three folders from where the test assembly runs.
    /// </summary>
    private static readonly string Build =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../publish/linux-x64"));

    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("brinelark-published-");

    [Fact]
    public void ACopyElsewhereStartsWithItsOwnRuntimeAndAssetsAndClosesCleanly()
    {
        Assert.True(File.Exists(Path.Combine(Build, "Brinelark")),
            $"There is no published build in {Build}; make it with ./publish.sh linux-x64.");
        CopyFolder(new DirectoryInfo(Build), _copy);
        var program = Path.Combine(_copy.FullName, "Brinelark");
        // A build that leans on an installed runtime names frameworks to find, not ones that it includes.
        var runtime = File.ReadAllText(Path.Combine(_copy.FullName, "Brinelark.runtimeconfig.json"));
        Assert.Contains("\"includedFrameworks\"", runtime);
        var (title, play) = JourneyTests.RehearseTitle();

        using var app = new AppWindow(program);
        app.Start();
        app.UntilShowing(title);
        app.Click(play);
        app.UntilShowing(SelectionScreen.Expected.Day);
        app.Close();

        // The split keeps what follows the marker, so the comparison covers the scene names, their
        // order and their number, whatever stands before them in a line.
        Assert.Equal(["Splash", "Title", "Selection"], app.Log.Where(line => line.Contains("Scene loaded: "))
            .Select(line => line.Split("Scene loaded: ")[1]));
    }

    [Fact]
    public void AKilledRunLeavesNoRuntimeChannelsInTheTemporaryFolder()
    {
        CopyFolder(new DirectoryInfo(Build), _copy);
        using var app = new AppWindow(Path.Combine(_copy.FullName, "Brinelark"));
        app.Start("--open", SelectionScreen.Name);
        app.UntilShowing(SelectionScreen.Expected.Day);
        var id = app.Id;

        app.Kill();
        app.Outcome();

        // The runtime puts the process id into the names of these files. Searching for the id
        // keeps other .NET programs on the machine out of the result.
        Assert.Empty(new[] { "dotnet-diagnostic", "clr-debug-pipe" }
            .SelectMany(name => Directory.GetFiles(Path.GetTempPath(), $"{name}-{id}-*")));
    }

    public void Dispose() => _copy.Delete(recursive: true);

    /// <summary>
    /// Folders are made as their files need them, so empty ones are not copied. CopyTo throws if a
    /// file is already there, so the target must start without these files.
    /// </summary>
    private static void CopyFolder(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            var path = Path.Combine(to.FullName, Path.GetRelativePath(from.FullName, file.FullName));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file.CopyTo(path);
        }
    }
}
