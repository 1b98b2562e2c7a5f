using Brinelark.Services.Ads.Network;

namespace Brinelark.Services.Ads;

/// <summary>
/// Owns one banner view of the primary network: waits until the network has started, creates the view from the
/// facade's settings and loads it, and loads a fresh one on its own after a failure or while offline.
/// </summary>
public abstract class BannerViewer<T> : SingletonComponent<T> where T : BannerViewer<T>
{
    private readonly string _name;

    private protected BannerViewer(string name) => _name = name;

    public BannerView? _bannerView { get; private set; }

    /// <summary>The pending wait for the network's start.</summary>
    public Routine? adLoadRoutine { get; private set; }

    /// <summary>True after a view was replaced by a new one, false after <see cref="DestroyAndReload"/>.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Seconds before a reload after a failed load.</summary>
    protected abstract float _retryDelayAfterError { get; }

    /// <summary>Seconds before a reload while offline.</summary>
    protected abstract float OfflineDelay { get; }

    protected abstract string UnitId { get; }
    protected abstract AdSize Size { get; }
    protected abstract AdPosition Position { get; }

    private static AdsHandler Ads => AdsHandler.Instance;

    public void StartLoadingAndShowAd() => adLoadRoutine = this.WaitUntilAndInvoke(() => Ads.IsInitialized, () =>
    {
        _CreateBannerView();
        _LoadAd();
    });

    public void DestroyAndReload()
    {
        adLoadRoutine?.Stop();
        BeforeReload();
        adLoadRoutine = this.WaitUntilAndInvoke(() => Ads.IsInitialized, () =>
        {
            IsShowing = false;
            DestroyAd();
            _CreateBannerView();
            _LoadAd();
        });
    }

    internal void _CreateBannerView()
    {
        DebugLog.Info(CreatingLine);
        if (_bannerView is not null)
        {
            IsShowing = true;
            DestroyAd();
        }

        _bannerView = new BannerView(UnitId, Size, Position);
    }

    internal void _LoadAd()
    {
        LoadStarting();
        if (!AdsHandler.IsNetworkReachable)
        {
            Invoke(DestroyAndReload, OfflineDelay);
            return;
        }

        if (_bannerView is null)
            _CreateBannerView();
        var request = new AdRequest();
        ListenToAdEvents();
        DebugLog.Info($"Loading {_name.ToLowerInvariant()} ad.");
        _bannerView!.LoadAd(request);
        SetAdVisibility(Ads.ShowBannerAtStart);
        adLoadRoutine = null;
    }

    public void ListenToAdEvents()
    {
        var view = _bannerView!;
        view.OnBannerAdLoaded += () =>
        {
            DebugLog.Info($"{_name} view loaded an ad with response : {view.ResponseInfo}");
            Loaded();
        };
        view.OnBannerAdLoadFailed += error =>
        {
            FailedLines(error);
            Invoke(DestroyAndReload, _retryDelayAfterError);
        };
        view.OnAdImpressionRecorded += () => DebugLog.Info($"{_name} view recorded an impression.");
        view.OnAdClicked += () => DebugLog.Info($"{_name} view was clicked.");
    }

    public void SetAdVisibility(bool visible)
    {
        if (visible)
            _bannerView?.Show();
        else
            _bannerView?.Hide();
    }

    public void DestroyAd()
    {
        if (_bannerView is null)
            return;
        DebugLog.Info("Destroying banner ad.");
        _bannerView.Destroy();
        _bannerView = null;
    }

    private protected abstract string CreatingLine { get; }

    private protected virtual void BeforeReload() { }

    private protected virtual void LoadStarting() { }

    private protected virtual void Loaded() { }

    private protected abstract void FailedLines(AdError error);
}

/// <summary>The banner along the bottom of the screen.</summary>
public sealed class BannerAdViewer() : BannerViewer<BannerAdViewer>("Banner")
{
    protected override float _retryDelayAfterError => 90;
    protected override float OfflineDelay => 10;
    protected override string UnitId => AdsHandler.Instance.BannerADUnitId;
    protected override AdSize Size => AdsHandler.Instance.BannerAdSize;
    protected override AdPosition Position => AdsHandler.Instance.bannerAdPosition;
    private protected override string CreatingLine => "Creating banner view";

    private protected override void FailedLines(AdError error)
    {
        DebugLog.Error("Banner ads Failed Try Again after 90 seconds");
        DebugLog.Error("Banner view failed to load an ad with error : " + error);
    }
}

/// <summary>The larger banner that the exit popup shows.</summary>
public sealed class ExitBannerAdViewer() : BannerViewer<ExitBannerAdViewer>("Exit Banner")
{
    /// <summary>False from the start of each load until the view reports a loaded ad.</summary>
    public bool IsExitBannerLoaded { get; private set; }

    protected override float _retryDelayAfterError => 10;
    protected override float OfflineDelay => 30;
    protected override string UnitId => AdsHandler.Instance.ExitBannerADUnitId;
    protected override AdSize Size => AdsHandler.Instance.ExitBannerAdSize;
    protected override AdPosition Position => AdsHandler.Instance.ExitBannerAdPosition;
    private protected override string CreatingLine => "Creating exit banner ad view";

    private protected override void BeforeReload() => _bannerView?.Hide();

    private protected override void LoadStarting() => IsExitBannerLoaded = false;

    private protected override void Loaded() => IsExitBannerLoaded = true;

    private protected override void FailedLines(AdError error) =>
        DebugLog.Error("Exit Banner view failed to load an ad with error : " + error);
}
