/*
 * Tries the small interface widgets on the Workbench without a running app. Each test adds a
 * widget to Overlay or to a node, sends input or time through Host, and then reads positions,
 * tweens, pixels or Calls. The times are chosen to fall within a known phase of an animation, so
 * changing a duration in a widget means working out the waits here again.
 */
namespace Brinelark.Tests.Framework.Widgets;

public sealed class WidgetTests : Workbench
{
    [Fact]
    public void TheHandRepeatsADragFromItsStartAndStopsWhereItIs()
    {
        var hand = SimpleTutorialSystem.AddTo(Overlay);
        hand.SetHandActive(true);
        hand.SetHandPosition(Vector3.Zero, isScreenCoordinates: false);
        // World zero is the screen centre, (960, 540), so the hand travels 500 to the right in one
        // second and repeats without end.
        hand.PlayDragAnim(new Vector3(1460, 540, 0), 1, -1, isScreenCoordinates: true);
        // At 1.4 seconds the hand is resting at the end of the drag, and at 1.6 it is back at the
        // start.
        Host.Wait(1.4f);
        AssertNear(new Vector3(1460, 540, 0), hand.HandRectTransform.Position);
        Host.Wait(0.2f);
        AssertNear(new Vector3(960, 540, 0), hand.HandRectTransform.Position);

        Host.Wait(0.5f);
        hand.StopHandAnims();
        var stopped = hand.HandRectTransform.Position;
        Host.Wait(1);
        // The stop comes during the second drag, so the hand must stand between both ends and not
        // jump to either.
        Assert.InRange(stopped.X, 1000, 1400);
        Assert.Equal(stopped, hand.HandRectTransform.Position);
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(-100, -1)]
    public void AnEndlessListKeepsItsSpacingInTheDirectionOfTheLastDrag(float dragged, int direction)
    {
        var view = Overlay.AddScrollView("List", Axis.Vertical, default, new Vector2(300, 600));
        var items = Enumerable.Range(0, 5).Select(i => view.Content.AddBox("Item", new Vector2(0, 400 - 200 * i))).ToList();
        view.Node.Add<AutoInfiniteScroll>();
        Host.Drag(Screen.Centre, Screen.Centre + new Vector2(0, dragged));
        var before = items[2].Rect.Position.Y;
        Host.Wait(1);
        // After the drag the list drifts on by itself at 50 a second, in the direction in which it
        // was last pulled.
        Assert.Equal(50 * direction, items[2].Rect.Position.Y - before, 0.1f);

        // In 25 seconds the list moves 1250, more than the 1000 that five items at a spacing of
        // 200 take up, so each item has wrapped round at least once.
        Host.Wait(25);
        var heights = items.Select(item => item.Rect.Position.Y).Order().ToList();
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(200, pair.Second - pair.First, 0.5f));
        Assert.All(heights, height => Assert.InRange(height, -501, 501));
    }

    [Fact]
    public void TheShineSweepsEveryThreeSecondsAndIsRestartedRatherThanDoubled()
    {
        var image = Overlay.AddImage(Sprite.Blank, default, new Vector2(100));
        var shine = image.Node.Add<UIButtonShineEffect>();
        Host.Wait(0.4f);
        // Restarting 0.4 seconds in shifts the rhythm. The checks fall 2 and 3.5 seconds after it:
        // at rest, then half a second into the next sweep. A second animation left running would
        // show up as another tween.
        shine.Animate();
        Host.Wait(2);
        Assert.Equal((1, 1), (image.Shine, image.Node.Scale));
        Host.Wait(1.5f);
        Assert.Equal(0.75f, image.Shine, 0.03f);
        Assert.Single(shine.FindTweens());
    }

    [Fact]
    public void AShadowLiesBelowItsButtonUntilThatIsPressed()
    {
        Camera.Main.Background = Color.White;
        var button = Overlay.AddButton("Button", Sprite.Blank, default, null, 200);
        button.Node.Add<UIDropShadowEffect>();
        // The picture has half the screen's size, so the button of 200 covers rows 220 to 320,
        // counted from below. Row 218 lies just under it, where the shadow darkens the white
        // background.
        Assert.InRange(Host.Screenshot(960, 540)[480, 218].R, 120, 220);
        // The button is held, not clicked, so the second picture shows it while it is pressed.
        Host.Press(button);
        Assert.Equal(255, Host.Screenshot(960, 540)[480, 218].R);
    }

    [Fact]
    public void AClickHandlerHearsNothingWhileItsClicksAreDisabled()
    {
        var handler = Square(new ClickHandler());
        handler.SetAction(node => Calls.Add(node.Name));
        Host.Click(handler);
        handler.DisableClick();
        Host.Click(handler);
        // Two clicks were sent but only the one before DisableClick is recorded.
        Assert.Equal([handler.Node.Name], Calls);
    }
}
