/*
 * Runs the worksheet form: checks the address, sends it to the worksheet host and shows how that
 * went. Changes of the text and of the consent both go through OnUserInput, which decides whether
 * the register button works. Pressing that button starts SubmitUserDetails, a routine that waits
 * for the answer and then shows one of the two popups.
 */
using System.Text.RegularExpressions;

namespace Brinelark.Shell.Worksheets;

/// <summary>The form with which a parent signs up for printable worksheets.</summary>
public sealed partial class WorksheetsHandler : Component
{
    private const string APP_NAME = "Brinelark_GP";

    /// <summary>
    /// The last address that passed the check. An invalid text leaves it unchanged but turns the
    /// register button off.
    /// </summary>
    private string _userEmailId = "";

    public static bool IsAvailable => BrinelarkApp.Settings.WorksheetHost.Length > 0;

    /// <summary>Holds the form and its popups.</summary>
    public required Node workbookCanvas { get; init; }

    public required Node formDetails { get; init; }
    public required TextInput inputField { get; init; }

    /// <summary>The parent's consent.</summary>
    public required Toggle toggle { get; init; }

    public required Button registerButton { get; init; }
    public required Node loading { get; init; }
    public required Node successPopup { get; init; }
    public required Node failPopup { get; init; }

    /// <summary>
    /// TrimEnd keeps the slash single, whether or not the configured host ends in one.
    /// </summary>
    private static string WORKSHEET_REGISTRATION_LINK =>
        BrinelarkApp.Settings.WorksheetHost.TrimEnd('/') + "/ebook-mailchimp-gp.php";

    public static bool IsValidEmail(string? emailAddress) => emailAddress is not null && EmailPattern().IsMatch(emailAddress);

    public void ShowWorkbookPanel() => workbookCanvas.Active = formDetails.Active = true;

    public void CloseActivityBook() => workbookCanvas.Active = false;

    public void OnUserInput(string userInput)
    {
        var valid = IsValidEmail(userInput);
        registerButton.Interactable = valid && toggle.IsOn;
        if (valid)
            _userEmailId = userInput;
    }

    public void OnSubmitButtonClicked() => Start(SubmitUserDetails());

    /// <summary>
    /// A success has hidden the form's board, so it is shown again here, emptied, for the next
    /// opening of the canvas.
    /// </summary>
    public void OnOkayButtonClicked()
    {
        workbookCanvas.Active = successPopup.Active = false;
        (formDetails.Active, inputField.Text, toggle.IsOn) = (true, "", false);
    }

    protected override void OnCreate()
    {
        inputField.Changed += OnUserInput;
        // The consent counts too, so a change of it checks the current text again.
        toggle.Changed += _ => OnUserInput(inputField.Text);
        OnUserInput(inputField.Text);
    }

    /// <summary>
    /// Wants word characters, dots and hyphens before the @, then a domain whose parts after the
    /// first have two to five word characters each: mail.co.uk passes, mail.c does not.
    /// </summary>
    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,5})+)$")]
    private static partial Regex EmailPattern();

    private IEnumerable<Wait> SubmitUserDetails()
    {
        loading.Active = true;
        var request = Web.Send(new WebCall(WORKSHEET_REGISTRATION_LINK)
        {
            Form = [new("email", _userEmailId), new("appName", APP_NAME)],
            Timeout = 5
        });
        yield return Wait.For(request);
        loading.Active = false;

        // A missing result fails this pattern too, so it ends in the failure popup with the form
        // still open.
        if (request.Result is { Succeeded: true } answer)
        {
            DebugLog.Info(" went inside the form");
            (formDetails.Active, successPopup.Active) = (false, true);
            DebugLog.Info("Worksheets: Succeed: Server Response: " + answer.Text);
        }
        else
        {
            failPopup.Active = true;
            DebugLog.Info("Worksheets: Something went wrong. Message: " + request.Result?.Error);
        }
    }
}
