namespace Brinelark.Services.Ads.Network;

/// <summary>
/// A picture over the whole screen with a close button that is there from the first moment, so that a child is never
/// trapped. Both networks show their full-screen ads with it.
/// </summary>
internal sealed class FullScreenAd
{
    private readonly Node _node;

    private FullScreenAd(Sprite picture, Action onClicked, Action onClosed)
    {
        _node = AdSurface.Current.FullScreen.AddShield("Full Screen Ad", 0.85f);
        var frame = _node.AddBox("Picture", new Vector2(0, -20), new Vector2(1500, 880));
        frame.Add(new Image(picture));
        frame.Rect.CatchesPointer = true;
        frame.Add(new Button(onClicked));
        frame.AddCaption("Ad", Skins.Bold(40, Hue.Slate), new Vector2(70, -40), new Vector2(110, 60), Anchor.TopLeft);
        _node.AddButton("CloseButton", Art.Ui.Close, new Vector2(-UiParts.CornerInset, -UiParts.CornerInset), () =>
        {
            Close();
            onClosed();
        }, anchor: Anchor.TopRight);
    }

    public bool IsOpen => _node.Exists();

    public static FullScreenAd Open(Sprite picture, Action onClicked, Action onClosed) => new(picture, onClicked, onClosed);

    public void Close()
    {
        if (_node.Exists())
            _node.Destroy();
    }
}
