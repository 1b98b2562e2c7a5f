/*
 * Checks how a scroll view shares the pointer with the buttons in it and under it, and how it
 * moves by itself after a fling, past an end or by the wheel. The constructor puts a 5000 wide
 * content into a 1000 wide view, so NormalisedPosition 0 to 1 covers 4000. The button starts at
 * the centre of the screen.
 */
namespace Brinelark.Engine.Tests.Ui;

public class ScrollViewTests : EngineTest
{
    private readonly Node _panel;
    private readonly ScrollView _view;
    private readonly Button _button;

    public ScrollViewTests()
    {
        _panel = new Node("Scene").AddCanvas().AddSheet("Panel");
        _view = _panel.AddScrollView("View", Axis.Horizontal, default, new(1000, 400));
        _view.Content.Rect.Size = new(5000, 400);
        _button = _view.Content.AddButton("Button", Sprite.Blank, new(500, 0), () => Note("click"), size: 300, Anchor.Left);
    }

    [Fact]
    public void ASlipStillClicksButADragFromAButtonScrollsInstead()
    {
        Host.Drag(_button, Screen.Centre - new Vector2(20, 0));
        AssertTrace("click");

        Host.Press(Screen.Centre);
        Host.MoveTo(Screen.Centre - new Vector2(400, 0));
        // 400 of the 4000 that can be scrolled is 0.1.
        Assert.Equal(0.1f, _view.NormalisedPosition, 0.001);
        Assert.False(_button.IsPressed);
        Host.Release();
        AssertTrace("");
    }

    [Fact]
    public void ScrollingDoesNotClickWhatTheViewLiesIn()
    {
        _panel.Add(new Button(() => Note("panel")));

        // Starts 400 right of the centre, clear of the button, which reaches 150 to each side.
        Host.Drag(Screen.Centre + new Vector2(400, 0), Screen.Centre + new Vector2(200, 0));

        AssertTrace("");
    }

    [Fact]
    public void AFlingGlidesOnUntilAPressCatchesItEvenOnAButton()
    {
        // The button now fills the content, so the press that catches the fling is sure to land on
        // it.
        _button.Node.Rect.Stretch();
        Host.Stroke([Screen.Centre, Screen.Centre - new Vector2(300, 0)], 0.2f);
        var released = _view.NormalisedPosition;
        Host.Wait(0.2f);
        var caught = _view.NormalisedPosition;
        Assert.True(caught > released + 0.02f);

        Host.Press(Screen.Centre);
        Host.Wait(0.2f);

        Assert.Equal(caught, _view.NormalisedPosition);
    }

    [Theory]
    [InlineData(-0.2f, 0)]
    [InlineData(1.2f, 1)]
    public void APositionBeyondAnEndHoldsWhileDisabledAndThenSpringsBack(float position, float end)
    {
        (_view.Enabled, _view.NormalisedPosition) = (false, position);
        Host.Wait(1);
        Assert.Equal(position, _view.NormalisedPosition, 0.001);

        _view.Enabled = true;
        Host.Wait(2);

        Assert.Equal(end, _view.NormalisedPosition, 0.001);
    }

    [Fact]
    public void TheWheelScrollsAndWhatIsOutOfViewCannotBePressed()
    {
        Mouse.FeedWheel(-4);
        Host.Wait(4);
        // The view's left edge is at 460 on the 1920 wide screen. A centre of at most 300 plus
        // half the button's width gives 450, so the button is wholly outside.
        Assert.InRange(_button.Node.Position.X, 100, 300);

        Host.Click(_button);

        AssertTrace("");
    }

    [Fact]
    public void AListThatIsTooShortToScrollStaysAtTheTop()
    {
        var list = _panel.AddScrollView("List", Axis.Vertical, default, new(400, 800));
        list.Content.Rect.Size = new(400, 200);

        Host.Wait(1);

        // The content is 200 high in a view of 800, so its top edge must meet the view's and not
        // float in the middle.
        Assert.Equal(list.Node.Rect.OnScreen.Top, list.Content.Rect.OnScreen.Top, 0.1);
    }
}
