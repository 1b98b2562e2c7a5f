/*
 * Decides when the splash may be left and which scene follows. If the stored preference says the
 * packs were downloaded, the end of the video is enough; otherwise three flags must be set: video
 * finished, packs ready and device online. The video, pack and connection handlers call
 * TryContinue after setting their flag, so whichever comes last lets the flow go on.
 */
using Brinelark.Shell.Intro;
using RuvaZudIdevor.Modules;

namespace Brinelark.Shell.Splash;

/// <summary>Leaves the splash when its video ends; on a first start with packs still on their way, once they have come.</summary>
public sealed class SplashScreenHandler(VideoPlayer videoPlayer) : Component
{
    private const string LOG_TAG = "[SplashScreenHandler] ";

    private bool _videoFinished, _padReady, _internetReady;

    protected override void OnFirstFrame()
    {
        AssetsDownload.OnPADReady += OnPADReady;
        videoPlayer.Ended += OnVideoEnded;
        // The event tells only of packs that become ready after subscribing, so the property is
        // read as well for those that were ready before.
        _padReady = AssetsDownload.PADReady;
        if (!_padReady)
            DebugLog.Info(LOG_TAG + "PAD NOT ready at Start()");
    }

    /// <summary>
    /// The event belongs to AssetsDownload and outlives this scene; left subscribed, it would call
    /// a destroyed component.
    /// </summary>
    protected override void OnDestroy() => AssetsDownload.OnPADReady -= OnPADReady;

    private static void ContinueFlow()
    {
        PluginManager.Instance.RevealScene();
        PluginManager.Instance.PlayDefaultBgMusic();
        // The first match wins: an intro that is due goes before the sister apps, and the title
        // screen is the fallback.
        if (VideoPlayerHandler.IsDue)
            PluginManager.Instance.SwitchScene(GameScene.Intro, false);
        else if (Carrow_MoreAppsHandler.Instance is { CanShowMoreApps: true })
            PluginManager.Instance.SwitchScene(GameScene.CarrowMoreApp, true);
        else
            PluginManager.Instance.SwitchScene(GameScene.MainScreen, false);
    }

    private void OnVideoEnded()
    {
        _videoFinished = true;
        if (Prefs.IsSet(AssetsDownload.PAD_DOWNLOADED))
        {
            ContinueFlow();
            return;
        }

        PluginManager.Instance.ShowTransitionPanel();
        Start(CheckInternetStable());
        TryContinue();
    }

    private void OnPADReady()
    {
        _padReady = true;
        TryContinue();
    }

    private void TryContinue()
    {
        if (!(_videoFinished && _padReady && _internetReady))
        {
            DebugLog.Info(LOG_TAG + "TryContinue blocked. Waiting for remaining task.");
            return;
        }

        DebugLog.Info(LOG_TAG + "All conditions met. Continuing...");
        PluginManager.Instance.ShowTransitionPanel();
        // Unsubscribing before the switch keeps a repeated event from running ContinueFlow twice;
        // the later removal in OnDestroy then does nothing.
        AssetsDownload.OnPADReady -= OnPADReady;
        ContinueFlow();
    }

    private IEnumerable<Wait> CheckInternetStable()
    {
        PluginManager.Instance.ShowPopUpWithNoButton("", "Internet not stable.");
        while (!Device.IsOnline)
        {
            DebugLog.Info(LOG_TAG + "Internet not stable. Retrying...");
            yield return Wait.Seconds(1);
        }

        DebugLog.Info(LOG_TAG + "Internet restored.");
        PluginManager.Instance.HidePopUpDialog();
        _internetReady = true;
        TryContinue();
    }
}
