/*
 * Builds the scene's interface nodes in code and hands them to the components that run them. Each
 * public method adds a canvas under the given root, lays out its boxes and buttons, and wires
 * them: the parts canvas gives templates to a CanvasController, the painting canvas joins its
 * buttons to a brush handler and a painter, and the photo canvas fills a
 * ScreenshotCanvasController. The class keeps no state of its own beyond sizes and two shared
 * sprites. The order of calls matters in places, since components look up siblings and children
 * that must be there already.
 */
namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>The three canvases of the scene: building, painting and the photo.</summary>
public static class SubmarineCanvases
{
    /// <summary>
    /// A step is the distance between the centres of neighbouring buttons, so it must stay above
    /// the button's size: 168 over 150 leaves a gap of 18, and 228 over 196 leaves 32.
    /// </summary>
    private const float StripWidth = 240, StripHeight = 860, TypeButton = 150, TypeStep = 168;
    private const float PartButton = 196, PartStep = 228;
    private const float ToolSize = 145, SwatchSize = 138;

    private static readonly Sprite Selected = Skins.Key(Hue.Yellow);
    private static readonly Sprite Unselected = Skins.Card;

    /// <summary>The strip of kinds on the right, with the panels that slide out of it to its left, and the done button.</summary>
    public static CanvasController AddPartsCanvas(Node root)
    {
        var canvas = root.AddCanvas("Parts Canvas", 10);
        var panels = canvas.AddBox("Parts Panels");
        // The right edge lands at -220 while the strip's left edge is at -240, so panels and strip
        // overlap by 20.
        Pinned(panels, new Vector2(-StripWidth + 20, -10));
        var strip = canvas.AddBox("Part Types");
        Pinned(strip, new Vector2(0, -10));
        strip.Add(new Image(Skins.Tray) { BorderScale = 0.5f });
        var view = strip.AddScrollView("Types View", Axis.Vertical, default, new Vector2(StripWidth, StripHeight - 20));
        // One step for each kind and 20 for the margin that PictureButton leaves at the top. Five
        // kinds give 5 * 168 + 20 = 860, a little more than the 840 of the view.
        view.Content.Rect.Size = new Vector2(StripWidth, SubmarineParts.Categories.Count * TypeStep + 20);
        var layout = view.Content;
        var done = canvas.AddCornerButton("Parts Done", Art.Ui.Tick, Anchor.BottomRight, null);
        done.Node.Pulsing(0.05f);

        return canvas.Add(new CanvasController
        {
            _partTypePanelRectTransform = strip,
            _subCatPanelParentRectTransform = panels,
            _subCatPanelTemplate = new Template("Parts Panel", PartsPanelOf),
            _partsBtnUITemplate = new Template("Part Button", node => PictureButton(node, PartButton, PartStep)),
            _partTypeButtonsContainer = layout,
            _partTypeButtonTemplate =
                new Template("Part Type Button", node => PictureButton(node, TypeButton, TypeStep, kind: true)),
            _partsDoneButton = done,
            PartsPanelButtonSelectedSprite = Selected,
            PartsPanelButtonUnselectedSprite = Unselected,
        });
    }

