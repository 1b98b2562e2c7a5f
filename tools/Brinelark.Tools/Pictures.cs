/*
 * Drives a TestApp through screens and saves what it shows, as one picture or as a contact sheet.
 * Both commands take a name, an output path and optional seconds, and index the first two
 * unchecked, so the caller must have counted them. A sheet collects rounds first, then relaunches
 * the app once for each pool in Series that the game has.
 */
namespace Brinelark.Tools;

/// <summary>Renders screens and levels to files, so that they can be looked at.</summary>
internal static class Pictures
{
    private static readonly (Pools Pool, string Name)[] Series =
        [(Pools.Christmas, PoolNames.Christmas), (Pools.Octopus, PoolNames.Octopus)];

    public static int Shot(string[] arguments)
    {
        using var app = new TestApp(arguments[0]);
        app.Wait(Seconds(arguments));
        app.SaveScreenshot(arguments[1]);
        return 0;
    }

    public static int Sheet(string[] arguments)
    {
        var (name, seconds, sheet) = (arguments[0], Seconds(arguments), new ContactSheet());
        var game = Roster.Games.FirstOrDefault(game => game.Name == name);
        using var app = new TestApp(name);

        // A game with one template deals a new round on every Next.
        var rounds = game?.Content.Levels.Count is > 2 and var levels ? levels : 8;
        var seen = new HashSet<string>();
        for (var round = 1; round <= rounds; round++)
        {
            app.Wait(seconds);
            var level = app.LoadedLevels.LastOrDefault() ?? name;
            // A repeated level is still added while at most two names have been seen: A, B, A
            // gives three pictures, but after C another A is skipped.
            if (seen.Add(level) || seen.Count <= 2)
                sheet.Add(app, level);
            if (Stage.FindNamed("Next") is { } next && app.CanReach(next))
                app.Next();
        }

        foreach (var (_, pool) in Series.Where(series => game?.Pools.HasFlag(series.Pool) == true))
        {
            app.Relaunch(pool);
            app.NextUntil(name);
            app.Wait(seconds);
            sheet.Add(app, $"{pool}: {app.LoadedLevels.LastOrDefault()}");
        }

        sheet.Save(arguments[1]);
        return 0;
    }

    private static float Seconds(string[] arguments) => arguments.Length > 2 ? float.Parse(arguments[2]) : 5;
}
