namespace Brinelark.Games.Puzzles.MatchAndCount;

/// <summary>The level host of match and count. Its last two levels come only in "All in One".</summary>
public sealed class MatchAndCountManager() : LevelHost(
    new NumberedLevels(Path, TOTAL) { Christmas = TOTAL + 1, Octopus = OctopusLevel, LastInCycle = TOTAL - 2 },
    BannerStep.ShowAfter)
{
    public const string Path = "MatchAndCountPrefabs/";
    public const int TOTAL = 16;
    public const int OctopusLevel = 14;

    protected override void SetUp(Node level)
    {
        level.Require<MatchAndCountObject>().SetData(this);
        HandOverFirstSprite(level);
    }
}
