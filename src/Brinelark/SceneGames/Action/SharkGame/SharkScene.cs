namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>
/// The shark game's scene: a long strip of sea whose three stretches of backdrop leapfrog the shark, the player in the
/// middle of it, the items' spawner, the timer bar and count, and the score panel.
/// </summary>
internal static class SharkScene
{
    private const float WorldLeft = -2290;
    private const float WorldRight = 100;
    private const float Start = (WorldLeft + WorldRight) / 2;
    private const float BackdropScale = 1.75f;
    private const float BackdropWidth = 25.6f * BackdropScale;
    private const float StretchWidth = 2 * BackdropWidth;

    // The camera follows the shark up and down, so the water that every view shows is a band; the items keep to the
    // part of it that lies below the bar of Home, the timer and the count, and above the bottom edge.
    private const float MinY = -2;
    private const float MaxY = 0.5f;

    /// <summary>How far the bar at the top reaches down, in world units: Home's lower edge.</summary>
    private static readonly float BarDepth =
        (UiParts.CornerInset + UiParts.CornerButtonSize / 2) * 2 * Camera.StandardSize / Screen.Height;

    /// <summary>Half the tallest item, a power-up in its bubble, with its bob.</summary>
    private const float ItemReach = 1.25f + 0.25f + 0.1f;

    public static Scene Scene { get; } = GameScene.SharkGameScreen.Is("Shark Game", Build);

    private static void Build(Node root)
    {
        var camera = root.AddCamera();
        camera.Node.Position = new Vector3(Start, 0, -10);
        camera.Node.Add<SetBackGround>();
        var cover = camera.Node.AddSprite(Art.Ui.Plain, new Vector2(0, 0), 30, order: 100);
        (cover.Node.LocalPosition, cover.Color) = (new Vector3(0, 0, 10), Color.Hex(0x129DC3));

        var (hud, panel) = (root.AddCanvas("Game Canvas", order: 10), root.AddCanvas("Score Canvas", order: 20));
        var buttons = root.AddCanvas("Buttons", order: 30);

        var player = root.Child("Player", Start, 0);
        // The tag by which the bubbles and the spawner know the shark.
        player.Tag = "Plane";
        player.Scale = 0.7f;
        var (left, right) = (player.Child("LandTriggerLeft", -2), player.Child("LandTriggerRight", 2));
        var wakes = player.Child("Wake");
        var spawner = root.Child("BalloonSpawner").Hidden();
        spawner.Add(new BalloonSpawner
        {
            balloons = SharkTemplates.Items,
            regularSpawnDelay = 2,
            tagOneSpawnDelay = 1,
            minX = WorldLeft,
            maxX = WorldRight,
            spawnHeights = (MaxY - Camera.StandardSize + ItemReach, MinY + Camera.StandardSize - BarDepth - ItemReach),
        });

        var (bar, marker, freeze) = AddTimer(hud);
        var movement = player.Add(new PlayerMovement
        {
            bubblePrefab = SharkTemplates.Bubble,
            Canvas = hud,
            player = player,
            moveSpeed = 4,
            attractionSpeed = 9,
            Wheels = [AddWake(wakes, -2.3f, 0.25f), AddWake(wakes, -1.4f, -0.6f)],
            LandTriggerLeft = left,
            LandTriggerRight = right,
            BalloonSpawner = spawner,
            Shark = [SharkTemplates.Shark],
            ShopBG = cover,
            starBar = bar,
            _FreezeTimeImage = freeze,
            _timerImage = marker,
            _magnetAudio = Sfx.SharkMagnet,
            _slowdownAudio = Sfx.SharkFreeze,
            _collectObjectAudio = Sfx.SharkDressed,
            _sizeUpAudio = Sfx.SharkGrow,
            _audioSource = player.Add(new AudioSource()),
            minY = MinY,
            maxY = MaxY,
            _backButton = buttons,
        });
        player.Add(new CircleCollider(1.7f) { Offset = new Vector2(1.2f, 0), IsTrigger = true, CatchesPointer = false });
        player.Add(new DetectDevice { maxX = WorldRight });
        AddScore(player, hud, panel);
        buttons.AddHomeButton(movement.OnBackButton);

        for (var i = -1; i <= 1; i++)
            AddStretch(root, movement, Start + i * StretchWidth);
    }

    /// <summary>
    /// One of three stretches of sea: the backdrop and its mirror image, so that stretches meet without a seam. It has
    /// two triggers, two stretches away on either side: whichever the shark reaches, swimming away from this stretch,
    /// sends it three stretches on.
    /// </summary>
    private static void AddStretch(Node root, PlayerMovement movement, float x)
    {
        var stretch = root.Child("Stretch", x, (MinY + MaxY) / 2);
        foreach (var mirrored in new[] { false, true })
        {
            var half = stretch.Child("Backdrop", (mirrored ? 0.5f : -0.5f) * BackdropWidth);
            half.Add(new SpriteRenderer(Backdrop.OpenSea) { SortingLayer = SortingLayer.Background, FlipX = mirrored });
            half.Scale = BackdropScale;
        }

        foreach (var side in new[] { -1, 1 })
        {
            var trigger = stretch.Child("Environment Trigger", side * 2 * StretchWidth);
            trigger.Add(new BoxCollider(0.6f, 100) { IsTrigger = true, CatchesPointer = false });
            trigger.Add(new EnvironmentSpawn
            {
                attachedEnvironment = stretch,
                offset = new Vector3(3 * StretchWidth, 0, 0),
                playerMovement = movement
            });
        }
    }

