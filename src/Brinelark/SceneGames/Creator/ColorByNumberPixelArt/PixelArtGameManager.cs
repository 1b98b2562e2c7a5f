using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>A place in the grid: the number still to be matched there, or -1 where it is empty or already coloured.</summary>
public readonly record struct CellInfo(int number, SpriteRenderer? spriteRenderer);

/// <summary>
/// Colour by number on pixel art. Each picture of the list becomes a grid of numbered cells; the child chooses a colour
/// in the panel and taps or drags over the cells, and every cell of that colour's number takes the colour. When the
/// last cell is coloured the game says so through <see cref="OnGameEnd"/>; the next picture follows, and after the
/// last one the first.
/// </summary>
public sealed partial class PixelArtGameManager : Component
{
    private int _currentGameIndex = -1;
    private PixelArtHandler? _pixelArtHandler;
    private int _halfWidth, _halfHeight;
    private CellInfo[][]? _cells;
    private Sprite _whiteSprite = null!;
    private int _currentZuvareviIndex = -1;
    private Color _currentColor;
    private Dictionary<Color, int> _uniqueColorCount = [];
    private int _totalColorCount;
    private InputManager? _inputManager;
    private VFXManager? _vFXManager;
    private SFXManager? _sFXManager;
    private bool _subscribedToInput;
    private ParticleEmitter? _paintingPS;

    public event System.Action? OnGameBegin;
    public event System.Action? OnGameEnd;

    /// <summary>The picture has appeared and can be coloured.</summary>
    public event System.Action? OnGameReady;

    /// <summary>Holds at least one picture.</summary>
    public required PixelArtScriptableObject _pixelArtSO { get; init; }

    /// <summary>The label of a cell of number n is at index n.</summary>
    public required IReadOnlyList<Sprite?> _numberSprites { get; init; }

    /// <summary>A cell of one world unit, with a sprite renderer.</summary>
    public required Template _squareCellTemplate { get; init; }

    public required PixelGrid _grid { get; init; }
    public float _sizeMult { get; init; } = 1;
    public bool _removeButtonOnColorComplete { get; init; } = true;
    public bool _groupSameColorWithDifferentTransparency { get; init; } = true;

    /// <summary>A coloured cell takes its pixel's own alpha.</summary>
    public bool _useTransparency { get; init; } = true;

    public required CanvasController _canvasController { get; init; }

    /// <summary>Restarted for every cell that is coloured.</summary>
    public required AudioSource _gameAudioSource { get; init; }

    public required Node _nextButton { get; init; }
    public required Node _backButton { get; init; }

    public CanvasController canvasController => _canvasController;
    public PixelArtHandler? pixelArtHandler => _pixelArtHandler;

    public bool enableInput
    {
        get => _subscribedToInput;
        set => SubscribeToInput(value);
    }

    /// <summary>The number of the chosen colour; -1 while none is chosen.</summary>
    public int currentNumber => _currentZuvareviIndex;

    /// <summary>The cells of the picture on screen, bottom row first; none while a picture is analysed or leaving.</summary>
    public IReadOnlyList<CellInfo[]>? cells => _cells;

    /// <summary>Where the middle of a cell is in the world.</summary>
    public Vector3 CellCentre(int column, int row) =>
        _grid.CellToWorld(new Vector3(column - _halfWidth, row - _halfHeight, 0)) + (_grid.cellSize / 2);

    /// <summary>Abandons the picture on screen, if there is one, for the next.</summary>
    public void NextGame()
    {
        if (_pixelArtHandler is null || _cells is null)
            return;
        this.KillTweens();
        PluginManager.Instance.RevealScene();
        EndGame();
    }

    /// <summary>Takes the colour panel away, with its buttons fading out first while it shows.</summary>
    public void RemoveCanvas()
    {
        var panel = _canvasController.colorPanel;
        if (!panel.isShowing)
        {
            _canvasController.Uninit();
            return;
        }

        var fading = panel.RemoveColors();
        fading.Then(() => panel.Hide().Then(_canvasController.Uninit));
        fading.Resume();
    }

