using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Brinelark.Tools;

/// <summary>
/// Lists every effect that answers a press, as the child hears it: the monkey plays each screen, and each effect that
/// starts in the frame of a press, a drag or a release is written with the volume and pitch that it was played at and
/// the music that sounded under it. The sounds that a scene starts with are not answers, so the first half second of
/// each scene is left out. The sound tools weigh these against the rendered files.
/// </summary>
/// <remarks>
/// One line a play, tab-separated: screen, effect, volume, pitch, and the music as name=volume pairs parted by
/// semicolons (empty when none sounds). Every screen gets a process of its own, JOBS (or 4) at a time.
/// </remarks>
internal static class SoundSurvey
{
    private const float SceneStart = 0.5f;

    public static int Run(string[] arguments)
    {
        if (arguments is ["--screen", var screen, var screenEvents, var screenSeed])
            return RunOne(screen, int.Parse(screenEvents), int.Parse(screenSeed));

        var events = arguments.ElementAtOrDefault(0) ?? "600";
        var seed = arguments.ElementAtOrDefault(1) ?? "1";
        var written = new ConcurrentDictionary<string, string>();
        var jobs = int.TryParse(Environment.GetEnvironmentVariable("JOBS"), out var wanted) && wanted > 0 ? wanted : 4;
        var failures = BrinelarkApp.Destinations.AsParallel().WithDegreeOfParallelism(jobs).Count(name =>
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, [.. Self, "sound-survey", "--screen", name, events, seed])
            {
                RedirectStandardOutput = true,
            };
            using var process = Process.Start(start)!;
            written[name] = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode != 0;
        });

        // In the roster's order, so that the same build gives the same list.
        foreach (var name in BrinelarkApp.Destinations)
            Console.Write(written[name]);
        return failures == 0 ? 0 : 1;
    }

    /// <summary>What this program's path needs before its arguments: its assembly, when the dotnet host runs it.</summary>
    private static string[] Self =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(SoundSurvey).Assembly.Location] : [];

    private static int RunOne(string screen, int events, int seed)
    {
        var lines = new List<string>();
        try
        {
            Monkey.Play(screen, events, seed, watch: app => Follow(app, screen, lines));
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine($"BROKE {failure.Message}");
            return 1;
        }
        finally
        {
            foreach (var line in lines)
                Console.WriteLine(line);
        }

        return 0;
    }

    private static void Follow(TestApp app, string screen, List<string> lines)
    {
        var (effects, music) = (Sfx.All.ToHashSet(), Music.All.ToHashSet());
        var (seen, scene, sceneStart) = (0, -1, 0f);
        app.Stepped += () =>
        {
            if (Stage.SceneIndex != scene)
                (scene, sceneStart) = (Stage.SceneIndex, Clock.RealTime);
            var pressed = Mouse.WentDown || Mouse.WentUp || (Mouse.IsHeld && Mouse.Delta != default);
            var answers = pressed && Clock.RealTime - sceneStart >= SceneStart;
            seen = Math.Min(seen, app.Played.Count); // a restart of the app empties the list
            for (; seen < app.Played.Count; seen++)
            {
                var play = app.Played[seen];
                if (!answers || !effects.Contains(play.Clip) || play.Volume <= 0 || play.IsOver)
                    continue;
                var under = Speakers.Sounding.Where(sounding => music.Contains(sounding.Clip) && sounding.Volume > 0)
                    .Select(sounding => $"{sounding.Clip.Name}={Number(sounding.Volume)}");
                lines.Add($"{screen}\t{play.Clip.Name}\t{Number(play.Volume)}\t{Number(play.Pitch)}\t{string.Join(";", under)}");
            }
        };
    }

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
