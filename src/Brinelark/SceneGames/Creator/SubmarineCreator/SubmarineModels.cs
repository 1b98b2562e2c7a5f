namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// The shapes of the submarine's parts. Slot 0 of each is white and takes the paint; glass, pupils and other fixed
/// colours are in slot 1. A body lies along x with its nose at -x; eyes face the camera (-z), tails point to +x, fronts
/// to -x and decorations up, each from its own origin, which is where it meets the body.
/// </summary>
public static class SubmarineModels
{
    private static readonly Color Glass = Color.Hex(0x9EE8FF);
    private static readonly Color GlassInk = Color.Hex(0x1A5099);

    // The size of the sail on top of every hull, and how deep its foot sinks into the hull. These come before the
    // bodies, which read them as they are made.
    private static readonly Vector3 SailSize = new(0.74f, 0.4f, 0.44f);

    private const float SailFoot = 0.15f;

    private static readonly Dictionary<Mesh, Vector2> SailTops = [];

    public static Mesh RoundBody { get; } = Body([new(0, -1.3f), new(0.42f, -1.24f), new(0.72f, -0.85f), new(0.8f, -0.1f),
        new(0.72f, 0.6f), new(0.5f, 1.02f), new(0.28f, 1.22f), new(0, 1.3f)], sailAt: 0.15f);

    public static Mesh LongBody { get; } = Body([new(0, -1.65f), new(0.34f, -1.6f), new(0.56f, -1.25f), new(0.6f, -0.3f),
        new(0.6f, 0.5f), new(0.5f, 1.2f), new(0.3f, 1.55f), new(0, 1.65f)], sailAt: 0.25f);

    public static Mesh BubbleBody { get; } = Body([new(0, -1.05f), new(0.55f, -1f), new(0.88f, -0.55f), new(0.94f, 0.05f),
        new(0.78f, 0.65f), new(0.46f, 1.02f), new(0, 1.12f)], sailAt: 0.05f);

    public static Mesh Porthole { get; } = Paintable(() => PortholeAt(Vector3.Zero, 0.26f));

    public static Mesh TwinPortholes { get; } =
        Paintable(() => PortholeAt(new(-0.3f, 0, 0), 0.2f).Add(PortholeAt(new(0.3f, 0, 0), 0.2f)));

    /// <summary>A friendly eye with a lid ring: the ring takes the paint.</summary>
    public static Mesh BigEye { get; } =
        Paintable(() => Solid.Ring(0.33f, 0.075f, 28, 8).Turned(Vector3.UnitX, 90).Moved(0, 0, -0.04f)
            .Add(Solid.Sphere(0.32f).Scaled(1, 1, 0.55f).Moved(0, 0, -0.06f).Coloured(Color.White, Palette.Ink).InSlot(1))
            .Add(Solid.Sphere(0.17f).Scaled(1, 1, 0.45f).Moved(0.03f, -0.02f, -0.2f).Coloured(Palette.Ink, Palette.Ink).InSlot(1))
            .Add(Solid.Sphere(0.055f).Moved(0.08f, 0.06f, -0.27f).Coloured(Color.White, Color.White).WithoutOutline().InSlot(1)));

    public static Mesh Propeller { get; } = Paintable(() =>
    {
        var hub = Solid.Lathe([new(0.2f, 0), new(0.22f, 0.2f), new(0.14f, 0.42f), new(0, 0.5f)], 20).Turned(Vector3.UnitZ, -90);
        var blade = Solid.Sphere(0.24f, 16).Scaled(0.08f, 1, 0.5f).Moved(0.34f, 0.3f, 0);
        var solid = hub;
        for (var i = 0; i < 3; i++)
            solid = solid.Add(blade.Turned(Vector3.UnitY, 25).Turned(Vector3.UnitX, i * 120));
        return solid;
    });

