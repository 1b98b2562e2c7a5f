using Lanewick;
using Environment = Lanewick.Environment;

namespace Brinelark.SceneGames.Action.FishRunner;

/// <summary>
/// The run: the chosen fish in three lanes over tropical, winter and forest ground, with obstacles, stars and portals
/// coming toward it, a bar that fills in a hundred seconds, and a finish.
/// </summary>
public static class RunScene
{
    /// <summary>World units a second at which the ground and the obstacles come.</summary>
    public const float Speed = 12;

    private const float FishHeight = 1.3f;
    private const float FishScale = 1.8f;
    private const float FishTurn = 30;

    /// <summary>How much of the fish's way across the lanes the run's views follow.</summary>
    private const float LaneFollow = 0.35f;

    public static Layer Obstacle => Layer.Named("RunnerObstacle");

    /// <summary>The fish to pick, under the names that the picker stores.</summary>
    public static IReadOnlyList<(string Name, FishModel Model)> Fish { get; } =
    [
        ("Clownfish", FishModels.Clownfish), ("Blue Tang", FishModels.BlueTang), ("Pufferfish", FishModels.Pufferfish),
        ("Goldfish", FishModels.Goldfish),
    ];

    private static readonly string[] Grounds = ["Tropical", "Winter", "Forest"];

    public static Scene Scene { get; } = GameScene.FishRunnerGameScene.Is("Runner", Build);

    private static void Build(Node root)
    {
        root.Child("Game Manager").Add(new GameManager { CollectablesParticle = Effects.StarBurst with { Name = "Star Burst" } });
        root.Child("Sound Manager").Add(new SoundManager
        {
            // One entry for every scene, so that leaving the run leaves its sound behind; the finale plays the first.
            backgroundSounds = [.. Enumerable.Range(0, 23).Select(index => new SoundManager.Sounds("Scene " + index,
                index is 0 or (int)GameScene.FishRunnerGameScene ? Sfx.Bubbles : null, loop: true))],
            effectSounds = [new("Swipe", Sfx.Swipe), new("Star", Sfx.Coin), new("Victory", Sfx.Fanfare), new("Win", Sfx.Cheer),
                new("Bump", Sfx.Bump)],
        });

        var camera = root.AddCamera3D(new Vector3(0, 3, -8), new Vector3(0, 1.5f, 6), fieldOfView: 44);
        camera.Far = 260;
        camera.Fog = StageParts.WaterFog with { Start = 28, End = 80 };
        camera.Distortion = WaterDistortion.Gentle;
        camera.AddBackdrop(Backdrop.OpenSea.Without("sand"));
        camera.Node.Add(new CameraDirector { BlendSeconds = 1.4f });
        camera.Node.Add<CameraSettings>();

        var canvas = root.AddCanvas("Canvas", 10);
        var (bar, score, label) = AddBarAndScore(canvas);
        var pause = canvas.AddCornerButton("Pause", Art.Ui.Pause, Anchor.TopRight, null);
        var tutorial = AddTutorial(canvas);
        var confetti = root.Child("Confetti", 0, 6, 3);
        confetti.Add(new ParticleEmitter(Effects.Confetti with { Area = new Vector3(9, 0, 2), Rate = 45, Duration = null })
        {
            SortingLayer = SortingLayer.Effects,
        });
        confetti.Active = false;
        var player = AddPlayer(root, label, tutorial, confetti, pause.Node);

        var poses = root.Child("Views");
        CameraPose[] views =
        [
            poses.AddCameraPose("Run", new Vector3(0, 7.5f, -9), new Vector3(0, 1, 4.5f)),
            poses.AddCameraPose("Run Wide", new Vector3(0, 10, -12), new Vector3(0, 1, 6)),
            poses.AddCameraPose("Celebration", new Vector3(3.4f, 2.8f, 6.5f), new Vector3(0, 1.7f, 0)),
            poses.AddCameraPose("Side", new Vector3(-12, 5, 0), new Vector3(0, 1.5f, 2)),
            poses.AddCameraPose("Start", new Vector3(0, 3, -8), new Vector3(0, 1.5f, 6)),
        ];
        foreach (var view in views)
            view.FieldOfView = 46;

        // The close views keep the fish in the middle, whichever lane it is in; the far ones lean part of the way
        // toward an outer lane, so that the fish's tail stays on the screen there.
        (CameraPose View, float Follow)[] following =
            [(views[0], LaneFollow), (views[1], LaneFollow), (views[2], 1), (views[3], 1), (views[4], LaneFollow)];
        foreach (var (view, follow) in following)
        {
            var (node, offset) = (view.Node, view.Node.Position.X);
            node.Add(new Motion(_ => node.Position = node.Position.WithX(player.Node.Position.X * follow + offset)));
        }
        root.Child("Levels").Add(new LevelManager
        {
            levels =
            [
                new("Run", views[0], [score], []),
                new("Run Wide", views[1], [score], []),
                new("Celebration", views[2], [], [score]),
                new("Side", views[3], [], [score]),
                new("Start", views[4], [], [score]),
            ],
        });

        AddGround(root);
        root.Child("Obstacle Spawner", 0, 0, 75).Add(new ObstacleSpawner
        {
            obstacle = new Template("Obstacle Row", RunnerGrounds.BuildRow),
            poolSize = 6,
            spawnInterval = 2.6f,
            spawnChance = 80,
        });
        root.Child("Start Animation").Add(new StartAnimation { ProgressBar = bar.Node });
        var change = root.Child("Scene Change").Add<SceneChange>();
        AddPausePanel(canvas, pause, change);
        _ = player;
    }

