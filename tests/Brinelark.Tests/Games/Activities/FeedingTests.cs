/*
 * Checks the feeding game: a creature arrives, its foods follow, and each is dragged to its mouth.
 * Ready waits until no food is static, and Feed then gives one food and sits out the eating time.
 * That pause matters, because a food dropped while the mouth is still busy is refused and
 * creature.counter stays as it was. Solve feeds the whole list in order.
 */
using Brinelark.Games.Activities.Feeding;

namespace Brinelark.Tests.Games.Activities;

public sealed class FeedingTests
{
    internal const string Game = "Feeding Time";

    /// <summary>The creature swims in in this time, and then its foods, one after another, each in the second.</summary>
    private const float CreatureComesIn = 0.5f, FoodComesIn = 0.2f;

    [Fact]
    public void TheCreatureComesFromBeyondTheEdgeAndItsFoodsCanBeTakenOnceAllHaveArrived()
    {
        using var app = new TestApp(Game);
        var creature = app.Find<FeedingObject>();
        Assert.True(creature.Node.Find<SpriteRenderer>()!.Bounds.X > GameLoader.right);
        Assert.All(creature.foods, food => Assert.False(food.Node.Active));

        var ready = app.Until(() => creature.foods.TrueForAll(food => !food.isStatic));
        // With three foods this expects 0.5 + 0.2 * 3 = 1.1 seconds, within 0.05.
        Assert.Equal(CreatureComesIn + FoodComesIn * creature.foods.Count, ready, 0.05f);
        Assert.True(app.IsHintShowing);
        Assert.Contains("feeding time", app.Heard);

        app.Drag(creature.foods[0], creature.mouth);
        Assert.False(app.IsHintShowing);
        // The hint went away at the first drag, and leaving the game and choosing it again must
        // not bring it back.
        app.GoHome();
        app.Choose(Game);
        app.Until(() => app.Find<FeedingObject>().foods.TrueForAll(food => !food.isStatic));
        Assert.False(app.IsHintShowing);
    }

    [Fact]
    public void OneFoodIsEatenAtATimeWhileTheMouthChewsAndTheLastEndsTheLevel()
    {
        using var app = new TestApp(Game);
        var creature = Ready(app);
        var (first, second) = (creature.foods[0], creature.foods[1]);

        // Off the creature: back to where it was.
        var home = second.Node.Position;
        app.Drag(second, Screen.Size * new Vector2(0.5f, 0.95f));
        Assert.Equal("WrongAnswer", app.Heard.Last());
        app.Wait(0.6f);
        Assert.Equal(home.XY(), second.Node.Position.XY(), (a, b) => Vector2.Distance(a, b) < 0.3f);

        // Let go at once after the first, while it is still being eaten.
        var mouthHeights = new List<float>();
        // Records the mouth's height at each step, so that the chewing can be judged later by the
        // spread between its highest and lowest value.
        app.Stepped += () => mouthHeights.Add(creature.mouth.LocalScale.Y);
        app.Drag(first, creature.mouth);
        app.Press(second);
        // The second food is let go about 0.15 + 0.1 = 0.25 seconds after the first, well within
        // its eating time, so it is refused and the counter stays at 1.
        app.Wait(0.15f);
        app.MoveTo(creature.mouth, 0.1f);
        app.Release();
        Assert.Equal("WrongAnswer", app.Heard.Last());
        Assert.Equal(1, creature.counter);
        app.Wait(1.2f);
        Assert.Contains("Chew1", app.Heard);
        Assert.Equal(0, first.Node.Scale);
        Assert.True(mouthHeights.Max() - mouthHeights.Min() > 0.8f);

        foreach (var food in creature.foods.Skip(1))
            Feed(app, creature, food);
        Assert.False(creature.Node.Require<Collider>().Enabled);
        app.SitOutVictory();
    }

    internal static void Solve(TestApp app)
    {
        var creature = Ready(app);
        foreach (var food in creature.foods)
            Feed(app, creature, food);
    }

    private static void Feed(TestApp app, FeedingObject creature, Food food)
    {
        // The creature must be at rest too: a tween on the mouth's parent means that it is still
        // moving or chewing.
        app.Until(() => !food.isStatic && !creature.mouth.Parent!.IsTweening());
        var eaten = creature.counter;
        app.Drag(food, creature.mouth);
        Assert.Equal(eaten + 1, creature.counter);
        // The extra 0.05 takes the wait just past the end of the meal, so the next food is not
        // refused.
        app.Wait(creature.foodEatingTime + 0.05f);
    }

    private static FeedingObject Ready(TestApp app)
    {
        var creature = app.Find<FeedingObject>();
        app.Until(() => creature.foods.TrueForAll(food => !food.isStatic));
        return creature;
    }
}
