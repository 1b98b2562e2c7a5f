/*
 * Hosts the dress-up levels: as each one is placed, SetUp passes on its first sprite, then gives
 * its DressupObject this manager, whose MiniGameOver the level calls once finished.
 */
namespace Brinelark.Games.Activities.DressUp;

public sealed class DressupManager()
    : LevelHost(new NumberedLevels(FolderPath, TOTAL) { Christmas = ChristmasLevel, Octopus = OctopusLevel },
        BannerStep.ShowBefore)
{
    public const string FolderPath = "DressupPrefabs/";
    public const int TOTAL = 12;
    public const int ChristmasLevel = TOTAL + 1;
    public const int OctopusLevel = 3;

    public string Path { get; } = FolderPath;

    protected override void SetUp(Node level)
    {
        HandOverFirstSprite(level);
        level.Require<DressupObject>().SetData(this);
    }
}
