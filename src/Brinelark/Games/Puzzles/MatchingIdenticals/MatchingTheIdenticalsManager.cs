/*
 * Hosts the levels and ends one when its last pair is found. Set-up counts the pairs afresh, and
 * `MatchingTheIdenticalsObject` then calls `MiniGameComplete` once for each pair it removes.
 */
namespace Brinelark.Games.Puzzles.MatchingIdenticals;

/// <summary>The level host, which also counts the pairs.</summary>
public sealed class MatchingTheIdenticalsManager()
    : LevelHost(new NumberedLevels(Path, TOTAL) { Christmas = TOTAL + 1, Octopus = OctopusLevel }, BannerStep.ShowAfter)
{
    public const string Path = "MatchingTheIdenticalsPrefabs/";
    public const int TOTAL = 17;
    public const int OctopusLevel = 8;

    private int _counter, _totalObjects;

    /// <summary>One pair was found.</summary>
    public void MiniGameComplete()
    {
        // A level of four pictures has eight cards, so the fourth call ends it.
        if (++_counter == _totalObjects)
            MiniGameOver();
    }

    protected override void SetUp(Node level)
    {
        HandOverFirstSprite(level);
        level.Require<MatchingTheIdenticalsObject>().SetData(this);
        (_counter, _totalObjects) = (0, level.FindAll<MatchingIdentical>().Count / 2);
    }
}
