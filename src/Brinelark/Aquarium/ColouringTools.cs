/*
 * Builds the painting controls and returns the rotation handler, which the scene's manager needs.
 * One table of kinds drives the tools, and a row's place in it is the index shared by the brush
 * objects, their buttons, the hint actions and the number given to the brush handler. The swatches
 * also go to the brush handler, while rotate, undo and clear go to the rotator.
 */
namespace Brinelark.Aquarium;

/// <summary>The painting tools of the 3D colouring: brushes and stamps down the left, the palette down the right.</summary>
public static class ColouringTools
{
    private const float ToolSize = 145;
    private const float SwatchSize = 138;

    /// <summary>Adds the brushes, their handler, the turning of the fish and the buttons for all of them.</summary>
    public static FishRotationHandler Add(Node root, Node canvas, onBoardingController? hints)
    {
        // A row added to the table below, or moved in it, needs the same change in hintFor, and
        // the brush panel is sized for five rows.
        var brushes = root.Child("Brushes");
        (string Name, Sprite Icon, MeshBrush Tool, ColorChanger.ColorModeType Type)[] kinds =
        [
            ("Sphere Brush", Art.Ui.Brush, new SphereBrush { Radius = 0.09f }, ColorChanger.ColorModeType.Sphere),
            ("Star Stamp", Art.ShapeStar, new DecalBrush(ColouringParts.Star) { Width = 0.42f },
                ColorChanger.ColorModeType.Decal),
            ("Flower Stamp", ColouringParts.FlowerIcon, new DecalBrush(ColouringParts.Flower) { Width = 0.42f },
                ColorChanger.ColorModeType.Decal),
            ("Square Stamp", Art.ShapeSquare, new DecalBrush(ColouringParts.Square) { Width = 0.36f },
                ColorChanger.ColorModeType.Decal),
            ("Fill", Art.Ui.Fill, new FillBrush { FillsPatch = true }, ColorChanger.ColorModeType.Fill),
        ];
        var brushObjects = kinds.Select(kind => Brush(brushes, kind.Name, kind.Tool, kind.Type)).ToArray();

        // Brush returns every tool switched off, so this makes the sphere brush the one in hand at
        // the start.
        brushObjects[0].Active = true;
        var brushPanel = canvas.AddBox("Brush Panel", new Vector2(105, -45), new Vector2(ToolSize, 5 * ToolSize), Anchor.Left);
        var palettePanel =
            canvas.AddBox("Palette", new Vector2(-185, -60), new Vector2(2 * SwatchSize, 6 * SwatchSize), Anchor.Right);
        var toolPanel = canvas.AddBox("Tool Panel", new Vector2(280, -150), new Vector2(ToolSize, 3 * ToolSize), Anchor.Left);

        var rotateOn = toolPanel.AddButton("Rotate", Art.Ui.Rotate, new Vector2(0, ToolSize), null, ToolSize - 10);
        // Both buttons lie at the same spot, and ToggleCameraView shows one and hides the other.
        var rotateOff = toolPanel.AddButton("Paint", Art.Ui.Brush, new Vector2(0, ToolSize), null, ToolSize - 10);
        rotateOff.Node.Active = false;
        // The tool panel is left out of BottomPanels because it holds the button that leaves
        // rotate mode; hidden with the others, it would leave no way back to painting.
        var rotator = root.Child("Rotator").Add(new FishRotationHandler
        {
            button1 = rotateOn.Node,
            button2 = rotateOff.Node,
            BottomPanels = [brushPanel, palettePanel],
        });

        // The handler is given this list while it is empty, and the loop below fills it, so the
        // buttons must be added to this same list and not to a new one.
        var brushButtons = new List<Node>();
        var handler = root.Child("Brush Handler").Add(new MyBrushHandler
        {
            atlas = PaintSwatches.All,
            Brushes = brushObjects,
            _highlightBrushesImage = brushButtons,
        });

        // One action for each kind, in the order of the table. The sphere brush has no hint, and
        // without a hint controller every action is empty, so a button can call its action without
        // a check.
        Action[] hintFor = hints is null ? [.. kinds.Select(_ => (Action)(() => { }))]
            : [() => { }, hints.OnclickStarTutorial, hints.OnclickFlowerTutorial, hints.OnclickSquareTutorial,
                hints.OnClickBucketFillTool];
        for (var i = 0; i < kinds.Length; i++)
        {
            // The click runs long after the loop, when the shared i has reached kinds.Length, so
            // each button needs its own copy.
            var kind = i;
            var button = brushPanel.AddButton(kinds[i].Name, kinds[i].Icon, new Vector2(0, (2 - i) * ToolSize), () =>
            {
                handler.m_SetBrushType(kind);
                hintFor[kind]();
            }, ToolSize - 10);
            brushButtons.Add(button.Node);
        }

        for (var i = 0; i < PaintSwatches.All.Count; i++)
        {
            var colour = i;
            // Two columns, filled row by row from the top: swatch 0 lands at (-69, 345) and swatch
            // 5 at (69, 69). Twelve swatches fill the panel's six rows.
            var at = new Vector2((i % 2 - 0.5f) * SwatchSize, (2.5f - i / 2) * SwatchSize);
            palettePanel.AddButton($"Swatch {i}",
                PaintSwatches.All[i.ToString(System.Globalization.CultureInfo.InvariantCulture)],
                at, () =>
                {
                    PluginManager.Instance.PlaySound(CommonSound.BackClick);
                    handler.m_setBrushColor(colour, colour);
                }, SwatchSize - 8);
        }

        // The rotator needs both buttons before it can be made, so their clicks are attached
        // afterwards. The hint is called only on the way into rotate mode.
        rotateOn.Clicked += () =>
        {
            rotator.ToggleCameraView();
            hints?.OnclickRotateTutorial();
        };
        rotateOff.Clicked += rotator.ToggleCameraView;
        toolPanel.AddButton("Undo", Art.Ui.Undo, default, () =>
        {
            // UndoTexture plays no sound of its own, unlike ClearColor and ToggleCameraView, so
            // the button asks for it.
            rotator.PlaySound();
            rotator.UndoTexture();
        }, ToolSize - 10);
        toolPanel.AddButton("Clear", Art.Ui.Trash, new Vector2(0, -ToolSize), rotator.ClearColor, ToolSize - 10);

        return rotator;
    }

    private static Node Brush(Node parent, string name, MeshBrush tool, ColorChanger.ColorModeType type)
    {
        var node = parent.Child(name + " Tool");
        node.Add(tool);
        node.Add(new ColorChanger { type = type });
        node.Active = false;
        return node;
    }
}
