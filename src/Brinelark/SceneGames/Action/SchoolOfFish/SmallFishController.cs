/*
 * Each frame OnFrame turns the fish toward its anchor and moves it along its own nose, with turn
 * and speed both scaled down inside the stopping distance. Crossing the stopping or the catch-up
 * distance raises an event that the fish itself handles, in Arrived and CatchUp, to change its
 * speed. The big fish's drag events switch between two states: during a drag the anchor sits at
 * its home, and at rest Wobble swings it about, which the same steering then follows. The setters
 * also record original values, and DragStarted goes back to those.
 */
namespace Swarm3D;

/// <summary>
/// A fish of the school: it steers toward its anchor on the big fish, slows as it comes close, hurries when it falls far
/// behind, and while the big fish rests sets its anchor wobbling so that the school keeps moving.
/// </summary>
public sealed class SmallFishController : Component
{
    private Node _destinationTransform = null!;
    private bool _canMoveToDestinationTransform;
    private bool _allowCatchUp;
    private bool _originalAllowCatchUp;
    private float _stoppingDistance;
    private float _invDistance;
    /// <summary>
    /// Stays true while the fish is inside the stopping distance, so that the event comes once per
    /// arrival and not on every frame.
    /// </summary>
    private bool _hasReachedStoppingDistance;
    private bool _isBeyondCatchupDistance;
    private float _speedMult;
    /// <summary>
    /// The speed as set from outside. CatchUp and Wobble work from it, so doubling and halving
    /// never pile up.
    /// </summary>
    private float _originalSpeedMult;
    private float _turnSpeedMult;
    private float _originalTurnSpeedMult;
    /// <summary>
    /// True while the big fish rests; it lets Arrived start a wobble.
    /// </summary>
    private bool _doStationaryMovement;
    /// <summary>
    /// The anchor's home, in the big fish's frame: the base of the wobble's stops, and where a drag
    /// puts it back.
    /// </summary>
    private Vector3 _originalLocalPosition;
    private BigFishController? _bigFish;

    public event Action? onReachedStoppingDistance;

    public event Action? onBeyondCatchUpDistance;

    /// <summary>The anchor; its local position now is where it returns to.</summary>
    public Node DestinationTransform
    {
        get => _destinationTransform;
        set => (_destinationTransform, _originalLocalPosition) = (value, value.LocalPosition);
    }

    /// <summary>World units a second.</summary>
    public float SpeedMult
    {
        get => _speedMult;
        set => _speedMult = _originalSpeedMult = value;
    }

    public float TurnSpeedMult
    {
        get => _turnSpeedMult;
        set => _turnSpeedMult = _originalTurnSpeedMult = value;
    }

    public bool AllowCatchUp
    {
        get => _allowCatchUp;
        set => _allowCatchUp = _originalAllowCatchUp = value;
    }

    public float StoppingDistance
    {
        get => _stoppingDistance;
        // The inverse saves a division per frame. Zero gives infinity, which goes unused because
        // no distance is below zero.
        set => (_stoppingDistance, _invDistance) = (value, 1 / value);
    }

    public float DistanceThresholdForCatchUp { get; set; } = 1;

    public bool HasHorizontalLimit { get; set; }

    public bool HasVerticalLimit { get; set; }

    public Vector2 HorizontalLimit { get; set; }

    public Vector2 VerticalLimit { get; set; }

    /// <summary>Whether its anchor is wobbling about.</summary>
    public bool IsWobbling => Node.IsTweening();

    /// <summary>
    /// A fish counts as arrived from the start, so a drag that ends before it has fallen back still
    /// sets it wobbling.
    /// </summary>
    protected override void OnCreate()
    {
        (_doStationaryMovement, _hasReachedStoppingDistance, _isBeyondCatchupDistance) = (true, true, false);
        (_stoppingDistance, _invDistance, _canMoveToDestinationTransform) = (5, 0.2f, true);
    }

    protected override void OnEnable()
    {
        onBeyondCatchUpDistance += CatchUp;
        onReachedStoppingDistance += Arrived;
        // Kept in a field so that OnDisable unsubscribes from the same big fish. Without a manager
        // the fish still steers, but hears no drags.
        _bigFish = FishManager.Instance.OrNull()?.BigFish;
        if (_bigFish is null)
            return;

        _bigFish.onDragStart += DragStarted;
        _bigFish.onDragEnd += DragEnded;
    }

    protected override void OnDisable()
    {
        onBeyondCatchUpDistance -= CatchUp;
        onReachedStoppingDistance -= Arrived;
        if (_bigFish is null)
            return;

        _bigFish.onDragStart -= DragStarted;
        _bigFish.onDragEnd -= DragEnded;
    }

