/*
 * Checks how routines, timed calls and results from workers are scheduled against the frame clock.
 * Host.Step and Host.Wait drive the frames, 60 to a second, and the code under test leaves notes.
 * AssertTrace compares the notes made since the previous check, so successive checks in one test
 * do not overlap.
 */
namespace Brinelark.Engine.Tests.Timing;

public class SchedulerTests : EngineTest
{
    private readonly Probe _owner;

    public SchedulerTests() => _owner = new Node("Owner").Add<Probe>();

    [Fact]
    public void ARoutineRunsAtOnceAndThenWaitsExactly()
    {
        _owner.Start(Steps());
        AssertTrace("0");

        Host.Wait(2);

        // Zero seconds still costs a frame (1), and a second costs sixty (61). A condition already
        // true is met a frame later (62), the nested wait takes one more (63), and FrameEnd
        // resumes within that same frame.
        AssertTrace("1 61 62 nested 63 63 70");

        IEnumerable<Wait> Steps()
        {
            Wait[] Nested() => [Wait.NextFrame];
            Note($"{Clock.Frame}");
            yield return Wait.Seconds(0);
            Note($"{Clock.Frame}");
            yield return Wait.Seconds(1);
            Note($"{Clock.Frame}");
            yield return Wait.Until(() => true);
            Note($"{Clock.Frame} nested");
            yield return Wait.For(Nested());
            Note($"{Clock.Frame}");
            yield return Wait.FrameEnd;
            Note($"{Clock.Frame}");
            yield return Wait.Until(() => Clock.Frame == 70);
            Note($"{Clock.Frame}");
        }
    }

    [Theory]
    [InlineData("disable", "routine call")]
    [InlineData("stop routines", "call")]
    [InlineData("deactivate", "call")]
    [InlineData("deactivate briefly", "call")]
    [InlineData("cancel calls", "routine")]
    [InlineData("remove", "")]
    [InlineData("destroy", "")]
    public void RoutinesAndTimedCallsEndDifferently(string change, string survivors)
    {
        _owner.Start(NoteAfter(Wait.Seconds(1), "routine"));
        _owner.After(1, () => Note("call"));

        // The tuple assignment sets false and then true with no frame between, and even that ends
        // the routine while the timed call lives on.
        Action apply = change switch
        {
            "disable" => () => _owner.Enabled = false,
            "stop routines" => _owner.StopRoutines,
            "deactivate" => () => _owner.Node.Active = false,
            "deactivate briefly" => () => (_owner.Node.Active, _owner.Node.Active) = (false, true),
            "cancel calls" => _owner.CancelCalls,
            "remove" => () => _owner.Remove(),
            _ => () => _owner.Node.Destroy(),
        };
        apply();
        Host.Wait(2);

        AssertTrace(survivors);
    }

    [Fact]
    public void AStaleHandleStopsNobodyElse()
    {
        // An empty routine is over as soon as it starts, so stopping it later must not touch the
        // routines started after it.
        var ended = _owner.Start([]);
        var stopped = _owner.Start(NoteAfter(Wait.NextFrame, "stopped"));
        // Stopping a routine must release whoever waits for it, or this one would hang.
        _owner.Start(NoteAfter(Wait.For(stopped), "waiter"));

        ended.Stop();
        stopped.Stop();
        Host.Step();

        AssertTrace("waiter");
    }

    [Fact]
    public void OnlyRealTimePassesInAPause()
    {
        _owner.Start(NoteAfter(Wait.Seconds(0.5f), "scaled"));
        _owner.Start(NoteAfter(Wait.RealSeconds(0.5f), "real"));
        _owner.After(0.5f, () => Note("call"));

        Clock.Scale = 0;
        Host.Wait(1);
        AssertTrace("real");
        // At double speed a quarter of a real second makes up the half second of game time that
        // the pause held back.
        Clock.Scale = 2;
        Host.Wait(0.25f);
        AssertTrace("scaled call");
    }

    [Fact]
    public void ACallWithoutDelayComesOnALaterFrameAndARepeatingOneUntilItIsCancelled()
    {
        _owner.Node.Add(new Probe("first", () => _owner.After(0, () => Note($"soon{Clock.Frame}"))));
        // First due after 0.5 seconds, at frame 30, then every 15 frames: 45 and 60.
        _owner.Every(0.5f, 0.25f, Tick);
        _owner.After(2, () => Note("other"));

        Host.Wait(1);
        // Names the method to cancel, so the call due at two seconds still comes.
        _owner.CancelCalls(Tick);
        Host.Wait(1);

        AssertTrace("soon2 30 45 60 other");

        void Tick() => Note($"{Clock.Frame}");
    }

    [Fact]
    public void AWorkersResultArrivesOnALaterFrameAndOnlyForALivingOwner()
    {
        var gone = new Node("Gone");
        var work = Completions.RunOnWorker(() => "pearl").Then(_owner, Note).Then(gone, _ => Note("ghost"));
        gone.DestroyNow();
        AssertTrace("");
        Host.Step();
        AssertTrace("pearl");

        // The work is finished by now, yet a new continuation still waits for the next step.
        work.Then(Note);
        AssertTrace("");
        Host.Step();
        AssertTrace("pearl");
    }

    /// <summary>
    /// Start runs this up to the yield at once, so the note comes only when the wait is over.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string what)
    {
        yield return wait;
        Note(what);
    }
}
