namespace Brinelark.Framework.Layout;

/// <summary>Keeps a panel inside the safe area on one axis, and reports the unsafe margin below it.</summary>
public abstract class MarginSafeArea(FlexibleSafeArea.Extent type) : FlexibleSafeArea(type)
{
    /// <summary>Called in every frame, changed or not, with the margin in pixels.</summary>
    public Action<float>? OnBottomMarginChanged { get; set; }

    protected override void Fit()
    {
        base.Fit();
        OnBottomMarginChanged?.Invoke(GetSafeArea().Y);
    }
}

public sealed class SafeHeightArea() : MarginSafeArea(Extent.Height);

public sealed class SafeWidthArea() : MarginSafeArea(Extent.Width);
