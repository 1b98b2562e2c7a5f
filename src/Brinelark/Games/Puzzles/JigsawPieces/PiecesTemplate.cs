namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>A level: a scene with one thing in each cell, cut into as many pieces, on a background of its own.</summary>
internal sealed record PiecesLevel(Sprite Scene, Sprite Backdrop, int Cols, int Rows, float Shift, params Sprite[] Things)
{
    public JigsawCut Cut { get; } = new(Cols, Rows, seed: Things.Length * 7 + (int)Shift);

    public Sprite Picture => field ??= Paint();

    private Sprite Paint()
    {
        var picture = new Collage(Cut.Width, Cut.Height).Fill(Scene, Shift);
        for (var i = 0; i < Things.Length; i++)
        {
            var x = (i % Cols + 0.5f) * JigsawCut.Cell - Cut.Width / 2;
            var y = Cut.Height / 2 - (i / Cols + 0.5f) * JigsawCut.Cell;
            picture.Add(Things[i], x + (i % 2 == 0 ? -12 : 12), y, JigsawCut.Cell * 0.88f, flip: x > 0);
        }

        return picture.ToSprite(Things[0].Name);
    }
}

/// <summary>Lays a level out: the board on the left, the tray of four on the right, and how they are wired.</summary>
internal static class PiecesTemplate
{
    private const float BoardSide = 8.6f;
    private const float LargestCell = 3.4f;
    private const float TraySpace = 3.7f;

    private static readonly Vector2 BoardCentre = new(-3.5f, -0.5f);
    private static readonly Vector2[] TrayPlaces = [new(4.2f, 1.5f), new(7.95f, 1.5f), new(4.2f, -2.7f), new(7.95f, -2.7f)];
    private static readonly Color Faded = new(0.5f, 0.62f, 0.86f, 0.85f);

    public static void Build(Node root, PiecesLevel level)
    {
        var cut = level.Cut;
        var cell = MathF.Min(LargestCell, BoardSide / MathF.Max(level.Cols, level.Rows));
        var perUnit = JigsawCut.Cell / cell;
        var picture = level.Picture.WithPixelsPerUnit(perUnit);
        root.AddBackdrop(level.Backdrop);

        var board = root.Child("Board", BoardCentre.X, BoardCentre.Y);
        board.AddSlab(Skins.Panel, default, picture.Size + new Vector2(0.5f), order: 1);
        board.Add(new SpriteRenderer(picture) { Color = Faded, Order = 2 });
        board.AddSprite(cut.Seams().WithPixelsPerUnit(perUnit), order: 3);

        var tray = root.Child("Tray");
        tray.AddSlab(Skins.Tray, new Vector2(6.08f, -0.6f), new Vector2(7.9f, 8.1f), order: 1);
        var places = TrayPlaces.Select(place => tray.Child("Place", place.X, place.Y)).ToArray();
        tray.Add(new PositionShuffler { transforms = places });
        List<Node> pieces = [];
        var panel = tray.Add(new PanelManager { PieceList = pieces });

        var counter = root.Add(new Counter { targetValue = level.Cols * level.Rows, onTargetReached = _ => panel.EndGame() });
        var bounds = root.Child("Bounds").Add(new BoxCollider(20, 11.2f) { CatchesPointer = false });
        var trayScale = MathF.Min(1, TraySpace / (cell * (1 + 2 * JigsawCut.Reach)));
        for (var r = 0; r < level.Rows; r++)
        {
            for (var c = 0; c < level.Cols; c++)
            {
                var name = $"{c + 1}x{r + 1}";
                var at = new Vector2((c + 0.5f - level.Cols / 2f) * cell, (level.Rows / 2f - r - 0.5f) * cell);
                AddSlot(board, name, at, cell, counter, panel);
                pieces.Add(AddPiece(root, name, cut.Piece(level.Picture, c, r, name).WithPixelsPerUnit(perUnit), cell, trayScale, bounds, panel));
            }
        }
    }

    private static void AddSlot(Node board, string name, Vector2 at, float cell, Counter counter, PanelManager panel)
    {
        var slot = board.Child($"Slot {name}", at.X, at.Y);
        slot.Add(new BoxCollider(cell / 2, cell / 2) { CatchesPointer = false });
        var container = slot.Add(new Container
        {
            tagToCompare = name,
            storageParent = slot,
            useFixedPositions = true,
            fixedPositions = [Vector3.Zero],
            animate = true,
            animDuration = 0.15f,
            setScaleOnHandle = true,
            childLocalScale = 1,
            scalingDuration = 0.15f,
            setSortingLayer = true,
            sortingLayer = SortingLayer.Default,
        });

        // A filled slot takes nothing more, and its piece stays put, so that no piece counts twice.
        container.onHandleInteraction = piece =>
        {
            container.acceptObjects = false;
            var draggable = piece.Require<Draggable>();
            draggable.toggleDraggable(false);
            draggable.SetColliderActive(false);
            GameLoader.Instance.SpawnStar(slot);
            counter.IncreaseValueBy(1);
            panel.ActivateNextPieces();
        };
    }

    private static Node AddPiece(Node root, string name, Sprite sprite, float cell, float trayScale, BoxCollider bounds, PanelManager panel)
    {
        var piece = root.Child("Piece");
        piece.Scale = trayScale;
        piece.Add(new SpriteRenderer(sprite) { Order = 5 });
        piece.Add(new BoxCollider(cell * 1.15f, cell * 1.15f));
        piece.Add(new Draggable
        {
            tagToCompare = name,
            dragDelay = 0.2f,
            shouldScale = true,
            draggingScale = 1,
            scalingDuration = 0.2f,
            resetDuration = 0.4f,
            playCorrectFeedbackSound = true,
            playIncorrectFeedbackSound = true,
            boundingBox = bounds,
            onPointerDownEvent = () => panel.GetCurrentPosition(piece),
        });
        piece.Add<PopIn>();
        piece.Add<PressFeedback>();
        return piece;
    }
}
