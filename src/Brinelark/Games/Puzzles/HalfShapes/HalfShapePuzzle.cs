namespace Brinelark.Games.Puzzles.HalfShapes;

/// <summary>A gap in the picture, or a slot of the side panel that offers the shape of one.</summary>
public sealed class HalfShapePuzzle(HalfShapePuzzleObject halfShapePuzzleObject) : DragPiece
{
    /// <summary>The match key: set on a gap, and copied onto a slot when it is filled.</summary>
    public string currentDragID { get; set; } = "";

    /// <summary>The slot's scale at rest; a shape is lifted at the size of its gap.</summary>
    public float ResetScale { get; private set; } = 1.5f;

    public override string MatchKey => currentDragID;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (ResetScale, restPoint) = (Node.LocalScale.X, Node.LocalPosition);
    }

    protected override void Lift()
    {
        Node.LocalScale = Vector3.One;
        base.Lift();
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        var matched = halfShapePuzzleObject.IsMatch(this);
        Node.Scale = ResetScale;
        if (!matched)
            ReturnTo(pos);
    }
}
