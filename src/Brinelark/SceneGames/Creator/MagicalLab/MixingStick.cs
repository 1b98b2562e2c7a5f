using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>
/// The stick that stirs the cauldron. It circles a centre within a radius at its own height, and fills the progress bar
/// while it moves fast enough.
/// </summary>
public sealed class MixingStick : Component, IMovable
{
    private MixingGameCanvasController _canvasController = null!;
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private float _positionY;
    private Vector3 _previousPosition;

    /// <summary>Only its x and z count.</summary>
    public Vector3 _centerOfMovement { get; init; }

    public float _maxRadiusOfMovement { get; init; } = 1;

    /// <summary>Units a second across, above which stirring counts.</summary>
    public float _speedThreshold { get; init; } = 0.1f;

    /// <summary>The bar's fill added for each second of stirring that counts.</summary>
    public float _barFillSpeedMult { get; init; } = 0.2f;

    public bool IsMoving { get; private set; }

    public bool CanMove { get; set; }

    public event System.Action? onMoveStart;

    public event System.Action? onMoveEnd;

    /// <summary>Raised for each step that counts as stirring.</summary>
    public event Action<Vector3>? onMove;

    public void OnMoveStart(PointerEvent finger)
    {
        if (!CanMove)
            return;
        IsMoving = true;
        _previousPosition = _startPosition = Node.Position;
        _startRotation = Node.Rotation;
        _positionY = Node.Position.Y;
        onMoveStart?.Invoke();
    }

    public void OnMove(PointerEvent finger)
    {
        if (!CanMove || !Planes.TryGetIntersectXZPlane(InputManager.GetRayAtFinger(finger), _positionY, out var point))
            return;

        var offset = new Vector2(point.X - _centerOfMovement.X, point.Z - _centerOfMovement.Z);
        if (offset.Length() > _maxRadiusOfMovement)
        {
            var unit = offset.Length() > 0.00001f ? Vector2.Normalize(offset) : Vector2.Zero;
            point = new Vector3(
                _centerOfMovement.X + unit.X * _maxRadiusOfMovement, _positionY,
                _centerOfMovement.Z + unit.Y * _maxRadiusOfMovement);
        }

        Node.Position = point;
        Lean(offset);
        var across = new Vector2(point.X - _previousPosition.X, point.Z - _previousPosition.Z).Length();
        var speed = Clock.Delta > 0 ? across / Clock.Delta : 0;
        _previousPosition = point;
        if (speed <= _speedThreshold)
            return;

        _canvasController.ProgressBarFillAmount =
            MathF.Min(_canvasController.ProgressBarFillAmount + Clock.Delta * _barFillSpeedMult, 1);
        onMove?.Invoke(point);
    }

    public void OnMoveEnd(PointerEvent finger)
    {
        IsMoving = false;
        Node.SetPositionAndLocalRotation(_startPosition, _startRotation);
        onMoveEnd?.Invoke();
    }

    protected override void OnFirstFrame() => _canvasController = MixingGameSceneManager.Instance!.CanvasController;

    // The handle tips away from the middle, so that its foot stays in the pot.
    private void Lean(Vector2 offset)
    {
        var share = Num.Clamp01(offset.Length() / MathF.Max(_maxRadiusOfMovement, 0.001f));
        var axis = new Vector3(offset.Y, 0, -offset.X);
        Node.Rotation = axis.LengthSquared() > 0 ? Rotations.Around(axis, 18 * share) * _startRotation : _startRotation;
    }
}
