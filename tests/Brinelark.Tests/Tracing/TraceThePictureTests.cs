/*
 * Plays Trace the Picture, where a handle is dragged along one step after another and paints each
 * through the sprite painter. Ready waits for the picture to be revealed and Solve drags the
 * handle through the steps that are left, from wherever it stands. The other tests stop partway to
 * check the kept distance, the painted pixels and the arrow. Each picture is a new object, so it
 * has to be found again after a victory.
 */
using Brinelark.Colouring.SpritePainting;
using Brinelark.Services.Ads;
using Brinelark.Tracing.OldTracing;
using Paintable = Brinelark.Colouring.SpritePainting.Paintable;

namespace Brinelark.Tests.Tracing;

public sealed class TraceThePictureTests
{
    private const string Game = "Trace the Picture";

    [Fact]
    public void EveryPictureCanBeTracedStepByStepAndThenTheFirstComesAgain()
    {
        using var app = new TestApp(Game);
        for (var level = 1; level <= TracingManager.TOTAL; level++)
        {
            Assert.Equal($"OldTracingGamePrefabs/{level}.prefab", app.LoadedLevels[^1]);
            var picture = Ready(app);
            // Guards the prefab's wiring: a child that is neither handle nor arrow must be listed
            // as a step, or it would never be traced.
            Assert.All(picture.Node.Children.Where(child => child != picture.Handle && child != picture.Arrow),
                child => Assert.Contains(child, picture.Steps));
            Solve(app, picture);
            Assert.True(picture.animatedObject!.Active);
            app.SitOutVictory();
        }

        Assert.Equal("OldTracingGamePrefabs/1.prefab", app.LoadedLevels[^1]);
    }

    [Fact]
    public void AJumpVoidsTheStrokeButKeepsWhatWasTraced()
    {
        using var app = new TestApp(Game);
        var picture = Ready(app);
        var path = picture.Steps[0].Require<StepPath>().World;

        // Traces a third, then jumps near the end and lets go there: the step is not done.
        app.Press(picture.Handle);
        // Ten moves of a thirtieth each lead to a third of the path in small pieces that count as
        // tracing.
        foreach (var distance in Enumerable.Range(1, 10).Select(i => path.Length * i / 30))
            app.MoveTo(Spot.InWorld(path.PointAt(distance).WithZ(0)), 0.05f);
        var kept = picture.DistanceCovered;
        // The kept distance may lag a little behind the finger, so the range reaches from 0.30 to
        // 0.36 and not exactly a third.
        Assert.InRange(kept, path.Length * 0.3f, path.Length * 0.36f);
        app.MoveTo(Spot.InWorld(path.Points[^1].WithZ(0)), 0.02f);
        app.Release();
        // The jump adds nothing and takes nothing away: step 0 is still current, with the distance
        // from before it.
        Assert.Equal((0, kept), (picture._currentStep, picture.DistanceCovered));

        // Backwards does nothing; the next stroke goes on from what was kept.
        app.Press(picture.Handle);
        app.MoveTo(Spot.InWorld(path.Points[0].WithZ(0)), 0.3f);
        Assert.Equal(kept, picture.DistanceCovered);
        app.Release();
        // Solve starts from the handle's place, so this also proves that an interrupted step can
        // be finished.
        Solve(app, picture);
        app.SitOutVictory();
    }

