/*
 * Builds the free painting screen in one pass: the paper, then a Painter node whose brush, input,
 * rendering and history components are handed to one another, then the canvas of keys and paint
 * pots. Keys act through the DemoUI panel or the history, while pots set the colour straight on
 * the BrushController. No chosen brush or colour is stored here; the marks on keys and pots ask
 * the BrushController instead, so they follow its state however it was changed.
 */
using Brinelark.Colouring.SpritePainting;
using Paintable = Brinelark.Colouring.SpritePainting.Paintable;

namespace Brinelark.Colouring.FreePainting;

/// <summary>
/// Lays out the painting screen: a sheet of paper, the brushes in a row beneath it and paint pots at its sides.
/// </summary>
internal static class FreePaintingTemplate
{
    /// <summary>
    /// Shared by each key's button and its chosen mark, so the two agree. Keys stand 150 apart, so
    /// a value of 150 or more would close the gap between them.
    /// </summary>
    private const float Key = 140;
    private static readonly Vector2 PaperCentre = new(0, 0.55f);
    /// <summary>
    /// At 100 pixels to the unit the sheet measures 12.6 by 7.4 units, and the card behind it takes
    /// its size from this.
    /// </summary>
    private static readonly Sprite Paper = new Sprite("Free Painting", new Bitmap(1260, 740, Color.White)).WithPixelsPerUnit(100);

    /// <summary>
    /// The order places the pots: the first five go down the left side and the rest down the right.
    /// The first is also the starting colour.
    /// </summary>
    private static readonly Color[] Paints =
    [
        Hue.Red.Base, Hue.Orange.Base, Hue.Yellow.Base, Hue.Green.Base, Hue.Teal.Base,
        Hue.Sky.Base, Hue.Blue.Base, Hue.Purple.Base, Hue.Pink.Base, Palette.Ink,
    ];

    private static readonly Sprite Marker = Glyph("Marker", Art.Paintbrush, 270);
    private static readonly Sprite Spray = Icons.New().Add(Art.Ui.ButtonBlank, 0, 0, 512)
        .Add(Art.Ui.Dot.Silhouette(Hue.Pink.Base), -60, 50, 70).Add(Art.Ui.Dot.Silhouette(Hue.Sky.Base), 50, 70, 56)
        .Add(Art.Ui.Dot.Silhouette(Hue.Yellow.Base), 0, -20, 80).Add(Art.Ui.Dot.Silhouette(Hue.Green.Base), -70, -70, 50)
        .Add(Art.Ui.Dot.Silhouette(Hue.Purple.Base), 70, -50, 64).ToSprite("Spray");
    /// <summary>
    /// Shows the same entry, Patterns.All[2], whose tile Build gives to the brush; change both
    /// together or the key will show a pattern it does not paint.
    /// </summary>
    private static readonly Sprite Pattern = Glyph("Pattern", Patterns.All[2].Picture, 250);
    private static readonly Sprite Mirror = Glyph("Mirror", Art.Snowflake, 290);
    private static readonly Sprite Rainbow = Icons.New().Add(Art.Ui.ButtonBlank, 0, 0, 512)
        .Add(Art.Ui.Dot.Silhouette(Hue.Red.Base), -55, 55, 120).Add(Art.Ui.Dot.Silhouette(Hue.Yellow.Base), 55, 55, 120)
        .Add(Art.Ui.Dot.Silhouette(Hue.Green.Base), -55, -55, 120).Add(Art.Ui.Dot.Silhouette(Hue.Blue.Base), 55, -55, 120)
            .ToSprite("Colour");

