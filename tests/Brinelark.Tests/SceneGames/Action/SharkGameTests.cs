/*
 * Tests the shark game by steering with a held pointer, by placing items in the shark's mouth and
 * by playing whole games. Most tests wait for PlayerMovement.StartGame before they act, then read
 * results from PlayerMovement, FishCountSystem, the log or the sounds heard. Feed and PlayToTheEnd
 * carry the shared steps. PlayerMovement._sharkGameCompleted is static, so its value survives a
 * change of scene; tests set it to imitate a finished game or to stop new items.
 */
using Brinelark.SceneGames.Action.SharkGame;

namespace Brinelark.Tests.SceneGames.Action;

public sealed class SharkGameTests
{
    private const string Game = "Finnaroo";

    [Fact]
    public void ABotThatChasesFoodReachesTheScorePanelTwiceAndTheBestScoreOutlivesTheRun()
    {
        using var app = new TestApp(Game) { FrameSeconds = 1 / 30.0 };
        var first = PlayToTheEnd(app, chase: true);
        Assert.InRange(first, 10, 200);
        AssertPanel(app, first, best: first);
        Assert.Equal(first, Prefs.GetInt(FishCountSystem.HighScore));

        app.Click("Replay");
        app.UntilIn(GameScene.SharkGameScreen);
        // Without steering the shark should eat less, so the panel has to show a best score that
        // differs from the current one.
        var second = PlayToTheEnd(app, chase: false);
        Assert.True(second < first, $"A shark that only swims ahead ate {second}, the chaser {first}.");
        AssertPanel(app, second, best: first);

        // The relaunch checks that the best score was saved and not merely held in memory. The
        // frame length is set again for the relaunched app.
        app.Relaunch(Game);
        app.FrameSeconds = 1 / 30.0;
        var third = PlayToTheEnd(app, chase: false);
        AssertPanel(app, third, best: Math.Max(first, third));

        // Looked up inside the score panel because the back button also has a child named Home.
        app.Click(app.Find<FishCountSystem>()._scorePanel.Children[0].Children.Single(child => child.Name == "Home"));
        app.UntilIn(GameScene.CircularSelectionSceen);
    }

    [Fact]
    public void NoItemEverPassesUnderHomeWhereverTheChildSteers()
    {
        using var app = new TestApp(Game) { FrameSeconds = 1 / 30.0 };
        var movement = app.Find<PlayerMovement>();
        // Home's rectangle is read once, in screen pixels. The items are projected afresh on every
        // step, since both they and the camera move.
        var home = movement._backButton.ChildNamed("Home")!.Rect.OnScreen;
        var under = new List<string>();
        app.Stepped += () =>
        {
            foreach (var item in Stage.FindAll<BalloonHandler>())
            {
                // Only an enabled picture counts, and its drawn area is compared, so an item that
                // is present but not shown is no overlap.
                if (item.Node.Find<SpriteRenderer>() is { Enabled: true } picture && OnScreen(picture.InkBounds).Overlaps(home))
                    under.Add($"{item.Node.Tag} at {item.Node.Position} with the camera at {Camera.Main.Node.Position}");
            }
        };

        // Up and to the left, the way to Home, then down, then chasing what comes, each for a while.
        app.Until(() => movement.StartGame, within: 5);
        Spot[] corners = [new Vector2(330, Screen.Height - 330), new Vector2(Screen.Width - 330, 330), new Vector2(330, 330)];
        // One press is held through the whole tour. Going round the three corners twice at 6.3 s
        // each takes about 38 s.
        app.Press(corners[0]);
        foreach (var corner in corners.Concat(corners))
        {
            app.MoveTo(corner, 0.3f);
            app.Wait(6);
        }

        app.Release();
        Assert.True(under.Count == 0, string.Join("\n", under.Distinct().Take(5)));
    }

