/*
 * Moves the paged questionnaire on by one pair for each click of the shared continue button. It
 * saves no answers: each question page writes its own to the SelectionManager on the same click.
 * Pairs must be filled before the first frame, when the first pair is shown.
 */
using Brinelark.Shell.Onboarding;

namespace OctOnboarding2025;

/// <summary>Steps through pairs of half pages. The last pair but one analyses the answers; the last is the farewell.</summary>
public sealed class OnboardingManager(Node continueButton, SelectionManager selectionManager) : Component
{
    private const float AnalysingSeconds = 5;

    private int _currentPairIndex;

    public List<(Node Left, Node Right)> Pairs { get; } = [];

    public void OnContinueButtonClicked()
    {
        PluginManager.Instance.PlaySound(CommonSound.NextClick);
        ShowOnly(++_currentPairIndex);
        // With eight pairs, the sixth click reaches index 6, the analysing pair. The button is
        // hidden there, and the timer alone leads on to index 7.
        if (_currentPairIndex != Pairs.Count - 2)
            return;

        continueButton.Active = false;
        After(AnalysingSeconds, Complete);
    }

    protected override void OnFirstFrame()
    {
        PluginManager.Instance.PauseBgMusic();
        continueButton.Active = true;
        ShowOnly(0);
        PluginManager.Instance.RevealScene();
    }

    private void Complete()
    {
        ShowOnly(Pairs.Count - 1);
        Onboarding.MarkShown();
        foreach (var (key, values) in selectionManager.GetAllSelections())
            DebugLog.Info($"Q{key}: {string.Join(", ", values)}");
    }

    private void ShowOnly(int shown)
    {
        foreach (var (index, (left, right)) in Pairs.Index())
            left.Active = right.Active = index == shown;
    }
}
