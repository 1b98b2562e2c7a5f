/*
 * Describes the lab's shapes as solids put together from lathes, spheres, rings and boxes, each
 * handed to a Mesh as a function that builds it. The scene places the meshes and also uses the
 * water's height to line up its collider, glow and effects. The egg is tied to its materials by
 * slot: slot 0 is the shell and slots 1 and 2 are cracks, and each entry of EggStages holds one
 * material for each slot, in that order. Feet and Crack build the parts that need a calculation.
 */
using static System.Numerics.Vector3;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The lab's own models, in world units, each standing on y = 0 unless told otherwise.</summary>
public static class LabModels
{
    /// <summary>
    /// Measured from the pot's base. The pot's inner wall goes 0.2 below it, to 1.32, so that no
    /// gap shows under the water's edge when it ripples.
    /// </summary>
    public const float WaterHeight = 1.52f;
    /// <summary>
    /// Just fits the pot: the inner wall narrows from 1.18 at height 1.82 to 1.12 at 1.32, which
    /// makes it about 1.144 at the water's height of 1.52. A larger disc would cut through the
    /// wall.
    /// </summary>
    public const float WaterRadius = 1.13f;

    private static readonly Color Wood = Color.Hex(0xC98A4B);
    private static readonly Color WoodInk = Color.Hex(0x6B3A1C);
    private static readonly Color Shell = Color.Hex(0xFFF1D6);

    /// <summary>A round belly with a gold rim and three stubby feet.</summary>
    public static Mesh Cauldron { get; } = new(() =>
        Solid.Lathe([new(0, 0.28f), new(0.9f, 0.3f), new(1.4f, 0.8f), new(1.42f, 1.3f), new(1.16f, 1.72f), new(1.2f, 1.82f)], 32)
            .Coloured(Hue.Teal.Shadow, Hue.Teal.Outline)
            .Add(Solid.Lathe([new(1.18f, 1.82f), new(1.12f, WaterHeight - 0.2f)], 32, rounding: 0)
                .Coloured(Hue.Blue.Outline, Hue.Blue.Outline).WithoutOutline())
            .Add(Solid.Ring(1.2f, 0.13f, 32).Moved(0, 1.84f, 0).Coloured(Hue.Yellow))
            .Add(Solid.Ring(1.37f, 0.07f, 32).Moved(0, 1.1f, 0).Coloured(Hue.Yellow))
            .Add(Feet()));

    /// <summary>A level disc with rings enough for waves, white so that the material gives its colour.</summary>
    public static Mesh Water { get; } = new(() => Solid.Grid(32, 8, (column, ring) =>
    {
        // 32 columns make a full turn, and the minus sign sets its direction: column 0 points
        // along +z and column 8 along -x.
        var (sin, cos) = MathF.SinCos(-MathF.Tau * column / 32);
        // Ring 0 puts all its points at the centre, ring 4 lies at 0.565 and ring 8 at the full
        // 1.13.
        var radius = WaterRadius * ring / 8;
        return new MeshVertex(new(radius * sin, 0, radius * cos), UnitY) { Outline = 0 };
    }));

    /// <summary>A long wooden spoon whose grip is at the origin; the bowl hangs below.</summary>
    public static Mesh Stick { get; } = new(() =>
        Solid.Lathe([new(0, -2.05f), new(0.09f, -2), new(0.08f, 0.45f), new(0.13f, 0.55f), new(0.12f, 0.75f), new(0, 0.82f)], 14)
            .Coloured(Wood, WoodInk)
            .Add(Solid.Sphere(0.3f, 16).Scaled(1, 0.45f, 0.8f).Moved(0, -2.05f, 0).Coloured(Wood, WoodInk))
            .Add(Solid.Ring(0.115f, 0.05f, 16).Moved(0, 0.25f, 0).Coloured(Hue.Purple))
            .Add(Solid.Ring(0.115f, 0.05f, 16).Moved(0, 0.05f, 0).Coloured(Hue.Purple)));