    /// <summary>A trail of bubbles behind the shark that swells as it swims and dwindles as it idles.</summary>
    private static Node AddWake(Node parent, float x, float y)
    {
        var wake = parent.Child("Wake", x, y);
        wake.AddParticles(Effects.Fizz with
        {
            Burst = 0,
            Rate = 7,
            Duration = null,
            Gravity = new Vector3(0, 1.5f, 0),
            Heading = 180
        });
        wake.Add(new Animator(
                new AnimationState("Idle", 0.4f, time => wake.Scale = float.Lerp(1, 0.5f, time / 0.4f)),
                new AnimationState("Swim", 1, time => wake.Scale = 1 + 0.15f * MathF.Sin(time * MathF.Tau)) { Loops = true },
                new AnimationState("TakeOff", 0.6f,
                    time => wake.Scale = 1 + 0.8f * MathF.Sin(time / 0.6f * MathF.PI))
                { Next = "Swim" })
            .OnBool("takeoff", true, "TakeOff", "Idle")
            .OnBool("rotate", true, "Swim", "Idle")
            .OnBool("idle", true, "Idle", "Swim"));
        return wake;
    }

    private static (Image Bar, Node Marker, Image Freeze) AddTimer(Node hud)
    {
        var timer = hud.AddBox("Timer", new Vector2(0, -95), new Vector2(560, 70), Anchor.Top);
        timer.AddSkin(Skins.BarTrack, default, new Vector2(560, 70));
        var bar = timer.AddSkin(Skins.BarFill, default, new Vector2(540, 52));
        (bar.FillFrom, bar.Fill) = (FillFrom.Left, 0);
        timer.AddImage(Art.Ui.Trophy, new Vector2(330, 4), new Vector2(110, 110));
        var marker = timer.AddImage(Art.Shark, new Vector2(-237, 0), new Vector2(120, 120)).Node;
        var freeze = timer.AddImage(Art.Snowflake, new Vector2(-340, 0), new Vector2(120, 120));
        freeze.Node.Pulsing(0.08f, 1.2f).Active = false;
        return (bar, marker, freeze);
    }

    private static void AddScore(Node player, Node hud, Node panel)
    {
        var counter = hud.AddBox("Count", new Vector2(-250, -95), new Vector2(300, 120), Anchor.TopRight);
        var fish = counter.AddImage(Art.Minnow, new Vector2(-70, 0), new Vector2(130, 130)).Node;
        var count = counter.AddLabel("0", Skins.Bold(84, Hue.Blue), new Vector2(75, 0), new Vector2(150, 110));

        var shield = panel.AddShield("Score Panel", 0.35f).Hidden();
        var board = shield.AddBoard(new Vector2(900, 640));
        var stars = board.AddBox("Stars", new Vector2(0, 150), new Vector2(760, 190));
        var earned = new Node[5];
        for (var i = 0; i < 4; i++)
        {
            var place = new Vector2(-285 + 190 * i, i is 1 or 2 ? 20 : 0);
            stars.AddImage(Art.Ui.StarEmpty, place, new Vector2(170, 170));
            earned[i] = stars.AddImage(Art.Ui.Star, place, new Vector2(170, 170)).Node;
            earned[i].Pulsing(0.06f, 1.1f + 0.1f * i);
        }

        earned[4] = stars.AddImage(Art.Ui.Star, new Vector2(0, 250), new Vector2(170, 170)).Node;
        board.AddImage(Art.Minnow, new Vector2(-250, -25), new Vector2(140, 140));
        var recent = board.AddLabel("0", Skins.Bold(96, Hue.Blue), new Vector2(-100, -25), new Vector2(180, 120));
        board.AddImage(Art.Ui.Trophy, new Vector2(90, -25), new Vector2(130, 130));
        var best = board.AddLabel("0", Skins.Bold(96, Hue.Orange), new Vector2(240, -25), new Vector2(180, 120));

        var score = player.Add(new FishCountSystem
        {
            _fishCountText = count,
            _fishImage = fish,
            _scorePanel = shield,
            highScoreNumberText = best,
            recentScoreNumberText = recent,
            _firstStar = earned[0],
            _secondStar = earned[1],
            _thirdStar = earned[2],
            _fourthStar = earned[3],
            _fivethStar = earned[4],
        });
        board.AddButton("Replay", Art.Ui.Replay, new Vector2(-130, -205), score.ReplayGame, 190).Node.Pulsing(0.05f);
        board.AddButton("Home", Art.Ui.Home, new Vector2(130, -205), score.OnBackButton, 190);
    }
}
