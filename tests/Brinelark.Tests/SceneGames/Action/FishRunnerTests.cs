using Lanewick;

namespace Brinelark.Tests.SceneGames.Action;

public sealed class FishRunnerTests
{
    private const string Game = "Fish Runner";

    private static readonly Vector2 LeftHalf = new(Screen.Width * 0.25f, Screen.Height * 0.4f);
    private static readonly Vector2 RightHalf = new(Screen.Width * 0.75f, Screen.Height * 0.4f);

    /// <summary>How far, in pixels, a swimming fish's tail swings beyond the still one.</summary>
    private const float SwishRoom = 60;

    [Fact]
    public void AFishThatCrashesIsPickedAgainAndTheNextRunReachesTheFinale()
    {
        using var app = new TestApp(Game);
        Pick(app, "Clownfish");
        var first = PlayerMovementManager.Instance!;
        Assert.Equal(["Clownfish"], first.Fish.Where(fish => fish.Active).Select(fish => fish.Name));

        // Left alone in the middle lane, the fish soon runs into something and is back at the picker.
        app.Until(() => GameScenes.Active == GameScene.FishSelectionGameScene, within: 40);
        Assert.Contains("Game Over should be called", app.Logged);
        Assert.False(SoundManager.instance!.Background.IsPlaying);

        // The surviving manager starts the second run afresh: the ground moves again, and the run ends.
        Pick(app, "Goldfish");
        var player = PlayerMovementManager.Instance!;
        Assert.Equal(["Goldfish"], player.Fish.Where(fish => fish.Active).Select(fish => fish.Name));
        Assert.False(GameManager.Instance!.gameOver);
        Assert.True(GameManager.Instance.IsAnimationCompleted);
        Assert.True(SoundManager.instance.Background.IsPlaying);
        Assert.Equal(0, LevelManager.Instance!.Current);

        var confettiSeen = false;
        app.Until(() =>
        {
            Steer(app, player);
            confettiSeen |= player.Confetti.Active;
            return player.IsSwimmingAway;
        }, within: 130, what: "the fish swims away");
        Assert.Equal(GameScene.FishRunnerGameScene, GameScenes.Active);
        Assert.True(confettiSeen);
        Assert.True(player.score > 0);
        Assert.Equal(player.score.ToString(), player.scoreText.Text);
        Assert.True(GroundSpawner.Instance!.endPatchSpawned);
        Assert.False(ProgressBar.Instance!.Node.Active);

        // It swims away faster and faster, and taps no longer move it.
        var (z, lane) = (player.Node.Position.Z, player.currentLane);
        app.Wait(2);
        app.Click(lane == 0 ? RightHalf : LeftHalf);
        Assert.Equal(lane, player.currentLane);
        Assert.True(player.Node.Position.Z > z + 20);

        // The pause panel still leads back to the fish.
        app.Click("Pause");
        Assert.Equal(0, Clock.Scale);
        app.Click("Back");
        app.UntilIn(GameScene.FishSelectionGameScene);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ACrashBumpsTheFishWithASoundAndStopsTheWorldBeforeThePickerComesBack()
    {
        using var app = new TestApp(Game);
        Pick(app, "Blue Tang");
        var player = PlayerMovementManager.Instance!;
        var heard = app.Played.Count;
        app.Until(() => app.Logged.Contains("Game Over should be called"), within: 40);
        var crashedAt = Clock.Time;
        Assert.Contains("Bump", app.Heard.Skip(heard));
        Assert.Equal(GameScene.FishRunnerGameScene, GameScenes.Active);

        // The rows stand still while the fish bounces off, and taps no longer move it.
        var rows =
            Stage.FindAll<ObstacleBehaviour>().Where(row => row.Node.Active).ToDictionary(row => row, row => row.Node.Position.Z);
        var lane = player.currentLane;
        app.Wait(0.4f);
        app.Click(lane == 0 ? RightHalf : LeftHalf);
        Assert.Equal(lane, player.currentLane);
        Assert.All(rows, row => Assert.Equal(row.Value, row.Key.Node.Position.Z));

        app.UntilIn(GameScene.FishSelectionGameScene);
        Assert.InRange(Clock.Time - crashedAt, 0.8f, 2.5f);
    }

    [Fact]
    public void TheFinaleFollowsTheArchWithinTwoSeconds()
    {
        using var app = new TestApp(Game);
        Pick(app, "Clownfish");
        var player = PlayerMovementManager.Instance!;
        float? archPassed = null;
        app.Until(() =>
        {
            Steer(app, player);
            if (archPassed is null && Stage.FindNamed("Finish Line") is { } arch && arch.Position.Z < player.Node.Position.Z)
                archPassed = Clock.Time;
            return player.isGameOver;
        }, within: 130, what: "the finale");
        Assert.NotNull(archPassed);
        Assert.InRange(Clock.Time - archPassed.Value, 0, 2);
        Assert.True(GameManager.Instance!.gameOver);
    }

    [Fact]
    public void LeavingWhilePausedGivesTheNextSceneItsTime()
    {
        using var app = new TestApp(Game);
        Pick(app, "Pufferfish");
        app.Click("Pause");
        Assert.True(app.Find("Pause Panel").Active);
        Assert.False(PlayerMovementManager.Instance!.Enabled);

        // Taps on the panel and the pause button move no fish.
        var lane = PlayerMovementManager.Instance.currentLane;
        app.Click(app.Find("Pause"));
        app.Click(RightHalf);
        Assert.Equal(lane, PlayerMovementManager.Instance.currentLane);
        app.Tap(Key.Back);
        app.UntilIn(GameScene.CircularSelectionSceen);
        Assert.Equal(1, Clock.Scale);

        app.Choose(Game);
        Pick(app, "Pufferfish");
        app.Click("Pause");
        app.Click("Resume");
        Assert.Equal(1, Clock.Scale);
        Assert.True(PlayerMovementManager.Instance!.Enabled);
        Assert.Equal(1, PlayerMovementManager.Instance.currentLane);
        app.Click("Pause");
        app.Click("Back");
        app.UntilIn(GameScene.FishSelectionGameScene);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TapsMoveTheFishOneLaneEachAndNeverPastTheEdge()
    {
        using var app = new TestApp(Game);
        Pick(app, "Blue Tang");
        var player = PlayerMovementManager.Instance!;
        Assert.Equal(1, player.currentLane);

        // A finger held down moves it once.
        app.Press(RightHalf);
        app.Wait(1.5f);
        app.Release();
        Assert.Equal(2, player.currentLane);
        Assert.Equal(6, player.Node.Position.X, 0.01f);
        Assert.False(player.Tutorial.Active);

        var heard = app.Played.Count;
        app.Click(RightHalf);
        Assert.Equal(2, player.currentLane);
        Assert.DoesNotContain("Swipe", app.Heard.Skip(heard));

        // Two quick taps cross both lanes, the second from wherever the first had got to.
        app.Click(LeftHalf);
        app.Step(5);
        app.Click(LeftHalf);
        Assert.Equal(0, player.currentLane);
        app.Wait(2.6f);
        Assert.Equal(-6, player.Node.Position.X, 0.01f);
    }

    [Fact]
    public void AReusedRowBringsBackItsCollectedStars()
    {
        using var app = new TestApp(Game);
        Pick(app, "Clownfish");
        var spawner = ObstacleSpawner.Instance!;
        app.Until(() => spawner.pooledObstacles.Count(row => row.Active) >= 1);
        var row = spawner.pooledObstacles.First(row => !row.Active);
        var stars = row.Children.Where(child => child.Tag == ObstacleSpawner.StarTag).ToList();
        Assert.NotEmpty(stars);
        foreach (var star in stars)
            star.Active = false;

        app.Until(() => row.Active, within: 40);
        Assert.All(stars, star => Assert.True(star.Active));
    }

    [Fact]
    public void TheBackgroundSoundIsLoweredAndRaisedOverTwoSeconds()
    {
        using var app = new TestApp(Game);
        Pick(app, "Goldfish");
        app.Click("Pause");
        app.Click("Back");
        app.UntilIn(GameScene.FishSelectionGameScene);
        var background = SoundManager.instance!.Background;

        // Each frame's time counts before its volume is set, so the first frame already lowers it.
        SoundManager.instance.LowerBackgroundSound(0);
        Assert.Equal(0.4f - (0.4f * Clock.Delta / 2), background.Volume, 0.0001f);
        app.Wait(1);
        Assert.Equal(0.2f, background.Volume, 0.02f);
        app.Wait(1.1f);
        Assert.Equal(0, background.Volume);

        SoundManager.instance.HigherBackgroundSound(0.4f);
        Assert.Equal(0.4f * Clock.Delta / 2, background.Volume, 0.0001f);
        app.Wait(2.1f);
        Assert.Equal(0.4f, background.Volume);
    }

    /// <summary>
    /// In the outer lanes, as in the middle one, the whole of the fish stays on the screen, tail and all: from the
    /// first taps, while the run starts, until the run's view has settled.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWholeFishStaysOnTheScreenInAnOuterLane(bool left)
    {
        using var app = new TestApp(Game);
        Pick(app, "Goldfish");
        var player = PlayerMovementManager.Instance!;
        app.Click(left ? LeftHalf : RightHalf);
        app.Wait(1.3f);
        Assert.Equal(left ? 0 : 2, player.currentLane);

        var worst = 0;
        for (var frame = 0; frame < 60 * 4 && !player.hasCrashed; frame += 10)
        {
            worst = Math.Max(worst, PointsOffTheScreen(player));
            app.Step(10);
        }

        Assert.Equal(0, worst);
    }

    /// <summary>
    /// From the bar's pop to the swim-away the view goes to the fish's face and back, and shows the whole fish all the
    /// way: it never swings past the fish so close that the fish fills the screen and leaves it at the edge.
    /// </summary>
    [Fact]
    public void TheWholeFishStaysOnTheScreenThroughTheFinale()
    {
        using var app = new TestApp(Game);
        Pick(app, "Blue Tang");
        var player = PlayerMovementManager.Instance!;
        app.Until(() =>
        {
            Steer(app, player);
            return player.isGameOver;
        }, within: 130, what: "the finale");

        var (worst, frames) = (0, 0);
        app.Until(() =>
        {
            worst = Math.Max(worst, PointsOffTheScreen(player));
            frames++;
            return player.IsSwimmingAway;
        }, within: 10, what: "the fish swims away");

        Assert.True(frames > 60 * 6);
        Assert.Equal(0, worst);
    }

    /// <summary>How many points of the shown fish lie outside the screen, less the room that its swinging tail needs.</summary>
    private static int PointsOffTheScreen(PlayerMovementManager player)
    {
        var fish = player.Fish.Single(one => one.Active);
        // The tail swings as the fish swims, so the still fish keeps some room from the edges.
        var inside = Screen.Area.Grown(-SwishRoom);
        var outside = 0;
        foreach (var vertex in fish.Require<MeshRenderer>().Mesh.Vertices)
            outside += inside.Contains(Camera.Main.WorldToScreen(fish.ToWorld(vertex.Position)).XY()) ? 0 : 1;
        return outside;
    }

    private static void Pick(TestApp app, string fish)
    {
        app.UntilIn(GameScene.FishSelectionGameScene);
        app.Click(app.Find(fish));
        app.UntilIn(GameScene.FishRunnerGameScene);
        app.Step(2);
    }

    /// <summary>Taps toward a free lane when the fish's lane is blocked a little way ahead.</summary>
    private static void Steer(TestApp app, PlayerMovementManager player)
    {
        if (player.isGameOver)
            return;

        var ahead = Stage.FindAll<ObstacleBehaviour>()
            .Where(row => row.Node.Position.Z - player.Node.Position.Z is > 0 and < 34)
            .OrderBy(row => row.Node.Position.Z).FirstOrDefault();
        if (ahead is null)
            return;

        var blocked = ahead.Node.Children.Where(child => child.Name == "Obstacle")
            .Select(child => (int)MathF.Round(child.LocalPosition.X)).ToHashSet();
        var target = player.lane[player.currentLane];
        if (!blocked.Contains(target))
            return;

        var free = player.lane.Where(x => !blocked.Contains(x)).OrderBy(x => MathF.Abs(x - target)).First();
        app.Click(free < target ? LeftHalf : RightHalf);
    }
}
