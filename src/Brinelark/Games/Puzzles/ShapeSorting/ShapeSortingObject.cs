namespace Brinelark.Games.Puzzles.ShapeSorting;

/// <summary>
/// One level: a board of invisible places and a panel that offers a few pieces at a time, drawn in random order from
/// the places. A piece dropped on its place shows there, and its slot in the panel takes the next.
/// </summary>
/// <param name="rightPanel">The panel that holds the pieces.</param>
public sealed class ShapeSortingObject(Node rightPanel) : Component
{
    public const float DISTANCE = 0.1f;
    public const float WIDTH_PANEL = 2.0f;
    private const float Speed = 1.5f;

    private static TutorialFlags _tutorial = new();

    private ShapeSortingManager? _shapeSortingManager;
    private int _count;
    private int _counter;
    private int _objectGenerateIndex;
    private bool _isPlayAnimation;
    private int _movementDirection = 1;

    /// <summary>One voice clip for each place, in the order of their keys "1", "2" and so on.</summary>
    public List<string> AudioName { get; init; } = [];

    /// <summary>Whether the board stays still after the win.</summary>
    public bool isGameMatchTheClassify { get; init; }

    /// <summary>What bobs after the win.</summary>
    public List<Node> moveAnimationObject { get; init; } = [];

    /// <summary>A celebration shown in place of the board at the win, if there is one.</summary>
    public Node? animatedBoardObject { get; init; }

    /// <summary>The height about which the board bobs.</summary>
    public float currentPosition { get; init; }

    public Animator? animator { get; private set; }

    /// <summary>The places, in shuffled order.</summary>
    public List<ShapeSorting> staticShapeSorting { get; } = [];

    /// <summary>The slots of the panel.</summary>
    public List<ShapeSorting> dragShapeSorting { get; } = [];

    private static float PanelOutside => GameLoader.right + WIDTH_PANEL + 3;

    private Node Board => Node.Children[0];

    public void SetData(ShapeSortingManager shapeSortingManager)
    {
        animatedBoardObject?.Active = false;
        _shapeSortingManager = shapeSortingManager;
        foreach (var piece in Node.FindAll<ShapeSorting>())
        {
            if (piece.isStatic)
            {
                piece.Picture.Alpha = 0;
                staticShapeSorting.Add(piece);
            }
            else
            {
                piece.Picture.Sprite = null;
                dragShapeSorting.Add(piece);
            }
        }

        staticShapeSorting.Shuffle();
        _count = staticShapeSorting.Count;
        MoveObject();
        GenerateObject();
        PluginManager.Instance.playAudioEnglishOnly(ChosenGame.Is(ShapeSortingManager.MatchTheCards)
            ? "Match the cards"
            : "complete the puzzle_Orlay");
    }

    /// <summary>Tests a dropped piece; on its place, shows the place and refills the piece's slot.</summary>
    public bool IsMatch(ShapeSorting shapeSorting)
    {
        if (shapeSorting.TouchedMatch(staticShapeSorting) is not { } target)
            return false;

        target.Collider.Enabled = shapeSorting.Collider.Enabled = false;
        Show(target);
        Empty(shapeSorting);
        GameLoader.Instance.SpawnStar(target.Node);
        if (++_counter == _count)
        {
            if (ShapeSortingManager.IsMatchTheCards)
                rightPanel.MoveLocalYTo(GameLoader.downPosition + 2 - 13, 0.9f);
            else
                rightPanel.MoveLocalXTo(PanelOutside, 0.3f);
            _shapeSortingManager?.MiniGameOver();
            Celebrate();
        }
        else if (_objectGenerateIndex != _count)
        {
            GenerateObject();
        }

        return true;
    }

    /// <summary>A tapped piece flies from its slot to every place of its key, with no need to be dragged there.</summary>
    public void Match(ShapeSorting shapeSorting)
    {
        foreach (var target in staticShapeSorting.Where(target => target.currentDragID == shapeSorting.currentDragID).ToList())
        {
            target.Collider.Enabled = shapeSorting.Collider.Enabled = false;
            var place = target.Node.Position;
            target.Node.Position = shapeSorting.Node.Position;
            target.DrawingOrder++;
            Show(target);
            Empty(shapeSorting);
            _counter++;
            target.Node.MoveTo(place, 0.2f).Then(() =>
            {
                target.Node.Position = place;
                target.DrawingOrder--;
                DebugLog.Info("Game IS Completed");
                GameLoader.Instance.SpawnStar(target.Node);
                if (_counter == _count)
                    Start(LevelEnd());
                else if (_objectGenerateIndex != _count)
                    GenerateObject();
            });
        }
    }

