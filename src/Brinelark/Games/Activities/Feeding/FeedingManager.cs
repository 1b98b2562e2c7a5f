/*
 * Hosts the twenty numbered feeding levels with the Christmas and octopus ones, and sets the
 * loader's background from the placed level's FeedingObject.
 */
namespace Brinelark.Games.Activities.Feeding;

public sealed class FeedingManager()
    : LevelHost(new NumberedLevels(Path, TOTAL) { Christmas = ChristmasLevel, Octopus = OctopusLevel }, BannerStep.ShowAfter)
{
    public const string Path = "FeedingPrefabs/";
    public const int TOTAL = 20;
    public const int ChristmasLevel = TOTAL + 1;
    public const int OctopusLevel = 4;

    protected override void SetUp(Node level) => GameLoader.Instance.SetBG(level.Require<FeedingObject>().bg);
}
