namespace Brinelark.Framework.Widgets;

/// <summary>A button that gives way under the pointer, but that only code can click.</summary>
public sealed class ButtonExtended(Action? onClick = null) : Button(onClick)
{
    public override void OnPointerClick(PointerEvent pointer) { }
}
