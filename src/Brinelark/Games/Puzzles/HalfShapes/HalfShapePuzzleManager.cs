/*
 * Hosts the numbered gap levels, giving each board a reference back so that it can report when its
 * last gap closes.
 */
namespace Brinelark.Games.Puzzles.HalfShapes;

public sealed class HalfShapePuzzleManager() : LevelHost(new NumberedLevels(Path, TOTAL), BannerStep.ShowAfter)
{
    public const string Path = "HalfShapePrefabs/";
    public const int TOTAL = 18;

    protected override void SetUp(Node level)
    {
        var board = level.Require<HalfShapePuzzleObject>();
        board.SetData(this);
        GameLoader.Instance.SetBG(board.bg);
    }
}
