/*
 * Hosts the tapping levels: SetUp hands itself to the level's TappingObjectManager, which calls
 * LevelEnd after the last tap. ResetData drops pending calls and ends the tutorial, so neither
 * carries over.
 */
namespace Brinelark.Games.Activities.Tapping;

public sealed class TappingManager() : LevelHost(new NumberedLevels(Path, TOTAL) { Christmas = ChristmasLevel }, BannerStep.None)
{
    public const string Path = "TappingPrefabs/";
    public const int TOTAL = 15;
    public const int ChristmasLevel = TOTAL + 1;

    public void LevelEnd() => MiniGameOver();

    protected override void ResetData()
    {
        base.ResetData();
        CancelCalls();
        GameLoader.Instance.EndTutorial();
    }

    protected override void SetUp(Node level)
    {
        HandOverFirstSprite(level);
        level.Require<TappingObjectManager>().SetData(this);
    }
}
