using Brinelark.Engine.Imaging.Svg;
using SkiaSharp;

namespace Brinelark.Look.Models;

/// <summary>A group of a creature's drawing that is blown up by itself. Its first shape is its outline.</summary>
internal sealed class FishPart
{
    private readonly Lazy<Pillow> _pillow;

    public FishPart(SvgGroup group, float plumpness)
    {
        (Group, Edge) = (group, group.Shapes.First());
        var path = new SKPath(Edge.Path);
        path.Transform(group.Transform.PreConcat(Edge.Transform));
        (Bounds, _pillow) =
            (IsSpikes ? SKRect.Create(150, 150) : path.TightBounds, new Lazy<Pillow>(() => new Pillow(path, plumpness)));
    }

    public SvgGroup Group { get; }
    public SvgShape Edge { get; }
    public SKRect Bounds { get; }
    public Pillow Pillow => _pillow.Value;
    public SKColor Fill => Edge.Fill?.Gradient?.Colours[0] ?? Edge.Fill?.Colour ?? SKColors.White;
    public Rgba Ink => Edge.Stroke?.Colour is { } ink ? new Rgba(ink.Red, ink.Green, ink.Blue, 255) : Palette.Ink;

    /// <summary>Spikes are not blown up but set on the body, and their bounds are only room for their paint.</summary>
    public bool IsSpikes => Group.Id == "spikes";

    /// <summary>Whether it stands on the creature's middle plane and grows out of the body.</summary>
    public bool IsMidlineFin => Group.Id is "tail" or "fin-top" or "fin-rear" or "fin-belly";

    /// <summary>
    /// What is drawn on it, running past its rim, without the outline, shadow and gloss that the shader supplies.
    /// </summary>
    public SvgGroup Markings => Unclipped(Group).Map(shape => IsSpikes || IsEdge(shape) || IsLighting(shape) ? null : shape);

    public static bool IsBlush(SvgShape shape) =>
        shape is { Class: "shade", Fill.Gradient.Colours: [{ Red: 255, Green: >= 0x40 and < 0x90 }, ..] };

    private static bool IsLighting(SvgShape shape) => shape.Class == "shade"
        && (IsBlush(shape) || shape.Path.FillType == SKPathFillType.EvenOdd || shape.Fill == new SvgPaint(SKColors.White));

    private static SvgGroup Unclipped(SvgGroup group) => group with
    {
        Clip = null,
        Children = [.. group.Children.Select(child => child is SvgGroup inner ? Unclipped(inner) : child)],
    };

    private bool IsEdge(SvgShape shape) => shape.Path.PointCount == Edge.Path.PointCount
        && shape.Path.TightBounds == Edge.Path.TightBounds;
}
