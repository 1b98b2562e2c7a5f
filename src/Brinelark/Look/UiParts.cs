namespace Brinelark.Look;

/// <summary>
/// What templates build the interface from. Positions and sizes are pixels; without an anchor, from the parent's
/// centre.
/// </summary>
public static class UiParts
{
    /// <summary>The width of the round buttons in the screen's corners.</summary>
    public const float CornerButtonSize = 160;

    /// <summary>How far their centres lie from the screen's edges.</summary>
    public const float CornerInset = 105;

    /// <summary>A canvas over the whole screen.</summary>
    public static Node AddCanvas(this Node parent, string name = "Canvas", int order = 0, CanvasMode mode = CanvasMode.Overlay) =>
        parent.Child(name).Add(new Canvas(mode) { Order = order }).Node;

    /// <summary>An empty rectangle.</summary>
    public static Node AddBox(this Node parent, string name, Vector2 position = default, Vector2 size = default,
        Vector2? anchor = null) =>
        parent.Child(name).Rect.Place(anchor ?? Anchor.Centre, position, size).Node;

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static Node AddSheet(this Node parent, string name, float margin = 0) => parent.Child(name).Rect.Stretch(margin).Node;

    /// <summary>A sheet that swallows every press while it is active, and may dim what is behind it.</summary>
    public static Node AddShield(this Node parent, string name, float dim = 0)
    {
        var shield = parent.AddSheet(name);
        shield.Rect.CatchesPointer = true;
        shield.Add(new Image { Color = Color.Black.WithAlpha(dim) });
        return shield;
    }

