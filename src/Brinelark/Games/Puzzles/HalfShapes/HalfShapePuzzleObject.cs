namespace Brinelark.Games.Puzzles.HalfShapes;

/// <summary>
/// One level: a picture with gaps, and a panel at the right edge with fewer slots than gaps. A slot whose shape has
/// been placed at once offers the shape of the next gap, in the gaps' order.
/// </summary>
public sealed class HalfShapePuzzleObject(Node rightPanel) : Component
{
    /// <summary>How far the panel waits beyond the screen edge.</summary>
    public const float WIDTH_PANEL = 2;

    private static TutorialFlags _tutorial = new();

    private HalfShapePuzzleManager? _halfShapePuzzleManager;
    private int _count, _counter;

    public required Sprite bg { get; init; }

    /// <summary>The gaps, in the order in which their shapes are offered.</summary>
    public List<HalfShapePuzzle> staticHalfShapePuzzle { get; } = [];

    /// <summary>The panel's slots.</summary>
    public List<HalfShapePuzzle> dragHalfShapePuzzle { get; } = [];

    /// <summary>The gap whose shape the panel offers next.</summary>
    public int objectGenerateIndex { get; private set; }

    public void SetData(HalfShapePuzzleManager halfShapePuzzleManager)
    {
        rightPanel.LocalPosition = rightPanel.LocalPosition.WithX(GameLoader.right + WIDTH_PANEL);
        _halfShapePuzzleManager = halfShapePuzzleManager;
        foreach (var piece in Node.FindAll<HalfShapePuzzle>())
        {
            if (piece.isStatic)
            {
                staticHalfShapePuzzle.Add(piece);
                piece.Node.Children[0].Require<SpriteRenderer>().Alpha = 0;
            }
            else
            {
                dragHalfShapePuzzle.Add(piece);
            }
        }

        _count = staticHalfShapePuzzle.Count;
        GenerateObject();
        Start(ObjectAnimation());
        PluginManager.Instance.playAudioEnglishOnly("complete the puzzle_Orlay");
    }

    /// <summary>Tests a dropped shape; if it lies on its gap, the gap closes and the slot takes the next shape.</summary>
    public bool IsMatch(HalfShapePuzzle halfShapePuzzle)
    {
        if (halfShapePuzzle.TouchedMatch(staticHalfShapePuzzle) is not { } gap)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        gap.Node.Active = false;
        halfShapePuzzle.Collider.Enabled = false;
        halfShapePuzzle.Picture.Sprite = null;
        halfShapePuzzle.Node.LocalPosition = halfShapePuzzle.restPoint;
        GameLoader.Instance.SpawnStar(gap.Node);
        if (++_counter == _count)
            Start(MiniGameOver());
        else if (objectGenerateIndex != _count)
            GenerateObject();
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        return true;
    }

    /// <summary>Gives every empty slot the shape of the next gap.</summary>
    private void GenerateObject()
    {
        foreach (var slot in dragHalfShapePuzzle.Where(slot => slot.Picture.Sprite is null))
        {
            var gap = staticHalfShapePuzzle[objectGenerateIndex++];
            slot.Collider.Enabled = true;
            (slot.Picture.Sprite, slot.currentDragID) =
                (gap.Node.Children[0].Require<SpriteRenderer>().Sprite, gap.currentDragID);
        }
    }

    /// <summary>The panel slides in, and its shapes appear one after another.</summary>
    private IEnumerable<Wait> ObjectAnimation()
    {
        dragHalfShapePuzzle.ForEach(slot => (slot.isStatic, slot.Picture.Alpha) = (true, 0));
        rightPanel.MoveLocalXTo(GameLoader.safeAreaRight - WIDTH_PANEL, 0.3f);
        yield return Wait.Seconds(0.3f);
        foreach (var slot in dragHalfShapePuzzle)
        {
            slot.Picture.FadeTo(1, 0.3f);
            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.Seconds(0.4f);
        dragHalfShapePuzzle.ForEach(slot => slot.isStatic = false);
        PlayInstruction();
    }

    private void PlayInstruction() => DragPiece.ShowFirstMatch(ref _tutorial, dragHalfShapePuzzle, staticHalfShapePuzzle, 1.2f);

    private IEnumerable<Wait> MiniGameOver()
    {
        rightPanel.MoveLocalXTo(GameLoader.right + WIDTH_PANEL + 3, 0.3f);
        yield return Wait.Seconds(0.5f);
        _halfShapePuzzleManager?.MiniGameOver();
    }
}