    /// <summary>The bar along the top, with a fish at its end, and the stars collected.</summary>
    private static (ProgressBar Bar, Node Score, Label Label) AddBarAndScore(Node canvas)
    {
        var size = new Vector2(760, 62);
        var box = canvas.AddBox("Progress Bar", new Vector2(0, -80), size, Anchor.Top);
        box.AddSkin(Skins.BarTrack, default, size);
        var fill = box.AddSkin(Skins.BarFill, default, size);
        var flag = box.AddImage(Art.Ui.Trophy, new Vector2(size.X / 2 + 40, 0), new Vector2(100));
        flag.Node.Pulsing(0.06f);
        box.Add(new Slider(0, 100) { FillImage = fill, Interactable = false });
        var bar = box.Add(new ProgressBar());

        var score = canvas.AddBox("Score", new Vector2(-480, -80), new Vector2(220, 100), Anchor.Top);
        score.AddSkin(Skins.Pill(Hue.Yellow), default, new Vector2(220, 100));
        score.AddImage(Art.Ui.Star, new Vector2(-55, 0), new Vector2(84));
        var label = score.AddLabel("0", Skins.Bold(64, Hue.Orange), new Vector2(40, 0), new Vector2(110, 90));
        score.Active = false;
        return (bar, score, label);
    }

    /// <summary>A hand that taps one side of the screen, then the other.</summary>
    private static Node AddTutorial(Node canvas)
    {
        var hint = canvas.AddBox("Tutorial", default, Screen.Size);
        var right = hint.AddUiHand("Right Hand", new Vector2(520, -260));
        var left = hint.AddUiHand("Left Hand", new Vector2(-520, -260));
        left.Node.LocalScale = new Vector3(-1, 1, 1);
        hint.Add(new TapHint { Hands = [left, right] });
        hint.Active = false;
        return hint;
    }

    private static PlayerMovementManager AddPlayer(Node root, Label score, Node tutorial, Node confetti, Node pause)
    {
        var node = root.Child("Player", 0, FishHeight, 0);
        var model = node.Child("Model");
        var fish = new List<Node>();
        // Large and turned a little toward the camera, so that the child sees the face and the colours of the fish it
        // picked, not only its tail.
        foreach (var (name, shape) in Fish)
        {
            var one = model.Child(name);
            one.Scale = FishScale;
            one.Rotation = Rotations.Euler(0, FishTurn, 0);
            var renderer = shape.AddTo(one);
            (renderer.Swim, renderer.Tempo) = (0.3f, 1.6f);
            one.AddBlobShadow(0.9f, -FishHeight / FishScale);
            fish.Add(one);
        }

        node.Add(new BoxCollider3D(new Vector3(1.4f, 1.4f, 1.9f)));
        node.Add(new Body3D { GravityScale = 0, CollidesWith = Obstacle, Friction = 0 });
        var sparkle = node.Child("Portal Effect", 0, 0.5f, 0.5f);
        var burst = Effects.Sparkles with { Burst = 24, Area = new Vector3(2, 2, 1) };
        sparkle.Add(new ParticleEmitter(burst) { SortingLayer = SortingLayer.Effects });
        sparkle.Active = false;
        var input = root.Child("Touch Input");
        var player = node.Add(new PlayerMovementManager
        {
            scoreText = score,
            touchInput = input,
            portalEffect = sparkle,
            coinCollectionSound = node.Child("Star Sound"),
            Model = model,
            Tutorial = tutorial,
            Confetti = confetti,
            Fish = fish,
        });
        input.Add(new TapToMove { pauseButtonRect = () => pause.Rect.OnScreen });
        return player;
    }

    /// <summary>Pause stops the run; the panel goes on or back to the fish.</summary>
    private static void AddPausePanel(Node canvas, Button pause, SceneChange change)
    {
        var panel = canvas.AddSheet("Pause Panel");
        panel.AddShield("Shield", 0.35f);
        var board = panel.AddBoard(new Vector2(700, 420));
        board.AddButton("Resume", Art.Ui.Play, new Vector2(150, 0), () =>
        {
            PluginManager.Instance.PlaySound(CommonSound.PlayButtonClick);
            panel.Active = false;
            change.Resume();
        }, 220);
        board.AddButton("Back", Art.Ui.Replay, new Vector2(-150, 0), () =>
        {
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            change.LoadScene();
        }, 220);
        panel.Active = false;
        pause.Clicked += () =>
        {
            PluginManager.Instance.PlaySound(CommonSound.PlayButtonClick);
            panel.Active = true;
            change.Pause();
        };
    }

    /// <summary>The three grounds, each with a start piece in place, and the finish.</summary>
    private static void AddGround(Node root)
    {
        var starts = new List<Node>();
        var types = new List<EnvironmentType>();
        foreach (var (index, ground) in Grounds.Index())
        {
            var template = new Template(ground + " Ground", piece => RunnerGrounds.BuildPiece(piece, (Environment)index));
            var start = template.SpawnInactive(root);
            start.Name = ground + " Start";
            start.Position = new Vector3(0, 0, -RunnerGrounds.PieceLength / 2);
            starts.Add(start);
            types.Add(new EnvironmentType
            {
                name = ground,
                ground = template,
                EndPoint = start.Children[0],
                poolSize = 4,
                NoOfObjectToSpawn = 4,
                objectsToEnable = [start],
            });
        }

        foreach (var (index, type) in types.Index())
            type.objectsToDisable = [.. starts.Where((_, other) => other != index)];

        root.Child("Ground Spawner").Add(new GroundSpawner
        {
            objectSpawnTypes = types,
            endChunk = new Template("Finish", RunnerGrounds.BuildFinish),
        });
    }
}
