namespace Brinelark.Shell;

/// <summary>Two staggered rows of games in bubbles, built from the roster.</summary>
internal static class SelectionScene
{
    private const float Pitch = 474;
    private const float FirstColumn = 440;
    private const float Stagger = 180;

    public static Scene Scene { get; } = GameScene.CircularSelectionSceen.Is("Selection", Build);

    private static void Build(Node root)
    {
        root.AddCamera();
        AddBubbles(root);

        var canvas = root.AddCanvas();
        var scroll = canvas.AddScrollView("Games", Axis.Horizontal, default, Screen.Size);
        var hint = AddScrollHint(canvas);
        var home = canvas.AddCornerButton("Home", Art.Ui.Home, Anchor.TopLeft, null);

        // The handler moves the settings button to a fixed offset, so its holder stands that far from the button's place.
        var holder = canvas.AddBox("Settings Holder", new Vector2(UiParts.CornerInset + 70, -279 + 26), anchor: Anchor.TopLeft);
        var settings = holder.AddButton("Settings Button", Art.Ui.Settings, default, null);
        var toNight = canvas.AddCornerButton("Night", Art.Ui.Moon, Anchor.BottomLeft, null);
        var toDay = canvas.AddCornerButton("Day", Art.Ui.Sun, Anchor.BottomLeft, null);
        var shield = root.AddCanvas("After Click", order: 100).AddShield("Shield");
        shield.Active = false;

        var screen = canvas.Add(new SelectionScreenHandler
        {
            scrollRect = scroll,
            SettingButton = settings.Node,
            scrollTutorial = hint,
            activeCanvasAfterButtonClick = shield,
            selectionPop = Sfx.BubblePop,
            Sky = new DayAndNight
            {
                _bg = root.AddBackdrop(Backdrop.Reef),
                _darkMode = Backdrop.Reef,
                _lightMode = Backdrop.DeepGlow.Named(DayAndNight.NightName),
                _lightModeGO = toNight.Node,
                _darkModeGO = toDay.Node,
            },
        });
        home.Clicked += screen.OnBackButtonClicked;
        settings.Clicked += screen.OnSettingsButtonClicked;
        toNight.Clicked += screen.SwitchDarkModeAndLightMode;
        toDay.Clicked += screen.SwitchDarkModeAndLightMode;
        scroll.Scrolled += _ => screen.OnScrollValueChanged();
        if (RateUsDialogHandler.IsAvailable)
            canvas.AddCornerButton("Rate Us", Art.Ui.Rate, Anchor.TopLeft, screen.OnRateUsButtonClicked, slot: 2);

        foreach (var game in Roster.Games.Where(game => game.HasButton))
        {
            var button = GameBubble.Build(AddSlot(scroll), game.Name, game.Title, game.Content.Icon);
            button.Clicked += () => screen.GetGameName(game.Name);
            button.Clicked += () => screen.MakeButtonSmall(button.Node);
        }
    }

    /// <summary>The next free place in the two rows; the content grows to hold it.</summary>
    private static Node AddSlot(ScrollView scroll)
    {
        var (column, row) = Math.DivRem(scroll.Content.Children.Count, 2);
        var place = new Vector2(FirstColumn + column * Pitch + row * Stagger, row == 0 ? 284 : -195);
        scroll.Content.Rect.Size = new Vector2(MathF.Max(Screen.Width, place.X + 320), Screen.Height);
        return scroll.Content.AddBox("Slot", place, anchor: Anchor.Left);
    }

    private static Node AddScrollHint(Node canvas)
    {
        var hint = canvas.AddBox("Scroll Hint", new Vector2(420, -60));
        var fade = hint.Add<FadeGroup>();
        var hand = hint.AddUiHand().Node;
        var (slide, opacity) = (new Keyframes((0.3f, 260), (1.4f, -260)), new Keyframes((0, 0), (0.3f, 1), (1.5f, 1), (1.8f, 0)));
        hint.Add(new Motion(time => (hand.Rect.Position, fade.Alpha) = (new Vector2(slide.At(time % 3), 0), opacity.At(time % 3))));
        return hint;
    }

    private static void AddBubbles(Node root)
    {
        for (var i = 0; i < 14; i++)
        {
            var bubble = root.AddSprite(Art.Ui.BubbleSmall, new Vector2(-9.6f + i * 1.48f, -6.3f - i * 5 % 7), 0.3f + i * 3 % 5 * 0.1f);
            bubble.Alpha = 0.7f;
            bubble.Node.Add(new Bubble(bubble.Node.Add(new Body { Damping = 0.5f })));
        }
    }
}
