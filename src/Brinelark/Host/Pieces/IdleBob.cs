namespace Brinelark.Host.Pieces;

/// <summary>Moves its object up and down at an even speed, while it plays.</summary>
/// <param name="amplitude">How far from the middle it turns, in local units.</param>
/// <param name="speed">Units a second.</param>
public sealed class IdleBob(float amplitude, float speed) : Component
{
    private int _movementDirection = 1;
    private float _currentPosition;

    public bool isPlayAnimation { get; private set; }

    /// <summary>Starts bobbing about the present height, upwards unless told otherwise.</summary>
    public void Play(bool downwards = false) =>
        (isPlayAnimation, _currentPosition, _movementDirection) = (true, Node.LocalPosition.Y, downwards ? -1 : 1);

    /// <summary>Goes on about the same height as before, so that a piece does not drift by being picked up.</summary>
    public void Resume() => isPlayAnimation = true;

    public void Stop() => isPlayAnimation = false;

    protected override void OnFrame()
    {
        if (!isPlayAnimation)
            return;

        var y = Node.LocalPosition.Y + Clock.Delta * _movementDirection * speed;
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, y, 0);
        if ((y - _currentPosition) * _movementDirection > amplitude)
            _movementDirection = -_movementDirection;
    }
}
