/*
 * Plays the half shapes game, in which shapes from a few panel slots are dragged to gaps that
 * stand in bubbles. A slot is used again: once its shape is placed it takes the shape of the next
 * gap, so slots and gaps are matched by the currentDragID of the moment. Ready waits until no slot
 * is locked, and Solve goes on until each slot is empty. Two tests skip Ready because they time or
 * interrupt the panel's entrance.
 */
using Brinelark.Games.Puzzles.HalfShapes;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class HalfShapesTests
{
    internal const string Game = "Half Shapes";

    [Fact]
    public void EveryGapLiesWhollyInsideItsOwnBubbleAndNoBubbleTouchesAnother()
    {
        using var app = new TestApp(Game);
        for (var level = 1; level <= 18; level++)
        {
            var board = Ready(app);
            // A child may have no renderer. The comparison through ?. drops such nulls, which is
            // why the later uses of ! hold.
            var bubbles = board.Node.Children.Select(child => child.Get<SpriteRenderer>())
                .Where(renderer => renderer?.Sprite?.Name == Art.Ui.Bubble.Name).ToList();
            Assert.Equal(board.staticHalfShapePuzzle.Count, bubbles.Count);
            foreach (var gap in board.staticHalfShapePuzzle)
            {
                // Inside the bubble's white rim, which is 0.47 of its width from its middle.
                var bubble = bubbles.MinBy(bubble => Vector2.Distance(bubble!.Node.Position.XY(), gap.Node.Position.XY()))!;
                // The limit of 0.44 leaves a margin inside the rim at 0.47: in a bubble 3 wide a
                // gap may reach 1.32 from the middle, while the rim begins at 1.41.
                var (centre, inside) = (bubble.Node.Position.XY(), bubble.Bounds.Width * 0.44f);
                var sprite = gap.Node.Require<SpriteRenderer>().Sprite!;
                // The sprite is sampled at the middles of a 64 by 64 grid; i of 65 is column 1,
                // row 1. Only points that are drawn count, so the clear corners of a sprite may
                // lie over the rim.
                var drawn = from i in Enumerable.Range(0, 64 * 64)
                            let local = sprite.Bounds.Min + new Vector2(i % 64 + 0.5f, i / 64 + 0.5f) / 64 * sprite.Bounds.Size
                            where sprite.AlphaAt(local) > 0.1f
                            select gap.Node.Position.XY() + local * gap.Node.Scale;
                Assert.True(drawn.All(point => Vector2.Distance(point, centre) <= inside),
                    $"level {level}: the bubble's rim cuts the gap of {gap.currentDragID}");
            }

            // Skipping i + 1 bubbles takes each pair once and never a bubble with itself: three
            // bubbles give 0-1, 0-2 and 1-2.
            foreach (var (a, b) in bubbles.SelectMany((a, i) => bubbles.Skip(i + 1).Select(b => (a!, b!))))
            {
                // Each bubble counts with a radius of 0.47 of its width, so two that are 3 wide
                // must stand at least 2.82 apart.
                var apart = Vector2.Distance(a.Node.Position.XY(), b.Node.Position.XY());
                Assert.True(apart >= (a.Bounds.Width + b.Bounds.Width) * 0.47f, $"level {level}: two bubbles touch");
            }
            app.Next();
        }
    }

    [Fact]
    public void EachPlacedShapeFreesItsSlotForTheNextGapUntilAllHaveBeenOffered()
    {
        using var app = new TestApp(Game);
        // Six gaps over three slots leave three shapes waiting. The checks below place six shapes
        // and then expect no gap to be left, so the board found here must have exactly six.
        while (app.Find<HalfShapePuzzleObject>().staticHalfShapePuzzle.Count < 6)
            app.Next();
        var board = Ready(app);
        var (gaps, slots) = (board.staticHalfShapePuzzle, board.dragHalfShapePuzzle);
        Assert.Equal(gaps[..3].Select(gap => gap.currentDragID), slots.Select(slot => slot.currentDragID));

        for (var placed = 0; placed < 6; placed++)
        {
            // The first filled slot is taken each time, so slot 0 offers gaps 0, 3, 4 and 5 in
            // turn and then stays empty, after which slots 1 and 2 give up gaps 1 and 2.
            var slot = slots.First(slot => slot.Picture.Sprite is not null);
            app.Drag(slot, gaps.Single(gap => gap.currentDragID == slot.currentDragID));
            Assert.Equal("CorrectAnswer1", app.Heard.Last());
            Assert.Equal(slot.restPoint, slot.Node.LocalPosition);

            // The freed slot takes the next gap's shape at once, and stays empty once every shape has been offered.
            Assert.Equal(placed < 3 ? gaps[3 + placed].currentDragID : null,
                slot.Picture.Sprite is null ? null : slot.currentDragID);
        }

        Assert.All(gaps, gap => Assert.False(gap.Node.Active));

        // The host's victory starts half a second after the last shape, and celebrates a second after that.
        Assert.Equal(0.5f + 1, app.Until(() => app.IsCelebrating), 0.1f);
    }

    [Fact]
    public void AShapeIsLiftedAtTheSizeOfItsGapAndAWrongDropGlidesBackToThePanelSize()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var slot = board.dragHalfShapePuzzle[0];
        var (home, rest) = (slot.Node.Position, slot.Node.Scale);
        Assert.True(rest < 1);
        var wrong = board.staticHalfShapePuzzle.First(gap => gap.currentDragID != slot.currentDragID);

        app.Press(slot);
        app.MoveTo(wrong);
        Assert.Equal(1, slot.Node.Scale);
        app.Release();
        Assert.Equal("WrongAnswer", app.Heard.Last());
        Assert.Equal(rest, slot.Node.Scale);
        // The slot is still locked at 0.3 seconds and home and free at 0.55.
        app.Wait(0.3f);
        Assert.True(slot.isStatic);
        app.Wait(0.25f);
        Assert.Equal((home, false), (slot.Node.Position, slot.isStatic));
    }

    [Fact]
    public void ThePanelComesInBeforeTheShapesCanBeTakenAndTheHandShowsOncePerRun()
    {
        using var app = new TestApp(Game);
        var board = app.Find<HalfShapePuzzleObject>();
        var slot = board.dragHalfShapePuzzle[0];
        // The slots unlock after 1.3 seconds, measured from the start of the level, so nothing may
        // wait before this line.
        Assert.Equal(0.7f + 0.3f * 2, app.Until(() => !slot.isStatic), 0.05f);
        Assert.Contains("complete the puzzle_Orlay", app.Heard);
        Assert.True(app.IsHintShowing);

        var gap = board.staticHalfShapePuzzle.Single(gap => gap.currentDragID == slot.currentDragID);
        var hand = GameLoader.Instance.Tutorial.Node;
        Assert.Equal(1.2f, app.Until(() => Vector2.Distance(hand.Position.XY(), gap.Node.Position.XY()) < 0.01f), 0.15f);

        app.Drag(slot, Screen.Centre);
        Assert.False(app.IsHintShowing);
        app.Next();
        Ready(app);
        Assert.False(app.IsHintShowing);
    }

    [Fact]
    public void NextDuringTheEntranceOrALoadLeavesOneLevel()
    {
        using var app = new TestApp(Game);
        app.Click("Next");
        app.Click("Next");
        // Half a second falls inside the entrance, which takes 1.3 seconds in all.
        app.Wait(0.5f);
        app.Next();

        Assert.Single(app.Find<LevelHost>().Node.Children);
        Solve(app);
        app.SitOutVictory();
    }

    /// <summary>
    /// A plain pass over the slots would place only the first shape of each. Find looks again after
    /// each drag and gives null once no slot holds a picture, which ends the loop.
    /// </summary>
    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        while (board.dragHalfShapePuzzle.Find(slot => slot.Picture.Sprite is not null) is { } slot)
            app.Drag(slot, board.staticHalfShapePuzzle.Single(gap => gap.currentDragID == slot.currentDragID));
    }

    private static HalfShapePuzzleObject Ready(TestApp app)
    {
        var board = app.Find<HalfShapePuzzleObject>();
        app.Until(() => board.dragHalfShapePuzzle.TrueForAll(slot => !slot.isStatic));
        return board;
    }
}
