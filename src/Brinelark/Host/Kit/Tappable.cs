namespace Brinelark.Host.Kit;

/// <summary>An entity that reports short presses, wherever they are released.</summary>
public class Tappable : Entity, IPointerDown, IPointerUp
{
    private const float LongestTap = 0.2f;

    private float _pointerDownTime;

    public Action? onTap { get; set; }

    public bool isTappable { get; set; } = true;

    public void SetIsTappable(bool value) => isTappable = value;

    public void IsTappable(bool value) => SetIsTappable(value);

    /// <summary>Raises <see cref="onTap"/> whether the piece is tappable or not. The pointer never calls this.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) => onTap?.Invoke();

    public virtual void OnPointerDown(PointerEvent pointer) => _pointerDownTime = Clock.Time;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (isTappable && Clock.Time - _pointerDownTime < LongestTap)
            onTap?.Invoke();
    }
}
