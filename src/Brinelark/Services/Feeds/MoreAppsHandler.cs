/*
 * Feeds the title strip with sister-app icons. The first frame starts a nested Feed, which runs on
 * CachedFeed with this strip's folder, preference key and links, and writes its list and ready
 * flag to the handler. Icons are scaled to a square before they are stored, and the list refers to
 * them by file name, to be loaded through LoadSprite.
 */
using Brinelark.Services.Feeds;

namespace RuvaZudIdevor.Modules.MoreApps;

/// <summary>The title strip's feed: sister-app icons at 300 by 300.</summary>
public sealed class MoreAppsHandler : SingletonComponent<MoreAppsHandler>
{
    public const string LocalPath = "MoreApps/";
    public const string MoreAppVersionPref = "MoreAppsVersion";
    public const string VersionLink = "/versionInfo/brinelark_Android.txt";
    public const string JsonLink = "/Json/brinelark_Android.json";
    public const int Dimension = 300;

    private List<MoreApp>? _moreApps;

    public bool CanShowMoreApps { get; set; }

    public IReadOnlyList<MoreApp>? GetMoreApps() => _moreApps;

    public static Sprite? LoadSprite(string spriteName) => CachedFeed.LoadSprite(LocalPath + "/", spriteName);

    protected override void OnFirstFrame() => new Feed(this).Begin();

    private sealed class Feed(MoreAppsHandler handler) : CachedFeed(handler, MoreAppsHandler.LocalPath,
        MoreAppsHandler.MoreAppVersionPref, MoreAppsHandler.VersionLink, MoreAppsHandler.JsonLink)
    {
        public override bool Ready { get => handler.CanShowMoreApps; set => handler.CanShowMoreApps = value; }

        protected override void LogLatestVersion() => DebugLog.Info("Latest version: " + LatestVersion);

        /// <summary>
        /// A null catalogue is logged as 0 apps.
        /// </summary>
        protected override void LogEntries(MoreAppData? data) =>
            DebugLog.Info("Apps in the catalogue: " + (data?.moreApps.Count ?? 0));

        protected override void DownloadPicture(string link, string fileName, Action<string?> done) =>
            StoreScaledPicture(link, fileName, Dimension, Dimension, done);

        protected override void GenerateMoreApps(MoreAppData data)
        {
            // Entries carry just the file name and store link; the other MoreApp fields stay at
            // their defaults.
            handler._moreApps =
                [.. data.moreApps.Select(app => new MoreApp(FeedFiles.GetFileName(app.imageLink), app.storeLink))];
            // Follows the assignment, so the list is there once this raises the flag.
            Ready = true;
        }
    }
}
