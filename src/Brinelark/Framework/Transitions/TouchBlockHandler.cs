namespace RuvaZudIdevor;

/// <summary>Swallows every touch while its panel is shown.</summary>
public sealed class TouchBlockHandler(Node touchBlockPanel) : Component
{
    public void BlockTouch(bool value) => touchBlockPanel.Active = value;

    /// <summary>Despite its name, true while the blocker is up and swallows touches; false while they reach the scene.</summary>
    public bool IsTouchEnabled() => touchBlockPanel.Active;
}
