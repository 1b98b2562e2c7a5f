namespace Brinelark.Engine.Ui;

/// <summary>
/// Text. On an object with a rectangle it is wrapped and shrunk to fit that; on any other it stands in the world,
/// centred, at 100 pixels a unit.
/// </summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    private (string Text, TextStyle Style, Vector2? Box) _laidOut;
    private Sprite? _picture;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    private Sprite Picture
    {
        get
        {
            var box = Node.UiRectOrNull?.Area.Size;
            if (_picture is null || _laidOut != (Text, Style, box))
                (_picture, _laidOut) = (TextPicture.Of(Text, Style, box), (Text, Style, box));
            return _picture;
        }
    }

    public override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var picture = Picture;
        var into = picture.Bounds;
        if (Node.UiRectOrNull?.Area is { } area)
        {
            var slack = (area.Width - picture.PixelSize.X) / 2;
            var shift = Style.Align switch { TextAlign.Left => -slack, TextAlign.Right => slack, _ => 0 };
            into = Rect.Around(area.Centre + new Vector2(shift, 0), picture.PixelSize);
        }

        painter.Sprite(picture, into, Node.WorldMatrix, Color);
    }
}
