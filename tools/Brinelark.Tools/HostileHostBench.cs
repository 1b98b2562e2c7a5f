using System.Diagnostics;
using Brinelark.Services.Feeds;

namespace Brinelark.Tools;

/// <summary>
/// The longest frame of the title screen while a hostile host answers its feeds, one row for each kind of answer. The
/// drawing is listed every frame, as in the window, and frames behind the transition cover do not count.
/// </summary>
internal static class HostileHostBench
{
    private const double BudgetMs = 50;

    private static readonly (string Name, string Path, Func<DemoHost, ServerReply?> Reply)[] Answers =
    [
        ("nothing hostile", "/unused", _ => null),
        ("a huge picture", "/pictures/Wumbly-icon.png", _ => new ServerReply(new byte[WebPictures.MostPictureBytes + 1])),
        ("a picture that is none", "/pictures/Wumbly-icon.png", _ => new ServerReply("<html>not a picture</html>")),
        ("a stalled picture", "/pictures/Wumbly-icon.png", _ => null),
        ("broken JSON", "/Json/brinelark_Android.json", host => new ServerReply(host.Catalogue("icon")[..80])),
        ("a name that climbs out", "/Json/brinelark_Android.json",
            host => new ServerReply(host.Catalogue("icon").Replace("Wumbly-icon.png", "..%2F..%2Fevil.png"))),
    ];

    /// <returns>Whether no frame took longer than the budget.</returns>
    public static bool Measure()
    {
        Console.WriteLine($"{"Title, hostile host: slowest frame",-34}{"median ms",11}{"max ms",9}{"budget ms",11}");
        var ok = true;
        HeadlessHost.DrawsEveryFrame = true;
        foreach (var (name, path, reply) in Answers)
        {
            using var host = new DemoHost();
            host.Replies[path] = reply(host);
            using var app = new TestApp("Title", host.Settings);
            app.ExpectError("");
            var times = new List<double>();
            var clock = Stopwatch.StartNew();
            for (var settled = 0;
                settled < 60 && clock.Elapsed < TimeSpan.FromSeconds(WebPictures.Timeout + 5);
                settled = Web.IsBusy ? 0 : settled + 1)
            {
                app.Step();
                if (!TestApp.Facade.SceneHandler.IsCovered)
                    times.Add(app.LastFrameTime.TotalMilliseconds);
            }

            times.Sort();
            var (median, slowest) = (times[times.Count / 2], times[^1]);
            var isMet = slowest < BudgetMs;
            ok &= isMet;
            Console.WriteLine($"  {name,-32}{median,11:F3}{slowest,9:F3}{BudgetMs,11}  {(isMet ? "ok" : "OVER")}");
        }

        return ok;
    }
}
