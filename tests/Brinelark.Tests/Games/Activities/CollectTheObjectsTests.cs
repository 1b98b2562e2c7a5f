/*
 * Plays the collecting game with simulated drags and checks which basket takes which item. A level
 * asks for its items by name, one at a time: a right drop raises level.counter, and a wrong one
 * plays WrongAnswer and sends the item back. Items start with isStatic set, so the code waits for
 * that to clear before it drags anything. Solve finishes a level from whatever count it has
 * reached, reading the wanted name off the active basket.
 */
using Brinelark.Games.Activities.CollectTheObjects;

namespace Brinelark.Tests.Games.Activities;

public sealed class CollectTheObjectsTests
{
    internal const string Game = "Collect the Objects";

    [Fact]
    public void OneBasketAsksForTheItemsInTurnAndARefusedItemGoesBackToWhereItWasPressed()
    {
        using var app = new TestApp(Game);
        var level = app.Find<CollectObject>();
        var items = level.collectDragObjects;
        var basket = level.collectBaskets[0];
        // Until returns the seconds it waited, and the expected time grows by 0.3 with the number
        // of items: four items should be free after 0.3 * 5 = 1.5 seconds, give or take 0.05.
        Assert.Equal(0.3f * (items.Count + 1), app.Until(() => items.TrueForAll(item => !item.isStatic)), 0.05f);
        Assert.True(app.IsHintShowing);
        Assert.Contains("collect them all", app.Heard);

        // The banana is not what the basket wants yet.
        var banana = items[1];
        var pressed = banana.Node.LocalPosition;
        app.Drag(banana, basket);
        Assert.Equal("WrongAnswer", app.Heard.Last());
        app.Wait(0.6f);
        Assert.InRange(Vector3.Distance(pressed, banana.Node.LocalPosition), 0, 0.25f);

        foreach (var (index, item) in items.Index())
        {
            Assert.Equal(item.Node.Name, basket.GetCurrentSpriteName());
            app.Drag(item, basket);
            Assert.Equal(index + 1, level.counter);
            Assert.Equal(basket.Node, item.Node.Parent);
        }

        Assert.False(basket.board.Active);
        Assert.False(basket.Collider.Enabled);
        app.SitOutVictory();
    }

    [Fact]
    public void BasketsTakeTurnsAndRefuseTheWantedItemOutOfTurn()
    {
        using var app = new TestApp(Game);
        // Nine steps forward reach a level with two baskets, which share one sequence of items.
        for (var skip = 1; skip < 10; skip++)
            app.Next();
        var level = Ready(app);
        var (first, second) = (level.collectBaskets[0], level.collectBaskets[1]);
        var items = level.collectDragObjects;

        app.Drag(items[0], second);
        Assert.Equal(0, level.counter);
        app.Wait(0.6f);
        app.Drag(items[0], first);
        Assert.False(first.board.Active);
        Assert.True(second.board.Active);
        Assert.Equal(items[1].Node.Name, second.GetCurrentSpriteName());

        app.Drag(items[1], second);
        Assert.Equal(items[2].Node.Name, first.GetCurrentSpriteName());
        Assert.False(second.board.Active);
        Solve(app);
        app.SitOutVictory();
    }

    [Fact]
    public void TwoItemsOfOneKindAreInterchangeable()
    {
        using var app = new TestApp(Game);
        for (var skip = 1; skip < 5; skip++)
            app.Next();
        var level = Ready(app);
        var gems = level.collectDragObjects.Where(item => item.Node.Name == "gem").ToArray();
        Assert.Equal(2, gems.Length);

        var basket = level.collectBaskets[0];
        app.Drag(level.collectDragObjects[0], basket);
        // The later gem of the list is used on purpose: it counts because its name matches,
        // whatever its place in the list.
        app.Drag(gems[1], basket);
        Assert.Equal(2, level.counter);
        Solve(app);
        app.SitOutVictory();
    }

    internal static void Solve(TestApp app)
    {
        var level = Ready(app);
        while (level.counter < level.count)
        {
            // Single throws unless exactly one board is active, so this also checks that two
            // baskets do not ask at once.
            var basket = level.collectBaskets.Single(basket => basket.board.Active);
            var wanted = basket.GetCurrentSpriteName();
            var collected = level.counter;
            app.Until(() => level.collectDragObjects.Any(item => IsFree(app, item, wanted)), within: 30);
            app.Drag(level.collectDragObjects.First(item => IsFree(app, item, wanted)), basket);
            Assert.Equal(collected + 1, level.counter);
        }
    }

    /// <summary>
    /// Being reachable is not enough: the item must also lie more than 2 units inside the left and
    /// right edges, so one near an edge is waited for.
    /// </summary>
    private static bool IsFree(TestApp app, CollectDragObject item, string? name) =>
        item.Node.Name == name && item.Collider.Enabled && !item.isStatic && app.CanReach(item.Node)
        && Math.Abs(item.Node.Position.X) < GameLoader.right - 2;

    private static CollectObject Ready(TestApp app)
    {
        var level = app.Find<CollectObject>();
        // TrueForAll is true for an empty list, so without the count check a level that has no
        // items yet would pass as ready.
        app.Until(() => level.collectDragObjects.Count > 0 && level.collectDragObjects.TrueForAll(item => !item.isStatic));
        return level;
    }
}
