/*
 * Hosts sixteen numbered levels and an octopus one, and passes itself to the level's
 * `MatchHalfObject`, which calls `MiniGameOver` when its last pair is joined.
 */
namespace Brinelark.Games.Puzzles.MatchTheHalves;

public sealed class MatchHalfObjectManager()
    : LevelHost(new NumberedLevels(PrefabPath, TOTAL) { Octopus = OctopusLevel }, BannerStep.ShowBefore)
{
    public const string PrefabPath = "MatchHalfObjectPrefabs/";
    public const int TOTAL = 16;
    public const int OctopusLevel = 11;

    protected override void SetUp(Node level)
    {
        HandOverFirstSprite(level);
        level.Require<MatchHalfObject>().SetSprites(this);
    }
}
