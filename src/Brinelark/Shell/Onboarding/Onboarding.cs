/*
 * Keeps the flag for a finished questionnaire, which the intro reads to go straight to the title,
 * and the shared way out, which does not set it.
 */
namespace Brinelark.Shell.Onboarding;

/// <summary>What the two questionnaires for parents share.</summary>
public static class Onboarding
{
    public const string ShownKey = "OnBoardingShown";

    public static void MarkShown() => Prefs.Store(ShownKey, 1);

    public static void LeaveForTitle()
    {
        PluginManager.Instance.StopSound();
        PluginManager.Instance.PlayDefaultBgMusic();
        PluginManager.Instance.SwitchScene(GameScene.MainScreen, true);
    }
}
