namespace Brinelark.Engine.Ui;

/// <summary>A control. On a canvas it catches the pointer over its rectangle; in the world, over its object's collider.</summary>
public abstract class Widget : Component, IPointerDown, IPointerUp
{
    /// <summary>Raised when the control is pressed down and let go, for its look.</summary>
    public event Action<bool>? PressChanged;

    /// <summary>Off, the control ignores the pointer but still shields what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(Interactable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void OnAttach()
    {
        if (Node.FindAbove<Canvas>() is not null)
            Node.Rect.CatchesPointer = true;
    }

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;

        IsPressed = pressed;
        PressChanged?.Invoke(pressed);
    }
}
