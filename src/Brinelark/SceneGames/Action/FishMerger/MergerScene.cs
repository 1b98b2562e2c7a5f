namespace Brinelark.SceneGames.Action.FishMerger;

/// <summary>
/// The fish merger's scene: a glass tank on the sea bed, seen in 3D among rocks and plants, whose floor rises a little
/// towards its middle, so that fish dropped at one spot roll aside instead of standing in a tower; the first fish
/// hanging over it, the count, and the panels. The fish fall in the plane z = 0, which the camera looks straight at.
/// </summary>
internal static class MergerScene
{
    public const float Left = -6.1f;
    public const float Right = 20.1f;
    private const float Middle = (Left + Right) / 2;
    private const float Floor = -21.6f;
    private const float WallTop = 3.5f;
    private const float GameOverHeight = -2;
    private const float CameraSize = 16;
    private const float CameraY = -6.5f;

    /// <summary>The camera's field of view, in degrees, and its distance from the plane of the fish, from which the
    /// plane shows <see cref="CameraSize"/> above and below the middle.</summary>
    private const float FieldOfView = 32;
    private static readonly float Distance = CameraSize / MathF.Tan(FieldOfView / 2 * Num.Radians);

    /// <summary>World units of ink on the props, about three pixels at the camera's distance.</summary>
    private const float InkWidth = 0.13f;

    /// <summary>The sea bed, a little below the floor of the tank.</summary>
    private const float SandY = Floor - 0.1f;

    /// <summary>
    /// Rocks and plants on the sea bed: at the sides, and further off behind the glass. Mesh, x, z, size, sway.
    /// </summary>
    private static readonly (Mesh Mesh, float X, float Z, float Scale, float Sway)[] Props =
    [
        (ReefProps.Kelp(ReefProps.Weed), -19.5f, 7, 4.6f, 0.03f),
        (ReefProps.Rock(1), -17, 2, 4.4f, 0),
        (ReefProps.Coral(Hue.Pink, 1), -11.2f, 0.5f, 3.4f, 0.012f),
        (ReefProps.Sponges(Hue.Red), -9, -3, 2.4f, 0),
        (ReefProps.Grass(ReefProps.Weed), -13.5f, -4, 2.6f, 0.08f),
        (ReefProps.Kelp(Hue.Teal, 7), 31, 8, 4.8f, 0.035f),
        (ReefProps.Rock(2), 30, 1, 4.2f, 0),
        (ReefProps.Coral(Hue.Orange, 2), 25.5f, 2.5f, 3.8f, 0.012f),
        (ReefProps.Sponges(Hue.Purple), 22.6f, -3, 2.8f, 0),
        (ReefProps.Coral(Hue.Yellow, 3), 28, -4.5f, 1.8f, 0.012f),
        (ReefProps.Rock(3), 0, 20, 5, 0),
        (ReefProps.Coral(Hue.Purple, 4), 10, 24, 4.5f, 0.012f),
        (ReefProps.Kelp(ReefProps.Weed, 11), 17, 16, 4, 0.03f),
        (ReefProps.Grass(Hue.Teal), 5, 10, 3, 0.08f),
    ];

    public static Scene Scene { get; } = GameScene.MergerGame.Is("Fish Merger", Build);

