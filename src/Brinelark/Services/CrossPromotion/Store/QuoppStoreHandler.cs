/*
 * Keeps a local copy of the store's catalogue and pictures and builds tiles from it. On creation
 * CheckVersion fetches the version text and either accepts the local files or starts Download;
 * success on either path sets _canLoadQuoppStore. Separately, a scene's canvas calls LoadStore,
 * which waits for that flag and then runs LoadQuoppStore, so canvas and feed may become ready in
 * either order. The canvas must call DestroyStore and then RemoveStoreCanvas when it goes.
 */
using Brinelark.Services.Feeds;

namespace RuvaZudIdevor.Modules.QuoppStore.NEW;

/// <summary>
/// The tiled store's feed. Its pictures are kept in a folder per catalogue version and nothing is erased; after a failed
/// request it builds from the local copy when this launch's version text is complete there. It fills the registered
/// store canvas once the feed is ready and shows the canvas's open button.
/// </summary>
public sealed class QuoppStoreHandler : SingletonComponent<QuoppStoreHandler>
{
    public const string QuoppStoreDir = "QuoppStore";
    public const string QuoppStoreVersionPref = "QuoppStoreVersion";
    public const string VersionLink = "/versionInfo/QuoppStore_Brinelark_Android.txt";
    public const string JsonLink = "/Json/QuoppStore_Brinelark_Android.json";

    /// <summary>
    /// Null until this launch's version request succeeds. PicturePath gives no path before that,
    /// and CheckLocalFiles therefore fails.
    /// </summary>
    private string? _latestVersion;
    private string _jsonLocalPath = "";
    /// <summary>
    /// _canLoadQuoppStore is the gate every build waits behind; _isStoreCanvasSet guards the show
    /// and hide methods, which use the canvas and its buttons without null checks.
    /// </summary>
    private bool _canLoadQuoppStore, _isStoreCanvasSet;
    private QuoppStoreCanvas? _storeCanvas;
    private Routine? _pendingBuild;

    public Button? showStoreButtonGO { get; private set; }
    public Button? hideStoreButtonGO { get; private set; }

    public Template? _1x1Prefab { get; set; }
    public Template? _2x2Prefab { get; set; }
    public Template? _1x2Prefab { get; set; }
    public Template? _2x1Prefab { get; set; }

    /// <summary>With this set, the store is built at once from <see cref="testJson"/> instead of the feed.</summary>
    public bool useTestJson { get; set; }

    public string testJson { get; set; } = "";

    public static string GetCurrentVersion() => Prefs.GetString(QuoppStoreVersionPref);

    public static string GetFileName(string link) => FeedFiles.GetFileName(link);

    public void LoadStore()
    {
        // At most one build waits at a time; a second call replaces the first instead of building
        // twice.
        _pendingBuild?.Stop();
        _pendingBuild = this.WaitUntilAndInvoke(() => _canLoadQuoppStore, LoadQuoppStore);
    }

    public void SetStoreCanvas(QuoppStoreCanvas canvas)
    {
        _storeCanvas = canvas;
        (showStoreButtonGO, hideStoreButtonGO) = (canvas._quoppStoreBtniosGp, canvas.hideButton);
        // Only wires the open button; LoadQuoppStore makes it visible once tiles are built.
        showStoreButtonGO.Clicked += ShowQuoppStore;
        _isStoreCanvasSet = true;
    }

    public void RemoveStoreCanvas() =>
        (_storeCanvas, showStoreButtonGO, hideStoreButtonGO, _isStoreCanvasSet) = (null, null, null, false);

    public void DestroyStore()
    {
        // Stops a build still waiting for the feed, so it does not run after the canvas has gone.
        _pendingBuild?.Stop();
        if (_storeCanvas is not null)
            DestroyTiles(_storeCanvas.content);
    }

    public void ShowQuoppStore()
    {
        if (!_isStoreCanvasSet)
            return;
        _storeCanvas!.canvas.Active = true;
        _storeCanvas.QuoppMoreAppActive();
        // The two buttons trade handlers: opening clears the open button and arms the hide button,
        // and HideQuoppStore does the reverse. Handlers thus do not pile up over repeated
        // openings.
        showStoreButtonGO!.RemoveClickHandlers();
        hideStoreButtonGO!.Clicked += HideQuoppStore;
    }

