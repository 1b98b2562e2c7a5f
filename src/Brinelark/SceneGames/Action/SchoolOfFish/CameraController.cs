namespace Swarm3D;

/// <summary>Glides the camera after its target, and tells how far its view moved in the step before.</summary>
public sealed class CameraController : Component
{
    private Vector3 _preconfiguredOffset;
    private Vector2 _oldPos;

    public static CameraController? Instance { get; private set; }

    public Camera Camera { get; private set; } = null!;

    public Node? TargetToFollow { get; set; }

    /// <summary>The share of the way to the target that it covers in a second.</summary>
    public float SpeedMult { get; set; } = 1;

    public bool allowHorizontal { get; set; } = true;

    public bool allowVertical { get; set; } = true;

    /// <summary>The world movement of the view during the previous follow step.</summary>
    public Vector2 ScreenPositionDelta { get; private set; }

    protected override void OnCreate()
    {
        if (!Instance.Exists())
            Instance = this;

        _preconfiguredOffset = new Vector3(Node.Position.X, Node.Position.Y, 0);
        Camera = Node.Require<Camera>();
        _oldPos = Camera.ScreenToWorld(Vector2.Zero, 0).XY();
    }

    protected override void OnLateFrame()
    {
        if (TargetToFollow is null)
            return;

        var origin = Camera.ScreenToWorld(Vector2.Zero, 0).XY();
        (ScreenPositionDelta, _oldPos) = (origin - _oldPos, origin);

        var (position, target, share) = (Node.Position, TargetToFollow.Position, Num.Clamp01(SpeedMult * Clock.Delta));
        if (allowHorizontal)
            position.X += (target.X + _preconfiguredOffset.X - position.X) * share;
        if (allowVertical)
            position.Y += (target.Y + _preconfiguredOffset.Y - position.Y) * share;
        Node.Position = position;
    }
}
