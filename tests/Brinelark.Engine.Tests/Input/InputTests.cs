/*
 * Drives simulated pointer and key input through the host and checks which events reach scene
 * nodes, in what order and on which frame. Handlers append short words with Note, and AssertTrace
 * compares those gathered since the previous AssertTrace, so one test can check several gestures
 * in turn. Piece builds the touchable sprites for the event and hit tests, all under the shared
 * _root, which also carries the camera. Keyboard and mouse edges are fed directly where a test
 * needs several of them before a frame runs.
 */
namespace Brinelark.Engine.Tests.Input;

public class InputTests : EngineTest
{
    private readonly Node _root;

    public InputTests() => (_root = new Node("Scene")).AddCamera();

    [Fact]
    public void HoveringRaisesNothingAndAPressEntersToo()
    {
        // Each piece is 2 units wide, so a spans -1 to 1 and b spans 3 to 5, and no point hits
        // both.
        var (a, b) = (Piece("a", 0), Piece("b", 4));
        Host.MoveTo(b);
        AssertTrace("");

        Host.Click(a);
        AssertTrace("a.enter a.down a.up a.click a.exit");

        // The press stays with a: it gets the up although the pointer is over b by then, and there
        // is no click because the release was elsewhere.
        Host.Drag(a, b);
        AssertTrace("a.enter a.down a.exit b.enter a.up b.exit");
    }

    [Fact]
    public void TheFingerLivesOnlyWhileTheButtonIsHeldAndOnlyAShortStillPressIsATap()
    {
        Mouse.FingerDown += _ => Note("down");
        Mouse.FingerUp += _ => Note("up");
        Mouse.FingerTap += _ => Note("tap");
        var updates = 0;
        Mouse.FingerUpdate += _ => updates++;

        Host.MoveTo(new Vector2(100));
        Host.Click(Screen.Centre);
        Host.Step(5);
        // The count covers the hover, the click and five further steps, so a finger that went on
        // updating after its release would exceed 3.
        Assert.Equal(3, updates);
        Host.Stroke([Screen.Centre, new Vector2(100)]);
        // This drag ends where it began, so it is the length of the press and not movement that
        // denies it a tap. The stroke before it is denied one for moving.
        Host.Drag(Screen.Centre, Screen.Centre);

        AssertTrace("down up tap down up down up");
    }

    [Fact]
    public void ClicksAndKeysInsideOneFrameArriveOnSuccessiveFrames()
    {
        _root.Add(new Probe("frame", () =>
            Note((Mouse.WentDown, Keyboard.WentDown(Key.Back), Mouse.WentUp, Keyboard.WentUp(Key.Back)) switch
            {
                (true, true, false, false) => "down",
                (false, false, true, true) => "up",
                _ => "-",
            })));
        // All four changes are fed before the first step. Each must still get a frame of its own,
        // which leaves the fifth frame with nothing to report.
        foreach (var down in new[] { true, false, true, false })
        {
            Mouse.FeedButton(Screen.Centre, down);
            Keyboard.FeedKey(Key.Back, down);
        }

        Host.Step(5);

        AssertTrace("down up down up -");
    }

    [Theory]
    [InlineData("collider off")]
    [InlineData("outside")]
    [InlineData("focus lost")]
    public void TheReleaseAlwaysReachesThePressedObject(string mishap)
    {
        var collider = _root.Add(new BoxCollider(1, 1));
        _root.Add(new PointerRelay { Up = _ => Note("up") });
        Host.Press(_root);

        // Only one mishap happens per case. Losing focus feeds no button release at all, so the up
        // has to come from the focus loss itself.
        collider.Enabled = mishap != "collider off";
        if (mishap == "focus lost")
            Mouse.FeedFocusLost();
        else
            Mouse.FeedButton(mishap == "outside" ? new Vector2(-500, 5000) : Screen.Centre, pressed: false);
        Host.Step();

        AssertTrace("up");
        // Even after a release at (-500, 5000) the reported position lies within the screen.
        Assert.True(!Mouse.IsHeld && Screen.Area.Contains(Mouse.Position));
    }

