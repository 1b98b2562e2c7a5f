namespace Brinelark.Framework.Layout;

/// <summary>Fits its object's rectangle to the screen's safe area, at creation and whenever that changes.</summary>
public abstract class SafeAreaPanel : Component
{
    private Rect _lastSafeArea;

    /// <summary>Where the safe area comes from, in screen pixels.</summary>
    public Func<Rect> GetSafeArea { get; init; } = () => Screen.SafeArea;

    /// <summary>Whether the safe area differs from the one that was applied last.</summary>
    public bool issafeAreaNeeded() => GetSafeArea() != _lastSafeArea;

    protected override void OnCreate() => Fit();

    protected override void OnFrame() => Fit();

    protected virtual void Fit()
    {
        if (issafeAreaNeeded())
            ApplySafeArea(_lastSafeArea = GetSafeArea());
    }

    protected abstract void ApplySafeArea(Rect area);

    /// <summary>Moves the anchors of the chosen axes to the edges of the area.</summary>
    protected void AnchorTo(Rect area, bool width, bool height)
    {
        var (panel, min, max) = (Node.Rect, area.Min / Screen.Size, area.Max / Screen.Size);
        panel.AnchorMin = new Vector2(width ? min.X : panel.AnchorMin.X, height ? min.Y : panel.AnchorMin.Y);
        panel.AnchorMax = new Vector2(width ? max.X : panel.AnchorMax.X, height ? max.Y : panel.AnchorMax.Y);
        DebugLog.Info($"New safe area applied to {Node.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height}"
            + $" on full extents w={Screen.Width}, h={Screen.Height}");
    }
}
