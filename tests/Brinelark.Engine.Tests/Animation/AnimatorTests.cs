/*
 * Checks the Animator's states, transitions and timed events on one small state machine that the
 * tests share in form but build anew. Events and started states are noted in the trace, and
 * AssertTrace compares and then clears it, so each check covers only what happened since the last.
 */
namespace Brinelark.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    private readonly Animator _animator;
    /// <summary>
    /// No state gives a negative time, so -1 means that no pose has been applied yet.
    /// </summary>
    private float _pose = -1;

    /// <summary>
    /// Idle comes first and is where the animator begins. Snap can be triggered only from Idle,
    /// while Walk can be entered from any state.
    /// </summary>
    public AnimatorTests() => _animator = new Node("Crab").Add(new Animator(
        new AnimationState("Idle", 0.5f) { Loops = true },
        new AnimationState("Snap", 0.5f, time => _pose = time)
        {
            Next = "Idle",
            Events = [(0, () => Note("open")), (0.5f, () => Note("shut"))],
        },
        new AnimationState("Walk", 0.5f) { Loops = true, Events = [(0.25f, () => Note("step"))] },
        new AnimationState("Sleep", 0.5f, time => _pose = time) { Events = [(0.5f, () => Note("asleep"))] })
        .OnTrigger("snap", to: "Snap", from: "Idle")
        .OnBool("walking", true, to: "Walk").OnBool("walking", false, to: "Idle", from: "Walk"));

    [Fact]
    public void ABoolHoldsItsStateAndATriggerWaitsForATransitionThatUsesItOnce()
    {
        _animator.SetBool("walking", true);
        Host.Step();
        _animator.Fire("snap");
        Host.Wait(1.5f);
        // Steps fall at 0.25, 0.75 and 1.25 seconds. The trigger stays pending, as no transition
        // from Walk uses it.
        AssertTrace("step step step");

        _animator.SetBool("walking", false);
        Host.Wait(2);

        // Two seconds would fit several snaps, so a single pair shows that the trigger was spent.
        AssertTrace("open shut");
        Assert.Equal("Idle", _animator.State.Name);
    }

    [Fact]
    public void AStateWithoutASuccessorHoldsItsLastPoseUntilTheAnimatorStartsAnew()
    {
        _animator.Play("Sleep");
        Host.Wait(2);
        AssertTrace("asleep");
        Assert.Equal(("Sleep", 0.5f), (_animator.State.Name, _pose));

        (_animator.Node.Active, _animator.Node.Active) = (false, true);

        Assert.Equal("Idle", _animator.State.Name);
    }

    [Fact]
    public void EveryStartOfAStateIsToldInOrderAndALoopIsNoNewStart()
    {
        _animator.Started += Note;
        _animator.SetBool("walking", true);
        Host.Step();
        _animator.Play("Walk");
        Host.Wait(1.1f);
        _animator.SetBool("walking", false);
        _animator.Fire("snap");
        Host.Wait(1);
        _animator.Enabled = false;

        // The second Walk is the explicit Play; the loops at 0.5 and 1 second add none. Snap then
        // leads to Idle, and disabling the animator starts Idle once more.
        AssertTrace("Walk Walk step step Idle Snap open shut Idle Idle");
    }

    [Fact]
    public void AStateBegunLateInAFrameIsPosedBeforeItIsDrawn()
    {
        _animator.After(0, () => _animator.Play("Snap"));

        Host.Step();

        Assert.Equal(0, _pose);
    }
}
