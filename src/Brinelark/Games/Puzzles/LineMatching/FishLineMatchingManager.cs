namespace Brinelark.Games.Puzzles.LineMatching;

/// <summary>The level host. Every level is the same board, which draws its own pictures, on a random background.</summary>
public sealed class FishLineMatchingManager() : LevelHost(new FixedLevel(Key), BannerStep.ShowBefore)
{
    public const string Key = "LineMatchingFish/FishLineMatchingPrefab.prefab";

    /// <summary>The backgrounds.</summary>
    public required IReadOnlyList<Sprite> Sprites_list { get; init; }

    protected override void SetUp(Node level) => SetBackground();

    private void SetBackground()
    {
        if (Sprites_list.Count == 0)
            DebugLog.Warning("No background sprites assigned to the list.");
        else
            GameLoader.Instance.SetBG(Rng.Pick(Sprites_list));
    }
}
