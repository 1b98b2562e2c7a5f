namespace Brinelark.Games.Puzzles.PatternCompletion;

/// <summary>
/// The board: a row of slots whose second half repeats the first, with the last two left blank. It deals its pictures
/// and parks every slot off the screen; the template brings them in.
/// </summary>
public sealed class PatternSortingGame : Component
{
    private readonly List<int> _temporaryList = [];
    private readonly float screenX = ScreenBoundsManager.GetScreenWidth() * 2;
    private readonly float screenY = ScreenBoundsManager.GetScreenHeight() * 2;
    private Sprite[] _objImages = [];
    private int _noOfObjectsInPair;
    private PatternSortingManager? _patternSortingManager;

    /// <summary>What an empty slot shows.</summary>
    public required Sprite blankSprite { get; init; }

    /// <summary>The slots, left to right, each with a sprite renderer and a <see cref="Container"/>.</summary>
    public List<Node> conatinerList { get; } = [];

    /// <summary>The pictures of this deal, half as many as there are slots.</summary>
    public IReadOnlyList<Sprite> objImages => _objImages;

    /// <summary>The blank slot that the hand points at.</summary>
    public Node? tutObject { get; private set; }

    /// <summary>Counts the slots filled.</summary>
    public Counter counter => Node.Require<Counter>();

    /// <summary>A slot took its tile: it shows the picture that it was missing.</summary>
    public void onCorrectPair(SpriteRenderer _containerSprite)
    {
        _containerSprite.Sprite = FindSpriteByName(_containerSprite.Node.Require<Container>().tagToCompare);
        GameLoader.Instance.SpawnStar(_containerSprite.Node);
    }

    protected override void OnCreate()
    {
        _noOfObjectsInPair = conatinerList.Count / 2;
        _objImages = new Sprite[_noOfObjectsInPair];
        _patternSortingManager =
            Node.FindAbove<PatternSortingManager>() ?? throw new InvalidOperationException("The board has no level host.");
        counter.onTargetReached += _ => _patternSortingManager.MiniGameOver();
        GetRandomImages();
    }

    protected override void OnFirstFrame()
    {
        toggleContainerAcceptObjects(false);
        setImages();
        setBlankImage();
        setInitialPosition();
    }

    private void GetRandomImages() => _objImages = [.. _patternSortingManager!.GetRandomImages(_noOfObjectsInPair)];

    /// <summary>Deals the pictures into the slots in partner pairs; no picture comes more than twice in a half.</summary>
    private void setImages()
    {
        var counts = new int[_noOfObjectsInPair];
        var pattern = new int[_noOfObjectsInPair];
        for (var i = 0; i < pattern.Length; i++)
        {
            int value;
            do
                value = Rng.Int(1, _noOfObjectsInPair + 1);
            while (counts[value - 1] >= 2);
            (pattern[i], counts[value - 1]) = (value, counts[value - 1] + 1);
        }

        foreach (var value in pattern)
            SetRandomImages(value - 1);
    }

    private void SetRandomImages(int spriteNo)
    {
        int slot;
        do
            slot = Rng.Int(0, conatinerList.Count);
        while (_temporaryList.Contains(slot));

        var partner = slot > _noOfObjectsInPair - 1 ? slot - _noOfObjectsInPair : slot + _noOfObjectsInPair;
        foreach (var taken in (int[])[slot, partner])
        {
            conatinerList[taken].Require<SpriteRenderer>().Sprite = _objImages[spriteNo];
            _temporaryList.Add(taken);
        }
    }

    private void setBlankImage()
    {
        for (var blank = conatinerList.Count - 1; blank >= conatinerList.Count - 2; blank--)
        {
            var slot = conatinerList[blank];
            var picture = slot.Require<SpriteRenderer>();
            var container = slot.Require<Container>();
            slot.LocalPosition = new Vector3(screenX + 5, slot.LocalPosition.Y, 0);
            (container.acceptObjects, container.tagToCompare) = (true, picture.Sprite!.Name);
            picture.Sprite = blankSprite;
            tutObject = slot;
        }
    }

    private void setInitialPosition()
    {
        foreach (var slot in conatinerList.Where(slot => slot.LocalPosition.X < screenX))
            slot.LocalPosition = new Vector3(slot.LocalPosition.X, screenY, 0);
    }

    private void toggleContainerAcceptObjects(bool tick) =>
        conatinerList.ForEach(slot => slot.Require<Container>().acceptObjects = tick);

    private Sprite? FindSpriteByName(string spriteName) => Array.Find(_objImages, sprite => sprite.Name == spriteName);
}