    [Fact]
    public void AHeldBackKeyGoesDownOnceWhateverRepeatsTheSystemSends()
    {
        _root.Add(new Probe("frame",
            () => Note(Keyboard.WentDown(Key.Back) ? "back" : Keyboard.IsHeld(Key.Back) ? "held" : "-")));
        // One step follows each feed. The second and third downs find the key already held, so
        // WentDown stays false and the probe notes "held".
        foreach (var down in new[] { true, true, true, false })
        {
            Keyboard.FeedKey(Key.Back, down);
            Host.Step();
        }

        AssertTrace("back held held -");
    }

    [Fact]
    public void TheInterfaceShieldsCollidersUnlessItsGroupLetsThePointerThrough()
    {
        var piece = Piece("piece", 0);
        var shield = _root.AddCanvas().AddShield("Shield");
        Host.Click(piece);
        AssertTrace("");
        Assert.True(Mouse.Finger.StartedOverUi);

        // With CatchesPointer off, the shield is still there but the press goes through to the
        // piece beneath it.
        shield.Add(new FadeGroup { CatchesPointer = false });
        Host.Press(piece);
        AssertTrace("piece.enter piece.down");
    }

    [Fact]
    public void TheColliderThatIsPaintedInFrontWins()
    {
        // All three overlap at the centre. The higher order beats the smaller depth, and once high
        // is inactive, depth beats having been added last.
        var (near, high) = (Piece("near", 0), Piece("high", 0, order: 1));
        near.Position = new(0, 0, -1);
        Piece("newest", 0);
        Assert.Same(high, HitTest.At(Screen.Centre));
        high.Active = false;
        Assert.Same(near, HitTest.At(Screen.Centre));

        var group = _root.Child("Group").Add(new SortingGroup { Order = 2 }).Node;
        // On their own, orders -1 and -2 would lose to near at 0. The group's order of 2 lifts
        // both above it, and their own orders then decide between them.
        var (front, back) = (Piece("front", 0, order: -1), Piece("back", 0, order: -2));
        front.SetParent(group);
        back.SetParent(group);
        Assert.Same(front, HitTest.At(Screen.Centre));
    }

    [Fact]
    public void ADragBeginsOnceThePointerMovesAndEndsAfterTheRelease()
    {
        var last = Vector2.Zero;
        // The collider sits on a child while the relay sits on the root, so the press has to
        // travel up to the parent.
        _root.Child("Shape").Add(new CircleCollider(1));
        _root.Add(new DragRelay
        {
            Up = _ => Note("up"),
            DragBegin = _ => Note("begin"),
            Drag = pointer => last = pointer.Position,
            DragEnd = _ => Note("end"),
        });

        // A click without movement yields just "up". The drag adds "begin" once it moves, and its
        // "end" comes after the "up".
        Host.Click(_root);
        Host.Drag(_root, Spot.InWorld(new(5, 2, 0)));

        AssertTrace("up begin up end");
        AssertNear(new Vector2(5, 2), Camera.Main.ScreenToPlane(last));
    }

    /// <summary>
    /// 1080 pixels show 11.52 units, which is 93.75 pixels a unit: x = 1920 is 960 pixels right of
    /// the centre, and 960 / 93.75 = 10.24.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0, 0)]
    [InlineData(960, 1080, 0, 5.76f)]
    [InlineData(0, 0, -10.24f, -5.76f)]
    [InlineData(1920, 1080, 10.24f, 5.76f)]
    public void TheScreenCountsFromTheBottomLeftAndThePlaneShowsTheStandardHeight(float x, float y,
        float onPlaneX, float onPlaneY)
    {
        AssertNear(new Vector2(onPlaneX, onPlaneY), Camera.Main.ScreenToPlane(new Vector2(x, y)));
        AssertNear(new Vector2(x, y), Camera.Main.WorldToScreen(new Vector3(onPlaneX, onPlaneY, 0)).XY(), within: 0.01f);
    }

    private Node Piece(string name, float x, int order = 0)
    {
        var piece = _root.AddSprite(Sprite.Blank, new(x, 0), size: 2, order).AddTouchBox().Node;
        var relay = piece.Add(new PointerRelay { Down = On("down"), Up = On("up"), Click = On("click") });
        (relay.Enter, relay.Exit) = (On("enter"), On("exit"));
        return piece;

        Action<PointerEvent> On(string what) => _ => Note($"{name}.{what}");
    }
}
