namespace Brinelark.Engine.Input;

/// <summary>Offers an object's pointer events for a template to wire.</summary>
public class PointerRelay : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    public Action<PointerEvent>? Down { get; set; }
    public Action<PointerEvent>? Up { get; set; }
    public Action<PointerEvent>? Click { get; set; }
    public Action<PointerEvent>? Enter { get; set; }
    public Action<PointerEvent>? Exit { get; set; }

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);
    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);
    public void OnPointerClick(PointerEvent pointer) => Click?.Invoke(pointer);
    public void OnPointerEnter(PointerEvent pointer) => Enter?.Invoke(pointer);
    public void OnPointerExit(PointerEvent pointer) => Exit?.Invoke(pointer);
}

/// <summary>A <see cref="PointerRelay"/> that also takes drags, which then no longer reach a scroll view above it.</summary>
public sealed class DragRelay : PointerRelay, IDragBegin, IDrag, IDragEnd
{
    public Action<PointerEvent>? DragBegin { get; set; }
    public Action<PointerEvent>? Drag { get; set; }
    public Action<PointerEvent>? DragEnd { get; set; }

    public void OnDragBegin(PointerEvent pointer) => DragBegin?.Invoke(pointer);
    public void OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);
    public void OnDragEnd(PointerEvent pointer) => DragEnd?.Invoke(pointer);
}
