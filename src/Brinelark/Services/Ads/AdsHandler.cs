namespace Brinelark.Services;

/// <summary>The facade for ads. Requests are ignored until remote configuration has started it.</summary>
public sealed class AdsHandler : Component
{
    public static AdsHandler Instance { get; private set; } = null!;

    public bool IsInitialized => false;

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void ShowInterstitialAd() { }

    /// <summary>Called by remote configuration once its values are mirrored; nothing starts while the ads switch is off.</summary>
    public void StartAdsAfterConfig()
    {
        if (AdsSwitch.ShowAds)
            DebugLog.Info("Ads requested after configuration");
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }
}
