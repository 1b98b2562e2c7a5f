using System.Collections.Concurrent;

namespace Brinelark.SceneGames.Action.FishRunner;

/// <summary>The runner's own things: stars, portals, barrels and the ice and snow of the winter ground.</summary>
public static class RunnerProps
{
    private static readonly ConcurrentDictionary<(string Kind, int Variant), Mesh> Known = new();

    public static Hue Ice { get; } =
        new("Ice", Color.Hex(0xCFEFFF), Color.Hex(0x3B73B8), Color.Hex(0x7FB6E8), Color.Hex(0xFFFFFF));
    public static Hue Snow { get; } =
        new("Snow", Color.Hex(0xFAFDFF), Color.Hex(0x5A7FB5), Color.Hex(0xA9C4E8), Color.Hex(0xFFFFFF));
    public static Hue Wood { get; } =
        new("Wood", Color.Hex(0xC98A4B), Color.Hex(0x6B3A1C), Color.Hex(0x9A5A2C), Color.Hex(0xF2C58E));
    public static Hue Moss { get; } =
        new("Moss", Color.Hex(0x7FAE6A), Color.Hex(0x2F5A33), Color.Hex(0x4F8A4A), Color.Hex(0xD4F2B0));

    /// <summary>A plump star, 2 across, standing up and facing -z.</summary>
    public static Mesh Star { get; } = new(() => Solid.Inflated(StarPath(100, 44), 0.45f, 16).Coloured(Hue.Yellow));

    /// <summary>An upright ring, 5 across, to swim through.</summary>
    public static Mesh Portal { get; } = new(() => Solid.Ring(2.3f, 0.32f, 32, 10).Turned(Vector3.UnitX, 90).Coloured(Hue.Purple)
        .Add(Solid.Ring(1.95f, 0.1f, 32, 6).Turned(Vector3.UnitX, 90).Coloured(Hue.Pink)));

    /// <summary>A barrel lying across the lane, about 2.6 wide.</summary>
    public static Mesh Barrel { get; } = new(() =>
    {
        var body =
            Solid.Lathe([new(0, -1.3f), new(0.85f, -1.3f), new(1.05f, 0), new(0.85f, 1.3f), new(0, 1.3f)], 18).Coloured(Wood);
        foreach (var y in new[] { -0.8f, 0.8f })
            body.Add(Solid.Ring(y < 0 ? 1.0f : 1.0f, 0.08f, 18, 6).Moved(0, y, 0).Coloured(ReefProps.Stone));
        return body.Turned(Vector3.UnitZ, 90).Moved(0, 1.05f, 0);
    });

    /// <summary>A block of ice, about 2.4 wide and 2 high.</summary>
    public static Mesh IceBlock { get; } =
        new(() => Solid.RoundedBox(new Vector3(2.4f, 2, 2), 0.35f).Moved(0, 1, 0).Coloured(Ice));

    /// <summary>A point of ice about 3 high; each variant leans and grows a little differently.</summary>
    public static Mesh IceSpike(int seed) => Once("spike", seed, () =>
    {
        var random = new RandomSource(seed);
        var spikes = new Solid();
        for (var i = 0; i < 3; i++)
        {
            var height = random.Float(1.6f, 3.2f);
            var spike = Solid.Lathe([new(0.55f, 0), new(0.3f, height * 0.6f), new(0, height)], 10, rounding: 1)
                .Turned(Vector3.UnitZ, random.Float(-14, 14)).Moved(random.Float(-0.7f, 0.7f), 0, random.Float(-0.5f, 0.5f));
            spikes.Add(spike.Coloured(i == 1 ? Snow : Ice));
        }

        return spikes;
    });

    /// <summary>A snow house, about 4 across.</summary>
    public static Mesh Igloo { get; } = new(() =>
    {
        var dome =
            Solid.Lathe([new(2, 0), new(1.85f, 0.8f), new(1.4f, 1.5f), new(0.7f, 1.95f), new(0, 2.05f)], 24).Coloured(Snow);
        var door = Solid.Lathe([new(0.75f, 0), new(0.7f, 0.5f), new(0.4f, 0.9f), new(0, 1)], 16).Scaled(1, 1, 1.4f)
            .Moved(0, 0, -1.6f).Coloured(Snow);
        var hole = Solid.Lathe([new(0.45f, 0), new(0.4f, 0.4f), new(0, 0.65f)], 14, rounding: 0).Moved(0, 0, -2.55f)
            .Coloured(Color.Hex(0x3B5A8F), Color.Hex(0x1F3357));
        return dome.Add(door).Add(hole);
    });

    /// <summary>A drift of snow, low and wide.</summary>
    public static Mesh Drift(int seed) => Once("drift", seed, () => ReefPropsRock(seed).Scaled(1.6f, 0.55f, 1.2f));

    private static Solid ReefPropsRock(int seed)
    {
        var random = new RandomSource(seed);
        var solid = new Solid();
        for (var i = 0; i < 3; i++)
            solid.Add(Solid.Sphere(random.Float(0.6f, 1), 14).Moved(random.Float(-0.8f, 0.8f), 0.1f, random.Float(-0.3f, 0.3f)));
        return solid.Coloured(Snow);
    }

    private static Mesh Once(string kind, int variant, Func<Solid> build) =>
        Known.GetOrAdd((kind, variant), _ => new Mesh(build));

    /// <summary>A five-pointed star around the origin, its top point up, in path units.</summary>
    private static string StarPath(float outer, float inner)
    {
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            var (radius, angle) = (i % 2 == 0 ? outer : inner, MathF.PI / 2 + i * MathF.PI / 5);
            return $"{radius * MathF.Cos(angle):F1} {radius * MathF.Sin(angle):F1}";
        });
        return "M" + string.Join(" L", points) + "Z";
    }
}
