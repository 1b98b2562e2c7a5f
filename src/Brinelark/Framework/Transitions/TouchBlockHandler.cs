namespace RuvaZudIdevor;

/// <summary>Swallows every touch while its panel is shown.</summary>
public sealed class TouchBlockHandler(Node touchBlockPanel) : Component
{
    public void BlockTouch(bool value) => touchBlockPanel.Active = value;

    /// <summary>True while touches are blocked.</summary>
    public bool IsTouchEnabled() => touchBlockPanel.Active;
}
