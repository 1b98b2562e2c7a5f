/*
 * Runs in two roles: the parent starts the tool anew several times with --child, and the child
 * does the JSON work once cold and once warm. The child reports three times on one tagged line of
 * its output, which the parent picks out, parses and reduces to a median for each column.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Brinelark.Aquarium;

namespace Brinelark.Tools;

/// <summary>
/// Times the first use of JSON in a fresh process, as the app meets it on starting: writing and reading a tank of
/// twelve fish, then the preferences and the settings; and the same again once all of it is warm.
/// </summary>
internal static class JsonBench
{
    private const string Tag = "JSON";
    private const int Starts = 5;

    public static int Run(string[] arguments)
    {
        if (arguments is ["--child"])
            return Child();

        // Started by dotnet, the tool is its first argument.
        string[] tool =
            Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(JsonBench).Assembly.Location] : [];
        var runs = new List<double[]>();
        for (var start = 0; start < Starts; start++)
        {
            // The child branch matches only when --child is the sole argument that reaches Run.
            var info = new ProcessStartInfo(Environment.ProcessPath!, [.. tool, "bench-json", "--child"])
            {
                RedirectStandardOutput = true,
            };
            using var process = Process.Start(info)!;
            // Output is read to its end before waiting for the exit, as a child blocked on a full
            // pipe would never finish. Single throws unless exactly one line bears the tag.
            var line = process.StandardOutput.ReadToEnd().Split('\n').Single(text => text.StartsWith(Tag + ' '));
            process.WaitForExit();
            runs.Add([.. line[(Tag.Length + 1)..].Split('\t')
                .Select(figure => double.Parse(figure, CultureInfo.InvariantCulture))]);
        }

        string[] names = ["First tank, written and read", "Then preferences and settings", "Warm: all of it again"];
        Console.WriteLine($"{"First use of JSON in a fresh process",-40}{"median ms",10}   (of {Starts} starts)");
        // Each column is sorted by itself and its third of five values taken, so the three medians
        // may come from different starts.
        for (var i = 0; i < names.Length; i++)
            Console.WriteLine($"{names[i],-40}{runs.Select(run => run[i]).Order().ElementAt(Starts / 2),10:F1}");
        return 0;
    }

    private static int Child()
    {
        var fish = Enumerable.Range(0, 12).Select(i => new FishData
        {
            Index = i,
            FishObject = new ObjectReference { instanceID = i * 7919 },
            Position = new(i, -i, 0.5f),
            Rotation = Quaternion.CreateFromYawPitchRoll(i, 0, 0),
            Target = new(-i, i, 0),
            texture = [.. Enumerable.Range(0, 4096).Select(b => (byte)(b * i))],
        });
        // Spreading the lazy query builds the fish here, before the clock starts, so only the JSON
        // work is timed.
        var tank = new GameData { FishList = [.. fish] };
        var preferences = Encoding.UTF8.GetBytes("""{"Level":3,"Volume":0.5,"Name":"Zoë"}""");
        const string Settings = """{ "selectionLayout": "box", "showIntro": true, "sisterApps": { "Wimbrel": "1" } }""";

        var clock = Stopwatch.StartNew();
        _ = Json.Read<GameData>(Encoding.UTF8.GetBytes(Json.Write(tank)));
        var first = clock.Elapsed.TotalMilliseconds;
        UseTheRest();
        // The clock runs on from the tank, so its share is taken off: 40 ms at first and 55 ms in
        // all leave 15 ms.
        var rest = clock.Elapsed.TotalMilliseconds - first;

        clock.Restart();
        _ = Json.Read<GameData>(Encoding.UTF8.GetBytes(Json.Write(tank)));
        UseTheRest();
        // Invariant formatting matches the parent's parsing, whatever the machine's culture; the
        // tabs separate the three figures.
        Console.WriteLine(FormattableString.Invariant($"{Tag} {first}\t{rest}\t{clock.Elapsed.TotalMilliseconds}"));
        return 0;

        void UseTheRest()
        {
            _ = Json.Read<Dictionary<string, System.Text.Json.JsonElement>>(preferences);
            _ = AppSettings.Parse(Settings).ToJson();
        }
    }
}
