namespace Brinelark.Engine.Rendering;

/// <summary>Shows the world, looking along its object's z axis. The screen shows <see cref="Main"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height of a 2D scene, in world units.</summary>
    public const float StandardSize = 5.76f;

    /// <summary>The first running camera that is not <see cref="IsOffscreen"/>.</summary>
    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? MainOrNull
    {
        get
        {
            foreach (var camera in Runtime.Active.Composer.Cameras)
            {
                if (camera is { IsOffscreen: false, Enabled: true, Node.IsLive: true })
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Whether it is only there for <see cref="Capture"/>.</summary>
    public bool IsOffscreen { get; init; }

    /// <summary>The vertical angle of view in degrees; with none the camera is orthographic.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>Half the visible height of an orthographic camera.</summary>
    public float Size { get; set; } = StandardSize;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public Color Background { get; set; } = Color.Hex(0x2BA2E0);

    public Fog Fog { get; set; }
    public WaterDistortion Distortion { get; set; }

    /// <summary>The layers that it shows.</summary>
    public LayerSet Layers { get; set; }

    /// <summary>Half the visible height at a distance in front of the camera.</summary>
    public float HalfHeightAt(float depth) => FieldOfView is { } angle ? depth * MathF.Tan(angle * Num.Radians / 2) : Size;

    /// <summary>The screen position of a point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Apply(point - Node.Position);
        return new Vector3(Screen.Centre + seen.XY() * (Screen.Centre.Y / HalfHeightAt(seen.Z)), seen.Z);
    }

    /// <summary>The world point under a screen position, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float depth) =>
        Node.Position
            + Node.Rotation.Apply(new Vector3((position - Screen.Centre) * (HalfHeightAt(depth) / Screen.Centre.Y), depth));

    /// <summary>The point under a screen position on the plane z = 0, where 2D scenes lie.</summary>
    public Vector2 ScreenToPlane(Vector2 position) => RayThrough(position).OnPlane(Vector3.Zero, Vector3.UnitZ)?.XY() ?? default;

    public Ray RayThrough(Vector2 position)
    {
        var start = ScreenToWorld(position, Near);
        return new Ray(start, (ScreenToWorld(position, Near + 1) - start).Unit());
    }

    /// <summary>Renders what the camera sees now, without the interface, at any size; the height keeps its framing.</summary>
    public Bitmap Capture(int width, int height)
    {
        var list = new DrawList();
        Runtime.Active.Composer.ComposePhoto(list, this, (float)width / height);
        return Device.Render(list, width, height);
    }

    internal View ViewFor(float aspect)
    {
        var view =
            Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
        var (zoom, range) = (1 / HalfHeightAt(1), Far - Near);
        var projection = FieldOfView is null
            ? new Matrix4x4(zoom / aspect, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
            : new Matrix4x4(zoom / aspect, 0, 0, 0, 0, zoom, 0, 0,
                0, 0, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0);
        return new View(view, projection, aspect) { Eye = Node.Position, Water = new Water(Fog, Distortion, Clock.Time) };
    }

    // A camera must be there for create steps that run before its own.
    protected override void OnAttach() => Runtime.Active.Composer.Cameras.Add(this);

    protected override void OnEnable()
    {
        if (!Runtime.Active.Composer.Cameras.Contains(this))
            OnAttach();
    }

    protected override void OnDisable() => Runtime.Active.Composer.Cameras.Remove(this);
}
