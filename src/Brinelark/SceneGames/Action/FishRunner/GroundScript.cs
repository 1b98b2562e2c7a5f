namespace Lanewick;

/// <summary>A ground piece: it slides back, asks for its successor in time, and goes back to its pool far behind.</summary>
public sealed class GroundScript : Component
{
    public float groundSpeed { get; init; }

    public Node EndPoint { get; private set; } = null!;

    /// <summary>It has asked for its successor.</summary>
    public bool IsSpawned { get; private set; }

    protected override void OnFirstFrame() => EndPoint = Node.Children[0];

    protected override void OnFrame()
    {
        var player = PlayerMovementManager.Instance!;
        if (player.isGameOver || player.hasCrashed)
            return;

        if (GameManager.Instance!.IsAnimationCompleted)
            Node.Position -= Node.Forward * (groundSpeed * Clock.Delta);

        if (player.Node.Position.Z - EndPoint.Position.Z > -100 && !IsSpawned)
        {
            DebugLog.Info("50");
            GroundSpawner.Instance!.SpawnLane();
            IsSpawned = true;
        }

        if (Node.Position.Z < -400)
        {
            IsSpawned = false;
            ObstacleSpawner.Instance!.DisableObstacle(Node);
        }
    }
}
