namespace Brinelark.Engine.Rendering;

/// <summary>
/// Shows the descendants of its object, and any visual that names it, only inside a sprite's opaque part or, without
/// a sprite, inside the object's rectangle. Of nested masks every rectangle counts, and the innermost sprite.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>On a canvas it is stretched over the object's rectangle; in the world it has its own size.</summary>
    public Sprite? Sprite { get; set; }

    internal Rect Bounds => Sprite is null || Node.UiRectOrNull is not null ? Node.Rect.Area : Sprite.Bounds;

    internal Mask? Outer => Node.Parent?.FindAbove<Mask>() is { } outer ? outer.IsRunning ? outer : outer.Outer : null;
}
