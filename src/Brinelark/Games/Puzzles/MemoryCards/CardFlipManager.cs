namespace Brinelark.Games.Puzzles.MemoryCards;

/// <summary>
/// The level host. It keeps the pool of pictures across deals, and changes the board's size after every fifth
/// win.
/// </summary>
/// <param name="data">The cards of the ordinary collections.</param>
/// <param name="octopusGamedata">The cards of the Octopus collection.</param>
/// <param name="bgData">The backgrounds; the last is never drawn.</param>
public sealed class CardFlipManager(CardsImage data, CardsImage octopusGamedata, IReadOnlyList<Sprite> bgData)
    : LevelHost(new FixedLevel(Key, OctopusKey), BannerStep.ShowBefore)
{
    public const string Key = "CardFlipPrefabs/MemoryMatching.prefab";
    public const string OctopusKey = "CardFlipPrefabs/OctopusMemoryMatching.prefab";

    private readonly PicturePool _imageList = new();
    private int _onMiniGameOverCounter;

    /// <summary>Whether the next deal is on the large board.</summary>
    public bool is4X4Grid { get; private set; }

    public CardsImage Cards => ChosenGame.Is(PoolNames.Octopus) ? octopusGamedata : data;

    /// <summary>Takes that many different pictures out of the pool, so that none comes again until the pool runs low.</summary>
    public List<Sprite> GetRandomImages(int pairs) => _imageList.Take(pairs, Cards.objects);

    public void OnDealWon()
    {
        DebugLog.Info($"Before MiniGame counter  {_onMiniGameOverCounter}");
        DebugLog.Info($"After MiniGame counter  {++_onMiniGameOverCounter}");
        if (_onMiniGameOverCounter % 5 == 0)
            is4X4Grid = !is4X4Grid;
        MiniGameOver();
    }

    protected override void SetUp(Node level) => GameLoader.Instance.SetBG(bgData[Rng.Int(0, bgData.Count - 1)]);
}
