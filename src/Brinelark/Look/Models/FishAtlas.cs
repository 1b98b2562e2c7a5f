using Brinelark.Engine.Imaging.Svg;
using SkiaSharp;

namespace Brinelark.Look.Models;

/// <summary>Lays out a creature's skin: a cell for each part in the upper half, repeated below for its other side.</summary>
internal sealed class FishAtlas
{
    public const float Side = 1024;
    private const float Padding = 18, FinPlumpness = 0.3f;

    private readonly Dictionary<FishPart, SKPoint> _cells = [];
    private readonly float _scale = 1.3f;

    public FishAtlas(SvgGroup drawing, float plumpness)
    {
        Parts = [.. drawing.Children.OfType<SvgGroup>()
            .Where(group => group.Id is "body" or "spikes" or "fin" or "tail" or "fin-top" or "fin-rear" or "fin-belly")
            .Select(group => new FishPart(group, group.Id == "body" ? plumpness : FinPlumpness))
            .OrderByDescending(part => part.Bounds.Height)];
        Body = Parts.First(part => part.Group.Id == "body");
        while (!TryToFit())
            _scale *= 0.96f;
    }

    public IReadOnlyList<FishPart> Parts { get; }
    public FishPart Body { get; }

    public static Vector2 OtherSide(Vector2 uv) => uv - new Vector2(0, 0.5f);

    public Vector2 UvOf(FishPart part, MeshVertex vertex)
    {
        // Seen from the side the rim has no width. Spreading it into the padding gives it pixels to be painted on.
        var point = vertex.Position.XY()
            + vertex.Normal.XY() * (0.65f * Padding * MathF.Pow(1 - MathF.Min(MathF.Abs(vertex.Normal.Z), 1), 3));
        var pixel = ToCell(part).MapPoint(point.X, point.Y);
        return new Vector2(pixel.X, Side - pixel.Y) / Side;
    }

    /// <summary>The creature as it is drawn.</summary>
    public void PaintSkin(SKCanvas canvas) => Paint(canvas, grounded: true, shape => shape);

    /// <summary>Its flat colours alone.</summary>
    public void PaintColours(SKCanvas canvas)
    {
        canvas.DrawColor(SKColors.White);
        Paint(canvas, grounded: true, shape => shape.Class == "shade" ? null : shape with { Stroke = null });
    }

    /// <summary>Its lines alone.</summary>
    public void PaintLines(SKCanvas canvas) => Paint(canvas, grounded: false, shape =>
        shape.Class == "shade" || shape.Stroke is null ? null : shape with { Fill = null, Stroke = new(Palette.Ink.ToSkia()) });

    private static SKRect Padded(FishPart part) => SKRect.Inflate(part.Bounds, Padding, Padding);

    private SKMatrix ToCell(FishPart part) =>
        SKMatrix.CreateScaleTranslation(
            _scale, _scale, _cells[part].X - Padded(part).Left * _scale, _cells[part].Y - Padded(part).Top * _scale);

    // The parts, tallest first, are stacked in columns.
    private bool TryToFit()
    {
        var (cursor, columnEnd) = (SKPoint.Empty, 0f);
        foreach (var part in Parts)
        {
            var (width, height) = (Padded(part).Width * _scale, Padded(part).Height * _scale);
            if (cursor.Y + height > Side / 2)
                cursor = new SKPoint(columnEnd, 0);
            _cells[part] = cursor;
            (columnEnd, cursor.Y) = (MathF.Max(columnEnd, cursor.X + width), cursor.Y + height);
            if (columnEnd > Side || cursor.Y > Side / 2)
                return false;
        }

        return true;
    }

    private void Paint(SKCanvas canvas, bool grounded, Func<SvgShape, SvgShape?> restyle)
    {
        // The hull draws no line where two parts meet, so fins carry the body's outline in their texture.
        var join = Body.Group with { Children = [Body.Edge with { Fill = Body.Edge.Stroke, StrokeWidth = 15, Class = "line" }] };
        foreach (var (part, side) in Parts.SelectMany(part => new[] { (part, 0), (part, Side / 2) }))
        {
            canvas.Save();
            canvas.Translate(0, side);
            canvas.Concat(ToCell(part));
            canvas.ClipRect(Padded(part));
            if (grounded)
                canvas.DrawColor(part.Fill);
            part.Markings.Map(restyle).Paint(canvas);
            if (part.IsMidlineFin)
                join.Map(restyle).Paint(canvas);
            canvas.Restore();
        }
    }
}
