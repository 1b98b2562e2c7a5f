/*
 * Assembles the egg game's node tree in code. Build hangs the walls, the toy generator, the glow
 * and the game's handler on the level's root; the egg and the toys are only handed over as
 * templates, from which nodes are made during play. A toy's looks and movement sit on a child
 * called Picture, whose animator calls Pose with the dance's progress, while its exit is set on
 * the toy's root. Timed events on the same animator set off the sparkles and the built-in exit.
 */
namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>A toy in an egg: a sea creature, its dance, and how it leaves.</summary>
internal sealed record EggToy(Drawing Picture, string Dance, ToyExit Exit, bool ExitRight = false, bool Sparkles = false);

/// <summary>Builds the egg game: the backdrop, the walls, the egg and every toy with its dance.</summary>
internal static class SurpriseEggTemplate
{
    /// <summary>
    /// Shared by the crack pictures, the colliders and the halves' offsets, and equal to the height
    /// at which SurpriseEggsGame sizes the egg pictures; change both together, or the cracks no
    /// longer fit the shell.
    /// </summary>
    private const float EggHeight = 5.4f;
    private const float ToySize = 4.6f;
    private const float DanceSeconds = 2.6f;

    private static readonly Template Sparkle = new("Sparkle", root =>
    {
        var star = root.Child("Star");
        var picture = star.Add(new SpriteRenderer(Art.Ui.Star.Sized(1.4f)) { SortingLayer = SortingLayer.Effects });
        var effect = star.Add(new SEEffectHandler { delay = 0.1f });
        // Over 0.7 seconds the star grows from 0.4 to about 1.4, turns 154 degrees and fades to
        // nothing. The event comes at 0.69, just inside the state's length, so it falls before the
        // switch to Idle.
        star.Add(new Animator(new AnimationState(SEEffectHandler.Effect, 0.7f, time =>
        {
            star.Scale = 0.4f + time * 1.4f;
            star.Angle = time * 220;
            picture.Alpha = 1 - time / 0.7f;
        })
        { Events = [(0.69f, effect.DestroyEffect)] }, new AnimationState("Idle", 1)));
    });

    private static readonly Template Glow =
        new("Glow", root => root.Add(new ParticleEmitter(new ParticleStyle(Art.Ui.Sparkle, Art.Ui.BubbleSmall)
        {
            Rate = 30,
            Duration = null,
            Lifetime = (0.8f, 1.4f),
            Size = (0.3f, 0.8f),
            Speed = (2, 5),
            Drag = 1,
            Colors = [Color.White, new Color(1, 0.9f, 0.5f)],
        })
        { SortingLayer = SortingLayer.Background, Order = 5 }));

    public static void Build(Node root, IReadOnlyList<EggObjData> looks, IReadOnlyList<EggToy> toys)
    {
        var backdrop = root.AddBackdrop(Backdrop.Reef);
        root.Child("Walls").Add<ScreenColliderHandler>();
        root.Add(new SEObjectGenerator { _eggGameDataArray = [.. toys.Select(toy => new SEObjectGenerator.ObjData(Toy(toy)))] });
        root.Add(new ParticleEffectOnEnable { _particleEffectPrefab = Glow });
        root.Add(new SurpriseEggHandler
        {
            _eggPrefab = new Template("Egg", Egg),
            _crack1Sprite = Art.SurpriseEggs.Crack1.Sized(EggHeight),
            _crack2Sprite = Art.SurpriseEggs.Crack2.Sized(EggHeight),
            BG = backdrop,
            _eggGameDataArray = looks,
        });
    }

    private static void Egg(Node root)
    {
        // This box takes the child's tap for the whole egg; the boxes on the two halves let the
        // pointer through.
        root.Add(new BoxCollider(EggHeight * 0.9f, EggHeight * 1.05f));
        var whole = root.Child("Egg").Add(new SpriteRenderer { Order = 3 });
        var crack1 = root.Child("Crack 1").Add(new SpriteRenderer { Order = 4 });
        var crack2 = root.Child("Crack 2").Add(new SpriteRenderer { Order = 4 });
        // The drawing orders stack the egg from back to front: bottom half 2, whole egg 3, cracks
        // 4, top half 5. A toy's picture has 6, in front of them all.
        var top = Half(root, "Top", order: 5);
        top.Node.AddParticles(new ParticleStyle(Art.Ui.Sparkle)
        {
            Burst = 8,
            Lifetime = (0.4f, 0.8f),
            Size = (0.3f, 0.6f),
            Speed = (2, 5)
        });
        var bottom = Half(root, "Bottom", order: 2);
        var motion = root.Add<EggMotion>();
        root.Add(new EggHandler
        {
            _eggSpriteRenderer = whole,
            _topSpriteRenderer = top,
            _bottomSpriteRenderer = bottom,
            _crack1SpriteRenderer = crack1,
            _crack2SpriteRenderer = crack2,
            _spawnLocation = root.Child("Spawn", y: 0.4f),
            _eggCrackSound = Sfx.Crack,
            _eggShakeSound = Sfx.EggRattle,
            Motion = motion,
        });
    }

