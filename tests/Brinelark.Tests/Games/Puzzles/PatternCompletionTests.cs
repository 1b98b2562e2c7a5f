/*
 * Plays Pattern Completion, where six slots show a pattern and tiles from the panel must be
 * dragged into the last two. A gap names the picture it wants in its container's tagToCompare, and
 * TileFor finds the tile with the same tag. Ready waits until the tiles can be dragged, and Solve
 * then fills the gaps in order. The tests cover the deals, refused tiles, the hint, the octopus
 * collection and pressing Next early.
 */
using Brinelark.Games.Puzzles.PatternCompletion;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class PatternCompletionTests
{
    internal const string Game = "Pattern Completion";

    private static readonly string Blank = Art.Patterns.BlankSlot.Name;

    [Fact]
    public void FortyDealsAreWonAndEachRepeatsItsFirstHalfWithTheLastTwoBlank()
    {
        using var app = new TestApp(Game) { FrameSeconds = 1 / 30.0 };
        var sameGaps = 0;
        for (var deal = 0; deal < 40; deal++)
        {
            var board = Ready(app);
            var slots = board.conatinerList;
            // This builds the finished pattern before play: an open gap gives the tag it wants,
            // any other slot the name of the picture it shows.
            var wanted = slots.ConvertAll(slot => slot.Get<Container>()!.acceptObjects
                ? slot.Get<Container>()!.tagToCompare
                : Picture(slot));
            Assert.Equal(wanted[..3], wanted[3..]);
            // With the halves equal, a picture appears an even number of times. A half of A, A, B
            // gives 4 and 2, which passes; A, A, A would give 6 and fail.
            Assert.All(wanted.GroupBy(name => name), picture => Assert.InRange(picture.Count(), 2, 4));
            Assert.Equal(3, board.objImages.Distinct().Count());
            Assert.Equal([4, 5],
                slots.Index().Where(slot => slot.Item.Get<Container>()!.acceptObjects).Select(slot => slot.Index));
            Assert.All(slots[4..], slot => Assert.Equal(Blank, Picture(slot)));
            // Counts the deals in which both gaps want the same picture, as with a half of A, B,
            // B. The range at the end asks that both kinds of deal occur within the forty.
            sameGaps += wanted[4] == wanted[5] ? 1 : 0;

            Solve(app);
            Assert.Equal(wanted, slots.ConvertAll(Picture));
            app.SitOutVictory();
        }

        // The board is loaded once at the start and once after each of the forty wins, which makes
        // 41.
        Assert.Equal(Enumerable.Repeat("PatternSortingPrefab/PatternGame.prefab", 41), app.LoadedLevels);
        Assert.InRange(sameGaps, 1, 39);
    }

    [Fact]
    public void AWrongTileIsRefusedAndAFilledGapTakesNoMore()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var gap = board.conatinerList[4];
        var right = TileFor(app, gap);
        var wrong = app.Find<PanelSetup>().options.First(tile => Tag(tile) != Tag(right));

        app.Drag(wrong, gap);
        Assert.Equal("WrongAnswer", app.Heard.Last());
        app.Wait(1.2f);
        // After the refusal the gap must still be blank and the counter at 0, so a wrong tile
        // leaves no trace.
        Assert.Equal((Blank, 0), (Picture(gap), board.counter.currValue));

        app.Drag(right, gap);
        Assert.Equal("CorrectAnswer1", app.Heard.Last());
        Assert.Equal(Tag(right), Picture(gap));
        // The right tile becomes draggable again after use, which allows a second drop on the
        // filled gap; the counter must stay at 1.
        app.Until(() => right.Get<Draggable>()!.isDraggable);
        app.Drag(right, gap);
        app.Wait(1.2f);
        Assert.Equal(1, board.counter.currValue);
        Assert.False(app.IsCelebrating);
    }

    [Fact]
    public void TheHandCarriesTheRightTileToTheFirstGapAfterTheEntrance()
    {
        using var app = new TestApp(Game);
        var board = app.Find<PatternSortingGame>();
        var panel = app.Find<PanelSetup>();
        Assert.Contains("CompleteThePattern_VO", app.Heard);
        app.Until(() => app.IsHintShowing);
        Assert.All(panel.options, tile => Assert.True(tile.Get<Draggable>()!.isDraggable));
        Assert.Same(board.conatinerList[4], board.tutObject);

        var hand = GameLoader.Instance.Tutorial.Node;
        var tile = TileFor(app, board.conatinerList[4]);
        // The hand may already have moved a little when the hint is noticed, so it only has to be
        // within 0.2 of the tile. Depth is left out by comparing X and Y.
        Assert.InRange(Vector2.Distance(hand.Position.XY(), tile.Position.XY()), 0, 0.2f);
        Assert.Equal(2,
            app.Until(() => Vector2.Distance(hand.Position.XY(), board.conatinerList[4].Position.XY()) < 0.01f), 0.15f);

        app.Press(tile);
        Assert.False(app.IsHintShowing);
        app.Release();
    }

    [Fact]
    public void TheOctopusCollectionDealsItsOwnPicturesOnItsOwnBoard()
    {
        using var app = new TestApp(PoolNames.Octopus);
        app.NextUntil(Game);
        Assert.Equal("PatternSortingPrefab/OctopusGame.prefab", app.LoadedLevels[^1]);
        Sprite[] octopusRoom = [Art.Octopus, Art.Teapot, Art.Guitar, Art.AlarmClock, Art.TeddyBear, Art.Drum, Art.Book, Art.Lamp,
            Art.Sock, Art.TopHat];
        Assert.All(Ready(app).objImages, picture => Assert.Contains(picture, octopusRoom));
        Solve(app);
        app.SitOutVictory();
    }

    [Fact]
    public void NextDuringTheEntranceOrALoadLeavesOneBoard()
    {
        using var app = new TestApp(Game);
        app.Click("Next");
        // The second click follows at once, without waiting for the first to finish. The Next
        // after half a second then tests leaving a board that has only just come.
        app.Click("Next");
        app.Wait(0.5f);
        app.Next();

        Assert.Single(app.Find<LevelHost>().Node.Children);
        Solve(app);
        app.SitOutVictory();
    }

    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        foreach (var gap in board.conatinerList[4..])
        {
            var tile = TileFor(app, gap);
            // Both gaps can want the same picture, and then one tile serves twice, so the loop
            // waits until it can be dragged again.
            app.Until(() => tile.Get<Draggable>()!.isDraggable);
            app.Drag(tile, gap);
        }
    }

    private static Node TileFor(TestApp app, Node gap) =>
        app.Find<PanelSetup>().options.First(tile => Tag(tile) == gap.Get<Container>()!.tagToCompare);

    private static string Tag(Node tile) => tile.Get<Draggable>()!.tagToCompare;

    /// <summary>
    /// Gives the sprite's name, which can be compared directly with a tag because a filled slot
    /// shows the picture its tile's tag names.
    /// </summary>
    private static string Picture(Node slot) => slot.Get<SpriteRenderer>()!.Sprite!.Name;

    private static PatternSortingGame Ready(TestApp app)
    {
        var board = app.Find<PatternSortingGame>();
        var panel = app.Find<PanelSetup>();
        app.Until(() => panel.options.TrueForAll(tile => tile.Get<Draggable>()!.isDraggable));
        return board;
    }
}
