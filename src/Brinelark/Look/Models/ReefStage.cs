/*
 * Sets up the scene that the 3D games play in. AddReefStage puts the camera with its backdrop on
 * the parent and gathers the sand, bubbles and props under a child named Reef, then returns the
 * camera. The meshes are static and shared by the stages that use them. Dune shapes both strips of
 * sand, and AddSand borrows Sheet and Sand for a plain ground.
 */
namespace Brinelark.Look.Models;

/// <summary>
/// The standard 3D stage. Its sand is level at y = 0 for z from -4 to 3. At z = 0 the view spans x from -6.1 to 6.1 and
/// y up to 6.1; the props stand beyond x = ±2.
/// </summary>
public static class ReefStage
{
    internal static readonly Mesh Sheet = new(() => Solid.Ground(Vector2.One, 24, 24));
    internal static readonly Material Sand = new() { Finish = Finish.Caustics, Outline = 0 };

    private static readonly Mesh Bed = new(() => Dune(-5, 4.4f, 0).Select(v => v with
    {
        Fill = Color.Lerp(Color.Hex(0xF7CA84), Color.Hex(0xFFE6AD), Num.InverseLerp(-3, 4, v.Position.Z)),
    }));

    /// <summary>
    /// Starts at 3.4, before the bed ends at 4.4, so no gap shows between them. Lying 0.03 lower,
    /// it stays beneath the bed where they overlap.
    /// </summary>
    private static readonly Mesh Shallows = new(() => Dune(3.4f, 9.5f, 2.2f).Moved(0, -0.03f, 0).Select(v => v with
    {
        Fill = Color.Lerp(Color.Hex(0xB4DECB), Color.Hex(0x7FCDD8), Num.InverseLerp(4, 8.5f, v.Position.Z)),
    }));

    private static readonly ParticleStyle Bubbles = Effects.RisingBubbles with
    {
        Rate = 0.9f,
        Lifetime = (8, 11),
        Size = (0.12f, 0.32f),
        Speed = (0.5f, 0.8f),
        Area = new Vector3(12, 0, 5),
    };

    /// <summary>
    /// The name is more than a label: Rock and Pebble get a wider shadow. Equal calls, such as the
    /// two for Rock(1), share one mesh.
    /// </summary>
    private static readonly (string Name, Mesh Mesh, float X, float Z, float Scale, float Sway)[] Props =
    [
        ("Rock", ReefProps.Rock(1), -5.4f, -0.2f, 1.3f, 0),
        ("Rock", ReefProps.Rock(2), 5.8f, 0.1f, 1.4f, 0),
        ("Pebble", ReefProps.Rock(3), -3.2f, -1.75f, 0.42f, 0),
        ("Pebble", ReefProps.Rock(1), 2.65f, -1.75f, 0.38f, 0),
        ("Pebble", ReefProps.Rock(3), 3.2f, -2, 0.24f, 0),
        ("Coral", ReefProps.Coral(Hue.Pink, 1), -3.85f, 0.3f, 1, 0.012f),
        ("Coral", ReefProps.Coral(Hue.Orange, 2), 5.2f, 1.1f, 1.25f, 0.012f),
        ("Coral", ReefProps.Coral(Hue.Yellow, 3), 4.65f, -1.6f, 0.52f, 0.012f),
        ("Sponges", ReefProps.Sponges(Hue.Red), -4.3f, -1.6f, 0.7f, 0),
        ("Sponges", ReefProps.Sponges(Hue.Purple), 3.75f, -0.9f, 0.98f, 0),
        ("Kelp", ReefProps.Kelp(ReefProps.Weed), -6, 1.2f, 1.25f, 0.035f),
        ("Kelp", ReefProps.Kelp(ReefProps.Weed), 6.6f, 1.8f, 1.3f, 0.035f),
        ("Kelp", ReefProps.Kelp(Hue.Teal, 7), -5.6f, 3, 0.95f, 0.04f),
        ("Grass", ReefProps.Grass(ReefProps.Weed), -2.8f, -0.9f, 0.82f, 0.08f),
        ("Grass", ReefProps.Grass(Hue.Teal), 2.75f, -0.5f, 0.82f, 0.08f),
    ];

    /// <summary>
    /// About 12 from the target, a field of 32 degrees sees 12 × tan 16°, or 3.45, above and below
    /// 2.65, hence the 6.1 at the top. Moving either point shifts what is in view.
    /// </summary>
    public static Vector3 CameraPosition => new(0, 3.6f, -12);
    public static Vector3 CameraTarget => new(0, 2.65f, 0);
    public static Color SandColour => Color.Hex(0xFCDB9C);

    /// <summary>
    /// Adds the camera, the backdrop, the sand and rising bubbles, and unless told not to the rocks and plants.
    /// </summary>
    public static Camera AddReefStage(this Node parent, bool props = true)
    {
        var camera = parent.AddCamera3D(CameraPosition, CameraTarget);
        camera.AddBackdrop();
        var reef = parent.Child("Reef");
        reef.AddMesh("Sand", Bed, default, 1, Sand);
        reef.AddMesh("Shallows", Shallows, default, 1, Sand);
        reef.Child("Bubbles", z: 1.5f).Add(new ParticleEmitter(Bubbles));
        foreach (var (name, mesh, x, z, scale, sway) in props ? Props : [])
        {
            // Each prop needs a material of its own because the outline depends on its scale:
            // 0.028 at 1, but 0.056 at 0.25.
            var prop =
                reef.AddMesh(name, mesh, new Vector3(x, 0, z), scale, new Material { Outline = 0.028f / MathF.Sqrt(scale) });
            (prop.Sway, prop.Tempo) = (sway, 0.22f);
            // The radius grows with the prop's scale, so a rock at 1.3 has a shadow of about 1.5.
            prop.Node.AddBlobShadow(name is "Rock" or "Pebble" ? 1.15f : 0.55f);
        }

        return camera;
    }

    /// <summary>A strip of sea bed whose far edge winds and swells.</summary>
    private static Solid Dune(float near, float far, float shift) => Solid.Ground(new Vector2(24, 1), 48, 4).Select(v =>
    {
        // Share is 0, 0.25, 0.5, 0.75 or 1 over the four rows of cells. The bed's level rows run
        // from -5 to 3.2, and only the last, at 4.4, swells, by 0 to 0.4. The 0.75 has to change
        // with the number of rows.
        var (x, share) = (v.Position.X, v.Uv.Y);
        var swell = share < 1 ? 0 : 0.2f + 0.15f * MathF.Sin(0.62f * x + 2.4f + shift) + 0.05f * MathF.Sin(1.3f * x + shift);
        return v with { Position = new Vector3(x, swell, share < 1 ? Num.Lerp(near, far - 1.2f, share / 0.75f) : far) };
    });
}
