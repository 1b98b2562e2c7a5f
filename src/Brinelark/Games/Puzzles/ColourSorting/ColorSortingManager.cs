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

    private int _count;
    private int _counter;

    /// <summary>The containers, in the order of the level.</summary>
    public List<ColorSorting> staticColorSortingObject { get; private set; } = [];

    /// <summary>The pictures, in the same order.</summary>
    public List<ColorSorting> dragColorSortingObject { get; private set; } = [];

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
        if (++_counter == _count)
            GameLoader.Instance.OnMiniGameComplete(SetGame);
        return true;
    }

    protected override void ResetData()
    {
        base.ResetData();
        _counter = 0;
        (staticColorSortingObject, dragColorSortingObject) = ([], []);
    }

    protected override void SetUp(Node level) => HandOverFirstSprite(level);

    protected override void Reveal()
    {
        base.Reveal();
        foreach (var piece in Level!.FindAll<ColorSorting>())
        {
            piece.DisableAnimation();
            (piece.isStatic ? staticColorSortingObject : dragColorSortingObject).Add(piece);
        }

        MoveObjects();
        _count = dragColorSortingObject.Count;
    }

    /// <summary>The containers come in one after another from one side, then the pictures from another.</summary>
    private void MoveObjects()
    {
        var entrance = BobbingDragPiece.SlideInTurns(Level!, Margin, StepSeconds, staticColorSortingObject, dragColorSortingObject);
        entrance.Then(() =>
        {
            dragColorSortingObject.ForEach(piece => piece.isStatic = false);
            PlayInstruction();
        });
    }

    private void PlayInstruction()
    {
        if (!_tutorial.Take())
            return;

        var piece = dragColorSortingObject[0];
        var target = staticColorSortingObject.FirstOrDefault(target => target.currentDragID == piece.currentDragID);
        GameLoader.Instance.ShowDragTutorial(piece.Node.Position, target?.Node.Position ?? Vector3.Zero, 1.5f);
    }
}
