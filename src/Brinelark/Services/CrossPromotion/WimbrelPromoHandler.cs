/*
 * Runs the promo panel and the thumbnail that opens it. On the first frame the thumbnail is hidden
 * and a routine waits for WimbrelPromoVideoHandler to have its data, then shows and plays it.
 * Tapping it slides the panel in, and closing slides it back out; touch is blocked during both
 * slides, and the background music gives way to the video. The download button asks the parental
 * gate until it has been passed once, then opens the store with the feed's data.
 */
using Brinelark.Services.Ads;

namespace Brinelark.Services.CrossPromotion;

/// <summary>
/// The flagship app's promo panel: it slides up from below the screen, plays its video, offers a download button after
/// a few seconds and sends a grown-up, past the parental gate, to the app's store page.
/// </summary>
public sealed class WimbrelPromoHandler : Component
{
    public const float HiddenPos = -1250;
    public const float Duration = 0.5f;
    public const float DownloadButtonDelay = 4;

    /// <summary>
    /// Static, so passing the gate once counts for later instances too while the app runs. It
    /// changes only in the gate's callback, so an unanswered gate is asked again.
    /// </summary>
    private static bool _isFirstTime = true;

    public required VideoPlayer plimsyPromoVideoPlayer { get; init; }
    public required VideoPlayer plimsyThumbVideoPlayer { get; init; }
    public required Button downloadBtn { get; init; }
    public required Node touchPanel { get; init; }
    public required Node plimsyPromoThumbPanel { get; init; }

    private static WimbrelPromoVideoHandler? Feed => WimbrelPromoVideoHandler.Instance.OrNull();

    /// <summary>
    /// The shield and download button are switched off at the start and return after 0.5 + 4 = 4.5
    /// seconds, so a tap beside the board can't close the panel before then.
    /// </summary>
    public void ShowWimbrelPromoPanel() => Node.SlideTo(new Vector2(Node.Rect.Position.X, 0), Duration)
        .OnStart(() =>
        {
            PluginManager.Instance.PauseBgMusic();
            plimsyPromoVideoPlayer.Play();
            touchPanel.Active = false;
            downloadBtn.Node.Active = false;
            PluginManager.Instance.BlockTouch(true);
        })
        .Then(() =>
        {
            PluginManager.Instance.BlockTouch(false);
            After(DownloadButtonDelay, ShowDownloadButton);
        });

    public void ShowDownloadButton()
    {
        downloadBtn.Node.Active = true;
        touchPanel.Active = true;
    }

    public void HideWimbrelPromoPanel()
    {
        DebugLog.Info("HideWimbrelPanel");
        // Drops the pending ShowDownloadButton call, which would otherwise switch the button on
        // after the panel was closed.
        CancelCalls();
        Node.SlideTo(new Vector2(Node.Rect.Position.X, HiddenPos), Duration)
            .OnStart(() =>
            {
                PluginManager.Instance.PlayDefaultBgMusic();
                plimsyPromoVideoPlayer.Stop();
                PluginManager.Instance.BlockTouch(true);
            })
            .Then(() =>
            {
                plimsyPromoVideoPlayer.Stop();
                PluginManager.Instance.BlockTouch(false);
            });
    }

    /// <summary>
    /// The panel closes without waiting for the gate's answer; OpenStore is static and uses only
    /// the feed.
    /// </summary>
    public void OpenWimbrelInAppStore()
    {
        OpenNativeAppStore();
        HideWimbrelPromoPanel();
    }

    public void OpenNativeAppStore()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        if (_isFirstTime)
        {
            PluginManager.Instance.ShowParentalGate(() =>
            {
                _isFirstTime = false;
                OpenStore();
            });
        }
        else
        {
            OpenStore();
        }
    }

    /// <summary>
    /// The panel stays open after the video, but can now be closed by a tap beside the board.
    /// </summary>
    public void OnEndReached()
    {
        touchPanel.Active = true;
        downloadBtn.Node.Active = false;
        PluginManager.Instance.PlayDefaultBgMusic();
    }

    public IEnumerable<Wait> ShowWimbrelPromoThumb()
    {
        DebugLog.Info("Not Ready   " + (Feed is { IsReady: true } ? "True" : "False"));
        // Both checks are needed: the feed raises IsReady before it sets its data, and the data
        // can stay null if the stored files can't be read back.
        yield return Wait.Until(() => Feed is { IsReady: true, } feed && feed.GetPlimsyPromoData() is not null);
        plimsyPromoThumbPanel.Active = true;
        plimsyThumbVideoPlayer.Path = Feed!.GetPlimsyPromoData()!.ThumbnailVideoLink;
        plimsyThumbVideoPlayer.Play();
    }

    protected override void OnCreate() => Node.Rect.Position = new Vector2(0, HiddenPos);

    protected override void OnFirstFrame()
    {
        plimsyPromoThumbPanel.Active = false;
        plimsyPromoVideoPlayer.Stop();
        plimsyThumbVideoPlayer.Stop();
        plimsyPromoVideoPlayer.Ended += OnEndReached;
        Start(ShowWimbrelPromoThumb());
    }

    private static void OpenStore()
    {
        if (Feed?.GetPlimsyPromoData() is { } data)
            NativeAppStoreHandler.OpenApp(data.AppleAppId, data.CampaignParameter, data.AppLink);
    }
}

/// <summary>Gives the download button a pulse every few seconds.</summary>
public sealed class WimbrelDownloadButtonAnimHandler : Component
{
    private Tween? animationSequence;

    protected override void OnFirstFrame() =>
        animationSequence =
            new Sequence(Node).AppendWait(2).Append(Node.PunchScale(new Vector3(0.2f), 2, vibrato: 3, elasticity: 1)).Looped();

    /// <summary>
    /// The looped sequence has no end of its own, so it is stopped with the button.
    /// </summary>
    protected override void OnDestroy() => animationSequence?.Pause();
}
