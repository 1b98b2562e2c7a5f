namespace Brinelark.SceneGames.Action.FishMerger;

/// <summary>
/// The eight fish, each a swimming creature inside a glass bubble that is its round body, and the burst that a new
/// fish carries. The bubble rolls; the fish inside stays upright.
/// </summary>
public static class MergerTemplates
{
    private const float Gravity = 4;

    /// <summary>How much of the bubble's width the fish fills; a creature model is two units long.</summary>
    private const float FishLength = 0.92f;

    /// <summary>World units: about three pixels of ink at the camera's distance.</summary>
    private const float InkWidth = 0.13f;

    private static readonly (FishModel Creature, float Radius)[] Grades =
    [
        (FishModels.Minnow, 1.3f), (FishModels.Guppy, 1.6f), (FishModels.Clownfish, 1.95f), (FishModels.BlueTang, 2.35f),
        (FishModels.Pufferfish, 2.8f), (FishModels.Angelfish, 3.3f), (FishModels.Parrotfish, 3.9f), (FishModels.Whale, 4.6f),
    ];

    private static readonly Keyframes Nod = new((0, 0), (0.15f, -16), (0.5f, 0));

    private static readonly Sprite BubbleBack = Icons.New().Add(Art.Ui.Bubble.Only("back"), 0, 0, 500).ToSprite("Bubble Back");
    private static readonly Sprite BubbleFront = Icons.New().Add(Art.Ui.Bubble.Only("front"), 0, 0, 500).ToSprite("Bubble Front");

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

        // In front of the bubble, so that the creature never hides the stars.
        var stun = root.Child("Stun", 0, 0, -radius);
        for (var i = 0; i < 3; i++)
        {
            var star = stun.AddSprite(Art.Ui.Star, Vectors.FromHeading(120 * i) * radius * 0.55f + new Vector2(0, radius * 0.8f),
                radius * 0.35f, order: 8);
            star.SortingLayer = SortingLayer.Foreground;
        }

        stun.Add(new Motion(time => stun.Angle = time * 240));
        root.Child("Burst").AddParticles(Effects.Sparkles with { Burst = 16 });

        var upright = root.Child("Upright");
        upright.Add<Upright>();
        var picture = upright.Child("Picture");
        var back = picture.Child("Back", 0, 0, radius * 0.9f)
            .Add(new SpriteRenderer(BubbleBack.Sized(radius * 2 * 512 / 500)) { Order = 4 });
        back.Color = Color.White.WithAlpha(0.8f);
        var fish = picture.Child("Fish");
        (fish.Scale, fish.Rotation) = (radius * FishLength, Rotations.Euler(0, 90, 0));
        var model = creature.AddTo(fish, Detail.School);
        (model.Swim, model.Tempo) = (0.12f, 0.8f + 0.1f * index);
        for (var slot = 0; slot < model.Materials.Length; slot++)
        {
            if (model.Materials[slot].Finish != Finish.Sticker)
                model.Materials[slot] = model.Materials[slot] with { Outline = InkWidth / fish.Scale };
        }

        var front = BubbleFront.Sized(radius * 2 * 512 / 500);
        picture.Child("Front").Add(new SpriteRenderer(front) { Order = 5, SortingLayer = SortingLayer.Foreground });

        var animator = picture.Add(new Animator(
            new AnimationState("Idle", 2.4f,
                time => picture.LocalPosition = new Vector3(0, 0.04f * radius * MathF.Sin(time / 2.4f * MathF.Tau), 0))
            { Loops = true },
            new AnimationState("Eye_Down", 0.5f, time => picture.Angle = Nod.At(time)) { Next = "Idle" },
            new AnimationState("Confuse", 1.5f,
                time => picture.Angle = 10 * MathF.Sin(time * 14) * (1 - time / 1.5f))
            { Next = "Idle" }));

        root.Add(new MouseFollow
        {
            _fishEyeaAnimator = animator,
            minX = MergerScene.Left + HangingRadius + 0.15f,
            maxX = MergerScene.Right - HangingRadius - 0.15f
        });
        root.Add(new FishCollisionDetection
        {
            _spawnTheFishAfterCollision = index + 1,
            _stunnedEffect = stun,
            _fishAnimator = animator
        });
    }
}

/// <summary>Keeps its object level whatever its parent does, as a fish keeps upright in a rolling bubble.</summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame() => Node.Rotation = Quaternion.Identity;
}
