using System.Collections.Concurrent;
using Brinelark.Engine.Imaging.Svg;
using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>
/// A sprite from an SVG file, which is read on first use. Silhouette, line art, parts and other colours all derive
/// from it; they keep its size and name, and asking twice gives the same object.
/// </summary>
public sealed class Drawing : Sprite
{
    private readonly Lazy<SvgGroup> _root;
    private readonly ConcurrentDictionary<string, Drawing> _variants = new();

    /// <summary>A drawing under assets/art, named by its path without the extension, whose view box has the given size.</summary>
    public Drawing(string path, float width, float height)
        : this(Path.GetFileName(path), new Vector2(width, height),
            new(() => SvgReader.Read(File.ReadAllText(AssetFolder.PathOf($"art/{path}.svg")))), true)
    {
    }

    private Drawing(string name, Vector2 size, Lazy<SvgGroup> root, bool moves)
        : base(name, new VectorTexture(size, root.Value.Paint, () => root.Value.Bounds))
    {
        _root = root;
        Rigger = moves ? new RigMaker(() => Rig.Of(this)) : null;
    }

    /// <summary>The tree of groups and shapes, in the file's coordinates: y runs down from the top left.</summary>
    public SvgGroup Root => _root.Value;

    /// <summary>A drawing from SVG text whose view box has the given size.</summary>
    public static Drawing Parse(string name, float width, float height, string svg) =>
        new(name, new Vector2(width, height), new(() => SvgReader.Read(svg)), true);

    public bool Has(string groupId) => Root.Find(groupId) is not null;

    /// <summary>Only the groups with these ids, where they stand in the whole.</summary>
    public Drawing Only(params string[] groupIds) => Variant("only " + string.Join(' ', groupIds), root => root.Only(groupIds));

    public Drawing Without(params string[] groupIds) =>
        Variant("without " + string.Join(' ', groupIds), root => root.Without(groupIds), Rigger is not null);

    /// <summary>The shape in one flat colour.</summary>
    public Drawing Silhouette(Color colour) =>
        Restyled($"silhouette {colour}", shape => shape.Class == "shade" ? null : shape with
        {
            Fill = shape.Fill is null ? null : new SvgPaint(colour.ToSkia()),
            Stroke = shape.Stroke is null ? null : new SvgPaint(colour.ToSkia()),
            Opacity = 1,
        });

    /// <summary>White regions with closed black outlines, for colouring in.</summary>
    public Drawing LineArt() => Restyled("line art", shape => shape.Class == "shade" ? null : shape with
    {
        Fill = shape.Fill is null ? null
            : new SvgPaint(shape.Class == "face" && shape.Fill.IsDark ? SKColors.Black : SKColors.White),
        Stroke = shape.Stroke is null ? null : new SvgPaint(SKColors.Black),
        Opacity = 1,
    });

    /// <summary>The drawing with some colours, and only those, swapped for others.</summary>
    public Drawing Recoloured(params (Color From, Color To)[] swaps)
    {
        var table = swaps.DistinctBy(swap => swap.From).ToDictionary(swap => swap.From.ToSkia(), swap => swap.To.ToSkia());
        return Variant(
            "recoloured " + string.Join(' ', table),
            root => root.Map(shape => shape with { Fill = shape.Fill?.Swapped(table), Stroke = shape.Stroke?.Swapped(table) }),
            Rigger is not null);
    }

    /// <summary>
    /// The drawing with every shape changed, or dropped by giving none. <paramref name="key"/> names the change.
    /// </summary>
    public Drawing Restyled(string key, Func<SvgShape, SvgShape?> change) => Variant(key, root => root.Map(change));

    /// <summary>The outer edge as evenly spaced points, anticlockwise, in world units from the centre.</summary>
    public Vector2[] Outline(int points)
    {
        using var area = Root.Coverage();
        var edge = SvgGeometry.LongestContour(area, points).Select(p => ToUnits(new Vector2(p.X, Area.Height - p.Y))).ToArray();
        if (Polygons.SignedArea(edge) < 0)
            Array.Reverse(edge);
        return edge;
    }

    internal Drawing Variant(string key, Func<SvgGroup, SvgGroup> change, bool moves = false) =>
        _variants.GetOrAdd(key, _ => new Drawing(Name, Area.Size, new(() => change(Root)), moves));
}
