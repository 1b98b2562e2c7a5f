namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>
/// Square cells in the world, counted from the object's position: cell (0, 0) has its lower left corner there. Each
/// picture gets cells as large as its room allows, on a card that fits it.
/// </summary>
/// <param name="room">The largest picture, in world units, centred on the object.</param>
/// <param name="largestCell">How large a cell of a small picture may grow.</param>
/// <param name="card">The card behind the cells.</param>
public sealed class PixelGrid(Vector2 room, float largestCell, SpriteRenderer card) : Component
{
    private const float CardMargin = 0.35f;

    /// <summary>In world units.</summary>
    public Vector3 cellSize { get; set; } = Vector3.One;

    /// <summary>The lower left corner of a cell.</summary>
    public Vector3 CellToWorld(Vector3 cell) => Node.Position + (cell * cellSize);

    public (int X, int Y) WorldToCell(Vector3 point)
    {
        var cell = (point - Node.Position) / cellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    /// <summary>
    /// Sizes the cells for a picture whose middle cell, (width / 2, height / 2), lies at the object's position, and
    /// puts the card under it.
    /// </summary>
    public void Fit(int width, int height, float sizeMult)
    {
        var size = MathF.Min(largestCell, MathF.Min(room.X / Math.Max(width, 1), room.Y / Math.Max(height, 1))) * sizeMult;
        cellSize = new Vector3(size);
        var middle = new Vector2(width - (2 * (width / 2)), height - (2 * (height / 2))) * size / 2;
        card.Node.LocalPosition = middle.WithZ(0);
        card.Size = new Vector2(width, height) * size + new Vector2(2 * CardMargin);
        card.Enabled = width * height > 0;
    }
}
