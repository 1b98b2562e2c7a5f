/*
 * Assembles the worksheet sign-up form: a shaded canvas, a board with its fields, a loading shield
 * and two notices. Build makes the widgets first, because WorksheetsHandler takes them as required
 * members, and hooks up the clicks only when there is a handler to call. From then on the handler
 * shows and hides these same nodes.
 */
namespace Brinelark.Shell.Worksheets;

internal static class WorksheetForm
{
    /// <summary>Builds the form, hidden. Its handler stays live, so that it outlasts a closed form.</summary>
    public static WorksheetsHandler Build(Node root)
    {
        var holder = root.Child("Worksheet Form");
        var canvas = holder.AddCanvas("Workbook", order: 60).Hidden();
        canvas.AddShield("Shade", dim: 0.6f);

        var form = canvas.AddBoard(new Vector2(1400, 820), "Worksheets");
        form.AddImage(Art.Octopus.LineArt(), new Vector2(-460, -10), new Vector2(340)).Node.Angle = 6;
        form.AddImage(Art.Paintbrush, new Vector2(-370, -190), new Vector2(200));
        form.AddCaption("Get free worksheets to print", Skins.Reading(50), new Vector2(190, 190), new Vector2(860, 130));
        var field = form.AddTextField("Email", "Your e-mail address", new Vector2(190, 50), new Vector2(860, 120));
        // Starts off, and the handler keeps the register button off until this is on and the
        // address is valid.
        var consent = form.AddSwitch("Consent", new Vector2(-80, -100), isOn: false);
        form.AddCaption("I agree to receive e-mails", Skins.Reading(42) with { Align = TextAlign.Left }, new Vector2(360, -100),
            new Vector2(520, 120));
        var register =
            form.AddTextButton("Register", Hue.Green, new Vector2(190, -265), new Vector2(460, 125), null).FadingWhenOff();

        var loading = canvas.AddShield("Loading", dim: 0.4f).Hidden();
        loading.AddSpinner(default, 220);
        var (success, okay) = AddNotice(canvas, "Success", Art.Ui.CheckMark, "Thank you! Your worksheets are on their way.");
        var (failure, dismiss) = AddNotice(canvas, "Failure", Art.Ui.CrossMark, "Something went wrong. Please try again later.");

        // Sits on the holder because CloseActivityBook deactivates the canvas.
        var handler = holder.Add(new WorksheetsHandler
        {
            workbookCanvas = canvas,
            formDetails = form,
            inputField = field,
            toggle = consent,
            registerButton = register,
            loading = loading,
            successPopup = success,
            failPopup = failure,
        });
        form.AddCloseButton(handler.CloseActivityBook);
        register.Clicked += handler.OnSubmitButtonClicked;
        okay.Clicked += handler.OnOkayButtonClicked;
        // Hides the notice alone, so the form keeps its address and consent for another try. The
        // success notice's button goes through the handler instead, which also closes the canvas
        // and resets the form.
        dismiss.Clicked += () => failure.Active = false;
        return handler;
    }

    /// <summary>
    /// Returns the button along with the popup because its click is still null here; Build adds the
    /// action once the handler exists.
    /// </summary>
    private static (Node Popup, Button Okay) AddNotice(Node canvas, string name, Sprite mark, string message)
    {
        var popup = canvas.AddShield(name, dim: 0.4f).Hidden();
        var board = popup.AddBoard(new Vector2(1000, 640));
        board.AddImage(mark, new Vector2(0, 160), new Vector2(190));
        board.AddCaption(message, Skins.Reading(50), new Vector2(0, -15), new Vector2(820, 150));
        return (popup, board.AddTextButton("OK", Hue.Green, new Vector2(0, -190), new Vector2(360, 120), null));
    }
}