    /// <summary>A plank on two posts, as wide as the three spawn points.</summary>
    public static Mesh Shelf { get; } = new(() =>
        Solid.RoundedBox(new(6.6f, 0.26f, 1.2f), 0.1f).Moved(0, 2.1f, 0).Coloured(Wood, WoodInk)
            .Add(Solid.RoundedBox(new(0.34f, 2.1f, 0.34f), 0.1f).Moved(-2.9f, 1.02f, 0.2f).Coloured(Wood, WoodInk))
            .Add(Solid.RoundedBox(new(0.34f, 2.1f, 0.34f), 0.1f).Moved(2.9f, 1.02f, 0.2f).Coloured(Wood, WoodInk))
            .Add(Solid.RoundedBox(new(6.2f, 0.14f, 0.14f), 0.05f).Moved(0, 2.02f, -0.62f).Coloured(Hue.Yellow)));

    /// <summary>A speckled egg; the cracks lie in slots 1 and 2 on the side that faces the camera.</summary>
    public static Mesh Egg { get; } = new(() =>
        Solid.Sphere(0.6f, 28).Coloured(Shell, Hue.Orange.Outline)
            .Spotted(Hue.Pink.Base, radius: 0.07f, spacing: 0.26f)
            .Add(Crack([new(-0.42f, 0.08f), new(-0.28f, -0.04f), new(-0.16f, 0.1f), new(-0.02f, -0.02f)]).InSlot(1))
            .Add(Crack([new(-0.02f, -0.02f), new(0.12f, 0.12f), new(0.26f, -0.02f), new(0.42f, 0.1f)]).InSlot(2))
            .Add(Crack([new(0.12f, 0.12f), new(0.1f, 0.3f), new(0.2f, 0.4f)]).InSlot(2))
            .Scaled(1, 1.28f, 1));

    /// <summary>The shell's looks: whole, with the first crack, and with both.</summary>
    public static Material[][] EggStages { get; } =
    [
        [new Material(), Hidden, Hidden],
        [new Material(), CrackLine, Hidden],
        [new Material(), CrackLine, CrackLine],
    ];

    /// <summary>The things on the shelf, with the colour each gives the water.</summary>
    public static IReadOnlyList<(string Name, Mesh Mesh, Hue Colour)> Ingredients { get; } =
    [
        ("Sea Berry", new(() => Solid.Sphere(0.36f, 20).Moved(0, 0.36f, 0).Coloured(Hue.Red)
            .Spotted(Hue.Red.Light, 0.04f, 0.2f)
            .Add(Solid.Lathe([new(0.04f, 0.66f), new(0.03f, 0.86f)], 8, rounding: 0)
                .Coloured(Hue.Green.Outline, Hue.Green.Outline))
            .Add(Solid.Sphere(0.2f, 12).Scaled(1, 0.3f, 0.55f).Turned(UnitZ, -25).Moved(0.15f, 0.8f, 0)
                .Coloured(Hue.Green))), Hue.Red),
        ("Crystal", new(() => Solid.Lathe([new(0, 0), new(0.3f, 0.12f), new(0.34f, 0.55f), new(0, 1)], 6, rounding: 0)
            .Coloured(Hue.Purple)
            .Add(Solid.Lathe([new(0, 0), new(0.16f, 0.06f), new(0.18f, 0.3f), new(0, 0.55f)], 6, rounding: 0)
                .Turned(UnitZ, -30).Moved(0.3f, 0, 0).Coloured(Hue.Pink))), Hue.Purple),
        ("Potion", new(() => Solid.Lathe(
                [new(0, 0), new(0.34f, 0), new(0.38f, 0.3f), new(0.3f, 0.55f), new(0.12f, 0.66f), new(0.12f, 0.8f)], 20)
            .Coloured(Hue.Blue)
            .Add(Solid.Lathe([new(0.13f, 0.74f), new(0.15f, 0.98f), new(0, 1)], 12, rounding: 0).Coloured(Wood, WoodInk))
            .Add(Solid.Ring(0.37f, 0.04f, 20).Moved(0, 0.3f, 0).Coloured(Hue.Yellow))), Hue.Blue),
        ("Mushroom", new(() => Solid.Lathe([new(0.13f, 0), new(0.16f, 0.5f), new(0, 0.5f)], 12)
            .Coloured(Palette.Cream, Hue.Orange.Outline)
            .Add(Solid.Lathe([new(0.1f, 0.42f), new(0.48f, 0.46f), new(0.42f, 0.66f), new(0.2f, 0.86f), new(0, 0.9f)], 20)
                .Coloured(Hue.Orange).Spotted(Palette.Cream, 0.06f, 0.2f))), Hue.Orange),
        ("Pearl", new(() => Solid.Lathe([new(0, 0), new(0.44f, 0.06f), new(0.5f, 0.26f)], 20, rounding: 1)
            .Coloured(Hue.Pink.Light, Hue.Pink.Outline)
            .Add(Solid.Sphere(0.3f, 20).Moved(0, 0.44f, 0).Coloured(Color.Hex(0xFFF6FB), Hue.Pink.Outline))), Hue.Pink),
        ("Sea Lime", new(() => Solid.Sphere(0.36f, 20).Scaled(1, 0.9f, 1).Moved(0, 0.34f, 0).Coloured(Hue.Green)
            .Spotted(Hue.Green.Light, 0.05f, 0.18f)
            .Add(Solid.Sphere(0.17f, 12).Scaled(1, 0.3f, 0.6f).Turned(UnitZ, 30).Moved(-0.12f, 0.7f, 0)
                .Coloured(Hue.Teal))), Hue.Green),
    ];

