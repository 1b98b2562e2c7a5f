namespace Brinelark.Games.Activities.Feeding;

/// <summary>A food that bobs in its place until it is dragged to the creature.</summary>
public sealed class Food(FeedingObject feedingObject) : DragPiece
{
    private const float DISTANCE = 0.2f;

    private readonly IdleBob _bob = new(DISTANCE, speed: 0.5f);

    /// <summary>The way it travels as it comes in.</summary>
    public Direction direction { get; init; } = Direction.None;

    public Direction GetDirection() => direction;

    public void PlayAnimation() => _bob.Play(downwards: Rng.Int(1, 3) == 1);

    protected override void OnAttach() => Node.Add(_bob);

    protected override void Lift()
    {
        _bob.Stop();
        base.Lift();
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        if (feedingObject.IsMatch(this))
        {
            Collider.Enabled = false;
            Picture.Order = sortingOrder;
            return;
        }

        ReturnTo(pos).Then(_bob.Resume);
    }
}
