namespace Brinelark.Services.CrossPromotion;

/// <summary>
/// The exit popup on the facade's object: a frame for the exit banner or a sister app's picture, and two answers.
/// </summary>
internal static class ExitPopupTemplate
{
    private static readonly Vector2 FrameSize = new(1120, 640);

    public static ExitMoreAppImageHandler Build(Node facade)
    {
        var canvas = facade.AddCanvas("Exit Popup Canvas", CanvasOrder.ExitPopup);
        var popup = canvas.AddShield("ExitMoreAppPopup", 0.6f);
        var board = popup.AddSkin(Skins.Panel, default, FrameSize + new Vector2(120, 300), borderScale: 0.75f).Node;
        board.Rect.CatchesPointer = true;

        var adText = board.AddCaption("More fun from us", Skins.Bold(54, Hue.Teal),
            new Vector2(0, -70), new Vector2(900, 80), Anchor.Top).Node;
        var frame = board.AddSkin(Skins.Inset, new Vector2(0, 10), FrameSize, 0.5f).Node;
        frame.Name = "parentMoreAppImage";
        // Friends on either side of the exit banner; a sister app's picture covers them.
        frame.AddImage(Art.Octopus, new Vector2(-445, -10), new Vector2(220));
        frame.AddImage(Art.Turtle, new Vector2(445, -10), new Vector2(220));
        var picture = frame.AddBox("moreAppImage", default, FrameSize - new Vector2(40)).Add(new Image { Fit = ImageFit.Cover });
        var border = frame.AddSheet("border").Add(new Button());
        border.Node.Rect.CatchesPointer = true;

        var handler = new ExitMoreAppImageHandler(popup, picture, frame, border, adText);
        board.AddButton("Stay", Art.Ui.Close, new Vector2(-200, 20), handler.ClosePopup, 190, Anchor.Bottom);
        board.AddButton("Leave", Art.Ui.Tick, new Vector2(200, 20), handler.TickButtonClicked, 190, Anchor.Bottom);
        return handler;
    }
}
