namespace Brinelark.Games.Puzzles.ColourSorting;

/// <summary>A container of one colour, which stays in place, or a picture that goes into the container of its colour.</summary>
public sealed class ColorSorting : BobbingDragPiece
{
    private ColorSortingManager? _colorSortingManager;

    /// <summary>The colour: a picture fits the containers with the same.</summary>
    public required string currentDragID { get; init; }

    /// <summary>Where a picture lies in its container; the container itself if none.</summary>
    public Node? targetParent { get; init; }

    /// <summary>On a container: the scale that a picture takes in it.</summary>
    public Vector3 resetScale { get; init; } = Vector3.One;

    public override string MatchKey => currentDragID;

    protected override bool BobsWithAnimator => true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _colorSortingManager = Stage.Find<ColorSortingManager>();
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos) =>
        AnswerDrop(_colorSortingManager?.IsMatch(this) == true, pos);
}
