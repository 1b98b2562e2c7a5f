namespace Brinelark.Framework.Widgets;

/// <summary>Logs the clicks on its object.</summary>
public sealed class DebugClickHandler : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer) => DebugLog.Info(Node.Name + " was clicked!");
}
