/*
 * Readies a loaded half-shadow level: shows its background, then passes itself to the board, which
 * reports back after the last match.
 */
namespace Brinelark.Games.Puzzles.HalfShadows;

public sealed class HalfShadowMatchingManager() : LevelHost(new NumberedLevels(PathPrefabs, TOTAL), BannerStep.ShowAfter)
{
    public const string PathPrefabs = "HalfShadowMatchPrefabs/";
    public const int TOTAL = 14;

    protected override void SetUp(Node level)
    {
        var board = level.Require<HalfShadowMatchingObject>();
        GameLoader.Instance.SetBG(board.bg);
        board.SetSprites(this);
    }
}
