using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>
/// A list of font families by preference. Each character takes the first that has it, else whatever the system offers.
/// </summary>
public sealed class Fonts(params string[] families)
{
    private readonly ConcurrentDictionary<int, SKTypeface> _chosen = new();

    private readonly Lazy<SKTypeface[]> _installed = new(() =>
    [
        .. families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>(),
    ]);

    /// <summary>Friendly letters for children; the later families add the scripts that the first ones lack.</summary>
    public static Fonts Rounded { get; } =
        new("Quicksand", "Comfortaa", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans");

    /// <summary>Plain letters that cover more languages in one style.</summary>
    public static Fonts Plain { get; } = new("Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans");

    /// <summary>Whether some installed font can show every character of a text.</summary>
    public bool Covers(string text) => text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || Has(For(rune), rune.Value));

    internal SKTypeface For(Rune character) => _chosen.GetOrAdd(character.Value, code =>
        _installed.Value.FirstOrDefault(face => Has(face, code))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, code)
        ?? SKTypeface.Default);

    /// <summary>The first preferred font that has all of a word, so that an accent does not change style within it.</summary>
    internal SKTypeface? ForWord(string word) =>
        _installed.Value.FirstOrDefault(face => word.EnumerateRunes().All(rune => Has(face, rune.Value)));

    private static bool Has(SKTypeface face, int code)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(code);
    }
}
