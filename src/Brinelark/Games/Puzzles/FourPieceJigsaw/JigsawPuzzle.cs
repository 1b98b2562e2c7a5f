namespace Brinelark.Games.Puzzles.FourPieceJigsaw;

/// <summary>A quarter of the picture: a place on the board, or a piece that is dropped on it.</summary>
public sealed class JigsawPuzzle(JigsawObject jigsawObject) : DragPiece
{
    /// <summary>A waiting piece's scale.</summary>
    public const float SCALE = 0.7f;

    protected override void Lift()
    {
        base.Lift();
        Node.Scale = 1;
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        if (jigsawObject.IsMatch(this))
        {
            DrawingOrder = sortingOrder;
            return;
        }

        Node.Scale = SCALE;
        ReturnTo(pos);
    }
}
