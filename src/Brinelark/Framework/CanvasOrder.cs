namespace Brinelark.Framework;

/// <summary>The orders of the overlay canvases that outlive scenes. A scene's own stay below 1000.</summary>
public static class CanvasOrder
{
    public const int ExitPopup = 1000;
    public const int Cover = 2000;

    /// <summary>Above the cover, under which the splash waits with its message.</summary>
    public const int Panels = 3000;

    public const int TouchBlocker = 4000;
}
