/*
 * Checks the runtime's frame: the order of its steps, its clock, its handling of exceptions, its
 * allocations and its wait for background measuring. Tests set up nodes, probes, routines and
 * callbacks first, then run frames through Host or directly through RunFrame, and compare the
 * recorded notes or counters. Host stands for the surroundings of the game, supplying frame times,
 * presses and the log.
 */
namespace Brinelark.Engine.Tests;

public class RuntimeTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        var node = new Node("Node");
        var probe = node.Add(new Probe(Note));
        probe.After(0, () => Note("call"));
        probe.Start(Routine());
        // These are registered in another order than the one they run in, so the trace shows the
        // frame's own order.
        Tween.Progress(node, 1, _ => Note("tween"));
        Completions.Post(() => Note("completion"));
        Mouse.FingerDown += _ => Note("input");
        Mouse.FeedButton(default, pressed: true);
        // Destruction waits for the end of the frame, so the node still takes part in every step
        // before it.
        node.Destroy();
        AssertTrace("create enable");

        // Fixed steps come 50 to a second, so a frame of 0.02 seconds holds exactly one.
        Runtime.Active.RunFrame(0.02, _ => Note("draw"));

        AssertTrace("input completion first fixed frame tween animate routine call late draw end disable destroy");

        IEnumerable<Wait> Routine()
        {
            yield return Wait.NextFrame;
            Note("routine");
            yield return Wait.FrameEnd;
            Note("end");
        }
    }

    [Fact]
    public void AllFirstFramesComeBeforeAnyStepAndStepsKeepTheOrderOfCreation()
    {
        var a = new Node("A", active: false).Add(Noting("a", "first", "frame"));
        new Node("B").Add(Noting("b", "first", "frame"));
        // A becomes active after B but was created before it, and still goes first.
        a.Node.Active = true;
        Host.Step();
        AssertTrace("a.first b.first a.frame b.frame");

        a.Enabled = false;
        Host.Step();
        a.Enabled = true;
        Host.Step();
        // Enabling A again neither repeats its first frame nor moves it behind B.
        AssertTrace("b.frame a.frame b.frame");
    }

    [Fact]
    public void FixedStepsFollowGameTimeAndALongFrameIsClamped()
    {
        var steps = 0;
        new Node("Node").Add(new Probe("fixed", () => steps++));
        Host.Wait(1);
        Assert.Equal(50, steps);

        Host.FrameSeconds = 30;
        Host.Step();
        // A frame of 30 seconds adds only 5 fixed steps, about 0.1 seconds of game time, instead
        // of 1500.
        Assert.Equal(55, steps);

        Clock.Scale = 0;
        Host.Step();
        // A scale of 0 stops game time and with it the fixed steps, while real time goes on, still
        // clamped to the longest frame.
        Assert.Equal((55, 0, GameClock.LongestFrame), (steps, Clock.Delta, Clock.RealDelta));
    }

    [Fact]
    public void EachExceptionIsOneLogEntryAndTheFrameGoesOn()
    {
        Host.ExpectError("boom");
        var node = new Node("Node");
        var probe = node.Add(new Probe("frame", Fail));
        node.Add(Noting("other", "frame", "late"));
        probe.After(0, Fail);
        probe.Start([Wait.Until(() => throw new InvalidOperationException("boom"))]);
        Tween.Delay(node, 0, Fail);
        Completions.Post(Fail);
        Mouse.FingerDown += _ => Fail();
        Mouse.FingerDown += _ => Note("finger");

        Host.Press(Screen.Centre);

        AssertTrace("finger other.frame other.late");
        // One entry for each source: the probe, the delayed call, the routine's condition, the
        // tween, the completion and the first finger handler. The second handler and the other
        // probe run all the same.
        Assert.Equal(6, Host.Logged.Count(line => line.StartsWith("Unhandled")));

        static void Fail() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        new Node("Camera").Child("Eye", z: -10).Add<Camera>();
        var fish = new Node("Fish").AddSprite(Art.Clownfish);
        fish.AddTouchBox();
        // The routine needs more waits than the frames run below, or it would end before the
        // measurement does.
        fish.Node.Floating(1).Add<Probe>().Start(Enumerable.Repeat(Wait.NextFrame, 1000));
        fish.Node.Add(new Animator(new AnimationState("Idle", 1, time => fish.Shine = time) { Loops = true }));
        new Sequence(fish).Append(fish.Node.ScaleTo(2, 0.1f)).Join(fish.FadeTo(0.5f, 0.1f)).Looped(style: LoopStyle.PingPong);
        var list = new Node("Ui").AddCanvas().AddScrollView("List", Axis.Vertical, new(700, 0), new(300));
        list.Content.AddTextButton("Play", Hue.Orange, default, new(200, 80), null);
        Host.Press(fish);
        // A first second of frames takes the allocations that happen once, such as filling caches
        // and growing buffers, out of the measurement, which counts this thread only.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void RunFrames()
        {
            for (var i = 0; i < 60; i++)
                Runtime.Active.RunFrame(1 / 60.0, static _ => { });
        }
    }
    [Fact]
    public void APictureAboutToBeShownIsMeasuredByAnEngineWorkerThatAHostLetsFinishBetweenFrames()
    {
        var release = new ManualResetEventSlim();
        var measured = false;
        var picture = new VectorTexture(new Vector2(100), _ => { }, () =>
        {
            // The time limit keeps the worker from hanging if the release does not come.
            release.Wait(TimeSpan.FromSeconds(2));
            measured = true;
            return new SkiaSharp.SKRect(25, 25, 75, 75);
        });
        new Node("Picture").AddSprite(new Sprite("Picture", picture), size: 2);

        // A slow worker, as on a busy machine: a frame must not start without it, nor do its work.
        _ = Task.Delay(200).ContinueWith(_ => release.Set(), TaskScheduler.Default);
        Host.Step();

        Assert.True(measured, "The frame began before the worker had measured the picture.");
        // SKRect takes left, top, right and bottom, while Rect takes a position and a size, so 25
        // to 75 becomes 25 and 50.
        Assert.Equal(new Rect(25, 25, 50, 50), picture.Ink);
    }
}
