using System.Diagnostics;

namespace Brinelark.Tools;

/// <summary>The long monkey run. Every screen gets a process of its own, so that they can run side by side.</summary>
internal static class MonkeyRuns
{
    public static int Run(string[] arguments)
    {
        var name = arguments.ElementAtOrDefault(0) ?? "all";
        var events = int.Parse(arguments.ElementAtOrDefault(1) ?? "10000");
        var seed = int.Parse(arguments.ElementAtOrDefault(2) ?? Random.Shared.Next(100_000).ToString());
        return name == "all" ? RunAll(events, seed) : RunOne(name, events, seed);
    }

    private static int RunAll(int events, int seed)
    {
        var failures = BrinelarkApp.Destinations.AsParallel().Count(name =>
        {
            using var process = Process.Start(Environment.ProcessPath!, ["monkey", name, $"{events}", $"{seed}"]);
            process.WaitForExit();
            return process.ExitCode != 0;
        });
        Console.WriteLine($"{BrinelarkApp.Destinations.Count - failures} screens survived, {failures} broke (seed {seed})");
        return failures == 0 ? 0 : 1;
    }

    private static int RunOne(string name, int events, int seed)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            Monkey.Play(name, events, seed);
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
