namespace Brinelark.Engine.Platform;

public static class Links
{
    /// <summary>Opens an http, https or mailto link outside the app; anything else is logged and ignored.</summary>
    public static bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            DebugLog.Warning($"Refused to open the link {link}");
            return false;
        }

        Device.OpenLink(uri);
        return true;
    }

    public static bool IsWeb(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