    protected override void OnFirstFrame()
    {
        if (animatedBoardObject is not null)
        {
            animatedBoardObject.Active = false;
            animator = animatedBoardObject.Find<Animator>(includeInactive: true);
        }

        for (var k = 1; k <= AudioName.Count; k++)
        {
            Prefs.SetString($"DragID{k}", AudioName[k - 1]);
            Prefs.Save();
            DebugLog.Info($"DragID{k} SOUND {AudioName[k - 1]}");
        }
    }

    private static void Show(ShapeSorting target)
    {
        if (target.animatedObject is null)
        {
            target.Picture.Alpha = 1;
            return;
        }

        target.Node.Parent?.Get<SpriteRenderer>()?.Enabled = false;
        target.animatedObject.Active = true;
    }

    private static void Empty(ShapeSorting piece)
    {
        piece.Picture.Sprite = null;
        piece.Node.LocalPosition = piece.restPoint;
    }

    /// <summary>Gives every empty slot the picture and key of the next place to offer.</summary>
    private void GenerateObject()
    {
        foreach (var piece in dragShapeSorting.Where(piece => piece.Picture.Sprite is null && _objectGenerateIndex < _count))
        {
            var target = staticShapeSorting[_objectGenerateIndex++];
            piece.Collider.Enabled = true;
            (piece.Picture.Sprite, piece.currentDragID) = (target.Picture.Sprite, target.currentDragID);
        }
    }

    /// <summary>The board comes in from a side, then the panel; in card mode the panel rises from below.</summary>
    private void MoveObject()
    {
        rightPanel.LocalPosition = rightPanel.LocalPosition.WithX(PanelOutside);
        var backdrop = Node.Find<SpriteRenderer>()!.Sprite!.Bounds;
        var (mx, my) = (backdrop.Centre.X + backdrop.Width / 2, backdrop.Centre.Y + backdrop.Height / 2);
        var rest = Board.LocalPosition;
        var size = Camera.Main.Size;
        Board.LocalPosition = Rng.Int(0, 4) switch
        {
            0 => rest.WithX(mx + GameLoader.right),
            1 => rest.WithX(-GameLoader.right - mx),
            2 => rest.WithY(-size - my),
            _ => rest.WithY(size + my),
        };

        var entrance = new Sequence(this);
        if (ShapeSortingManager.IsMatchTheCards)
        {
            var origin = Node.Parent!.Position;
            rightPanel.LocalPosition = new Vector3(origin.X, origin.Y - 20, rightPanel.LocalPosition.Z);
            var top = rightPanel.LocalScale.Y * 0.5f - GameLoader.safeAreaBottom + 0.1f + 1.2f;
            entrance.Append(rightPanel.MoveLocalTo(new Vector3(origin.X, top, rightPanel.LocalPosition.Z), 2)
                .Eased(Ease.OutQuad));
        }
        else
        {
            entrance.Append(Board.MoveLocalTo(rest, 0.5f));
            entrance.Append(rightPanel.MoveLocalXTo(GameLoader.safeAreaRight - WIDTH_PANEL, 0.3f));
        }

        entrance.Then(PlayInstruction);
    }

    private void PlayInstruction() => DragPiece.ShowFirstMatch(ref _tutorial, dragShapeSorting, staticShapeSorting, 2);

    /// <summary>A celebration in place of the board if there is one, else the board bobs.</summary>
    private void Celebrate()
    {
        if (animatedBoardObject is not null)
        {
            animatedBoardObject.Active = true;
            Board.Active = false;
        }
        else
        {
            _isPlayAnimation = true;
        }
    }

    private IEnumerable<Wait> LevelEnd()
    {
        if (animator is null)
            DebugLog.Info("Animation is not there");
        animator?.Play(Dance.Victory);
        Celebrate();
        DebugLog.Info("Level Completed");
        rightPanel.MoveLocalXTo(GameLoader.right + WIDTH_PANEL, 0.3f);
        yield return Wait.Seconds(0.1f);
        _shapeSortingManager?.MiniGameOver();
        _isPlayAnimation = true;
    }

    protected override void OnFrame()
    {
        if (!_isPlayAnimation || isGameMatchTheClassify)
            return;

        foreach (var node in moveAnimationObject)
        {
            var y = node.LocalPosition.Y + Clock.Delta * _movementDirection * Speed;
            node.LocalPosition = new Vector3(node.LocalPosition.X, y, 0);
            if (_movementDirection == 1 && y > currentPosition + DISTANCE)
                _movementDirection = -1;
            else if (_movementDirection == -1 && y < currentPosition - DISTANCE)
                _movementDirection = 1;
        }
    }
}
