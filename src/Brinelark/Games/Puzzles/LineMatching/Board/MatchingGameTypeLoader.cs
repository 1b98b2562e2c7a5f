namespace ZelvoBase.GameTemplates.Matching.Scripts;

/// <summary>Draws and loads the pictures of the board on its object.</summary>
/// <param name="boxBGSprite">The background of every box.</param>
public abstract class MatchingGameTypeLoader(Sprite boxBGSprite) : Component
{
    private readonly HashSet<int> _drawn = [];

    /// <summary>The pictures that <see cref="LoadImages"/> has loaded, a pair at a time.</summary>
    protected List<(Sprite? Left, Sprite? Right)> Pairs { get; } = [];

    private MatchingMiniGame Board => Node.Require<MatchingMiniGame>();

    /// <summary>Fills both columns, and then tells the board.</summary>
    public IEnumerable<Wait> InitializeColumnContents()
    {
        var board = Board;
        yield return Wait.For(LoadImages(board.TotalNumberOfPairs));
        for (var i = 0; i < board.TotalNumberOfPairs; i++)
        {
            var (left, right) = (board.LeftColumnBoxes[i], board.RightColumnBoxes[i]);
            (left.spriteRenderer.Sprite, right.spriteRenderer.Sprite) = Pairs.ElementAtOrDefault(i);
            left.id = right.id = $"{i}";
        }

        board.AllDataLoaded = true;
    }

    /// <summary>Draws the pictures of that many pairs, and loads them into <see cref="Pairs"/>.</summary>
    protected abstract IEnumerable<Wait> LoadImages(int count);

    protected static void RequireKeys(int count, IReadOnlyList<string> keys)
    {
        if (keys.Count < count)
            throw new ArgumentException("Count is greater than the number of sprites");
    }

    /// <summary>Until a load is over. That of an unknown key is over at once, with no result.</summary>
    protected static Wait Loaded(AssetHandle<Sprite> load) => load.IsValid ? Wait.For(load) : Wait.NextFrame;

    /// <summary>A random index below a bound, that has not been drawn for this board.</summary>
    protected int DrawIndex(int bound)
    {
        var index = Rng.Pick(Enumerable.Range(0, bound).Except(_drawn).ToList());
        _drawn.Add(index);
        return index;
    }

    protected override void OnFirstFrame()
    {
        foreach (var box in Board.LeftColumnBoxes.Concat(Board.RightColumnBoxes))
            box.boxSpriteRenderer.Sprite = boxBGSprite;
    }
}
