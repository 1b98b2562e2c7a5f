using Lanewick;
using Environment = Lanewick.Environment;

namespace Brinelark.SceneGames.Action.FishRunner;

/// <summary>Lays out the ground pieces, the finish and the obstacle rows. Every copy is laid a little differently.</summary>
public static class RunnerGrounds
{
    /// <summary>The length of a ground piece.</summary>
    public const float PieceLength = 60;

    /// <summary>Where the finish line lies on the finish piece, which goes on with scenery well past it.</summary>
    public const float FinishLine = 120;

    private const float FinishLength = 440;

    /// <summary>How far behind the fish the last end point lies when the celebration begins.</summary>
    private const float CelebrationDistance = 100;

    /// <summary>Seconds from the fish passing the arch to the celebration.</summary>
    private const float ArchToCelebration = 1.2f;
    private const float SandWidth = 90;

    private static readonly Color[] Sands = [Color.Hex(0xFCDB9C), Color.Hex(0xD3EAFA), Color.Hex(0xCFE09A)];

    /// <summary>What stands beside the lanes on each ground: the mesh by seed, its size, and how it sways.</summary>
    private static readonly (Func<int, Mesh> Mesh, float Scale, float Sway)[][] Scenery =
    [
        [
            (seed => ReefProps.Coral(seed % 3 == 0 ? Hue.Pink : seed % 3 == 1 ? Hue.Orange : Hue.Yellow, seed % 4), 2.4f, 0.012f),
            (seed => ReefProps.Sponges(seed % 2 == 0 ? Hue.Purple : Hue.Red), 2, 0),
            (_ => ReefProps.Kelp(ReefProps.Weed, 12), 2.6f, 0.035f),
            (seed => ReefProps.Rock(seed % 4), 2.4f, 0),
            (_ => ReefProps.Grass(Hue.Teal), 1.8f, 0.08f),
        ],
        [
            (seed => RunnerProps.IceSpike(seed % 4), 1.5f, 0),
            (seed => ReefProps.Rock(seed % 4, RunnerProps.Ice), 2.4f, 0),
            (seed => RunnerProps.Drift(seed % 3), 2, 0),
            (_ => ReefProps.Kelp(Hue.Teal, 9), 2.2f, 0.035f),
            (seed => RunnerProps.IceSpike(seed % 4 + 4), 1.2f, 0),
        ],
        [
            (_ => ReefProps.Kelp(ReefProps.Weed, 16), 3.2f, 0.03f),
            (_ => ReefProps.Kelp(Hue.Green, 13), 2.8f, 0.035f),
            (seed => ReefProps.Rock(seed % 4, RunnerProps.Moss), 2.2f, 0),
            (_ => ReefProps.Grass(ReefProps.Weed), 2.2f, 0.08f),
            (_ => ReefProps.Kelp(Hue.Teal, 11), 3, 0.04f),
        ],
    ];

    private static readonly Func<int, Mesh>[] Blocks =
        [seed => ReefProps.Rock(seed % 4), _ => RunnerProps.Barrel, _ => RunnerProps.IceBlock];

    /// <summary>A stretch of one ground: its end point first, then sand and scenery on both sides of the lanes.</summary>
    public static void BuildPiece(Node piece, Environment ground)
    {
        piece.Child("End", 0, 0, PieceLength);
        piece.Add(new GroundScript { groundSpeed = RunScene.Speed });
        piece.Child("Sand", 0, 0, PieceLength / 2).AddSand(new Vector2(SandWidth, PieceLength), Sands[(int)ground]);
        AddScenery(piece, ground, 0, PieceLength, Rng.Int(0, 1000));
        if (ground == Environment.Winter && Rng.Value() < 0.5f)
            Place(piece, RunnerProps.Igloo, new Vector3(Rng.Value() < 0.5f ? -15 : 15, 0, PieceLength / 2), 1.4f, 0);
    }

