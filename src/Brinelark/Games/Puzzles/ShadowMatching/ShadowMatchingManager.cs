/*
 * Hosts the numbered boards and, as each is set up, hands itself to the board's ShadowMatchObject,
 * which calls MiniGameOver on it at the end.
 */
namespace Brinelark.Games.Puzzles.ShadowMatching;

public sealed class ShadowMatchingManager()
    : LevelHost(new NumberedLevels(PrefabPath, TOTAL) { Christmas = TOTAL + 1, Octopus = OctopusLevel }, BannerStep.ShowBefore)
{
    public const string PrefabPath = "ShadowMatchingPrefabs/";
    public const int TOTAL = 14;
    public const int OctopusLevel = 10;

    protected override void SetUp(Node level)
    {
        HandOverFirstSprite(level);
        level.Require<ShadowMatchObject>().SetSprites(this);
    }
}
