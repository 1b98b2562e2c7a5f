/*
 * Plays the merging game through simulated pointer input and checks how it is won, lost, scored
 * and steered. A test starts a TestApp, finds the scene's MergerGameFishSpawner and reads the
 * outcome from its fields. DropAt makes one move: it waits through Hanging for a fish above the
 * tank, then clicks over a chosen x. Aim chooses that x for the bot by estimating where the
 * hanging fish would touch the fallen ones. Replay brings a new spawner, so a reference held from
 * before it must be looked up again.
 */
using Brinelark.SceneGames.Action.FishMerger;

namespace Brinelark.Tests.SceneGames.Action;

public sealed class FishMergerTests
{
    private const string Game = "MergerGame";

    [Fact]
    public void ABotMergesUpToTheWhaleAndLaterFillsTheTankToTheGameOver()
    {
        using var app = new TestApp(Game) { FrameSeconds = 1 / 30.0 };
        var spawner = app.Find<MergerGameFishSpawner>();
        var sawVictory = false;
        // Checked on every step because DropAt runs many frames, and the animation could come and
        // go between two loop checks. The lambda captures the variable, not its value, so after a
        // replay it watches the new spawner.
        app.Stepped += () => sawVictory |= spawner._octopusVictoryAnim.Active;

        // Fish fall a little differently with every pointer, so a game can go wrong; a child then plays again.
        for (var (drops, games) = (0, 1); !sawVictory; drops++)
        {
            Assert.True(drops < 400, "The bot never made a whale.");
            if (spawner._gameOverPanel.Active)
            {
                // The increment runs before the message is built: when the third game fills up,
                // games becomes 4, the assert fails and the message says 3 games.
                Assert.True(++games <= 3, $"The tank filled before a whale in {games - 1} games.");
                app.Click("Replay");
                // Waiting for a different spawner instance keeps the loop from going on with the
                // one whose panel is still showing.
                app.Until(() => app.Find<MergerGameFishSpawner>() != spawner
                    && !app.Find<MergerGameFishSpawner>()._gameOverPanel.Active);
                spawner = app.Find<MergerGameFishSpawner>();
                drops = 0;
            }

            DropAt(app, Aim(app));
        }

        Assert.Contains("Level Complete5", app.Heard);
        Assert.False(spawner._backButton.Active);
        app.Until(() => spawner._backButton.Active && !spawner._octopusVictoryAnim.Active, within: 4);

        for (var drops = 0; !spawner._gameOverPanel.Active; drops++)
        {
            Assert.True(drops < 200, "The tank never filled.");
            DropAt(app, 7);
        }

        Assert.True(spawner._thresholdLine.Active);
        app.Click("Replay");
        app.UntilIn(GameScene.MergerGame);
        Assert.False(app.Find<MergerGameFishSpawner>()._gameOverPanel.Active);
    }

    [Fact]
    public void QuickDropsAtOneSpotRollAsideAndDoNotEndTheGame()
    {
        using var app = new TestApp(Game);
        var spawner = app.Find<MergerGameFishSpawner>();
        // A settle of 0.55 s is less than half the default, so the next fish comes down on a pile
        // that has had little time to spread.
        for (var drop = 0; drop < 14; drop++)
            DropAt(app, 7, settle: 0.55f);
        app.Wait(3);
        Assert.False(spawner._gameOverPanel.Active);
        Assert.False(spawner._thresholdLine.Active);

        // The bubbles have rolled aside, and the fish in them still swim upright.
        var fish =
            Stage.FindAll<FishCollisionDetection>().Select(one => one.Node).Where(one => one.Get<MouseFollow>() is null).ToList();
        // At least one body must have turned; otherwise the upright check below would pass without
        // proving anything.
        Assert.Contains(fish, one => !Level(one));
        Assert.All(fish, one => Assert.True(Level(one.Children.First(child => child.Name == "Upright")), $"{one.Name} leans"));

        // The dot product is the cosine of half the angle between the rotations, so 0.9999 allows
        // a lean of about 1.6 degrees. Abs is needed because q and -q describe the same rotation.
        static bool Level(Node node) => MathF.Abs(Quaternion.Dot(node.Rotation, Quaternion.Identity)) > 0.9999f;
    }

    [Fact]
    public void TheFirstMergeCountsOneAndItsFishFallsAtOnce()
    {
        using var app = new TestApp(Game);
        var spawner = app.Find<MergerGameFishSpawner>();
        while (spawner._mergerPoint.Text == "0")
            DropAt(app, Aim(app));
        Assert.Equal("1", spawner._mergerPoint.Text);
        Assert.Contains("Pop2", app.Heard);

        // A merged fish differs from a hanging one in both signs that Hanging looks for: it has no
        // MouseFollow, and its body is dynamic, so gravity takes it.
        var merged = spawner.newFish!;
        Assert.Null(merged.Get<MouseFollow>());
        Assert.Equal(BodyKind.Dynamic, merged.Get<Body>()!.Kind);
    }