    /// <summary>The tools on the left, the kinds of brush at the bottom, the palette on the right and done at the top.</summary>
    public static Node AddPaintingCanvas(Node root, SubmarineController submarine)
    {
        var canvas = root.AddCanvas("Painting Canvas", 10);
        var tools = canvas.AddBox("Tools", new Vector2(105, 40), new Vector2(ToolSize, 2 * ToolSize), Anchor.Left);
        var brushPanel = canvas.AddBox("Brush Panel", new Vector2(-330, 100), new Vector2(2 * ToolSize, ToolSize), Anchor.Bottom);
        var palette = canvas.AddBox("Palette", new Vector2(-185, -60), new Vector2(2 * SwatchSize, 6 * SwatchSize), Anchor.Right);
        var done = canvas.AddCornerButton("Painting Done", Art.Ui.Tick, Anchor.TopRight, null);
        done.Node.Pulsing(0.05f);
        // Rotate and Paint share one corner, so one of them must be hidden at any time; Paint is
        // hidden first.
        var rotate = canvas.AddCornerButton("Rotate", Art.Ui.Rotate, Anchor.BottomLeft, null);
        var paint = canvas.AddCornerButton("Paint", Art.Ui.Brush, Anchor.BottomLeft, null);
        paint.Node.Active = false;

        var brushes = canvas.Child("Brushes");
        // A tool's place here is the number that its button passes to m_SetBrushType, so this
        // array and brushKinds below must keep the same order.
        Node[] kinds =
        [
            Brush(brushes, "Brush Tool", new SphereBrush { Radius = 0.15f, StoresStates = false },
                ColorChanger.ColorModeType.Sphere),
            Brush(brushes, "Fill Tool", new FillBrush { StoresStates = false }, ColorChanger.ColorModeType.Fill),
        ];
        // Brush leaves its node inactive, so the starting tool is switched on here.
        kinds[0].Active = true;
        // Handed over empty and filled by the loop below, because the buttons' click handlers need
        // the brush handler to exist first.
        var kindButtons = new List<Node>();
        var handler =
            canvas.Add(new MyBrushHandler { atlas = PaintSwatches.All, Brushes = kinds, _highlightBrushesImage = kindButtons });
        var painter = canvas.Add(new ZuvareviHandler
        {
            _rotateButton = rotate.Node,
            _paintButton = paint.Node,
            _doneButton = done,
            _bottomPanelContainer = brushPanel,
            _colorPaletteContainer = palette,
            _toolsRectTransform = tools,
            _submarineController = submarine,
        });

        (string Name, Sprite Icon)[] brushKinds = [("Brush", Art.Ui.Brush), ("Fill", Art.Ui.Fill)];
        for (var i = 0; i < brushKinds.Length; i++)
        {
            // The click handler captures the variable, not its value, and a for loop has a single
            // i. Without this copy both buttons would pass 2.
            var kind = i;
            var button = brushPanel.AddButton(brushKinds[i].Name, brushKinds[i].Icon, new Vector2((i - 0.5f) * ToolSize, 0),
                () => handler.m_SetBrushType(kind), ToolSize - 10);
            kindButtons.Add(button.Node);
        }

        // Matches the starting state: the brush is the active tool, so the fill button is drawn
        // smaller.
        kindButtons[1].Scale = 0.8f;
        for (var i = 0; i < PaintSwatches.All.Count; i++)
        {
            // A copy for each swatch, for the same reason as with the brush kinds; both the click
            // and the mark read it later.
            var colour = i;
            // Two columns and six rows, filled left to right and from the top. The integer
            // division i / 2 gives the row: swatch 5 is in column 1 and row 2, at (69, 69), and
            // swatch 11 is the last that fits, at (69, -345).
            var at = new Vector2((i % 2 - 0.5f) * SwatchSize, (2.5f - i / 2) * SwatchSize);
            // The pictures are looked up by name, and a swatch's name is its number as text.
            var picture = PaintSwatches.All[i.ToString(System.Globalization.CultureInfo.InvariantCulture)];
            var swatch = palette.AddButton($"Swatch {i}", picture, at, () =>
            {
                painter.PlaySound();
                handler.m_setBrushColor(colour, colour);
            }, SwatchSize - 8);
            swatch.MarkWhenChosen(SwatchSize - 8, () => handler.currentColor == colour);
        }

        var undo = tools.AddButton("Undo", Art.Ui.Undo, new Vector2(0, ToolSize / 2), null, ToolSize - 10);
        // Joined after the button is made, since the handler passes the button itself to the
        // sound.
        undo.Clicked += () =>
        {
            painter.PlayButtonClickSound(undo);
            painter.UndoTexture();
        };
        tools.AddButton("Clear", Art.Ui.Trash, new Vector2(0, -ToolSize / 2), painter.ClearColor, ToolSize - 10);

        // ToggleCameraView flips the view at each call, so the visible button must change with it
        // to go on naming the other view.
        rotate.Clicked += () =>
        {
            painter.ToggleCameraView();
            (rotate.Node.Active, paint.Node.Active) = (false, true);
        };
        paint.Clicked += () =>
        {
            painter.ToggleCameraView();
            (rotate.Node.Active, paint.Node.Active) = (true, false);
        };
        done.Clicked += painter.OnDoneButtonClicked;
        return canvas;
    }

