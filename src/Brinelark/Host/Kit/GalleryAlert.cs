namespace Brinelark.Host.Kit;

/// <summary>
/// A message for the grown-up, with one button that closes it; the photo buttons show it when pictures cannot be saved.
/// </summary>
public sealed class GalleryAlert : Component
{
    public required Label Title { get; init; }

    public required Label Message { get; init; }

    /// <summary>A hidden alert on a dimmed shield over the whole canvas.</summary>
    public static GalleryAlert AddTo(Node canvas)
    {
        var shield = canvas.AddShield("Alert", dim: 0.5f).Hidden();
        var board = shield.AddBoard(new Vector2(1100, 620));
        var title = board.AddLabel("", Skins.Bold(64, Hue.Red), new Vector2(0, 180), new Vector2(900, 110));
        var message = board.AddLabel("", Skins.Reading(44), new Vector2(0, 10), new Vector2(900, 220));
        var alert = shield.Add(new GalleryAlert { Title = title, Message = message });
        board.AddTextButton("OK", Hue.Green, new Vector2(0, -200), new Vector2(320, 130), alert.Dismiss);
        return alert;
    }

    public void Show(string title, string message)
    {
        (Title.Text, Message.Text) = (Locales.Translate(title), Locales.Translate(message));
        Node.Active = true;
    }

    public void Dismiss() => Node.Active = false;
}
