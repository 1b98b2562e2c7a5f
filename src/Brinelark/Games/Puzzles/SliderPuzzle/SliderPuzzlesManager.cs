/*
 * Readies each slider level: the board's background goes to the game host, and then the board
 * starts with this manager, which it calls back once the picture is whole.
 */
namespace Brinelark.Games.Puzzles.SliderPuzzle;

public sealed class SliderPuzzlesManager()
    : LevelHost(new NumberedLevels(PrefabPath, TOTAL) { Octopus = OctopusLevel }, BannerStep.ShowAfter)
{
    public const string PrefabPath = "SliderPuzzlesPrefabs/";
    public const int TOTAL = 26;
    public const int OctopusLevel = 6;

    protected override void SetUp(Node level)
    {
        var board = level.Require<SliderPuzzleObject>();
        GameLoader.Instance.SetBG(board.bg);
        board.SetData(this);
    }
}
