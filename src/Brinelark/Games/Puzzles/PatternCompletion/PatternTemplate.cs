namespace Brinelark.Games.Puzzles.PatternCompletion;

/// <summary>
/// Lays the board out: the pattern on two shelves, the second repeating the first, and the tiles on a shelf below.
/// It brings the parked slots and tiles in, opens the tiles and starts the hint, and binds each slot's drop.
/// </summary>
internal static class PatternTemplate
{
    private const int Slots = 6;
    private const float CardSize = 2.8f;
    private const float PictureSize = 2.3f;
    private const float SlotPitch = 3.05f;
    private const float ShelfX = 4.85f;
    private const float SlotRow = 1.35f;
    private const float TileRow = -3.3f;
    private const float TilePitch = 3.8f;

    public static void Build(Node root)
    {
        var board = root.Add(new PatternSortingGame { blankSprite = Art.Patterns.BlankSlot });
        root.Add(new Counter { targetValue = 2 });
        var places = new Dictionary<Node, Vector3>();
        var half = Slots / 2;
        foreach (var side in (int[])[-1, 1])
            root.AddSlab(Skins.Tray, new Vector2(side * ShelfX, SlotRow),
                new Vector2(half * SlotPitch + 0.35f, CardSize + 0.45f), order: 1);
        for (var i = 0; i < Slots; i++)
        {
            var x = (i < half ? -ShelfX : ShelfX) + SlotPitch * (i % half - (half - 1) / 2f);
            board.conatinerList.Add(AddSlot(board, places, new Vector2(x, SlotRow)));
        }

        var tray = root.Child("Panel");
        var panel = tray.Add<PanelSetup>();
        tray.AddSlab(Skins.Tray, new Vector2(0, TileRow), new Vector2(half * TilePitch + 0.2f, CardSize + 0.6f), order: 1);
        for (var i = 0; i < half; i++)
            panel.options.Add(AddTile(panel, places, new Vector2(TilePitch * (i - (half - 1) / 2f), TileRow)));

        // It waits from the frame in which the deal has parked everything off the screen.
        root.Add(new DelayedEvent { delayInSeconds = 0.1f, @event = () => BringIn(board, panel, places) });
    }

    /// <summary>The Octopus collection's board, with an octopus watching from either side of the tiles.</summary>
    public static void BuildWithOctopuses(Node root)
    {
        Build(root);
        root.AddSprite(Art.Octopus, new Vector2(-8.2f, -3.5f), size: 3).Node.Floating(0.25f, rock: 5);
        root.AddSprite(Art.BabyOctopus, new Vector2(8.2f, -3.6f), size: 2.6f).Node.Floating(0.25f, rock: 5);
    }

    /// <summary>The pattern drops in slot by slot, the two gaps slide in from the right, and then the tiles rise.</summary>
    private static void BringIn(PatternSortingGame board, PanelSetup panel, Dictionary<Node, Vector3> places)
    {
        var entrance = new Sequence(board);
        var (shown, blanks) = (board.conatinerList.SkipLast(2), board.conatinerList.TakeLast(2));
        foreach (var slot in shown)
            entrance.Append(slot.MoveLocalTo(places[slot], 0.3f).Eased(Ease.OutBack));
        foreach (var (index, slot) in blanks.Index())
            entrance.Join(slot.MoveLocalTo(places[slot], 0.6f).Eased(Ease.OutCubic).Delayed(0.3f + 0.15f * index));
        entrance.AppendWait(0.2f);
        foreach (var tile in panel.options)
            entrance.Join(tile.MoveLocalTo(places[tile], 0.5f).Eased(Ease.OutBack));
        entrance.AppendCall(() => PluginManager.Instance.PlaySound(Sfx.Whoosh));
        entrance.Then(() =>
        {
            panel.toggleDraggable(true);
            panel.ShowHandTutorial();
        });
    }

    private static Node AddSlot(PatternSortingGame board, Dictionary<Node, Vector3> places, Vector2 place)
    {
        var slot = board.Node.Child("Slot", place.X, place.Y);
        places[slot] = slot.LocalPosition;
        slot.AddSlab(Skins.Card, Vector2.Zero, new Vector2(CardSize), order: 2);
        var picture = slot.Add(new SpriteRenderer { Size = new Vector2(PictureSize), Order = 3 });
        slot.Add(new BoxCollider(CardSize, CardSize) { CatchesPointer = false });
        var container = slot.Add<Container>();

        // A filled slot closes, so that the same tile cannot count twice.
        container.onHandleInteraction = _ =>
        {
            container.acceptObjects = false;
            board.onCorrectPair(picture);
            board.counter.IncreaseValueBy(1);
            slot.PunchScale(new Vector3(0.15f), 0.4f);
        };
        return slot;
    }

    private static Node AddTile(PanelSetup panel, Dictionary<Node, Vector3> places, Vector2 place)
    {
        var tile = panel.Node.Child("Tile", place.X, place.Y);
        places[tile] = tile.LocalPosition;
        tile.AddSlab(Skins.Card, Vector2.Zero, new Vector2(CardSize), order: 4);
        tile.Add(new SpriteRenderer { Size = new Vector2(PictureSize), Order = 5 });
        tile.Add(new BoxCollider(CardSize + 0.2f, CardSize + 0.2f));
        var draggable = tile.Add(new Draggable
        {
            playCorrectFeedbackSound = true,
            playIncorrectFeedbackSound = true,
            shouldScale = true,
            draggingScale = 1.12f,
            scalingDuration = 0.2f,
        });
        draggable.onPointerDownEvent = () =>
        {
            panel.EndHandTutorial();
            PluginManager.Instance.PlaySound(Sfx.PickUp);
        };

        // The tile goes back to the shelf, since a picture may be wanted in both gaps.
        draggable.onCorrectHandledEvent += () => draggable.ResetPosition(0.3f);
        return tile;
    }
}
