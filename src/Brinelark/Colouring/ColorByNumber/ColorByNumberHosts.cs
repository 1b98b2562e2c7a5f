using Brinelark.Services.Ads;

namespace Brinelark.Colouring.ColorByNumber;

/// <summary>
/// What the colour-by-number and colour-by-letter hosts share: each level start covers the screen until the new picture
/// is split and reveals it, and the picture's prompt follows the host.
/// </summary>
public abstract class NumberedColouringHost(NumberedLevels levels, string prompt) : LevelHost(levels, BannerStep.ShowAfter)
{
    public override void SetGame()
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowInterstitialAd();
        PluginManager.Instance.ShowTransitionPanel();
        ResetData();
        Start(GenerateObject());
    }

    protected override void SetUp(Node level) => level.Require<ColorByNumberManager>().ColouringTemplate.Prompt = prompt;

    /// <summary>The picture reveals the screen once it is ready.</summary>
    protected override void Reveal() { }
}

/// <summary>Colour by number: ten pictures in turn, or at random in "All in One".</summary>
public sealed class ColorByNumberGameManager()
    : NumberedColouringHost(new NumberedLevels(Path + "ColorByNumberFish_", TOTAL), "colorbynumber_VO")
{
    public const string Path = "ColorByNumberPrefabs/";
    public const int TOTAL = 10;
}

/// <summary>Colour by letter: ten pictures, and one of its own in the Octopus pool.</summary>
public sealed class ColorByAlphabetGameManager()
    : NumberedColouringHost(new NumberedLevels(Path + "ColorByAlphabet_", TOTAL) { Octopus = OctopusLevel }, "Color by alphabet")
{
    public const string Path = "ColorByAlphabetPrefabs/";
    public const int TOTAL = 10;
    public const int OctopusLevel = 12;
}
