/*
 * Dispatches the command line: the first argument picks an entry of the table by exact name, and
 * its handler gets the rest and returns the exit code. When nothing can be run, the same table
 * prints the usage. A new command therefore needs only a new entry here.
 */
using Brinelark.Desktop;
using Brinelark.Tools;

// Comes before any command runs, also in the child processes of bench-screens, which enter through
// here again.
NativeAllocator.Tune();

Command[] commands =
[
    new("shot", "NAME FILE.png [SECONDS]", "A screenshot of a screen or game, some seconds after it opens.", Pictures.Shot),
    new("sheet", "NAME FILE.png [SECONDS]",
        "A contact sheet of every level of a game, or of a screen over time.", Pictures.Sheet),
    new("videos", "", "Renders the splash and the tour into assets/video; needs ffmpeg.", Videos.Render),
    new("monkey", "[NAME|all] [EVENTS] [SEED] [--host [--mediation]]",
        "Mashes every screen, or one, with 10,000 events unless told otherwise; --host serves it the demonstration host.",
        MonkeyRuns.Run),
    new("sound-survey", "[EVENTS] [SEED]",
        "Mashes every screen with 600 events and lists each effect that answers a press, with its volume and the music under it.",
        SoundSurvey.Run),
    new("demo-host", "[PORT] [SETTINGS.json] [--mediation]",
        "Serves configuration, ads and sister-app feeds on this machine, and writes settings for them.", DemoHostCommand.Run),
    new("promotion-sheet", "FILE.png",
        "A contact sheet of the ads and sister-app screens, served by the demo host.", PromotionSheet.Run),
    new("bench", "", "Measures the engine against its budgets; run it with -c Release.", Bench.Run),
    new("bench-screens", "[NAME...] [--seconds S] [--no-tour] [--no-first-frame] [--build PATH] [--trim] [--compare] [--layers]",
        "Times every screen, or those named, in a real window under software OpenGL, after an empty window; "
            + "then memory and the first frame. Needs a display (Xvfb).",
        ScreenBench.Run),
    new("bench-json", "", "Times the first use of JSON in fresh processes, and its use once warm.", JsonBench.Run),
    new("bench-hosts", "",
        "Times the title screen's frames while a hostile host answers, as the bench does.",
        _ => HostileHostBench.Measure() ? 0 : 1),
];

// args still holds the command's name, hence the strict comparison: with two required arguments, a
// name and one argument make 2 > 2 and fall through to the usage, while a name and two make 3 > 2
// and run.
if (args.Length > 0 && commands.FirstOrDefault(command => command.Name == args[0]) is { } chosen
    && args.Length > chosen.RequiredArguments)
    return chosen.Run(args[1..]);

Console.Error.WriteLine("Usage: dotnet run --project tools/Brinelark.Tools -- COMMAND");
foreach (var command in commands)
    Console.Error.WriteLine($"\n  {command.Name} {command.Arguments}\n      {command.Summary}");
// Differs from the 1 that bench-hosts returns for a missed budget; bench-screens also returns 2
// when it cannot start.
return 2;
