using System.Diagnostics;

namespace Brinelark.Tools;

/// <summary>
/// The long monkey run. Every screen gets a process of its own, so that they can run side by side. With --host each
/// process serves the demonstration host on loopback and points the app's settings at it; --mediation chooses the
/// second ad network.
/// </summary>
internal static class MonkeyRuns
{
    public static int Run(string[] arguments)
    {
        var options = arguments.Where(argument => argument.StartsWith("--", StringComparison.Ordinal)).ToArray();
        var values = arguments.Except(options).ToArray();
        var name = values.ElementAtOrDefault(0) ?? "all";
        var events = int.Parse(values.ElementAtOrDefault(1) ?? "10000");
        var seed = int.Parse(values.ElementAtOrDefault(2) ?? Random.Shared.Next(100_000).ToString());
        return name == "all" ? RunAll(events, seed, options) : RunOne(name, events, seed, options);
    }

    private static int RunAll(int events, int seed, string[] options)
    {
        var failures = BrinelarkApp.Destinations.AsParallel().Count(name =>
        {
            using var process = Process.Start(Environment.ProcessPath!, ["monkey", name, $"{events}", $"{seed}", .. options]);
            process.WaitForExit();
            return process.ExitCode != 0;
        });
        var host = options.Contains("--host") ? " with the demonstration host" : "";
        Console.WriteLine($"{BrinelarkApp.Destinations.Count - failures} screens survived, {failures} broke (seed {seed}){host}");
        return failures == 0 ? 0 : 1;
    }

    private static int RunOne(string name, int events, int seed, string[] options)
    {
        var clock = Stopwatch.StartNew();
        using var host = options.Contains("--host") ? new DemoHost { Mediation = options.Contains("--mediation") } : null;
        try
        {
            Monkey.Play(name, events, seed, host?.Settings);
            Console.WriteLine($"ok    {name} ({clock.Elapsed.TotalSeconds:F0} s)");
            return 0;
        }
        catch (PlayException failure)
        {
            Console.WriteLine($"BROKE {failure.Message}");
            return 1;
        }
    }
}
