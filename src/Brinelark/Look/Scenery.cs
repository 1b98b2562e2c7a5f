using Brinelark.Engine.Imaging.Svg;

namespace Brinelark.Look;

/// <summary>
/// A prop in a backdrop that looks like a piece of some game is a group named after that piece's drawing and numbered
/// ("igloo-1", "gift-2"). A level leaves such props out of its scene, so that a child never takes the scenery for the
/// piece that is asked for.
/// </summary>
public static class Scenery
{
    private static readonly HashSet<string> Backdrops = [.. Backdrop.All.Select(backdrop => backdrop.Name)];

    /// <summary>Takes out of every backdrop under the level the props that look like a piece drawn anywhere in it.</summary>
    public static void ClearLookalikes(this Node level)
    {
        var renderers = level.FindAll<SpriteRenderer>(includeInactive: true).ToList();
        var pieces = PiecesOf(renderers);
        foreach (var renderer in renderers)
        {
            if (renderer.Sprite is Drawing scenery && Backdrops.Contains(scenery.Name)
                && LookalikesIn(scenery, pieces) is { Length: > 0 } props)
                renderer.Sprite = scenery.Without(props);
        }
    }

    /// <summary>The backdrop without the props that look like one of the pieces.</summary>
    public static Sprite WithoutLookalikesOf(this Sprite backdrop, IEnumerable<Sprite> pieces) =>
        backdrop is Drawing scenery
            && LookalikesIn(scenery, pieces.Select(piece => piece.Name).ToHashSet()) is { Length: > 0 } props
            ? scenery.Without(props)
            : backdrop;

    /// <summary>The ids of the props in the scenery that look like one of the pieces.</summary>
    public static string[] LookalikesIn(Drawing scenery, IReadOnlySet<string> pieces) =>
        [.. Groups(scenery.Root).Select(group => group.Id).OfType<string>().Where(id => pieces.Contains(PieceOf(id))).Distinct()];

    private static HashSet<string> PiecesOf(IEnumerable<SpriteRenderer> renderers) =>
        [.. renderers.Select(renderer => renderer.Sprite?.Name).OfType<string>().Where(name => !Backdrops.Contains(name))];

    private static string PieceOf(string id)
    {
        var dash = id.LastIndexOf('-');
        return dash > 0 && dash < id.Length - 1 && id[(dash + 1)..].All(char.IsAsciiDigit) ? id[..dash] : "";
    }

    private static IEnumerable<SvgGroup> Groups(SvgGroup group) =>
        [group, .. group.Children.OfType<SvgGroup>().SelectMany(Groups)];
}
