namespace Brinelark.Games.Puzzles.SizeSorting;

/// <summary>
/// Big and small: the level host itself collects the pieces, slides them in, and tests every drop. A level's pieces
/// are homes, which stay in place, and the pictures that the child drags into the home of their size.
/// </summary>
public sealed class SizeSortingManager(string path = SizeSortingManager.PrefabPath)
    : LevelHost(new NumberedLevels(path, TOTAL) { Christmas = TOTAL + 1, Octopus = OctopusLevel }, BannerStep.ShowBefore)
{
    public const string PrefabPath = "BigToBigAndSmallToSmallPrefabs/";
    public const int TOTAL = 13;
    public const int OctopusLevel = 1;
    public const string VOName = "match the objects by their size_Orlay";

    private const float Margin = 10;
    private const float StepSeconds = 0.3f;

    private static TutorialFlags _tutorial = new();
    private static TutorialFlags _tutorialSizeSorting = new();

    private readonly SortingPieces<SizeSorting> _pieces = new();

    /// <summary>The homes.</summary>
    public List<SizeSorting> staticSizeSortingObject => _pieces.Targets;

    /// <summary>The pictures to sort.</summary>
    public List<SizeSorting> dragSizeSortingObject => _pieces.Pictures;

    public override void SetGame()
    {
        base.SetGame();
        PluginManager.Instance.playAudioEnglishOnly(VOName);
    }

    /// <summary>Tests a dropped picture against the homes, and puts it into the first that it touches and fits.</summary>
    public bool IsMatch(SizeSorting sizeSorting)
    {
        // Only a home takes a picture: a picture that went onto another would leave a home empty for good.
        if (sizeSorting.TouchedMatch(staticSizeSortingObject) is not { } home)
            return false;

        home.Collider.Enabled = sizeSorting.Collider.Enabled = false;
        sizeSorting.Node.SetParent(sizeSorting.targetParent ?? home.Node);
        var node = sizeSorting.Node;
        node.MoveLocalTo(sizeSorting.restPoint, 0).Then(() =>
        {
            GameLoader.Instance.SpawnStar(node);
            sizeSorting.enableObjectAfterCollect.ForEach(shown => shown.Active = true);
        });
        node.ScaleTo(sizeSorting.resetScale, 0);
        home.isStatic = sizeSorting.isStatic = true;
        if (_pieces.CountSorted())
            GameLoader.Instance.OnMiniGameComplete(SetGame);
        return true;
    }

    protected override void ResetData()
    {
        base.ResetData();
        _pieces.Clear();
    }

    protected override void SetUp(Node level)
    {
        HandOverFirstSprite(level);
        _pieces.Collect(level);
    }

    protected override void Reveal()
    {
        base.Reveal();
        MoveObjects();
    }

    /// <summary>The homes come in one after another from one side, then the pictures from another.</summary>
    private void MoveObjects() => _pieces.SlideIn(Level!, Margin, StepSeconds, PlayInstruction);

    private void PlayInstruction()
    {
        ref var flags = ref path == PrefabPath ? ref _tutorial : ref _tutorialSizeSorting;
        _pieces.ShowTutorial(ref flags);
    }
}
