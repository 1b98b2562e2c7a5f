namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>Plays the pictures in random order, each once before any comes again. The level brings its own background.</summary>
public sealed class JigsawPiecePuzzleManager()
    : LevelHost(new LevelBag(Path, TOTAL) { Octopus = OctopusLevel }, BannerStep.ShowBefore)
{
    public const string Path = "JigsawPiecesPrefabs/";
    public const int TOTAL = 15;
    public const int OctopusLevel = 10;

    protected override void SetUp(Node level) => PluginManager.Instance.playAudioEnglishOnly("complete the puzzle_Orlay");
}
