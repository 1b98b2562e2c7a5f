namespace Brinelark.Shell.Rating;

public static class EmailHandler
{
    public static bool HasAddress => BrinelarkApp.Settings.SupportAddress.Length > 0;

    /// <summary>Opens the user's mail program on a message to the support address, with the device report below it.</summary>
    public static void SendEmail(string userMessage)
    {
        var body = userMessage + string.Concat(Enumerable.Repeat("\r\n", 11)) + SystemInformation.GetSystemInfo();
        var settings = BrinelarkApp.Settings;
        var link =
            $"mailto:{settings.SupportAddress}?subject=FeedBack for {settings.StoreTitle}&body={Uri.EscapeDataString(body)}";
        DebugLog.Info("Email URL  " + link);
        Links.Open(link);
    }
}
