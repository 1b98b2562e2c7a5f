namespace Brinelark.Engine.Physics;

/// <summary>
/// A shape on the x-y plane, for the pointer, for queries and for a body. Tests use the object's pose of the moment.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Where the shape lies in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger does not push bodies; overlaps with it are reported to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Off, the pointer passes through; queries still find it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>The upright box around the shape in the world.</summary>
    public Rect Bounds => Shape.Bounds;

    internal abstract WorldShape Shape { get; }

    /// <summary>Whether a world point lies in the shape.</summary>
    public virtual bool Contains(Vector2 point) => Shape.Contains(point);

    /// <summary>Whether both are running and overlap.</summary>
    public bool Touches(Collider other) => IsRunning && other.IsRunning && Shape.Overlaps(other.Shape);

    protected override void OnEnable() => Physics2D.Add(this);

    protected override void OnDisable() => Physics2D.Remove(this);

    private protected WorldShape Place(ReadOnlySpan<Vector2> local, Vector2[] world)
    {
        for (var i = 0; i < local.Length; i++)
            world[i] = Node.ToWorld((local[i] + Offset).WithZ(0)).XY();
        return new WorldShape(world);
    }
}

public class BoxCollider(Vector2 size) : Collider
{
    private readonly Vector2[] _corners = new Vector2[4];

    public BoxCollider(float width, float height) : this(new Vector2(width, height)) { }

    public Vector2 Size { get; set; } = size;

    internal override WorldShape Shape =>
        Place([-Size / 2, new(Size.X / 2, -Size.Y / 2), Size / 2, new(-Size.X / 2, Size.Y / 2)], _corners);

    /// <summary>Makes the box cover a rectangle of the object's own space.</summary>
    public BoxCollider Cover(Rect area)
    {
        (Size, Offset) = (area.Size, area.Centre);
        return this;
    }
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override WorldShape Shape
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return new WorldShape(Node.ToWorld(Offset.WithZ(0)).XY(), Radius * MathF.Max(scale.X, scale.Y));
        }
    }
}

/// <summary>A polygon, which may be concave.</summary>
public sealed class PolygonCollider(Vector2[] points) : Collider
{
    private Vector2[] _corners = [];

    public Vector2[] Points { get; set; } = points;

    internal override WorldShape Shape =>
        Place(Points, _corners.Length == Points.Length ? _corners : _corners = new Vector2[Points.Length]);
}

/// <summary>The opaque part of a sprite for points, and the box around it against other shapes.</summary>
public sealed class SpriteCollider : BoxCollider
{
    private readonly Sprite _sprite;

    public SpriteCollider(Sprite sprite) : base(default) => Cover((_sprite = sprite).InkBounds);

    public override bool Contains(Vector2 point) =>
        base.Contains(point) && _sprite.AlphaAt(Node.ToLocal(point.WithZ(Node.Position.Z)).XY()) > 0.1f;
}
