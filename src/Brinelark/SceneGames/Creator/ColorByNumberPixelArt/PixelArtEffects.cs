namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>Pixel art's effects. Each takes the colour of the paint it stands for from its emitter.</summary>
internal static class PixelArtEffects
{
    private static readonly Keyframes PopAndShrink = new((0, 0.3f), (0.15f, 1), (1, 0.2f));

    /// <summary>Drops of paint that trail the finger until it lifts.</summary>
    public static Template Paint { get; } = new("PaintDrops", root => root.Add(new ParticleEmitter(new ParticleStyle(Art.Ui.Dot)
    {
        Rate = 40,
        Duration = null,
        Lifetime = (0.35f, 0.6f),
        Size = (0.2f, 0.45f),
        Speed = (0.6f, 2.2f),
        Drag = 2.5f,
        Gravity = new Vector3(0, -4, 0),
        Growth = PopAndShrink,
    })
    { SortingLayer = SortingLayer.Effects, PlaysOnEnable = false }));

    /// <summary>A splash of paint where a colour appears in the panel.</summary>
    public static Template PaintSplat { get; } = OnCanvas("PaintSplat", new ParticleStyle(Art.Ui.Dot)
    {
        Burst = 14,
        Lifetime = (0.4f, 0.7f),
        Size = (0.18f, 0.42f),
        Speed = (3, 6),
        Drag = 4,
        Growth = PopAndShrink,
    }, Effects.Sparkles);

    /// <summary>A puff where a finished colour leaves the panel.</summary>
    public static Template SmokePuff { get; } = OnCanvas("SmokePuff", new ParticleStyle(Art.Ui.BubbleSmall)
    {
        Burst = 12,
        Lifetime = (0.5f, 0.8f),
        Size = (0.3f, 0.6f),
        Speed = (1.5f, 3.5f),
        Drag = 3,
        Gravity = new Vector3(0, 2, 0),
        Growth = new((0, 0.4f), (0.3f, 1), (1, 1.3f)),
    }, Effects.Stars);

    /// <summary>An effect for a canvas: its emitters sit on a child, in world units scaled to the canvas's pixels.</summary>
    private static Template OnCanvas(string name, ParticleStyle style, ParticleStyle inner) => new(name, root =>
    {
        var holder = root.Child("Emitter");
        holder.Scale = 100;
        holder.Add(new ParticleEmitter(style) { PlaysOnEnable = false });
        holder.AddParticles(inner, playsOnEnable: false);
    });
}
