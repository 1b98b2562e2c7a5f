using SkiaSharp;

namespace Brinelark.Aquarium;

/// <summary>The stamps that the colouring scene's brushes print. Its swatches are <see cref="PaintSwatches"/>.</summary>
public static class ColouringParts
{
    public static Sprite Star { get; } = Art.ShapeStar.Silhouette(Color.White);
    public static Sprite Square { get; } = Art.ShapeSquare.Silhouette(Color.White);

    /// <summary>Five round petals about a round heart, in white to take the brush's colour.</summary>
    public static Sprite Flower { get; } = FlowerOf("Flower", Color.White, Color.White, null);

    /// <summary>The same flower, drawn to the library's standard, for its button.</summary>
    public static Sprite FlowerIcon { get; } = FlowerOf("Flower Icon", Hue.Pink.Base, Hue.Yellow.Base, Hue.Pink.Outline);

    // Every outline goes under every fill, so that the petals melt into one shape.
    private static Sprite FlowerOf(string name, Color petals, Color heart, Color? ink) => Sprite.Painted(name, 512, 512, canvas =>
    {
        using var petal = new SKPaint { Color = PaintSwatches.Skia(petals), IsAntialias = true };
        using var middle = new SKPaint { Color = PaintSwatches.Skia(heart), IsAntialias = true };
        using var outline = new SKPaint
        {
            Color = PaintSwatches.Skia(ink ?? petals),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 16,
        };
        var centres = Enumerable.Range(0, 5).Select(i => i * MathF.Tau / 5 - MathF.PI / 2)
            .Select(angle => new SKPoint(256 + 130 * MathF.Cos(angle), 256 + 130 * MathF.Sin(angle))).ToArray();
        foreach (var centre in ink is null ? [] : centres)
            canvas.DrawCircle(centre, 100, outline);
        foreach (var centre in centres)
            canvas.DrawCircle(centre, 100, petal);
        canvas.DrawCircle(256, 256, 92, middle);
        if (ink is not null)
            canvas.DrawCircle(256, 256, 92, outline);
    });
}
