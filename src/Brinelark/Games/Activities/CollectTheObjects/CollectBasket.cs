namespace Brinelark.Games.Activities.CollectTheObjects;

/// <summary>A basket, and the board beside it that shows which item it wants.</summary>
public sealed class CollectBasket : Component
{
    private Routine? _boardUpdate;

    /// <summary>Its first child, the slot, holds a still copy of the wanted item.</summary>
    public required Node board { get; init; }

    public Collider Collider => field ??= Node.Require<Collider>();

    public string? GetCurrentSpriteName() => board.Children[0].Children.FirstOrDefault()?.Name;

    public void SetCurrentSprite(CollectDragObject item)
    {
        _boardUpdate?.Stop();
        _boardUpdate = Start(UpdateBoard(item));
    }

    public void SetEnable(bool isEnable) => board.Active = isEnable;

    private IEnumerable<Wait> UpdateBoard(CollectDragObject item)
    {
        var slot = board.Children[0];
        if (slot.Children.Count == 1)
            slot.Children[0].DestroyNow();

        var copy = item.look.Spawn(slot);
        (copy.Name, copy.LocalPosition, copy.Scale) = (item.Node.Name, Vector3.Zero, 1);
        board.Active = true;
        if (copy.Find<Animator>() is not { } animator)
            yield break;

        // Shows one frame of its motion, then stands still.
        animator.Enabled = false;
        yield return Wait.FrameEnd;
        animator.Enabled = true;
        yield return Wait.NextFrame;
        yield return Wait.FrameEnd;
        animator.Enabled = false;
    }
}
