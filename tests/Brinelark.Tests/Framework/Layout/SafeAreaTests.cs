/*
 * Checks how bars and panels adapt to a screen whose usable area is smaller than the whole. The
 * components take the area from a GetSafeArea delegate, so a test can hand them a fixed rectangle
 * or change it between frames and then read the resulting size, anchors and callbacks.
 */
namespace Brinelark.Tests.Framework.Layout;

public sealed class SafeAreaTests : Workbench
{
    /// <summary>
    /// On the 1920 by 1080 screen this leaves insets of 96 on the left, 192 on the right (1920 - 96
    /// - 1632), 54 at the bottom and 108 at the top (1080 - 54 - 918).
    /// </summary>
    private static readonly Rect Notched = new(96, 54, 1632, 918);

    [Theory]
    [InlineData(DirectionalSafeArea.Side.Top, false, 0, 108)]
    [InlineData(DirectionalSafeArea.Side.Bottom, false, 0, 54)]
    [InlineData(DirectionalSafeArea.Side.Top, true, 0, 54)]
    [InlineData(DirectionalSafeArea.Side.Left, false, 96, 0)]
    [InlineData(DirectionalSafeArea.Side.Right, true, 192, 0)]
    public void ABarGrowsByTheInsetOfItsSide(DirectionalSafeArea.Side side, bool swapped, float wider, float taller)
    {
        var bar = Overlay.AddBox("Bar", default, new Vector2(100));
        // Swapping exchanges only top and bottom, so a swapped top bar grows by 54 and a swapped
        // right bar still by 192.
        bar.Add(new DirectionalSafeArea(side) { SwapsTopAndBottom = swapped, GetSafeArea = () => Notched });
        Assert.Equal(new Vector2(100 + wider, 100 + taller), bar.Rect.Size);
    }

    [Fact]
    public void APanelFollowsOnlyChangesButReportsItsMarginInEveryFrame()
    {
        var area = Screen.Area;
        var panel = Overlay.AddSheet("Panel");
        panel.Add(new SafeHeightArea { GetSafeArea = () => area, OnBottomMarginChanged = margin => Calls.Add($"{margin}") });
        // The lambda reads the variable itself, so this assignment reaches the panel in the next
        // frame.
        area = Notched;
        Host.Step(2);
        // The anchors are shares of the height: 54 / 1080 is 0.05 and (54 + 918) / 1080 is 0.9.
        // The width is left alone.
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.9f)), (panel.Rect.AnchorMin, panel.Rect.AnchorMax));
        // The 0 comes from the full screen area and each of the two steps reports 54, although the
        // area was applied just twice, as the log lines show.
        Assert.Equal(["0", "54", "54"], Calls);
        Assert.Equal(2, Host.Logged.Count(line => line.StartsWith("New safe area applied to Panel")));
    }
}
