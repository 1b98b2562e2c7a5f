namespace Lanewick;

/// <summary>A row of obstacles, stars and portals that slides back with the ground.</summary>
public sealed class ObstacleBehaviour : Component
{
    public Obstacles obstacletype { get; init; }

    public float obstacleSpeed { get; init; }

    protected override void OnFrame()
    {
        if (PlayerMovementManager.Instance?.hasCrashed == true)
            return;

        if (GameManager.Instance!.IsAnimationCompleted)
            Node.Position -= Node.Forward * (obstacleSpeed * Clock.Delta);
        if (Node.Position.Z < -20)
            Node.Active = false;
    }
}
