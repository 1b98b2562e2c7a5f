/*
 * Models the sea bed's props in code, from lathed profiles, inflated outlines and blended distance
 * fields. Each public method hands its kind, hue and variant to Once, which returns the mesh
 * already known for them or makes one around the matching Build method. Those methods shape a
 * solid, then colour it, and rocks and corals get dots from Spotted. Randomness comes from seeded
 * sources, so the same arguments give the same shape.
 */
using System.Collections.Concurrent;
using static System.Numerics.Vector3;

namespace Brinelark.Look.Models;

/// <summary>
/// What grows and lies on the sea bed. Each stands on its origin with its best side to -z, and is built only once.
/// </summary>
public static class ReefProps
{
    /// <summary>
    /// Both outlines grow upwards from their foot, with 100 to a unit. The blade starts at -10 so
    /// that its foot stays buried when it is tilted.
    /// </summary>
    private const string Leaf = "M0 0 C30 20 26 70 4 98 Q0 102 -4 98 C-26 70 -30 20 0 0Z";
    private const string Blade = "M-6 -10 C-14 30 -4 70 12 98 Q18 104 18 94 C14 60 14 30 6 -10Z";

    /// <summary>
    /// The variant is the seed of a rock or coral and the number of leaves of a kelp; the others
    /// pass 0.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Kind, Hue Hue, int Variant), Mesh> Known = new();

    public static Hue Stone { get; } =
        new("Stone", Color.Hex(0x8A97D8), Color.Hex(0x4A519E), Color.Hex(0x6B74BE), Color.Hex(0xC9D2F7));
    public static Hue Weed { get; } = Hue.Green with { Name = "Weed", Base = Color.Hex(0x6FD267) };

    /// <summary>A flat disc with a radius of 1.</summary>
    public static Mesh Disc { get; } = new(() => Solid.Lathe([new(1, 0), new(0, 0)], 28, rounding: 0));

    /// <summary>About 2 wide and 0.8 high.</summary>
    public static Mesh Rock(int seed = 0, Hue? hue = null) => Once("rock", hue ?? Stone, seed, BuildRock);

    /// <summary>About 2.2 wide and 2 high.</summary>
    public static Mesh Coral(Hue hue, int seed = 0) => Once("coral", hue, seed, BuildCoral);

    /// <summary>Three tubes, about 1.5 wide and high.</summary>
    public static Mesh Sponges(Hue hue) => Once("sponges", hue, 0, (colours, _) => BuildSponges(colours));

    /// <summary>0.38 high for each leaf.</summary>
    public static Mesh Kelp(Hue hue, int leaves = 9) => Once("kelp", hue, leaves, BuildKelp);

    /// <summary>A tuft about 1 high.</summary>
    public static Mesh Grass(Hue hue) => Once("grass", hue, 0, (colours, _) => BuildGrass(colours));

    public static Solid Coloured(this Solid solid, Hue hue) => solid.Coloured(hue.Base, hue.Outline);

    /// <summary>Adds dots on the side that faces -z.</summary>
    public static Solid Spotted(this Solid solid, Color colour, float radius, float spacing)
    {
        // The fixed seed gives a solid the same dots at each build.
        var random = new RandomSource(1);
        var spot = Solid.Lathe([new(1, 0), new(0, 0.35f)], 9, rounding: 0).Turned(UnitX, 90).Moved(0, 0, 0.05f);
        var placed = new List<Vector3>();
        // The shuffle keeps the dots from following the order of the vertices. The copy is needed
        // because the loop adds vertices to the very solid it reads. A normal below -0.55 is
        // within about 57 degrees of -z.
        foreach (var place in solid.Vertices.Where(v => v.Normal.Z < -0.55f).OrderBy(_ => random.Value()).ToArray())
        {
            if (placed.Exists(other => Distance(other, place.Position) < spacing))
                continue;

            placed.Add(place.Position);
            // Vertices copy the normal of the place they sit on, so a dot is lit like the surface
            // around it.
            solid.Add(spot.Scaled(radius * random.Float(0.65f, 1.35f)).StuckOn(place)
                .Select(v => place with { Position = v.Position, Fill = colour, Outline = 0 }));
        }

        return solid;
    }

    /// <summary>
    /// Threads that race may each make a Mesh, but GetOrAdd keeps one and returns that one to them
    /// all.
    /// </summary>
    private static Mesh Once(string kind, Hue hue, int variant, Func<Hue, int, Solid> build) =>
        Known.GetOrAdd((kind, hue, variant), _ => new Mesh(() => build(hue, variant)));

    /// <summary>
    /// A share of 0 gives the base colour and 1 the outline's.
    /// </summary>
    private static Color Darker(Hue hue, float share) => Color.Lerp(hue.Base, hue.Outline, share);

    private static Solid BuildRock(Hue hue, int seed)
    {
        // The offsets are drawn in a fixed order; another draw in between would reshape the rocks
        // of existing seeds.
        var random = new RandomSource(seed);
        var right = new Vector3(0.45f, 0.05f, random.Float(-0.1f, 0.1f));
        var left = new Vector3(-0.3f, random.Float(0.05f, 0.35f), random.Float(-0.25f, 0.25f));
        // The box starts at -0.2, well above the lowest point of the balls, which cuts the rock
        // off flat. Moved and scaled, that cut lies at about -0.07, just under the sand. Dots come
        // last, so their spacing is in final units.
        return Solid.Blob(Field, new(-1.3f, -0.2f, -1.3f), new(1.3f), 0.15f).Moved(0, 0.12f, 0).Scaled(1.1f, 0.85f, 0.9f)
            .Coloured(hue).Spotted(Darker(hue, 0.4f), radius: 0.07f, spacing: 0.42f);

        float Field(Vector3 p) =>
            Fields.Blend(
                Fields.Blend(Fields.Ball(p, Zero, 0.7f), Fields.Ball(p, right, 0.5f), 0.5f), Fields.Ball(p, left, 0.5f), 0.5f);
    }

