namespace Brinelark.Games.Puzzles.PatternCompletion;

/// <summary>
/// Lays the board out, a little differently from the board before: the pattern on two shelves side by side with the
/// tiles below, or in two lines, the second under the first, with the tiles in a column to one side.
/// It brings the parked slots and tiles in, opens the tiles and starts the hint, and binds each slot's drop.
/// </summary>
internal static class PatternTemplate
{
    private const int Slots = 6;
    private const int Half = Slots / 2;
    private const float CardSize = 2.8f;
    private const float PictureSize = 2.3f;
    private const float SlotPitch = 3.05f;
    private const float TilePitch = 3.8f;
    private const float LinePitch = 3.5f;
    private const float ColumnPitch = 3.2f;

    private static readonly Layout[] Layouts = [Shelves(), Lines(side: 1), Lines(side: -1)];

    private static int _lastLayout = -1;

    public static void Build(Node root) => Build(root, NextLayout());

    /// <summary>The Octopus collection's board, with an octopus watching from either side of the tiles.</summary>
    public static void BuildWithOctopuses(Node root)
    {
        var layout = NextLayout();
        Build(root, layout);
        root.AddOctopusWatchers(layout.Octopuses[0], layout.Octopuses[1], layout.OctopusSize);
    }

    private static Layout NextLayout()
    {
        _lastLayout = Rng.IndexOtherThan(_lastLayout, Layouts.Length);
        return Layouts[_lastLayout];
    }

    private static void Build(Node root, Layout layout)
    {
        var board = root.Add(new PatternSortingGame { blankSprite = Art.Patterns.BlankSlot });
        root.Add(new Counter { targetValue = 2 });
        var places = new Dictionary<Node, Vector3>();
        foreach (var (middle, size) in layout.SlotTrays)
            root.AddSlab(Skins.Tray, middle, size, order: 1);
        foreach (var place in layout.SlotPlaces)
            board.conatinerList.Add(AddSlot(board, places, place));

        var tray = root.Child("Panel");
        var panel = tray.Add<PanelSetup>();
        tray.AddSlab(Skins.Tray, layout.TileTray.Middle, layout.TileTray.Size, order: 1);
        foreach (var place in layout.TilePlaces)
            panel.options.Add(AddTile(panel, places, place));

        // It waits from the frame in which the deal has parked everything off the screen.
        root.Add(new DelayedEvent { delayInSeconds = 0.1f, @event = () => BringIn(board, panel, places) });
    }

    /// <summary>The pattern on two shelves side by side, the tiles on a shelf below.</summary>
    private static Layout Shelves()
    {
        const float ShelfX = 4.85f, SlotRow = 1.35f, TileRow = -3.3f;
        var slots = Enumerable.Range(0, Slots)
            .Select(i => new Vector2((i < Half ? -ShelfX : ShelfX) + SlotPitch * (i % Half - (Half - 1) / 2f), SlotRow));
        var shelf = new Vector2(Half * SlotPitch + 0.35f, CardSize + 0.45f);
        return new Layout(
            [.. slots], [(new Vector2(-ShelfX, SlotRow), shelf), (new Vector2(ShelfX, SlotRow), shelf)],
            [.. Enumerable.Range(0, Half).Select(i => new Vector2(TilePitch * (i - (Half - 1) / 2f), TileRow))],
            (new Vector2(0, TileRow), new Vector2(Half * TilePitch + 0.2f, CardSize + 0.6f)),
            [new Vector2(-8.2f, -3.5f), new Vector2(8.2f, -3.6f)], 3);
    }

    /// <summary>The pattern in two lines, to be read like a page, and the tiles in a column on one side.</summary>
    /// <param name="side">1 puts the tiles on the right, -1 on the left.</param>
    private static Layout Lines(int side)
    {
        const float LinesX = 3, Top = 1.7f, ColumnX = 5.9f, ColumnY = -0.2f;
        var slots = Enumerable.Range(0, Slots)
            .Select(i => new Vector2(-side * LinesX + SlotPitch * (i % Half - (Half - 1) / 2f), Top - LinePitch * (i / Half)));
        var tiles = Enumerable.Range(0, Half).Select(i => new Vector2(side * ColumnX, ColumnY + ColumnPitch * (1 - i)));
        var line = new Vector2(Half * SlotPitch + 0.35f, CardSize + 0.45f);
        return new Layout(
            [.. slots], [(new Vector2(-side * LinesX, Top), line), (new Vector2(-side * LinesX, Top - LinePitch), line)],
            [.. tiles],
            (new Vector2(side * ColumnX, ColumnY), new Vector2(CardSize + 0.6f, Half * ColumnPitch + 0.2f)),
            [new Vector2(-side * 5.3f, -4.6f), new Vector2(-side * 1.3f, -4.65f)], 2.2f);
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

    /// <summary>Where a board's slots, tiles, trays and watching octopuses go, and how big the octopuses are.</summary>
    private sealed record Layout(
        Vector2[] SlotPlaces,
        (Vector2 Middle, Vector2 Size)[] SlotTrays,
        Vector2[] TilePlaces,
        (Vector2 Middle, Vector2 Size) TileTray,
        Vector2[] Octopuses,
        float OctopusSize);
}
