namespace Brinelark.Games.Puzzles.ShapePuzzle;

/// <summary>An empty outline on the board, or a loose shape that fits the outlines with its key.</summary>
public sealed class ShapePuzzle(ShapePuzzleObject shapePuzzleObject) : DragPiece
{
    /// <summary>The match key.</summary>
    public required string currentDragID { get; init; }

    public override string MatchKey => currentDragID;

    protected override void Lift()
    {
        base.Lift();
        Node.Scale = ShapePuzzleObject.SCALE;
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        if (shapePuzzleObject.IsMatch(this))
        {
            DrawingOrder = sortingOrder;
            return;
        }

        Node.ScaleTo(1, ReturnSeconds);
        ReturnTo(pos);
    }
}
