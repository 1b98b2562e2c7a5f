namespace OctOnboarding2025;

/// <summary>
/// Adjusts the pages at the start: hides the second pair until it is reached, and prefers texts without a name.
/// </summary>
public sealed class OnboardingAnalyticsHandler(OnboardingManager onboardingManager) : Component
{
    public IReadOnlyList<Node> noUserNameTextObject { get; init; } = [];
    public IReadOnlyList<Node> userNameTextObject { get; init; } = [];

    public static void DisablePageAtIndex(IEnumerable<Node> pages, int index)
    {
        if (pages.ElementAtOrDefault(index) is not { } page)
            return;

        page.Active = false;
        DebugLog.Info($"Onboarding Page at index {index} disabled (Page-2 skipped)");
    }

    protected override void OnFirstFrame()
    {
        DisablePageAtIndex(onboardingManager.Pairs.Select(pair => pair.Left), 1);
        DisablePageAtIndex(onboardingManager.Pairs.Select(pair => pair.Right), 1);
        foreach (var text in userNameTextObject)
            text.Active = false;
        foreach (var text in noUserNameTextObject)
            text.Active = true;
    }
}
