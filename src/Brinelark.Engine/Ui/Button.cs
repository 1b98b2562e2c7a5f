namespace Brinelark.Engine.Ui;

public class Button(Action? onClick = null) : Widget, IPointerClick
{
    /// <summary>Raised by a press and a release over the button.</summary>
    public event Action? Clicked = onClick;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Raises <see cref="Clicked"/> as a click would.</summary>
    public void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    public void RemoveClickHandlers() => Clicked = null;
}
