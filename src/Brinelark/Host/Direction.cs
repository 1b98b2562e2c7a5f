namespace Brinelark.Host;

/// <summary>The way in which a piece travels as it slides onto the screen; it starts beyond the opposite edge.</summary>
public enum Direction
{
    None = -1,
    Left,
    Right,
    Top,
    Bottom,
}

public static class SlideIn
{
    /// <summary>Where a piece starts that slides to a resting position.</summary>
    /// <param name="margin">How far beyond the edge, for a horizontal and for a vertical slide.</param>
    public static Vector3 StartOf(this Direction direction, Vector3 rest, Vector2 margin) => direction switch
    {
        Direction.Left => rest.WithX(GameLoader.right + margin.X),
        Direction.Right => rest.WithX(-(GameLoader.right + margin.X)),
        Direction.Top => rest.WithY(-(Camera.Main.Size + margin.Y)),
        Direction.Bottom => rest.WithY(Camera.Main.Size + margin.Y),
        _ => rest,
    };

    /// <summary>Two screen widths to the left or right, or two screen heights above or below, by chance: out of view.</summary>
    public static Vector3 TwoScreensAway()
    {
        var (width, height) = (ScreenBoundsManager.GetScreenWidth(), ScreenBoundsManager.GetScreenHeight());
        Vector3[] candidates = [new(-2 * width, 0, 0), new(2 * width, 0, 0), new(0, 2 * height, 0), new(0, -2 * height, 0)];
        return candidates[Rng.Int(0, candidates.Length)];
    }
}