    private static void Build(Node root)
    {
        AddAquarium(root);
        root.AddRisingBubbles().Position = new Vector3(Middle, CameraY - CameraSize - 1, 0);

        var container = root.Child("Container", Middle);
        AddTank(container);
        var line = root.AddSlab(Skins.BarFill, new Vector2(Middle, GameOverHeight), new Vector2(Right - Left, 0.35f), order: 9);
        line.Color = Hue.Red.Base.WithAlpha(0.8f);
        line.Node.Pulsing(0.1f, 0.8f).Active = false;
        var crab = root.AddSprite(Art.Crab, new Vector2(Right + 1.2f, WallTop + 1.6f), 4.2f, order: 4);
        var lookDown = crab.Node.Add(new Animator(
            new AnimationState("Idle", 3, time => crab.Node.Angle = 3 * MathF.Sin(time / 3 * MathF.Tau)) { Loops = true },
            new AnimationState("Eye_Down", 0.5f, time => crab.Node.LocalPosition =
                new Vector3(Right + 1.2f, WallTop + 1.6f - 0.6f * MathF.Sin(time / 0.5f * MathF.PI), 0))
            { Next = "Idle" }));

        var victory = root.Child("Victory", Right + 9.5f, -8).Hidden();
        victory.AddSprite(Art.Octopus, size: 12, order: 20).Node.AddDance(1.4f);
        var confetti = Effects.Confetti with { Burst = 0, Rate = 30, Duration = null, Area = new Vector3(8, 2, 0) };
        victory.AddParticles(confetti, new Vector2(0, 6));

        var hud = root.AddCanvas("Game Canvas", order: 10);
        var home = hud.AddHomeButton(() => { });
        var count = hud.AddBox("Merges", new Vector2(170, 0), new Vector2(280, 170), Anchor.Left);
        count.AddImage(Art.Ui.Star, new Vector2(-60, 0), new Vector2(150, 150)).Node.Pulsing(0.05f);
        var points = count.AddLabel("0", Skins.Bold(100, Hue.Orange), new Vector2(75, 0), new Vector2(170, 130));

        var panel = root.AddCanvas("Game Over Canvas", order: 20).AddShield("Game Over", 0.35f).Hidden();
        var board = panel.AddBoard(new Vector2(760, 560));
        board.AddImage(Art.Pufferfish, new Vector2(0, 95), new Vector2(300, 300)).Node.Floating(12, 2.6f, rock: 5);

        var spawner = root.Child("Spawner").Add(new MergerGameFishSpawner
        {
            _fishPrefabs = MergerTemplates.Fish,
            _explosivePrefab = MergerTemplates.Burst,
            _container = container,
            _mergerPoint = points,
            _fishAnimator = lookDown,
            _octopusVictoryAnim = victory,
            _thresholdLine = line.Node,
            _gameOverPanel = panel,
            _fishMergerAudioClip = Sfx.Pop2,
            _fishLandAudioClip = Sfx.Drop,
            _fishPopAudioClip = Sfx.Bump,
            _backButton = home.Node,
        });
        home.Clicked += spawner.BackToSelectionScreen;
        board.AddButton("Replay", Art.Ui.Replay, new Vector2(-120, -170), spawner.loadGame, 190).Node.Pulsing(0.05f);
        board.AddButton("Home", Art.Ui.Home, new Vector2(120, -170), spawner.BackToSelectionScreen, 190);

        var first = spawner.Node.Child("Fish 1");
        MergerTemplates.Build(first, 0);
    }

    /// <summary>
    /// The water around the tank: a camera that looks straight at the plane of the fish, the reef behind, the sea
    /// bed, and rocks and plants, in the look of the other 3D scenes.
    /// </summary>
    private static Camera AddAquarium(Node root)
    {
        var camera = root.AddCamera3D(new Vector3(Middle, CameraY, -Distance), new Vector3(Middle, CameraY, 0), FieldOfView);
        camera.Far = 400;
        camera.Fog = StageParts.WaterFog with { Start = Distance + 12, End = Distance + 70 };
        camera.AddBackdrop();
        var bed = root.Child("Sea Bed", Middle, SandY, 30);
        bed.AddSand(new Vector2(160, 80));
        foreach (var (mesh, x, z, scale, sway) in Props)
        {
            // The ink keeps the width that it has in the other scenes, though this camera stands further off.
            var prop = root.AddMesh("Prop", mesh, new Vector3(x, SandY, z), scale, new Material { Outline = InkWidth / scale });
            (prop.Sway, prop.Tempo) = (sway, 0.22f);
            prop.Node.AddBlobShadow(1, SandY);
        }

        return camera;
    }

    /// <summary>Glass walls and a sandy floor in two halves that meet in a low ridge.</summary>
    private static void AddTank(Node container)
    {
        // The back pane, behind the deepest bubble, tints the reef seen through the tank.
        var glass = container.Child("Back Glass", 0, (Floor + WallTop) / 2, 5)
            .Add(new SpriteRenderer(Skins.Inset)
            {
                Size = new Vector2(Right - Left + 1.2f, WallTop - Floor + 0.8f),
                Order = -5,
                BorderScale = 0.6f
            });
        glass.Color = Hue.Sky.Light.WithAlpha(0.3f);
        foreach (var side in new[] { -1, 1 })
        {
            var wall = container.Child("Wall", side * ((Right - Left) / 2 + 0.4f), (Floor + WallTop) / 2);
            wall.Add(new Body(BodyKind.Static));
            wall.Add(new BoxCollider(0.8f, WallTop - Floor + 1) { CatchesPointer = false });
            var pane = wall.AddSlab(Skins.Key(Hue.Sky), default, new Vector2(0.8f, WallTop - Floor + 1), order: 6);
            pane.Color = Color.White.WithAlpha(0.75f);

            var floor = container.Child("Floor", side * (Right - Left) / 4, Floor + 0.2f);
            floor.Tag = "Ground";
            floor.Angle = side * -3;
            floor.Add(new Body(BodyKind.Static));
            floor.Add(new BoxCollider((Right - Left) / 2 + 0.4f, 1.2f) { CatchesPointer = false });
            floor.AddSlab(Skins.Key(Hue.Sky), default, new Vector2((Right - Left) / 2 + 0.4f, 1.2f), order: 6)
                .Color = Color.White.WithAlpha(0.85f);
        }
    }
}
