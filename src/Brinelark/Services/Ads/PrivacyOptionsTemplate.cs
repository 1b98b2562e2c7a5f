namespace Brinelark.Services.Ads;

/// <summary>Puts the button that reopens the consent form on the settings panel, where only ads can make it needed.</summary>
internal static class PrivacyOptionsTemplate
{
    /// <summary>The settings board's height when it has a row of links.</summary>
    private const float HeightWithLinks = 800;

    public static void AddTo(Node root)
    {
        if (BrinelarkApp.Settings is not { RemoteConfigUrl.Length: > 0, AdHost.Length: > 0 }
            || FindBoard(root) is not { } board
            || board.Children.FirstOrDefault(child => child.Name == "Links") is not { } links)
            return;
        // The button joins the row of links inside the board, which grows to hold the row when it was empty.
        if (links.Children.Count == 0)
            board.Rect.Size = board.Rect.Size.WithY(HeightWithLinks);
        var button = links.AddTextButton("Ad choices", Hue.Slate, default, new Vector2(330, 110), null);
        button.Node.Add<PrivacyOptionsButton>();
    }

    private static Node? FindBoard(Node root) =>
        root.Children.FirstOrDefault(child => child.Name == "Common Canvas")
            ?.Children.FirstOrDefault(child => child.Name == "Settings")?.Children.FirstOrDefault();
}
