namespace Brinelark.SceneGames.Kit;

/// <summary>
/// The input of the balloons: remembers nothing, and gives every step of a press to the <see cref="IInputOverride"/>
/// that is under the finger at that moment.
/// <code>public sealed class InputManager : SweepInput&lt;InputManager&gt;;</code>
/// </summary>
public abstract class SweepInput<T> : FingerInput<T> where T : SweepInput<T>
{
    protected override void OnFingerDown(PointerEvent finger)
    {
        IsFingerDown = true;
        Touched(finger)?.Get<IInputOverride>()?.OnInputOverrideStart(finger);
    }

    protected override void OnFingerUpdate(PointerEvent finger) =>
        Touched(finger)?.Get<IInputOverride>()?.OnInputOverride(finger);

    protected override void OnFingerUp(PointerEvent finger)
    {
        IsFingerDown = false;
        Touched(finger)?.Get<IInputOverride>()?.OnInputOverrideEnd(finger);
    }

    protected override void OnFingerTap(PointerEvent finger) => TapTouched(finger);
}