    /// <summary>
    /// Keeps a crack's slot filled while nothing of it shows, so that the number of materials stays
    /// at three in each stage. Each read makes a new Material, so a change to one slot's material
    /// does not reach another's.
    /// </summary>
    private static Material Hidden => new() { Color = Color.Clear, Translucent = true, Outline = 0 };

    /// <summary>
    /// Unlit, so the line keeps the same dark orange wherever it lies on the curve of the shell.
    /// Like Hidden, it is a new Material at each read.
    /// </summary>
    private static Material CrackLine => new() { Finish = Finish.Unlit, Color = Hue.Orange.Outline, Outline = 0 };

    /// <summary>
    /// Three squashed spheres, a third of a turn apart and 0.8 from the pot's axis.
    /// </summary>
    private static Solid Feet()
    {
        // Starts empty and takes the result of Add in each round, since Add hands back the joined
        // solid.
        var feet = new Solid();
        for (var i = 0; i < 3; i++)
        {
            // The 0.5 radians turn the whole set, so the feet stand at about 29, 149 and 269
            // degrees from +z towards +x.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 3 + 0.5f);
            // Scaled to 0.8, a foot is 0.208 from middle to bottom; with its middle at 0.2 it dips
            // 0.008 below y = 0 and so meets the ground without a gap.
            feet = feet.Add(Solid.Sphere(0.26f, 12).Scaled(1, 0.8f, 1).Moved(0.8f * sin, 0.2f, 0.8f * cos).Coloured(Hue.Yellow));
        }

        return feet;
    }

    /// <summary>A zigzag line on the front of the unscaled shell, through points given as x and y.</summary>
    private static Solid Crack(Vector2[] points)
    {
        // Must equal the radius of the sphere in Egg, or the line would float off the shell or
        // sink into it. Egg stretches shell and cracks together afterwards.
        const float Radius = 0.6f;
        // Finds z from the sphere's equation and takes the negative root, the side towards the
        // camera: (-0.42, 0.08) gives -sqrt(0.36 - 0.1828), about -0.42. A point outside the
        // circle gets z = 0 through the Max, where the root would otherwise be NaN.
        static Vector3 OnShell(Vector2 p) => new(p.X, p.Y, -MathF.Sqrt(MathF.Max(0, Radius * Radius - p.LengthSquared())));
        var line = points.Select(OnShell).ToArray();
        // Min and Max are Vector3's own, through the static using, and find the line's bounding
        // box. The margin of 0.08 leaves room for the tube's radius of 0.028. Aggregate throws on
        // an empty array, so at least one point is needed.
        var (low, high) = (line.Aggregate(Min) - new Vector3(0.08f), line.Aggregate(Max) + new Vector3(0.08f));
        return Solid.Blob(point =>
        {
            // The shape is the union of its segments, so the nearest one decides the distance. A
            // single point has no segment and would leave this at MaxValue, which gives no line at
            // all.
            var distance = float.MaxValue;
            // Segments run straight between points on the shell, so their middles dip about 0.01
            // under it. The radius of 0.028 keeps them showing; points set much farther apart
            // would sink from view.
            for (var i = 1; i < line.Length; i++)
                distance = MathF.Min(distance, Fields.Capsule(point, line[i - 1], line[i], 0.028f));
            return distance;
        }, low, high, 0.012f).Coloured(Color.White, Color.White).WithoutOutline();
    }
}
