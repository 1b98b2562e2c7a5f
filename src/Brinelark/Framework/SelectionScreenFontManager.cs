/*
 * Both groups of labels stay in the scene, and a swap changes only their alpha, so each call must
 * set both.
 */
namespace Brinelark.Framework;

/// <summary>Switches the selection screen between its English and its translated labels.</summary>
public sealed class SelectionScreenFontManager : Component
{
    public const string EnglishTag = "EnglishText";
    public const string LocalizedTag = "LocalizedText";

    public void ChangeFontToEnglish() => Swap(shown: EnglishTag, hidden: LocalizedTag);

    public void ChangeFontToLocalized() => Swap(shown: LocalizedTag, hidden: EnglishTag);

    private static void Swap(string shown, string hidden)
    {
        // A tagged node without a label is skipped by the null-conditional assignment.
        Stage.FindTagged(shown).ForEach(node => node.Get<Label>()?.Alpha = 1);
        Stage.FindTagged(hidden).ForEach(node => node.Get<Label>()?.Alpha = 0);
    }
}
