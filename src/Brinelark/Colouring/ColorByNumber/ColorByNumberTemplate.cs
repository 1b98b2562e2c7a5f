namespace Brinelark.Colouring.ColorByNumber;

/// <summary>One picture of colour by number or by letter: a drawing and the water behind it.</summary>
internal sealed record ColourLevel(Drawing Drawing, Sprite Backdrop)
{
    private readonly Lazy<NumberedPicture> _picture =
        new(() => NumberedPicture.Of(Drawing, ColorByNumberTemplate.PictureSize, ColorByNumberTemplate.MarkerRoom));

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

    /// <summary>
    /// Dark numerals with a white halo, which read on the white page and on the line art alike, largest first. A
    /// marker takes the largest that its region holds whole; a region that holds none of them comes coloured.
    /// </summary>
    private static readonly TextStyle[] Markers =
        [.. new[] { 84, 72, 62, 54 }.Select(size => new TextStyle(size, Hue.Slate.Outline).Outlined(Color.White, size / 7f))];

    /// <summary>The room, in pixels of the picture, that a region needs round its marker for the smallest label.</summary>
    public static float MarkerRoom => Rooms.Value[^1];

    /// <summary>
    /// For each marker style, the room that its largest label needs: the half diagonal of the box round what it
    /// draws, and a little more, so that the label lies wholly inside its region.
    /// </summary>
    private static readonly Lazy<float[]> Rooms = new(() =>
        [.. Markers.Select(style => 6 + "123456789ABCDEFGHI".Max(label => HalfDiagonal(TextPicture.Of($"{label}", style))))]);

    /// <summary>Half the diagonal of the box round a label's drawn pixels, from the label's middle, in its own pixels.</summary>
    private static float HalfDiagonal(Sprite label)
    {
        var bitmap = label.ToBitmap();
        var (middle, reach) = (new Vector2(bitmap.Width, bitmap.Height) / 2, Vector2.Zero);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap[x, y].A > 0)
                    reach = Vector2.Max(reach, Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - middle));
            }
        }

        return reach.Length() * ColouringPicture.PixelsPerUnit / label.PixelsPerUnit;
    }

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
            var areas = entry.Markers.Select((at, k) => AddMarker(markers, text, PictureCentre + at, entry.Rooms[k])).ToArray();
            entries.Add(new ColorByNumberManager.Data { Color = entry.Color, Number = text, ColorAreas = areas });
        }

        var manager = root.Add(new ColorByNumberManager { _colorData = [.. entries], _button = Button, _buttonParent = palette });
        manager.OnIncorrectColor += () => PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        manager.OnCorrectColor += () => PluginManager.Instance.PlaySound(Sfx.Fill);
    }

    private static Node AddMarker(Node markers, string text, Vector2 at, float room)
    {
        // Every marked region holds the smallest label; the picture leaves the others coloured.
        var fits = Array.FindIndex(Rooms.Value, need => need <= room);
        var label = markers.AddWorldText(text, Markers[fits < 0 ? Markers.Length - 1 : fits], at);
        label.SortingLayer = SortingLayer.Foreground;
        return label.Node;
    }
}
