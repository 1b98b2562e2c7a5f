/*
 * Tests the tracing demo scene: its tutorial, its keyboard walk through the strokes, its automatic
 * fill and tracing by hand. The tests work on the scene's TraceDemo and read the results from its
 * input, fill and text.
 */
using Brinelark.Tracing.Demo;

namespace Brinelark.Tests.Tracing;

public sealed class TracingDemoTests
{
    [Fact]
    public void TheTutorialShowsOnTheFirstThreeRunsForFiveSeconds()
    {
        using var app = new TestApp("Tracing Demo");
        // The count of runs outlives Relaunch, so the fourth pass must find no tutorial.
        for (var run = 1; run <= 4; run++)
        {
            var demo = app.Find<TraceDemo>();
            app.Step(2);
            Assert.Equal(run <= 3, demo.Tutorial.Active);
            // Just over the five seconds, since the tutorial may only go then.
            app.Wait(5.1f);
            Assert.False(demo.Tutorial.Active);
            app.Relaunch("Tracing Demo");
        }
    }

    [Fact]
    public void SpaceVisitsTheListedStrokesAndAutoFillTakesOverTheTrace()
    {
        using var app = new TestApp("Tracing Demo");
        var demo = app.Find<TraceDemo>();
        app.Step(2);
        var visited = new List<int>();
        for (var press = 1; press <= 12; press++)
        {
            app.Tap(Key.Space);
            visited.Add(demo.Input.geometryIndex);
        }

        // Ten presses visit the listed strokes; the eleventh goes to 0 and the twelfth stays
        // there.
        Assert.Equal([2, 5, 9, 11, 14, 17, 20, 23, 29, 32, 0, 0], visited);

        app.Click(demo.AutoFill);
        Assert.False(demo.Input.Enabled);
        Assert.False(demo.Fill.Interactable);
        app.Wait(2);
        // Two seconds fill about a tenth, shown as the whole number 10.
        Assert.InRange(demo.Fill.Value, 0.08f, 0.12f);
        Assert.Equal("10", demo.SliderText.Text);
    }

    [Fact]
    public void TheFigureCanBeTracedByHand()
    {
        using var app = new TestApp("Tracing Demo");
        var input = app.Find<TraceDemo>().Input;
        app.Until(() => input.GeometryContainer.SegmentsData.Count > 0);
        // The walk above reaches index 32, which needs at least 33 strokes.
        Assert.True(input.GeometryContainer.SegmentsData.Count >= 33);
        TracingBot.TraceStroke(app, input, 0);
        TracingBot.TraceStroke(app, input, 1);
        Assert.Equal(2, input.geometryIndex);
        Assert.True(app.Find<TraceDemo>().Fill.Value > 0);
    }
}
