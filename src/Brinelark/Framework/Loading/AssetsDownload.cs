namespace Brinelark.Framework.Loading;

/// <summary>
/// On the first start, waits for the asset packs; then, and at once on later starts, announces that the game can start.
/// </summary>
public sealed class AssetsDownload(IAssetPacks packs) : Component
{
    public const string PAD_DOWNLOADED = "PAD_downloaded";

    private static readonly string[] fastFollowPacks = [AssetLabels.GamePrefabs, AssetLabels.Audios, AssetLabels.Sprites];

    /// <summary>Raised once; a later subscriber has to read <see cref="PADReady"/>.</summary>
    public static event Action? OnPADReady;

    public static bool PADReady { get; private set; }

    protected override void OnFirstFrame()
    {
        if (Prefs.IsSet(PAD_DOWNLOADED))
            Announce();
        else
            Start(FetchPacks());
    }

    private static void Announce()
    {
        PADReady = true;
        OnPADReady?.Invoke();
    }

    private IEnumerable<Wait> FetchPacks()
    {
        // Packs that are already here need no network.
        if (!fastFollowPacks.All(pack => packs.StatusOf(pack) == PackStatus.Delivered))
            yield return Wait.Until(() => Device.IsOnline);

        PluginManager.Instance.HidePopUpDialog();
        Array.ForEach(fastFollowPacks, packs.Request);
        for (var finished = false; !finished;)
        {
            finished = fastFollowPacks.Count(HasFinished) == fastFollowPacks.Length;
            yield return Wait.NextFrame;
        }

        Prefs.Store(PAD_DOWNLOADED, 1);
        DebugLog.Info("PAD finished. Game can start.");
        Announce();
    }

    private bool HasFinished(string pack)
    {
        var status = packs.StatusOf(pack);
        if (status == PackStatus.Failed)
            DebugLog.Info("Failed to download " + pack);
        return status is not (PackStatus.Pending or PackStatus.Retrieving);
    }
}
