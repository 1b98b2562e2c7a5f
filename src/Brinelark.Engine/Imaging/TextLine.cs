using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brinelark.Engine.Imaging;

/// <summary>One line of text, shaped at <see cref="Em"/> pixels and ready to be drawn at any scale.</summary>
internal sealed class TextLine
{
    public const float Em = 64;

    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];

    private readonly List<(SKTextBlob Glyphs, float X)> _runs = [];

    public TextLine(string text, Fonts fonts)
    {
        Text = text;

        // The shaper knows no mixed directions: it gets one run at a time, and we order the runs.
        var runs = SplitIntoRuns(text, fonts);
        if (runs.Any(run => run.RightToLeft))
            runs.Reverse();
        foreach (var (run, face, _) in runs)
            Shape(run.ToString(), face);
    }

    public string Text { get; }
    public float Width { get; private set; }

    public void Paint(SKCanvas canvas, float x, float baseline, SKPaint paint)
    {
        foreach (var (glyphs, offset) in _runs)
            canvas.DrawText(glyphs, x + offset, baseline, paint);
    }

    private static bool IsRightToLeft(Rune rune) => rune.Value is >= 0x0590 and <= 0x08FF;

    private static List<(StringBuilder Text, SKTypeface Face, bool RightToLeft)> SplitIntoRuns(string text, Fonts fonts)
    {
        var runs = new List<(StringBuilder Text, SKTypeface Face, bool RightToLeft)>();
        var common = fonts.ForWord(text);
        var runes = text.EnumerateRunes().ToArray();
        var hasRightToLeft = runes.Any(IsRightToLeft);
        for (var i = 0; i < runes.Length; i++)
        {
            var (face, rightToLeft) = (common ?? fonts.For(runes[i]), IsRightToLeft(runes[i]));
            var isBlankInsideScript = runes[i].Value == ' ' && runs.Count > 0 && runs[^1].RightToLeft;
            if (runes[i].Value == ' ' && hasRightToLeft && !isBlankInsideScript && !IsBetweenLeftToRight(runes, i))
                rightToLeft = true;

            var continues = runs.Count > 0 && runs[^1].Face == face && runs[^1].RightToLeft == rightToLeft;
            if (!continues && !isBlankInsideScript)
                runs.Add((new StringBuilder(), face, rightToLeft));
            runs[^1].Text.Append(runes[i].ToString());
        }

        return runs;
    }

    /// <summary>
    /// Whether the next letter after a blank also reads from left to right, so that the blank belongs inside a run of
    /// left-to-right words; otherwise, in a line with right-to-left text, it goes with the right-to-left side and stays
    /// between the words when the runs are put in order.
    /// </summary>
    private static bool IsBetweenLeftToRight(Rune[] runes, int blank)
    {
        var next = runes.Skip(blank + 1).FirstOrDefault(rune => rune.Value != ' ');
        return next.Value != 0 && !IsRightToLeft(next) && Rune.IsLetterOrDigit(next);
    }

    private void Shape(string run, SKTypeface face)
    {
        using var font = new SKFont(face, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        SKShaper.Result shaped;
        lock (Shapers)
        {
            if (!Shapers.TryGetValue(face, out var shaper))
                Shapers[face] = shaper = new SKShaper(face);
            shaped = shaper.Shape(run, font);
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], font, shaped.Points);
        if (builder.Build() is { } glyphs)
            _runs.Add((glyphs, Width));
        Width += shaped.Width;
    }
}
