using Brinelark.Services.Feeds;

namespace Brinelark.Services.Ads.Network;

/// <summary>A full-screen ad of the primary network that has loaded; it can be shown once.</summary>
public sealed class InterstitialAd
{
    private readonly Sprite _picture;
    private FullScreenAd? _open;
    private bool _used, _destroyed;

    private InterstitialAd(Sprite picture, ResponseInfo response) => (_picture, ResponseInfo) = (picture, response);

    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    public ResponseInfo ResponseInfo { get; }

    /// <summary>
    /// Loads an ad for a unit; the callback gets the ad or the error. A load asked before the network has started waits
    /// for it.
    /// </summary>
    public static void Load(string unitId, AdRequest request, Action<InterstitialAd?, AdError?> done) =>
        AdNetwork.WhenStarted(() =>
        {
            var url = AdNetwork.PictureUrl("interstitial", unitId, "interstitial.png", request);
            WebPictures.GetPicture(url, (bitmap, error) =>
                done(bitmap is null ? null : new InterstitialAd(bitmap.ToSprite(unitId), new ResponseInfo(url)),
                    bitmap is null ? new AdError(error ?? "No ad") : null));
        });

    public bool CanShowAd() => !_used && !_destroyed;

    /// <summary>Opens the ad on a later frame; one that was shown or destroyed fails to open instead.</summary>
    public void Show() => Completions.Post(() =>
    {
        if (!CanShowAd())
        {
            OnAdFullScreenContentFailed?.Invoke(new AdError(_destroyed ? "The ad was destroyed" : "The ad was shown already"));
            return;
        }

        _used = true;
        _open = FullScreenAd.Open(_picture, () => OnAdClicked?.Invoke(), () => OnAdFullScreenContentClosed?.Invoke());
        OnAdFullScreenContentOpened?.Invoke();
        OnAdImpressionRecorded?.Invoke();
    });

    /// <summary>Throws the ad away; one on the screen closes without its closed event.</summary>
    public void Destroy()
    {
        _destroyed = true;
        _open?.Close();
    }
}
