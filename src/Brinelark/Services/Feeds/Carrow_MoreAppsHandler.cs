/*
 * Feeds the cross-promotion page with sister-app icons. On the first frame the component starts
 * its nested Feed, which hands the folder, preference key and two links to CachedFeed and
 * overrides the steps that differ here. The Feed keeps no result itself: it writes the list and
 * the ready flag back to the handler, where the page reads them. The list is null until a
 * catalogue has been turned into entries, so callers must handle null from GetMoreApps.
 */
using Brinelark.Services.Feeds;

namespace RuvaZudIdevor.Modules;

/// <summary>The cross-promotion page's feed: sister-app icons stored exactly as received.</summary>
public sealed class Carrow_MoreAppsHandler : SingletonComponent<Carrow_MoreAppsHandler>
{
    public const string LocalPath = "CarrowMoreApps/";
    public const string MoreAppVersionPref = "CarrowMoreAppsVersion";
    public const string VersionLink = "/versionInfo/Brinelark_carrowstyle-Android.txt";
    public const string JsonLink = "/Json/Brinelark-carrowstyle_Android.json";

    private List<MoreApp>? _moreApps;

    public bool CanShowMoreApps { get; set; }

    public IReadOnlyList<MoreApp>? GetMoreApps() => _moreApps;

    public static Sprite? LoadSprite(string spriteName) => CachedFeed.LoadSprite(LocalPath + "/", spriteName);

    protected override void OnFirstFrame() => new Feed(this).Begin();

    private sealed class Feed(Carrow_MoreAppsHandler handler) : CachedFeed(handler, Carrow_MoreAppsHandler.LocalPath,
        Carrow_MoreAppsHandler.MoreAppVersionPref, Carrow_MoreAppsHandler.VersionLink, Carrow_MoreAppsHandler.JsonLink)
    {
        public override bool Ready { get => handler.CanShowMoreApps; set => handler.CanShowMoreApps = value; }

        protected override void LogLatestVersion() => DebugLog.Info("Latest version: " + LatestVersion);

        protected override void LogCatalogueLink() => DebugLog.Info("Json link:- " + FeedFiles.OnHost(JsonLink));

        /// <summary>
        /// Reports through done exactly once per answer: null means stored, any text is the error.
        /// Success waits for the write's own callback, so a picture that arrived but could not be
        /// written still counts as failed.
        /// </summary>
        protected override void DownloadPicture(string link, string fileName, Action<string?> done) =>
            WebPictures.GetBytes(link, WebPictures.MostPictureBytes).Then(answer =>
            {
                if (answer.Succeeded)
                    StorageManager.WriteLater(Carrow_MoreAppsHandler.LocalPath + fileName, answer.Body,
                        written => done(written ? null : "The picture could not be stored"));
                else
                    done(answer.Error);
            });

        protected override void GenerateMoreApps(MoreAppData data)
        {
            // Each entry keeps only the picture's file name and the store link; a link ending in
            // "/icons/a.png" gives "a.png", the name to pass to LoadSprite.
            handler._moreApps =
                [.. data.moreApps.Select(app => new MoreApp(FeedFiles.GetFileName(app.imageLink), app.storeLink))];
            // Raised after the list is assigned, so code that reacts to it finds the list in
            // place.
            Ready = true;
        }
    }
}
