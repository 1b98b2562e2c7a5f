/*
 * Keeps the ground going ahead of the fish with pooled pieces. OnCreate picks a random first
 * environment, shows its start piece and fills the pools; after that a GroundScript calls
 * SpawnLane once its end point is less than 100 units ahead of the fish. SpawnLane puts a piece at
 * Endpoint and moves Endpoint to that piece's first child, where the next call carries on. The
 * progress bar decides when the finish takes the place of further ground, and
 * PlayerMovementManager measures from the same Endpoint to time its finale.
 */
namespace Lanewick;

/// <summary>
/// The numbers double as positions in objectSpawnTypes, so the two must keep the same order.
/// </summary>
public enum Environment
{
    Tropical = 0,
    Winter = 1,
    Forest = 2,
}

/// <summary>One kind of ground: its piece, where its chain starts, and what its start shows and hides.</summary>
public sealed class EnvironmentType
{
    public required string name { get; init; }

    /// <summary>Its first child marks the piece's end point.</summary>
    public required Template ground { get; init; }

    /// <summary>Where the chain starts when this environment is chosen first.</summary>
    public required Node EndPoint { get; init; }

    public int poolSize { get; init; } = 3;

    /// <summary>The environment lasts one piece more than this.</summary>
    public int NoOfObjectToSpawn { get; init; } = 4;

    public IReadOnlyList<Node> objectsToEnable { get; init; } = [];

    /// <summary>
    /// Settable because RunScene can list the other start pieces only once they all exist.
    /// </summary>
    public IReadOnlyList<Node> objectsToDisable { get; set; } = [];

    /// <summary>
    /// Holds pieces in use and free ones alike; an inactive piece counts as free. GroundScript
    /// frees one by switching it off beyond z -400.
    /// </summary>
    public List<Node> pooledGround { get; } = [];
}

/// <summary>Chains ground pieces end to end ahead of the fish, one environment after another, and lastly the finish.</summary>
public sealed class GroundSpawner : Component
{
    private int index;

    public static GroundSpawner? Instance { get; private set; }

    public Environment environment { get; private set; }

    public required IReadOnlyList<EnvironmentType> objectSpawnTypes { get; init; }

    /// <summary>The finish piece; its first child marks its end point.</summary>
    public required Template endChunk { get; init; }

    public int currentEnvironment { get; private set; }

    /// <summary>Where the next piece starts.</summary>
    public Node Endpoint { get; private set; } = null!;

    public bool endPatchSpawned { get; private set; }

    public Label? speedText { get; init; }

    public float speed { get; private set; }

    public void AddSpeed() => ShowSpeed(speed + 50);

    public void DecreaseSpeed() => ShowSpeed(speed - 50);

    /// <summary>Lays the piece that follows the latest one.</summary>
    public void SpawnLane()
    {
        DebugLog.Info("EndpointGlobal" + Endpoint.Position);
        DebugLog.Info("EndpointLocal" + Endpoint.LocalPosition);
        if (GameManager.Instance!.gameOver)
            return;

        var bar = ProgressBar.Instance!.slider;
        // With a maximum of 100, calls from 90 on lay the finish instead of ground, and
        // endPatchSpawned keeps it to one.
        if (bar.Value >= bar.Max - 10)
        {
            if (endPatchSpawned)
                return;

            var finish = endChunk.Spawn(Endpoint.Position, Node.Parent);
            (Endpoint, endPatchSpawned) = (finish.Children[0], true);
            return;
        }

        // With a limit of 4, index goes from 0 to 4 over five pieces; the sixth call finds 4 < 5
        // and moves on. After the last environment comes the first again.
        if (objectSpawnTypes[currentEnvironment].NoOfObjectToSpawn < index)
        {
            DebugLog.Info("entered in new environment");
            index = 0;
            currentEnvironment++;
            environment = (Environment)currentEnvironment;
            if (currentEnvironment >= objectSpawnTypes.Count)
            {
                DebugLog.Info("if");
                currentEnvironment = 0;
            }
        }

        SpawnPiece(objectSpawnTypes[currentEnvironment]);
        index++;
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists())
            Instance = this;

        environment = (Environment)Rng.Int(0, objectSpawnTypes.Count);
        var first = objectSpawnTypes[(int)environment];
        Endpoint = first.EndPoint;
        if (environment is Environment.Tropical or Environment.Winter or Environment.Forest)
            currentEnvironment = (int)environment;
        // Applied for the starting environment alone; a later change in SpawnLane leaves both
        // lists as they are.
        foreach (var shown in objectSpawnTypes[currentEnvironment].objectsToEnable)
            shown.Active = true;
        foreach (var hidden in objectSpawnTypes[currentEnvironment].objectsToDisable)
            hidden.Active = false;

        foreach (var type in objectSpawnTypes)
        {
            for (var i = 0; i < type.poolSize; i++)
            {
                var piece = type.ground.SpawnInactive(Node.Parent);
                type.pooledGround.Add(piece);
            }
        }
    }

    /// <summary>
    /// Endpoint is a node that slides with its piece, so its position has to be read at the moment
    /// of placing for the seam to close. If no pooled piece is free, a new one is made and joins
    /// the pool.
    /// </summary>
    private void SpawnPiece(EnvironmentType type)
    {
        var rotation = Node.Rotation;
        if (type.pooledGround.Find(piece => !piece.Active) is { } free)
        {
            (free.Position, free.Rotation) = (Endpoint.Position, rotation);
            free.Active = true;
            DebugLog.Info("startpointGlobal" + free.Position);
            DebugLog.Info("startpointlocal" + free.LocalPosition);
            Endpoint = free.Children[0];
            return;
        }

        var made = type.ground.Spawn(Endpoint.Position, Node.Parent, rotation);
        type.pooledGround.Add(made);
        Endpoint = made.Children[0];
    }

    private void ShowSpeed(float value)
    {
        speed = value;
        speedText?.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
