namespace Brinelark.Games.Puzzles.ShapeSorting;

/// <summary>
/// The level host of shape sorting, which also plays match the cards: when either selection screen chose that, the
/// levels come from the card folder.
/// </summary>
public sealed class ShapeSortingManager() : LevelHost(new ShapeSortingLevels(), BannerStep.ShowAfter)
{
    public const string MatchTheCards = "MatchTheCards";

    /// <summary>Whether either selection screen chose match the cards, whichever layout is in use.</summary>
    public static bool IsMatchTheCards =>
        ChosenGame.Is(MatchTheCards) || ChosenGame.BoxLayoutName == MatchTheCards;

    protected override void SetUp(Node level)
    {
        level.Require<ShapeSortingObject>().SetData(this);
        HandOverFirstSprite(level);
    }
}

/// <summary>Shape sorting's levels in turn, or the cards' in card mode; the Octopus pool has one of its own.</summary>
public sealed class ShapeSortingLevels : ILevelOrder
{
    public const string Path = "ShapeSortingPrefabs/";
    public const string FlashCardPath = "MatchTheCardsPrefabs/";
    public const int ShapeLevels = 16;
    public const int CardLevels = 13;
    public const int OctopusLevel = 13;

    public int TOTAL { get; private set; } = ShapeLevels;

    public int gameCounter { get; private set; } = 1;

    public string NextKey()
    {
        var cards = ShapeSortingManager.IsMatchTheCards;
        if (cards)
            TOTAL = CardLevels;
        if (GameLoader.Instance.IsAllInOneGame())
            gameCounter = Rng.Int(1, TOTAL + 1);
        if (cards)
            return $"{FlashCardPath}{gameCounter}.prefab";
        if (GameLoader.Instance.OctopusActivityGame())
            return $"{Path}{NumberedLevels.OctopusInfix}{gameCounter = OctopusLevel}.prefab";
        return $"{Path}{gameCounter}.prefab";
    }

    public void Placed() => gameCounter = gameCounter >= TOTAL ? 1 : gameCounter + 1;
}
