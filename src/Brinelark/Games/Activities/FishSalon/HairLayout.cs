namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The character's hair as it was authored: where each of its hundred strands grows.</summary>
internal static class HairLayout
{
    private const int Back = 40, Front = 44, Beard = 10;

    public static List<HairTransformHolder> Build(Sprite strand)
    {
        // A fixed seed: the layout is the same in every round and every run.
        var random = new Random(7);
        var layout = new List<HairTransformHolder>();
        float Jitter(float size) => ((float)random.NextDouble() - 0.5f) * 2 * size;

        // The scalp runs along the top of the head; the hair fans out from it, longer behind than in front.
        for (var i = 0; i < Back; i++)
        {
            var t = i / (Back - 1f);
            var x = -1.35f + t * 4.0f;
            Add(x, 1.5f + Jitter(0.06f), 38 - 76 * t + Jitter(6), 0.85f + Jitter(0.12f), -6 - random.Next(0, 5), HairTag.Hair);
        }

        for (var i = 0; i < Front; i++)
        {
            var t = i / (Front - 1f);
            var x = -1.3f + t * 3.9f;
            Add(x, 1.38f + Jitter(0.05f), 30 - 60 * t + Jitter(8), 0.62f + Jitter(0.1f), 6 + random.Next(0, 6), HairTag.Hair);
        }

        for (var i = 0; i < Beard; i++)
        {
            var t = i / (Beard - 1f);
            Add(1.0f + t * 1.35f, -1.12f + Jitter(0.04f), 198 - 36 * t + Jitter(4), 0.55f + Jitter(0.06f), 6 + random.Next(0, 3), HairTag.Beard);
        }

        // The moustache: three strands to each side under the eyes.
        foreach (var (angle, dx) in new[] { (100f, -0.05f), (112f, -0.05f), (124f, -0.05f), (-100f, 0.05f), (-112f, 0.05f), (-124f, 0.05f) })
            Add(1.66f + dx, -0.42f, angle, 0.3f, 12, HairTag.MUSTACHE);

        return layout;

        void Add(float x, float y, float angle, float length, int order, HairTag tag) =>
            layout.Add(new HairTransformHolder(new Vector3(x, y, 0), new Vector3(0, 0, angle), new Vector3(1.35f, length, 1), true, strand, order, tag.ToString()));
    }
}
