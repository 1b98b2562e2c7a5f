/*
 * Keeps one banner as a hidden node on the ad surface and fills it with a downloaded picture.
 * LoadAd supplies the sprite, Show and Hide set whether it is wanted, and Refresh turns the node
 * on only when both hold, so loading and showing may come in either order. Refresh also raises the
 * impression event, once per loaded picture. After Destroy, a late download or a Show changes
 * nothing.
 */
using Brinelark.Services.Feeds;

namespace Brinelark.Services.Ads.Network;

/// <summary>A banner of the primary network: a picture of the ad's size at its place on the screen, hidden until shown.</summary>
public sealed class BannerView
{
    private readonly Node _node;
    private readonly Image _picture;
    private bool _visible, _impressed, _destroyed;
    /// <summary>
    /// Number of the latest load; a download that returns with a lower one is out of date and is
    /// dropped.
    /// </summary>
    private int _loads;

    private readonly string _kind;

    public BannerView(string unitId, AdSize size, AdPosition position) : this(unitId, size, position, "banner") { }

    /// <param name="kind">The folder of the host in which the network keeps its banners.</param>
    internal BannerView(string unitId, AdSize size, AdPosition position, string kind)
    {
        (UnitId, Size, _kind) = (unitId, size, kind);
        _node = AdSurface.Current.Banners.AddBox("Banner " + unitId, default,
            new Vector2(size.Width, size.Height) * AdSurface.PixelsPerDp, AdSurface.AnchorOf(position));
        // Pivot and anchor are the same point, so the box meets the screen by its matching corner
        // or edge.
        _node.Rect.Pivot = AdSurface.AnchorOf(position);
        _node.Rect.CatchesPointer = true;
        _picture = _node.Add(new Image { Fit = ImageFit.Stretch });
        _node.Add(new Button(() => OnAdClicked?.Invoke()));
        _node.Active = false;
    }

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;

    public string UnitId { get; }
    public AdSize Size { get; }

    /// <summary>Whether a loaded picture is on the screen.</summary>
    public bool IsOnScreen => !_destroyed && _node.Active;

    public ResponseInfo? ResponseInfo { get; private set; }

    public void LoadAd(AdRequest request)
    {
        var (load, url) = (++_loads, AdNetwork.PictureUrl(_kind, UnitId, $"{Size.Width}x{Size.Height}.png", request));
        WebPictures.GetPicture(url, (bitmap, error) =>
        {
            if (_destroyed || load != _loads)
                return;
            if (bitmap is null)
            {
                OnBannerAdLoadFailed?.Invoke(new AdError(error ?? "No ad"));
                return;
            }

            (_picture.Sprite, ResponseInfo, _impressed) = (bitmap.ToSprite(UnitId), new ResponseInfo(url), false);
            // A handler may call Show or Destroy here; the Refresh below then finds the impression
            // recorded or the banner destroyed, and stops.
            OnBannerAdLoaded?.Invoke();
            Refresh();
        });
    }

    public void Show()
    {
        _visible = true;
        Refresh();
    }

    public void Hide()
    {
        _visible = false;
        Refresh();
    }

    public void Destroy()
    {
        if (_destroyed)
            return;
        _destroyed = true;
        _node.Destroy();
    }

    public float GetWidthInPixels() => Size.Width * AdSurface.PixelsPerDp;

    public float GetHeightInPixels() => Size.Height * AdSurface.PixelsPerDp;

    private void Refresh()
    {
        if (_destroyed || !_node.Exists())
            return;
        _node.Active = _visible && _picture.Sprite is not null;
        if (!_node.Active || _impressed)
            return;
        // Set before the event, so a handler that calls Show again cannot record the same
        // impression twice.
        _impressed = true;
        OnAdImpressionRecorded?.Invoke();
    }
}
