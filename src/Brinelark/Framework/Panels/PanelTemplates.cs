/*
 * Builds the node trees of the common canvas's panels and wires their buttons to the handlers.
 * Each builder starts with AddPanel, puts a board on it and returns a handler, which
 * PersistentScene adds to the facade, where PluginManager finds it by type. Where buttons or keys
 * call the handler, it is created before them; the pop-up and settings handlers take controls in
 * their constructors, so those controls are built first. What a builder leaves out, such as a link
 * that is not available, stays out until the panel is built again.
 */
using Brinelark.Shell.Rating;
using RuvaZudIdevor;

namespace Brinelark.Framework.Panels;

/// <summary>The panels of the common canvas. Each method builds one and gives its handler.</summary>
internal static class PanelTemplates
{
    /// <summary>An inactive panel below the screen. Its art goes on children, since the panel's own image is cleared.</summary>
    public static Node AddPanel(this Node canvas, string name)
    {
        // The height equals the end position of a hide in CommonCanvasHandler, so hiding a panel
        // that was never shown returns early there instead of playing a slide.
        var panel = canvas.AddBox(name, new Vector2(0, -1500), Screen.Size);
        // IsOpen reads this flag, so a panel must start out inactive to count as closed.
        panel.Active = false;
        return panel;
    }

    public static Button AddCloseButton(this Node board, Action onClick) =>
        board.AddButton("CloseButton", Art.Ui.Close, new Vector2(-36, -36), onClick, 140, Anchor.TopRight);

    /// <summary>
    /// There is no close button here: the dialog goes away through its two buttons or through
    /// HidePopUpDialog. The texts start empty because each show call fills them.
    /// </summary>
    public static PopUpDialogHandler PopUp(Node canvas)
    {
        var panel = canvas.AddPanel("PopUpDialog");
        var board = panel.AddBoard(new Vector2(1100, 620));
        board.AddImage(Art.Pufferfish, new Vector2(0, 40), new Vector2(230), Anchor.Top);
        var title = board.AddLabel("", Skins.Bold(64, Hue.Teal), new Vector2(0, 170), new Vector2(920, 90));
        var message = board.AddLabel("", Skins.Reading(52), new Vector2(0, 10), new Vector2(920, 220));
        var row = board.AddBox("Buttons", new Vector2(0, -185));
        row.Add(new GridLayout(new Vector2(400, 120)) { Spacing = new Vector2(50) });
        return new PopUpDialogHandler(panel, title, message, Choice("Positive", Hue.Green), Choice("Negative", Hue.Orange));

        Button Choice(string name, Hue hue)
        {
            var button = row.AddBox(name).Faced(Skins.Pill(hue), new Button());
            // PopUpDialogHandler.Offer looks for a label under the button and takes it as present,
            // so this one must stay even though it starts empty.
            button.Node.Children[0].AddLabel("", Skins.Bold(50, hue), new Vector2(0, 4), new Vector2(330, 84));
            return button;
        }
    }

    public static ParentalGateHandler ParentalGate(Node canvas)
    {
        var panel = canvas.AddPanel("ParentalGate");
        var board = panel.AddBoard(new Vector2(1420, 860), "Ask a grown-up");
        board.AddImage(Art.Walrus, new Vector2(-470, -110), new Vector2(400));
        board.AddCaption("Please enter your year of birth", Skins.Reading(50), new Vector2(0, 245), new Vector2(1200, 80));

        var slotRow = board.AddBox("[InputTextsPanel]", new Vector2(190, 105));
        slotRow.Add(new GridLayout(new Vector2(140)) { Spacing = new Vector2(24) });
        // The query is lazy and adds nodes as it runs, so it must run just once: the spread below
        // builds the four slots, and a second pass would add four more.
        var slots = Enumerable.Range(0, 4)
            .Select(_ => slotRow.AddSkin(Skins.Field, default, default, 0.3f)
                .Node.AddLabel("-", Skins.Reading(90), default, new Vector2(110)));
        var gate = new ParentalGateHandler(panel, [.. slots]);

        var keys = board.AddBox("[InputNumbersPanel]", new Vector2(190, -170));
        keys.Add(new GridLayout(new Vector2(150), columns: 5) { Spacing = new Vector2(18) });
        // Place 10 gives digit 0, so with five columns the rows read 1 to 5, then 6 to 9 and 0.
        foreach (var digit in Enumerable.Range(1, 10).Select(place => place % 10))
        {
            var key = keys.AddBox($"Key {digit}").Faced(Skins.Key(Hue.Orange), new Button(() => gate.OnButtonClicked(digit)));
            key.Node.Children[0].AddLabel(digit.ToString(), Skins.Bold(82, Hue.Orange), new Vector2(0, 8), new Vector2(120));
        }

        board.AddCloseButton(gate.HideParentalGate);
        return gate;
    }

