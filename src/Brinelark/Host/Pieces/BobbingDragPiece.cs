namespace Brinelark.Host.Pieces;

/// <summary>
/// A drag piece that bobs in its place once it has arrived, stops while it is held, and goes on bobbing about the same
/// height when it has glided back after a miss.
/// </summary>
public abstract class BobbingDragPiece : DragPiece
{
    private const float DISTANCE = 0.2f;

    private readonly IdleBob _bob = new(DISTANCE, speed: 0.5f);

    public bool isPlayAnimation => _bob.isPlayAnimation;

    /// <summary>Its resting local position, noted before it slides in.</summary>
    public Vector3 targetPlace { get; set; }

    /// <summary>Whether the bob also starts and stops the first animator on or under the piece.</summary>
    protected virtual bool BobsWithAnimator => false;

    /// <summary>Starts the bob about the present height, up or down by chance.</summary>
    public void PlayAnimation()
    {
        _bob.Play(downwards: Rng.Chance());
        SwitchAnimator(true);
    }

    public void DisableAnimation()
    {
        _bob.Stop();
        SwitchAnimator(false);
    }

    private void SwitchAnimator(bool on)
    {
        if (BobsWithAnimator && Node.Find<Animator>() is { } animator)
            animator.Enabled = on;
    }

    protected override void Lift()
    {
        _bob.Stop();
        base.Lift();
    }

    /// <summary>Glides back after a miss, and bobs again once it is there.</summary>
    protected void ReturnAndBob(Vector3 position) => ReturnTo(position).Then(_bob.Resume);

    /// <summary>
    /// A sorted piece stays where it was dropped, drawn in its place; any other glides back to where it was lifted.
    /// </summary>
    protected void AnswerDrop(bool isMatch, Vector3 pos)
    {
        if (isMatch)
        {
            PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
            DrawingOrder = sortingOrder;
            return;
        }

        PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        ReturnAndBob(pos);
    }

    protected override void OnAttach() => Node.Add(_bob);

    /// <summary>
    /// The entrance of the sorting games: the fixed pieces from beyond one random edge, then the free ones, locked, from
    /// beyond another, one piece after another. Each bobs once it has arrived. The free pieces stay locked.
    /// </summary>
    /// <param name="owner">What the entrance dies with.</param>
    /// <param name="margin">How far beyond the edge they start.</param>
    /// <param name="seconds">How long each piece travels.</param>
    public static Sequence SlideInTurns(
        Node owner, float margin, float seconds,
        IReadOnlyList<BobbingDragPiece> fixedPieces, IReadOnlyList<BobbingDragPiece> freePieces)
    {
        foreach (var (pieces, lockThem) in ((IReadOnlyList<BobbingDragPiece>, bool)[])[(fixedPieces, false), (freePieces, true)])
        {
            var side = (Direction)Rng.Int(0, 4);
            foreach (var piece in pieces)
            {
                piece.isStatic |= lockThem;
                piece.targetPlace = piece.Node.LocalPosition;
                piece.Node.LocalPosition = side.StartOf(piece.targetPlace, new Vector2(margin));
            }
        }

        var entrance = new Sequence(owner);
        foreach (var piece in fixedPieces.Concat(freePieces))
            entrance.Append(piece.Node.MoveLocalTo(piece.targetPlace, seconds).Then(piece.PlayAnimation));
        return entrance;
    }
}