    public static Image AddImage(this Node parent, Sprite sprite, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddBox(sprite.Name, position, size, anchor).Add(new Image(sprite));

    /// <summary>One of the <see cref="Skins"/> stretched to a size.</summary>
    public static Image AddSkin(this Node parent, Sprite skin, Vector2 position, Vector2 size, float borderScale = 0.5f,
        Vector2? anchor = null) =>
        parent.AddBox(skin.Name, position, size, anchor).Add(new Image(skin) { BorderScale = borderScale });

    /// <summary>A label that shows its text as it is: a number, a name, or what code puts there.</summary>
    public static Label AddLabel(this Node parent, string text, TextStyle style, Vector2 position, Vector2 size,
        Vector2? anchor = null) =>
        parent.AddBox("Text", position, size, anchor).Add(new Label(text, style));

    /// <summary>A label that shows an English text in the selected language.</summary>
    public static Label AddCaption(this Node parent, string english, TextStyle style, Vector2 position, Vector2 size,
        Vector2? anchor = null)
    {
        var label = parent.AddLabel(english, style, position, size, anchor);
        label.Node.Add(new Translated(label, english));
        return label;
    }

    /// <summary>A button that is one picture. Its look is the child "Face", which gives way under a press.</summary>
    public static Button AddButton(
        this Node parent, string name, Sprite icon, Vector2 position, Action? onClick,
        float size = CornerButtonSize, Vector2? anchor = null) =>
        Faced(parent.AddBox(name, position, new Vector2(size), anchor), icon, new Button(onClick));

    /// <summary>A round button in a corner of the screen; later slots go down or up the side.</summary>
    public static Button AddCornerButton(this Node parent, string name, Sprite icon, Vector2 corner,
        Action? onClick, int slot = 0)
    {
        var inwards = Vector2.One - 2 * corner;
        return parent.AddButton(
            name, icon, inwards * new Vector2(CornerInset, CornerInset + slot * 174), onClick, anchor: corner);
    }

    /// <summary>The way home, in the top left corner of every game.</summary>
    public static Button AddHomeButton(this Node parent, Action onClick) =>
        parent.AddCornerButton("Home", Art.Ui.Home, Anchor.TopLeft, onClick);

    /// <summary>A pill with a caption, for grown-ups. The object is named after the caption.</summary>
    public static Button AddTextButton(this Node parent, string english, Hue hue, Vector2 position, Vector2 size, Action? onClick)
    {
        var button = Faced(parent.AddBox(english, position, size), Skins.Pill(hue), new Button(onClick));
        var caption = Skins.Bold(size.Y * 0.42f, hue);
        button.Node.Children[0].AddCaption(english, caption, new Vector2(0, size.Y * 0.04f), size * new Vector2(0.8f, 0.7f));
        return button;
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle AddSwitch(this Node parent, string name, Vector2 position, bool isOn = true)
    {
        var toggle = Faced(parent.AddBox(name, position, new Vector2(320, 130)), Art.Ui.ToggleOn, new Toggle(isOn));
        var face = toggle.Node.Children[0].Require<Image>();
        toggle.Show = on => face.Sprite = on ? Art.Ui.ToggleOn : Art.Ui.ToggleOff;
        return toggle;
    }

    public static TextInput AddTextField(this Node parent, string name, string englishHint, Vector2 position, Vector2 size,
        int maxLength = 200)
    {
        var field = parent.AddBox(name, position, size);
        field.Add(new Image(Skins.Field) { BorderScale = 0.35f });
        var (style, room) = (Skins.Reading() with { Align = TextAlign.Left }, size - new Vector2(70, 30));
        var hint = field.AddCaption(englishHint, style with { Color = Hue.Slate.Base }, default, room);
        return field.Add(new TextInput(field.AddLabel("", style, default, room), hint.Node) { MaxLength = maxLength });
    }

    /// <summary>A dialog's board, which shields what is behind it, with a ribbon for its heading if it has one.</summary>
    public static Node AddBoard(this Node parent, Vector2 size, string? englishHeading = null)
    {
        var board = parent.AddSkin(Skins.Panel, default, size, borderScale: 0.75f).Node;
        board.Rect.CatchesPointer = true;
        if (englishHeading is not null)
        {
            var ribbon = board.AddImage(Art.Ui.Ribbon, new Vector2(0, -22), new Vector2(800, 200), Anchor.Top).Node;
            ribbon.AddCaption(englishHeading, Skins.Bold(58, Hue.Red), new Vector2(0, 24), new Vector2(540, 96));
        }

        return board;
    }

    /// <summary>
    /// A scroll view that hides what sticks out; fill its <see cref="ScrollView.Content"/> and set that one's size.
    /// </summary>
    public static ScrollView AddScrollView(this Node parent, string name, Axis axis, Vector2 position, Vector2 size,
        Vector2? anchor = null)
    {
        var view = parent.AddBox(name, position, size, anchor);
        view.Add<Mask>();
        var start = axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
        var content = view.Child("Content");
        content.Rect.Pivot = start;
        content.Rect.Place(start, default, size);
        return view.Add(new ScrollView(content, axis));
    }

    /// <summary>A ring of bubbles that turns, for waiting.</summary>
    public static void AddSpinner(this Node parent, Vector2 position, float size)
    {
        var spinner = parent.AddImage(Art.Ui.Spinner, position, new Vector2(size)).Node;
        spinner.Add(new Motion(time => spinner.Angle = time * -180));
    }

    /// <summary>Makes a control look pale while it is not interactable.</summary>
    public static T FadingWhenOff<T>(this T widget) where T : Widget
    {
        var fade = widget.Node.Add<FadeGroup>();
        widget.Node.Add(new Motion(_ => fade.Alpha = widget.Interactable ? 1 : 0.4f));
        return widget;
    }

    /// <summary>Makes part of a control's look squash while the control is pressed.</summary>
    public static T Squashing<T>(this T widget, Node face) where T : Widget
    {
        widget.PressChanged += pressed =>
        {
            face.KillTweens();
            face.ScaleTo(pressed ? 0.88f : 1, pressed ? 0.06f : 0.25f)
                .Eased(pressed ? Ease.OutQuad : Ease.OutBack, 3).InRealTime();
        };
        return widget;
    }

    /// <summary>Fades the face of a button that has done its work and takes no more presses.</summary>
    public static void ShowSpent(this Button button) =>
        button.Node.Children.FirstOrDefault(child => child.Name == "Face")?.Get<Image>()?.Color = Color.White.WithAlpha(0.45f);

    /// <summary>Adds a control to a rectangle, with a sprite as its face.</summary>
    public static T Faced<T>(this Node box, Sprite sprite, T widget) where T : Widget =>
        box.Add(widget).Squashing(box.AddSheet("Face").Add(new Image(sprite) { BorderScale = 0.4f }).Node);
}
