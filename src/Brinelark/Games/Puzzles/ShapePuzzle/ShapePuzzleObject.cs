namespace Brinelark.Games.Puzzles.ShapePuzzle;

/// <summary>One level: a board of empty outlines, and the shapes that fill them, which together make a picture.</summary>
public sealed class ShapePuzzleObject : Component
{
    /// <summary>How far the finished picture bobs.</summary>
    public const float DISTANCE = 0.8f;

    private const float BobSpeed = 1.5f;

    private static TutorialFlags _tutorial = new();

    private ShapePuzzleManager? _shapePuzzleManager;
    private int _counter;

    /// <summary>The board's scale in the level on screen, which a shape takes while it is dragged.</summary>
    public static float SCALE { get; private set; } = 1;

    /// <summary>The level's background.</summary>
    public required Sprite bg { get; init; }

    /// <summary>The whole picture, shown once every shape is in.</summary>
    public required Sprite objectSprite { get; init; }

    /// <summary>Shown instead of the picture, if there is one.</summary>
    public Node? animatedObject { get; init; }

    public List<ShapePuzzle> staticShapePuzzle { get; } = [];

    public List<ShapePuzzle> dragShapePuzzle { get; } = [];

    public int count { get; private set; }

    public void SetData(ShapePuzzleManager shapePuzzleManager)
    {
        SCALE = Node.Children[0].LocalScale.X;
        animatedObject?.Active = false;
        _shapePuzzleManager = shapePuzzleManager;
        foreach (var piece in Node.FindAll<ShapePuzzle>())
            (piece.isStatic ? staticShapePuzzle : dragShapePuzzle).Add(piece);
        count = dragShapePuzzle.Count;
        Start(ObjectAnimation());
    }

    /// <summary>Tests a dropped shape, and puts it in its outline if it lies on one that is still empty.</summary>
    public bool IsMatch(ShapePuzzle shapePuzzle)
    {
        // A filled outline takes no second shape, or an outline with the same key would be left empty.
        if (shapePuzzle.TouchedMatch(staticShapePuzzle.Where(outline => !outline.isOccupied)) is not { } outline)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        outline.isOccupied = true;
        shapePuzzle.Collider.Enabled = false;
        shapePuzzle.isStatic = true;
        var shape = shapePuzzle.Node;
        shape.SetParent(outline.Node);
        shape.Scale = 1;
        shape.MoveLocalTo(outline.restPoint, 0.1f);
        GameLoader.Instance.SpawnStar(outline.Node);
        if (++_counter == count)
            Start(MiniGameOver());
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        return true;
    }

    /// <summary>The entrance: the board from one side, then the shapes pop up one after another.</summary>
    private IEnumerable<Wait> ObjectAnimation()
    {
        var rest = Node.LocalPosition;
        Node.LocalPosition = ((Direction)Rng.Int(0, 4)).StartOf(rest, Node.Find<SpriteRenderer>()!.Sprite!.Bounds.Max);
        dragShapePuzzle.ForEach(shape => shape.isStatic = true);
        dragShapePuzzle.ForEach(shape => shape.Node.Scale = 0);

        Node.MoveLocalTo(rest, 0.5f);
        yield return Wait.Seconds(0.5f);
        foreach (var shape in dragShapePuzzle)
        {
            shape.Node.ScaleTo(1.2f, 0.3f).Then(() => shape.Node.ScaleTo(1, 0.2f));
            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.Seconds(0.4f);
        dragShapePuzzle.ForEach(shape => shape.isStatic = false);
        PlayInstruction();
        PluginManager.Instance.playAudioEnglishOnly("complete the puzzle_Orlay");
    }

    private void PlayInstruction() => DragPiece.ShowFirstMatch(ref _tutorial, dragShapePuzzle, staticShapePuzzle, 1.2f);

    private IEnumerable<Wait> MiniGameOver()
    {
        yield return Wait.Seconds(0.1f);
        staticShapePuzzle.ForEach(outline => outline.Node.Active = false);
        _shapePuzzleManager?.MiniGameOver();
        var picture = Node.Find<SpriteRenderer>()!;
        if (animatedObject is null)
        {
            picture.Sprite = objectSprite;
            Node.Add(new IdleBob(DISTANCE, BobSpeed)).Play(downwards: Rng.Int(1, 3) == 1);
            yield break;
        }

        animatedObject.Active = true;
        animatedObject.PlayVictory();
        picture.Enabled = false;
    }
}