    /// <summary>Closes the store: its canvas goes, and the open button opens it again.</summary>
    public void HideQuoppStore()
    {
        if (!_isStoreCanvasSet)
            return;
        hideStoreButtonGO!.RemoveClickHandlers();
        showStoreButtonGO!.Clicked += ShowQuoppStore;
        _storeCanvas!.canvas.Active = false;
        _storeCanvas.QuoppMoreAppDeActive();
    }

    /// <summary>
    /// Builds from the local catalogue, never from the network. It leaves without changes when the
    /// feed is not ready, the catalogue has no tiles or no canvas is registered; otherwise the old
    /// tiles are replaced.
    /// </summary>
    public void LoadQuoppStore()
    {
        if (!_canLoadQuoppStore)
            return;
        var text = useTestJson ? testJson : StorageManager.ReadNow(_jsonLocalPath, "");
        if (!TryParseQuoppStoreJson(text, out var data) || _storeCanvas is not { } canvas)
            return;

        DestroyTiles(canvas.content);
        // A shape name listed twice gives no lookup; no tiles are built then, and the open button
        // is not activated here.
        if (data.BlockLookup() is null)
            return;
        foreach (var item in data.data)
        {
            // Matched width first: blockWidth 2 with blockHeight 1 takes _2x1Prefab. A size such
            // as 3 by 1, or a template that was not set, gives null and the tile is skipped.
            var template = (item.blockWidth, item.blockHeight) switch
            {
                (1, 1) => _1x1Prefab,
                (1, 2) => _1x2Prefab,
                (2, 1) => _2x1Prefab,
                (2, 2) => _2x2Prefab,
                _ => null,
            };
            if (template?.Spawn(canvas.content).Get<QuoppStoreItem>() is not { } tile)
                continue;

            LoadSpriteLater(PicturePath(item.imageURL) ?? "", sprite =>
            {
                // A rebuild or DestroyStore may have removed the tile while its picture was being
                // decoded.
                if (!tile.IsDestroyed)
                    tile.SetImage(sprite);
            });
            tile.SetAppLink(item.appLink);
            tile.ToggleNewGameImage(item.tags.Contains("new", StringComparison.Ordinal));
            // The first match wins, so tags "new trending popular" show the new badge and the
            // popular one, not the trending one. The search is for case-sensitive substrings:
            // "Popular" does not match.
            if (item.tags.Contains("popular", StringComparison.Ordinal))
                tile.TogglePopularImage();
            else if (item.tags.Contains("trending", StringComparison.Ordinal))
                tile.ToggleTrendingImage();
            else if (item.tags.Contains("favourite", StringComparison.Ordinal))
                tile.ToggleFavouriteImage();
            else if (item.tags.Contains("youtube", StringComparison.Ordinal))
                tile.ToggleYoutubeImage();
            else
                tile.ToggleAllImagesOff();
        }

        showStoreButtonGO?.Node.Active = true;
    }

    /// <summary>
    /// True only when the stored catalogue parses with at least one tile and each tile's picture
    /// exists in this version's folder; a single missing picture makes it false.
    /// </summary>
    public bool CheckLocalFiles()
    {
        if (!StorageManager.IsFileExist(_jsonLocalPath)
            || !TryParseQuoppStoreJson(StorageManager.ReadNow(_jsonLocalPath, ""), out var data))
            return false;
        return data.data.All(item => PicturePath(item.imageURL) is { } path && StorageManager.IsFileExist(path));
    }

    /// <summary>
    /// An unreadable text and a catalogue without tiles both give false, and data is then still an
    /// object rather than null.
    /// </summary>
    public static bool TryParseQuoppStoreJson(string text, out QuoppStoreData data)
    {
        data = FeedFiles.Parse<QuoppStoreData>(text) ?? new QuoppStoreData();
        return data.data.Count > 0;
    }

    /// <summary>A stored picture as a sprite at the size it was decoded; none when it is missing.</summary>
    public static Sprite? LoadSprite(string path, int width, int height)
    {
        if (path.Length == 0 || StorageManager.GetFullPath(path) is not { } full)
            return null;
        return StorageManager.TryRead(full, File.ReadAllBytes) is { } bytes && Bitmap.Decode(bytes) is { } bitmap
            ? bitmap.ToSprite(path) : null;
    }

