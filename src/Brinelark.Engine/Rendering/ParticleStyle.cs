namespace Brinelark.Engine.Rendering;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => random.Float(Min, Max);
}

/// <summary>How an emitter's particles are born, move and look. Lengths are in the emitter's units: pixels on a canvas.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>
    /// The pictures, one for each particle at random. Their drawings start being read on a worker when the style is
    /// made.
    /// </summary>
    public Sprite[] Sprites
    {
        get;
        init => field = Prepared(value);
    } = Prepared(Sprites);

    /// <summary>Particles at the start of a play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long a play emits; with none it goes on until it is stopped.</summary>
    public float? Duration { get; init; } = 0;

    /// <summary>Whether a play starts as though it had been running for a lifetime already.</summary>
    public bool Prewarmed { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 0.5f;
    public Spread Speed { get; init; } = 0;

    /// <summary>The direction of flight in the emitter's x-y plane, in degrees from its x axis.</summary>
    public Spread Heading { get; init; } = (0, 360);

    /// <summary>
    /// How far, in degrees, the flight may stray from that heading in any direction of space; 180 fills a ball.
    /// </summary>
    public float Cone { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses a second.</summary>
    public float Drag { get; init; }

    public Spread Angle { get; init; } = 0;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; } = 0;

    /// <summary>How far a particle weaves from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's colour at its birth.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The size over the particle's life, 0 to 1, as a share of its own.</summary>
    public Keyframes? Growth { get; init; }

    /// <summary>The opacity over the particle's life, 0 to 1.</summary>
    public Keyframes Fade { get; init; } = new((0.7f, 1), (1, 0));

    /// <summary>Whether particles move with the emitter after their birth.</summary>
    public bool FollowsEmitter { get; init; }

    private static Sprite[] Prepared(Sprite[] sprites)
    {
        foreach (var sprite in sprites)
            sprite.Texture.MeasureSoon();
        return sprites;
    }
}
