/*
 * Plays the Dotted Lines game through TestApp, with real presses and drags at points taken from
 * each level's own figure. TracingBot waits until a level is ready and traces it; the tests then
 * look at the progress, the painted pixels, the hand that shows the way and the level loaded next.
 * A level's objects must be found again after each change of level, while the manager stays the
 * same. Pixel and Near turn a place in the world into a colour check on a screenshot.
 */
using Brinelark.Tracing.DottedLines;
using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tests.Tracing;

public sealed class DottedLinesTests
{
    private const string Game = "Dotted Lines";

    [Fact]
    public void EveryLevelCanBeTracedAndThenTheFirstComesAgain()
    {
        using var app = new TestApp(Game);
        for (var level = 1; level <= TracingManager_New.TOTAL; level++)
        {
            Assert.Equal($"NewTracing/GamePrefabs/{level}.prefab", app.LoadedLevels[^1]);
            Assert.Contains("Trace the dotted line", app.Heard);
            TracingBot.TraceAll(app);
            // Sitting out the victory brings the next level, which the top of the loop then
            // checks. After the last one the list must end with level 1 again.
            app.SitOutVictory();
        }

        Assert.Equal("NewTracing/GamePrefabs/1.prefab", app.LoadedLevels[^1]);
    }

    [Fact]
    public void TheBrushStartsOnTheFirstPointAndPaintShowsWhereItWentTheRightWayUp()
    {
        using var app = new TestApp(Game);
        // Goes on to the second figure, whose single straight stroke makes the halfway point easy
        // to place.
        app.Next();
        var level = TracingBot.Ready(app);
        var input = level._traceInput;
        var stroke = input.GeometryContainer.SegmentsData[0].Points;
        Assert.Equal(stroke[0].XY(), input.TracePainter.BrushObject.Position.XY());

        // The second figure runs straight down; trace its top half, holding the brush by its corner.
        var top = stroke[0];
        var bottom = stroke[^1];
        // The same offset is added to the press and to the target, so the brush should travel half
        // the stroke although the finger is never on its centre.
        var corner = new Vector3(0.75f, 0.75f, 0);
        app.Press(Spot.InWorld(top + corner));
        app.MoveTo(Spot.InWorld(Vector3.Lerp(top, bottom, 0.5f) + corner), 0.4f);
        app.Release();
        app.Step(2);
        Assert.InRange(input.Progress(), 0.4f, 0.6f);

        // Beside the band's light core.
        var shot = app.Screenshot();
        // Both samples lie a quarter unit beside the line, at 0.2 and 0.85 of its length, well
        // clear of the paint's edge near 0.5. A picture painted upside down would swap the two
        // results.
        var (band, aside) = (Hue.Blue.Base, new Vector3(0.25f, 0, 0));
        Assert.True(Near(Pixel(shot, Vector3.Lerp(top, bottom, 0.2f) + aside), band), "The traced top is painted.");
        Assert.False(Near(Pixel(shot, Vector3.Lerp(top, bottom, 0.85f) + aside), band), "The untraced bottom is not.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(18)]
    public void AFigureCannotBeSkippedByJumpingToItsEnd(int level)
    {
        using var app = new TestApp(Game);
        // Each pass skips one level, so level 4 takes three.
        for (var i = 1; i < level; i++)
            app.Next();
        Assert.Equal($"NewTracing/GamePrefabs/{level}.prefab", app.LoadedLevels[^1]);
        var input = TracingBot.Ready(app)._traceInput;
        // Takes the last stroke, since its last point is the end of the whole figure.
        var points = input.GeometryContainer.SegmentsData[^1].Points;
        var end = Spot.InWorld(points[^1]);

        // A press on the end, or a drag from there, moves nothing; nor does a jump from the brush to the end, held
        // there with the wobble of a small finger.
        app.Drag(end, Spot.InWorld(points[0]));
        app.Press(input.TracePainter.BrushObject);
        // A hundredth of a second makes this a jump and not a drag along the line.
        app.MoveTo(end, 0.01f);
        // The offsets run through -0.1, 0 and 0.1 across and 0 and 0.1 up. Thirty moves of 0.03
        // seconds hold the finger there for about 0.9 seconds, so small movements near the end
        // must not add up to progress.
        for (var i = 0; i < 30; i++)
            app.MoveTo(Spot.InWorld(points[^1] + new Vector3(0.1f * (i % 3 - 1), 0.1f * (i % 2), 0)), 0.03f);
        Assert.True(input.IsDragging, "The brush is still held.");
        app.Release();
        app.Wait(1);
        Assert.False(input.IsFinished);
        Assert.Equal(0, input.Progress(), 1e-3f);
        Assert.False(app.IsCelebrating);

        // The failed tries must leave the level in a state that can still be traced to its end.
        TracingBot.TraceAll(app);
        app.SitOutVictory();
    }

    [Fact]
    public void AStrokeThatStraysFarFromTheLineStillLeadsTheFish()
    {
        using var app = new TestApp(Game);
        var input = TracingBot.Ready(app)._traceInput;
        var points = input.GeometryContainer.SegmentsData[0].Points;
        var aside = new Vector3(0, 3, 0);

        // The finger wanders three units above the line, then runs along it there.
        app.Press(input.TracePainter.BrushObject);
        app.MoveTo(Spot.InWorld(points[0] + aside), 0.4f);
        // Halfway along but three units off, progress must still be near 0.5: what counts is how
        // far the finger has come along the line, not how close it is.
        app.MoveTo(Spot.InWorld(Vector3.Lerp(points[0], points[^1], 0.5f) + aside), 0.6f);
        Assert.True(input.IsDragging, "The stray keeps the brush.");
        Assert.InRange(input.Progress(), 0.4f, 0.6f);
        app.MoveTo(Spot.InWorld(points[^1] + aside), 0.6f);
        app.Release();
        // Finished after stroke 0 alone, so this relies on the first level's figure having no
        // further stroke to trace.
        Assert.True(input.IsFinished);
        app.SitOutVictory();
    }

    [Fact]
    public void TheFinishedFigureBobsAboutWhereItWasTraced()
    {
        using var app = new TestApp(Game);
        var finished = TracingBot.Ready(app).TracingGamePrefab!;
        // Read before the trace, because the finished figure moves and its height would no longer
        // be the resting one.
        var rest = finished.LocalPosition.Y;
        TracingBot.TraceAll(app);
        // Both start at the resting height and widen over 180 frames. With a rest of 1, the
        // highest point must lie between 1.45 and 1.55 and the lowest between 0.45 and 0.55.
        var (low, high) = (rest, rest);
        for (var frame = 0; frame < 180; frame++)
        {
            app.Step();
            (low, high) = (MathF.Min(low, finished.LocalPosition.Y), MathF.Max(high, finished.LocalPosition.Y));
        }

        Assert.InRange(high, rest + 0.45f, rest + 0.55f);
        Assert.InRange(low, rest - 0.55f, rest - 0.45f);
        app.SitOutVictory();
    }

    [Fact]
    public void TheHandShowsTheWayUntilTheFirstPressInEveryLevel()
    {
        using var app = new TestApp(Game);
        var hint = app.Find<ArrowMovement>();
        TracingBot.Ready(app);
        app.Wait(5);
        Assert.True(hint.Arrow.Active);
        // Read after five seconds without a press, by when the hand must be more than one unit to
        // the right of the brush.
        var moved = hint.Arrow.Position;
        Assert.True(moved.X > app.Find<TraceInput>().TracePainter.BrushObject.Position.X + 1, "The hand goes along the line.");

        // Pressed away from the figure, in the middle of the width and a tenth of the height from
        // the edge: the hand goes at a press that traces nothing.
        app.Click(Screen.Size * new Vector2(0.5f, 0.1f));
        Assert.False(hint.Arrow.Active);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.ArrowDisable));

        TracingBot.TraceAll(app);
        app.SitOutVictory();
        // The mark lasts for one level only. The next level clears it and shows a hand of its own,
        // which is why the hint is found again below.
        Assert.False(Prefs.Has(PrefKeys.ArrowDisable));
        Assert.True(app.Find<ArrowMovement>().Arrow.Active);

        // Put away again, and forgotten when the child leaves where Home leads straight back.
        app.Click(Screen.Size * new Vector2(0.5f, 0.1f));
        Assert.True(Prefs.Has(PrefKeys.ArrowDisable));
        Prefs.SetInt(PrefKeys.Russia, 1);
        app.GoHome();
        Assert.False(Prefs.Has(PrefKeys.ArrowDisable));
    }