    public void OnBackButtonClicked()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
    }

    public void SubscribeToInput(bool subscribe)
    {
        if (subscribe == _subscribedToInput)
            return;
        _subscribedToInput = subscribe;
        if (subscribe)
        {
            Mouse.FingerDown += OnFingerDown;
            Mouse.FingerUpdate += OnFingerUpdate;
            Mouse.FingerUp += OnFingerUp;
        }
        else
        {
            Mouse.FingerDown -= OnFingerDown;
            Mouse.FingerUpdate -= OnFingerUpdate;
            Mouse.FingerUp -= OnFingerUp;
        }
    }

    protected override void OnCreate()
    {
        _whiteSprite = Sprite.Blank.WithPixelsPerUnit(Sprite.Blank.PixelSize.X).Named("White");
        (_currentColor, _currentZuvareviIndex) = (Color.Clear, -1);
    }

    protected override void OnEnable() => SubscribeToInput(true);

    protected override void OnDisable() => SubscribeToInput(false);

    protected override void OnFirstFrame()
    {
        GameLoader.Instance.DisableBackButton();
        (_inputManager, _vFXManager, _sFXManager) = (InputManager.Instance, VFXManager.Instance, SFXManager.Instance);
        var panel = _canvasController.colorPanel.rectTransform;
        panel.Position = panel.Position with { X = panel.Size.X };
        CreateNewGame(0);
        _canvasController.colorPanel.OnColorButtonClicked += OnColorButtonClicked;
        _sFXManager?.soundManager.PlaySoundEffect("colorByNumber", Node);
    }

    protected override void OnDestroy()
    {
        SubscribeToInput(false);
        _pixelArtHandler?.OnInitializationComplete -= OnPixelArtHandlerInitCompleted;
        this.KillTweens();
        foreach (var cell in _cells?.SelectMany(row => row) ?? [])
            cell.spriteRenderer?.Node.Destroy();
        (_cells, _currentZuvareviIndex) = (null, -1);
        _uniqueColorCount.Clear();
    }

    private void CreateNewGame(int idx)
    {
        _nextButton.Active = _backButton.Active = true;
        _currentGameIndex = idx;
        var entry = _pixelArtSO.spritesList[idx];
        _pixelArtHandler = new PixelArtHandler(entry.sprite!, 0, entry.colorSet, _groupSameColorWithDifferentTransparency);
        if (_pixelArtHandler.isInitialized)
            SetupGameWhenHandlerInitialized();
        else
            _pixelArtHandler.OnInitializationComplete += OnPixelArtHandlerInitCompleted;
    }

    private void OnPixelArtHandlerInitCompleted()
    {
        _pixelArtHandler?.OnInitializationComplete -= OnPixelArtHandlerInitCompleted;
        if (this.Exists())
            SetupGameWhenHandlerInitialized();
    }

    private void SetupGameWhenHandlerInitialized()
    {
        var colorSet = _pixelArtSO.spritesList[_currentGameIndex].colorSet;
        SubscribeToInput(false);
        var appearing = GeneratePixels();

        var panel = _canvasController.colorPanel;
        _canvasController.Init(_pixelArtHandler!, colorSet);
        panel.rectTransform.Position = panel.rectTransform.Position with { X = panel.rectTransform.Size.X };
        var sliding = panel.Show();

        OnGameBegin?.Invoke();
        appearing.Then(() =>
        {
            SubscribeToInput(true);
            OnGameReady?.Invoke();
        });
        appearing.Resume();
        sliding.Resume();
    }

    /// <summary>Makes the cells, paused: the picture falls in column by column from the left.</summary>
    private Sequence GeneratePixels()
    {
        var handler = _pixelArtHandler!;
        var (width, height) = (handler.width, handler.height);
        _cells = new CellInfo[height][];
        (_halfWidth, _halfHeight) = (width / 2, height / 2);
        _grid.Fit(width, height, _sizeMult);
        _uniqueColorCount = handler.pixelColorCount.Clone();
        _totalColorCount = _uniqueColorCount.Values.Sum();

        var sequence = new Sequence(this);
        sequence.Pause();
        for (var r = 0; r < height; r++)
        {
            _cells[r] = new CellInfo[width];
            for (var c = 0; c < width; c++)
            {
                var n = handler[c, r];
                if (n == -1)
                {
                    _cells[r][c] = new CellInfo(-1, null);
                    continue;
                }

                var place = CellCentre(c, r);
                var cell = _squareCellTemplate.Spawn(place + Vector3.UnitY);
                cell.Name = $"Cell({c},{r})";
                cell.LocalScale *= _grid.cellSize.X;
                var renderer = cell.Require<SpriteRenderer>();
                renderer.Sprite = _numberSprites[n];
                renderer.SetFade(0);
                _cells[r][c] = new CellInfo(n, renderer);
                var at = (c * 0.1f) + (r * 0.01f);
                sequence.Insert(at, cell.MoveTo(place, 1)).Insert(at, renderer.FadeTo(1, 1));
            }
        }

        return sequence;
    }

    /// <summary>
    /// A button of a picture that is leaving chooses nothing: its number would otherwise meet the next picture's cells
    /// with the old picture's colour.
    /// </summary>
    private void OnColorButtonClicked(ColorButton? button)
    {
        var number = button is null ? -1 : int.Parse(button.Node.Name, System.Globalization.CultureInfo.InvariantCulture);
        if (_cells is not null && _pixelArtHandler!.numberColorDictionary.TryGetValue(number, out var colour))
            (_currentZuvareviIndex, _currentColor) = (number, colour);
        else
            (_currentZuvareviIndex, _currentColor) = (-1, Color.Clear);
    }

    private void EndGame()
    {
        _nextButton.Active = _backButton.Active = false;
        var next = _currentGameIndex < _pixelArtSO.spritesList.Count - 1 ? _currentGameIndex + 1 : 0;
        SubscribeToInput(false);
        if (_paintingPS is { IsEmitting: true })
            _paintingPS.Stop();

        var panel = _canvasController.colorPanel;
        var ending = new Sequence(this).Join(RemoveCurrentGame());
        if (panel.isShowing)
            ending.Join(panel.RemoveColors()).Append(panel.Hide());
        else
            _canvasController.Uninit();
        ending.Then(() =>
        {
            _canvasController.Uninit();
            CreateNewGame(next);
        });
    }

    /// <summary>Sends every cell off to the left, one after another, and forgets the picture.</summary>
    private Sequence RemoveCurrentGame()
    {
        var sequence = new Sequence(this);
        sequence.Pause();
        var away = new Vector3(2 * _inputManager!.LeftScreenEdgeWorldPoint.X, 0, 0);
        var index = 0;
        foreach (var cell in _cells?.SelectMany(row => row) ?? [])
        {
            if (cell.spriteRenderer is not { } renderer)
                continue;
            var node = renderer.Node;
            sequence.Insert(index++ * 0.01f, node.MoveLocalBy(away, 1).Eased(Ease.InSine).Then(() => node.Destroy()));
        }

        _cells = null;
        _uniqueColorCount.Clear();
        _currentZuvareviIndex = -1;
        return sequence;
    }
}
