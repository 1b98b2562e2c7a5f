/*
 * Takes the two text fields and posts them as one text. SendFeedback asks Message for the text,
 * closes the panel and sends the form without waiting; the outcome goes to the log only. Message
 * is static and reads no field of the form, so it can be called with plain strings.
 */
namespace Brinelark.Aquarium.Settings;

/// <summary>Sends a typed message, with a report on the device, to the aquarium's feedback address.</summary>
public sealed class feedbackSubmit : Component
{
    public required TextInput feedback { get; init; }
    public required TextInput email { get; init; }
    public required Node feedbackPanel { get; init; }

    /// <summary>Where the form goes; a setting.</summary>
    public required string feedbackLink { get; init; }

    /// <summary>The text that is posted, or nothing for an empty message.</summary>
    public static string? Message(string emailText, string feedbackText)
    {
        // Only a length of zero counts as empty, so a single space is sent. The e-mail may be
        // blank: "" and "Hi" give a text that begins "email:  , feedback: Hi".
        if (feedbackText.Length == 0)
            return null;

        return "email: " + emailText + " , feedback: " + feedbackText
            + "\n\n\nApp Name - " + BrinelarkApp.ProductName
            + "\nApp version - " + SystemInfo.AppVersion
            + "\nDevice Model - " + SystemInfo.DeviceModel
            + "\nDevice Type - " + SystemInfo.DeviceType
            + "\nOperating System - " + SystemInfo.OperatingSystem
            + "\nSystem Memory Size - " + SystemInfo.MemoryMegabytes + " MB\nProcessor Type - " + SystemInfo.Processor
            + "\nGraphics Device Name - " + Current.Device.Graphics
            + "\nGraphics Memory Size - " + Current.Device.GraphicsMemoryMegabytes + " MB";
    }

    public void SendFeedback()
    {
        if (Message(email.Text, feedback.Text) is not { } text)
        {
            DebugLog.Info("***** feedback is empty *****");
            feedbackPanel.Active = false;
            return;
        }

        // The whole report travels in a single form field named "message".
        var call = new WebCall(feedbackLink) { Form = [new("message", text)] };
        feedbackPanel.Active = false;
        // Error is read only for a failed call. The panel is already closed by now, so the user
        // sees no result.
        Web.Send(call).Then(answer => DebugLog.Info(answer.Succeeded ? "Form upload complete!" : answer.Error!));
    }

    public void OnBack() => feedbackPanel.Active = false;
}