    protected override void OnFrame()
    {
        if (!_canMoveToDestinationTransform)
            return;

        var toward = _destinationTransform.Position - Node.Position;
        var distance = toward.Length();
        var direction = distance > 1e-5f ? toward / distance : Vector3.Zero;
        // On top of its anchor the fish has no direction to face, so it holds still for this
        // frame.
        if (direction.LengthSquared() < 1e-4f)
            return;

        if (_allowCatchUp)
        {
            if (distance > DistanceThresholdForCatchUp)
            {
                var wasBeyond = _isBeyondCatchupDistance;
                _isBeyondCatchupDistance = true;
                // Raised only on the frame of the crossing. The doubled speed then lasts until
                // Arrived or a drag start resets it: with distances 4 and 3, it begins beyond 4
                // and ends below 3.
                if (!wasBeyond)
                    onBeyondCatchUpDistance?.Invoke();
            }
            else
            {
                _isBeyondCatchupDistance = false;
            }
        }

        float share;
        if (distance < _stoppingDistance)
        {
            // Falls evenly to zero at the anchor: 1.5 away with a stopping distance of 3 gives
            // 0.5, so a speed of 6 becomes 3.
            share = distance * _invDistance;
            if (!_hasReachedStoppingDistance)
            {
                _hasReachedStoppingDistance = true;
                onReachedStoppingDistance?.Invoke();
            }
        }
        else
        {
            (_hasReachedStoppingDistance, share) = (false, 1);
        }

        var seconds = Clock.Delta;
        // Turned first, because the step below goes along the new Forward and not straight at the
        // anchor; the fish therefore swims in curves. The clamp keeps a long frame from turning it
        // past its goal.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Facing(direction, Vector3.UnitY),
            Num.Clamp01(share * _turnSpeedMult * seconds));
        var position = Node.Position + Node.Forward * (share * _speedMult * seconds);
        if (HasHorizontalLimit)
            position.X = BigFishController.Clamped(position.X, HorizontalLimit);
        if (HasVerticalLimit)
            position.Y = BigFishController.Clamped(position.Y, VerticalLimit);
        Node.Position = position;
    }

    private void CatchUp() => _speedMult = _originalSpeedMult * 2;

    private void Arrived()
    {
        _speedMult = _originalSpeedMult;
        if (_doStationaryMovement)
            Wobble();
    }

    private void DragStarted()
    {
        (_doStationaryMovement, _canMoveToDestinationTransform) = (false, true);
        // Stopping the tweens and sending the anchor home belong together: a running tween would
        // carry it off again. The line after undoes what Wobble did to speed and catch-up.
        Node.KillTweens();
        _destinationTransform.LocalPosition = _originalLocalPosition;
        (_allowCatchUp, _speedMult, _turnSpeedMult) = (_originalAllowCatchUp, _originalSpeedMult, _originalTurnSpeedMult);
    }

    private void DragEnded()
    {
        _doStationaryMovement = true;
        // Fish already close get no new arrival event, so they start here; the others start from
        // Arrived.
        if (_hasReachedStoppingDistance)
            Wobble();
    }

    /// <summary>Sets the anchor swinging along one, two or three axes at once, over and over, at half speed.</summary>
    private void Wobble()
    {
        (_canMoveToDestinationTransform, _allowCatchUp, _speedMult) = (true, false, _originalSpeedMult * 0.5f);
        var euler = Node.Euler;
        // Tips the fish to a pitch of 30 and keeps its heading; OnFrame then turns it back toward
        // the anchor.
        Node.Rotation = Rotations.Euler(30, Num.Wrap(euler.Y, 360), Num.Wrap(euler.Z, 360));

        var anchor = _destinationTransform;
        // Owned by the fish's node although it moves the anchor, which is how KillTweens and
        // IsWobbling reach it.
        var sequence = new Sequence(Node);
        // Each bit of the mask, 1 to 7, turns on one axis: 5 swings x and z. All axes share one
        // leg time, so they finish a round together.
        var (mask, leg, home) = (Rng.Int(1, 8), Rng.Float(0.4f, 0.95f), _originalLocalPosition);
        var lowest = HasVerticalLimit ? VerticalLimit.X : float.NegativeInfinity;
        if ((mask & 1) != 0)
            sequence.Join(Legs(0, home.X - 1.5f, home.X, home.X + 1.5f, home.X));
        if ((mask & 2) != 0)
            sequence.Join(Legs(1, MathF.Max(home.Y - 1.5f, lowest), home.Y, home.Y + 1.5f, home.Y));
        // Stays behind home rather than around it: from a home of -4.5, with no vertical limit,
        // the stops are -8.5, -7, -5.5 and -7.
        if ((mask & 4) != 0)
            sequence.Join(Legs(2, MathF.Max(home.Z - 4, lowest), home.Z - 2.5f, home.Z - 1, home.Z - 2.5f));
        sequence.Looped();

        // Four linear legs along one local axis of the anchor.
        Sequence Legs(int axis, params float[] stops)
        {
            var legs = new Sequence(Node);
            foreach (var stop in stops)
                legs.Append(Tween.Value(Node, () => anchor.LocalPosition[axis], value =>
                {
                    // Reads the position afresh and changes one axis, so that legs joined on other
                    // axes keep their own values.
                    var position = anchor.LocalPosition;
                    position[axis] = value;
                    anchor.LocalPosition = position;
                }, stop, leg).Eased(Ease.Linear));
            return legs;
        }
    }
}
