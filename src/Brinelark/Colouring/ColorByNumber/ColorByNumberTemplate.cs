namespace Brinelark.Colouring.ColorByNumber;

/// <summary>One picture of colour by number or by letter: a drawing and the water behind it.</summary>
internal sealed record ColourLevel(Drawing Drawing, Sprite Backdrop)
{
    private readonly Lazy<NumberedPicture> _picture = new(() => NumberedPicture.Of(Drawing, ColorByNumberTemplate.PictureSize));

    public NumberedPicture Picture => _picture.Value;
}

/// <summary>Lays a picture out on a card at the left, with its numbered or lettered palette in a column at the right.</summary>
internal static class ColorByNumberTemplate
{
    public const float PictureSize = 9.6f;

    private const float ButtonSize = 1.5f;
    private const float Pitch = 1.75f;

    /// <summary>How tall the column may be, so that it stays clear of Next.</summary>
    private const float PaletteHeight = 7.6f;
    private static readonly Vector2 PictureCentre = new(-2.2f, -0.35f);
    private static readonly Vector2 PaletteCentre = new(7.3f, -0.9f);

    /// <summary>A dark numeral with a white halo, which reads on the white page and on the line art alike.</summary>
    private static readonly TextStyle Marker = new TextStyle(90, Hue.Slate.Outline).Outlined(Color.White, 13);

    private static readonly Template Button = new("PaletteButton", root =>
    {
        root.Add(new SpriteRenderer(Art.Ui.Dot.Sized(ButtonSize)) { Order = 2 });
        root.Add(new CircleCollider(ButtonSize * 0.6f));
        root.Add<Tappable>();
        root.Add<PressFeedback>();
        var highlight = root.Child("Frame").AddSprite(Art.Ui.Ring, size: ButtonSize * 1.35f, order: 1).Node;
        highlight.Name = "Highlight";
        highlight.Active = false;
        var face = root.Child("Face").Add(new SpriteRenderer(Art.Ui.Dot.Sized(ButtonSize * 0.8f)) { Order = 3 });
        face.Node.AddSprite(Art.Ui.Ring, size: ButtonSize * 1.04f, order: 4).Color = Color.White;
        root.Child("Label").AddWorldText("", Skins.Bold(76, Hue.Slate), new Vector2(0, 0.04f), order: 5).Node.Active = false;
    });

    public static void Build(Node root, ColourLevel level, Func<int, string> label)
    {
        root.AddBackdrop(level.Backdrop);
        var picture = level.Picture;
        var size = picture.LineArt.Size;
        root.AddSlab(Skins.Card, PictureCentre, size + new Vector2(0.6f), order: 1).SortingLayer = SortingLayer.Background;

        var art = root.Child("Picture", PictureCentre.X, PictureCentre.Y);
        art.Add(new SpriteRenderer(picture.LineArt));
        art.Add<ZuvareviMultipleSprites>();

        var palette = root.Child("Palette", PaletteCentre.X, PaletteCentre.Y);
        var pitch = MathF.Min(Pitch, PaletteHeight / picture.Entries.Length);
        palette.Add(new ColumnLayout(pitch));

        // A tray behind the paints, so that they stand out from whatever the water holds behind them.
        var tray = new Vector2(ButtonSize * 1.35f + 0.45f, pitch * (picture.Entries.Length - 1) + ButtonSize * 1.35f + 0.45f);
        root.AddSlab(Skins.Tray, PaletteCentre, tray, order: 1).SortingLayer = SortingLayer.Background;
        var markers = root.Child("Markers");
        var entries = new List<ColorByNumberManager.Data>();
        for (var i = 0; i < picture.Entries.Length; i++)
        {
            var entry = picture.Entries[i];
            var text = label(i);
            var areas = entry.Markers.Select(at => AddMarker(markers, text, PictureCentre + at)).ToArray();
            entries.Add(new ColorByNumberManager.Data { Color = entry.Color, Number = text, ColorAreas = areas });
        }

        var manager = root.Add(new ColorByNumberManager { _colorData = [.. entries], _button = Button, _buttonParent = palette });
        manager.OnIncorrectColor += () => PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        manager.OnCorrectColor += () => PluginManager.Instance.PlaySound(Sfx.Fill);
    }

    private static Node AddMarker(Node markers, string text, Vector2 at)
    {
        var label = markers.AddWorldText(text, Marker, at);
        label.SortingLayer = SortingLayer.Foreground;
        return label.Node;
    }
}
