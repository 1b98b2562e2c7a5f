namespace Brinelark.Host.Pieces;

/// <summary>
/// The drop rule that the drag games share: a piece is lifted above the others, tested against the targets when it is
/// let go, and glides back after a miss. Its object has a collider, and a sprite renderer or a sorting group. Targets
/// are pieces too, that stay static.
/// </summary>
public abstract class DragPiece : DragDropHandler
{
    public const int HeldOrder = 30;
    public const float ReturnSeconds = 0.5f;

    /// <summary>The ways in which it may slide in.</summary>
    public IReadOnlyList<Direction> directions { get; init; } = [Direction.None];

    /// <summary>Its resting drawing order, read on its first frame.</summary>
    public int sortingOrder { get; set; }

    public SpriteRenderer Picture => field ??= Node.Find<SpriteRenderer>(includeInactive: true)!;
    public Collider Collider => field ??= Node.Require<Collider>();

    /// <summary>A piece fits the targets with the same key; by default, its sprite's name.</summary>
    public virtual string MatchKey => Picture.Sprite!.Name;

    public int DrawingOrder
    {
        get => Node.Get<SortingGroup>()?.Order ?? Picture.Order;
        set => _ = Node.Get<SortingGroup>() is { } group ? group.Order = value : Picture.Order = value;
    }

    public Direction GetRandomDirection() => Rng.Pick(directions);

    /// <summary>
    /// Once a run in each setting: the hand drags the first of the pieces to the first target that it fits, or towards
    /// the middle of the world when none does.
    /// </summary>
    public static void ShowFirstMatch<T>(ref TutorialFlags flags, IReadOnlyList<T> pieces, IEnumerable<T> targets, float seconds)
        where T : DragPiece
    {
        if (!flags.Take())
            return;

        var piece = pieces[0];
        var target = targets.FirstOrDefault(target => target.MatchKey == piece.MatchKey);
        GameLoader.Instance.ShowDragTutorial(piece.Node.Position, target?.Node.Position ?? Vector3.Zero, seconds);
    }

    /// <summary>The first target, in list order, that it touches and fits.</summary>
    public T? TouchedMatch<T>(IEnumerable<T> targets) where T : DragPiece =>
        targets.FirstOrDefault(target => target.Collider.Touches(Collider) && target.MatchKey == MatchKey);

    /// <summary>Notes its present place as <see cref="DragDropHandler.restPoint"/>, and moves it beyond a screen edge.</summary>
    /// <param name="margin">How far beyond the edge, for a horizontal and for a vertical slide.</param>
    public void MoveOffScreen(Vector2 margin)
    {
        restPoint = Node.LocalPosition;
        Node.LocalPosition = GetRandomDirection().StartOf(restPoint, margin);
    }

    /// <summary>The piece was let go.</summary>
    /// <param name="pieceObject">Its object.</param>
    /// <param name="pos">Its local position at the press.</param>
    protected abstract void CheckIfMatched(Node pieceObject, Vector3 pos);

    /// <summary>The piece was picked up.</summary>
    protected virtual void Lift()
    {
        DrawingOrder = HeldOrder;
        GameLoader.Instance.EndTutorial();
    }

    /// <summary>Glides back to a local position; it cannot be picked up until it is there.</summary>
    protected Tween ReturnTo(Vector3 position, float seconds = ReturnSeconds)
    {
        isStatic = true;
        return Node.MoveLocalTo(position, seconds).Then(() => (DrawingOrder, isStatic) = (sortingOrder, false));
    }

    protected override void OnFirstFrame()
    {
        sortingOrder = DrawingOrder;
        OnBeginDrag += (_, _) => Lift();
        OnCompleteDrag += CheckIfMatched;
    }
}
