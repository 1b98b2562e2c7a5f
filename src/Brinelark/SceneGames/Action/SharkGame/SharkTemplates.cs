/*
 * Builds the node trees of the shark, its items and the bubble as templates, each from a builder
 * that gets the root node. The shark's builder makes accessories and effects hidden and hands
 * their nodes to the components that hold them. Items share one builder, which puts the collider
 * and tag on the root and the picture on a child. Static initialisers run from top to bottom, so a
 * field that one reads directly must stand above it.
 */
namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>The shark with its accessories and effects, the six items, and the rising bubble.</summary>
public static class SharkTemplates
{
    /// <summary>The shark's picture at the shark's own scale of 1.</summary>
    private const float SharkSize = 6.6f;

    /// <summary>
    /// Read while Items is being initialised, so it must stay above that property or it would still
    /// be null there.
    /// </summary>
    private static readonly Drawing[] FoodFish =
        [Art.Minnow, Art.Guppy, Art.Goldfish, Art.Clownfish, Art.BlueTang, Art.Butterflyfish];

    /// <summary>
    /// Keys are fractions of the 0.45-second state: the squeeze to 0.86 comes at 0.12 × 0.45 =
    /// 0.054 s. The curve ends on 1 because Swim sets only the angle and would not restore the
    /// scale.
    /// </summary>
    private static readonly Keyframes Chomp = new((0, 1), (0.12f, 0.86f), (0.3f, 1.08f), (0.45f, 1));

    public static Template Shark { get; } = new("Shark", root =>
    {
        root.Scale = 0.7f;
        var body = root.AddSprite(Art.Shark, size: SharkSize, order: 10);
        var shades = root.AddSprite(Art.Sunglasses, new Vector2(1.62f, 0.4f), 2.5f, order: 12);
        var crown = root.AddSprite(Art.Crown, new Vector2(1.45f, 1.75f), 1.9f, order: 12);
        shades.Node.Active = crown.Node.Active = false;
        crown.Node.Angle = 12;
        root.Add(new SharkObjectHandler { _shades = shades.Node, _crown = crown.Node });
        // List order is the number that ActivateVFX takes: 0 sparkles, 1 fizz, 2 stars.
        root.Add(new SharkVFXManager
        {
            _sharkParticleEffect =
            [
                Glow(root, Effects.Sparkles with { Burst = 0, Rate = 14, Duration = null, Area = new Vector3(4, 2, 0) }),
                Glow(root,
                    Effects.Fizz with { Burst = 0, Rate = 18, Duration = null, Area = new Vector3(5, 3, 0),
                        Gravity = Vector3.Zero }),
                Glow(root,
                    Effects.Stars with { Burst = 0, Rate = 6, Duration = null, Speed = (1, 3), Area = new Vector3(3, 1, 0) }),
            ],
        });
        // Both states move the body's node, so the root keeps its scale of 0.7. Swim tilts by 3 at
        // 0.3 s, a quarter of its loop.
        body.Node.Add(new Animator(
            new AnimationState("Swim", 1.2f, time => body.Node.Angle = 3 * MathF.Sin(time / 1.2f * MathF.Tau)) { Loops = true },
            new AnimationState("Idel_003", 0.45f, time => body.Node.Scale = Chomp.At(time / 0.45f)) { Next = "Swim" }));
    });

    public static Template Bubble { get; } = new("Bubble", root =>
    {
        var picture = root.AddSprite(Art.Ui.Bubble, size: 0.9f, order: 2);
        picture.Alpha = 0.8f;
        // Moves the picture and leaves the root in place; after one second it is 1.4 up and about
        // 0.27 aside.
        root.Add(new Motion(time => picture.Node.LocalPosition = new Vector3(0.3f * MathF.Sin(time * 2), time * 1.4f, 0)));
    });

    /// <summary>The items, each named after the tag that it carries. Food is a fish; a power-up floats in a bubble.</summary>
    public static IReadOnlyList<Template> Items { get; } =
    [
        Item("Tag_One", [.. FoodFish.Select(fish => fish.Sized(1.9f))], 0.95f),
        Item("Tag_Two", [InBubble(Art.Snowflake)], 1.2f),
        Item("Tag_Three", [InBubble(Art.SharkGame.Magnet)], 1.2f),
        Item("Tag_Four", [InBubble(Art.Sunglasses)], 1.2f),
        Item("Tag_Five", [InBubble(Art.Crown)], 1.2f),
        Item("Tag_Six", [InBubble(Art.Cupcake)], 1.2f),
    ];

    private static Node Glow(Node shark, ParticleStyle style)
    {
        var effect = shark.AddParticles(style, new Vector2(0.8f, 0.2f)).Node;
        effect.Active = false;
        return effect;
    }

    /// <summary>
    /// The radius roughly matches half the picture's size: 0.95 for a fish of 1.9, and 1.2 for a
    /// bubble of 2.5.
    /// </summary>
    private static Template Item(string tag, Sprite[] pictures, float radius) => new(tag, root =>
    {
        root.Tag = tag;
        // Floating rocks this child alone, so the collider on the root does not sway with it.
        var holder = root.Child("Picture");
        holder.Add(new SpriteRenderer(Rng.Pick(pictures)) { Order = 5 });
        holder.Floating(0.25f, 2.4f, rock: 6);
        root.Add(new CircleCollider(radius) { IsTrigger = true, CatchesPointer = false });
        root.Add(new BalloonHandler { disappearEffect = Effects.BubblePop });
    });

    /// <summary>
    /// Layers are added from back to front, so the bubble's front covers the item.
    /// </summary>
    private static Sprite InBubble(Sprite inside) =>
        Icons.New().Add(Art.Ui.Bubble.Only("back"), 0, 0, 500).Add(inside, 0, 0, 330).Add(Art.Ui.Bubble.Only("front"), 0, 0, 500)
            .ToSprite(inside.Name + " Bubble").Sized(2.5f);
}
