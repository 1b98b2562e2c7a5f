namespace Brinelark.Engine.Input;

/// <summary>The state of the one pointer while it is held. Positions are screen pixels.</summary>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="PressPosition">Where the press began.</param>
/// <param name="Age">Real seconds since the press began.</param>
/// <param name="StartedOverUi">Whether the press began on the interface.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Age, bool StartedOverUi);

// An event goes to the object under the pointer or, if that has no running handler, to the nearest ancestor with one.

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The release goes to the object that was pressed, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release over the same object, with no drag of another object between them.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The held pointer came over the object, or was pressed there. Hovering raises nothing.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>The pointer moved while it is held. Only an object with this gets the begin and the end.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

public interface IDragBegin
{
    void OnDragBegin(PointerEvent pointer);
}

public interface IDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}

public interface IWheel
{
    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    void OnWheel(float notches);
}
