namespace Brinelark.Games.Puzzles.SizeSorting;

/// <summary>A home, which stays in place, or a picture that goes into the home of its size.</summary>
public sealed class SizeSorting : BobbingDragPiece
{
    private SizeSortingManager? _sizeSortingManager;

    /// <summary>The size: a picture fits the homes with the same.</summary>
    public required string currentDragID { get; init; }

    /// <summary>Where a picture goes when it is sorted; its home if none.</summary>
    public Node? targetParent { get; init; }

    /// <summary>A picture's scale in its home.</summary>
    public Vector3 resetScale { get; init; } = Vector3.One;

    /// <summary>Shown once the picture is in its home.</summary>
    public List<Node> enableObjectAfterCollect { get; init; } = [];

    public override string MatchKey => currentDragID;

    protected override bool BobsWithAnimator => true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _sizeSortingManager = Stage.Find<SizeSortingManager>();
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos) =>
        AnswerDrop(_sizeSortingManager?.IsMatch(this) == true, pos);
}
