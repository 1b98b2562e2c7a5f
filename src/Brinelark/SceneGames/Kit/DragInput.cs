namespace Brinelark.SceneGames.Kit;

/// <summary>
/// An input in which a press belongs to the object that it began on, and drags it if it is an <see cref="IMovable"/>.
/// <see cref="FingerInput{T}.FindUnder"/> runs only at a press and at a tap, which follows the release; so a hit that
/// an override keeps is the press's own for as long as there is a <see cref="CurrentInteractingObject"/>.
/// </summary>
public abstract class DragInput<T> : FingerInput<T> where T : DragInput<T>
{
    private IMovable? _movable;

    /// <summary>The object that the present press began on.</summary>
    public Node? CurrentInteractingObject { get; private set; }

    /// <summary>The finger of the present press, as it is now.</summary>
    public PointerEvent? CurrentInteractingFinger => IsFingerDown ? Mouse.Finger : null;

    private IMovable? Movable => _movable is { CanMove: true } and not Component { IsDestroyed: true } ? _movable : null;

    /// <summary>Takes hold of what is under the finger.</summary>
    /// <returns>Whether a move began.</returns>
    protected bool BeginMove(PointerEvent finger)
    {
        CurrentInteractingObject = FindUnder(finger.Position);
        _movable = CurrentInteractingObject?.Get<IMovable>();
        var movable = Movable;
        movable?.OnMoveStart(finger);
        return movable is not null;
    }

    /// <returns>Whether a move ended.</returns>
    protected bool EndMove(PointerEvent finger)
    {
        var movable = Movable;
        movable?.OnMoveEnd(finger);
        return movable is not null;
    }

    protected void LetGo() => (_movable, CurrentInteractingObject) = (null, null);

    protected override void OnFingerUpdate(PointerEvent finger)
    {
        if (!TestUI(finger) && IsFingerDown)
            Movable?.OnMove(finger);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LetGo();
    }
}
