/*
 * Plays the pop toys by sliding a finger over their pops, and checks which toy is loaded, how it
 * turns and what happens when it is skipped. A toy is won after three clearings, and it turns over
 * after the first two to bring its pops out again. Tests therefore alternate Ready, which waits
 * until each pop can be pressed, with Slide, and call SitOutVictory after the third. Both hosts,
 * PopItGameManager and Swarm3DGameManager, are covered.
 */
using Brinelark.Games.Activities.PopIt;

namespace Brinelark.Tests.Games.Activities;

public sealed class PopItTests
{
    private const string Game = "Pop It";

    [Fact]
    public void EveryToyComesOnceARoundAndIsWonBySlidingOverItsPops()
    {
        using var app = new TestApp(Game);
        var loaded = new List<string>();
        for (var toy = 1; toy <= PopItGameManager.TOTAL; toy++)
        {
            // Read before playing, while the last load is still the current toy.
            loaded.Add(app.LoadedLevels[^1]);
            for (var clearing = 0; clearing < 3; clearing++)
                Slide(app, Ready(app));
            app.SitOutVictory();
        }

        // Sorting both sides ignores the order in which the toys come, while a repeated or missing
        // toy still fails.
        Assert.Equal(Enumerable.Range(1, 15).Select(toy => $"PopItPrefabs/Toys/Toy_{toy}.prefab").Order(), loaded.Order());
        Assert.Contains("PopIt_VO", app.Heard);
        // The fifteenth victory must be followed by another toy, so the round starts over.
        Assert.StartsWith("PopItPrefabs/Toys/Toy_", app.LoadedLevels[^1]);
    }

    [Fact]
    public void TheOctopusSeriesPlaysTheOctopusToyUnderItsPlainKey()
    {
        using var app = new TestApp(PoolNames.Octopus);
        app.NextUntil(Game);
        Assert.Equal("PopItPrefabs/Toys/Toy_12.prefab", app.LoadedLevels[^1]);
        for (var clearing = 0; clearing < 3; clearing++)
            Slide(app, Ready(app));
        app.SitOutVictory();
    }

