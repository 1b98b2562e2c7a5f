namespace Brinelark.Services;

/// <summary>The facade for ads. Requests are ignored until remote configuration has started it.</summary>
public sealed class AdsHandler : Component
{
    public static AdsHandler Instance { get; private set; } = null!;

    public bool IsInitialized => false;

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void ShowInterstitialAd() { }

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }
}
