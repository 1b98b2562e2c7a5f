namespace Brinelark.Tools;

/// <summary>Serves the demonstration host until the tool is stopped, with a settings file that points the app at it.</summary>
internal static class DemoHostCommand
{
    public static int Run(string[] args)
    {
        var port = args.Length > 0 && int.TryParse(args[0], out var chosen) ? chosen : 8765;
        var settingsFile = args.Length > 1 ? args[1] : "demo-settings.json";
        using var app = new HeadlessHost();
        using var host = new DemoHost(port) { Mediation = args.Contains("--mediation") };
        File.WriteAllText(settingsFile, host.Settings.ToJson());
        Console.WriteLine($"Serving {host.Url}; settings in {Path.GetFullPath(settingsFile)}");
        Console.WriteLine($"Try it: ./run.sh --settings {Path.GetFullPath(settingsFile)}. Stop with Ctrl+C.");
        using var stop = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, press) =>
        {
            press.Cancel = true;
            stop.Set();
        };
        stop.Wait();
        return 0;
    }
}
