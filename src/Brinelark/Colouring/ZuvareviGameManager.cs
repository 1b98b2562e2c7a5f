namespace Brinelark.Colouring;

/// <summary>
/// The control panel of a free-colouring screen: colour and pattern buttons, the brush and bucket tools, undo and
/// redo of pressed parts, and a swatch of the current choice. It only sets the template's brush and mode.
/// </summary>
public sealed class ZuvareviGameManager : Component
{
    private const int MostUndos = 9;

    private readonly List<PaintSurface> _undoStack = [];
    private readonly List<PaintSurface> _redoStack = [];

    public required ColouringTemplate _zuvareviManger { get; init; }

    /// <summary>Shows the current colour, or the pattern's picture.</summary>
    public required Image _currentSelected { get; init; }

    /// <summary>Children each carry a button and the image whose colour they choose.</summary>
    public required Node _colorPalette { get; init; }

    /// <summary>Children each carry a button and the image whose picture is their pattern.</summary>
    public required Node _texturePalette { get; init; }

    public required Button _brushTool { get; init; }
    public required Button _bucketTool { get; init; }
    public required Button _undoButton { get; init; }
    public required Button _redoButton { get; init; }

    /// <summary>The pattern of each pattern button's picture, by the picture's name.</summary>
    public IReadOnlyDictionary<string, Bitmap> Patterns { get; init; } = new Dictionary<string, Bitmap>();

    public IReadOnlyList<PaintSurface> UndoStack => _undoStack;

    /// <summary>Loads the screen again.</summary>
    public void ReloadScene() => Stage.Load(Stage.SceneIndex);

    protected override void OnFirstFrame()
    {
        foreach (var child in _colorPalette.Children)
        {
            var colour = child.Require<Image>().Color;
            child.Require<Button>().Clicked += () =>
            {
                _zuvareviManger.CurrentBrushData.UsePattern = false;
                _zuvareviManger.CurrentBrushData.BrushColor = colour;
                (_currentSelected.Color, _currentSelected.Sprite) = (colour, null);
            };
        }

        foreach (var child in _texturePalette.Children)
        {
            var sprite = child.Require<Image>().Sprite!;
            child.Require<Button>().Clicked += () =>
            {
                _zuvareviManger.CurrentBrushData.UsePattern = true;
                _zuvareviManger.CurrentBrushData.BrushColor = Color.White;
                _zuvareviManger.CurrentBrushData.PatternTexture = Patterns.GetValueOrDefault(sprite.Name);
                (_currentSelected.Color, _currentSelected.Sprite) = (Color.White, sprite);
            };
        }

        _brushTool.Clicked += () => _zuvareviManger.IsBucketZuvarevi = false;
        _bucketTool.Clicked += () => _zuvareviManger.IsBucketZuvarevi = true;
        _zuvareviManger.OnPointerDown += paintManager =>
        {
            _undoStack.Add(paintManager);
            if (_undoStack.Count > MostUndos)
                _undoStack.RemoveAt(0);
        };
        _undoButton.Clicked += Undo;
        _redoButton.Clicked += Redo;
    }

    private void Undo() =>
        Step(_undoStack, _redoStack, history => history.CanUndo, history => history.Undo(), history => history.CanRedo);

    private void Redo() =>
        Step(_redoStack, _undoStack, history => history.CanRedo, history => history.Redo(), history => history.CanUndo);

    /// <summary>Takes the top part off one list, steps its history, and hands it to the other list if it can step back.</summary>
    private void Step(List<PaintSurface> from, List<PaintSurface> to, Func<PaintHistory, bool> canStep, Action<PaintHistory> step,
        Func<PaintHistory, bool> canReturn)
    {
        if (from.Count == 0)
            return;

        var paintManager = Pop(from);
        if (paintManager.History is { } history && canStep(history))
        {
            step(history);
            _zuvareviManger.SaveTexture();
        }

        if (paintManager.History is { } after && canReturn(after))
            to.Add(paintManager);
    }

    private static PaintSurface Pop(List<PaintSurface> stack)
    {
        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }
}
