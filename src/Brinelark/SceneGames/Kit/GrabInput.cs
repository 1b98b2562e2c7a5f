namespace Brinelark.SceneGames.Kit;

/// <summary>
/// The input of the lab: drags or taps what was touched, and tells its listeners only afterwards. A tapped object
/// tests its own <see cref="ITappable.CanTap"/>.
/// <code>
/// public sealed class InputManager : GrabInput&lt;InputManager&gt;
/// {
///     protected override Node? FindUnder(Vector2 screenPos) => /* what Camera.RayThrough(screenPos) hits */;
/// }
/// </code>
/// </summary>
public abstract class GrabInput<T> : DragInput<T> where T : GrabInput<T>
{
    public event System.Action? onCurrentInteractingObjectMoveStart;

    /// <summary>Raised while the dragged object is still known.</summary>
    public event System.Action? onCurrentInteractingObjectMoveEnd;

    public event Action<Node>? onObjectTap;

    /// <summary>Whether the pointer is over the interface now.</summary>
    public override bool IsOverUI => Mouse.IsOverUi;

    protected override void OnFingerDown(PointerEvent finger)
    {
        IsFingerDown = true;
        if (!TestUI(finger) && BeginMove(finger))
            onCurrentInteractingObjectMoveStart?.Invoke();
    }

    protected override void OnFingerUp(PointerEvent finger)
    {
        IsFingerDown = false;
        if (EndMove(finger))
            onCurrentInteractingObjectMoveEnd?.Invoke();
        LetGo();
    }

    protected override void OnFingerTap(PointerEvent finger)
    {
        if (Touched(finger) is not { } touched || touched.Get<ITappable>() is not { } tappable)
            return;
        tappable.OnTap(finger);
        onObjectTap?.Invoke(touched);
    }
}
