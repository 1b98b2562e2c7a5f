/*
 * Holds a colour as four floats and makes it from a packed number, text or hue, or by mixing and
 * multiplying others. Hex goes through Rgba, whose conversion divides the bytes by 255. Channels
 * are not clamped here, so a product or a constructor argument above 1 stays so until it is
 * converted to Rgba.
 */
using System.Globalization;

namespace Brinelark.Engine.Maths;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new Rgba((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Color colour)
    {
        colour = default;
        if (!text.StartsWith('#'))
            return false;

        // The length of 4 includes the '#', so "#F80" is doubled to "FF8800".
        var digits = text.Length == 4 ? string.Concat(text[1..].Select(digit => $"{digit}{digit}")) : text[1..];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // The last two of eight digits are alpha: "FF880080" shifts down to FF8800 and leaves 128,
        // about 0.5.
        colour = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // For hue 0 at full saturation and value, k is 5, 3 and 1, which gives 1, 0 and 0:
            // red.
            var k = Num.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Num.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Num.Lerp(from.R, to.R, t), Num.Lerp(from.G, to.G, t), Num.Lerp(from.B, to.B, t), Num.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
