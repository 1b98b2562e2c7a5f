namespace Brinelark.SceneGames.Kit;

// The helpers for colours, photos and places on the screen.
public static partial class MiscExtensions
{
    public enum CornerType
    {
        TOPRIGHT,
        TOPLEFT,
        BOTTOMLEFT,
        BOTTOMRIGHT,
    }

    public enum EdgeMidPointType
    {
        TOP,
        LEFT,
        RIGHT,
        BOTTOM,
    }

    public static void SetFade(this Visual visual, float fade) => visual.Alpha = fade;

    /// <summary>White for a text that is not a colour.</summary>
    public static Color HexToColor(string hex) => Color.TryParse(hex, out var colour) ? colour : Color.White;

    /// <summary>What the camera sees now, without the interface.</summary>
    public static Bitmap ToRenderTexture(this Camera camera, int width, int height) => camera.Capture(width, height);

    /// <summary>A copy of a rendered picture; a photo has no use for its opacity, so that is dropped unless asked for.</summary>
    public static Bitmap ToTexture2D(this Bitmap rendered, bool withAlpha = false) =>
        withAlpha ? rendered.Copy() : TextureUtils.ToTexture2D(rendered);

    /// <summary>In the world.</summary>
    public static Vector2 GetCorner(this SpriteRenderer renderer, CornerType type) => type switch
    {
        CornerType.TOPRIGHT => PointOf(renderer, Anchor.TopRight),
        CornerType.TOPLEFT => PointOf(renderer, Anchor.TopLeft),
        CornerType.BOTTOMLEFT => PointOf(renderer, Anchor.BottomLeft),
        CornerType.BOTTOMRIGHT => PointOf(renderer, Anchor.BottomRight),
        _ => default,
    };

    /// <summary>In the world.</summary>
    public static Vector2 GetEdgeMidPoint(this SpriteRenderer renderer, EdgeMidPointType type) => type switch
    {
        EdgeMidPointType.TOP => PointOf(renderer, Anchor.Top),
        EdgeMidPointType.LEFT => PointOf(renderer, Anchor.Left),
        EdgeMidPointType.RIGHT => PointOf(renderer, Anchor.Right),
        EdgeMidPointType.BOTTOM => PointOf(renderer, Anchor.Bottom),
        _ => default,
    };

    /// <summary>Whether no edge of the sprite has its middle beyond the same edge of a 2D camera's view.</summary>
    public static bool IsWithinScreen(this SpriteRenderer renderer, Camera? camera = null) => IsInView(
        new Vector2(PointOf(renderer, Anchor.Left).X, PointOf(renderer, Anchor.Bottom).Y),
        new Vector2(PointOf(renderer, Anchor.Right).X, PointOf(renderer, Anchor.Top).Y),
        camera ?? Camera.Main);

    /// <summary>Whether the box around the collider lies in a 2D camera's view.</summary>
    public static bool IsWithinScreen(this Collider collider, Camera? camera = null) =>
        IsInView(collider.Bounds.Min, collider.Bounds.Max, camera ?? Camera.Main);

    private static Vector2 PointOf(SpriteRenderer renderer, Vector2 share) =>
        renderer.Node.ToWorld(renderer.LocalBounds.At(share).WithZ(0)).XY();

    private static bool IsInView(Vector2 min, Vector2 max, Camera camera)
    {
        var (low, high) = (camera.ScreenToWorld(Vector2.Zero, 0), camera.ScreenToWorld(Screen.Size, 0));
        return min.X >= low.X && min.Y >= low.Y && max.X <= high.X && max.Y <= high.Y;
    }
}
