namespace Brinelark.Services;

/// <summary>Puts the button that reopens the consent form on the settings panel, where only ads can make it needed.</summary>
internal static class PrivacyOptionsTemplate
{
    public static void AddTo(Node root)
    {
        if (BrinelarkApp.Settings is not { RemoteConfigUrl.Length: > 0, AdHost.Length: > 0 } || FindBoard(root) is not { } board)
            return;
        var button = board.AddTextButton("Ad choices", Hue.Slate, new Vector2(0, 0), new Vector2(300, 86), null);
        button.Node.Rect.Place(Anchor.BottomLeft, new Vector2(190, 55), new Vector2(300, 86));
        button.Node.Add<PrivacyOptionsButton>();
    }

    private static Node? FindBoard(Node root) =>
        root.Children.FirstOrDefault(child => child.Name == "Common Canvas")?.Children.FirstOrDefault(child => child.Name == "Settings")?.Children.FirstOrDefault();
}