    public static void Build(Node root)
    {
        root.AddBackdrop(Backdrop.CoralGarden);
        root.AddSlab(Skins.Card, PaperCentre, Paper.Size + new Vector2(0.5f), order: 1).SortingLayer = SortingLayer.Background;
        var paper = root.Child("Paper", PaperCentre.X, PaperCentre.Y);
        paper.Layer = Layer.Named(PaintableScreenshot.LayerName);
        paper.Add(new SpriteRenderer(Paper));
        paper.Add<SaveLoad>();
        paper.Add(new Paintable());

        var painter = root.Child("Painter");
        var brushes = painter.Add(new BrushController
        {
            brushTexture = Art.Ui.Dot,
            patternTexture = Art.Ui.Dot,
            patternTile = Patterns.All[2].Tile,
            lineColors = [.. Hue.Rainbow.Select(hue => hue.Base)],
        });
        brushes.SetBrushScale(2.2f);
        brushes.SetMirrorPatternCount(Hue.Rainbow.Count);
        brushes.SetBrushColor(Paints[0]);
        // The input controller has to exist before the components below, because rendering,
        // history and panel are all given this same instance.
        var input = painter.Add<InputController>();
        painter.Add(new RenderingController { inputController = input, brushController = brushes });
        var history = painter.Add(new HistoryController { inputController = input });
        var panel = painter.Add(new DemoUI { brushController = brushes, inputController = input });
        paper.Add(new PressSound(Sfx.Brush));

        var canvas = root.AddCanvas(order: 1);
        var row = canvas.AddBox("Brushes", new Vector2(0, -450), new Vector2(1650, 150));
        (string Name, Sprite Icon, Action Act, BrushType? Type)[] keys =
        [
            ("Stroke", Art.Ui.Brush, panel.Stroke, BrushType.Stroke),
            ("Marker", Marker, panel.Marker, BrushType.Marker),
            ("Spray", Spray, panel.Spray, BrushType.Spray),
            ("Pattern", Pattern, panel.Pattern, BrushType.Pattern),
            ("Mirror", Mirror, panel.Mirror, BrushType.Mirror),
            ("Fill", Art.Ui.Fill, panel.Fill, BrushType.Fill),
            ("Eraser", Art.Ui.Eraser, panel.Eraser, BrushType.Eraser),
            ("Colour", Rainbow, panel.Color, null),
            ("Undo", Art.Ui.Undo, history.Undo, null),
            ("Redo", Art.Ui.Redo, history.Redo, null),
            ("Save", Art.Ui.Save, () => Saved(panel, paper), null),
        ];
        // Centres the row on its box: with 11 keys the middle index is 5, so key 0 stands at (0 -
        // 5) * 150 = -750 and key 10 at 750.
        for (var i = 0; i < keys.Length; i++)
        {
            // A copy made inside the loop, so that the handlers keep their own key; the loop
            // variable is shared and would have moved on by the time of a press.
            var key = keys[i];
            var button = row.AddButton(key.Name, key.Icon, new Vector2((i - (keys.Length - 1) / 2f) * 150, 0), key.Act, Key);
            button.Clicked += () => PluginManager.Instance.PlaySound(Sfx.Tap);
            // Colour, Undo, Redo and Save carry no brush type, so they never get a chosen mark.
            if (key.Type is { } type)
                button.MarkWhenChosen(Key, () => brushes.BrushType == type);
        }

        for (var i = 0; i < Paints.Length; i++)
        {
            var colour = Paints[i];
            var x = i < Paints.Length / 2 ? -860 : 860;
            // The remainder restarts the height on each side: pots 0 and 5 both stand at 270, and
            // pots 4 and 9 at 270 - 4 * 140 = -290. A pot counts as chosen only while the brush is
            // not using multiple colours, even if its colour still matches.
            canvas.AddPaintPot($"Paint {i}", new Vector2(x, 270 - i % (Paints.Length / 2) * 140), colour,
                () => brushes.BrushColor == colour && !brushes.UseMultipleColors, () => brushes.SetBrushColor(colour), 116);
        }
    }

    private static void Saved(DemoUI panel, Node paper)
    {
        // The shutter sound and the bounce are kept for a save that reports success.
        if (!panel.Save())
            return;

        PluginManager.Instance.PlaySound(Sfx.Shutter);
        // Stops a bounce still running from an earlier save and restores the full size, so that
        // quick repeated saves do not punch from a half-scaled paper.
        paper.KillTweens();
        paper.Scale = 1;
        paper.PunchScale(new Vector3(0.04f), 0.35f);
    }

    private static Sprite Glyph(string name, Sprite glyph, float size) =>
        Icons.New().Add(Art.Ui.ButtonBlank, 0, 0, 512).Add(glyph, 0, 10, size).ToSprite(name);
}

/// <summary>Answers a press on its object with a sound.</summary>
internal sealed class PressSound(AudioClip clip) : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => PluginManager.Instance.PlaySound(clip);
}
