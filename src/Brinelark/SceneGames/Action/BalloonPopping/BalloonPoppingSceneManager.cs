namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>The list of balloon levels as a template, in play order.</summary>
public sealed record LevelSO(IReadOnlyList<Template> LevelsList);

/// <summary>The sequence of levels: the first, then after each clear or Next the following one, round and round.</summary>
public sealed class BalloonPoppingSceneManager : Component
{
    private BalloonPoppingGameManager _gameManager = null!;
    private LevelHandler? _levelHandler;
    private CancellationTokenSource _cancellationTokenSource = new();
    private CancellationToken _cancellationToken;

    public required LevelSO _levelSO { get; init; }

    /// <summary>The level being played.</summary>
    internal int _levelIdx { get; set; }

    /// <summary>Starts at <see cref="_levelIdx"/> instead of the first level.</summary>
    public bool _playSingleLevel { get; init; }

    /// <summary>Raised a second after a level is cleared.</summary>
    public event System.Action? onSceneFinished;

    protected override void OnCreate() => _cancellationToken = _cancellationTokenSource.Token;

    protected override void OnFirstFrame()
    {
        _gameManager = BalloonPoppingGameManager.Instance!;
        InputManager.Instance!.Enabled = true;
        _gameManager.Enabled = true;
        _gameManager.onLevelCreated += OnLevelCreated;
        _gameManager.onGameEnd += OnGameEnd;
        if (!_playSingleLevel)
            _levelIdx = 0;
        _gameManager.LoadLevel(_levelSO.LevelsList[_levelIdx]);
    }

    protected override void OnDestroy() => _cancellationTokenSource.Cancel();

    /// <summary>Ends the level, finished or not, and builds the next.</summary>
    public void LoadNextLevel()
    {
        _cancellationTokenSource.Cancel();
        PluginManager.Instance.OrNull()?.ShowTransitionPanel();
        DiscardAndLoad(_levelIdx + 1 < _levelSO.LevelsList.Count ? _levelIdx + 1 : 0);
        GameLoader.Instance.EnableNextButton();
    }

    public void LoadLevel(int idx)
    {
        _cancellationTokenSource.Cancel();
        DiscardAndLoad(idx);
    }

    private void DiscardAndLoad(int idx)
    {
        if (idx < 0 || idx >= _levelSO.LevelsList.Count)
        {
            DebugLog.Warning("Invalid Level. Won't attempt to load");
            return;
        }

        _gameManager.UnloadCurrentCreatedLevel();
        _levelHandler = null;
        _cancellationTokenSource = new CancellationTokenSource();
        _cancellationToken = _cancellationTokenSource.Token;
        _levelIdx = idx;

        // Next can come before the level's end was heard, and a second subscription would end the next level twice.
        _gameManager.onLevelCreated -= OnLevelCreated;
        _gameManager.onGameEnd -= OnGameEnd;
        _gameManager.onLevelCreated += OnLevelCreated;
        _gameManager.onGameEnd += OnGameEnd;
        _gameManager.LoadLevel(_levelSO.LevelsList[idx]);
    }

    private void OnLevelCreated()
    {
        _gameManager.onLevelCreated -= OnLevelCreated;
        _levelHandler = _gameManager._levelHandler;
        PluginManager.Instance.OrNull()?.HideTransitionPanel();
    }

    private void OnGameEnd()
    {
        _gameManager.onGameEnd -= OnGameEnd;
        Start(FinishLevel(_cancellationToken));
    }

    private IEnumerable<Wait> FinishLevel(CancellationToken token)
    {
        var due = Clock.Time + 1;
        yield return Wait.Until(() => token.IsCancellationRequested || Clock.Time >= due);
        if (token.IsCancellationRequested)
        {
            DebugLog.Info("Task Cancelled");
            yield break;
        }

        onSceneFinished?.Invoke();
    }
}
