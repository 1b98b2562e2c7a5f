/*
 * Plays the balloon game through a TestApp to check that layouts can be cleared, that a slide pops
 * a row, how Next and a win affect each other, and where the watching creature sits. Each test
 * begins with Ready, which waits for the first balloons and hands out the scene manager, whose
 * _levelIdx tells which level is on. Balloons searches the stage afresh on each call, so it has to
 * be called again after a pop or a change of level.
 */
using Brinelark.SceneGames.Action.BalloonPopping;

namespace Brinelark.Tests.SceneGames.Action;

public sealed class BalloonPopTests
{
    private const string Game = "Balloon Pop";

    [Fact]
    public void EveryLayoutCanBeClearedByTapsAndThenTheFirstComesAgain()
    {
        using var app = new TestApp(Game);
        var levels = Ready(app, out var scene);
        var seen = new HashSet<string>();
        for (var level = 0; level < levels; level++)
        {
            Assert.Equal(level, scene._levelIdx);
            var balloons = Balloons();
            // The X positions, rounded to one decimal, stand for the layout. The count after the
            // loop equals the number of levels only if no two levels share them.
            seen.Add(string.Join(";", balloons.Select(balloon => $"{balloon.Node.LocalPosition.X:0.0}")));
            foreach (var balloon in balloons)
            {
                // Reach is tested just before each click, when the earlier balloons are gone, so a
                // balloon may lie behind one that comes before it in the list.
                Assert.True(app.CanReach(balloon.Node),
                    $"Balloon {balloon.id} of level {level + 1} is covered or off the screen.");
                app.Click(balloon.Node);
                app.Step(2);
                Assert.False(balloon.Exists());
            }

            app.SitOutVictory();
        }

        Assert.Equal(levels, seen.Count);
        Assert.Equal(0, scene._levelIdx);
    }

    [Fact]
    public void OneSlideAcrossARowPopsEachBalloonItMeets()
    {
        using var app = new TestApp(Game);
        Ready(app, out _);
        var row = Balloons();
        Assert.Equal(3, row.Count);
        app.Stroke([.. row.Select(balloon => Spot.InWorld(balloon.Node.Position + new Vector3(0, 0.45f, 0)))], 0.25f);
        app.Step(2);
        Assert.Empty(Balloons());
        // Wants at least one foreground burst for each of the three balloons; other effects
        // playing on that layer do no harm.
        Assert.True(Stage.FindAll<ParticleEmitter>()
            .Count(emitter => emitter.IsPlaying && emitter.SortingLayer == SortingLayer.Foreground) >= 3);
        app.SitOutVictory();
    }

    [Fact]
    public void NextSoonAfterTheLastPopCancelsTheCelebrationAndAWinAfterSeveralNextsMovesOnOnce()
    {
        using var app = new TestApp(Game);
        Ready(app, out var scene);
        foreach (var balloon in Balloons())
            app.Click(balloon.Node);
        // Long enough for the win to be under way but too short for the celebration to have begun,
        // so Next has something to cancel.
        app.Wait(0.3f);
        app.Next();
        Assert.Contains("Task Cancelled", app.Logged.Last(line => line.Contains("Task")));
        app.Wait(2);
        Assert.False(app.IsCelebrating);
        // Next alone moved the level from 0 to 1; a win that had not been cancelled would have
        // moved it once more during the wait.
        Assert.Equal(1, scene._levelIdx);

        app.Next();
        app.Next();
        Assert.Equal(3, scene._levelIdx);
        foreach (var balloon in Balloons())
            app.Click(balloon.Node);
        app.SitOutVictory();
        app.Wait(3);
        // Two Nexts led from 1 to 3 and the win adds one. The extra 3 seconds give a leftover
        // second move time to show itself.
        Assert.Equal(4, scene._levelIdx);
        Assert.False(app.IsCelebrating);
    }

    /// <summary>
    /// A sea creature watches the balloons from the sand in every level: on the screen, clear of every balloon and its
    /// string, and never in the way of a pop.
    /// </summary>
    [Fact]
    public void ACreatureWatchesEveryLevelFromClearOfTheBalloons()
    {
        using var app = new TestApp(Game);
        var levels = Ready(app, out _);
        var view = Rect.Around(Vector2.Zero, new Vector2(20.48f, 11.52f));
        for (var level = 0; level < levels; level++)
        {
            var watcher = Assert.IsType<Node>(Stage.FindNamed("Watcher"));
            // Joins the ink of all the creature's sprites into one box, from the smallest Min to
            // the largest Max. Aggregate has no seed, so a watcher without sprites throws here.
            var ink = watcher.FindAll<SpriteRenderer>().Select(renderer => renderer.InkBounds)
                .Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
            Assert.True(view.Contains(ink), $"level {level + 1}: the creature at {ink} is off the screen");
            foreach (var balloon in Balloons())
                Assert.False(balloon.SpriteRenderer.InkBounds.Overlaps(ink), $"level {level + 1}: balloon {balloon.id} meets it");

            var count = Balloons().Count;
            // The centre of that box was just shown to be clear of every balloon's ink, so a click
            // there must leave the count as it was.
            app.Click(Spot.InWorld(ink.Centre.WithZ(0)));
            app.Step(2);
            Assert.Equal(count, Balloons().Count);
            app.Next();
            // The next level's balloons need not be there straight after Next, and the loop would
            // otherwise check an empty level.
            app.Until(() => Balloons().Count > 0);
        }
    }

    /// <summary>
    /// Returns the number of levels, once the first balloons are on the stage.
    /// </summary>
    private static int Ready(TestApp app, out BalloonPoppingSceneManager scene)
    {
        scene = app.Find<BalloonPoppingSceneManager>();
        app.Until(() => Balloons().Count > 0);
        return scene._levelSO.LevelsList.Count;
    }

    private static List<Balloon> Balloons() => Stage.FindAll<Balloon>();
}
