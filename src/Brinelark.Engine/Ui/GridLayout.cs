namespace Brinelark.Engine.Ui;

/// <summary>Keeps its active children in equal cells, centred in its rectangle: row by row from the top left.</summary>
/// <param name="cell">The size given to each child.</param>
/// <param name="columns">Cells in a row; 1 makes a column, and none a single row.</param>
public sealed class GridLayout(Vector2 cell, int? columns = null) : Component
{
    public Vector2 Spacing { get; set; }

    /// <summary>With a margin, the layout sizes its own rectangle around the cells, as scrolled content needs.</summary>
    public Vector2? FitWithMargin { get; set; }

    /// <summary>Lays the children out now; it also happens at the end of every frame.</summary>
    public void Arrange()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
            count += child.Active ? 1 : 0;

        var perRow = Math.Max(1, Math.Min(columns ?? count, count));
        var pitch = cell + Spacing;
        var extent = pitch * new Vector2(perRow, (count + perRow - 1) / perRow) - Spacing;
        if (FitWithMargin is { } margin)
            Node.Rect.Size = extent + 2 * margin;

        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active)
                continue;

            var fromTopLeft = pitch * new Vector2(index % perRow, index / perRow) + (cell - extent) / 2;
            child.Rect.Place(Anchor.Centre, new Vector2(fromTopLeft.X, -fromTopLeft.Y), cell);
            index++;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();
}
