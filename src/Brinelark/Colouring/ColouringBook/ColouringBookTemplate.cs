/*
 * Build puts the line art and its ColouringTemplate on one object, sets tools and paints beside it
 * on a canvas, and hands them all to a ZuvareviGameManager. The template does the painting: a
 * press fills or strokes a region according to IsBucketZuvarevi, which the press sound and the
 * tool marks read each time they run. The brush and the swatch must agree at the start, so both
 * take Paints[0].
 */
namespace Brinelark.Colouring.ColouringBook;

/// <summary>Lays out a colouring-book page: the picture on a card, the tools at the left and the paints at the right.</summary>
internal static class ColouringBookTemplate
{
    /// <summary>
    /// The longer side in world units; at 100 pixels a unit the line art is 940 pixels along it.
    /// </summary>
    public const float PictureSize = 9.4f;

    private const float Key = 150;
    private static readonly Vector2 PictureCentre = new(-1.2f, -0.45f);

    private static readonly Color[] Paints =
    [
        Hue.Red.Base, Hue.Orange.Base, Hue.Yellow.Base, Hue.Green.Base, Hue.Teal.Base,
        Hue.Sky.Base, Hue.Blue.Base, Hue.Purple.Base, Hue.Pink.Base, Color.Hex(0x8B5A2B),
    ];

    public static void Build(Node root, Drawing drawing, Sprite backdrop, Sprite lineArt)
    {
        root.AddBackdrop(backdrop);
        root.AddSlab(Skins.Card, PictureCentre, lineArt.Size + new Vector2(0.6f), order: 1)
            .SortingLayer = SortingLayer.Background;
        var art = root.Child("Picture", PictureCentre.X, PictureCentre.Y);
        art.Add(new SpriteRenderer(lineArt));
        // With PaintsOnPress set, each finished stroke or fill saves the picture. The file's path
        // comes from the sprite's name and this id, so a renamed drawing no longer finds its saved
        // picture.
        var template =
            art.Add(new ZuvareviMultipleSprites { UniqueId = drawing.Name, PaintsOnPress = true, IsBucketZuvarevi = true });
        template.CurrentBrushData.BrushColor = Paints[0];
        template.CurrentBrushData.BrushSize = 0.45f;
        // Seconds that a fill takes to cover its region, large or small. This holds while UseSpeed
        // is off; turned on, it overwrites the value at each fill.
        template.FillDuration = 0.6f;
        template.OnPointerDown += _ => PluginManager.Instance.PlaySound(template.IsBucketZuvarevi ? Sfx.Fill : Sfx.Brush);

        var canvas = root.AddCanvas(order: 1);
        var tools = canvas.AddBox("Tools", new Vector2(-845, -75), new Vector2(190, 860));
        var swatch = AddSwatch(tools, "Current", new Vector2(0, 330), Paints[0], Art.Ui.Dot, 130);
        var brush = tools.AddButton("Brush", Art.Ui.Brush, new Vector2(0, 160), null, Key);
        var bucket = tools.AddButton("Bucket", Art.Ui.Fill, new Vector2(0, 0), null, Key);
        brush.MarkWhenChosen(Key, () => !template.IsBucketZuvarevi);
        bucket.MarkWhenChosen(Key, () => template.IsBucketZuvarevi);
        var undo = tools.AddButton("Undo", Art.Ui.Undo, new Vector2(0, -190), null, Key);
        var redo = tools.AddButton("Redo", Art.Ui.Redo, new Vector2(0, -350), null, Key);

        var colours = canvas.AddBox("Colours", new Vector2(770, -60), new Vector2(320, 780));
        // Two columns, filled row by row: paint 7 is odd, so it goes right, at 300 - 3 * 150 =
        // -150.
        for (var i = 0; i < Paints.Length; i++)
            AddPaint(colours, $"Paint {i}", new Vector2(i % 2 == 0 ? -78 : 78, 300 - i / 2 * 150), Paints[i]);

        var patterns = canvas.AddBox("Patterns", new Vector2(515, -60), new Vector2(160, 480));
        // Three patterns would sit at 150, 0 and -150 inside the 480-high box; a fourth, at -300,
        // would fall outside it.
        for (var i = 0; i < Patterns.All.Count; i++)
            AddPaint(patterns, Patterns.All[i].Picture.Name, new Vector2(0, 150 - i * 150), Color.White, Patterns.All[i].Picture);

        root.Add(new ZuvareviGameManager
        {
            _zuvareviManger = template,
            _currentSelected = swatch,
            _colorPalette = colours,
            _texturePalette = patterns,
            _brushTool = brush,
            _bucketTool = bucket,
            _undoButton = undo,
            _redoButton = redo,
            Patterns = Colouring.Patterns.ByName,
        });
    }

    /// <summary>A round paint button whose own image holds what it chooses.</summary>
    private static void AddPaint(Node parent, string name, Vector2 position, Color colour, Sprite? pattern = null)
    {
        var box = parent.AddBox(name, position, new Vector2(132));
        box.Add(new Image(pattern ?? Art.Ui.Dot) { Color = colour });
        box.Add(new Button()).Squashing(box);
        box.AddImage(Art.Ui.Ring, default, new Vector2(140)).Color = Color.White;
        box.Require<Button>().Clicked += () => PluginManager.Instance.PlaySound(Sfx.Tap);
    }

    /// <summary>
    /// Returns the inner image, not the box, so that recolouring it leaves the ring alone. A size
    /// of 130 gives a ring of 146 round a paint of 120.
    /// </summary>
    private static Image AddSwatch(Node parent, string name, Vector2 position, Color colour, Sprite sprite, float size)
    {
        var box = parent.AddBox(name, position, new Vector2(size));
        box.AddImage(Art.Ui.Ring, default, new Vector2(size + 16)).Color = Hue.Slate.Outline;
        var swatch = box.AddImage(sprite, default, new Vector2(size - 10));
        swatch.Color = colour;

        // A plain colour clears the swatch's picture; it shows as a round paint pot all the same.
        box.Add(new Motion(_ => swatch.Sprite ??= sprite));
        return swatch;
    }
}
