namespace Brinelark.Colouring.ColorByNumber;

/// <summary>
/// One colour-by-number picture. The child picks a palette entry and taps regions: a region of that entry turns to its
/// colour over a second, any other keeps its look. When every region holds its colour, the level is won.
/// </summary>
public sealed class ColorByNumberManager : Component
{
    private const float FadeSeconds = 0.35f;

    private readonly Dictionary<int, Color> _targetColors = [];
    private readonly Dictionary<int, Color> _currentColors = [];
    private ZuvareviMultipleSprites? _zuvareviManager;
    private Data _currentData = new();
    private Node? _highlight;
    private bool _gameCompleteInvoked;
    private bool _firstTime;
    private Node? _areaPosition;

    /// <summary>One palette entry and the markers of the regions that take its colour.</summary>
    public sealed class Data
    {
        public Color Color;

        /// <summary>Whether the button shows <see cref="Number"/>; otherwise it shows <see cref="Sprite"/>.</summary>
        public bool useNumber = true;

        public string Number = "";
        public Sprite? Sprite;

        /// <summary>One marker a region, lying inside it; it is hidden once its region is coloured.</summary>
        public Node[] ColorAreas = [];

        /// <summary>The key of the entry's first region.</summary>
        public int Address;

        public Data Copy() => (Data)MemberwiseClone();
    }

    /// <summary>The palette, in button order.</summary>
    internal Data[] _colorData { get; init; } = [];

    /// <summary>
    /// The palette button, whose image and child 1 take the colour; child 0 holds the highlight, child 2 the label.
    /// </summary>
    public required Template _button { get; init; }

    /// <summary>The palette's column of buttons.</summary>
    public required Node _buttonParent { get; init; }

    public event Action? OnCorrectColor;
    public event Action? OnIncorrectColor;
    public event Action? OnGameComplete;

    /// <summary>The colouring template of the picture.</summary>
    public ZuvareviMultipleSprites ColouringTemplate => _zuvareviManager!;

    /// <summary>The palette's buttons, in order, once built.</summary>
    public List<Node> Buttons { get; } = [];


    protected override void OnCreate()
    {
        _zuvareviManager = Node.Find<ZuvareviMultipleSprites>(includeInactive: true);
        _firstTime = true;
        _zuvareviManager!.UseFixedPoints = true;
        var key = 0;
        foreach (var entry in _colorData)
        {
            foreach (var marker in entry.ColorAreas)
            {
                _zuvareviManager.Points.Add(marker.Position.XY());
                _zuvareviManager.PointsGO.Add(marker);
                if (key == 0)
                    _areaPosition = marker;
                _targetColors[key] = entry.Color;
                _currentColors[key] = Color.White;
                key++;
            }
        }

        OnGameComplete += LevelComplete;
        OnCorrectColor += () => PluginManager.Instance.playAudioEnglishOnly("coloredpart");
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < _colorData.Length; i++)
        {
            var (entry, index) = (_colorData[i], i);
            var button = _button.Spawn(_buttonParent);
            Buttons.Add(button);
            var highlight = button.Children[0].Children[0];
            if (entry.useNumber)
            {
                var label = button.Children[2].Children[0];
                label.Active = true;
                label.Require<Label>().Text = entry.Number;
            }
            else
            {
                highlight.Require<SpriteRenderer>().Sprite = entry.Sprite;
                highlight.Active = true;
            }

            button.Require<SpriteRenderer>().Color = entry.Color;
            button.Children[1].Require<SpriteRenderer>().Color = entry.Color;
            if (i == 0)
            {
                _highlight = highlight;
                highlight.Require<SpriteRenderer>().Color = Color.White;
                highlight.Active = true;
            }
            else
            {
                entry.Address = _colorData[i - 1].Address + _colorData[i - 1].ColorAreas.Length;
                highlight.Require<SpriteRenderer>().Color = new Color(1, 1, 1, 0);
                highlight.Active = false;
            }

            button.Require<Tappable>().onTap = () => PalettePressed(index, highlight);
        }

        Start(SetHandTutorialPosition());
        _zuvareviManager!.OnPointerDown += OnPointerDown;
        _currentData = _colorData[0].Copy();
        _zuvareviManager.OnPointerUp += _ => Released();
    }

    /// <summary>Points the hand at the first palette button, once it has been laid out.</summary>
    public IEnumerable<Wait> SetHandTutorialPosition()
    {
        yield return Wait.FrameEnd;
        GameLoader.Instance.StartOneTapTutotial(_buttonParent.Children[0].Position);
    }

    /// <summary>A region was pressed; the argument is its part's painter.</summary>
    public void OnPointerDown(PaintSurface paintManager)
    {
        GameLoader.Instance.EndTutorial();
        _firstTime = false;
        var part = paintManager.Node;
        var key = part.SiblingIndex;
        var d = key - _currentData.Address;
        var template = _zuvareviManager!;
        if (d >= 0 && d < _currentData.ColorAreas.Length)
        {
            part.Require<MaskCollider>().Enabled = false;
            var renderer = part.Require<SpriteRenderer>();
            renderer.Color = Color.White;
            _currentData.ColorAreas[d].Active = false;
            template.CurrentBrushData.BrushColor = _currentData.Color;
            _currentColors[key] = _targetColors[key];
            template.FillSpeed = 5;
            renderer.TintTo(_currentData.Color, 1);
            DebugLog.Guard(OnCorrectColor);
        }
        else
        {
            template.CurrentBrushData.BrushColor = _currentColors[key];
            template.FillSpeed = 10;
            DebugLog.Guard(OnIncorrectColor);
        }
    }

    private void PalettePressed(int index, Node highlight)
    {
        if (_firstTime)
        {
            GameLoader.Instance.EndTutorial();
            GameLoader.Instance.StartOneTapTutotial(_areaPosition!.Position);
            _firstTime = false;
        }

        PluginManager.Instance.playAudioEnglishOnly("touch_color");
        if (highlight != _highlight)
        {
            var previous = _highlight!;
            var fading = previous.Require<SpriteRenderer>();
            fading.KillTweens();
            fading.FadeTo(0, FadeSeconds).Then(() => previous.Active = false);

            _highlight = highlight;
            highlight.Active = true;
            var showing = highlight.Require<SpriteRenderer>();
            showing.Color = new Color(1, 1, 1, 0);
            showing.KillTweens();
            showing.FadeTo(1, FadeSeconds);
        }

        _currentData = _colorData[index].Copy();
    }

    private void Released()
    {
        if (_gameCompleteInvoked || !_currentColors.SequenceEqual(_targetColors))
            return;

        _gameCompleteInvoked = true;
        DebugLog.Guard(OnGameComplete);
    }

    private void LevelComplete()
    {
        if (Node.FindAbove<ColorByAlphabetGameManager>() is { } letters)
            letters.MiniGameOver();
        else
            Node.FindAbove<ColorByNumberGameManager>()?.MiniGameOver();
    }
}