    /// <summary>
    /// Projects two opposite corners, taken at z = 0, through the current camera, so the result
    /// holds only for the step in which it is computed.
    /// </summary>
    private static Rect OnScreen(Rect world) =>
        Rect.Between(Camera.Main.WorldToScreen(world.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(world.Max.WithZ(0)).XY());

    [Fact]
    public void AGameLeftWhileFinishedStillSpawnsItemsNextTime()
    {
        using var app = new TestApp(Game);
        // Set by hand to imitate a finished game without playing one. The assert below shows that
        // leaving does not clear it, so the next start has to get items coming in spite of it.
        PlayerMovement._sharkGameCompleted = true;
        app.Click("Home");
        app.UntilIn(GameScene.CircularSelectionSceen);
        Assert.True(PlayerMovement._sharkGameCompleted);

        app.Choose("Finnaroo");
        app.Until(() => Stage.FindAll<BalloonHandler>().Count > 2, within: 10);
    }

    [Fact]
    public void ItemsComeWithinReachEverySecondOrTwoAndThePowerUpsTakeTurns()
    {
        using var app = new TestApp(Game);
        // Keyed by node id so that an item seen on many steps counts once and stays counted after
        // it is gone.
        var seen = new Dictionary<int, string>();
        var movement = app.Find<PlayerMovement>();
        app.Stepped += () =>
        {
            foreach (var item in Stage.FindAll<BalloonHandler>())
                seen.TryAdd(item.Node.Id, item.Node.Tag);
        };
        var started = Clock.Time;
        app.Wait(40);

        var perSecond = seen.Count / (Clock.Time - started);
        // Over 40 s this allows about 20 to 44 items.
        Assert.InRange(perSecond, 0.5f, 1.1f);
        // Six different tags must turn up, so no kind may be starved by the turn-taking.
        Assert.Equal(6, seen.Values.Distinct().Count());
        Assert.All(Stage.FindAll<BalloonHandler>(),
            item => Assert.InRange(item.Node.Position.Y, movement.minY - 2, movement.maxY + 2));
    }

    [Fact]
    public void TheShadesAndCrownAreWornAndFadeAndTheFreezeHoldsTheTimer()
    {
        using var app = new TestApp(Game);
        var movement = app.Find<PlayerMovement>();
        app.Until(() => movement.StartGame);
        var shark = movement.player.Children[3];
        var accessories = shark.Get<SharkObjectHandler>()!;

        Feed(app, movement, "Tag_Four");
        Assert.True(accessories._shades.Active);
        Assert.Contains("SharkDressed", app.Heard);
        // The shades must be gone within 7 s of being eaten: 5.5 s pass here, and the wait below
        // allows 1.5 s more.
        app.Wait(5.5f);
        app.Until(() => !accessories._shades.Active, within: 1.5f);

        var marker = movement._timerImage.Rect;
        Feed(app, movement, "Tag_Two");
        Assert.True(movement._FreezeTimeImage.Node.Active);
        // The marker may drift by no more than 0.5 in the first 10 s, yet must have moved by more
        // than 1 after 16 s, so the freeze has to end in between.
        var held = marker.Position.X;
        app.Wait(10);
        Assert.Equal(held, marker.Position.X, 0.5f);
        app.Wait(6);
        Assert.True(marker.Position.X > held + 1);
    }

    [Fact]
    public void AMagnetPullsSevenFoodFishIntoTheSharksMouth()
    {
        using var app = new TestApp(Game);
        var movement = app.Find<PlayerMovement>();
        app.Until(() => movement.StartGame);
        // With the spawner off and the existing items gone, nothing but the nine fish below and
        // the magnet itself can be eaten.
        movement.BalloonSpawner.Active = false;
        foreach (var item in Stage.FindAll<BalloonHandler>())
            item.Node.Destroy();
        var food = SharkTemplates.Items.Single(template => template.Name == "Tag_One");
        // Nine fish start 3 to 11 units ahead and 6 above, out of the mouth's reach, so one that
        // disappears was pulled in.
        var school = Enumerable.Range(0, 9).Select(i => food.Spawn(movement.player.Position + new Vector3(3 + i, 6, 0))).ToList();

        app.Step();
        Feed(app, movement, "Tag_Three");
        Assert.Contains("SharkMagnet", app.Heard);
        app.Wait(3);
        // Two of the nine must remain, which shows that the magnet stops at seven.
        Assert.Equal(7, school.Count(fish => !fish.Exists()));
    }

    [Fact]
    public void TheFirstStarOfTheTimerIsEarnedLikeTheOthers()
    {
        using var app = new TestApp(Game);
        var movement = app.Find<PlayerMovement>();
        var first = app.Until(() => app.Logged.Contains("Star Collected: 1"));
        Assert.InRange(first, 4, 7);
        // One star of twenty fills 1/20 of the bar, or 0.05.
        Assert.Equal(0.05f, movement.starBar.Fill, 0.01f);

        // The marker runs at its own speed; the game lasts long enough for it to reach the bar's end.
        app.Until(() => app.Logged.Contains("Star Collected: 20"), within: 200);
        Assert.InRange(movement._timerImage.Rect.Position.X, 235, 240);
    }

    /// <summary>
    /// The magnet case expects 8: seven pulled fish and the magnet item, which counts as eaten too.
    /// </summary>
    [Theory]
    [InlineData("together", 2)]
    [InlineData("magnet", 8)]
    [InlineData("twice", 1)]
    public void EveryEatenItemCountsOnceAndOnlyOnce(string how, int counted)
    {
        using var app = new TestApp(Game);
        var movement = app.Find<PlayerMovement>();
        app.Until(() => movement.StartGame);
        PlayerMovement._sharkGameCompleted = true; // No more items come.
        foreach (var item in Stage.FindAll<BalloonHandler>())
            item.Node.Destroy();
        app.Step();
        var food = SharkTemplates.Items.Single(template => template.Name == "Tag_One");
        var mouth = movement.player.Position + new Vector3(0.8f, 0, 0);
        switch (how)
        {
            case "together":
                food.Spawn(mouth);
                food.Spawn(mouth + new Vector3(0, 0.1f, 0));
                break;
            case "magnet":
                foreach (var i in Enumerable.Range(0, 9))
                    food.Spawn(movement.player.Position + new Vector3(3 + i, 6, 0));
                app.Step();
                Feed(app, movement, "Tag_Three");
                break;
            case "twice":
                var fish = food.Spawn(mouth);
                // Two steps let the first bite register. The fish is then lifted 20 units out of
                // contact and brought back, so a second touch by the same item is what gets
                // tested.
                app.Step(2);
                fish.Position += new Vector3(0, 20, 0);
                app.Step(2);
                // Worked out again from the player's present position, because the shark may have
                // moved since mouth was computed.
                fish.Position = movement.player.Position + new Vector3(0.8f, 0, 0);
                break;
        }

        // Leaves time for pulled fish to arrive and for a wrong extra count to show.
        app.Wait(4);
        Assert.Equal(counted.ToString(), app.Find<FishCountSystem>()._fishCountText.Text);
    }

    /// <summary>Puts an item of a kind right in the shark's mouth, and waits until it is eaten.</summary>
    private static void Feed(TestApp app, PlayerMovement movement, string tag)
    {
        var item = SharkTemplates.Items.Single(template => template.Name == tag)
            .Spawn(movement.player.Position + new Vector3(0.8f, 0, 0));
        app.Until(() => !item.Exists(), within: 2);
    }

    /// <summary>
    /// Plays until the score panel shows: chasing the nearest item with a held pointer, or leaving the shark be.
    /// </summary>
    private static int PlayToTheEnd(TestApp app, bool chase)
    {
        var score = app.Find<FishCountSystem>();
        var movement = app.Find<PlayerMovement>();
        var held = false;
        // Both branches of the loop advance the game by 0.2 s, so seconds follows game time and
        // the limit of 400 holds with or without chasing.
        for (var seconds = 0f; !score._scorePanel.Active; seconds += 0.2f)
        {
            Assert.True(seconds < 400, "The game never ended.");
            var nearest = Stage.FindAll<BalloonHandler>().Select(item => item.Node)
                .OrderBy(item => Vector3.Distance(item.Position, movement.player.Position)).FirstOrDefault();
            if (!chase || nearest is null || !movement.StartGame)
            {
                app.Wait(0.2f);
                continue;
            }

            // Aimed anew on each pass, since the item and the camera have moved on.
            var target = Camera.Main.WorldToScreen(nearest.Position).XY();
            // Keeps the pointer 40 pixels from three edges and 200 from the upper end of y, even
            // when the item is off the screen.
            target = Vector2.Clamp(target, new Vector2(40, 40), Screen.Size - new Vector2(40, 200));
            // Pressed once and then only moved, so the chase is one unbroken hold until the panel
            // appears.
            if (!held)
                app.Press(target);
            held = true;
            app.MoveTo(target, 0.2f);
        }

        if (held)
            app.Release();
        // The score is read from the panel's text, so the panel gets 2.5 s to settle first.
        app.Wait(2.5f);
        return int.Parse(score.recentScoreNumberText.Text);
    }

    private static void AssertPanel(TestApp app, int score, int best)
    {
        var panel = app.Find<FishCountSystem>();
        Assert.Equal(best.ToString(), panel.highScoreNumberText.Text);
        var stars = new[] { panel._firstStar, panel._secondStar, panel._thirdStar, panel._fourthStar, panel._fivethStar }
            .Count(star => star.Active);
        // A score of 22 earns three stars and 35 earns four. A score of 0 earns one only if the
        // best is also 0. The fifth star is counted as well, so lighting it would fail the check.
        Assert.Equal(score switch { >= 35 => 4, >= 20 => 3, >= 10 => 2, >= 1 => 1, _ => score >= best ? 1 : 0 }, stars);
    }
}
