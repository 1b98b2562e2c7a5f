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
}
