/*
 * Starts the app and turns the outcome into an exit code. Main settles the process itself, parses
 * the arguments, then prints a reply or hands over to Play, which claims the data folder and runs
 * the window until it closes. Expected startup failures become one console line and code 1.
 */
namespace Brinelark.Desktop;

/// <summary>A reason why the app cannot start, in one line for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);

internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        RuntimeDiagnostics.SwitchOffInPublishedBuild(arguments);
        NativeAllocator.Tune();
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.Reply is { } reply)
                Console.WriteLine(reply);
            else
                Play(options);
            return 0;
        }
        catch (Exception error) when (error is StartupException or DirectoryNotFoundException or DllNotFoundException)
        {
            Console.Error.WriteLine($"Brinelark: {error.Message.Split('\n')[0]}");
            return 1;
        }
    }

    private static void Play(CommandLine options)
    {
        if (options.Open is { } name && !BrinelarkApp.Destinations.Contains(name))
            throw new StartupException($"there is no screen or game called \"{name}\". See --help.");

        var log = new LogBook();
        using var logFile = new LogFile(options.DataFolder, log);
        // Returning here is no failure to Main, so the exit code is still 0.
        if (!DataFolderLock.TryTake(options.DataFolder, log, out var folderLock))
            return;

        // Disposal runs in reverse: session, then folder lock, then log file, which can thus still
        // record the others' closing.
        using var held = folderLock;
        var settings = options.ReadSettings(log);

        // The games' tables take a while to build; that goes on while the window opens.
        var tables = Task.Run(() => Roster.Games);
        using var session = new WindowSession(options, log, folderLock);
        // Rethrows a failure as itself, not wrapped in an AggregateException, so Main's filter
        // sees its real type.
        tables.GetAwaiter().GetResult();
        BrinelarkApp.Launch(settings, options.Open);
        session.RunUntilClosed();
    }
}
