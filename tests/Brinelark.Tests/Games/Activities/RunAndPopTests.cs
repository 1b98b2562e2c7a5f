/*
 * Plays the bubble-popping game in a simulated app and checks how a visit starts, how a popped
 * bubble becomes a point and how a level ends. Each test opens its own TestApp, by game name or by
 * series pool, then acts through clicks and waits. Solve, PopOne and Reachable form a chain:
 * Reachable finds the bubbles a tap would hit, PopOne taps the first, and Solve repeats that until
 * the score bar is full or the level is over. Sent reads the shared Stage, so it needs an app that
 * is already open.
 */
using Brinelark.Games.Activities.RunAndPop;

namespace Brinelark.Tests.Games.Activities;

public sealed class RunAndPopTests
{
    internal const string Game = "Run and Pop";

    [Fact]
    public void TheOctopusSeriesHasALevelOfItsOwnThatHoldsTheRunFirst()
    {
        using var app = new TestApp(PoolNames.Octopus);
        app.NextUntil(Game);
        Assert.Equal("RunAndPopPrefab/OctopusGame_2.prefab", app.LoadedLevels[^1]);
        Assert.True(app.IsHintShowing);
        Solve(app);
        app.SitOutVictory();
    }

    [Fact]
    public void TheHeldBubbleHoldsTheRunUntilItIsPoppedOnlyOnTheFirstLevelOfAVisit()
    {
        using var app = new TestApp(Game);
        var held = app.Find<PopManager>();
        var layers = app.Find<ParallaxBackground>();
        var floor = layers.backgroundLayers[0].Position;
        // ToArray freezes the positions now. A lazy query would run again at the comparison and
        // match the bubbles with themselves, whether they had moved or not.
        var waiting = Stage.FindTagged(PopManager.Destroyer).Select(bubble => (bubble, bubble.Position)).ToArray();
        app.Wait(3);
        Assert.True(app.IsHintShowing);
        Assert.Equal(floor, layers.backgroundLayers[0].Position);
        Assert.Equal(waiting, Stage.FindTagged(PopManager.Destroyer).Select(bubble => (bubble, bubble.Position)));
        Assert.Empty(Sent());

        // Hovering pops nothing.
        app.MoveTo(held);
        app.Wait(0.5f);
        Assert.True(held.Node.Children[0].Active);

        app.Click(held);
        // Until returns how long it waited, so this bounds the delay between the pop and the first
        // new bubble.
        Assert.InRange(app.Until(() => Sent().Any()), 0, 0.1f);
        Assert.False(app.IsHintShowing);
        Assert.Contains("Popping soundeffect", app.Heard);
        var coins = held.Node.Children[1].Children;
        app.Wait(0.55f);
        Assert.All(coins, coin => Assert.Equal(0, coin.Position.X, 0.5f));
        // The point is counted when the coins land, not at the tap: 0.55 of waiting plus about
        // 0.35 here makes roughly 0.9 from the first new bubble.
        Assert.Equal(0.35f, app.Until(() => app.Find<GetReward>().counter == 1), 0.05f);
        Assert.NotEqual(floor, layers.backgroundLayers[0].Position);
        Assert.All(waiting, early => Assert.True(early.bubble.Position.X < early.Position.X));

        foreach (var bubble in Stage.FindTagged(PopManager.Destroyer))
        {
            Assert.Equal(bubble.Position.Y, MathF.Round(bubble.Position.Y));
            Assert.InRange(bubble.Position.Y, GeneratePoppingPrefabs.Lowest, GeneratePoppingPrefabs.Highest);
        }

        Solve(app);
        app.SitOutVictory();
        Assert.False(app.IsHintShowing);
        Assert.DoesNotContain(Stage.FindAll<PopManager>(), pop => pop.tutorial is not null);
        Assert.InRange(app.Until(() => Sent().Any()), 0, 0.1f);

        app.GoHome();
        app.Choose(Game);
        Assert.True(app.IsHintShowing);
    }

    [Fact]
    public void TheLastPileSweepsAwayThoseStillFlyingAndTheLevelEndsOnce()
    {
        using var app = new TestApp(Game);
        var reward = app.Find<GetReward>();
        // Stops one point short of a full bar, so that the next pile to land is the winning one.
        while (reward.counter < reward.Scorebar.Count - 1)
        {
            var scored = reward.counter;
            PopOne(app);
            app.Until(() => reward.counter > scored);
        }

        // Two piles in the air together: the first to arrive wins the level, and the other is swept away with its bubble.
        app.Until(() => Reachable(app).Count() >= 2, within: 30);
        // The two bubbles are fixed before the first click, because a click changes what Reachable
        // would return.
        foreach (var bubble in Reachable(app).Take(2).ToArray())
            app.Click(bubble);
        app.SitOutVictory();
        app.Wait(3);

        // A second pile that still scored would push the counter past the bar, and a second ending
        // would add a third level to the list below.
        Assert.Equal(reward.Scorebar.Count, reward.counter);
        Assert.Equal(["RunAndPopPrefab/1.prefab", "RunAndPopPrefab/2.prefab"], app.LoadedLevels);
    }

    /// <summary>The score bar stands between Home and Next with a finger's width to spare on either side.</summary>
    [Fact]
    public void TheScoreBarStandsClearOfHomeAndNext()
    {
        using var app = new TestApp(Game);
        app.Until(() => app.IsRevealed);
        var panel = app.Find<GetReward>().ScorePanel;
        // Folds the boxes of the panel's sprites into one that holds them all: (0, 0) to (2, 1)
        // and (1, -1) to (3, 0.5) give (0, -1) to (3, 1).
        var tray = panel.FindAll<SpriteRenderer>().Select(renderer => renderer.Bounds)
            .Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
        var bar = Rect.Between(
            Camera.Main.WorldToScreen(tray.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(tray.Max.WithZ(0)).XY());
        foreach (var button in new[] { GameLoader.Instance.homeButton, GameLoader.Instance.nextButton })
        {
            var clear = button.Rect.OnScreen.Grown(100);
            Assert.False(clear.Overlaps(bar), $"{button.Name} at {button.Rect.OnScreen} crowds the bar at {bar}");
        }
    }

    /// <summary>The bubbles that the spawner has just sent, still near where it makes them.</summary>
    private static IEnumerable<Node> Sent() =>
        Stage.FindTagged(PopManager.Destroyer).Where(bubble => bubble.Position.X > GeneratePoppingPrefabs.SpawnX - 1);

    internal static void Solve(TestApp app)
    {
        var reward = app.Find<GetReward>();
        // Points arrive later than taps, so the loop may tap more bubbles than the bar needs. It
        // also stops once the level has been removed or the celebration has begun.
        while (reward.Exists() && !app.IsCelebrating && reward.counter < reward.Scorebar.Count)
            PopOne(app);
    }

    private static void PopOne(TestApp app)
    {
        // A celebration ends the wait too, and then there may be no bubble left, which is why the
        // click below is conditional.
        app.Until(() => app.IsCelebrating || Reachable(app).Any(), within: 30);
        if (Reachable(app).FirstOrDefault() is { } bubble)
            app.Click(bubble);
        app.Wait(0.3f);
    }

    /// <summary>The bubbles that can be popped now, on the screen and in front.</summary>
    private static IEnumerable<PopManager> Reachable(TestApp app) =>
        Stage.FindAll<PopManager>().Where(pop => pop.Node.Require<Collider>().Enabled && app.CanReach(pop.Node));
}
