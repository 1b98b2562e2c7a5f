namespace Brinelark.Games.Activities.Feeding;

/// <param name="Creature">A drawing facing right, with a <c>mouth</c> group.</param>
/// <param name="Enters">The way the creature travels as it comes in.</param>
internal sealed record FeedingLevel(Sprite Backdrop, Drawing Creature, Direction Enters, Sprite[] Foods);

/// <summary>
/// Lays a level out: the creature in the middle, with a mouth of its own that opens and chews, and its foods to both
/// sides of it.
/// </summary>
internal static class FeedingTemplate
{
    private const float CreatureSize = 6;
    private const float FoodSize = 2.6f;
    private const float EatingSeconds = 1.1f;

    /// <summary>
    /// Where the foods stand, by how many there are: close to the creature, in the calm middle of the backdrop, clear of
    /// the scenery that the backdrops keep to their sides.
    /// </summary>
    private static readonly Vector2[][] Places =
    [
        [],
        [new(5, -0.4f)],
        [new(-5, -0.4f), new(5, -0.4f)],
        [new(-5, -0.6f), new(4.9f, 2.2f), new(4.5f, -2.5f)],
        [new(-4.9f, 2.2f), new(-4.5f, -2.5f), new(4.9f, 2.2f), new(4.5f, -2.5f)],
        [new(-4.9f, 2.7f), new(-4.2f, -2.9f), new(4.7f, 3), new(5, 0.1f), new(4.3f, -2.9f)],
    ];

    public static void Build(Node root, FeedingLevel level)
    {
        var look = root.Child("Look");
        var body = look.AddSprite(level.Creature.Without("mouth"), size: CreatureSize, order: 2);
        var mouth = AddMouth(look, level.Creature);
        AddChewing(look, mouth);

        // Centred on the level's origin, so that a creature that slides in starts wholly beyond the edge.
        root.Add(new BoxCollider(default) { CatchesPointer = false }.Cover(Centred(body.Sprite!.InkBounds)));
        var creature = root.Add(new FeedingObject
        {
            bg = level.Backdrop.WithoutLookalikesOf([level.Creature, .. level.Foods]),
            mouth = mouth,
            direction = level.Enters
        });
        foreach (var (food, place) in level.Foods.Zip(Places[level.Foods.Length]))
        {
            var node = root.Child(food.Name, place.X, place.Y);
            node.Add(new SpriteRenderer(food.Sized(FoodSize)) { Order = 5 });
            node.Add(new BoxCollider(FoodSize + 0.4f, FoodSize + 0.4f));
            node.Add<PressFeedback>();
            creature.foods.Add(node.Add(new Food(creature) { direction = place.X > 0 ? Direction.Left : Direction.Right }));
        }
    }

    /// <summary>The drawing's mouth as a part of its own, hinged at its top edge.</summary>
    private static Node AddMouth(Node look, Drawing creature)
    {
        var art = creature.Only("mouth").Sized(CreatureSize);
        var ink = art.InkBounds;
        var hinge = new Vector2(ink.Centre.X, ink.Top);
        var mouth = look.Child("mouth", hinge.X, hinge.Y);
        mouth.AddSprite(art, -hinge, order: 3);
        return mouth;
    }

    /// <summary>A breath at rest, a wide bite and three chews when eating, and a dance with the mouth open at the end.</summary>
    private static void AddChewing(Node look, Node mouth)
    {
        look.Add(new Animator(
            new AnimationState("Idle", 2.4f, time =>
            {
                var breath = 0.025f * Num.Wave(time, 2.4f);
                look.LocalScale = new Vector3(1 - breath, 1 + breath, 1);
                look.Angle = 0;
                mouth.LocalScale = new Vector3(1, 1 + 0.15f * Num.Wave(time, 2.4f), 1);
            })
            { Loops = true },
            new AnimationState(FeedingObject.Eating, EatingSeconds, time =>
            {
                var open = time < 0.25f ? Num.InverseLerp(0, 0.25f, time) * 1.1f
                    : 0.25f + 0.85f * MathF.Abs(MathF.Cos((time - 0.25f) * MathF.PI * 3.5f));
                mouth.LocalScale = new Vector3(1 + 0.25f * open, 0.3f + 1.5f * open, 1);
                var squash = 0.04f * MathF.Sin(time * MathF.PI * 7);
                look.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
            })
            { Next = "Idle" },
            new AnimationState(Dance.Victory, 2.4f, time =>
            {
                var squash = 0.04f * Num.Wave(time, 0.6f);
                look.Angle = 7 * Num.Wave(time, 1.2f);
                look.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
                mouth.LocalScale = new Vector3(1.2f, 1.6f + 0.2f * Num.Wave(time, 0.6f), 1);
            })
            { Loops = true }));
    }

    private static Rect Centred(Rect ink)
    {
        var half = Vector2.Max(Vector2.Abs(ink.Min), Vector2.Abs(ink.Max));
        return Rect.Between(-half, half).Grown(0.2f);
    }
}
