/*
 * Checks single tweens and sequences by moving one node and reading its X, with Host.Wait
 * advancing 60 frames a second. Callbacks note the frame they ran in, so a trace such as "start30
 * end90" gives both order and time. Expected values follow from the default easing, which has
 * covered three quarters of the way at half time, unless a tween is made linear.
 */
namespace Brinelark.Engine.Tests.Tweens;

public class TweenTests : EngineTest
{
    private readonly Node _node;

    public TweenTests() => _node = new Node("Node");

    private float X => _node.Position.X;

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayEasesOutAndEndsExactly()
    {
        _node.MoveXTo(10, 1).Delayed(0.5f).OnStart(() => Note($"start{Clock.Frame}")).Then(() => Note($"end{Clock.Frame}"));
        Host.Wait(0.25f);
        _node.Position = new(2, 0, 0);

        Host.Wait(0.75f);
        // The tween started at 0.5 seconds from X = 2, not from 0, and is now at half time: 2 + 8
        // * 0.75 = 8.
        Assert.Equal(8, X, 0.001);
        Host.Wait(1);

        Assert.Equal(10, X);
        AssertTrace("start30 end90");
    }

    [Fact]
    public void NoDurationCompletesAtTheNextUpdateAndTheLaterTweenWins()
    {
        _node.MoveXTo(5, 0).Then(() => Note("done"));
        _node.MoveXTo(-5, 0);
        Assert.Equal(0, X);

        Host.Step();

        // Both complete in the same update in the order they were made, so the later value stays,
        // though the first tween's callback still runs.
        Assert.Equal(-5, X);
        AssertTrace("done");
    }

