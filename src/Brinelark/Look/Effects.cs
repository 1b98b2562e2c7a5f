namespace Brinelark.Look;

/// <summary>The particle effects that the whole app shares, in world units. On a canvas, scale their object by 100.</summary>
public static class Effects
{
    private static readonly Keyframes PopAndShrink = new((0, 0.2f), (0.15f, 1), (0.6f, 0.9f), (1, 0));
    private static readonly Keyframes InAndOut = new((0, 0), (0.1f, 1), (0.8f, 1), (1, 0));
    private static readonly Color[] Rainbow = [.. Hue.Rainbow.Select(hue => hue.Base)];

    public static ParticleStyle Stars { get; } = new(Art.Ui.Star)
    {
        Burst = 12,
        Lifetime = (0.7f, 1),
        Size = (0.45f, 0.9f),
        Speed = (5, 9),
        Drag = 3.2f,
        Gravity = new Vector3(0, -2, 0),
        Angle = (0, 360),
        Spin = (-200, 200),
        Growth = PopAndShrink,
    };

    public static ParticleStyle Sparkles { get; } = new(Art.Ui.Sparkle)
    {
        Burst = 14,
        Lifetime = (0.5f, 0.9f),
        Size = (0.3f, 0.7f),
        Speed = (1.5f, 6),
        Drag = 3,
        Spin = (-90, 90),
        Growth = PopAndShrink,
        Colors = [Color.White, Hue.Yellow.Light],
    };

    /// <summary>A puff of little bubbles.</summary>
    public static ParticleStyle Fizz { get; } = new(Art.Ui.BubbleSmall)
    {
        Burst = 10,
        Lifetime = (0.5f, 0.9f),
        Size = (0.2f, 0.5f),
        Speed = (2, 5),
        Drag = 4,
        Gravity = new Vector3(0, 4, 0),
        Growth = PopAndShrink,
    };

    public static ParticleStyle Confetti { get; } = new(Art.Ui.Confetti1, Art.Ui.Confetti2, Art.Ui.Confetti3, Art.Ui.Confetti4)
    {
        Burst = 24,
        Lifetime = (0.9f, 1.4f),
        Size = (0.3f, 0.55f),
        Speed = (4, 10),
        Drag = 2.5f,
        Gravity = new Vector3(0, -6, 0),
        Angle = (0, 360),
        Spin = (-300, 300),
        Colors = Rainbow,
    };

    /// <summary>Bubbles that rise for ever through the whole view, from an emitter just below it.</summary>
    public static ParticleStyle RisingBubbles { get; } = new(Art.Ui.BubbleSmall)
    {
        Rate = 1.3f,
        Duration = null,
        Prewarmed = true,
        Lifetime = (9, 13),
        Size = (0.18f, 0.5f),
        Speed = (0.8f, 1.2f),
        Heading = 90,
        Area = new Vector3(20, 0, 0),
        Sway = 0.15f,
        Fade = InAndOut,
        Colors = [Color.White.WithAlpha(0.6f)],
    };

    /// <summary>The burst for a right answer.</summary>
    public static Template StarBurst { get; } = OneShot("StarBurst", Stars, Sparkles);

    /// <summary>The burst of a popped bubble.</summary>
    public static Template BubblePop { get; } = OneShot(
        "BubblePop",
        new ParticleStyle(Art.Ui.BubblePop)
        {
            Burst = 1,
            Lifetime = 0.3f,
            Size = 2.6f,
            Growth = new((0, 0.6f), (1, 1.1f)) { Ease = Ease.OutQuad }
        },
        Fizz);

    /// <summary>An effect that plays once in front of everything in the world, and then removes itself.</summary>
    public static Template OneShot(string name, params ParticleStyle[] layers) => new(name, root =>
    {
        root.Add(new ParticleEmitter(layers[0]) { SortingLayer = SortingLayer.Effects, DestroysWhenStopped = true });
        foreach (var layer in layers[1..])
            root.AddParticles(layer);
    });

    /// <summary>A child that emits particles, by default in front of everything in the world.</summary>
    public static ParticleEmitter AddParticles(
        this Node parent, ParticleStyle style, Vector2 position = default, bool playsOnEnable = true,
        SortingLayer layer = SortingLayer.Effects) =>
        parent.Child("Particles", position.X, position.Y)
            .Add(new ParticleEmitter(style) { SortingLayer = layer, PlaysOnEnable = playsOnEnable });

    /// <summary>Rising bubbles between the background and everything else.</summary>
    public static Node AddRisingBubbles(this Node parent)
    {
        var bubbles = parent.AddParticles(RisingBubbles, new Vector2(0, -6), layer: SortingLayer.Background);
        bubbles.Order = 10;
        return bubbles.Node;
    }
}
