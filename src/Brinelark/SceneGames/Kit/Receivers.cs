namespace Brinelark.SceneGames.Kit;

// A receiver is a component on the very object whose collider is under the finger.

/// <summary>Can be dragged. <see cref="CanMove"/> is asked anew before every call.</summary>
public interface IMovable
{
    bool IsMoving { get; }

    bool CanMove { get; set; }

    void OnMoveStart(PointerEvent finger);

    void OnMoveEnd(PointerEvent finger);

    void OnMove(PointerEvent finger);
}

public interface ITappable
{
    bool CanTap { get; set; }

    void OnTap(PointerEvent finger);
}

/// <summary>Hears of a finger that goes down on it, lies on it or lifts from it; these need not be the same press.</summary>
public interface IInputOverride
{
    void OnInputOverrideStart(PointerEvent finger);

    void OnInputOverrideEnd(PointerEvent finger);

    void OnInputOverride(PointerEvent finger);
}
