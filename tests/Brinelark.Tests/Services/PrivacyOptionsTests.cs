/*
 * Opens the settings board with the consent form already answered and measures where the
 * ad-choices button lies on screen. The theory runs once with the store links and once with them
 * blanked.
 */
using Brinelark.Services.Ads;

namespace Brinelark.Tests.Services;

public sealed class PrivacyOptionsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAdChoicesButtonSitsInsideTheSettingsBoardClearOfItsFrame(bool withLinks)
    {
        using var host = new DemoHost();
        var settings = withLinks ? host.Settings : host.Settings with { StoreHost = "", StoreId = "" };
        using var app = new TestApp("Selection", settings, device: new TestDevice { IsOnline = true });
        app.Click(app.Find("Consent Form").Children.SelectMany(Descendants).First(node => node.Name == "Allow"));
        TestApp.Facade.ShowSettings();
        var button = app.Find<PrivacyOptionsButton>().Node;
        app.Step(2);

        // Climbs to the ancestor that sits directly under the Settings node; that ancestor is the
        // board to measure against.
        var board = button;
        while (board.Parent!.Name != "Settings")
            board = board.Parent;
        var (inner, outer) = (button.Rect.OnScreen, board.Rect.OnScreen);
        // The smallest of the four side distances, which turns negative once the button sticks out
        // on one side.
        var clearance = new[] { inner.X - outer.X, outer.Right - inner.Right, inner.Y - outer.Y, outer.Top - inner.Top }.Min();
        Assert.True(clearance >= inner.Height / 2, $"only {clearance} from the board's edge");
        var rows =
            board.Children.Where(node => node.Active && !Descendants(node).Contains(button)).Select(node => node.Rect.OnScreen);
        // Rectangles overlap only when they do so on both axes, so a row that merely touches the
        // button passes.
        Assert.DoesNotContain(rows, row => row.X < inner.Right && inner.X < row.Right && row.Y < inner.Top && inner.Y < row.Top);
    }

    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(Descendants).Prepend(node);
}
