/*
 * Runs each scene change as a routine: BeginLoad requests the load, counts it, blocks touches and
 * may show the cover, and the routine goes on once the load is done. SwitchScene then reveals the
 * new scene by itself, while the other two ways leave that to a later RevealScene call.
 */
using Brinelark.Services.Ads;

namespace RuvaZudIdevor;

/// <summary>Changes scenes with touches blocked, behind the transition cover if asked.</summary>
/// <param name="transitionAnimator">The animator on the cover.</param>
/// <param name="playAnimLabel">The state that it plays when the cover is shown.</param>
public sealed class SceneHandler(Animator transitionAnimator, string playAnimLabel) : Component
{
    private const float CoverLinger = 0.5f;

    /// <summary>
    /// A count and not a flag, because loads can overlap: with two under way, the first to end
    /// leaves 1 and IsSceneLoading stays true.
    /// </summary>
    private int _loadsUnderWay;

    public bool IsCovered => transitionAnimator.Node.Active;

    public void SwitchScene(int sceneNo, bool isShowLoadingScreen) =>
        Start(LoadScene(sceneNo, isShowLoadingScreen, reveal: true));

    public void SwitchSceneAndWait(int sceneNo, bool isShowLoadingScreen) =>
        Start(LoadScene(sceneNo, isShowLoadingScreen, reveal: false));

    public void SwitchSceneWithADs(int sceneNo, bool isShowLoadingScreen) =>
        Start(LoadSceneWithAds(sceneNo, isShowLoadingScreen));

    public bool IsSceneLoading() => _loadsUnderWay > 0;

    /// <summary>Takes the cover away and accepts touches again.</summary>
    public void RevealScene()
    {
        HideTransitionPanel();
        PluginManager.Instance.BlockTouch(false);
    }

    public void ShowTransitionPanel()
    {
        transitionAnimator.Node.Active = true;
        transitionAnimator.Play(playAnimLabel);
    }

    public void HideTransitionPanel() => transitionAnimator.Node.Active = false;

    private IEnumerable<Wait> LoadScene(int sceneNo, bool covered, bool reveal)
    {
        if (AdsSwitch.ShowAds && AdsHandler.Instance.IsInitialized)
            AdsHandler.Instance.HideBannerAd();

        yield return BeginLoad(sceneNo, covered);
        // The linger comes before the reveal and the decrement, so a covered load counts as under
        // way for another half second.
        if (covered)
            yield return Wait.Seconds(CoverLinger);
        if (reveal)
            RevealScene();
        _loadsUnderWay--;
    }

    private IEnumerable<Wait> LoadSceneWithAds(int sceneNo, bool covered)
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.HideBannerAd();

        yield return BeginLoad(sceneNo, covered);
        // Lowered before the ad is requested, so IsSceneLoading no longer counts this load by
        // then.
        _loadsUnderWay--;
        if (covered)
            AdsHandler.Instance.ShowInterstitialAd();
    }

    private Wait BeginLoad(int sceneNo, bool covered)
    {
        var load = Stage.Load(sceneNo);
        _loadsUnderWay++;
        PluginManager.Instance.BlockTouch(true);
        if (covered)
            ShowTransitionPanel();
        return Wait.For(load);
    }
}