    private static SpriteRenderer Half(Node egg, string name, int order)
    {
        var half = egg.Child(name);
        // Each box covers a little under half the egg's height, about 2.4 of 5.4, and is shifted
        // 1.2 up or down from the middle to lie over its own half.
        half.Add(new BoxCollider(EggHeight * 0.8f, EggHeight * 0.45f)
        {
            CatchesPointer = false,
            Offset = new Vector2(0, name == "Top" ? 1.2f : -1.2f)
        });
        half.Add(new Body(BodyKind.Kinematic) { Mass = 6 });
        return half.Add(new SpriteRenderer { Order = order });
    }

    private static Template Toy(EggToy toy) => new(toy.Picture.Name, root =>
    {
        var picture = root.Child("Picture");
        var sprite = picture.Add(new SpriteRenderer(toy.Picture.Sized(ToySize)) { Order = 6 });
        var events = root.Add<SEAnimationEventHandler>();
        List<(float, Action)> calls =
            toy.Sparkles ? [(0.5f, () => events.EnableEffect(Sparkle)), (1.6f, () => events.EnableEffect(Sparkle))] : [];
        // At 2.55 of 2.6 seconds the dance is all but over, yet the event still lies within the
        // state.
        if (toy.Exit == ToyExit.BuiltIn)
            calls.Add((DanceSeconds - 0.05f, events.PlayExitAnimation));
        // Dividing by the length turns seconds into progress: 1.3 seconds gives t = 0.5.
        picture.Add(new Animator(new AnimationState(toy.Dance, DanceSeconds,
            time => Pose(picture, sprite, toy.Dance, time / DanceSeconds))
        { Events = calls }));
        root.Add(new SEObjectHandler
        {
            _isSideAnimation = toy.Exit == ToyExit.Side,
            _isExitRight = toy.ExitRight,
            _isPathAnimation = toy.Exit == ToyExit.Path,
            _inBuiltAnimation = toy.Exit == ToyExit.BuiltIn,
            _pathTween = [new(3, 1.5f, 0), new(6, -1, 0), new(2, -3, 0), new(-4, -1, 0), new(-16, 3, 0)],
        });
    });

    /// <summary>The dances, by name; t runs from 0 to 1.</summary>
    private static void Pose(Node picture, SpriteRenderer sprite, string dance, float t)
    {
        // Two full swings in a dance, zero at both ends, so the poses built on it start and finish
        // at rest; the first peak is at t = 0.125.
        var wave = MathF.Sin(t * MathF.Tau * 2);
        switch (dance)
        {
            case "Hop":
                // One and a half turns with the sign dropped make three hops that land at t = 1/3,
                // 2/3 and 1, each 1.4 high.
                picture.LocalPosition = new Vector3(0, 1.4f * MathF.Abs(MathF.Sin(t * MathF.Tau * 1.5f)), 0);
                picture.LocalScale = new Vector3(1 + 0.06f * wave, 1 - 0.06f * wave, 1);
                break;
            case "Spin":
                picture.Angle = 360 * Ease.InOutCubic.At(t);
                break;
            case "Wiggle":
                picture.Angle = 14 * wave;
                break;
            case "Swim":
                picture.LocalPosition = new Vector3(2.2f * MathF.Sin(t * MathF.Tau), 0.5f * wave, 0);
                // The cosine is the direction of travel: it is negative between t = 0.25 and 0.75,
                // while the creature moves left, so the picture is mirrored just then.
                sprite.FlipX = MathF.Cos(t * MathF.Tau) < 0;
                break;
            case "Puff":
                // The negative half of each swing is cut off, leaving two swells to 1.3 with a
                // rest at normal size after each.
                picture.Scale = 1 + 0.3f * MathF.Max(0, MathF.Sin(t * MathF.Tau * 2));
                break;
            case "Flip":
                picture.LocalPosition = new Vector3(0, 2 * MathF.Sin(t * MathF.PI), 0);
                picture.Angle = -360 * t;
                break;
            case "Vanish":
                picture.Angle = 720 * t * t;
                // Full size until t = 0.6, then a straight shrink to nothing: t = 0.8 gives 0.5.
                // The squared angle makes the spin speed up meanwhile.
                picture.Scale = t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f;
                break;
            // Takes "Bob" and any name without a case of its own, so a misspelt dance bobs instead
            // of failing.
            default:
                picture.LocalPosition = new Vector3(0, 0.4f * wave, 0);
                picture.Angle = 8 * MathF.Sin(t * MathF.Tau);
                break;
        }
    }
}
