namespace Brinelark.Engine.Meshes;

/// <summary>
/// While it is enabled, paints the enabled <see cref="Paintable"/> under the held pointer, unless the press began on the
/// interface. Only mesh colliders count, so a box for tapping or a trigger never shields the paint.
/// </summary>
public abstract class MeshBrush : Component
{
    private const float PixelsBetweenDabs = 24;

    private readonly List<Paintable> _touched = [];
    private Vector2? _pointer;
    private RayHit? _previous;
    private bool _isStroking;

    public Color Color { get; set; } = Color.Black;

    /// <summary>Whether each stroke first stores a state on what it paints, so that undoing takes back one stroke.</summary>
    public bool StoresStates { get; init; } = true;

    /// <summary>Whether it paints all along a drag, or only where the drag first meets each object.</summary>
    private protected virtual bool IsContinuous => false;

    /// <summary>The camera's rotation as the mesh that was hit sees it.</summary>
    private protected static Quaternion ViewIn(Node node) => Quaternion.Conjugate(node.Rotation) * Camera.Main.Node.Rotation;

    // Late, so that a game can enable the paintable or store its own state when it hears of the same press.
    protected override void OnLateFrame()
    {
        if (Mouse.WentDown)
            _isStroking = !Mouse.IsOverUi;
        if (!Mouse.IsHeld)
            EndStroke();
        if (!_isStroking || _pointer == Mouse.Position)
            return;

        var from = _pointer ?? Mouse.Position;
        var dabs = Math.Clamp((int)(Vector2.Distance(from, Mouse.Position) / PixelsBetweenDabs), 1, 8);
        for (var i = 1; i <= dabs; i++)
            _previous = Dab(Vector2.Lerp(from, Mouse.Position, (float)i / dabs));
        _pointer = Mouse.Position;
    }

    protected override void OnDisable() => EndStroke();

    /// <param name="from">The stroke's previous point on the mesh, or the same as <paramref name="to"/> where it starts.</param>
    private protected abstract void Paint(PaintableTexture texture, Vector3 from, Vector3 to);

    private void EndStroke()
    {
        (_isStroking, _pointer, _previous) = (false, null, null);
        _touched.Clear();
    }

    private RayHit? Dab(Vector2 position)
    {
        var camera = Camera.Main;
        var found = Physics3D.Cast(camera.RayThrough(position), camera.Layers, only: static collider => collider is MeshCollider);
        if (found is not { } hit || hit.Collider.Node.Get<Paintable>() is not { IsRunning: true } paintable)
            return null;

        var from = _previous is { } last && last.Collider == hit.Collider ? last.MeshPoint : hit.MeshPoint;
        var isFirst = !_touched.Contains(paintable);
        if (isFirst)
            _touched.Add(paintable);
        foreach (var texture in isFirst || IsContinuous ? paintable.Textures : [])
        {
            if (isFirst && StoresStates)
                texture.StoreState();
            Paint(texture, from, hit.MeshPoint);
        }

        return hit;
    }
}

/// <summary>Draws lines.</summary>
public sealed class SphereBrush : MeshBrush
{
    /// <summary>In the units of the painted mesh.</summary>
    public float Radius { get; set; } = 0.1f;

    private protected override bool IsContinuous => true;

    private protected override void Paint(PaintableTexture texture, Vector3 from, Vector3 to) =>
        texture.Stroke(from, to, Radius, Color);
}

/// <summary>
/// Stamps a picture, upright on the screen, times the brush's colour: a white silhouette takes just that colour.
/// </summary>
public sealed class DecalBrush(Sprite picture) : MeshBrush
{
    private Bitmap? _pixels;

    /// <summary>In the units of the painted mesh.</summary>
    public float Width { get; set; } = 0.45f;

    private protected override void Paint(PaintableTexture texture, Vector3 from, Vector3 to) =>
        texture.Stamp(to, ViewIn(texture.Node), Width, _pixels ??= picture.ToBitmap(96 / picture.PixelSize.X), Color);
}

/// <summary>Colours the whole object, or, as a paint bucket, the patch of one colour where it is tapped.</summary>
public sealed class FillBrush : MeshBrush
{
    /// <summary>Whether it fills only the patch of the tapped colour on the tapped piece of the mesh.</summary>
    public bool FillsPatch { get; init; }

    private protected override void Paint(PaintableTexture texture, Vector3 from, Vector3 to)
    {
        if (FillsPatch)
            texture.FillAround(to, Color);
        else
            texture.Fill(Color);
    }
}