    [Fact]
    public void ALevelsButtonsCanSkipAheadOrLeave()
    {
        using var app = new TestApp(Game);
        var level = TracingBot.Ready(app);
        var host = app.Find<TracingManager_New>();
        // Adds the button's component to the level and calls it directly, so the test needs no
        // such button in the prefab.
        level.Node.Add(new LoadNextTracingPrefab { TracingManager_New_ = host }).LoadNextPrefab();
        // Waits for the reveal as well as the load, because the next call acts on the new level.
        app.Until(() => app.LoadedLevels[^1] == "NewTracing/GamePrefabs/2.prefab" && app.IsRevealed);

        TracingBot.Ready(app).Node.Add(new LoadNextTracingPrefab { TracingManager_New_ = host }).DirecttoSelectionScene();
        app.UntilIn(GameScene.CircularSelectionSceen);
    }

    /// <summary>
    /// A screenshot may differ in size from the screen, so the position is scaled: at half the
    /// size, screen x 400 reads column 200. The cast drops the fraction.
    /// </summary>
    private static Rgba Pixel(Bitmap shot, Vector3 world)
    {
        var at = Camera.Main.WorldToScreen(world).XY() * shot.Size / Screen.Size;
        return shot[(int)at.X, (int)at.Y];
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and leaves out alpha. Differences of
    /// 10, 10 and 10 are near; 20, 10 and 10 make 40 and are not.
    /// </summary>
    private static bool Near(Rgba pixel, Color colour)
    {
        Rgba want = colour;
        return Math.Abs(pixel.R - want.R) + Math.Abs(pixel.G - want.G) + Math.Abs(pixel.B - want.B) < 40;
    }
}
