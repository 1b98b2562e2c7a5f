/*
 * Builds the box layout of the selection screen: camera, canvas, backdrop, a horizontal scroll
 * view and the screen component, then one card per openable game and per sister app that asks for
 * a place here. The screen has to exist before the cards, because their click actions call it,
 * directly for games and through popups for sister apps. Cards take their slots in the order they
 * are added, so the games come first.
 */
namespace Brinelark.Shell.Selection;

/// <summary>Two rows of games on cards. It takes the selection screen's build index when the settings ask for it.</summary>
internal static class BoxSelectionScene
{
    public static Scene Scene { get; } = GameScene.CircularSelectionSceen.Is("Box Selection", Build);

    private static void Build(Node root)
    {
        root.AddCamera();
        var canvas = root.AddCanvas();
        var backdrop = canvas.AddImage(Backdrop.KelpForest, default, new Vector2(2600, 1170));
        var scroll = canvas.AddScrollView("Games", Axis.Horizontal, default, Screen.Size);
        var screen = canvas.Add(new SelectionScreenHandlerBoxLayout
        {
            bg = backdrop.Node,
            scrollRect = scroll,
            SettingButton = SelectionParts.AddSettingsButton(canvas),
            scrollTutorial = SelectionParts.AddScrollHint(canvas),
        });
        SelectionParts.AddControls(root, screen);

        foreach (var game in Roster.Games.Where(CanOpen))
            AddCard(scroll, game.Name, game.Title, game.Content.Icon, () => screen.OnSelctionScreenButtonClick(game.Name));
        foreach (var app in SisterApp.Listed.Where(app => app.IsOnBoxScreen))
            AddCard(scroll, app.Name, app.Name, app.Mascot, SelectionParts.AddPopups(root, screen, app));
    }

    /// <summary>
    /// A game with scenes of its own gets no card unless it is the aquarium, because the screen's
    /// click handler sends every other name to the game host.
    /// </summary>
    private static bool CanOpen(GameEntry game) =>
        game.HasButton && (game.Content.Scenes.Count == 0 || game.Name == SelectionScreenHandlerBoxLayout.Aquarium);

    private static void AddCard(ScrollView scroll, string name, string title, Sprite icon, Action onClick)
    {
        var slot = SelectionParts.AddSlot(scroll, new Vector2(430, 255), new Vector2(430, -235), pitch: 440);
        var face = slot.AddBox(name, default, new Vector2(410, 440)).Faced(Skins.Card, new Button(onClick)).Node.Children[0];
        face.AddImage(icon, new Vector2(0, 35), new Vector2(300));

        var hue = SelectionParts.HueOf(slot);
        face.AddImage(Skins.Pill(hue), new Vector2(0, -180), new Vector2(350, 90)).Node
            .AddCaption(title, Skins.Bold(44, hue) with { Wraps = false }, new Vector2(0, 4), new Vector2(300, 66));
    }
}
