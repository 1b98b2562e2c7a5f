namespace Brinelark.Services.Ads;

/// <summary>Whether the app shows ads. Only remote configuration turns it on.</summary>
public static class AdsSwitch
{
    public const string Key = "ISAdsShow";

    public static bool ShowAds => Prefs.IsSet(Key);
}
