namespace Brinelark.Games.Puzzles.MatchAndCount;

/// <summary>One level: the child counts what each bubble holds, and drags it onto the card of that number.</summary>
public sealed class MatchAndCountObject : Component
{
    private const float SlideSeconds = 0.4f;
    private const float StepSeconds = 0.2f;

    private static TutorialFlags _tutorial = new();

    private MatchAndCountManager? _matchAndCountManager;
    private int _count;
    private int _counter;

    /// <summary>The number cards.</summary>
    public List<MatchAndCount> staticMatchAndCount { get; private set; } = [];

    /// <summary>The bubbles to count.</summary>
    public List<MatchAndCount> dragMatchAndCount { get; private set; } = [];

    public void SetData(MatchAndCountManager matchAndCountManager)
    {
        _matchAndCountManager = matchAndCountManager;
        var pieces = Node.FindAll<MatchAndCount>();
        staticMatchAndCount = pieces.FindAll(piece => piece.isStatic);
        dragMatchAndCount = pieces.FindAll(piece => !piece.isStatic);
        _count = dragMatchAndCount.Count;
        Start(MoveObject());
        PluginManager.Instance.playAudioEnglishOnly("count and match_Orlay");
    }

    /// <summary>Tests a dropped bubble, and hands it to the first card of its number that it touches.</summary>
    public bool IsMatch(MatchAndCount item)
    {
        if (item.TouchedMatch(staticMatchAndCount) is not { } target)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        item.Collider.Enabled = target.Collider.Enabled = false;
        item.Node.SetParent(target.parent ?? target.Node);
        item.Node.LocalPosition = target.restPoint;
        target.Receive(item);
        GameLoader.Instance.SpawnStar(target.Node);
        if (++_counter == _count)
            _matchAndCountManager?.MiniGameOver();
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        return true;
    }

    /// <summary>The cards slide in from the left one after another, then the bubbles from the right.</summary>
    private IEnumerable<Wait> MoveObject()
    {
        foreach (var target in staticMatchAndCount)
            target.MoveBeyond(-1);
        foreach (var item in dragMatchAndCount)
        {
            item.MoveBeyond(1);
            item.isStatic = true;
        }

        foreach (var piece in staticMatchAndCount.Concat(dragMatchAndCount))
        {
            piece.Node.MoveLocalTo(piece.currentPoint, SlideSeconds).Then(piece.PlayAnimation);
            yield return Wait.Seconds(StepSeconds);
        }

        yield return Wait.Seconds(StepSeconds);
        dragMatchAndCount.ForEach(item => item.isStatic = false);
        PlayInstruction();
    }

    private void PlayInstruction() => DragPiece.ShowFirstMatch(ref _tutorial, dragMatchAndCount, staticMatchAndCount, 2);
}
