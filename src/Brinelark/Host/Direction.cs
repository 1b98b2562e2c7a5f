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
