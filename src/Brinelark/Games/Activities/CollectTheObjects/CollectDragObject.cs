namespace Brinelark.Games.Activities.CollectTheObjects;

/// <summary>
/// An item to collect. It bobs in its place, or swims across the screen if it is a fish with a motion of its own.
/// </summary>
public sealed class CollectDragObject(CollectObject collectObject) : DragPiece
{
    private const float DISTANCE = 0.2f;
    private const float BobSpeed = 0.5f;
    private const float IdleSwimSpeed = 3.5f;
    private const float BasketSwimSpeed = 1.1f;

    private readonly IdleBob _bob = new(DISTANCE, BobSpeed);
    private int _fishDirection = 1;
    private float _fishMaxBound;
    private float _fishSpeed = IdleSwimSpeed;

    /// <summary>Builds what the item looks like, for the board's copy of it.</summary>
    public required Template look { get; init; }

    /// <summary>Its scale once it lies in a basket.</summary>
    public Vector2 resetScale { get; init; } = Vector2.One;

    public bool isFish { get; init; }

    /// <summary>A collected fish goes on swimming in its basket.</summary>
    public bool isFishAnimationPlayAfterPlaced { get; init; } = true;

    /// <summary>Shown when the item is collected.</summary>
    public IReadOnlyList<Node> activeObjects { get; init; } = [];

    public bool isFishSwim { get; private set; }

    private Animator? Animator => Node.Find<Animator>(includeInactive: true);

    /// <summary>Starts its idle motion.</summary>
    public void PlayAnimation()
    {
        if (Animator is { } animator)
        {
            animator.Enabled = true;
            if (isFish)
                PickSwimDirection();
            return;
        }

        _bob.Play(downwards: Rng.Int(1, 3) == 1);
    }

    public void DisableAnimation()
    {
        _bob.Stop();
        Animator?.Enabled = false;
    }

    /// <summary>Faces the way it swims; the drawings face right.</summary>
    public void ChangeDirection(int direction)
    {
        var a = MathF.Abs(Node.LocalScale.X);
        Node.LocalScale = new Vector3(direction == 1 ? a : -a, a, a);
        _fishDirection = direction;
    }

    protected override void OnAttach() => Node.Add(_bob);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnBeginDrag += (_, _) =>
        {
            _bob.Stop();
            isFishSwim = false;
        };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isFish && isFishSwim)
            Swim();
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        if (collectObject.IsMatch(this))
        {
            DrawingOrder = sortingOrder;
            if (isFish && isFishAnimationPlayAfterPlaced)
            {
                PickSwimDirection();
                (isFishSwim, _fishSpeed, _fishMaxBound) = (true, BasketSwimSpeed, collectObject.GetBasketSize());
            }

            foreach (var shown in activeObjects)
                shown.Active = true;
            return;
        }

        ReturnTo(pos).Then(() =>
        {
            if (isFish && Animator is not null)
                isFishSwim = true;
            else if (Animator is null)
                _bob.Resume();
        });
    }

    private void PickSwimDirection()
    {
        _fishMaxBound = GameLoader.right + 4;
        ChangeDirection(Rng.Int(1, 3) == 1 ? -1 : 1);
        isFishSwim = true;
    }

    private void Swim()
    {
        var position = Node.LocalPosition;
        Node.LocalPosition = new Vector3(position.X + _fishSpeed * Clock.Delta * _fishDirection, position.Y, 0);
        if (_fishDirection == 1 && Node.LocalPosition.X > _fishMaxBound)
            ChangeDirection(-1);
        else if (_fishDirection == -1 && Node.LocalPosition.X < -_fishMaxBound)
            ChangeDirection(1);
    }
}
