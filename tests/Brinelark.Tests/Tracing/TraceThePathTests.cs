/*
 * Plays Trace the Path through TestApp, where a fish follows the traced line and the level ends
 * when it arrives. TracingBot does the tracing; the tests check the order of levels, the fish's
 * start at the first stroke and the child's paint.
 */
using Brinelark.Tracing.TraceCurve;
using Brinelark.Tracing.TraceThePath;

namespace Brinelark.Tests.Tracing;

public sealed class TraceThePathTests
{
    private const string Game = "Trace the Path";

    [Fact]
    public void EveryLevelCanBeFollowedHomeAndThenTheFirstComesAgain()
    {
        using var app = new TestApp(Game);
        for (var level = 1; level <= CatchAFishManager.TOTAL; level++)
        {
            Assert.Equal($"TraceThePathPrefabs/{level}.prefab", app.LoadedLevels[^1]);
            Assert.Same(app.Find<PathFiller>().CatchAFish_Background, GameLoader.Instance.scaleBg.Sprite);
            TracingBot.TraceAll(app);
            // Allows up to 30 seconds, because the fish still has to swim the path after the
            // tracing is done.
            app.SitOutVictory(within: 30);
        }

        Assert.Equal("TraceThePathPrefabs/1.prefab", app.LoadedLevels[^1]);
        Assert.Contains("Trace The Path", app.Heard);
    }

    [Fact]
    public void TheFishWaitsForThePressAndItsGlowLeavesTheChildsPaint()
    {
        using var app = new TestApp(Game);
        var level = (TraceAPathGameManager)TracingBot.Ready(app);
        var swim = level.TarceAPath!;
        app.Wait(3);
        Assert.Equal(0, swim.Progress);
        Assert.False(Prefs.Has(PrefKeys.ArrowDisable));

        // Traces only 40 percent of the stroke, which is enough to set the fish off.
        TracingBot.TraceStroke(app, level._traceInput, 0, 0.4f);
        Assert.True(swim.StartGO_Movement);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.ArrowDisable));
        // Counted before the wait, so that anything the swimming fish painted into the child's
        // picture would change the number.
        var painted = Painted(level._traceInput.TracePainter);
        app.Wait(2);
        Assert.True(swim.Progress > 0.05f);
        Assert.Equal(painted, Painted(level._traceInput.TracePainter));

        // The fish brings the level to its end even if the child stops.
        app.SitOutVictory(within: 30);
        Assert.Equal("TraceThePathPrefabs/2.prefab", app.LoadedLevels[^1]);
    }

    private static int Painted(TracePainter painter) => painter.Picture!.Pixels.Count(pixel => pixel.A > 0);
}
