/*
 * Lets the player drag the fish by its collider, within optional limits. While enabled it listens
 * for presses and releases; movement is listened to only between a press on the fish and the
 * release. Each move places the fish under the finger, keeping the offset at which it was grabbed,
 * and then turns it toward the direction of travel.
 */
namespace Swarm3D;

/// <summary>The big fish: it follows the finger on a plane in front of the camera and turns the way the finger goes.</summary>
public sealed class BigFishController : Component
{
    private Collider3D _collider = null!;
    private bool _canDrag;
    private Vector3 _dragOffset;
    private Vector2 _oldPosition;

    public bool HasHorizontalLimit { get; set; }

    public bool HasVerticalLimit { get; set; }

    /// <summary>The lowest and the highest x.</summary>
    public Vector2 HorizontalLimit { get; set; }

    /// <summary>The lowest and the highest y.</summary>
    public Vector2 VerticalLimit { get; set; }

    public float TurnSpeedMult { get; set; } = 1;

    public AudioSource? onDragAudioSource { get; init; }

    public AudioSource? onDragStartAudioSource { get; init; }

    public bool IsDragged => _canDrag;

    public event Action? onDragStart;

    public event Action? onDragEnd;

    protected override void OnCreate() => _collider = Node.Require<Collider3D>();

    protected override void OnEnable()
    {
        var input = InputHandler.Instance!;
        input.onInputDown += Down;
        input.onInputUp += Up;
        _canDrag = false;
    }

    protected override void OnDisable()
    {
        // The input handler may already be gone here. Removing Move is harmless when no drag is
        // under way.
        if (InputHandler.Instance is { } input)
        {
            input.onInputDown -= Down;
            input.onInputUp -= Up;
            input.onInput -= Move;
        }

        _canDrag = false;
    }

    private void Down(Vector2 position)
    {
        var input = InputHandler.Instance!;
        // Ignoring a press during a drag keeps Move from being subscribed twice.
        if (input.CurrentRaycastedCollider != _collider || _canDrag)
            return;

        input.onInput += Move;
        _canDrag = true;
        var hit = input.CurrentRaycastHit.Point;
        // Keeps the fish from jumping to the finger: grabbed at x 2.5 while at x 2, the offset is
        // -0.5, so a finger at 4 puts it at 3.5.
        _dragOffset = new Vector3(Node.Position.X - hit.X, Node.Position.Y - hit.Y, 0);
        _oldPosition = position;
        onDragStart?.Invoke();
        onDragStartAudioSource?.Play();
        onDragAudioSource?.Play();
    }

    private void Move(Vector2 position)
    {
        if (!_canDrag)
            return;

        var world = InputHandler.Instance!.GetWorldPosition(position);
        var x = world.X + _dragOffset.X;
        if (HasHorizontalLimit)
            x = Clamped(x, HorizontalLimit);
        var y = world.Y + _dragOffset.Y;
        if (HasVerticalLimit)
            y = Clamped(y, VerticalLimit);
        Node.Position = new Vector3(x, y, world.Z);

        // The camera's own shift on the screen counts as movement, so the fish can turn even under
        // a still finger.
        var moved = position - _oldPosition + (CameraController.Instance?.ScreenPositionDelta ?? default);
        _oldPosition = position;
        // A zero vector has no direction to normalize, so the fish keeps its rotation.
        if (moved.Length() <= 1e-5f)
            return;

        var direction = Vector2.Normalize(moved);
        var facing = Rotations.Facing(new Vector3(direction, 0), Vector3.UnitY);
        // Turns by a share of the remaining angle: multiplier 1 and a 0.02 second frame give 2
        // percent. The clamp stops a long frame from overshooting.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, Num.Clamp01(TurnSpeedMult * Clock.Delta));
    }

    private void Up(Vector2 position)
    {
        if (!_canDrag)
            return;

        _canDrag = false;
        InputHandler.Instance!.onInput -= Move;
        onDragEnd?.Invoke();
        onDragAudioSource?.Stop();
    }

    /// <summary>Below the lowest it takes the lowest, else above the highest the highest.</summary>
    internal static float Clamped(float value, Vector2 limit) => value < limit.X ? limit.X : value > limit.Y ? limit.Y : value;
}
