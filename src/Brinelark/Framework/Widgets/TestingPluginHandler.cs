/*
 * Forwards each button to one dialog call on the shared PluginManager, with fixed sample texts, so
 * that a dialog can be tried without playing a game. Where a dialog takes callbacks, they come
 * from Logging and only write to the debug log.
 */
namespace Brinelark.Framework.Widgets;

/// <summary>What the buttons of a debugging panel call to open each of the framework's dialogs.</summary>
public sealed class TestingPluginHandler : Component
{
    public void OpenParentalGate() => PluginManager.Instance.ShowParentalGate(Logging("After access"));

    public void ShowSettings() => PluginManager.Instance.ShowSettings();

    public void ShowPopUpWithNoButton() =>
        PluginManager.Instance.ShowPopUpWithNoButton("Please wait..", "Processing your request");

    public void ShowPopUpWithSingleButton() => PluginManager.Instance.ShowPopUpWithSingleButton(
        "Hello", "This dialog has one button", "Continue", Logging("Button clicked!!!"));

    public void ShowPopUpWithDoubleButton() => PluginManager.Instance.ShowPopUpWithDoubleButton(
        "Notice", "New update available", "Download", Logging("Download Clicked"), "Cancel", Logging("Cancel Clicked"));

    /// <summary>
    /// Returns an action instead of logging at once, so the line appears only when the dialog calls
    /// it.
    /// </summary>
    private static Action Logging(string line) => () => DebugLog.Info(line);
}
