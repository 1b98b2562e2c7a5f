/*
 * Turns attribute text into numbers, colours and matrices for SvgReader. Numbers are read with the
 * invariant culture, so the machine's locale has no effect. A missing number gives the fallback
 * and a missing transform the identity, while malformed text throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Brinelark.Engine.Imaging.Svg;

/// <summary>Parses the values of SVG attributes.</summary>
internal static partial class SvgValues
{
    public static string? Text(XElement element, string name) => element.Attribute(name)?.Value;

    public static float Number(XElement element, string name, float fallback = 0) => Number(Text(element, name), fallback);

    /// <summary>
    /// A percentage becomes a share: "50%" gives 0.5.
    /// </summary>
    public static float Number(string? text, float fallback) => text is null ? fallback
        : float.Parse(text.TrimEnd('%'), CultureInfo.InvariantCulture) / (text.EndsWith('%') ? 100 : 1);

    /// <summary>
    /// Picks out whatever looks like a number, so blanks and commas between them need no handling.
    /// </summary>
    public static float[] Numbers(string text) =>
        [.. AnyNumber().Matches(text).Select(number => Number(number.Value, 0))];

    public static SKColor Colour(string text) => text switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        _ => SKColor.Parse(text),
    };

    /// <summary>
    /// Each call is put before the ones already read, so the last one acts on a point first.
    /// "translate(10) scale(2)" takes x 3 to 6 and then to 16.
    /// </summary>
    public static SKMatrix Matrix(string? text)
    {
        var matrix = SKMatrix.Identity;
        foreach (var call in text?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
        {
            var parts = call.Split('(');
            // Both the name and the count of numbers must match. The trimming removes a comma left
            // over between calls. SVG lists a matrix by columns and SKMatrix takes rows, hence the
            // order a, c, e, b, d, f.
            matrix = matrix.PreConcat((parts[0].Trim(' ', ','), Numbers(parts[1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(angle * Num.Radians), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(angle * Num.Radians)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new InvalidDataException($"Unreadable transform: {text}"),
            });
        }

        return matrix;
    }

    // A sign or a second point separates numbers too: "14-67" is two of them.
    [GeneratedRegex(@"[-+]?(\d*\.\d+|\d+)([eE][-+]?\d+)?")]
    private static partial Regex AnyNumber();
}