    public static Mesh Fins { get; } = Paintable(() =>
    {
        var fin = Solid.Inflated("M 0 0 C 20 10 40 40 48 62 C 30 64 10 40 -4 22 Z", 0.16f, 16).Moved(0, 0.02f, 0);
        var stem = Solid.Lathe([new(0.2f, 0), new(0.16f, 0.3f), new(0, 0.34f)], 18).Turned(Vector3.UnitZ, -90);
        var solid = stem;
        for (var i = 0; i < 4; i++)
            solid = solid.Add(fin.Turned(Vector3.UnitX, 45 + i * 90));
        return solid;
    });

    public static Mesh FishTail { get; } = Paintable(() =>
        Solid.Inflated("M -6 -14 C 20 -14 34 -40 70 -60 C 62 -20 58 0 66 44 C 40 30 24 12 -6 14 Z", 0.22f, 18)
            .Moved(-0.02f, 0.06f, 0));

    public static Mesh NoseCone { get; } = Paintable(() =>
        Solid.Lathe([new(0.5f, 0), new(0.48f, 0.14f), new(0.34f, 0.34f), new(0.16f, 0.44f), new(0, 0.47f)], 24)
            .Turned(Vector3.UnitZ, 90)
            .Add(Solid.Ring(0.46f, 0.05f, 24, 6).Turned(Vector3.UnitZ, 90).Moved(-0.04f, 0, 0)));

    public static Mesh Searchlight { get; } = Paintable(() =>
        Solid.Lathe([new(0.2f, -0.05f), new(0.24f, 0.12f), new(0.34f, 0.3f), new(0.36f, 0.42f), new(0.3f, 0.44f)], 24, 1)
            .Turned(Vector3.UnitZ, 90)
            .Add(Solid.Sphere(0.31f, 24).Scaled(0.3f, 1, 1).Moved(-0.43f, 0, 0)
                .Coloured(Color.Hex(0xFFF7B0), Hue.Yellow.Outline).InSlot(1)));

    public static Mesh Drill { get; } = Paintable(() =>
    {
        var cone = Solid.Lathe([new(0.36f, 0), new(0.3f, 0.22f), new(0.18f, 0.48f), new(0.05f, 0.7f), new(0, 0.74f)], 24, 1);
        for (var i = 0; i < 3; i++)
            cone =
                cone.Add(Solid.Ring(0.31f - i * 0.09f, 0.035f, 24, 6).Turned(Vector3.UnitX, 10).Moved(0, 0.12f + i * 0.19f, 0));
        return cone.Turned(Vector3.UnitZ, 90);
    });

    public static Mesh Periscope { get; } = Paintable(() =>
        Solid.Lathe([new(0.1f, -0.1f), new(0.1f, 0.55f), new(0, 0.6f)], 16, 0)
            .Add(Solid.Lathe([new(0.12f, 0), new(0.13f, 0.38f), new(0, 0.4f)], 16, 1).Turned(Vector3.UnitZ, 90)
                .Moved(0.05f, 0.62f, 0))
            .Add(Solid.Sphere(0.13f, 16).Scaled(0.8f, 1, 1).Moved(0.05f, 0.62f, 0))
            .Add(Solid.Sphere(0.1f, 16).Scaled(0.35f, 1, 1).Moved(-0.34f, 0.62f, 0).Coloured(Glass, GlassInk).InSlot(1))
            .Add(Solid.Ring(0.12f, 0.03f, 16, 6).Moved(0, 0.1f, 0)));

    public static Mesh Tower { get; } = Paintable(() =>
        Solid.RoundedBox(new(0.9f, 0.6f, 0.5f), 0.2f).Moved(0, 0.22f, 0)
            .Add(Solid.RoundedBox(new(0.7f, 0.12f, 0.42f), 0.05f).Moved(0, 0.56f, 0))
            .Add(PortholeAt(new(-0.18f, 0.24f, -0.25f), 0.09f))
            .Add(PortholeAt(new(0.18f, 0.24f, -0.25f), 0.09f)));

