using Swarm3D;

namespace Brinelark.SceneGames.Action.SchoolOfFish;

/// <summary>
/// The school of fish: a big fish that the child drags through open water, a school of small fish of three kinds
/// around it, and a sea bed that never ends.
/// </summary>
public static class SchoolScene
{
    /// <summary>The plane of the big fish lies this far in front of the camera.</summary>
    public const float Depth = 16;

    /// <summary>The width of one piece of the sea bed.</summary>
    public const float PieceWidth = 24;

    private static readonly Vector3 CameraStart = new(0, 1.4f, -Depth);

    /// <summary>The small fish: bright, and easy to tell apart from the big one.</summary>
    private static readonly (string Name, FishModel Model, float Scale)[] SmallFish =
    [
        ("Minnow", FishModels.Minnow, 1.4f), ("Guppy", FishModels.Guppy, 1.4f),
        ("Butterflyfish", FishModels.Butterflyfish, 1.25f),
    ];

    /// <summary>What stands on a piece of the sea bed: the mesh, x, z and size. Each piece turns it about differently.</summary>
    private static readonly (Func<int, Mesh> Mesh, float X, float Z, float Scale, float Sway)[] BedProps =
    [
        (seed => ReefProps.Rock(seed), -8.5f, 6, 1.8f, 0),
        (seed => ReefProps.Coral(seed % 2 == 0 ? Hue.Pink : Hue.Orange, seed), -4, 9, 1.6f, 0.012f),
        (_ => ReefProps.Kelp(ReefProps.Weed, 11), 0.5f, 12, 1.8f, 0.035f),
        (_ => ReefProps.Grass(Hue.Teal), 3, 4, 1.1f, 0.08f),
        (seed => ReefProps.Sponges(seed % 2 == 0 ? Hue.Purple : Hue.Red), 6.5f, 8, 1.3f, 0),
        (seed => ReefProps.Rock(seed + 3), 9.5f, 11, 1.2f, 0),
        (_ => ReefProps.Kelp(Hue.Teal, 8), 10.5f, 5.5f, 1.4f, 0.04f),
    ];

    public static Scene Scene { get; } = GameScene.FishSwarmGameScene.Is("School of Fish", Build);

    private static void Build(Node root)
    {
        // The input handler comes first, so that the big fish finds it when it is enabled.
        root.Child("Input").Add(new InputHandler { DistanceFromCamera = Depth });

        var camera = root.AddCamera3D(CameraStart, CameraStart + new Vector3(0, -0.6f, Depth), fieldOfView: 40);
        camera.Far = 300;
        camera.Fog = StageParts.WaterFog with { Start = 18, End = 46 };
        camera.Distortion = WaterDistortion.Gentle;
        camera.AddBackdrop(Backdrop.OpenSea.Without("sand"));

        var bigFish = AddBigFish(root);
        var follower = camera.Node.Add(new CameraController { TargetToFollow = bigFish.Node, SpeedMult = 1.2f });
        follower.allowVertical = true;

        root.Child("Terrain").Add(new TerrainManager
        {
            _groundPrefabs = [new Template("Sea Bed", BuildPiece)],
            _spawnOffset = new Vector2(PieceWidth, 0),
            _camera = camera,
        });
        camera.Node.Child("Bubbles", 0, -3, Depth)
            .Add(new ParticleEmitter(Effects.RisingBubbles with { Area = new Vector3(30, 0, 8) }));

        var manager = root.Child("Fish Manager").Add(new FishManager
        {
            _bigFish = bigFish,
            // Low enough for the school, which trails below the big fish too, to stay clear of the sand.
            _hasVerticalLimit = true,
            _verticalLimit = new Vector2(3.2f, 8.5f),
            _smallFishPrefab =
                [.. SmallFish.Select(kind => new Template(kind.Name, fish => BuildSmallFish(fish, kind.Model, kind.Scale)))],

            // One ball of fish that trails behind the big one, far enough back that no wobble carries a fish into it:
            // a wobble swings an anchor 1.5 up, down and sideways and up to 4 further back.
            _smallFishCount = 20,
            _smallFishDestinationSphereCount = 1,
            _smallFishExpectedDestinationTransformRadius = 1.8f,
            _smallFishSpawnOffset = new Vector2(-4.5f, 0.5f),
            _smallFishMinSpeedMult = 5,
            _smallFishMaxSpeedMult = 7,
            _smallFishLocalScaleMult = 0.5f,
            _smallFishStoppingDistance = 3,
            _smallFishCatchupDistance = 4,

            // No floor for the small fish: the wobble would lift every anchor below it to that floor, in the big fish's
            // own frame, which is inside the big fish. The big fish's floor keeps the school above the sand.
        });

        var canvas = root.AddCanvas("Canvas", 10);
        canvas.AddHomeButton(() =>
        {
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            manager.BacktoSelectionScreen();
        });
        AddHint(root, bigFish);
    }

    private static BigFishController AddBigFish(Node root)
    {
        var node = root.Child("Big Fish", 0, 3.6f, 0);
        node.Rotation = Rotations.Euler(0, 90, 0);
        var model = node.Child("Model");
        model.Scale = 1.5f;
        FishModels.BlueTang.AddTo(model).Swim = 0.3f;

        // Wider than the fish, so that a small finger finds it.
        node.Add(new SphereCollider(2.3f));
        return node.Add(new BigFishController
        {
            TurnSpeedMult = 6,
            // At full volume: they answer the child's drag, and must be heard over the music.
            onDragStartAudioSource = node.Add(new AudioSource(Sfx.Whoosh)),
            onDragAudioSource = node.Add(new AudioSource(Sfx.Bubbles) { Loops = true }),
        });
    }

    private static void BuildSmallFish(Node root, FishModel model, float scale)
    {
        root.Scale = scale;
        var renderer = model.AddTo(root, Detail.School);
        (renderer.Swim, renderer.Tempo) = (0.3f, 1.4f);
    }

    /// <summary>A strip of sand with rocks and plants toward the back, laid a little differently on every piece.</summary>
    private static void BuildPiece(Node piece)
    {
        var seed = Rng.Int(1, 90);
        piece.Child("Sand", 0, 0, 6).AddSand(new Vector2(PieceWidth, 22));
        foreach (var (mesh, x, z, scale, sway) in BedProps)
        {
            // Every other piece or so has its coral, which is the richest mesh of the sea bed.
            if (mesh == BedProps[1].Mesh && seed % 2 == 0)
                continue;

            var prop = piece.AddMesh("Prop", mesh(seed), new Vector3(x + Rng.Float(-1, 1), 0, z + Rng.Float(-1, 1)),
                scale * Rng.Float(0.85f, 1.15f), new Material { Outline = 0.028f / MathF.Sqrt(scale) });
            prop.Node.Rotation = Rotations.Euler(0, Rng.Float(-40, 40), 0);
            (prop.Sway, prop.Tempo) = (sway, 0.22f);
        }
    }

    /// <summary>A hand that shows how to take the big fish along, until the first drag.</summary>
    private static void AddHint(Node root, BigFishController bigFish)
    {
        var hand = root.AddHand("Swim Hand");
        hand.Node.Add(new SwimHint { BigFish = bigFish });
    }
}
