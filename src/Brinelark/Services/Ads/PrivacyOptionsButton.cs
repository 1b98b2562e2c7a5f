using Brinelark.Services.Ads.Network;

namespace Brinelark.Services.Ads;

/// <summary>
/// A button for grown-ups that opens the consent form again. It removes itself where the form cannot apply: offline,
/// with ads off, or where no choice is needed.
/// </summary>
public sealed class PrivacyOptionsButton : Component
{
    public Button privacyButton { get; private set; } = null!;

    public void ShowPrivacyOptionsForm()
    {
        DebugLog.Info("Showing privacy options form using button.");
        Consent.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
                DebugLog.Error("Error showing privacy options form with error: " + error.Message);
            if (privacyButton.Exists())
                privacyButton.Interactable = IsRequired;
        });
    }

    protected override void OnAttach() => privacyButton = Node.Require<Button>();

    protected override void OnFirstFrame()
    {
        privacyButton.Clicked += ShowPrivacyOptionsForm;
        privacyButton.Interactable = IsRequired;
        if (AdsHandler.IsNetworkReachable
            && Consent.PrivacyOptionsRequirementStatus != PrivacyOptionsRequirementStatus.NotRequired
            && Prefs.GetInt(AdsSwitch.Key) != 0)
            return;

        Node.Destroy();
        DebugLog.Info("privacyButton Destroyed!!");
    }

    private static bool IsRequired => Consent.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirementStatus.Required;
}

/// <summary>Opens a sister app's page in a phone's store app; a desktop has none, so it does nothing.</summary>
public static class NativeAppStoreHandler
{
    public static void OpenApp(int appleAppId, string campaignParameter, string storeLink) { }
}
