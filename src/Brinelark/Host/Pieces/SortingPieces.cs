namespace Brinelark.Host.Pieces;

/// <summary>
/// The pieces of a sorting level, for the level hosts that hold and test them themselves: the fixed targets and the
/// free pictures, filed by <see cref="DragDropHandler.isStatic"/>, and how many pictures have been sorted.
/// </summary>
public sealed class SortingPieces<T> where T : BobbingDragPiece
{
    private int _sorted;

    /// <summary>The fixed pieces, in the order of the level.</summary>
    public List<T> Targets { get; private set; } = [];

    /// <summary>The pieces that the child drags, in the order of the level.</summary>
    public List<T> Pictures { get; private set; } = [];

    /// <summary>Forgets the level's pieces.</summary>
    public void Clear()
    {
        (Targets, Pictures) = ([], []);
        _sorted = 0;
    }

    /// <summary>Files every piece of the level as a target or a picture, none of them bobbing yet.</summary>
    public void Collect(Node level)
    {
        foreach (var piece in level.FindAll<T>())
        {
            piece.DisableAnimation();
            (piece.isStatic ? Targets : Pictures).Add(piece);
        }
    }

    /// <summary>Counts one more sorted picture; true when it was the last of the level.</summary>
    public bool CountSorted() => ++_sorted == Pictures.Count;

    /// <summary>
    /// The targets come in one after another from one side, then the pictures from another, free to drag once all are
    /// in.
    /// </summary>
    public void SlideIn(Node owner, float margin, float seconds, Action arrived) =>
        BobbingDragPiece.SlideInTurns(owner, margin, seconds, Targets, Pictures).Then(() =>
        {
            Pictures.ForEach(piece => piece.isStatic = false);
            arrived();
        });

    /// <summary>Once a run: the hand drags the first picture to the first target of its kind.</summary>
    public void ShowTutorial(ref TutorialFlags flags) => DragPiece.ShowFirstMatch(ref flags, Pictures, Targets, 1.5f);
}
