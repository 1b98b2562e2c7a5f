/*
 * Holds one action at a time: SetAction replaces the one before, and a click with none set does
 * nothing.
 */
namespace Brinelark.Framework.Widgets;

/// <summary>Relays the clicks on its object's collider to one action.</summary>
public sealed class ClickHandler : Component, IPointerClick
{
    public Action<Node>? OnClick { get; private set; }

    public void SetAction(Action<Node> action) => OnClick = action;

    public void RemoveAction() => OnClick = null;

    public void EnableClick() => Node.Require<Collider>().Enabled = true;

    /// <summary>
    /// Switches the collider only, so the action is kept for EnableClick.
    /// </summary>
    public void DisableClick() => Node.Require<Collider>().Enabled = false;

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(Node);
}
