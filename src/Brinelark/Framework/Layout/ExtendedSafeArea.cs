namespace Brinelark.Framework.Layout;

/// <summary>Keeps a panel inside the safe area on one axis or on both.</summary>
public sealed class ExtendedSafeArea(ExtendedSafeArea.Extent safeAreaType = default) : SafeAreaPanel
{
    public enum Extent
    {
        FullScreen,
        Width,
        Height,
    }

    protected override void ApplySafeArea(Rect area) =>
        AnchorTo(area, width: safeAreaType != Extent.Height, height: safeAreaType != Extent.Width);
}
