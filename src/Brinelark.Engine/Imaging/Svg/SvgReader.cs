/*
 * Parses SVG text into a tree of SvgGroup and SvgShape. The constructor first indexes gradients
 * and clip paths from the whole document, so a reference may come before its definition. ReadItem
 * then walks the elements recursively, handing shapes to ReadShape, which converts each to a path
 * and looks up its paint attributes through the ancestors. Unknown elements, unreadable path data
 * and missing definitions end the reading with an InvalidDataException.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Brinelark.Engine.Imaging.Svg.SvgValues;

namespace Brinelark.Engine.Imaging.Svg;

/// <summary>
/// Reads the plain SVG that our art is written in: shapes, groups, gradients, clips and opacity. Anything else is an
/// error.
/// </summary>
internal sealed class SvgReader
{
    private readonly Dictionary<string, XElement> _definitions;
    private readonly Dictionary<string, SKPath> _clips = [];

    /// <summary>
    /// Of several definitions with the same id the first wins; without DistinctBy the second would
    /// make ToDictionary throw.
    /// </summary>
    private SvgReader(XElement svg) => _definitions = svg.Descendants()
        .Where(element => element.Name.LocalName is "linearGradient" or "radialGradient" or "clipPath")
        .DistinctBy(element => Text(element, "id")).ToDictionary(element => Text(element, "id") ?? "");

    /// <summary>
    /// The root has to be an "svg" or "g" element, since a shape there fails the cast.
    /// </summary>
    public static SvgGroup Read(string text)
    {
        var svg = XElement.Parse(text);
        return (SvgGroup)new SvgReader(svg).ReadItem(svg)!;
    }

    /// <summary>
    /// Takes the value from the nearest element that sets it, and null leaves the default to the
    /// caller. Opacity, transform and clip-path are not read this way: they act on a group as a
    /// whole and would count twice if its children inherited them.
    /// </summary>
    private static string? Inherited(XElement element, string name) =>
        Text(element, name) ?? (element.Parent is { } parent ? Inherited(parent, name) : null);

    private static SKPath ReadPath(XElement e)
    {
        // Basic shapes are written out as path data too, so one parser serves them all. The
        // invariant culture keeps the decimal point that it expects.
        var data = e.Name.LocalName switch
        {
            "path" => Text(e, "d") ?? "",
            "circle" => Oval(Number(e, "cx"), Number(e, "cy"), Number(e, "r"), Number(e, "r")),
            "ellipse" => Oval(Number(e, "cx"), Number(e, "cy"), Number(e, "rx"), Number(e, "ry")),
            "rect" => Box(Number(e, "x"), Number(e, "y"), Number(e, "width"), Number(e, "height"), Number(e, "rx")),
            var other => throw new InvalidDataException($"Drawings cannot contain <{other}>."),
        };
        var path = SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"Unreadable path data: {data}");
        var rule = Inherited(e, e.Parent?.Name.LocalName == "clipPath" ? "clip-rule" : "fill-rule");
        path.FillType = rule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;

        // Two half arcs are needed, because an arc that ends where it starts draws nothing. With x
        // 10 and rx 4 it runs from 6 to 14 and back.
        static string Oval(float x, float y, float rx, float ry) =>
            FormattableString.Invariant($"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z");

        // One radius serves both directions. With x 0, w 20 and r 3 the top edge runs from 3 to 17
        // and the corner arc ends at 20; with r 0 the arcs vanish.
        static string Box(float x, float y, float w, float h, float r) =>
            FormattableString.Invariant($"M{x + r} {y}H{x + w - r}a{r} {r} 0 0 1 {r} {r}V{y + h - r}a{r} {r} 0 0 1 {-r} {r}")
            + FormattableString.Invariant($"H{x + r}a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}Z");
    }

    private static SvgGradient ReadGradient(XElement e)
    {
        var stops = e.Elements().ToArray();
        SKColor[] colours = [.. stops.Select(stop => Colour(Text(stop, "stop-color") ?? "#000")
            .WithAlpha((byte)(Number(stop, "stop-opacity", 1) * 255)))];
        float[] offsets = [.. stops.Select(stop => Number(stop, "offset"))];
        // The centre is also the default focus, so a gradient without fx and fy has equal points
        // and ToShader makes a plain radial one.
        var centre = new SKPoint(Number(e, "cx", 0.5f), Number(e, "cy", 0.5f));
        var gradient = e.Name.LocalName == "linearGradient"
            ? new SvgGradient(colours, offsets,
                new(Number(e, "x1"), Number(e, "y1")), new(Number(e, "x2", 1), Number(e, "y2")), null)
            : new SvgGradient(colours, offsets,
                new(Number(e, "fx", centre.X), Number(e, "fy", centre.Y)), centre, Number(e, "r", 0.5f));
        return gradient with
        {
            Transform = Matrix(Text(e, "gradientTransform")),
            FitsShape = Text(e, "gradientUnits") != "userSpaceOnUse"
        };
    }

    private SvgItem? ReadItem(XElement e)
    {
        // Definitions yield null here and are drawn only through references to them. Other names
        // fall through to ReadPath, which rejects those it does not know.
        SvgItem? item = e.Name.LocalName switch
        {
            "title" or "desc" or "defs" or "linearGradient" or "radialGradient" or "clipPath" => null,
            "svg" or "g" => new SvgGroup(Text(e, "id"), [.. e.Elements().Select(ReadItem).OfType<SvgItem>()]),
            _ => ReadShape(e),
        };
        return item is null ? null : item with
        {
            Transform = Matrix(Text(e, "transform")),
            Opacity = Number(e, "opacity", 1),
            Clip = Text(e, "clip-path") is { } clip ? ReadClip(clip) : null,
        };
    }

    private SvgShape ReadShape(XElement e) => new(ReadPath(e), Text(e, "class") ?? "")
    {
        Fill = ReadPaint(Inherited(e, "fill") ?? "#000", Inherited(e, "fill-opacity")),
        Stroke = ReadPaint(Inherited(e, "stroke") ?? "none", Inherited(e, "stroke-opacity")),
        StrokeWidth = Number(Inherited(e, "stroke-width"), 1),
        Cap = Enum.Parse<SKStrokeCap>(Inherited(e, "stroke-linecap") ?? "butt", ignoreCase: true),
        Join = Enum.Parse<SKStrokeJoin>(Inherited(e, "stroke-linejoin") ?? "miter", ignoreCase: true),
        Dashes = Inherited(e, "stroke-dasharray") is { } dashes and not "none" ? Numbers(dashes) : null,
    };

    /// <summary>
    /// White is only a carrier for the gradient: the shader supplies the colours and the paint's
    /// alpha fades them.
    /// </summary>
    private SvgPaint? ReadPaint(string value, string? opacity) => value == "none" ? null
        : value.StartsWith("url(")
            ? new SvgPaint(SKColors.White, ReadGradient(Definition(value))) { Opacity = Number(opacity, 1) }
        : new SvgPaint(Colour(value)) { Opacity = Number(opacity, 1) };

    /// <summary>
    /// Items with the same reference share one path, so nobody may change or dispose of it.
    /// Coverage passes it to Combine as the second area, which is left alone. The definition needs
    /// at least one child, as Aggregate throws on none.
    /// </summary>
    private SKPath ReadClip(string reference)
    {
        if (_clips.TryGetValue(reference, out var known))
            return known;

        return _clips[reference] = Definition(reference).Elements().Select(e =>
        {
            var path = ReadPath(e);
            // A clip is a single path, so each child's transform has to be applied before the
            // union.
            path.Transform(Matrix(Text(e, "transform")));
            return path;
        }).Aggregate((all, next) => SvgGeometry.Combine(all, next, SKPathOp.Union));
    }

    /// <summary>
    /// Strips "url(#" and the closing bracket, so "url(#a)" looks up "a".
    /// </summary>
    private XElement Definition(string reference) =>
        _definitions.GetValueOrDefault(reference["url(#".Length..^1])
            ?? throw new InvalidDataException($"Nothing is defined for {reference}.");
}