    /// <summary>A springy stem with a ball on top.</summary>
    public static Mesh Antenna { get; } = Paintable(() =>
        Solid.Lathe([new(0.18f, -0.05f), new(0.16f, 0.08f), new(0.05f, 0.14f), new(0.045f, 0.7f), new(0, 0.72f)], 14, 1)
            .Add(Solid.Sphere(0.16f, 18).Moved(0, 0.82f, 0))
            .Add(Solid.Sphere(0.05f, 10).Moved(-0.06f, 0.88f, -0.12f).Coloured(Color.White, Color.White)
                .WithoutOutline().InSlot(1)));

    /// <summary>The material of each slot: the paint's, then the fixed colours with a little gloss.</summary>
    public static Material[] Materials() => [new Material(), new Material()];

    /// <summary>The middle of the top of a body's sail, along the body and up, where a decoration stands.</summary>
    public static Vector2 SailTop(Mesh body) => SailTops[body];

    // Two thin seams in ink, where a real hull's plates would meet, a fifth of the way from each end, and a low sail
    // on top, so that a body alone is already a submarine; a decoration stands on the sail.
    private static Mesh Body(Vector2[] profile, float sailAt)
    {
        var body = Hull(profile, sailAt);
        SailTops[body] = new Vector2(sailAt, RadiusAt(Rounded(profile, 2), -sailAt) - SailFoot + SailSize.Y);
        return body;
    }

    private static Mesh Hull(Vector2[] profile, float sailAt) => Paintable(() =>
    {
        var hull = Solid.Lathe(profile, 32, 2);
        var rounded = Rounded(profile, 2);
        var (bottom, top) = (profile[0].Y, profile[^1].Y);
        foreach (var share in (float[])[0.2f, 0.8f])
        {
            var height = Num.Lerp(bottom, top, share);
            hull = hull.Add(Solid.Ring(RadiusAt(rounded, height) + 0.008f, 0.022f, 32, 6).Moved(0, height, 0)
                .Coloured(Palette.Ink, Palette.Ink).WithoutOutline().InSlot(1));
        }

        // The hull's nose is the profile's top, which the turn below takes to -x.
        var deck = RadiusAt(rounded, -sailAt);
        var sail = Solid.RoundedBox(SailSize, 0.18f).Moved(sailAt, deck - SailFoot + SailSize.Y / 2, 0);
        return hull.Turned(Vector3.UnitZ, 90).Add(sail);
    });

    /// <summary>The profile as the lathe rounds it off.</summary>
    private static Vector2[] Rounded(Vector2[] profile, int passes)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            var cut = profile.Zip(profile.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) });
            profile = [profile[0], .. cut.SelectMany(pair => pair).Skip(1).SkipLast(1), profile[^1]];
        }

        return profile;
    }

    private static float RadiusAt(Vector2[] profile, float height)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            if (profile[i].Y >= height)
                return Num.Lerp(profile[i - 1].X, profile[i].X, Num.InverseLerp(profile[i - 1].Y, profile[i].Y, height));
        }

        return 0;
    }

    // Every triangle gets a place in the paint; those of slot 1 show their own colours and never use it.
    private static Mesh Paintable(Func<Solid> build) => new(() => build().Unwrapped());

    private static Solid PortholeAt(Vector3 at, float radius) =>
        Solid.Ring(radius, radius * 0.28f, 24, 8).Turned(Vector3.UnitX, 90)
            .Add(Solid.Sphere(radius * 0.95f, 20).Scaled(1, 1, 0.35f).Moved(0, 0, -0.02f).Coloured(Glass, GlassInk).InSlot(1))
            .Add(Solid.Sphere(radius * 0.22f, 10).Moved(-radius * 0.35f, radius * 0.35f, -radius * 0.3f)
                .Coloured(Color.White, Color.White).WithoutOutline().InSlot(1))
            .Moved(at.X, at.Y, at.Z);
}
