/*
 * Supplies the exit popup with screen-sized pictures and their store links. OnCreate claims the
 * single instance, and the first frame starts a nested Feed that runs on CachedFeed. Pictures are
 * scaled when stored and later loaded asynchronously; when the last load reports back, the sprites
 * are put into the handler's dictionary and the flag is raised. The flag begins true and follows
 * the cache check, so the popup can be allowed while the dictionary is still empty.
 */
namespace Brinelark.Services.Feeds;

/// <summary>The exit popup's feed: sister-app pictures at the screen's size, each with its store link.</summary>
public sealed class ExitMoreAppHandler : Component
{
    public const string LocalPath = "ExitMoreApps/";
    public const string MoreAppVersionPref = "ExitMoreAppsVersion";
    public const int Dimension_width = 1920;
    public const int Dimension_height = 1080;

    private static ExitMoreAppHandler? instance;

    private Dictionary<Sprite, string> m_MoreApps = [];
    private Feed _feed = null!;

    public static ExitMoreAppHandler? Instance => instance;

    /// <summary>True from the start, so that the popup may open before the feed is known.</summary>
    public bool CanShowExitMoreApps { get; set; } = true;

    public string m_VersionLink { get; } = "/versionInfo/Brinelark-ExitMoreapps_Andriod.txt";
    public string m_JsonLink { get; } = "/Json/Brinelark-ExitMoreapps_Andriod.json";

    /// <summary>The loaded pictures with their store links, in catalogue order.</summary>
    public IReadOnlyDictionary<Sprite, string> GetMoreApps() => m_MoreApps;

    /// <summary>
    /// A second copy destroys its own node and leaves the first as Instance, so this component
    /// needs a node that carries nothing else.
    /// </summary>
    protected override void OnCreate() => OnePerRun.Claim(this, ref instance);

    protected override void OnFirstFrame()
    {
        m_MoreApps = [];
        _feed = new Feed(this);
        DebugLog.Info(_feed.JsonLocalPath);
        _feed.Begin();
    }

    private sealed class Feed(ExitMoreAppHandler handler) : CachedFeed(handler, ExitMoreAppHandler.LocalPath,
        ExitMoreAppHandler.MoreAppVersionPref, handler.m_VersionLink, handler.m_JsonLink)
    {
        public override bool Ready { get => handler.CanShowExitMoreApps; set => handler.CanShowExitMoreApps = value; }

        /// <summary>
        /// Replaces the initial true with the result of the check, so an incomplete cache lowers
        /// the flag until GenerateMoreApps raises it.
        /// </summary>
        protected override void OnCachedCheck(bool complete) => Ready = complete;

        protected override void OnInvalidCatalogue() => DebugLog.Info("Json not found !");

        protected override void DownloadPicture(string link, string fileName, Action<string?> done)
        {
            DebugLog.Info("Image Link : " + fileName);
            // The error is passed on unchanged, null meaning success; the path is logged only in
            // that case.
            StoreScaledPicture(link, fileName, Dimension_width, Dimension_height, error =>
            {
                if (error is null)
                    DebugLog.Info("Path : " + ExitMoreAppHandler.LocalPath + fileName);
                done(error);
            });
        }

        // The pictures are screen-sized, so they are decoded off the frame; the flag rises once all are in.
        protected override void GenerateMoreApps(MoreAppData data)
        {
            var pending = data.moreApps.Count;
            // One slot per catalogue entry, because the loads may finish in a different order from
            // the one they were started in.
            var loaded = new Sprite?[pending];
            for (var index = 0; index < data.moreApps.Count; index++)
            {
                // A for loop's variable is shared by its lambdas, so each callback needs its own
                // copy; a late callback reading index itself would see the final count, one past
                // the last slot.
                var place = index;
                LoadSpriteLater(ExitMoreAppHandler.LocalPath + "/",
                    FeedFiles.GetFileName(data.moreApps[index].imageLink), sprite =>
                {
                    loaded[place] = sprite;
                    // Every callback counts down, even one that brings no sprite. With three
                    // entries the count goes 2, 1, 0, and only the third callback goes on to fill
                    // the dictionary.
                    if (--pending > 0)
                        return;
                    for (var entry = 0; entry < loaded.Length; entry++)
                    {
                        // Entries whose picture did not load are left out, and the rest keep their
                        // catalogue order and their own links.
                        if (loaded[entry] is { } picture)
                            handler.m_MoreApps[picture] = data.moreApps[entry].storeLink;
                    }

                    Ready = true;
                });
            }
        }
    }
}
