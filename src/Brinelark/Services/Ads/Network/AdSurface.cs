namespace Brinelark.Services.Ads.Network;

/// <summary>
/// The canvases on which the ad networks draw, on the ads' own persistent object: banners over the scenes and the exit
/// popup, full-screen ads and the consent form over everything, the cover and the touch blocker included.
/// </summary>
public sealed class AdSurface : Component
{
    /// <summary>Screen pixels to one density-independent pixel.</summary>
    public const float PixelsPerDp = 2;

    private const int BannerOrder = CanvasOrder.ExitPopup + 500;
    private const int FullScreenOrder = CanvasOrder.TouchBlocker + 1000;

    public static AdSurface? Instance { get; private set; }

    public Node Banners { get; private set; } = null!;
    public Node FullScreen { get; private set; } = null!;

    /// <summary>The surface of this run, or a fresh one on the ads' object if none has been built.</summary>
    internal static AdSurface Current => Instance.Exists() ? Instance : AdsHandler.Instance.Node.Add<AdSurface>();

    /// <summary>A rectangle of an ad's size at its place on the screen.</summary>
    internal static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => Anchor.Top,
        AdPosition.Bottom => Anchor.Bottom,
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    };

    protected override void OnCreate()
    {
        Instance = this;
        Banners = Node.AddCanvas("Banner Canvas", BannerOrder);
        FullScreen = Node.AddCanvas("Full Screen Ad Canvas", FullScreenOrder);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
