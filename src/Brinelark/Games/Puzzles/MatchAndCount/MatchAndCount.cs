namespace Brinelark.Games.Puzzles.MatchAndCount;

/// <summary>A number card, which stays in place, or a bubble that goes onto the card of its number.</summary>
public sealed class MatchAndCount : BobbingDragPiece
{
    private MatchAndCountObject? _matchAndCountObject;

    /// <summary>The number: a bubble fits the card with the same.</summary>
    public required string currentDragID { get; init; }

    /// <summary>Its resting local position, noted before it slides in.</summary>
    public Vector3 currentPoint { get; private set; }

    /// <summary>On a card: shown in place of all its children once its bubble has come.</summary>
    public Node? animatedObject { get; init; }

    /// <summary>On a card: where its bubble goes; the card itself if none.</summary>
    public Node? parent { get; init; }

    /// <summary>
    /// On a card: the size that its bubble takes as it settles, as a share of its own, so that the number still shows.
    /// </summary>
    public float restScale { get; init; } = 1;

    /// <summary>On a card: shown once its bubble has come, which then shrinks away.</summary>
    public List<Node> enableObjectAfterCollect { get; init; } = [];

    public override string MatchKey => currentDragID;

    /// <summary>Notes its place, and moves it just beyond the left (-1) or the right (+1) edge.</summary>
    public void MoveBeyond(int side)
    {
        currentPoint = Node.LocalPosition;
        var width = ((BoxCollider)Collider).Size.X;
        Node.LocalPosition = currentPoint.WithX(side * (GameLoader.right + width / 2) - (Node.Parent?.LocalPosition.X ?? 0));
    }

    /// <summary>A card takes in its bubble.</summary>
    public void Receive(MatchAndCount item)
    {
        if (animatedObject is not null)
        {
            foreach (var child in Node.Children)
                child.Active = false;
            animatedObject.Active = true;
        }

        if (enableObjectAfterCollect.Count == 0)
        {
            item.Node.LocalScale = new Vector3(restScale);
            return;
        }

        item.Node.LocalScale = Vector3.Zero;
        enableObjectAfterCollect.ForEach(shown => shown.Active = true);
    }

    protected override void OnFirstFrame()
    {
        animatedObject?.Active = false;
        base.OnFirstFrame();
        _matchAndCountObject = Stage.Find<MatchAndCountObject>();
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        if (_matchAndCountObject?.IsMatch(this) != true)
            ReturnAndBob(pos);
    }
}
