/*
 * Answers the app's requests from a loopback server, so that tests and demonstrations need no
 * outside network. Settings points the app's services at Url, and Answer picks the reply: first
 * from Replies, then 503 while IsDown, then the host's own. Feeds are built anew for each request,
 * so a changed property shows in the next answer. Pictures are painted on first demand, one at a
 * time, and their PNG bytes kept in _pictures.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Brinelark.Testing;

/// <summary>
/// A demonstration host on this machine for everything the app may ask of the network: the remote configuration, both
/// ad networks' pictures, the sister-app feeds with pictures of our own, the store pages, and the sign-up and feedback
/// endpoints.
/// Tests change what it serves; <see cref="Replies"/> puts any answer in the place of a path's.
/// </summary>
public sealed class DemoHost : IDisposable
{
    /// <summary>
    /// Static, so that painting is serial across all hosts in the process and not just within one.
    /// </summary>
    private static readonly Lock Painting = new();

    /// <summary>
    /// The names go into picture addresses and are looked up again by Picture, which cuts at the
    /// first hyphen, so a name must not contain one. The art is held as functions, so it is fetched
    /// only when a picture is painted.
    /// </summary>
    private static readonly (string Name, Func<Sprite> Mascot, Func<Sprite> Scenery)[] Apps =
    [
        ("Wimbrel", () => Art.Seagull, () => Backdrop.Beach),
        ("Wumbly", () => Art.PolarBear, () => Backdrop.Ice),
        ("Glimbotown", () => Art.Lighthouse, () => Backdrop.Sunset),
        ("Tammaby", () => Art.TeddyBear, () => Backdrop.Castle),
    ];

    private readonly LoopbackServer _server;
    /// <summary>
    /// PNG bytes by feed file name, or by "ad" and size. Nothing is removed, so a picture keeps its
    /// bytes for the host's life.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> _pictures = new();

    public DemoHost(int port = 0) => _server = new LoopbackServer(Answer, port);

    public string Url => _server.Url;

    /// <summary>While true every request gets 503.</summary>
    public bool IsDown { get; set; }

    /// <summary>The version text of every cached feed.</summary>
    public string Version { get; set; } = "1";

    /// <summary>Whether the configuration turns ads on, and the mediation network.</summary>
    public bool ShowAds { get; set; } = true;

    /// <summary>
    /// Sent as IronRussia in /config.json, and off until a test turns it on.
    /// </summary>
    public bool Mediation { get; set; }

    /// <summary>The version of the promo's thumbnail video; a higher one is fetched again.</summary>
    public float VideoVersion { get; set; } = 1;

    /// <summary>Answers by path, without the query, that stand in for the host's own; none leaves the caller waiting.</summary>
    public ConcurrentDictionary<string, ServerReply?> Replies { get; } = new();

    public IReadOnlyList<ServedRequest> Requests => _server.Requests;

    /// <summary>Settings that point every service of the app here.</summary>
    public AppSettings Settings => new()
    {
        RemoteConfigUrl = Url + "/config.json",
        AdHost = Url,
        CrossPromotionHost = Url,
        WorksheetHost = Url,
        AquariumFeedbackUrl = Url + "/feedback",
        StoreHost = Url,
        StoreId = "com.example.brinelark",
        MediationAppKey = "1a2b3c4d5",
        MediationBannerPlacement = "DefaultBanner",
    };

    /// <summary>The paths asked for, without their queries.</summary>
    public IEnumerable<string> Paths => Requests.Select(request => request.Path.Split('?')[0]);

    /// <summary>A catalogue of the exit, page and strip feeds, its pictures on this host.</summary>
    public string Catalogue(string kind) => new JsonObject
    {
        ["moreApps"] = Array(Apps.Select(app => new JsonObject
        {
            ["imageLink"] = $"{Url}/pictures/{app.Name}-{kind}.png",
            ["storeLink"] = StoreLink(app.Name),
            ["campaignParameter"] = "brinelark-moreapps",
            ["appName"] = app.Name,
            ["AppID"] = "com.example." + app.Name.ToLowerInvariant(),
            ["appleAppId"] = 0,
        })),
    }.ToJsonString();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The id matches the AppID in Catalogue, and the address leads back to the /store/ page that
    /// Answer serves.
    /// </summary>
    private string StoreLink(string app) => $"{Url}/store/apps/details?id=com.example.{app.ToLowerInvariant()}";

    /// <summary>
    /// Null means that no answer is sent, and it arises only from a null entry in Replies.
    /// </summary>
    private ServerReply? Answer(ServedRequest request)
    {
        // The query is cut off first, so keys in Replies and the paths below must be written
        // without one.
        var path = request.Path.Split('?')[0];
        // Looked up before IsDown, so a path with an entry here keeps its answer even while the
        // host is down. A null entry counts as found and is returned as it is.
        if (Replies.TryGetValue(path, out var reply))
            return reply;
        if (IsDown)
            return new ServerReply("Down for the demonstration", 503);
        // Arms are tried from the top, and a path that none of them takes gets 404.
        // "/pictures/Wumbly-row.png", for example, reaches Picture as "Wumbly-row.png".
        return path switch
        {
            "/config.json" => new ServerReply(new JsonObject
            {
                ["ShowAds"] = ShowAds,
                ["IronRussia"] = Mediation,
                ["OnboardingMarchExp"] = "No"
            }.ToJsonString()),
            _ when path.StartsWith("/versionInfo/") => new ServerReply(Version),
            "/Json/Brinelark-ExitMoreapps_Andriod.json" => new ServerReply(Catalogue("wide")),
            "/Json/Brinelark-carrowstyle_Android.json" => new ServerReply(Catalogue("page")),
            "/Json/brinelark_Android.json" => new ServerReply(Catalogue("icon")),
            "/Json/Brinelark-Mixmoreapp_Android.json" => new ServerReply(new JsonObject
            {
                ["moreApps"] = Array(Apps.Select(app => new JsonObject
                {
                    ["imageLink"] = $"{Url}/pictures/{app.Name}-row.png",
                    ["storeLink"] = StoreLink(app.Name),
                    ["displayName"] = app.Name
                })),
            }.ToJsonString()),
            "/Json/QuoppStore_Brinelark_Android.json" => new ServerReply(StoreCatalogue()),
            "/Json/brinelark-wimbrelvideo_iOS.json" => new ServerReply(new JsonObject
            {
                ["thumbnailVideoLink"] = Url + "/videos/wimbrel-thumbnail.mp4",
                ["appLink"] = StoreLink("Wimbrel"),
                ["campaignParameter"] = "brinelark-promo",
                ["thumbnailVideoVersion"] = VideoVersion,
                ["promoVideoVersion"] = 1,
                ["appleAppId"] = 0,
            }.ToJsonString()),
            "/videos/wimbrel-thumbnail.mp4" => new ServerReply(File.ReadAllBytes(AssetFolder.PathOf("video/splash.mp4"))),
            _ when path.StartsWith("/pictures/") => Picture(path["/pictures/".Length..]),
            _ when path.StartsWith("/banner/") || path.StartsWith("/mediation-banner/") => AdPicture(path, 640, 100),
            _ when path.StartsWith("/interstitial/") || path.StartsWith("/mediation/") => AdPicture(path, 1280, 720),
            _ when path.StartsWith("/store/") => new ServerReply("<html><body><h1>A sister app's store page</h1></body></html>"),
            "/ebook-mailchimp-gp.php" or "/feedback" => new ServerReply("OK"),
            _ => new ServerReply("Not here", 404),
        };
    }

    /// <summary>The tiled store: every shape, and badges from the tags.</summary>
    public string StoreCatalogue() => new JsonObject
    {
        ["blockDimensions"] = Array(new[] { (1, 1), (1, 2), (2, 1), (2, 2) }.Select(shape => new JsonObject
        {
            ["block"] = $"{shape.Item1}x{shape.Item2}",
            ["width"] = shape.Item1,
            ["height"] = shape.Item2
        })),
        ["data"] = Array(new (string App, int Width, int Height, string Tags)[]
        {
            ("Wimbrel", 2, 2, "new popular trending"), ("Wumbly", 1, 1, "trending"), ("Glimbotown", 1, 1, "favourite"),
            ("Tammaby", 1, 2, "newyoutube"), ("Wumbly", 2, 1, "popular"), ("Glimbotown", 2, 1, ""),
            ("Tammaby", 1, 1, "favourite"), ("Wimbrel", 1, 1, "youtube"), ("Wumbly", 1, 2, "new"),
        }.Select(tile => new JsonObject
        {
            ["title"] = tile.App,
            ["imageURL"] = $"{Url}/pictures/{tile.App}-tile{tile.Width}{tile.Height}.png",
            ["appLink"] = StoreLink(tile.App),
            ["blockWidth"] = tile.Width,
            ["blockHeight"] = tile.Height,
            ["tags"] = tile.Tags,
        })),
    }.ToJsonString();

    /// <summary>
    /// A JSON node can have only one parent, so the entries must be newly made for each array, as
    /// the callers' Select does.
    /// </summary>
    private static JsonArray Array(IEnumerable<JsonObject> entries) => [.. entries];

    private ServerReply Picture(string file)
    {
        // The name is what stands before the first hyphen and the kind what stands after the last:
        // "Wumbly-tile21.png" gives "Wumbly" and "tile21", and so 1024 by 512.
        var (name, kind) = (file.Split('-')[0], file.Split('-').Last().Replace(".png", ""));
        // With no match FirstOrDefault gives a tuple whose Name is null, which the pattern turns
        // into a 404.
        if (Apps.FirstOrDefault(app => app.Name == name) is not { Name: not null } app)
            return new ServerReply("Not here", 404);
        // The kinds page, icon, row and tile11 fall through to the square.
        var (width, height) = kind switch
        {
            "wide" => (1280, 720),
            "tile21" => (1024, 512),
            "tile12" => (512, 1024),
            "tile22" => (1024, 1024),
            _ => (512, 512),
        };
        // Paints only if the file is not yet kept. Two requests at once may both paint it, but
        // both then get the one result that was stored.
        return new ServerReply(_pictures.GetOrAdd(file, _ => Paint(width, height, collage =>
        {
            collage.Fill(app.Scenery());
            // On a wide picture the mascot moves left of the centre, on others it stays in the
            // middle. Its size follows the shorter side, so at 1280 by 720 it is about 518 and
            // sits about 205 to the left.
            collage.Add(app.Mascot(), width > height ? -width * 0.16f : 0, -height * 0.05f, MathF.Min(width, height) * 0.72f);
        })));
    }

    /// <summary>
    /// The given width and height hold only when the last part of the path names no size.
    /// </summary>
    private ServerReply AdPicture(string path, int width, int height)
    {
        var sizeName = path.Split('/')[^1];
        // A size in the path is doubled for the picture: "/banner/320x50.png" gives 640 by 100. If
        // either number does not parse, the size passed in stays.
        if (sizeName.Split('x') is [var w, var h] && int.TryParse(w, out var dpWidth)
            && int.TryParse(h.Replace(".png", ""), out var dpHeight))
            (width, height) = (dpWidth * 2, dpHeight * 2);
        // The key holds only the size, so a banner and an interstitial of equal size share one
        // picture. The "ad" prefix keeps it apart from feed pictures, whose keys begin with an
        // app's name.
        return new ServerReply(_pictures.GetOrAdd($"ad {width}x{height}", _ => Paint(width, height, collage =>
        {
            collage.Fill(Backdrop.Lagoon);
            // Sized by the shorter side, so that the three figures keep within the height of a
            // flat banner.
            var size = MathF.Min(width, height) * 0.8f;
            collage.Add(Art.Frog, -width * 0.3f, 0, size).Add(Art.SpiralShell, 0, 0, size * 0.7f)
                .Add(Art.Starfish, width * 0.3f, 0, size * 0.8f);
        })));
    }

    private static byte[] Paint(int width, int height, Action<Collage> compose)
    {
        // The lock also covers compose, which fetches the art, and the reading back of the pixels,
        // so no other painting comes between these steps.
        lock (Painting)
        {
            var collage = new Collage(width, height);
            compose(collage);
            var sprite = collage.ToSprite("Demo");
            // Takes only the sprite's own area of its texture, at the size asked for.
            return Bitmap.Of(sprite.Texture, sprite.Area, width, height).ToPng();
        }
    }
}
