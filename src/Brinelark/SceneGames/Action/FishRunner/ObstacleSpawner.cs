/*
 * Sends rows of obstacles toward the fish and shows bursts over collected stars, both from pools.
 * OnEnable fills the pools and starts Placing, which calls Place on a timer until the bar is
 * nearly full. ObstacleBehaviour slides a row along and switches it off beyond z -20, which frees
 * it for reuse. GameManager must have set its Instance before OnEnable, which takes the burst
 * template from it.
 */
namespace Lanewick;

public enum Obstacles
{
    Normal = 0,
    PowerUp = 1,
}

/// <summary>Places obstacle rows at its own position, at a steady pace and by chance, until the run closes.</summary>
public sealed class ObstacleSpawner : Component
{
    /// <summary>
    /// Place looks for this tag on a row's direct children only, so a star nested deeper would stay
    /// hidden once collected.
    /// </summary>
    public const string StarTag = "Star";
    public const string PortalTag = "Portal";

    public static ObstacleSpawner? Instance { get; private set; }

    public required Template obstacle { get; init; }

    public int poolSize { get; init; } = 6;

    public float spawnInterval { get; init; } = 2;

    /// <summary>In percent.</summary>
    public int spawnChance { get; init; } = 100;

    public List<Node> pooledObstacles { get; } = [];

    public List<Node> pooledParticles { get; } = [];

    /// <summary>A burst over a collected star; one from the pool is lifted above it.</summary>
    public void InstantiateParticles(Node collectable)
    {
        var burst = pooledParticles.Find(particles => !particles.Active);
        if (burst is not null)
        {
            burst.Position = collectable.Position + new Vector3(0, 5, 0);
            burst.Active = true;
        }
        else
        {
            burst = GameManager.Instance!.CollectablesParticle.Spawn(collectable.Position, Node.Parent, collectable.Rotation);
            pooledParticles.Add(burst);
        }

        // Switching the burst off returns it to the pool. With six pooled, a seventh star within
        // two seconds spawns a new one.
        After(2, () => burst.Active = false);
    }

    /// <summary>
    /// GroundScript retires ground pieces through this too, since inactive is also what
    /// GroundSpawner's pool takes as free.
    /// </summary>
    public void DisableObstacle(Node target) => target.Active = false;

    protected override void OnCreate()
    {
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < poolSize; i++)
            pooledObstacles.Add(obstacle.SpawnInactive(Node.Parent));
        for (var i = 0; i < poolSize; i++)
            pooledParticles.Add(GameManager.Instance!.CollectablesParticle.SpawnInactive(Node.Parent));
        Start(Placing());
    }

    private IEnumerable<Wait> Placing()
    {
        while (true)
        {
            var bar = ProgressBar.Instance!.slider;
            if (GameManager.Instance!.gameOver || bar.Value >= bar.Max - 1)
                yield break;

            // At 80, draws below 80 place a row. The wait follows either way, so with 2.6 seconds
            // one missed draw leaves 5.2 seconds between rows.
            if (Rng.Int(0, 100) < spawnChance)
                Place();
            yield return Wait.Seconds(spawnInterval);
        }
    }

    private void Place()
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        var row = pooledObstacles.Find(pooled => !pooled.Active);
        if (row is not null)
        {
            (row.Position, row.Rotation) = (position, rotation);
            row.Active = true;
        }
        else
        {
            row = obstacle.Spawn(position, Node.Parent, rotation);
            pooledObstacles.Add(row);
            DebugLog.Info(row.Name);
        }

        // A reused row brings back the stars that were collected on its last way past.
        foreach (var star in row.Children.Where(child => child.Tag == StarTag))
            star.Active = true;

        // A power-up row drawn during flight is switched straight off: it is free in the pool
        // again, and this turn brings no row.
        var player = PlayerMovementManager.Instance!;
        if (player.isFlying && row.Require<ObstacleBehaviour>().obstacletype == Obstacles.PowerUp)
        {
            DebugLog.Info("powerUp");
            row.Active = false;
        }
    }
}
