namespace Brinelark.Games.Puzzles.PatternCompletion;

/// <summary>The level host. One board is dealt again and again from a pool of pictures that lasts as long as the host.</summary>
/// <param name="data">The pictures of the ordinary collections.</param>
/// <param name="octopusdata">The pictures of the Octopus collection.</param>
/// <param name="bgData">The backgrounds; the last is never drawn.</param>
public sealed class PatternSortingManager(IReadOnlyList<Sprite> data, IReadOnlyList<Sprite> octopusdata,
    IReadOnlyList<Sprite> bgData)
    : LevelHost(new FixedLevel(Key, OctopusKey), BannerStep.ShowAfter)
{
    public const string Key = "PatternSortingPrefab/PatternGame.prefab";
    public const string OctopusKey = "PatternSortingPrefab/OctopusGame.prefab";

    private readonly PicturePool _imageList = new();

    /// <summary>Takes that many different pictures out of the pool, refilling it first if it holds too few.</summary>
    public List<Sprite> GetRandomImages(int count) =>
        _imageList.Take(count, ChosenGame.Is(PoolNames.Octopus) ? octopusdata : data);

    public override IEnumerable<Wait> GenerateObject()
    {
        PluginManager.Instance.PlaySound("CompleteThePattern_VO");
        foreach (var wait in base.GenerateObject())
            yield return wait;
    }

    protected override void Reveal()
    {
        base.Reveal();
        GameLoader.Instance.SetBG(bgData[Rng.Int(0, Math.Max(1, bgData.Count - 1))]);
    }
}