    /// <summary>As <see cref="LoadSprite"/>, decoded off the frame, since the store shows many pictures at once.</summary>
    private static void LoadSpriteLater(string path, Action<Sprite?> loaded)
    {
        if (path.Length == 0 || StorageManager.GetFullPath(path) is not { } full)
        {
            // The caller gets its answer, a null sprite, even when there is no file to read.
            Completions.Post(() => loaded(null));
            return;
        }

        // Reading and decoding happen on the worker; the sprite itself is made in the
        // continuation.
        Completions.RunOnWorker(() => StorageManager.TryRead(full, File.ReadAllBytes) is { } bytes ? Bitmap.Decode(bytes) : null)
            .Then(bitmap => loaded(bitmap?.ToSprite(path)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Directory.CreateDirectory(StorageManager.ExternalLocation);
        // Set before either branch below, since both read it. The catalogue sits outside the
        // version folders, so a new one overwrites the last while pictures stay apart by version.
        _jsonLocalPath = QuoppStoreDir + "/" + GetFileName(JsonLink);
        if (useTestJson)
        {
            _canLoadQuoppStore = true;
            LoadQuoppStore();
        }
        else
        {
            Start(CheckVersion());
        }
    }

    /// <summary>
    /// Where this launch's version keeps a picture; none when the version or the name is not a plain file name.
    /// </summary>
    private string? PicturePath(string link) =>
        _latestVersion is { } version && FeedFiles.IsPlainSegment(version) && FeedFiles.IsPlainSegment(GetFileName(link))
            ? QuoppStoreDir + "/" + version + "/" + GetFileName(link)
            : null;

    private IEnumerable<Wait> CheckVersion()
    {
        var request = WebPictures.GetText(FeedFiles.OnHost(VersionLink));
        yield return Wait.For(request);
        if (!request.Result!.Succeeded)
        {
            _canLoadQuoppStore = CheckLocalFiles();
            yield break;
        }

        // Must be set before CheckLocalFiles, which looks for pictures in the folder named after
        // it.
        _latestVersion = request.Result.Text;
        // The stored version is that of the last completed download. Even when it matches, a
        // missing file leads to a new download.
        if (_latestVersion == GetCurrentVersion() && CheckLocalFiles())
            _canLoadQuoppStore = true;
        else
            Start(Download());
    }

    /// <summary>
    /// Stores the catalogue, then its pictures one by one, and opens the gate only when everything
    /// is on disk. The first tile that fails ends the whole download, not just that tile.
    /// </summary>
    private IEnumerable<Wait> Download()
    {
        var request = WebPictures.GetText(FeedFiles.OnHost(JsonLink));
        yield return Wait.For(request);
        if (!request.Result!.Succeeded)
        {
            _canLoadQuoppStore = CheckLocalFiles();
            yield break;
        }

        var text = request.Result.Text;
        if (!TryParseQuoppStoreJson(text, out var data))
            yield break;
        StorageManager.Write(_jsonLocalPath, text);
        if (data.BlockLookup() is not { } blocks)
            yield break;

        foreach (var item in data.data)
        {
            var (path, done, failed) = (PicturePath(item.imageURL), false, false);
            // The shape must be among the catalogue's own: a tile of width 2 and height 1 needs a
            // block named "2x1".
            if (path is null || !blocks.ContainsKey(item.BlockName))
            {
                DebugLog.Warning($"The store's tile \"{item.title}\" cannot be stored");
                _canLoadQuoppStore = false;
                yield break;
            }

            // Download, encoding and writing follow one another in callbacks. Each way out has to
            // set done, or the wait below would never end.
            WebPictures.GetPicture(item.imageURL, (bitmap, _) =>
            {
                if (bitmap is null)
                {
                    (failed, done) = (true, true);
                    return;
                }

                Completions.RunOnWorker(bitmap.ToPng).Then(png =>
                {
                    if (png is null)
                        (failed, done) = (true, true);
                    else
                        StorageManager.WriteLater(path, png, written => (failed, done) = (!written, true));
                });
            });
            // One picture at a time: the next request starts only after this one is written or has
            // failed.
            yield return Wait.Until(() => done);
            if (failed)
            {
                _canLoadQuoppStore = false;
                yield break;
            }
        }

        // Looks at the stored files themselves before the version is recorded as complete.
        if (!CheckLocalFiles())
            yield break;
        // Written last, so a download that was cut short leaves the older version in place and the
        // next launch does not take the partial copy for a finished one.
        Prefs.SetString(QuoppStoreVersionPref, _latestVersion!);
        Prefs.Save();
        _canLoadQuoppStore = true;
    }

    private static void DestroyTiles(Node content)
    {
        // Backwards, because the list shrinks with each child destroyed.
        for (var index = content.Children.Count - 1; index >= 0; index--)
            content.Children[index].DestroyNow();
    }
}