    public static SettingsHandler Settings(Node canvas)
    {
        // Without links the board is 160 shorter; the switch rows hang from its top edge, so their
        // offsets need no change.
        var hasLinks = EmailHandler.HasAddress || StoreLinks.CanRate;
        var panel = canvas.AddPanel("Settings");
        var board = panel.AddBoard(new Vector2(1180, hasLinks ? 800 : 640), "Settings");
        var settings = new SettingsHandler(panel, Row("Music", Art.Ui.MusicOn, -225), Row("Sounds", Art.Ui.SoundOn, -430));

        var links = board.AddBox("Links", new Vector2(0, 150), anchor: Anchor.Bottom);
        links.Add(new GridLayout(new Vector2(330, 110)) { Spacing = new Vector2(20) });
        if (EmailHandler.HasAddress)
            links.AddTextButton("Support", Hue.Blue, default, new Vector2(330, 110), settings.OnSupportClicked);
        if (StoreLinks.CanRate)
            links.AddTextButton("Rate us", Hue.Pink, default, new Vector2(330, 110), settings.OnRateUsClicked);

        board.AddCloseButton(settings.HideSettings);
        return settings;

        Toggle Row(string name, Sprite icon, float y)
        {
            var row = board.AddSkin(Skins.Inset, new Vector2(0, y), new Vector2(1000, 185), anchor: Anchor.Top).Node;
            row.AddImage(icon, new Vector2(-390, 0), new Vector2(140));
            row.AddCaption(name, Skins.Reading(64) with { Align = TextAlign.Left }, new Vector2(-90, 0), new Vector2(400, 120));
            return row.AddSwitch(name, new Vector2(300, 0));
        }
    }

    public static RateUsDialogHandler RateUs(Node canvas)
    {
        var panel = canvas.AddPanel("RateUsDialog");
        var dialog = new RateUsDialogHandler(panel);
        var board = panel.AddBoard(new Vector2(1180, 720), "Rate us");
        board.AddCaption("Does your child enjoy Brinelark?", Skins.Reading(56), new Vector2(0, 150), new Vector2(1000, 140));
        // The stars form an arch: i = -2 gives x -330, y -41 and angle 18, the middle one gets 0,
        // -5 and 0, and i = 2 mirrors the first with 330, -41 and -18.
        for (var i = -2; i <= 2; i++)
            board.AddImage(Art.Ui.Star, new Vector2(i * 165, -5 - i * i * 9), new Vector2(165)).Node.Angle = i * -9;

        var row = board.AddBox("Buttons", new Vector2(0, -215));
        row.Add(new GridLayout(new Vector2(460, 120)) { Spacing = new Vector2(40) });
        if (StoreLinks.CanRate)
            row.AddTextButton("Rate us", Hue.Green, default, new Vector2(460, 120), dialog.OnClick_RateUs);
        if (EmailHandler.HasAddress)
            row.AddTextButton("Give feedback", Hue.Blue, default, new Vector2(460, 120), dialog.OnClick_GiveFeedback);

        board.AddCloseButton(dialog.CloseRateUsDialog);
        return dialog;
    }
}
