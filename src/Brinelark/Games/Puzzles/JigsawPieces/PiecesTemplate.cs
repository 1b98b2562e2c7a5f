namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>
/// A level: one scene, a few creatures and things together on a stretch of water, cut into pieces, on a background
/// of its own.
/// </summary>
internal sealed record PiecesLevel(Sprite Scene, Sprite Backdrop, int Cols, int Rows, float Shift, params Sprite[] Things)
{
    /// <summary>
    /// Where the things of a scene stand, as shares of the picture's width and height from its top left, and how
    /// large each is, as a share of its height: the first in front in the middle, the others round it, those at the
    /// bottom on the sand and the smaller ones swimming above.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Square =
        [(0.5f, 0.52f, 0.5f), (0.2f, 0.76f, 0.32f), (0.8f, 0.74f, 0.34f), (0.22f, 0.24f, 0.28f), (0.79f, 0.22f, 0.27f)];

    private static readonly (float X, float Y, float Size)[] Wide =
        [(0.5f, 0.5f, 0.62f), (0.17f, 0.72f, 0.4f), (0.83f, 0.7f, 0.42f), (0.2f, 0.24f, 0.34f), (0.8f, 0.24f, 0.33f)];

    public JigsawCut Cut { get; } = new(Cols, Rows, seed: Things.Length * 7 + (int)Shift);

    public Sprite Picture => field ??= Paint();

    private Sprite Paint()
    {
        var picture = new Collage(Cut.Width, Cut.Height).Fill(Scene, Shift);
        var places = Cols > Rows ? Wide : Square;

        // The smaller things go in first, so that the one in front overlaps them where they meet.
        for (var i = Things.Length - 1; i >= 0; i--)
        {
            var (x, y, size) = places[i];
            var at = new Vector2((x - 0.5f) * Cut.Width, (0.5f - y) * Cut.Height);
            picture.Add(Things[i], at.X, at.Y, size * Cut.Height, flip: at.X > 0);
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
    /// <summary>
    /// The picture under the pieces: a pale guide on the white panel, which the placed pieces cover in full colour.
    /// </summary>
    private static readonly Color Guide = new(1, 1, 1, 0.42f);

    public static void Build(Node root, PiecesLevel level)
    {
        var cut = level.Cut;
        var cell = MathF.Min(LargestCell, BoardSide / MathF.Max(level.Cols, level.Rows));
        var perUnit = JigsawCut.Cell / cell;
        var picture = level.Picture.WithPixelsPerUnit(perUnit);
        root.AddBackdrop(level.Backdrop);

        var board = root.Child("Board", BoardCentre.X, BoardCentre.Y);
        board.AddSlab(Skins.Panel, default, picture.Size + new Vector2(0.5f), order: 1);
        board.Add(new SpriteRenderer(picture) { Color = Guide, Order = 2 });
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
                pieces.Add(AddPiece(root, name, cut.Piece(level.Picture, c, r, name).WithPixelsPerUnit(perUnit), cell, trayScale,
                    bounds, panel));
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

    private static Node AddPiece(Node root, string name, Sprite sprite, float cell, float trayScale, BoxCollider bounds,
        PanelManager panel)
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
