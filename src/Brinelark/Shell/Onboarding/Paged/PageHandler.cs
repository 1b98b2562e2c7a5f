/*
 * Tracks the chosen button of a single-answer page and stores its tag when the parent continues. A
 * click or a change of the name leads to Validate, which enables the shared button through
 * IsAnswered. The gender and the name also go to the preferences, where other pages can read them.
 */
namespace OctOnboarding2025;

/// <summary>A question with one answer, which may also ask for the child's name.</summary>
public sealed class PageHandler(IReadOnlyList<Button> singleOptionButtons) : QuestionPage
{
    private Button? _selectedButton;
    private Tween? _heartbeat;
    private Vector3 _baseScale = Vector3.One;

    public TextInput? childName { get; init; }

    /// <summary>Whether the page needs a name before it lets the parent go on.</summary>
    public bool requiresInput { get; init; }

    /// <summary>
    /// Without a name field the comparison is false, so a page that requires input but has no field
    /// never counts as answered.
    /// </summary>
    protected override bool IsAnswered => _selectedButton is not null && (!requiresInput || childName?.Text.Length > 0);

    public void PlaySound() => PluginManager.Instance.PlaySound(CommonSound.NextClick);

    public void ButtonClicked(Button button)
    {
        _selectedButton = button;
        // The running beat is finished first, and the new one starts from the fixed base scale, so
        // quick clicks cannot add up to an ever larger button.
        _heartbeat?.Complete();
        _heartbeat = Beat(button.Node, _baseScale);
        Validate();
    }

    public override void OnContinueClicked()
    {
        if (_selectedButton?.Node.Tag is { } answer)
        {
            selectionManager.SaveSelection(questionKey, [answer]);
            DebugLog.Info($"Saved Q{questionKey}: {answer}");
            if (answer is "Boy" or "Girl")
                Prefs.SetString("Gender", answer);
        }

        // An empty name is stored as the placeholder, while a page without a name field leaves the
        // stored name alone.
        if (childName is not null)
            Prefs.SetString("UserName", childName.Text.Length > 0 ? childName.Text : UserNameManager.NoName);
        Prefs.Save();
    }

    protected override void OnFirstFrame()
    {
        foreach (var button in singleOptionButtons)
            button.Clicked += () => ButtonClicked(button);
        childName?.Changed += _ => Validate();

        DebugLog.Info($"PageHandler Active - Question Key: {questionKey}");
        // The first button's scale serves for all of them, and is read before any beat can change
        // it.
        if (singleOptionButtons is [var first, ..])
            _baseScale = first.Node.LocalScale;
        if (GenderedTexts is null)
            DebugLog.Info("Gender texts are not assigned");
        base.OnFirstFrame();
    }
}
