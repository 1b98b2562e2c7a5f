namespace Brinelark.Services.Ads.Network;

/// <summary>Whether the app must offer a way to change the consent choice.</summary>
public enum PrivacyOptionsRequirementStatus
{
    Unknown,
    NotRequired,
    Required,
}

/// <summary>Why the consent information or form failed.</summary>
public sealed record FormError(string Message)
{
    public override string ToString() => Message;
}

public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent);

/// <summary>
/// Consent to ads: a grown-up's answer on a form drawn in the app, kept in preferences. Until the form has been
/// answered no ads may be requested. Every callback comes on the main thread, on a later frame.
/// </summary>
public static class Consent
{
    /// <summary>1 when personalised ads are allowed, 0 when only plain ones are; missing until answered.</summary>
    public const string AnswerKey = "AdsConsent";

    private static bool updated;
    private static ConsentFormView? open;

    public static bool CanRequestAds => updated && Prefs.Has(AnswerKey);

    public static bool AllowsPersonalisedAds => Prefs.GetInt(AnswerKey) == 1;

    /// <summary>Unknown until the information is updated; then the choice can always be changed.</summary>
    public static PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus =>
        updated ? PrivacyOptionsRequirementStatus.Required : PrivacyOptionsRequirementStatus.Unknown;

    public static bool IsFormOpen => open is { IsOpen: true };

    public static void Update(ConsentRequestParameters parameters, Action<FormError?> done) => Completions.Post(() =>
    {
        updated = true;
        done(null);
    });

    /// <summary>Shows the form when it has not been answered yet; the callback comes once it is answered, or at once.</summary>
    public static void LoadAndShowConsentFormIfRequired(Action<FormError?> dismissed)
    {
        if (!updated)
            Completions.Post(() => dismissed(new FormError("The consent information has not been updated")));
        else if (Prefs.Has(AnswerKey))
            Completions.Post(() => dismissed(null));
        else
            ShowForm(dismissed);
    }

    public static void ShowPrivacyOptionsForm(Action<FormError?> dismissed)
    {
        if (PrivacyOptionsRequirementStatus != PrivacyOptionsRequirementStatus.Required)
            Completions.Post(() => dismissed(new FormError("Privacy options are not required")));
        else
            ShowForm(dismissed);
    }

    private static void ShowForm(Action<FormError?> dismissed)
    {
        if (IsFormOpen)
        {
            Completions.Post(() => dismissed(new FormError("The form is already open")));
            return;
        }

        open = new ConsentFormView(personalised =>
        {
            Prefs.Store(AnswerKey, personalised ? 1 : 0);
            Prefs.Save();
            open = null;
            dismissed(null);
        });
    }
}

/// <summary>The consent form: a board over everything with two answers, either of which closes it.</summary>
internal sealed class ConsentFormView
{
    private readonly Node _node;

    public ConsentFormView(Action<bool> answered)
    {
        _node = AdSurface.Current.FullScreen.AddShield("Consent Form", 0.6f);
        var board = _node.AddBoard(new Vector2(1400, 760), "For grown-ups");
        board.AddCaption(
            "This app shows ads made for children. May they be chosen for this device? Either way, no ad is chosen from what "
                + "your child does.",
            Skins.Reading(48), new Vector2(0, 60), new Vector2(1180, 330));
        var row = board.AddBox("Answers", new Vector2(0, 130), anchor: Anchor.Bottom);
        row.Add(new GridLayout(new Vector2(460, 120)) { Spacing = new Vector2(60) });
        row.AddTextButton("Allow", Hue.Green, default, new Vector2(460, 120), () => Answer(true));
        row.AddTextButton("Plain ads only", Hue.Blue, default, new Vector2(460, 120), () => Answer(false));

        void Answer(bool personalised)
        {
            _node.Destroy();
            answered(personalised);
        }
    }

    public bool IsOpen => _node.Exists();
}
