/*
 * Builds the bubble layout of the selection screen, or hands the whole root to the box layout when
 * the settings name it. The bubble path lays down camera, drifting bubbles, scroll view, day and
 * night buttons and a click shield, then creates the SelectionScreenHandler that ties them
 * together, and last fills the slots with roster games followed by sister apps. The day and night
 * buttons start without handlers and are bound once the screen exists.
 */
namespace Brinelark.Shell.Selection;

/// <summary>Two staggered rows of games in bubbles, built from the roster.</summary>
internal static class SelectionScene
{
    public static Scene Scene { get; } = GameScene.CircularSelectionSceen.Is("Selection", root =>
    {
        // The setting is read each time the scene is built, not when this property is initialised.
        if (BrinelarkApp.Settings.SelectionLayout == SelectionScreenHandlerBoxLayout.Layout)
            BoxSelectionScene.Scene.Build(root);
        else
            Build(root);
    });

    private static void Build(Node root)
    {
        root.AddCamera();
        AddBubbles(root);

        var canvas = root.AddCanvas();
        var scroll = canvas.AddScrollView("Games", Axis.Horizontal, default, Screen.Size);
        var toNight = canvas.AddCornerButton("Night", Art.Ui.Moon, Anchor.BottomLeft, null);
        var toDay = canvas.AddCornerButton("Day", Art.Ui.Sun, Anchor.BottomLeft, null);
        var shield = root.AddCanvas("After Click", order: 100).AddShield("Shield");
        shield.Active = false;

        var screen = canvas.Add(new SelectionScreenHandler
        {
            scrollRect = scroll,
            SettingButton = SelectionParts.AddSettingsButton(canvas),
            scrollTutorial = SelectionParts.AddScrollHint(canvas),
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
        toNight.Clicked += screen.SwitchDarkModeAndLightMode;
        toDay.Clicked += screen.SwitchDarkModeAndLightMode;
        SelectionParts.AddControls(root, screen);

        foreach (var game in Roster.Games.Where(game => game.HasButton))
        {
            var button = GameBubble.Build(NextSlot(), game.Name, game.Title, game.Content.Icon);
            // This handler must be added before the next one: it stores the name that
            // MakeButtonSmall opens once the button has popped.
            button.Clicked += () => screen.GetGameName(game.Name);
            button.Clicked += () => screen.MakeButtonSmall(button.Node);
        }

        foreach (var app in SisterApp.Listed)
            GameBubble.Build(NextSlot(), app.Name, app.Name, app.Mascot).Clicked += SelectionParts.AddPopups(root, screen, app);

        Node NextSlot() => SelectionParts.AddSlot(scroll, new Vector2(440, 284), new Vector2(620, -195), pitch: 474);
    }

    private static void AddBubbles(Node root)
    {
        for (var i = 0; i < 14; i++)
        {
            // Remainders scatter the bubbles the same way on each build, without random numbers.
            // For i = 3, x is -5.16, y is -6.3 - 15 % 7 = -7.3, and the last argument is 0.3 + 9 %
            // 5 * 0.1 = 0.7.
            var bubble =
                root.AddSprite(Art.Ui.BubbleSmall, new Vector2(-9.6f + i * 1.48f, -6.3f - i * 5 % 7), 0.3f + i * 3 % 5 * 0.1f);
            bubble.Alpha = 0.7f;
            bubble.Node.Add(new Bubble(bubble.Node.Add(new Body { Damping = 0.5f })));
        }
    }
}