    /// <summary>
    /// The camera button, the white flash, and the framed photo with its tick and close buttons, over the scene's Home
    /// button: the photo is closed, or kept, before the child leaves.
    /// </summary>
    public static ScreenshotCanvasController AddPhotoCanvas(Node root)
    {
        var canvas = root.AddCanvas("Photo Canvas", 25);
        // Must be on the node before the controller, whose OnCreate looks for it there to play the
        // shutter.
        canvas.Add(new AudioSource());
        var overlay = canvas.AddShield("Dark Overlay", 0.55f);
        var frame = canvas.AddSkin(Skins.Card, new Vector2(0, 70), new Vector2(1328, 770), 0.6f).Node;
        frame.Name = "Photo Frame";
        // 1248 by 702 has the 16:9 shape of the 1920 by 1080 photo, so the picture is not
        // stretched. The frame shows 40 at each side and 34 above and below.
        var picture = frame.AddBox("Photo", default, new Vector2(1248, 702)).Add(new Image());
        // The camera and the tick are made without a click action, as the controller's OnCreate
        // subscribes to them.
        var tick = canvas.AddButton("Keep Photo", Art.Ui.Tick, new Vector2(170, 115), null, anchor: Anchor.Bottom);
        var close = canvas.AddButton("Close Photo", Art.Ui.Close, new Vector2(-170, 115), null, anchor: Anchor.Bottom);
        var camera = canvas.AddButton("Take Photo", Art.Ui.Camera, new Vector2(-190, -40), null, 200, Anchor.Right);
        camera.Node.Pulsing(0.06f);
        camera.Node.Scale = 0;
        var flash = canvas.AddSheet("Flash").Add(new Image { Color = Color.White });
        // Hidden until ShowPhoto switches it on for a shot, and hidden again by the same method
        // once it has faded.
        flash.Node.Active = false;
        return canvas.Add(new ScreenshotCanvasController
        {
            _darkOverlayRectTransform = overlay,
            _maskRectTransform = frame,
            _flashImage = flash,
            _screenshotImage = picture,
            _screenshotBtn = camera,
            _tickBtn = tick,
            _closeBtn = close,
            _cameraClickClip = Sfx.Shutter,
        });
    }

    /// <summary>A panel of one kind of part: a column of part buttons that scrolls.</summary>
    private static void PartsPanelOf(Node node)
    {
        node.Rect.Pivot = Anchor.TopRight;
        node.Rect.Place(Anchor.TopRight, default, new Vector2(StripWidth, StripHeight));
        node.Add(new Image(Skins.Panel) { BorderScale = 0.5f });
        var view =
            node.AddScrollView("Parts View", Axis.Vertical, new Vector2(-10, 0), new Vector2(StripWidth - 20, StripHeight - 40));
        view.Content.Rect.Size = new Vector2(StripWidth - 20, 3 * PartStep + 20);
        // PartsPanel finds its scroll view below this node when it is created, so it is added
        // after the view.
        node.Add<PartsPanel>();
    }

    /// <summary>A button with a background and a picture; buttons line up down their parent in the order made.</summary>
    private static void PictureButton(Node node, float size, float step, bool kind = false)
    {
        // Counts on the node being among its parent's children already, so that the first gets 0.
        // Kind buttons then sit at -20 - 84 = -104, -272, -440 and so on; part buttons start at
        // -134.
        var index = node.Parent!.Children.Count - 1;
        node.Rect.Place(Anchor.Top, new Vector2(0, -20 - step / 2 - index * step), new Vector2(size));
        node.Rect.CatchesPointer = true;
        node.Add(new Image(Unselected) { BorderScale = 0.45f });
        // Must be the node's first child: both button controllers take the part's picture from
        // Children[0].
        var face = node.AddBox("Picture", default, new Vector2(size * 0.82f)).Add(new Image()).Node;
        node.Add(new Button()).Squashing(face);
        // Added last, because either controller requires the button, the background and the
        // picture in its OnCreate.
        if (kind)
            node.Add<PartsTypeButtonController>();
        else
            node.Add<PartsButtonController>();
    }

    private static void Pinned(Node box, Vector2 position)
    {
        // With pivot and anchor both at the top right, the position is the offset between the two
        // corners, and a negative x moves the box inwards.
        box.Rect.Pivot = Anchor.TopRight;
        box.Rect.Place(Anchor.TopRight, position, new Vector2(StripWidth, StripHeight));
    }

    private static Node Brush(Node parent, string name, MeshBrush tool, ColorChanger.ColorModeType type)
    {
        var node = parent.Child(name);
        node.Add(tool);
        node.Add(new ColorChanger { type = type });
        node.Active = false;
        return node;
    }
}
