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
        foreach (var rune in text.EnumerateRunes())
        {
            var (face, rightToLeft) = (common ?? fonts.For(rune), IsRightToLeft(rune));
            var continues = runs.Count > 0 && runs[^1].Face == face && runs[^1].RightToLeft == rightToLeft;
            var isBlankInsideScript = rune.Value == ' ' && runs.Count > 0 && runs[^1].RightToLeft;
            if (!continues && !isBlankInsideScript)
                runs.Add((new StringBuilder(), face, rightToLeft));
            runs[^1].Text.Append(rune.ToString());
        }

        return runs;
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
