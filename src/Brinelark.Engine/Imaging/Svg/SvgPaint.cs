/*
 * Describes what a fill or stroke is coloured with and turns it into a Skia paint. ToSkia needs
 * the path as well, since a gradient may be laid out over that path's box, which ToShader maps its
 * points to. Swapped makes a recoloured copy and leaves this one unchanged.
 */
using SkiaSharp;

namespace Brinelark.Engine.Imaging.Svg;

/// <summary>A flat colour or a gradient.</summary>
public sealed record SvgPaint(SKColor Colour, SvgGradient? Gradient = null)
{
    public float Opacity { get; init; } = 1;

    /// <summary>
    /// True when the average channel is below 128: (200, 100, 50) sums to 350, under 384. A
    /// gradient never counts as dark, and transparency is ignored.
    /// </summary>
    public bool IsDark => Gradient is null && Colour.Red + Colour.Green + Colour.Blue < 3 * 128;

    internal SvgPaint Swapped(Dictionary<SKColor, SKColor> table)
    {
        return this with
        {
            Colour = Swap(Colour),
            Gradient = Gradient is null ? null : Gradient with { Colours = [.. Gradient.Colours.Select(Swap)] }
        };

        // The table is keyed by opaque colours, so the lookup ignores alpha and the replacement
        // takes over the alpha of the colour it replaces.
        SKColor Swap(SKColor colour) =>
            table.TryGetValue(colour.WithAlpha(255), out var other) ? other.WithAlpha(colour.Alpha) : colour;
    }

    /// <summary>
    /// The caller disposes of the paint, which holds its own reference to the shader. Adding 0.5
    /// rounds the alpha: 255 at half opacity becomes 128.
    /// </summary>
    internal SKPaint ToSkia(SKPath path, float opacity)
    {
        using var shader = Gradient?.ToShader(path.TightBounds);
        return new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Color = Colour.WithAlpha((byte)(Colour.Alpha * Opacity * opacity + 0.5f))
        };
    }
}

/// <summary>
/// A linear gradient from one point to another, or, with a radius, a radial one from its focus to its centre's circle.
/// </summary>
public sealed record SvgGradient(SKColor[] Colours, float[] Offsets, SKPoint From, SKPoint To, float? Radius)
{
    public SKMatrix Transform { get; init; } = SKMatrix.Identity;

    /// <summary>Whether the points are shares of the painted shape's box.</summary>
    public bool FitsShape { get; init; } = true;

    internal SKShader ToShader(SKRect box)
    {
        // The gradient's own transform applies first, then shares become coordinates: 0.5 in a box
        // 20 wide starting at 10 lands on 20.
        var matrix = FitsShape
            ? SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top).PreConcat(Transform)
            : Transform;
        return Radius switch
        {
            null => SKShader.CreateLinearGradient(From, To, Colours, Offsets, SKShaderTileMode.Clamp, matrix),
            { } radius when From == To =>
                SKShader.CreateRadialGradient(To, radius, Colours, Offsets, SKShaderTileMode.Clamp, matrix),
            { } radius =>
                SKShader.CreateTwoPointConicalGradient(From, 0, To, radius, Colours, Offsets, SKShaderTileMode.Clamp, matrix),
        };
    }
}
