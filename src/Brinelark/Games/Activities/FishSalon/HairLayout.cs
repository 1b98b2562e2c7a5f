namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The character's hair as it was authored: where each of its hundred strands grows.</summary>
internal static class HairLayout
{
    private const int Back = 40, Front = 44, Beard = 10;

    /// <summary>The middle of the character's round body and its two radii, in world units.</summary>
    private static readonly Vector2 Centre = new(0.57f, -0.4f), Radii = new(2.23f, 2.05f);

    public static List<HairTransformHolder> Build(Sprite strand)
    {
        // A fixed seed: the layout is the same in every round and every run.
        var random = new Random(7);
        var layout = new List<HairTransformHolder>();
        float Jitter(float size) => ((float)random.NextDouble() - 0.5f) * 2 * size;

        // The crown runs over the top of the head, from the back to above the eyes. The long hair behind the body
        // falls back towards the tail; the fringe in front is shorter and sweeps up and forward, clear of the eyes.
        for (var i = 0; i < Back; i++)
        {
            var t = i / (Back - 1f);
            var around = -64 + 110 * t;
            Add(OnHead(around + Jitter(1.5f), 0.16f), 26 - 0.9f * around + Jitter(7), 0.9f - 0.25f * t + Jitter(0.08f),
                -6 - random.Next(0, 5), HairTag.Hair);
        }

        for (var i = 0; i < Front; i++)
        {
            var t = i / (Front - 1f);
            var around = -58 + 104 * t;
            Add(OnHead(around + Jitter(1.5f), 0.22f), 24 - 1.1f * around + Jitter(8), 0.62f - 0.12f * t + Jitter(0.08f),
                6 + random.Next(0, 6), HairTag.Hair);
        }

        // The beard grows under the smile and hangs down and a little forward.
        for (var i = 0; i < Beard; i++)
        {
            var t = i / (Beard - 1f);
            Add(OnHead(128 + 24 * t + Jitter(1), 0.16f), 196 - 26 * t + Jitter(4), 0.42f + Jitter(0.05f),
                6 + random.Next(0, 3), HairTag.Beard);
        }

        // The moustache: three strands to each side, above the smile.
        var moustache = new[] { (100f, -0.05f), (112f, -0.05f), (124f, -0.05f), (-100f, 0.05f), (-112f, 0.05f), (-124f, 0.05f) };
        foreach (var (angle, dx) in moustache)
            Add(new Vector2(1.9f + dx, -0.93f), angle, 0.3f, 12, HairTag.MUSTACHE);

        return layout;

        void Add(Vector2 root, float angle, float length, int order, HairTag tag) =>
            layout.Add(new HairTransformHolder(root.WithZ(0), new Vector3(0, 0, angle), new Vector3(1.35f, length, 1), true,
                strand, order, tag.ToString()));
    }

    /// <summary>A point just inside the body's outline, <paramref name="around"/> degrees clockwise from its top.</summary>
    private static Vector2 OnHead(float around, float inset)
    {
        var radians = around * MathF.PI / 180;
        return Centre + new Vector2(MathF.Sin(radians) * (Radii.X - inset), MathF.Cos(radians) * (Radii.Y - inset));
    }
}
