namespace Brinelark.Games.Puzzles.ColourSorting;

/// <summary>
/// Colour sorting: the level host itself collects the pieces, slides them in, and tests every drop. A level's pieces
/// are containers of one colour each, which stay in place, and the pictures that the child drops into them.
/// </summary>
public sealed class ColorSortingManager()
    : LevelHost(new NumberedLevels(Path, TOTAL) { Octopus = OctopusLevel }, BannerStep.ShowAfter)
{
    public const string Path = "ColorSortingPrefabs/";
    public const int TOTAL = 15;
    public const int OctopusLevel = 9;
    public const string Prompt = "place the pictures by their colors_Orlay";

    private const float Margin = 5;
    private const float StepSeconds = 0.3f;
    private const float LandSeconds = 0.1f;

    private static TutorialFlags _tutorial = new();

    private readonly SortingPieces<ColorSorting> _pieces = new();

    /// <summary>The containers, in the order of the level.</summary>
    public List<ColorSorting> staticColorSortingObject => _pieces.Targets;

    /// <summary>The pictures, in the same order.</summary>
    public List<ColorSorting> dragColorSortingObject => _pieces.Pictures;

    public override void SetGame()
    {
        base.SetGame();
        PluginManager.Instance.playAudioEnglishOnly(Prompt);
    }

    /// <summary>Tests a dropped picture, and drops it into the first container of its colour that it touches.</summary>
    public bool IsMatch(ColorSorting colorSorting)
    {
        if (colorSorting.TouchedMatch(staticColorSortingObject) is not { } target)
            return false;

        // The container stays open for the other pictures of its colour.
        colorSorting.Collider.Enabled = false;
        var node = colorSorting.Node;
        node.SetParent(colorSorting.targetParent ?? target.Node);
        node.MoveLocalTo(target.restPoint, LandSeconds).Then(() => GameLoader.Instance.SpawnStar(node));
        node.ScaleTo(target.resetScale, LandSeconds);
        colorSorting.isStatic = true;
        if (_pieces.CountSorted())
            GameLoader.Instance.OnMiniGameComplete(SetGame);
        return true;
    }

    protected override void ResetData()
    {
        base.ResetData();
        _pieces.Clear();
    }

    protected override void SetUp(Node level) => HandOverFirstSprite(level);

    protected override void Reveal()
    {
        base.Reveal();
        _pieces.Collect(Level!);
        MoveObjects();
    }

    /// <summary>The containers come in one after another from one side, then the pictures from another.</summary>
    private void MoveObjects() => _pieces.SlideIn(Level!, Margin, StepSeconds, PlayInstruction);

    private void PlayInstruction() => _pieces.ShowTutorial(ref _tutorial);
}
