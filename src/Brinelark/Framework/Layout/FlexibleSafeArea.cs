namespace Brinelark.Framework.Layout;

/// <summary>Keeps a panel inside the safe area on one axis.</summary>
public class FlexibleSafeArea(FlexibleSafeArea.Extent type) : SafeAreaPanel
{
    public enum Extent
    {
        Width,
        Height,
    }

    protected override void ApplySafeArea(Rect area) => AnchorTo(area, type == Extent.Width, type == Extent.Height);
}
