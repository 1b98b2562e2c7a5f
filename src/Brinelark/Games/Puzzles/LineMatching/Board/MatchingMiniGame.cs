using Brinelark.Games.Puzzles.LineMatching;

namespace ZelvoBase.GameTemplates.Matching.Scripts;

/// <summary>
/// A board of two columns of boxes, between which the child draws lines. Its object carries a loader for the
/// pictures.
/// </summary>
public sealed class MatchingMiniGame : SingletonComponent<MatchingMiniGame>
{
    private int _numberOfPairsMatched;
    private List<SpriteRendererGroup> _spriteRendererGroups = [];

    /// <summary>The line; it has a line renderer.</summary>
    public required Template ConnectorPrefab { get; init; }

    public Action? correctPairMatchedEvent { get; set; }
    public Action? wrongPairMatchedEvent { get; set; }
    public Action? allPairsMatchedEvent { get; set; }

    /// <summary>The boxes of the same index in the two columns are a pair, wherever they stand.</summary>
    public List<MatchingGameBox> LeftColumnBoxes { get; } = [];

    /// <inheritdoc cref="LeftColumnBoxes"/>
    public List<MatchingGameBox> RightColumnBoxes { get; } = [];

    /// <summary>The box from which a line is being drawn.</summary>
    public MatchingGameBox? SelectedBox { get; set; }

    public int TotalNumberOfPairs => LeftColumnBoxes.Count;

    public bool AllDataLoaded { get; set; }

    public void OnCorrectPairMatched()
    {
        _numberOfPairsMatched++;
        correctPairMatchedEvent?.Invoke();
        DisableBoxCollider();
        if (_numberOfPairsMatched == TotalNumberOfPairs)
            allPairsMatchedEvent?.Invoke();
    }

    public void OnWrongPairMatched()
    {
        wrongPairMatchedEvent?.Invoke();
        PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
    }

    public void EnableBoxCollider() => SwitchBoxColliders(true);

    public void DisableBoxCollider() => SwitchBoxColliders(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        correctPairMatchedEvent += () => DebugLog.Info("Pair matched");
        allPairsMatchedEvent += () => After(3.7f, DelayedAction);
        _spriteRendererGroups = Node.FindAll<SpriteRendererGroup>();
        _spriteRendererGroups.ForEach(group => group.Alpha = 0);

        // Boxes that are still empty all have the same id, so any two of them would pass for a pair.
        DisableBoxCollider();
        PluginManager.Instance.playAudioEnglishOnly("Match The Fishes");
    }

    protected override void OnFirstFrame() => Start(FadeInWhenLoaded());

    private IEnumerable<Wait> FadeInWhenLoaded()
    {
        Start(Node.Require<MatchingGameTypeLoader>().InitializeColumnContents());
        yield return Wait.Until(() => AllDataLoaded);
        yield return Wait.Seconds(1);
        _spriteRendererGroups.ForEach(group => group.FadeIn(1));
        EnableBoxCollider();
    }

    private void SwitchBoxColliders(bool on)
    {
        foreach (var box in LeftColumnBoxes.Concat(RightColumnBoxes))
            box.Node.Require<Collider>().Enabled = on;
    }

    private void DelayedAction()
    {
        if (Node.FindAbove<FishLineMatchingManager>() is { } levelHost)
            levelHost.MiniGameOver();
        else if (Node.Parent is not null)
            DebugLog.Error("FishLineMatchingManager component not found in the grandparent.");
    }
}
