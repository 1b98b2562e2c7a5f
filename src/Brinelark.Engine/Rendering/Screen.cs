namespace Brinelark.Engine.Rendering;

/// <summary>
/// The one logical screen, with its origin at the bottom left. The window shows it letterboxed, at any resolution.
/// </summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The part free of notches, which a desktop does not have.</summary>
    public static Rect SafeArea => Area;

    /// <summary>Where the screen lies in a window of the given size.</summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Width, (float)windowHeight / Height);
        var (width, height) = (Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
