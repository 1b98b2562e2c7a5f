using SkiaSharp;

namespace Brinelark.Look;

/// <summary>The palette of the scenes that paint 3D models: the aquarium's colouring and the submarine.</summary>
public static class PaintSwatches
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
    public static IReadOnlyDictionary<string, Sprite> All { get; } = Enumerable.Range(0, Paints.Length)
        .ToDictionary(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture), i => Swatch(i));

    private static Sprite Swatch(int index) => Sprite.Painted($"Swatch {index}", 128, 128, canvas =>
    {
        var (fill, ink) = (Paints[index], Inks[index]);
        using var body = new SKPaint { Color = Skia(fill), IsAntialias = true };
        using var outline = new SKPaint { Color = Skia(ink), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        using var gloss = new SKPaint { Color = SKColors.White.WithAlpha(150), IsAntialias = true };
        canvas.DrawCircle(64, 64, 54, body);
        canvas.DrawCircle(64, 64, 54, outline);
        canvas.DrawOval(46, 40, 16, 10, gloss);
    });

    internal static SKColor Skia(Color colour) =>
        new((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), (byte)(colour.A * 255));
}
