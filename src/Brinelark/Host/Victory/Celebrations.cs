/*
 * Builds one hidden scene per troupe under the given parent and returns the root nodes; activating
 * a root starts its show. The dimmer, cheer and finger handler respond to being enabled, while
 * motions drive the rays and dancers from a running time. Bubbles start low and are lifted by
 * their bodies, and GameOverEffect puts them back once the scene is hidden.
 */
using GameOver;

namespace Brinelark.Host.Victory;

/// <summary>
/// What a victory shows: a troupe dancing in a sunburst, confetti, and bubbles with little things in them to pop.
/// </summary>
public static class Celebrations
{
    private const int BubbleCount = 16;

    private static readonly Troupe[] Troupes =
    [
        new(Art.Octopus, Art.PartyHat, new(0.1f, 2.85f), [Art.Crab, Art.Seahorse],
            [Art.Scallop, Art.Starfish, Art.Conch, Art.Gem]),
        new(Art.Ui.Trophy, null, default, [Art.Dolphin, Art.Turtle], [Art.Ui.Star, Art.Coin, Art.Ui.Heart, Art.Crown]),
        new(Art.Starfish, Art.Crown, new(0, 2.6f), [Art.Clownfish, Art.Pufferfish],
            [Art.Cupcake, Art.Lollipop, Art.Strawberry, Art.IceCream]),
        new(Art.Penguin, Art.PartyHat, new(0, 2.95f), [Art.Seal, Art.Narwhal], [Art.Minnow, Art.Goldfish, Art.Guppy, Art.Shrimp]),
    ];

    private static readonly Keyframes Entrance = new((0, 0), (0.55f, 1)) { Ease = Ease.OutBack };

    /// <summary>
    /// Burst = 0 cancels the 24 pieces that Confetti throws at once; 22 a second for 4 seconds
    /// gives about 88 instead. Headings around 270 point down.
    /// </summary>
    private static readonly ParticleStyle Shower = Effects.Confetti with
    {
        Burst = 0,
        Rate = 22,
        Duration = 4,
        Lifetime = (3.2f, 4),
        Heading = (250, 290),
        Speed = (2, 4),
        Drag = 1,
        Gravity = new Vector3(0, -3.2f, 0),
        Area = new Vector3(20, 0, 0),
        Sway = 0.3f,
    };

    /// <summary>Builds every celebration, hidden.</summary>
    public static IReadOnlyList<Node> Build(Node parent) => [.. Troupes.Select(troupe => Build(parent, troupe))];

    private static Node Build(Node parent, Troupe troupe)
    {
        var stage = parent.Child("Celebration");
        // Comes first, so that no cheer or fade starts while the scene is still being built.
        stage.Active = false;
        stage.Add(new SortingGroup { SortingLayer = SortingLayer.Effects, Order = 10 });
        stage.Add(new SoundOnEnable(Sfx.Cheer, 0.6f));
        stage.Add<GameOverInputHandler>();

        var dimmer = stage.Child("Dimmer")
            .Add(new SpriteRenderer(Sprite.Blank) { Size = new Vector2(21, 12), Color = Hue.Blue.Shadow.WithAlpha(0) });
        dimmer.Node.Add(new GameTransitionEffect(dimmer));

        var rays = stage.AddSprite(Art.Ui.Sunburst, default, 11.5f, order: 1);
        rays.Color = Hue.Yellow.Light;
        rays.Node.Add(new Motion(time => (rays.Node.Angle, rays.Node.Scale) = (time * -22, Entrance.At(time))));

        var lead = AddDancer(stage, troupe.Lead, new Vector2(0, -0.2f), 5.2f, delay: 0);
        if (troupe.Hat is not null)
            lead.Node.AddSprite(troupe.Hat, troupe.HatAt, 2.1f, order: 3);
        AddDancer(stage, troupe.Friends[0], new Vector2(-5.3f, -1.2f), 3.7f, delay: 0.2f);
        AddDancer(stage, troupe.Friends[1], new Vector2(5.3f, -1.2f), 3.7f, delay: 0.35f).FlipX = true;

        stage.AddParticles(Effects.Stars with { Burst = 26, Speed = (12, 24), Size = (0.7f, 1.3f), Lifetime = (1, 1.5f) });
        stage.AddParticles(Shower, new Vector2(0, 6.2f));
        // As 7 and 16 share no factor, the 16 bubbles get 16 different columns in scattered order:
        // bubble 1 takes column 7, at x = -0.61 and y = -7.42. A count divisible by 7 would stack
        // them.
        for (var i = 0; i < BubbleCount; i++)
            AddBubble(stage, new Vector2(-8.8f + i * 7 % BubbleCount * 1.17f, -7 - i * 0.42f),
                troupe.Prizes[i % troupe.Prizes.Length]);
        return stage;
    }

    private static SpriteRenderer AddDancer(Node stage, Sprite sprite, Vector2 place, float size, float delay)
    {
        var dancer = stage.AddSprite(sprite, place, size, order: 2);
        dancer.Node.Add(new Motion(time =>
        {
            // The delay holds back the entrance but runs the wobble ahead: with 0.2 the dancer is
            // full size at 0.75 s and rocks out of step with the lead.
            dancer.Node.Scale = Entrance.At(time - delay);
            dancer.Node.Angle = 9 * Num.Wave(time + delay, 1.1f);
            dancer.Node.LocalPosition = (place + Vector2.UnitY * 0.45f * MathF.Abs(Num.Wave(time + delay, 1.1f))).WithZ(0);
        }));
        return dancer;
    }

    private static void AddBubble(Node stage, Vector2 place, Sprite prize)
    {
        var bubble = stage.Child("Victory Bubble", place.X, place.Y);
        // Must stay the first child, because GameOverEffect hides and shows Children[0].
        var picture = bubble.Child("Picture");
        picture.Add(new SortingGroup { Order = 5 });
        picture.AddSprite(Art.Ui.Bubble, size: 2.1f);
        picture.AddSprite(prize, size: 1.25f, order: 1);
        var collider = bubble.Add(new CircleCollider(1.15f) { IsTrigger = true });
        var body = bubble.Add(new Body { Damping = 0.45f, FreezeRotation = true });
        bubble.Add(new GameOverEffect(body, collider, Effects.BubblePop));
    }

    /// <summary>
    /// Friends needs two sprites, for the left and right places, and Prizes at least one, as its
    /// length is a divisor. HatAt is measured from the lead.
    /// </summary>
    private sealed record Troupe(Sprite Lead, Sprite? Hat, Vector2 HatAt, Sprite[] Friends, Sprite[] Prizes);
}
