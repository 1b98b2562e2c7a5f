using SkiaSharp;

namespace Brinelark.Aquarium;

/// <summary>The pictures of the colouring scene: the swatches, and the stamps that its brushes print.</summary>
public static class ColouringParts
{
    /// <summary>Twelve paints in the palette's order; the scene starts on the fifth.</summary>
    private static readonly Color[] Paints =
    [
        Hue.Red.Base, Hue.Orange.Base, Hue.Yellow.Base, Hue.Green.Base, Hue.Blue.Base, Hue.Teal.Base, Hue.Sky.Base,
        Hue.Purple.Base, Hue.Pink.Base, Color.Hex(0xA8643A), Palette.Ink, Color.White,
    ];

    private static readonly Color[] Inks =
    [
        Hue.Red.Outline, Hue.Orange.Outline, Hue.Yellow.Outline, Hue.Green.Outline, Hue.Blue.Outline, Hue.Teal.Outline,
        Hue.Sky.Outline, Hue.Purple.Outline, Hue.Pink.Outline, Color.Hex(0x5A2A12), Color.Hex(0x0E0A26), Hue.Slate.Outline,
    ];

    /// <summary>The swatches by their number as text, each a round drop of its paint.</summary>
    public static IReadOnlyDictionary<string, Sprite> Swatches { get; } = Enumerable.Range(0, Paints.Length)
        .ToDictionary(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture), i => Swatch(i));

    public static Sprite Star { get; } = Art.ShapeStar.Silhouette(Color.White);
    public static Sprite Square { get; } = Art.ShapeSquare.Silhouette(Color.White);

    /// <summary>Five round petals about a round heart, in white to take the brush's colour.</summary>
    public static Sprite Flower { get; } = FlowerOf("Flower", Color.White, Color.White, null);

    /// <summary>The same flower, drawn to the library's standard, for its button.</summary>
    public static Sprite FlowerIcon { get; } = FlowerOf("Flower Icon", Hue.Pink.Base, Hue.Yellow.Base, Hue.Pink.Outline);

    // Every outline goes under every fill, so that the petals melt into one shape.
    private static Sprite FlowerOf(string name, Color petals, Color heart, Color? ink) => Sprite.Painted(name, 512, 512, canvas =>
    {
        using var petal = new SKPaint { Color = Sk(petals), IsAntialias = true };
        using var middle = new SKPaint { Color = Sk(heart), IsAntialias = true };
        using var outline = new SKPaint { Color = Sk(ink ?? petals), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16 };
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

    private static Sprite Swatch(int index) => Sprite.Painted($"Swatch {index}", 128, 128, canvas =>
    {
        var (fill, ink) = (Paints[index], Inks[index]);
        using var body = new SKPaint { Color = Sk(fill), IsAntialias = true };
        using var outline = new SKPaint { Color = Sk(ink), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        using var gloss = new SKPaint { Color = SKColors.White.WithAlpha(150), IsAntialias = true };
        canvas.DrawCircle(64, 64, 54, body);
        canvas.DrawCircle(64, 64, 54, outline);
        canvas.DrawOval(46, 40, 16, 10, gloss);
    });

    private static SKColor Sk(Color colour) =>
        new((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), (byte)(colour.A * 255));
}