    private static Solid BuildCoral(Hue hue, int seed)
    {
        var (random, limbs) = (new RandomSource(seed), new List<(Vector3 From, Vector3 To, float Radius)>());
        // Has to run before Blob, whose field reads the finished list. It gives ten limbs: a
        // trunk, three branches and two twigs on each.
        Grow(Zero, lean: 0, length: 0.5f, forks: 2);
        return Solid.Blob(Field, new(-1.6f, -0.1f, -0.8f), new(1.6f, 2.2f, 0.8f), 0.085f)
            .Coloured(hue).Spotted(Color.Lerp(hue.Base, Color.White, 0.6f), radius: 0.035f, spacing: 0.23f);

        void Grow(Vector3 from, float lean, float length, int forks)
        {
            // The tallest possible coral is 0.5 + 0.85 + 0.62 and a tip of 0.125, about 2.1, which
            // the box's 2.2 still holds. Longer limbs need a taller box.
            var to = from + length * new Vector3(MathF.Sin(lean), MathF.Cos(lean), random.Float(-0.4f, 0.4f)).Unit();
            limbs.Add((from, to, 0.125f + 0.015f * forks));
            // With no forks left the list is empty, which ends the recursion. Turns are in
            // radians.
            foreach (var turn in forks switch { 2 => [-1, 0, 1], 1 => [-0.55f, 0.55f], _ => Array.Empty<float>() })
            {
                var reach = forks == 2 ? 0.85f - 0.2f * MathF.Abs(turn) : random.Float(0.38f, 0.62f);
                Grow(to, 0.7f * lean + turn + random.Float(-0.15f, 0.15f), reach, forks - 1);
            }
        }

        // The 9 stands for far from everything, so the first limb is blended with nothing near.
        float Field(Vector3 p) =>
            limbs.Aggregate(9f, (all, limb) => Fields.Blend(all, Fields.Capsule(p, limb.From, limb.To, limb.Radius), 0.07f));
    }

    private static Solid BuildSponges(Hue hue)
    {
        return Tube(1.5f).Turned(UnitX, -14)
            .Add(Tube(1.05f).Turned(UnitX, -22).Turned(UnitZ, 19).Moved(-0.22f, 0, -0.15f))
            .Add(Tube(0.8f).Turned(UnitX, -26).Turned(UnitZ, -22).Moved(0.22f, 0, -0.2f));

        Solid Tube(float top)
        {
            // The profile climbs the outside, then goes over the lip and down to a floor 0.3 below
            // the top.
            Vector2[] outside = [new(0.12f, -0.1f), new(0.26f, top * 0.4f), new(0.23f, top - 0.2f), new(0.34f, top)];
            Vector2[] inside = [new(0.18f, top + 0.04f), new(0.16f, top - 0.3f), new(0, top - 0.3f)];
            // A normal that points to the axis belongs to the inner wall, which is darkened. This
            // only works while the tube is upright, so the leaning comes afterwards.
            return Solid.Lathe([.. outside, .. inside], 14).Coloured(hue)
                .Select(v => Dot(v.Normal, v.Position.WithY(0)) < -0.05f ? v with { Fill = Darker(hue, 0.7f) } : v);
        }
    }

    private static Solid BuildKelp(Hue hue, int leaves)
    {
        const float Spacing = 0.38f;
        var rib = Solid.Lathe([new(0.012f, 0.05f), new(0.026f, 0.3f), new(0.024f, 0.6f), new(0, 0.88f)], 4, rounding: 0)
            .Scaled(1, 1, 5);
        var leaf = Solid.Inflated(Leaf, 0.3f, 9).Coloured(hue)
            .Add(rib.Coloured(Darker(hue, 0.35f), hue.Outline).WithoutOutline()).Scaled(0.85f);
        // The stem has a ring at each leaf's height and bends at the rings. Leaves are moved by
        // the same Curve, which keeps them on it.
        var kelp = Solid
            .Lathe([.. Enumerable.Range(0, leaves + 1).Select(i => new Vector2(0.035f, Spacing * i))], 5, rounding: 0)
            .Select(v => v with { Position = v.Position + UnitX * Curve(v.Position.Y) })
            .Coloured(Darker(hue, 0.25f), hue.Outline);
        for (var i = 1; i <= leaves; i++)
        {
            // Odd leaves lean 50 degrees one way and even ones 50 the other; the last stands
            // upright as the tip.
            var lean = i == leaves ? 0 : i % 2 * 100 - 50;
            kelp.Add(leaf.Turned(UnitZ, lean).Turned(UnitY, 35 * MathF.Sin(2 * i))
                .Moved(Curve(Spacing * i), Spacing * i - 0.03f, 0));
        }

        return kelp;

        static float Curve(float y) => 0.16f * MathF.Sin(1.5f * y);
    }

    private static Solid BuildGrass(Hue hue)
    {
        // The blade curves to +x, so those on the left are mirrored to curve outwards too. Heights
        // fall from 1 to 0.83 and 0.66 towards the sides.
        var (blade, tuft) = (Solid.Inflated(Blade, 0.6f, 13), new Solid());
        for (var i = -2; i <= 2; i++)
            tuft.Add(blade.Scaled(i < 0 ? -1 : 1, 1 - 0.17f * Math.Abs(i), 1).Turned(UnitZ, -17 * i)
                .Moved(0.07f * i, 0, -0.09f * Math.Abs(i)));
        return tuft.Coloured(hue);
    }
}
