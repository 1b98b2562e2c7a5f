/*
 * Answers for a whole subtree by recursing through its children. Find returns a group that is
 * already there, while Only, Without and Map rebuild groups with "with", so transform, clip and
 * opacity carry over and the old tree stays as it was. SvgItem wraps the group's own transform and
 * clip around the bounds, painting and coverage worked out here.
 */
using SkiaSharp;

namespace Brinelark.Engine.Imaging.Svg;

public sealed record SvgGroup(string? Id, IReadOnlyList<SvgItem> Children) : SvgItem
{
    /// <summary>Every shape under the group, in painting order. Their paths are in their own coordinates.</summary>
    public IEnumerable<SvgShape> Shapes =>
        Children.SelectMany(child => child is SvgGroup group ? group.Shapes : [(SvgShape)child]);

    /// <summary>
    /// Empty boxes are left out because a union takes plain minima and maxima, so one at the origin
    /// would stretch the result to (0, 0).
    /// </summary>
    private protected override SKRect OwnBounds => Children.Select(child => child.Bounds).Where(bounds => !bounds.IsEmpty)
        .DefaultIfEmpty().Aggregate(SKRect.Union);

    public SvgGroup? Find(string id) =>
        Id == id ? this : Children.OfType<SvgGroup>().Select(group => group.Find(id)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// A matching group keeps its whole subtree. Elsewhere loose shapes are dropped, and so are
    /// subgroups left without children.
    /// </summary>
    public SvgGroup Only(string[] ids) => ids.Contains(Id) ? this : this with
    {
        Children = [.. Children.OfType<SvgGroup>().Select(group => group.Only(ids)).Where(group => group.Children.Count > 0)],
    };

    public SvgGroup Without(string[] ids) => this with
    {
        Children = [.. Children.Where(child => child is not SvgGroup group || !ids.Contains(group.Id))
            .Select(child => child is SvgGroup group ? group.Without(ids) : child)],
    };

    /// <summary>
    /// A null from the callback removes that shape; a group emptied this way stays.
    /// </summary>
    public SvgGroup Map(Func<SvgShape, SvgShape?> change) => this with
    {
        Children = [.. Children.Select(child => child is SvgGroup group ? group.Map(change) : (SvgItem?)change((SvgShape)child))
            .OfType<SvgItem>()],
    };

    private protected override void PaintOwn(SKCanvas canvas)
    {
        // Paint restores the canvas to its earlier state, which also closes this layer.
        if (Opacity < 1)
            BeginLayer(canvas);
        foreach (var child in Children)
            child.Paint(canvas);
    }

    private protected override SKPath OwnCoverage()
    {
        var area = new SKPath();
        foreach (var child in Children)
        {
            using var part = child.Coverage();
            area = SvgGeometry.Combine(area, part, SKPathOp.Union);
        }

        return area;
    }
}
