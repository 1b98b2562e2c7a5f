/*
 * Drives the questionnaire by taking pages off the front of pageList. Each NextPage call records
 * the marked options of the page being left, plays the next voice line and shows the following
 * page. When no page remains it shows the analysing view, and Close later shows the farewell,
 * sends the answers and marks the onboarding as shown. OnFrame keeps the next button in step with
 * the marks.
 */
using Brinelark.Services.Analytics;

namespace Brinelark.Shell.Onboarding;

/// <summary>The short questionnaire: an opening page, three questions, a pause for analysing, and a farewell.</summary>
public sealed class OnBoardingHandler : Component
{
    private const float AnalysingSeconds = 3;

    /// <summary>The spoken greeting, which is named by its words.</summary>
    private const string GreetingClip = "Answer a few questions to help us create the best experience for you!";

    /// <summary>
    /// Played in order, one for each NextPage call and the last by Close, so three questions need
    /// exactly these five lines.
    /// </summary>
    private static readonly string[] VOList =
    [
        "What is the age of your child", "Does your kid love marine life", "Which games do you want your child to play",
        "Analyzing your answers", "Woohoo! Get your lil explorer to go underwater and learn with 500+ games",
    ];

    private readonly Dictionary<int, List<string>> _userSelections = [];
    private IReadOnlyList<Node> _options = [];
    private int _questionCount, _voCounter;

    /// <summary>The pages still to be passed. A question's options are the children of its "Panel/Answer_Options".</summary>
    public List<Node> pageList { get; } = [];

    public required Node nextAndAnimationObject { get; init; }

    /// <summary>Has the children "Active" and "InActive".</summary>
    public required Button nextBtn { get; init; }

    public required Node AnalysingView { get; init; }
    public required Node Farewell { get; init; }

    /// <summary>
    /// Compares names, so the options of one question need distinct names. Clicking the chosen
    /// option again leaves it chosen.
    /// </summary>
    public void SelectOption(Node clicked)
    {
        PluginManager.Instance.CallUIHaptic();
        foreach (var option in _options)
            MarkOf(option).Active = option.Name == clicked.Name;
    }

    public void SelectMultipleOptions(Node clicked)
    {
        PluginManager.Instance.CallUIHaptic();
        MarkOf(clicked).Active = !MarkOf(clicked).Active;
    }

    public void NextPage()
    {
        PluginManager.Instance.CallUIHaptic();
        // At 0 the opening page is being left, which has no answers. After that the count is the
        // number of the question being left, so the first question is stored under 1.
        if (_questionCount != 0)
            _userSelections[_questionCount] = [.. _options.Select(MarkOf).Where(mark => mark.Active).Select(mark => mark.Tag)];
        _questionCount++;

        pageList[0].Active = false;
        pageList.RemoveAt(0);
        PlayVOSound(VOList[_voCounter++]);
        // With the opening page and three questions, the fourth call empties the list. The footer
        // goes with it, which matters because another call would fail on pageList[0].
        nextAndAnimationObject.Active = pageList.Count > 0;
        if (pageList is [var page, ..])
        {
            page.Active = true;
            _options = page.ChildNamed("Panel")!.ChildNamed("Answer_Options")!.Children;
        }
        else
        {
            AnalysingView.Active = true;
            After(AnalysingSeconds, Close);
        }
    }

    public void PlayVOSound(string audioPath)
    {
        PluginManager.Instance.StopSound();
        PluginManager.Instance.playAudioEnglishOnly(audioPath);
    }

    public void ProcessUserSelections() => AnalyticsEventsHandler.ManageAllBoardingQuestion(_userSelections);

    protected override void OnFirstFrame()
    {
        pageList.ForEach(page => page.Active = page == pageList[0]);
        nextAndAnimationObject.Active = false;
        Start(StartUp());
    }

    protected override void OnFrame()
    {
        // The options are empty until the first NextPage, so the button starts out disabled.
        var isAnswered = false;
        for (var i = 0; i < _options.Count; i++)
            isAnswered |= MarkOf(_options[i]).Active;

        nextBtn.Interactable = nextBtn.Node.ChildNamed("Active")!.Active = isAnswered;
        nextBtn.Node.ChildNamed("InActive")!.Active = !isAnswered;
    }

    private static Node MarkOf(Node option) => option.ChildNamed("Selected")!;

    private IEnumerable<Wait> StartUp()
    {
        // The scene is revealed only after this load has finished, or at once when there is no
        // valid load.
        if (PluginManager.Instance.LoadAsset<AudioClip>(GreetingClip) is { IsValid: true } load)
            yield return Wait.For(load);
        PluginManager.Instance.RevealScene();
        yield return Wait.Seconds(0.3f);
        PlayVOSound("Page_1");
    }

    private void Close()
    {
        // Four calls of NextPage have left the counter at 4, the index of the last line.
        PlayVOSound(VOList[_voCounter]);
        (AnalysingView.Active, Farewell.Active) = (false, true);
        ProcessUserSelections();
        Onboarding.MarkShown();
    }
}
