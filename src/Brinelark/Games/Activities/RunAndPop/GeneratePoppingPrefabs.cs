namespace Brinelark.Games.Activities.RunAndPop;

/// <summary>Sends bubbles in from beyond the right edge, one every so often, until the level is won.</summary>
public sealed class GeneratePoppingPrefabs : Component
{
    /// <summary>How far right of the middle the bubbles are made.</summary>
    public const float SpawnX = 30;

    /// <summary>The highest and lowest heights, whole units apart, at which bubbles are made.</summary>
    public const int Highest = 3, Lowest = -4;

    private const float Lifetime = 10;

    public required IReadOnlyList<Template> prefabList { get; init; }

    public float instantiateInterval { get; init; } = 1;

    public bool IsGameOver { get; set; }

    protected override void OnFirstFrame() => Start(Spawning());

    private IEnumerable<Wait> Spawning()
    {
        while (!IsGameOver)
        {
            var y = Highest - Rng.Int(0, Highest - Lowest + 1);
            var popping = Rng.Pick(prefabList).Spawn(new Vector3(SpawnX, y, Rng.Float(-5, 5)));
            popping.Tag = PopManager.Destroyer;
            popping.SetParent(Node.Children[0]);
            Start(Expire(popping));
            yield return Wait.Seconds(instantiateInterval);
        }
    }

    private static IEnumerable<Wait> Expire(Node popping)
    {
        yield return Wait.RealSeconds(Lifetime);
        popping.OrNull()?.Destroy();
    }
}
