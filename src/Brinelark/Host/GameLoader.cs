namespace Brinelark.Host;

/// <summary>
/// The game host: loads the chosen game's template under itself, runs the pools, and offers the hosted games their
/// background, buttons, hints and victory. What it does differently for a game, it reads on the game's roster line.
/// </summary>
public sealed partial class GameLoader : Component
{
    private const int TOTAL_BG = 10;

    private static int _currentBG = -1;

    private AssetHandle<Template> _loadTemplateOperation = AssetHandle<Template>.Empty;

    /// <summary>The copy of the game's template that is on screen; a pool's next game takes its place.</summary>
    private Node? _game;

    /// <summary>The back key is not accepted until the first game has been revealed, nor once the host is leaving.</summary>
    private bool _isBackButtonPress = true;

    /// <summary>Raised by Next outside the pools; the level host on screen starts its next level.</summary>
    public static event Action? LoadNextGame;

    public static GameLoader Instance { get; private set; } = null!;

    /// <summary>The x of the screen's right edge, in world units.</summary>
    public static float right { get; private set; }

    public static float safeAreaRight { get; private set; }

    /// <summary>Minus <see cref="right"/>.</summary>
    public static float downPosition => -right;

    public static float safeAreaBottom { get; private set; }

    public required GamePools Pools { get; init; }

    /// <summary>The full-screen background behind the game.</summary>
    public required Image scaleBg { get; init; }

    public required Node nextButton { get; init; }
    public required Node homeButton { get; init; }

    /// <summary>Holds the Home button, and can hide it apart from the victory's hiding.</summary>
    public required Node CanvasBackButton { get; init; }

    public required Node BubbleObject { get; init; }

    /// <summary>The name that the pool tests go by: that of whichever selection screen is in use.</summary>
    private static string ChosenName =>
        Prefs.GetString(PrefKeys.Layout) == Shell.Selection.SelectionScreenHandlerBoxLayout.Layout
        ? ChosenGame.BoxLayoutName
        : ChosenGame.Name;

    /// <summary>The roster line of what the round selection screen stored: a game, a pool, or nothing on the roster.</summary>
    private static GameEntry? Chosen => Roster.Find(ChosenGame.Name);

    private static PluginManager Facade => PluginManager.Instance;

    public bool IsAllInOneGame() => ChosenName == PoolNames.AllInOne;

    public bool IsFreeGame() => ChosenName == PoolNames.FreeGames;

    public bool ChristmasGame() => ChosenName == PoolNames.Christmas;

    public bool OctopusActivityGame() => ChosenName == PoolNames.Octopus;

    /// <summary>Whether every win and every Next loads another game.</summary>
    public bool IsPoolMode() => IsFreeGame() || IsAllInOneGame() || ChristmasGame() || OctopusActivityGame();

    public void SetBG(Sprite? bg) => scaleBg.Sprite = bg;

    /// <summary>Shows or hides Next and Home together.</summary>
    public void EnableNextButton(bool isEnable) => nextButton.Active = homeButton.Active = isEnable;

    /// <summary>Shows Next alone.</summary>
    public void EnableNextButton() => nextButton.Active = true;

    public void DisableNextButton() => nextButton.Active = false;

    public void EnableBackButton() => CanvasBackButton.Active = true;

    public void DisableBackButton() => CanvasBackButton.Active = false;

    /// <summary>Gives up on a template that is not in the catalogue, instead of waiting under the cover.</summary>
    public void LeaveAfterFailedLoad(string key)
    {
        DebugLog.Error($"The template {key} could not be loaded.");
        StopRoutines();
        Facade.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
    }

    protected override void OnCreate()
    {
        Instance = this;
        var (size, safe) = (Camera.Main.Size, Screen.SafeArea);
        right = size * Screen.Width / Screen.Height;
        safeAreaRight = size * safe.Width / safe.Height;
        safeAreaBottom = size * (2 * safe.Y + safe.Height) / Screen.Height;
        Pools.ShuffleChristmas();
    }

    protected override void OnFirstFrame()
    {
        if (Chosen is { Bubbles: false })
            BubbleObject.Active = false;
        Start(LoadGameTemplate(ChosenGame.Name));
    }

    protected override void OnFrame()
    {
        if (Facade.BackKeyPressed && !_isBackButtonPress)
            OnBackButtonPressed();
    }

    protected override void OnDestroy() => RelaseMemory();

    private static void PlayRandomBG()
    {
        for (var previous = _currentBG; _currentBG == previous;)
            _currentBG = Rng.Int(1, TOTAL_BG + 1);
        Facade.ChangeBgSound(Chosen?.Music ?? $"BGM_{_currentBG}");
    }

    private IEnumerable<Wait> LoadGameTemplate(string name)
    {
        RelaseMemory();
        ResetData();
        PlayRandomBG();

        var key = (Pools.NextGameOf(ChosenName) ?? name) + ".prefab";
        _loadTemplateOperation = Facade.LoadAsset<Template>(key);
        if (_loadTemplateOperation.IsValid)
            yield return Wait.For(_loadTemplateOperation);
        if (_loadTemplateOperation.Result is not { } template)
        {
            LeaveAfterFailedLoad(key);
            yield break;
        }

        var previous = _game;
        _game = template.Spawn(Vector3.Zero, Node);
        if (previous.Exists())
            previous.DestroyNow();
        EndTutorial();

        yield return Wait.Seconds(0.5f);
        if (Roster.Find(template.Name) is not { RevealsItself: true })
            Facade.RevealScene();
        _isBackButtonPress = false;
    }

    private void ResetData()
    {
        Facade.StopSound();
        EndTutorial();
        DisableVictoryEffect();
    }

    // So spelled, as it was first named.
    private void RelaseMemory()
    {
        _loadTemplateOperation.Release();
        Catalogue.UnloadUnused();
    }
}
