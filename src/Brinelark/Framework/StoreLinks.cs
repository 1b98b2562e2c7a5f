namespace Brinelark.Framework;

/// <summary>Links into the app store, whose web host stands in for a phone's store app.</summary>
public static class StoreLinks
{
    private const string Market = "market://";

    /// <summary>Whether this app has a store page on which it can be rated.</summary>
    public static bool CanRate => BrinelarkApp.Settings is { StoreHost.Length: > 0, StoreId.Length: > 0 };

    /// <summary>Opens a link outside the app; a "market://" one goes to the store's web host.</summary>
    public static void Open(string link) =>
        Links.Open(link.StartsWith(Market)
            ? $"{BrinelarkApp.Settings.StoreHost.TrimEnd('/')}/store/apps/{link[Market.Length..]}" : link);
}
