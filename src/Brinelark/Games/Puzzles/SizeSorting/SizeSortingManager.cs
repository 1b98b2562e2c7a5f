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

    private int _count;
    private int _counter;

    /// <summary>The homes.</summary>
    public List<SizeSorting> staticSizeSortingObject { get; private set; } = [];

    /// <summary>The pictures to sort.</summary>
    public List<SizeSorting> dragSizeSortingObject { get; private set; } = [];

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
        if (++_counter == _count)
            GameLoader.Instance.OnMiniGameComplete(SetGame);
        return true;
    }

    protected override void ResetData()
    {
        base.ResetData();
        _counter = 0;
        (staticSizeSortingObject, dragSizeSortingObject) = ([], []);
    }

    protected override void SetUp(Node level)
    {
        HandOverFirstSprite(level);
        foreach (var piece in level.FindAll<SizeSorting>())
        {
            piece.DisableAnimation();
            (piece.isStatic ? staticSizeSortingObject : dragSizeSortingObject).Add(piece);
        }
    }

    protected override void Reveal()
    {
        base.Reveal();
        MoveObjects();
        _count = dragSizeSortingObject.Count;
    }

    /// <summary>The homes come in one after another from one side, then the pictures from another.</summary>
    private void MoveObjects()
    {
        var entrance = BobbingDragPiece.SlideInTurns(Level!, Margin, StepSeconds, staticSizeSortingObject, dragSizeSortingObject);
        entrance.Then(() =>
        {
            dragSizeSortingObject.ForEach(piece => piece.isStatic = false);
            PlayInstruction();
        });
    }

    private void PlayInstruction()
    {
        ref var flags = ref path == PrefabPath ? ref _tutorial : ref _tutorialSizeSorting;
        if (!flags.Take())
            return;

        var piece = dragSizeSortingObject[0];
        var home = staticSizeSortingObject.FirstOrDefault(home => home.currentDragID == piece.currentDragID);
        GameLoader.Instance.ShowDragTutorial(piece.Node.Position, home?.Node.Position ?? Vector3.Zero, 1.5f);
    }
}
