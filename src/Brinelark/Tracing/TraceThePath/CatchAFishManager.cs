/*
 * Hooks the path game into the shared level flow: each override adds its own step, such as the
 * title audio, banner or background, and all but the background step then hand over to the base.
 */
using Brinelark.Services.Ads;
using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tracing.TraceThePath;

/// <summary>The path game's level host: levels in turn, each with a background of its own.</summary>
public sealed class CatchAFishManager() : LevelHost(new NumberedLevels(Path, TOTAL), BannerStep.None)
{
    public const string Path = "TraceThePathPrefabs/";
    public const int TOTAL = 10;

    /// <summary>
    /// With no yield here, the deletion and audio run at the call itself, before the returned waits
    /// are enumerated.
    /// </summary>
    public override IEnumerable<Wait> GenerateObject()
    {
        Prefs.Delete(PrefKeys.ArrowDisable);
        PluginManager.Instance.playAudioEnglishOnly("Trace The Path");
        return base.GenerateObject();
    }

    protected override void OnFirstFrame()
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
        Prefs.Delete(PrefKeys.ArrowDisable);
        base.OnFirstFrame();
    }

    protected override void ResetData()
    {
        DebugLog.Info(Level is null ? "Destory game" : " Trace A Manager Found");
        base.ResetData();
    }

    /// <summary>
    /// The level must contain a PathFiller, because the result of Find is dereferenced without a
    /// null check.
    /// </summary>
    protected override void SetUp(Node level) =>
        GameLoader.Instance.scaleBg.Sprite = level.Find<PathFiller>()!.CatchAFish_Background;
}
