/*
 * Readies a loaded jigsaw level: shows its background, then has its JigsawObject cut the picture
 * and start the entrance.
 */
namespace Brinelark.Games.Puzzles.FourPieceJigsaw;

public sealed class JigsawPuzzleManager() : LevelHost(new NumberedLevels(PathPrefabs, TOTAL), BannerStep.ShowAfter)
{
    public const string PathPrefabs = "JigsawPuzzlePrefabs/";
    public const int TOTAL = 26;

    protected override void SetUp(Node level)
    {
        var board = level.Require<JigsawObject>();
        GameLoader.Instance.SetBG(board.bg);
        board.SetSprites(this);
    }
}
