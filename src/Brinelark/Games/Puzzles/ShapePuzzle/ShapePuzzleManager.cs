/*
 * Hosts the numbered puzzle levels, handing the board of a level this manager, which it tells when
 * the picture is finished, and showing its background.
 */
namespace Brinelark.Games.Puzzles.ShapePuzzle;

public sealed class ShapePuzzleManager() : LevelHost(new NumberedLevels(Path, TOTAL), BannerStep.ShowAfter)
{
    public const string Path = "ShapePuzzlePrefabs/";
    public const int TOTAL = 26;

    protected override void SetUp(Node level)
    {
        var board = level.Require<ShapePuzzleObject>();
        board.SetData(this);
        GameLoader.Instance.SetBG(board.bg);
    }
}
