using System.Runtime.InteropServices;

namespace Brinelark.Desktop;

/// <summary>
/// The published build runs without the runtime's debugging and tracing channels, whose files in the temporary folder
/// outlast every run that is killed. The runtime takes that switch only from its environment, so on Linux and macOS the
/// published build starts itself again, in the same process, with the switch set. On Windows the channels leave nothing.
/// </summary>
internal static partial class RuntimeDiagnostics
{
    /// <summary>The runtime's environment switch.</summary>
    public const string Switch = "DOTNET_EnableDiagnostics";

    /// <summary>Set in the published build's runtime configuration.</summary>
    private const string PublishedMark = "Brinelark.RuntimeDiagnosticsOff";

    /// <summary>
    /// Returns only when the process goes on as it is: the switch is set, this is not a published build, or the restart
    /// failed.
    /// </summary>
    public static void SwitchOffInPublishedBuild(string[] arguments)
    {
        if (OperatingSystem.IsWindows() || AppContext.GetData(PublishedMark) is not "true" ||
            Environment.GetEnvironmentVariable(Switch) is not null || Environment.ProcessPath is not { } self)
            return;

        string?[] environment =
        [
            .. Environment.GetEnvironmentVariables().Cast<System.Collections.DictionaryEntry>()
                .Where(variable => (string)variable.Key != Switch).Select(variable => $"{variable.Key}={variable.Value}"),
            $"{Switch}=0",
            null,
        ];
        RemoveChannelFiles();
        Execute(self, [self, .. arguments, null], environment);
    }

    /// <summary>This process's channel files, which the runtime that replaces it would not know to remove.</summary>
    private static void RemoveChannelFiles()
    {
        var (folder, id) = (Path.GetTempPath(), Environment.ProcessId);
        try
        {
            foreach (var pattern in new[] { $"dotnet-diagnostic-{id}-*", $"clr-debug-pipe-{id}-*" })
            {
                foreach (var file in Directory.EnumerateFiles(folder, pattern))
                    File.Delete(file);
            }
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            // What cannot be removed stays, as it would have without the restart.
        }
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Execute(string path, string?[] arguments, string?[] environment);
}
