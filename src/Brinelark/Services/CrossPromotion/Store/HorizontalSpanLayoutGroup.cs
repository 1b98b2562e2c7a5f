namespace RuvaZudIdevor.Modules.QuoppStore.NEW;

/// <summary>
/// Packs its children into columns from left to right, each child under the previous while it fits, and sizes itself to
/// fit them. Children are placed by their centres from the top left corner, y growing upwards.
/// </summary>
public sealed class HorizontalSpanLayoutGroup : Component
{
    public float spacing { get; set; }

    /// <summary>x left, y top, z right.</summary>
    public Vector3 padding { get; set; }

    public void UpdateLayout()
    {
        var children = Node.Children;
        var height = Node.Rect.Size.Y;
        var (x, y) = (padding.X, -padding.Y);
        bool previousStartedColumn = false, twoBackIsWide = false;
        for (var index = 0; index < children.Count; index++)
        {
            var size = children[index].Rect.Size;
            if (index > 0)
            {
                var previous = children[index - 1].Rect.Size;
                var startsColumn = y - previous.Y - size.Y - spacing < -height;
                if (startsColumn)
                {
                    x += twoBackIsWide && !previousStartedColumn && index > 1
                        ? children[index - 2].Rect.Size.X + spacing
                        : previous.X + spacing;
                    y = -padding.Y;
                }
                else
                {
                    y -= previous.Y + spacing;
                }

                (previousStartedColumn, twoBackIsWide) = (startsColumn, previous.Y < previous.X);
            }

            children[index].Rect.Place(Anchor.TopLeft, new Vector2(x + size.X / 2, y - size.Y / 2), size);
        }

        if (children.Count > 0)
            x += children[^1].Rect.Size.X;
        Node.Rect.Size = Node.Rect.Size.WithX(x + padding.Z);
    }

    protected override void OnFirstFrame() => UpdateLayout();

    protected override void OnLateFrame() => UpdateLayout();
}
