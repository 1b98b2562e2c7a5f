/*
 * Supplies the sounds and particle effects that the scene asks for by name. The styles are fixed
 * values, and each is wrapped in a template that its pool can build copies from.
 */
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>The scene's named sounds and its pools of particle effects.</summary>
public static class SubmarineEffects
{
    public static IReadOnlyList<Sounds> Sounds { get; } =
    [
        new("partAppear", Sfx.Pop),
        new("buttonClick", Sfx.Tap),
        new("panelOpen", Sfx.Swipe),
        new("painting", Sfx.Zuvarevi, loop: true),
    ];

    /// <summary>
    /// A single burst of 14 particles.
    /// </summary>
    private static readonly ParticleStyle Smoke = new(Art.Ui.Bubble)
    {
        Burst = 14,
        Lifetime = (0.45f, 0.8f),
        Size = (0.3f, 0.65f),
        Speed = (1.2f, 2.6f),
        Drag = 3,
        Area = new Vector3(0.4f, 0.3f, 0.4f),
        Colors = [Color.White.WithAlpha(0.9f), Color.Hex(0xDDF1FF).WithAlpha(0.9f)],
    };

    /// <summary>
    /// Copies the shared rising bubbles and turns their steady flow into one burst of 9; the shared
    /// style stays unchanged.
    /// </summary>
    private static readonly ParticleStyle Bubbles = Effects.RisingBubbles with
    {
        Rate = 0,
        Burst = 9,
        Duration = 0,
        Prewarmed = false,
        Lifetime = (0.9f, 1.5f),
        Size = (0.1f, 0.28f),
        Speed = (0.9f, 1.6f),
        Area = new Vector3(0.6f, 0.2f, 0.3f),
    };

    /// <summary>
    /// A steady spray that falls, with no set duration.
    /// </summary>
    private static readonly ParticleStyle Paint = new(Art.Ui.Dot)
    {
        Rate = 30,
        Duration = null,
        Lifetime = (0.3f, 0.55f),
        Size = (0.06f, 0.16f),
        Speed = (0.6f, 1.4f),
        Gravity = new Vector3(0, -2, 0),
    };

    /// <summary>
    /// Must stay below the three styles: static initialisers run from top to bottom, and the styles
    /// would still be unset if this ran first.
    /// </summary>
    public static IReadOnlyList<VFXObjectPool.PoolItem> Pools { get; } =
    [
        new("smokePuff", Effect("Smoke Puff", Smoke), 3),
        new("bubbles", Effect("Bubbles", Bubbles), 5),
        new("paint", Effect("Paint", Paint), 2),
    ];

    /// <summary>
    /// The emitter does not play on being enabled, so taking a copy from the pool shows nothing
    /// until it is played.
    /// </summary>
    private static Template Effect(string name, ParticleStyle style) =>
        new(name, root => root.Add(new ParticleEmitter(style) { SortingLayer = SortingLayer.Effects, PlaysOnEnable = false }));
}
