namespace Brinelark.Games.Puzzles.PatternCompletion;

/// <summary>
/// The tiles under the board: the deal's pictures, in turn from a random one, parked below the screen at first.
/// </summary>
public sealed class PanelSetup : Component
{
    private PatternSortingGame? _patternSortingGame;

    /// <summary>The tiles, each with a sprite renderer and a <see cref="Draggable"/>.</summary>
    public List<Node> options { get; } = [];

    public void toggleDraggable(bool _toggle) => options.ForEach(tile => tile.Require<Draggable>().isDraggable = _toggle);

    /// <summary>Shows the hand carrying the right tile to the first blank slot.</summary>
    public void ShowHandTutorial()
    {
        var slot = _patternSortingGame!.tutObject!;
        var wanted = slot.Require<Container>().tagToCompare;
        if (options.Find(tile => tile.Require<Draggable>().tagToCompare == wanted) is { } tile)
            GameLoader.Instance.ShowDragTutorial(tile.Position, slot.Position, 2);
    }

    public void EndHandTutorial() => GameLoader.Instance.EndTutorial();

    protected override void OnCreate() =>
        _patternSortingGame =
            Node.FindAbove<PatternSortingGame>() ?? throw new InvalidOperationException("The panel has no board.");

    protected override void OnFirstFrame() => setUpOptions();

    private void setUpOptions()
    {
        var pictures = _patternSortingGame!.objImages;
        var next = Rng.Int(0, pictures.Count);
        foreach (var tile in options)
        {
            tile.LocalPosition = new Vector3(tile.LocalPosition.X, -ScreenBoundsManager.GetScreenHeight() * 2, 0);
            if (next > pictures.Count - 1)
                next = 0;
            tile.Require<SpriteRenderer>().Sprite = pictures[next];
            tile.Require<Draggable>().tagToCompare = pictures[next].Name;
            next++;
        }

        toggleDraggable(false);
    }
}
