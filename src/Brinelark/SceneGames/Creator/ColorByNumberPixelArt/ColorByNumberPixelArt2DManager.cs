using Brinelark.Services.Ads;

namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>
/// What the game host loads for pixel art: it places the game's own template under itself, gives the host its
/// background, and hands every finished picture to the host's victory.
/// </summary>
/// <param name="_background">The host's background while the game is on.</param>
public sealed class ColorByNumberPixelArt2DManager(Sprite _background) : Component
{
    public const string Path = "PixelArtGamePrefab/" + "ColorByNumberGame.prefab";

    private AssetHandle<Template> _operationHandle = AssetHandle<Template>.Empty;
    private PixelArtGameManager? _gameManager;

    public PixelArtGameManager? gameManager => _gameManager.OrNull();

    public void SetGame()
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowInterstitialAd();
        GameLoader.Instance.DisableNextButton();
        PluginManager.Instance.ShowTransitionPanel();
        ResetData();
        Start(GenerateObject());
    }

    /// <summary>The host's Next: the picture on screen is abandoned for the next one.</summary>
    public void LoadNextGame()
    {
        GameLoader.Instance.DisableNextButton();
        _gameManager?.NextGame();
    }

    /// <summary>Seconds for which the finished picture stands alone before the host's victory begins.</summary>
    public const float PictureHold = 2;

    public void OnGameEnd()
    {
        if (_gameManager is not { } game)
            return;
        game.RemoveCanvas();
        game.SubscribeToInput(false);
        GameLoader.Instance.DisableNextButton();

        // The panel slides away and the picture is left to be seen before the celebration covers it.
        Start(CompleteAfterHold(game));
    }

    private IEnumerable<Wait> CompleteAfterHold(PixelArtGameManager game)
    {
        yield return Wait.Seconds(PictureHold);
        GameLoader.Instance.OnMiniGameComplete(game.NextGame);
    }

    public void ResetData()
    {
        ReleaseMemory();
        StopRoutines();
        GameLoader.Instance.DisableNextButton();
        _gameManager.OrNull()?.Node.DestroyNow();
    }

    public void ReleaseMemory()
    {
        _operationHandle.Release();
        Catalogue.UnloadUnused();
    }

    public IEnumerable<Wait> GenerateObject()
    {
        _operationHandle = PluginManager.Instance.LoadAsset<Template>(Path);
        if (_operationHandle.IsValid)
            yield return Wait.For(_operationHandle);
        if (_operationHandle.Result is not { } template)
            yield break;

        _gameManager = template.Spawn(Node).Find<PixelArtGameManager>();
        GameLoader.Instance.DisableNextButton();
        PluginManager.Instance.RevealScene();
        GameLoader.Instance.SetBG(_background);
        GameLoader.LoadNextGame -= LoadNextGame;
        GameLoader.LoadNextGame += LoadNextGame;
        if (_gameManager is null)
            yield break;
        _gameManager.OnGameEnd += OnGameEnd;
    }

    protected override void OnFirstFrame()
    {
        GameLoader.Instance.DisableNextButton();
        SetGame();
    }

    protected override void OnDestroy()
    {
        GameLoader.LoadNextGame -= LoadNextGame;
        ReleaseMemory();
    }
}
