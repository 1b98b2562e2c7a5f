/*
 * Checks three ways of turning finger input into calls on scene objects: a broadcast with its own
 * events, a grab that holds one object, and a sweep that reaches whatever lies under the finger.
 * The inputs' callbacks and the Receiver objects write to one shared list, Calls, so the order of
 * its entries is the order of the calls. The host plays the pointer, and Distinct folds repeated
 * moves into their first entry where only the order matters.
 */
using Brinelark.SceneGames.Kit;

namespace Brinelark.Tests.SceneGames.Kit;

public sealed class FingerInputTests : Workbench
{
    [Fact]
    public void ABroadcastTellsItsListenersBeforeTheTouchedObject()
    {
        var input = Root.Add<Broadcast>();
        input.onDown += _ => Calls.Add("down");
        input.onUp += _ => Calls.Add("up");
        input.onTap += (_, overUI) => Calls.Add($"tap {overUI}");
        Host.Click(Square(new Receiver("A", Calls)));
        Assert.Equal(["down", "A start", "A move", "up", "A end", "tap False", "A tap"], Calls.Distinct());
        // The touched object is let go once the click is over.
        Assert.Null(input.CurrentInteractingObject);

        Calls.Clear();
        // The shield covers the object, so only the broadcast's own events fire, and the tap
        // reports that it was over the interface.
        Overlay.AddShield("Shield");
        Host.Click(At(0, 0));
        Assert.Equal(["down", "up", "tap True"], Calls);

        // With no raycasters to ask, the input no longer notices the shield and the tap reaches
        // the object behind it.
        input.GraphicRaycasters = [];
        Host.Click(At(0, 0));
        Assert.Equal("A tap", Calls[^1]);
    }

    [Fact]
    public void AGrabKeepsWhatItsOwnHitTestFoundAndTapsWithoutAsking()
    {
        // The object lies at 8 while the finger works around 0, so only the overridden hit test
        // can find it.
        var far = Square(new Receiver("A", Calls) { CanTap = false }, 8);
        var input = Root.Add(new Grab(far.Node));
        input.onCurrentInteractingObjectMoveStart += () => Calls.Add("started");
        // Compares at the moment of the event, to show that the object is still held when the end
        // is announced.
        input.onCurrentInteractingObjectMoveEnd += () => Calls.Add($"ended {input.CurrentInteractingObject == far.Node}");
        input.onObjectTap += _ => Calls.Add("tapped");
        Host.Drag(At(0, 0), At(-5, 0));
        Assert.Equal(["A start", "started", "A move", "A end", "ended True"], Calls.Distinct());

        Calls.Clear();
        // Now it can't be moved, so the click becomes a tap. It arrives although CanTap is false,
        // as this input doesn't ask.
        far.CanMove = false;
        Host.Click(At(0, 0));
        Assert.Equal(["A tap", "tapped"], Calls);
    }

    [Fact]
    public void ASweepReachesWhateverIsUnderTheFingerAtEachMoment()
    {
        Root.Add<Sweep>();
        foreach (var (name, x) in new[] { ("A", -3), ("B", 0), ("C", 3) })
            Square(new Receiver(name, Calls), x);
        // The press starts on A only, the finger passes over all three, and the lift goes to C,
        // the last one under it.
        Host.Drag(At(-3, 0), At(3, 0));
        Assert.Equal(["A down", "A over", "B over", "C over", "C lift"], Calls.Distinct());
    }

    [Fact]
    public void ATapOnTheInterfaceIsMarkedButTapsNothing()
    {
        Root.Add(new Sweep { FingerVisualiser = Sprite.Blank });
        Overlay.AddShield("Shield");
        Host.Click(Square(new Receiver("A", Calls), 3, 2));
        Host.Wait(0.5f);
        var marker = Host.Find("FingerVisualiser");
        // The marker stands where the finger tapped, though the shield kept the tap from the
        // object.
        AssertNear(new Vector3(3, 2, 0), marker.Position);
        // The marker fades, and after half a second it is at half strength.
        Assert.Equal(0.5f, marker.Require<SpriteRenderer>().Alpha, 0.03f);
        Assert.Empty(Calls);
    }

    [Fact]
    public void TheFirstInputIsTheInstanceUntilItIsDestroyed()
    {
        var first = Root.Add<Sweep>();
        // Removing the second input must not clear the instance, which still belongs to the first.
        Root.Add<Sweep>().RemoveNow();
        Assert.Same(first, Sweep.Instance);
        first.RemoveNow();
        Assert.Null(Sweep.Instance);
        // With no input left in the scene, the click reaches nobody.
        Host.Click(Square(new Receiver("A", Calls)));
        Assert.Empty(Calls);
    }

    private sealed class Broadcast : BroadcastInput<Broadcast>;

    private sealed class Sweep : SweepInput<Sweep>;

    private sealed class Grab(Node everywhere) : GrabInput<Grab>
    {
        /// <summary>
        /// Gives the same node for any point, in place of a real search under the finger.
        /// </summary>
        protected override Node? FindUnder(Vector2 screenPos) => everywhere;
    }

    /// <summary>
    /// Takes part in moving, tapping and sweeping at once, so the list shows which of these an
    /// input uses. Each entry starts with the object's name.
    /// </summary>
    private sealed class Receiver(string name, List<string> calls) : Component, IMovable, ITappable, IInputOverride
    {
        public bool IsMoving => false;

        public bool CanMove { get; set; } = true;

        public bool CanTap { get; set; } = true;

        public void OnMoveStart(PointerEvent finger) => calls.Add($"{name} start");

        public void OnMove(PointerEvent finger) => calls.Add($"{name} move");

        public void OnMoveEnd(PointerEvent finger) => calls.Add($"{name} end");

        public void OnTap(PointerEvent finger) => calls.Add($"{name} tap");

        public void OnInputOverrideStart(PointerEvent finger) => calls.Add($"{name} down");

        public void OnInputOverride(PointerEvent finger) => calls.Add($"{name} over");

        public void OnInputOverrideEnd(PointerEvent finger) => calls.Add($"{name} lift");
    }
}