    /// <summary>
    /// The finish: a rainbow arch over the lanes at the finish line, and the sea going on far beyond it. Its end point
    /// lies short of the arch, so that the celebration, which waits until the end point is far behind the fish,
    /// begins just after the fish has swum through the arch.
    /// </summary>
    public static void BuildFinish(Node piece)
    {
        piece.Child("End", 0, 0, FinishLine - CelebrationDistance + RunScene.Speed * ArchToCelebration);
        piece.Child("Finish Line", 0, 0, FinishLine);
        piece.Add(new GroundScript { groundSpeed = RunScene.Speed });
        piece.Child("Sand", 0, 0, FinishLength / 2).AddSand(new Vector2(SandWidth, FinishLength), Sands[0]);
        Hue[] bands = [Hue.Red, Hue.Orange, Hue.Yellow, Hue.Green, Hue.Sky, Hue.Purple];
        foreach (var (index, hue) in bands.Index())
            Place(piece, Arch(hue, 11.5f - index * 0.55f), new Vector3(0, 0, FinishLine), 1, 0);
        foreach (var x in new[] { -5.5f, 0, 5.5f })
            Place(piece, RunnerProps.Star, new Vector3(x, x == 0 ? 12.6f : 11.2f, FinishLine), 1.1f, 0);
        AddScenery(piece, Environment.Tropical, 0, FinishLength, 7);
    }

    /// <summary>Obstacles in one or two lanes, never all three; stars or a portal in a free lane.</summary>
    public static void BuildRow(Node row)
    {
        row.Add(new ObstacleBehaviour { obstacleSpeed = RunScene.Speed });
        var lanes = new[] { -6, 0, 6 }.OrderBy(_ => Rng.Value()).ToArray();
        var blocked = Rng.Int(1, 3);
        foreach (var x in lanes[..blocked])
        {
            var block = row.Child("Obstacle", x, 0, 0);
            block.Layer = RunScene.Obstacle;
            var seed = Rng.Int(0, 100);
            block.AddMesh("Look", Blocks[seed % Blocks.Length](seed), default, 1.1f, new Material { Outline = 0.025f });
            block.Add(new BoxCollider3D(new Vector3(2.4f, 2.4f, 2)) { Offset = new Vector3(0, 1.2f, 0) });
            block.AddBlobShadow(1.5f);
        }

        var free = lanes[blocked];
        if (Rng.Value() < 0.25f)
        {
            var portal = row.Child("Portal", free, 0, 0);
            portal.Tag = ObstacleSpawner.PortalTag;
            portal.AddMesh("Ring", RunnerProps.Portal, new Vector3(0, 2.5f, 0), 1, new Material { Outline = 0.02f });
            portal.Add(new BoxCollider3D(new Vector3(3, 4, 1)) { IsTrigger = true, Offset = new Vector3(0, 2, 0) });
            portal.Add(new Motion(time => portal.Children[0].Scale = 1 + 0.06f * Num.Wave(time, 1.2f)));
        }

        foreach (var z in new[] { -4f, 0, 4 })
            AddStar(row, new Vector3(free, 1.3f, z));
    }

    private static void AddStar(Node row, Vector3 at)
    {
        var star = row.Child("Star", at.X, at.Y, at.Z);
        star.Tag = ObstacleSpawner.StarTag;
        star.AddMesh("Look", RunnerProps.Star, default, 0.55f, new Material { Outline = 0.03f });
        star.Add(new SphereCollider(0.9f) { IsTrigger = true });
        var phase = at.Z;
        star.Add(new Motion(time => star.Rotation = Rotations.Euler(0, (time + phase) * 140, 0)));
    }

    /// <summary>Scenery beside the lanes, from one z to another, on both sides; nothing stands in the lanes.</summary>
    private static void AddScenery(Node piece, Environment ground, float from, float to, int seed)
    {
        var random = new RandomSource(seed);
        var kinds = Scenery[(int)ground];
        foreach (var side in new[] { -1, 1 })
        {
            for (var z = from + random.Float(0, 4); z < to; z += random.Float(4, 7))
            {
                var (mesh, scale, sway) = kinds[random.Int(0, kinds.Length)];
                var x = side * random.Float(8.6f, 16);
                var placed = Place(piece, mesh(random.Int(0, 60)), new Vector3(x, 0, z), scale * random.Float(0.8f, 1.2f), sway);
                placed.Node.Rotation = Rotations.Euler(0, random.Float(-60, 60), 0);
            }
        }
    }

    private static MeshRenderer Place(Node piece, Mesh mesh, Vector3 at, float scale, float sway)
    {
        var prop = piece.AddMesh("Prop", mesh, at, scale, new Material { Outline = 0.028f / MathF.Sqrt(scale) });
        (prop.Sway, prop.Tempo) = (sway, 0.22f);
        return prop;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(Hue, float), Mesh> Arches = new();

    private static Mesh Arch(Hue hue, float radius) =>
        Arches.GetOrAdd((hue, radius),
            _ => new Mesh(() => Solid.Ring(radius, 0.32f, 40, 8).Turned(Vector3.UnitX, 90).Coloured(hue)));
}
