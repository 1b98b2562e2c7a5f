/*
 * Reuses one panel for every message, so each show method first calls Reset to undo the last use,
 * then Offer for each button it wants, then SlideIn.
 */
namespace RuvaZudIdevor;

/// <summary>The shared message dialog, with up to two buttons. Its texts are given in English and shown translated.</summary>
public sealed class PopUpDialogHandler(Node popUpDailog, Label titleField, Label messageField, Button positiveBtn,
    Button negativeBtn)
    : PanelHandler(popUpDailog)
{
    /// <summary>
    /// Nothing in the dialog itself closes this form; the caller has to call HidePopUpDialog.
    /// </summary>
    public void ShowPopUpWithNoButton(string title, string message)
    {
        Reset(title, message);
        SlideIn();
    }

    public void ShowPopUpWithSingleButton(string title, string message, string btnLabel, Action? onBtnClick)
    {
        Reset(title, message);
        Offer(positiveBtn, btnLabel, onBtnClick);
        SlideIn();
    }

    public void ShowPopUpWithDoubleButton(
        string title, string message, string positivebtnLabel, Action? onPositiveBtnClick,
        string negativebtnLabel, Action? onNegativeBtnClick)
    {
        Reset(title, message);
        Offer(positiveBtn, positivebtnLabel, onPositiveBtnClick);
        Offer(negativeBtn, negativebtnLabel, onNegativeBtnClick);
        SlideIn();
    }

    public void HidePopUpDialog() => SlideOut();

    private void Reset(string title, string message)
    {
        (titleField.Text, messageField.Text) = (Locales.Translate(title), Locales.Translate(message));
        // Offer adds handlers with +=, so without this a button would also run the actions of
        // earlier dialogs.
        positiveBtn.RemoveClickHandlers();
        negativeBtn.RemoveClickHandlers();
        positiveBtn.Node.Active = negativeBtn.Node.Active = false;
    }

    private void Offer(Button button, string label, Action? action)
    {
        button.Node.Active = true;
        button.Node.Find<Label>()!.Text = Locales.Translate(label);
        // A null action adds nothing, which leaves a button that just closes the dialog.
        button.Clicked += action;
        button.Clicked += HidePopUpDialog;
    }
}
