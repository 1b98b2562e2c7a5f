using Brinelark.Engine.Imaging.Svg;
using SkiaSharp;

namespace Brinelark.Games.Puzzles.ShapePuzzle;

/// <summary>
/// Keeps the side props of a backdrop out from under the shapes that wait beside the board, so that a shape is never
/// taken for part of the scenery, nor the scenery for a shape.
/// </summary>
internal static class WaitingRoom
{
    private static readonly string[] Sides = ["left", "right"];

    /// <summary>How far a prop stays from a waiting shape.</summary>
    private const float Margin = 0.25f;

    /// <summary>
    /// The backdrop without the props whose box meets one of the <paramref name="spots"/>, given in world units. A side
    /// goes as a whole where what meets a spot has no name of its own.
    /// </summary>
    public static Sprite WithoutPropsOver(this Sprite backdrop, IEnumerable<Rect> spots)
    {
        if (backdrop is not Drawing scenery)
            return backdrop;

        var taken = spots.Select(spot => spot.Grown(Margin)).ToList();
        var over = Props(scenery).Where(prop => taken.Exists(spot => spot.Overlaps(prop.Box))).Select(prop => prop.Id).ToArray();
        return over.Length > 0 ? scenery.Without(over) : backdrop;
    }

    /// <summary>The props at the sides of a backdrop with their boxes in world units: its middle is the origin, 100 of its
    /// pixels a unit, and y runs up.</summary>
    private static IEnumerable<(string Id, Rect Box)> Props(Drawing scenery)
    {
        foreach (var side in Sides.Select(scenery.Root.Find).OfType<SvgGroup>())
        {
            var named = side.Children.OfType<SvgGroup>().Where(group => group.Id is not null).ToList();
            var rest = side.Children.Except(named).Select(item => item.Bounds).Where(bounds => !bounds.IsEmpty).ToList();
            IEnumerable<(string, SKRect)> parts =
            [
                .. named.Select(group => (group.Id!, group.Bounds)),
                .. rest.Count > 0 ? [(side.Id!, rest.Aggregate(SKRect.Union))] : Array.Empty<(string, SKRect)>(),
            ];
            foreach (var (id, inSide) in parts)
            {
                var box = scenery.Root.Transform.MapRect(side.Transform.MapRect(inSide));
                yield return (id, Rect.Between(
                    new Vector2(box.Left - scenery.PixelSize.X / 2, scenery.PixelSize.Y / 2 - box.Bottom) / 100,
                    new Vector2(box.Right - scenery.PixelSize.X / 2, scenery.PixelSize.Y / 2 - box.Top) / 100));
            }
        }
    }
}
