namespace OctOnboarding2025;

/// <summary>Sets a text in the English font when the language is English.</summary>
public sealed class OnBoardingFontHandler(Label text, Fonts englishFont) : Component
{
    protected override void OnFirstFrame()
    {
        if (Languages.IsEnglish)
            text.Style = text.Style with { Fonts = englishFont };
    }
}
