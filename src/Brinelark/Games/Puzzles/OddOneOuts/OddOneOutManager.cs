/*
 * Hosts the levels: setting one up gives its OddOneOutObject this manager, and the board calls
 * LevelEnd back once the odd item is tapped.
 */
namespace Brinelark.Games.Puzzles.OddOneOuts;

public sealed class OddOneOutManager()
    : LevelHost(new NumberedLevels(Path, TOTAL) { Christmas = ChristmasLevel, Octopus = OctopusLevel }, BannerStep.ShowAfter)
{
    public const string Path = "OddOneOutPrefabs/";
    public const int TOTAL = 14;
    // 14 + 2 gives 16, clear of the ordinary numbers.
    public const int ChristmasLevel = TOTAL + 2;
    public const int OctopusLevel = 7;

    public void LevelEnd() => MiniGameOver();

    protected override void ResetData()
    {
        base.ResetData();
        GameLoader.Instance.EndTutorial();
    }

    protected override void SetUp(Node level)
    {
        HandOverFirstSprite(level);
        level.Require<OddOneOutObject>().SetData(this);
    }
}
