namespace Brinelark.SceneGames.FishMerger;

/// <summary>The eight fish, each in a bubble that is its round body, and the burst that a new fish carries.</summary>
public static class MergerTemplates
{
    private const float Gravity = 4;

    private static readonly (Drawing Creature, float Radius)[] Grades =
    [
        (Art.Minnow, 1.3f), (Art.Guppy, 1.6f), (Art.Clownfish, 1.95f), (Art.BlueTang, 2.35f),
        (Art.Pufferfish, 2.8f), (Art.Angelfish, 3.3f), (Art.Lionfish, 3.9f), (Art.Whale, 4.6f),
    ];

    private static readonly Keyframes Nod = new((0, 0), (0.15f, -16), (0.5f, 0));

    /// <summary>The widest fish that can hang, so that it never grazes a wall as it falls.</summary>
    public static float HangingRadius => Grades[2].Radius;

    public static IReadOnlyList<Template> Fish { get; } =
        [.. Grades.Select((grade, index) => new Template($"Fish {index + 1}", root => Build(root, index)))];

    public static Template Burst { get; } = new("Burst", root => root.AddParticles(Effects.Sparkles with { Burst = 20 }));

    /// <summary>Fills a fish of a grade, also the one that the scene places itself.</summary>
    public static void Build(Node root, int index)
    {
        var (creature, radius) = Grades[index];
        root.Tag = "FallingObject";
        root.Add(new Body { GravityScale = Gravity, Mass = radius * radius, Bounce = 0.25f, Friction = 0.3f });
        root.Add(new CircleCollider(radius) { CatchesPointer = false });
        root.Add(new TrailRenderer { Width = radius * 0.8f, Seconds = 0.25f, Color = Color.White.WithAlpha(0.35f), Order = 1 });

        var stun = root.Child("Stun");
        for (var i = 0; i < 3; i++)
            stun.AddSprite(Art.Ui.Star, Vectors.FromHeading(120 * i) * radius * 0.55f + new Vector2(0, radius * 0.8f), radius * 0.35f, order: 8);
        stun.Add(new Motion(time => stun.Angle = time * 240));
        root.Child("Burst").AddParticles(Effects.Sparkles with { Burst = 16 });

        var picture = root.Child("Picture");
        var body = picture.AddSprite(Bubbled[index], size: radius * 2 * 512 / 500, order: 5);
        var animator = picture.Add(new Animator(
            new AnimationState("Idle", 2.4f, time => picture.LocalPosition = new Vector3(0, 0.04f * radius * MathF.Sin(time / 2.4f * MathF.Tau), 0)) { Loops = true },
            new AnimationState("Eye_Down", 0.5f, time => picture.Angle = Nod.At(time)) { Next = "Idle" },
            new AnimationState("Confuse", 1.5f, time => picture.Angle = 10 * MathF.Sin(time * 14) * (1 - time / 1.5f)) { Next = "Idle" }));
        body.Node.LocalPosition = default;

        root.Add(new MouseFollow { _fishEyeaAnimator = animator, minX = MergerScene.Left + HangingRadius + 0.15f, maxX = MergerScene.Right - HangingRadius - 0.15f });
        root.Add(new FishCollisionDetection { _spawnTheFishAfterCollision = index + 1, _stunnedEffect = stun, _fishAnimator = animator });
    }

    private static readonly Sprite[] Bubbled =
    [
        .. Grades.Select(grade => Icons.New().Add(Art.Ui.Bubble.Only("back"), 0, 0, 500).Add(grade.Creature, 0, -6, 410)
            .Add(Art.Ui.Bubble.Only("front"), 0, 0, 500).ToSprite($"{grade.Creature.Name} Bubble")),
    ];
}
