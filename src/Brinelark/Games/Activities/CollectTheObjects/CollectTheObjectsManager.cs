/*
 * Hosts collecting's 18 numbered levels and the Christmas one, whose number follows from TOTAL so
 * that the two cannot collide.
 */
namespace Brinelark.Games.Activities.CollectTheObjects;

public sealed class CollectTheObjectsManager()
    : LevelHost(new NumberedLevels(Path, TOTAL) { Christmas = ChristmasLevel }, BannerStep.ShowAfter)
{
    public const string Path = "CollectTheObjectsPrefabs/";
    public const int TOTAL = 18;
    public const int ChristmasLevel = TOTAL + 1;

    protected override void SetUp(Node level) => HandOverFirstSprite(level);
}
