namespace Brinelark.Games.Activities.RunAndPop;

/// <summary>
/// A bubble that drifts left and pops at a press, sending its pile of coins to the score bar. Its first child is what
/// shows, its second the pile. The held bubble of a first level waits still under the hand and starts the run.
/// </summary>
public sealed class PopManager : Component, IPointerDown
{
    /// <summary>The tag of everything that the end of a level sweeps away.</summary>
    public const string Destroyer = "Destroyer";

    private const float PopSeconds = 1;

    private static readonly Vector3 TutorialStart = new(4, 0, 0);

    private RunAndPopGameManager? _host;
    private bool _popped;

    public required Template effect { get; init; }

    public float speed { get; init; } = 8;

    /// <summary>Set on the held bubble, with what it holds back.</summary>
    public TutorialHold? tutorial { get; init; }

    public GetReward? rewardScript { get; private set; }

    public Node? pilesOfBubble { get; private set; }

    private bool ShowTutorial => (_host ??= Node.FindAbove<RunAndPopGameManager>())?._showTutorial ?? false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_popped)
            return;

        _popped = true;
        if (tutorial is not null && ShowTutorial)
        {
            GameLoader.Instance.EndTutorial();
            tutorial.Release();
        }

        PluginManager.Instance.playAudioEnglishOnly("Popping soundeffect");
        pilesOfBubble = Node.Children[1];
        pilesOfBubble.Active = true;
        rewardScript = Node.Parent?.FindAbove<GetReward>();
        if (rewardScript is not null && tutorial is not null && ShowTutorial)
        {
            rewardScript.CountCoinsAndMoveToTargetPosition(pilesOfBubble, TutorialStart);
            _host!._showTutorial = false;
        }
        else
        {
            rewardScript?.CountCoinsAndMoveToTargetPosition(pilesOfBubble, Node.Position);
        }

        effect.Spawn(Node);
        Node.Require<Collider>().Enabled = false;
        Node.Children[0].Active = false;
        After(PopSeconds, DestoryPrefab);
    }

    // So spelled: callers use it.
    public void DestoryPrefab() => Node.DestroyNow();

    protected override void OnCreate()
    {
        if (tutorial is null)
            return;

        GameLoader.Instance.StartOneTapTutotial(Node.Position);
        tutorial.Hold();
    }

    protected override void OnFirstFrame()
    {
        if (tutorial is null || ShowTutorial)
            return;

        Node.DestroyNow();
        GameLoader.Instance.EndTutorial();
        tutorial.Release();
    }

    protected override void OnFrame()
    {
        if (tutorial is null && !ShowTutorial)
            Node.Position -= Node.Right * (speed * Clock.Delta);
    }
}

/// <summary>What the held bubble keeps still until it is popped.</summary>
public sealed record TutorialHold(ParallaxBackground parallaxBackground, GeneratePoppingPrefabs generatePoppingPrefabs)
{
    public void Hold() => parallaxBackground.Enabled = generatePoppingPrefabs.Enabled = false;

    public void Release() => parallaxBackground.Enabled = generatePoppingPrefabs.Enabled = true;
}