    [Fact]
    public void TheCopyHostPlaysEveryToyOnceARoundEvenInTheOctopusSeries()
    {
        using var app = new TestApp(PoolNames.Octopus);
        app.NextUntil(Game);
        Ready(app);
        // The ordinary host is removed, and a frame is run, before the copy is added, so that only
        // the copy loads toys from here on.
        app.Find<PopItGameManager>().Node.Destroy();
        app.Step();
        var copy = new Node("Copy", GameLoader.Instance.Node).Add<Swarm3DGameManager>();

        var loaded = new List<string>();
        for (var round = 0; round < PopItGameManager.TOTAL; round++)
        {
            // The copy loads its first toy by itself; SetGame is needed only for the later rounds.
            if (round > 0)
                copy.SetGame();
            app.Until(() => copy.Level?.Find<PopItToyHandler>() is not null);
            var toy = copy.Level!.Find<PopItToyHandler>()!;
            loaded.Add(app.LoadedLevels[^1]);
            Assert.Equal(copy.Node, copy.Level.Parent);
            Assert.Same(toy.GameBG, GameLoader.Instance.scaleBg.Sprite);
        }

        Assert.Equal(Enumerable.Range(1, 15).Select(toy => $"PopItPrefabs/Toys/Toy_{toy}.prefab").Order(), loaded.Order());
        // One announcement came from the ordinary host before it was destroyed, so it is taken off
        // the count.
        Assert.Equal(PopItGameManager.TOTAL, app.Heard.Count(clip => clip == "PopIt_VO") - 1);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void TheToyTurnsBackAndForthAndItsPopsSpringOutWhenItIsEdgeOn(int framesPerSecond)
    {
        // At 15 frames per second a step lasts about 0.067 seconds, so the turn moves in large
        // jumps and may never land on exactly 90 degrees.
        using var app = new TestApp(Game) { FrameSeconds = 1.0 / framesPerSecond };
        var toy = Ready(app);
        // The same pop objects serve both sides of the toy, so this list stays valid through the
        // turns.
        var pops = toy.Sets.SelectMany(set => set.Pops).ToList();

        Slide(app, toy);
        Assert.Contains("All Complete!", app.Logged);
        Assert.All(pops, pop => Assert.True(pop.IsPopped));
        app.Wait(1.05f);
        Assert.Contains("PopItFlip", app.Heard);
        // Just past edge-on, the pops must already be out but must not yet accept a press.
        app.Until(() => toy.Yaw > 90);
        Assert.All(pops, pop => Assert.False(pop.IsPopped));
        Assert.All(pops, pop => Assert.False(pop.CanPop));

        // Pressing during the turn does nothing; once it has turned, every pop can be pressed again.
        app.Click(pops[0]);
        Assert.False(pops[0].IsPopped);
        app.Until(() => pops.TrueForAll(pop => pop.CanPop));
        Assert.Equal(180, toy.Yaw);

        // The second clearing turns the toy back from 180 to 0. The third wins, so it must stay at
        // 0 with its pops still pressed in.
        Slide(app, Ready(app));
        app.Until(() => toy.Yaw == 0 && pops.TrueForAll(pop => pop.CanPop));
        Slide(app, toy);
        app.Wait(2);
        Assert.Equal(0, toy.Yaw);
        Assert.All(pops, pop => Assert.True(pop.IsPopped));
        app.SitOutVictory();
        Assert.Equal(3, app.Logged.Count(line => line == "All Complete!"));
    }

    [Fact]
    public void APopAnswersEachPressOnceAndAHoveringPointerPopsNothing()
    {
        using var app = new TestApp(Game);
        var toy = Ready(app);
        var pops = OnScreen(toy).ToList();

        // The pointer only moves here, without pressing, so no pop may react.
        foreach (var pop in pops)
            app.MoveTo(pop, 0.05f);
        Assert.DoesNotContain(pops, pop => pop.IsPopped);

        app.Click(pops[0]);
        // The second click lands on a pop that is already in, and must neither bring it out nor
        // sound again.
        app.Click(pops[0]);
        Assert.True(pops[0].IsPopped);
        Assert.Single(app.Heard, clip => clip == "PopItPop");
        Assert.False(app.IsHintShowing);
    }

    [Fact]
    public void NextWhileAToyLoadsOrTurnsLeavesOneToyAndTheRoundGoesOn()
    {
        using var app = new TestApp(Game);
        Slide(app, Ready(app));
        // Long enough for the turn to have begun, so the first Next arrives in the middle of it.
        app.Wait(1.2f);
        for (var presses = 0; presses < 2 * PopItGameManager.TOTAL; presses++)
        {
            app.Click("Next");
            // Runs 0, 1 or 2 frames in turn, so some presses follow each other with no frame
            // between them. The 30 presses are enough for two rounds of 15 toys.
            app.Step(presses % 3);
        }

        Assert.Single(Stage.FindAll<PopItToyHandler>(includeInactive: true));
        for (var clearing = 0; clearing < 3; clearing++)
            Slide(app, Ready(app));
        app.SitOutVictory();
    }

    [Fact]
    public void LoadsAbandonedUntilTheBagIsEmptyStillLeaveAToyToPlay()
    {
        using var app = new TestApp(Game);
        var host = app.Find<PopItGameManager>();
        // No frame runs between these calls, so each load is abandoned by the next one.
        for (var start = 0; start < PopItGameManager.TOTAL; start++)
            host.SetGame();
        app.Step();

        // The 15 loads asked for here plus the one made at the start give 16, yet only one toy may
        // remain.
        Assert.Equal(PopItGameManager.TOTAL + 1, app.LoadedLevels.Count(level => level.StartsWith("PopItPrefabs/")));
        Assert.Single(Stage.FindAll<PopItToyHandler>(includeInactive: true));
        for (var clearing = 0; clearing < 3; clearing++)
            Slide(app, Ready(app));
        app.SitOutVictory();
    }

    private static PopItToyHandler Ready(TestApp app)
    {
        var toy = app.Find<PopItToyHandler>();
        // The count is checked because All is true for an empty list, which would let a toy
        // without its sets pass as ready.
        app.Until(() => toy.Node.Position.Length() < 1 && !toy.Node.IsTweening() && toy.Sets.Count > 0
            && toy.Sets.All(set => set.Pops.All(pop => pop.CanPop)));
        return toy;
    }

    /// <summary>
    /// Heights are rounded to one decimal so that small differences don't split a row: 1.23 and
    /// 1.18 both become 1.2, and the pops are then taken from left to right. Positions are read on
    /// each call, so the path follows the toy after it has turned.
    /// </summary>
    private static IEnumerable<PopHandler> OnScreen(PopItToyHandler toy) =>
        toy.Sets.SelectMany(set => set.Pops).OrderByDescending(pop => MathF.Round(pop.Node.Position.Y, 1))
            .ThenBy(pop => pop.Node.Position.X);

    /// <summary>Slides one finger along the rows, top to bottom.</summary>
    private static void Slide(TestApp app, PopItToyHandler toy) =>
        app.Stroke([.. OnScreen(toy).Select(pop => (Spot)pop)], secondsEach: 0.1f);
}
