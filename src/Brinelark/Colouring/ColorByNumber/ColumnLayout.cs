namespace Brinelark.Colouring.ColorByNumber;

/// <summary>Keeps the object's children in a column that runs down from it, centred on its position when they fit.</summary>
public sealed class ColumnLayout(float pitch) : Component
{
    protected override void OnLateFrame()
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].LocalPosition = new Vector3(0, pitch * ((children.Count - 1) / 2f - i), 0);
    }
}