    [Fact]
    public void ATweenDiesSilentlyWithItsTargetOrOwnerButNotByDeactivation()
    {
        Node target = new("Target"), owner = new("Owner");
        target.MoveXTo(1, 1).Then(() => Note("target"));
        _node.MoveXTo(1, 1).OwnedBy(owner).Then(() => Note("owned"));
        _node.ScaleTo(2, 1).Then(() => Note("inactive"));

        // Both are destroyed before a frame has passed, so the owned tween has not moved _node,
        // which X = 0 confirms below.
        target.DestroyNow();
        owner.DestroyNow();
        _node.Active = false;
        Host.Wait(2);

        AssertTrace("inactive");
        Assert.Equal(0, X);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 0.25f, 1)]
    [InlineData(LoopStyle.PingPong, 0.75f, 0)]
    [InlineData(LoopStyle.Onward, 1.25f, 4)]
    public void LoopsGoOnInTheirStyle(LoopStyle style, float inSecondPass, float atEnd)
    {
        _node.MoveXTo(1, 1).Eased(Ease.Linear).Looped(4, style).OnLoop(() => Note("loop")).Then(() => Note("done"));

        Host.Wait(1.25f);
        // A quarter into the second pass: Restart is at 0.25, PingPong on its way back at 0.75,
        // and Onward adds to the first pass for 1.25.
        Assert.Equal(inSecondPass, X, 0.001);
        Host.Wait(3);

        Assert.Equal(atEnd, X, 0.001);
        // OnLoop runs after each of the four passes, the last included, and before Then.
        AssertTrace("loop loop loop loop done");
    }

    [Theory]
    [InlineData(false, 0.75f, "")]
    [InlineData(true, 1, "done")]
    public void KillingByTargetLeavesItWhereItIsOrAtItsEnd(bool complete, float x, string trace)
    {
        _node.MoveXTo(1, 1).Then(() => Note("done"));
        var other = new Node("Other").MoveXTo(1, 9);
        Host.Wait(0.5f);

        _node.KillTweens(complete);
        Host.Wait(1);

        Assert.Equal(x, X, 0.001);
        // The other tween lasts nine seconds and has another target, so it must still be playing.
        Assert.Equal((false, true), (_node.IsTweening(), other.IsPlaying));
        AssertTrace(trace);
    }

    [Fact]
    public void EveryEaseAndWobbleEndsWhereItShould()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(1e-6f), 0.01);
            Assert.Equal(1, ease.At(1 - 1e-6f), 0.01);
            // Compares both sides of the middle, where an ease made of two halves could jump.
            Assert.Equal(ease.At(0.5f - 1e-6f), ease.At(0.5f + 1e-6f), 0.01);
        }

        _node.PunchScale(Vector3.One, 0.5f);
        _node.ShakePosition(Vector3.One, 0.5f);
        Host.Step(6);
        // Six frames are 0.1 seconds, well inside the wobble. Once it is over, scale and position
        // must be back at exactly their old values.
        Assert.True(_node.Scale > 1.5f && X != 0);
        Host.Wait(0.5f);
        Assert.Equal((1, 0), (_node.Scale, X));
    }

    [Fact]
    public void ASequenceAppendsJoinsInsertsAndNests()
    {
        new Sequence(_node)
            .Append(_node.MoveXTo(1, 1).Then(At("moved"))).Join(_node.ScaleTo(2, 1.5f).Then(At("scaled")))
            .AppendCall(At("call")).AppendWait(0.5f)
            .Append(new Sequence(_node).Append(_node.MoveXTo(2, 0.25f)).AppendCall(At("inner")).Looped(2))
            .InsertCall(0.5f, At("inserted")).Then(At("done"));

        Host.Wait(3);

        // The joined scaling outlasts the move, so the first step ends at frame 90. The wait lasts
        // until 120 and the inner sequence takes 15 frames a pass: 135 and 150. InsertCall counts
        // from the start of the sequence.
        AssertTrace("inserted30 moved60 scaled90 call90 inner135 inner150 done150");
        Assert.Equal(2, X);
    }

    [Fact]
    public void ASequencePausesAndRestartsAlsoAfterItsEnd()
    {
        var sequence = new Sequence(_node).Append(_node.MoveXTo(1, 0.5f)).Append(_node.MoveXTo(3, 0.5f)).Then(At("done"));
        Host.Wait(0.5f);
        sequence.Pause();
        Host.Wait(1);
        Assert.Equal(1, X, 0.001);

        sequence.Resume();
        Host.Wait(1);
        sequence.Restart();
        Assert.Equal(0, X);
        Host.Wait(1);

        Assert.Equal(3, X);
        // The pause adds 60 frames to the 60 of the sequence, hence 120. Restart comes at frame
        // 150, puts X back to 0 at once, and ends at 210.
        AssertTrace("done120 done210");
    }

    [Fact]
    public void APingPongSequenceRetracesItsNestedParts()
    {
        var inner = new Sequence(_node)
            .Append(_node.MoveXTo(1, 1).Eased(Ease.Linear)).Append(_node.MoveXTo(3, 1).Eased(Ease.Linear));
        new Sequence(_node).Append(inner).Looped(style: LoopStyle.PingPong);

        // One value per half second: two seconds forward through both moves, two back through them
        // in reverse order, then forward again.
        foreach (var expected in new[] { 0.5f, 1, 2, 3, 2, 1, 0.5f, 0, 0.5f, 1, 2 })
        {
            Host.Wait(0.5f);
            Assert.Equal(expected, X, 0.001);
        }
    }

    [Fact]
    public void ASequenceCanKillOrRestartItselfFromOneOfItsCalls()
    {
        Sequence killed = new(_node), restarted = new(_node);
        // Kill runs as the sequence's own first call, so neither the later call nor Then may
        // follow.
        killed.AppendCall(killed.Kill).AppendCall(At("late")).Then(At("killed"));
        // Restart comes before the end is reached, so the sequence goes round every 30 frames and
        // its Then does not run.
        restarted.AppendWait(0.5f).AppendCall(At("again")).AppendCall(restarted.Restart).Then(At("restarted"));

        Host.Wait(1.5f);

        AssertTrace("again30 again60 again90");
    }

    /// <summary>
    /// The frame is read when the action runs, not when it is made.
    /// </summary>
    private Action At(string what) => () => Note($"{what}{Clock.Frame}");
}
