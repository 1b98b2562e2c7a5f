namespace Brinelark.SceneGames.Kit;

/// <summary>
/// The input of the submarine and of pixel art: tells its listeners of every step of a press, and then drags or taps
/// what was touched. The submarine's names it with a ray, and pixel art's as it is:
/// <code>public sealed class InputManager : BroadcastInput&lt;InputManager&gt;;</code>
/// </summary>
public abstract class BroadcastInput<T> : DragInput<T> where T : BroadcastInput<T>
{
    private bool _wasFingerRecentlyOverGUIForTap;

    /// <summary>Raised for every tap, with whether its press began over the interface.</summary>
    public event Action<PointerEvent, bool>? onTap;

    /// <summary>Raised over the interface too, and before the touched object is looked for.</summary>
    public event Action<PointerEvent>? onDown;

    public event Action<PointerEvent>? onUpdate;

    /// <summary>Raised while the touched object is still known.</summary>
    public event Action<PointerEvent>? onUp;

    protected override void OnFingerDown(PointerEvent finger)
    {
        IsFingerDown = true;
        _wasFingerRecentlyOverGUIForTap = TestUI(finger);
        onDown?.Invoke(finger);
        if (!IsOverUI)
            BeginMove(finger);
    }

    protected override void OnFingerUpdate(PointerEvent finger)
    {
        onUpdate?.Invoke(finger);
        base.OnFingerUpdate(finger);
    }

    protected override void OnFingerUp(PointerEvent finger)
    {
        if (!IsFingerDown)
            return;
        IsFingerDown = false;
        onUp?.Invoke(finger);
        EndMove(finger);
        LetGo();
    }

    protected override void OnFingerTap(PointerEvent finger)
    {
        onTap?.Invoke(finger, _wasFingerRecentlyOverGUIForTap);
        if (!_wasFingerRecentlyOverGUIForTap)
            TapTouched(finger);
    }
}
