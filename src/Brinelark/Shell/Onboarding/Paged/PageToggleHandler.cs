/*
 * Reads its answers straight from the toggles, so it keeps no selection of its own. Each change
 * runs Validate, which enables the shared button while at least one toggle is on.
 */
namespace OctOnboarding2025;

/// <summary>A question with any number of answers.</summary>
public sealed class PageToggleHandler(IReadOnlyList<Toggle> multiOption) : QuestionPage
{
    protected override bool IsAnswered => multiOption.Any(toggle => toggle.IsOn);

    public void PlaySound() => PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);

    public override void OnContinueClicked() =>
        selectionManager.SaveSelection(questionKey, multiOption.Where(toggle => toggle.IsOn).Select(toggle => toggle.Node.Tag));

    protected override void OnFirstFrame()
    {
        foreach (var toggle in multiOption)
        {
            toggle.Changed += isOn =>
            {
                Validate();
                // Switching an option off gives no beat, and neither does any change outside the
                // new variant.
                if (isOn && IsNewVariant)
                    Beat(toggle.Node, toggle.Node.LocalScale);
            };
        }

        base.OnFirstFrame();
    }
}