    [Fact]
    public void TheHandlePaintsItsStepThroughTheSpritePainterAsFarAsItWent()
    {
        using var app = new TestApp(Game);
        var picture = Ready(app);
        var painter = app.Find<InputController>();
        Assert.All(picture.Steps, step => Assert.NotNull(step.Get<Paintable>()));
        var paintable = picture.Steps[0].Require<Paintable>();
        var path = picture.Steps[0].Require<StepPath>().World;

        // Half of the first step, then let go: the painter stamps along where the handle went, and stops with it.
        app.Press(picture.Handle);
        // Fifteen thirtieths, so the trace stops at half the path.
        foreach (var distance in Enumerable.Range(1, 15).Select(i => path.Length * i / 30))
            app.MoveTo(Spot.InWorld(path.PointAt(distance).WithZ(0)), 0.05f);
        Assert.Same(paintable, painter.ActivePaintable);
        app.Release();
        // The painter lets go of the paintable in the frames after the release, not within it.
        app.Step(2);
        Assert.Null(painter.ActivePaintable);

        Rgba ink = picture.Paint;
        // These shares lie below the halfway point and the next ones above it, with room for the
        // width of the stamp around 0.5.
        Assert.All([0.05f, 0.25f, 0.45f], share => Assert.Equal(ink, PaintAt(paintable, path.PointAt(path.Length * share))));
        Assert.All([0.7f, 0.95f], share => Assert.Equal(0, PaintAt(paintable, path.PointAt(path.Length * share)).A));
        // The steps not reached yet must hold no paint at all, even where they pass close to the
        // first.
        Assert.All(picture.Steps.Skip(1),
            step => Assert.DoesNotContain(step.Require<Paintable>().Buffer.Picture.Pixels, pixel => pixel.A > 0));
    }

    /// <summary>
    /// Reads the paint buffer itself and not a screenshot, so the picture's own colours cannot be
    /// taken for paint. The world point must lie on the paintable; the casts drop the fraction.
    /// </summary>
    private static Rgba PaintAt(Paintable paintable, Vector2 world)
    {
        var pixel = paintable.ToBuffer(world);
        return paintable.Buffer.Picture[(int)pixel.X, (int)pixel.Y];
    }

    [Fact]
    public void WithAdsOnTheSecondPictureIsUncovered()
    {
        using var app = new TestApp(Game);
        // Set while the app is running; the next line makes sure the switch sees it before the
        // level change depends on it.
        Prefs.SetInt("ISAdsShow", 1);
        Assert.True(AdsSwitch.ShowAds);
        Solve(app, Ready(app));
        app.SitOutVictory();
        Assert.Equal("OldTracingGamePrefabs/2.prefab", app.LoadedLevels[^1]);
        app.Until(() => app.IsRevealed);
    }

    [Fact]
    public void TheArrowShowsTheWayOnTheFirstPictureOfARunOnly()
    {
        using var app = new TestApp(Game);
        var picture = Ready(app);
        app.Wait(1.2f);
        Assert.True(picture.Arrow.Active);
        // Taken once the arrow is already showing. A second later it must have moved, but by no
        // more than 2 units.
        var start = picture.Arrow.Position;
        app.Wait(1);
        Assert.InRange(Vector3.Distance(start, picture.Arrow.Position), 0.5f, 2);

        Solve(app, picture);
        app.SitOutVictory();
        picture = Ready(app);
        app.Wait(1.5f);
        Assert.False(picture.Arrow.Active);
    }

    /// <summary>
    /// Traces what is left of the picture, also from the middle of a step, and fails if a step does
    /// not end with its stroke. Without that check the loop would repeat the same step for ever.
    /// </summary>
    internal static void Solve(TestApp app, TracingObject picture)
    {
        while (picture._currentStep < picture.Steps.Count)
        {
            var step = picture._currentStep;
            var path = picture.Steps[step].Require<StepPath>().World;
            app.Press(picture.Handle);
            var from = path.ClosestDistance(picture.Handle.Position.XY());
            // The limit reaches 0.3 past the length so that the last move is never short of the
            // end. With a length of 1 from 0, the moves go to 0.3, 0.6, 0.9 and 1.2.
            for (var distance = from + 0.3f; distance < path.Length + 0.3f; distance += 0.3f)
                app.MoveTo(Spot.InWorld(path.PointAt(distance).WithZ(0)), 0.03f);
            app.Release();
            Assert.True(picture._currentStep > step, $"Step {step} is done.");
        }
    }

    /// <summary>
    /// The cover must be gone before the first press, so this waits for the reveal.
    /// </summary>
    private static TracingObject Ready(TestApp app)
    {
        var picture = app.Find<TracingObject>();
        app.Until(() => app.IsRevealed);
        return picture;
    }
}
