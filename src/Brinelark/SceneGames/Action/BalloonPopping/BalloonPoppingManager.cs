/*
 * Loads the balloon template in a coroutine, spawns it under this node and finds the
 * BalloonPoppingSceneManager inside it. From then on two paths lead to the next level: the scene
 * manager's onSceneFinished, which goes through the host's completion step first, and the host's
 * Next, which skips it. Both also pick a new backdrop.
 */
using Brinelark.Services.Ads;

namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>The balloon game as the game host sees it: loads the game's own template, changes the backdrop, hands each
/// cleared level to the host's celebration, and answers the host's Next.</summary>
public sealed class BalloonPoppingManager : Component
{
    public const string Path = "BalloonPoppingPrefabs/BalloonPopping";

    private const int TOTAL = 1;

    private int gameCounter = 1;
    private BalloonPoppingSceneManager? _sceneManager;
    private AssetHandle<Template>? _operationHandle;

    public required IReadOnlyList<Sprite> _customBackground { get; init; }

    /// <summary>
    /// The event belongs to the GameLoader type, not to an instance, so it would go on calling this
    /// manager, and keep it in memory, if OnDisable did not unsubscribe.
    /// </summary>
    protected override void OnEnable() => GameLoader.LoadNextGame += OnNextButtonClicked;

    protected override void OnDisable() => GameLoader.LoadNextGame -= OnNextButtonClicked;

    protected override void OnFirstFrame()
    {
        Start(LoadGame());
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
    }

    protected override void OnDestroy()
    {
        // The handle is released first, so that the template no longer counts as used when the
        // catalogue is swept. It is null if the game closes before loading began.
        _operationHandle?.Release();
        Catalogue.UnloadUnused();
    }

    private IEnumerable<Wait> LoadGame()
    {
        _operationHandle = PluginManager.Instance.LoadAsset<Template>(Path + ".prefab");
        // Result is read only after the handle is done; until then _sceneManager stays null.
        yield return Wait.Until(() => _operationHandle.IsDone);
        var game = _operationHandle.Result!.Spawn(Node);
        (game.LocalPosition, game.LocalScale) = (Vector3.Zero, Vector3.One);
        ChangeBackground();
        _sceneManager = Node.Find<BalloonPoppingSceneManager>();
        _sceneManager!.onSceneFinished += LevelEnd;
        gameCounter = gameCounter == TOTAL ? 1 : gameCounter + 1;
    }

    private void ChangeBackground() => GameLoader.Instance.SetBG(Rng.Pick(_customBackground));

    /// <summary>
    /// The next level is built inside the callback, so the cleared one stays in place until the
    /// host calls back.
    /// </summary>
    private void LevelEnd() => GameLoader.Instance.OnMiniGameComplete(() =>
    {
        _sceneManager!.LoadNextLevel();
        ChangeBackground();
        GameLoader.Instance.EnableNextButton(true);
    });

    private void OnNextButtonClicked()
    {
        // Next can be pressed while the template is still loading; there is no level to leave yet,
        // so the press is dropped.
        if (_sceneManager is null)
            return;
        _sceneManager.LoadNextLevel();
        ChangeBackground();
    }
}
