/*
 * Checks buttons, toggles, sliders, text fields and the grid by feeding pointer and key input
 * through Host. Handlers leave notes that AssertTrace compares in order. Tests of placement derive
 * the expected spot from canvas scale and anchors on a 1920 by 1080 screen.
 */
namespace Brinelark.Engine.Tests.Ui;

public class WidgetTests : EngineTest
{
    private readonly Node _canvas;

    public WidgetTests() => _canvas = new Node("Scene").AddCanvas();

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void AnAnchoredButtonLiesWhereItShouldOnAScaledCanvasAndTakesClicks(CanvasMode mode)
    {
        var root = new Node("Other");
        root.AddCamera();
        var canvas = root.Child("Canvas").Add(new Canvas(mode) { ReferenceSize = Screen.Size / 2 }).Node;
        var button = canvas.AddButton("Button", Sprite.Blank, new(-50, -50), () => Note("click"), size: 40, Anchor.TopRight);

        // Half the screen as reference size gives a scale of 2. The centre lies 100 in from the
        // top right corner and half the button is 40, so its lower left is (1780, 940).
        AssertNear(new Vector2(1780, 940), button.Node.Rect.OnScreen.Min, within: 0.1f);
        Host.Click(new Vector2(1785, 945));
        // Five pixels left of the button's edge, so it must miss.
        Host.Click(new Vector2(1775, 945));

        AssertTrace("click");
    }

    [Fact]
    public void AButtonOnACanvasInTheWorldTurnsAndScalesWithItsObject()
    {
        var root = new Node("Other");
        root.AddCamera();
        var canvas = root.Child("Sign").Add(new Canvas(CanvasMode.World)).Node;
        (canvas.Position, canvas.Angle, canvas.Scale, canvas.Rect.Size) = (new(3, 2, 0), 90, 0.01f, new(400, 200));
        var button = canvas.AddButton("Button", Sprite.Blank, new(100, 0), () => Note("click"), size: 100);

        // A hundred canvas pixels are a unit, and the canvas is turned a quarter to the left.
        AssertNear(new Vector3(3, 3, 0), button.Node.Position);
        // The button is one unit wide around (3, 3), so it reaches to 3.5 and takes this click.
        Host.Click(Spot.InWorld(new(3.4f, 3.4f, 0)));
        // Here the button would lie if the canvas were not turned, so this click must miss.
        Host.Click(Spot.InWorld(new(4, 2, 0)));

        AssertTrace("click");
    }

    [Fact]
    public void AButtonNeedsTheReleaseOverItAndShieldsWhileItIsNotInteractable()
    {
        _canvas.AddButton("Behind", Sprite.Blank, default, () => Note("behind"));
        var button = _canvas.AddButton("Front", Sprite.Blank, default, () => Note("first"));
        button.Clicked += () => Note("second");
        Host.Click(button);
        AssertTrace("first second");

        // The release far from the button must not count as a click.
        Host.Drag(button, Vector2.Zero);
        button.Interactable = false;
        // The front button takes the press though it cannot be used, so the one behind it stays
        // silent.
        Host.Click(button);

        AssertTrace("");
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void TogglesRaiseOnlyRealChangesAndOffBeforeOn()
    {
        var group = new ToggleGroup();
        var (a, b) = (Toggle("a", -200, isOn: true), Toggle("b", 200, isOn: false));

        a.IsOn = true;
        // Clicking the selected toggle of a group does not switch it off, so there is no note.
        Host.Click(a);
        Host.Click(b);
        // Still switches b off and moves the group's selection, only without raising Changed.
        a.SetSilently(true);

        AssertTrace("a=False b=True");
        Assert.Equal((a, false), (group.Selected, b.IsOn));

        Toggle Toggle(string name, float x, bool isOn)
        {
            var toggle = _canvas.AddBox(name, new(x, 0), new(100)).Add(new Toggle(isOn) { Group = group });
            // Subscribed after the initial state is set, so creating a toggle leaves no note.
            toggle.Changed += on => Note($"{name}={on}");
            return toggle;
        }
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var slider = _canvas.AddBox("Slider", default, new(400, 50)).Add(new Slider(10, 20));

        Host.Press(Screen.Centre - new Vector2(100, 0));
        // The pointer is 100 from the left end of 400, a quarter of the way from 10 to 20.
        Assert.Equal(12.5f, slider.Value);
        Host.MoveTo(Screen.Size);
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void AFieldTakesTextUntilEnterOrAPressOnAnotherField()
    {
        var name = _canvas.AddTextField("Name", "", new(0, 200), new(400, 100), maxLength: 4);
        var mail = _canvas.AddTextField("Mail", "", default, new(400, 100));
        name.EditEnded += Note;
        mail.EditEnded += Note;

        // No field has the focus yet, so this text goes nowhere.
        Host.Type("lost");
        Host.Click(name);
        // The first backspace finds nothing, the second removes the whole emoji although it is two
        // chars, the tab is dropped, and the last y exceeds the four allowed.
        Host.Type("\bZ😀\boë\tyy");
        Host.Click(mail);
        Host.Type("a@b");
        Host.Tap(Key.Enter);

        AssertTrace("Zoëy a@b");
        Assert.Null(Keyboard.Focus);
    }

    [Fact]
    public void AGridPlacesItsActiveChildrenFromTheTopLeftAndFitsAroundThem()
    {
        var grid = _canvas.AddBox("Grid")
            .Add(new GridLayout(new(100), columns: 2) { Spacing = new(20), FitWithMargin = new(5) }).Node;
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddBox("Cell")).ToList();
        cells[1].Active = false;

        Host.Step();

        var places = cells.Where(cell => cell.Active).Select(cell => cell.Rect.Position);
        // The inactive cell takes no place, so the third moves up to the top right. Centres are
        // 100 + 20 apart, and the size is 220 plus 5 on each side.
        Assert.Equal([new(-60, 60), new(60, 60), new(-60, -60)], places);
        Assert.Equal(new Vector2(230), grid.Rect.Size);
    }
}