    [Fact]
    public void AMergedFishShowsItsDizzyStarsForAMomentAndAHalf()
    {
        using var app = new TestApp(Game);
        var spawner = app.Find<MergerGameFishSpawner>();
        // Counts live frames per fish, since newFish can change with a later merge. Frames times
        // FrameSeconds gives seconds: 90 frames of 1/60 s would be 1.5 s.
        var shown = new Dictionary<Node, int>();
        app.Stepped += () =>
        {
            if (spawner.newFish is { } fish && fish.Exists() && fish.Require<FishCollisionDetection>()._stunnedEffect.IsLive)
                shown[fish] = shown.GetValueOrDefault(fish) + 1;
        };
        while (spawner._mergerPoint.Text == "0")
            DropAt(app, Aim(app));
        // Longer than the 1.55 s upper limit, so the effect has had time to end before it is
        // measured.
        app.Wait(2);

        var merged = spawner.newFish!;
        Assert.InRange(shown.GetValueOrDefault(merged) * (float)app.FrameSeconds, 1.45f, 1.55f);
        Assert.False(merged.Require<FishCollisionDetection>()._stunnedEffect.Active);
    }

    [Fact]
    public void APressThatBeginsOnAButtonNeitherMovesNorDropsTheFish()
    {
        using var app = new TestApp(Game);
        var hanging = Hanging(app);
        var at = hanging.Position;
        // The press starts on Home but is released over the tank, so it must count neither as a
        // click on Home nor as a drop.
        app.Press(app.Find("Home"));
        app.MoveTo(Spot.InWorld(new Vector3(12, 0, 0)));
        app.Release();
        app.Wait(1);
        Assert.Equal(GameScene.MergerGame, GameScenes.Active);
        Assert.Equal(at, hanging.Position);
        Assert.Equal(BodyKind.Kinematic, hanging.Get<Body>()!.Kind);
    }

    /// <summary>The fish that hangs over the tank, once there is one.</summary>
    private static Node Hanging(TestApp app)
    {
        app.Until(() => HangingOrNull() is not null, within: 3);
        return HangingOrNull()!;

        static Node? HangingOrNull() => Stage.FindAll<MouseFollow>()
            .Select(follow => follow.Node).LastOrDefault(fish => fish.Get<Body>() is { Kind: BodyKind.Kinematic });
    }

    /// <summary>Where a dropped fish would first land on a twin, or else where it would land lowest.</summary>
    private static float Aim(TestApp app)
    {
        var hanging = Hanging(app);
        var radius = hanging.Get<CircleCollider>()!.Radius;
        // A fish that still has MouseFollow counts as fallen only below a height of 6, which keeps
        // the hanging fish out of its own list of obstacles.
        var fallen = Stage.FindAll<FishCollisionDetection>().Select(fish => fish.Node)
            .Where(fish => fish.Get<MouseFollow>() is null || fish.Position.Y < 6).ToList();
        var (best, bestScore) = (7f, float.MinValue);
        for (var x = -4f; x <= 18; x += 0.5f)
        {
            // Two circles touch when their centres are Gap apart, so the upper centre lies
            // sqrt(Gap² - Dx²) above the lower. With Gap 2 and Dx 1.2 that is 1.6. The highest
            // such contact is met first. The Dx filter keeps the root's argument positive.
            var hit = fallen
                .Select(one => (Fish: one, Gap: one.Get<CircleCollider>()!.Radius + radius, Dx: MathF.Abs(one.Position.X - x)))
                .Where(touch => touch.Dx < touch.Gap)
                .OrderByDescending(touch => touch.Fish.Position.Y + MathF.Sqrt(touch.Gap * touch.Gap - touch.Dx * touch.Dx))
                .FirstOrDefault();
            // Where it comes to rest, roughly; landing beside a twin merges as surely as landing on one.
            var restY = hit.Fish is null
                ? -20.5f + radius
                : hit.Fish.Position.Y + MathF.Sqrt(hit.Gap * hit.Gap - hit.Dx * hit.Dx);
            var rest = new Vector2(x, restY);
            var besideTwin = fallen.Any(fish => fish.Name == hanging.Name
                && Vector2.Distance(fish.Position.XY(), rest) < fish.Get<CircleCollider>()!.Radius + radius + 0.4f);
            // Otherwise low, and small fish towards the right, so that the big ones gather on the left and meet.
            var score = hit.Fish is not null && hit.Fish.Name == hanging.Name ? 100 - hit.Dx
                : besideTwin ? 60 - restY
                : -restY + (0.25f * x);
            // The scores form tiers. With restY -18, x 10 and Dx 1, landing on a twin gives 99,
            // beside one 78 and elsewhere 20.5. The strict comparison keeps the leftmost x on a
            // tie.
            if (score > bestScore)
                (best, bestScore) = (x, score);
        }

        return best;
    }

    private static void DropAt(TestApp app, float x, float settle = 1.2f)
    {
        // Called only for its wait; a click made before a fish hangs there would drop nothing.
        Hanging(app);
        var spot = Spot.InWorld(new Vector3(x, 7, 0));
        app.MoveTo(spot, 0.1f);
        app.Click(spot);
        app.Wait(settle);
    }
}
