/*
 * Supplies the pieces that both selection layouts share, from slots and pill colours to corner
 * buttons and sister-app popups. A scene builder first makes the settings button and the scroll
 * hint, hands them to its SelectionScreen, calls AddControls to bind that screen's handlers, and
 * then adds slots and popups. Nothing is remembered here between calls: a slot's place and hue
 * both follow from its position among the children of the scrolled content.
 */
using Brinelark.Shell.Rating;
using Brinelark.Shell.Worksheets;

namespace Brinelark.Shell.Selection;

/// <summary>The parts that both layouts of the selection screen are built from.</summary>
internal static class SelectionParts
{
    private static readonly Hue[] PillHues = [Hue.Orange, Hue.Pink, Hue.Purple, Hue.Blue, Hue.Teal, Hue.Red, Hue.Green];

    /// <summary>
    /// The hues repeat every seven slots: sibling index 9 gives 9 % 7 = 2, which is Purple. The
    /// slot must already be under its parent for the index to count.
    /// </summary>
    public static Hue HueOf(Node slot) => PillHues[slot.SiblingIndex % PillHues.Length];

    /// <summary>The next free place in two rows; the scrolled content grows to hold it.</summary>
    public static Node AddSlot(ScrollView scroll, Vector2 first, Vector2 second, float pitch)
    {
        // Slots fill a column from the first row to the second before moving right. With 5
        // children present, DivRem gives column 2 and row 1, so the new slot stands at second plus
        // two pitches.
        var (column, row) = Math.DivRem(scroll.Content.Children.Count, 2);
        var place = (row == 0 ? first : second) + new Vector2(column * pitch, 0);
        // The content is never narrower than the screen; beyond that it ends 400 past the newest
        // slot's place.
        scroll.Content.Rect.Size = new Vector2(MathF.Max(Screen.Width, place.X + 400), Screen.Height);
        return scroll.Content.AddBox("Slot", place, anchor: Anchor.Left);
    }

    /// <summary>
    /// The screen moves the settings button to a fixed offset, so its holder stands that far from the button's place.
    /// </summary>
    public static Node AddSettingsButton(Node canvas) =>
        canvas.AddBox("Settings Holder", new Vector2(UiParts.CornerInset + 70, -279 + 26), anchor: Anchor.TopLeft)
            .AddButton("Settings Button", Art.Ui.Settings, default, null).Node;

    public static Node AddScrollHint(Node canvas)
    {
        var hint = canvas.AddBox("Scroll Hint", new Vector2(420, -60));
        var fade = hint.Add<FadeGroup>();
        var hand = hint.AddUiHand().Node;
        // One cycle takes 3 seconds: the hand fades in by 0.3, slides from 260 to -260 until 1.4
        // and has faded out by 1.8, which leaves a pause before time % 3 starts again.
        var (slide, opacity) = (new Keyframes((0.3f, 260), (1.4f, -260)), new Keyframes((0, 0), (0.3f, 1), (1.5f, 1), (1.8f, 0)));
        hint.Add(new Motion(time =>
            (hand.Rect.Position, fade.Alpha) = (new Vector2(slide.At(time % 3), 0), opacity.At(time % 3))));
        return hint;
    }

    /// <summary>Adds Home and the grown-ups' buttons that have somewhere to lead, and binds the screen's controls.</summary>
    public static void AddControls(Node root, SelectionScreen screen)
    {
        var canvas = screen.Node;
        canvas.AddHomeButton(screen.OnBackButtonClicked);
        screen.SettingButton.Require<Button>().Clicked += screen.OnSettingsButtonClicked;
        screen.scrollRect.Scrolled += _ => screen.OnScrollValueChanged();

        // The number moves on only if Rate Us is added, so Worksheets gets 3 beside it and 2
        // without it, leaving no gap.
        var slot = 2;
        if (RateUsDialogHandler.IsAvailable)
            canvas.AddCornerButton("Rate Us", Art.Ui.Rate, Anchor.TopLeft, screen.OnRateUsButtonClicked, slot++);
        if (WorksheetsHandler.IsAvailable)
            canvas.AddCornerButton("Worksheets", Art.Ui.Worksheet, Anchor.TopLeft,
                WorksheetForm.Build(root).ShowWorkbookPanel, slot);
    }

    /// <summary>Builds a sister app's popups, hidden, and gives what its tile does.</summary>
    public static Action AddPopups(Node root, SelectionScreen screen, SisterApp app)
    {
        var popups =
            new SisterAppPopups(AddPopup(app.Name + " Popup"), app.HasBritishPopup ? AddPopup(app.Name + " Popup UK") : null);
        Furnish(popups.Ordinary, "More colorful games from the makers of Brinelark");
        if (popups.British is { } british)
            Furnish(british, "More colourful games from the makers of Brinelark");
        // Which of the two popups opens is settled at the click, by the screen's PopupFor, and not
        // while building.
        return () => screen.ClickOnMoreApps(popups);

        Node AddPopup(string name) => new Node(name, root, active: false).Add(new Canvas { Order = 50 }).Node;

        void Furnish(Node popup, string blurb)
        {
            popup.AddShield("Shade", dim: 0.6f);
            var board = popup.AddBoard(new Vector2(1240, 760));
            var window = board.AddBox("Picture", new Vector2(-300, 0), new Vector2(480, 580));
            window.Add(new Mask { Sprite = Skins.Plain });
            window.AddSheet("Scenery").Add(new Image(app.Scenery) { Fit = ImageFit.Cover });
            window.AddImage(app.Mascot, default, new Vector2(400)).Node.Floating(10, rock: 3);
            board.AddLabel(app.Name, Skins.Bold(92, Hue.Teal), new Vector2(260, 190), new Vector2(560, 130));
            board.AddCaption(blurb, Skins.Reading(), new Vector2(260, 10), new Vector2(540, 220));
            board.AddTextButton("Download", Hue.Green, new Vector2(260, -200), new Vector2(460, 130),
                () => screen.OnClickDownloadButtonMoreApps(app));
            board.AddCloseButton(() => screen.OnClosebuttonClickMoreApps(popups));
        }
    }
}
