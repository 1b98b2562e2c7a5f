namespace Brinelark.Services;

/// <summary>The services' objects in the first scene.</summary>
internal static class ServicesScene
{
    public static void Build(Node root, Node facade)
    {
        facade.Add<ExitMoreAppImageHandler>();
        root.Child("AdsHandler").Add<AdsHandler>();
        root.Child("RemoteConfigManager").Add<RemoteConfigManager>();
    }
}
