using Brinelark.Services.Ads;

namespace Brinelark.Host.Levels;

/// <summary>What a level host does about the banner ad on its first frame, around its first level.</summary>
public enum BannerStep
{
    None,
    ShowBefore,
    ShowAfter,
    HideAfter,
}

/// <summary>
/// The component on a hosted game's template. It loads one level at a time under its own object, reveals the screen,
/// and starts the next level after Next or a victory. A game overrides only the steps in which it differs.
/// </summary>
public abstract class LevelHost(ILevelOrder levels, BannerStep banner) : Component
{
    private AssetHandle<Template> _operationHandle = AssetHandle<Template>.Empty;

    /// <summary>The level on screen; none while one is loading.</summary>
    public Node? Level { get => field.OrNull(); private set; }

    /// <summary>Starts a new level, abandoning any load that is under way.</summary>
    public virtual void SetGame()
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowInterstitialAd();
        ResetData();
        Start(GenerateObject());
    }

    /// <summary>The level is won. It stays on screen through the victory.</summary>
    public void MiniGameOver() => GameLoader.Instance.OnMiniGameComplete(SetGame);

    /// <summary>Loads the next level and places it.</summary>
    public virtual IEnumerable<Wait> GenerateObject()
    {
        var key = levels.NextKey();
        _operationHandle = PluginManager.Instance.LoadAsset<Template>(key);
        if (_operationHandle.IsValid)
            yield return Wait.For(_operationHandle);
        if (_operationHandle.Result is not { } template)
        {
            OnLoadFailed(key);
            yield break;
        }

        SetUp(Level = template.Spawn(Node));
        Reveal();
        levels.Placed();
    }

    /// <summary>Hands over the background of a level that has just been placed, and sets the level up.</summary>
    protected virtual void SetUp(Node level) { }

    protected virtual void Reveal() => PluginManager.Instance.RevealScene();

    protected virtual void OnLoadFailed(string key) => GameLoader.Instance.LeaveAfterFailedLoad(key);

    protected virtual void ResetData()
    {
        RelaseMemory();
        StopRoutines();
        ShowButtons();
        Level?.DestroyNow();
    }

    protected virtual void ShowButtons() => GameLoader.Instance.EnableNextButton(true);

    /// <summary>Makes the level's first sprite the host's background, so that it shows only once.</summary>
    protected static void HandOverFirstSprite(Node level)
    {
        var backdrop = level.Find<SpriteRenderer>()!;
        GameLoader.Instance.SetBG(backdrop.Sprite);
        backdrop.Sprite = null;
    }

    protected override void OnEnable() => GameLoader.LoadNextGame += SetGame;

    protected override void OnDisable() => GameLoader.LoadNextGame -= SetGame;

    protected override void OnFirstFrame()
    {
        if (banner == BannerStep.ShowBefore && AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
        SetGame();
        if (banner == BannerStep.ShowAfter && AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
        if (banner == BannerStep.HideAfter && AdsSwitch.ShowAds)
            AdsHandler.Instance.HideBannerAd();
    }

    protected override void OnDestroy() => RelaseMemory();

    private void RelaseMemory()
    {
        _operationHandle.Release();
        Catalogue.UnloadUnused();
    }
}
