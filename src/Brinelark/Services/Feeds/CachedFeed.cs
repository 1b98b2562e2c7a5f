namespace Brinelark.Services.Feeds;

/// <summary>
/// A sister-app feed kept in a folder of the file store. Once a launch it fetches a short version text, and either
/// builds its list from the local copy or downloads the catalogue and every picture again. The catalogue is stored
/// only once it has parsed, and the version only once every picture is written.
/// </summary>
public abstract class CachedFeed
{
    private readonly Component _owner;

    protected CachedFeed(Component owner, string localPath, string versionPref, string versionLink, string jsonLink)
    {
        (_owner, LocalPath, MoreAppVersionPref, VersionLink, JsonLink) = (owner, localPath, versionPref, versionLink, jsonLink);
        JsonLocalPath = LocalPath + FeedFiles.GetFileName(JsonLink);
    }

    /// <summary>The feed's folder in the file store, with its closing slash.</summary>
    public string LocalPath { get; }

    public string MoreAppVersionPref { get; }
    public string VersionLink { get; }
    public string JsonLink { get; }
    public string JsonLocalPath { get; }

    /// <summary>The version text of this launch, as received.</summary>
    public string LatestVersion { get; private set; } = "";

    /// <summary>Whether the screens may show the feed.</summary>
    public abstract bool Ready { get; set; }

    public string GetCurrentVersion() => Prefs.GetString(MoreAppVersionPref);

    public void Begin() => _owner.Start(CheckMoreAppsVersion());

    /// <summary>Whether the stored catalogue parses and every picture it names is stored.</summary>
    public bool CheckLocalFiles()
    {
        try
        {
            if (!StorageManager.IsFileExist(JsonLocalPath))
                return false;
            var data = TryParseMoreAppsJson(StorageManager.ReadNow(JsonLocalPath, ""));
            return data is not null && data.moreApps.All(app => IsStored(FeedFiles.GetFileName(app.imageLink)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLog.Info("Exception caught: " + error.Message);
            return false;
        }
    }

    /// <summary>A catalogue with at least one app, or none.</summary>
    public MoreAppData? TryParseMoreAppsJson(string text)
    {
        var data = FeedFiles.Parse<MoreAppData>(text);
        LogEntries(data);
        return data is { moreApps.Count: > 0 } ? data : null;
    }

    protected virtual void LogEntries(MoreAppData? data) { }

    protected virtual void LogLatestVersion() { }

    protected virtual void OnCachedCheck(bool complete) { }

    protected virtual void LogCatalogueLink() { }

    /// <summary>A catalogue that arrived but is not valid.</summary>
    protected virtual void OnInvalidCatalogue() => Ready = false;

    /// <summary>
    /// Asks for one picture and stores it in the feed's folder under the name; the action gets the error or none.
    /// </summary>
    protected abstract void DownloadPicture(string link, string fileName, Action<string?> done);

    /// <summary>Builds the list from the stored catalogue and raises the flag.</summary>
    protected abstract void GenerateMoreApps(MoreAppData data);

    protected bool IsStored(string fileName) =>
        FeedFiles.IsPlainSegment(fileName) && StorageManager.IsFileExist(LocalPath + fileName);

    protected void GenerateMoreApps()
    {
        if (TryParseMoreAppsJson(StorageManager.ReadNow(JsonLocalPath, "")) is { } data)
            GenerateMoreApps(data);
    }

    private IEnumerable<Wait> CheckMoreAppsVersion()
    {
        var request = WebPictures.GetText(FeedFiles.OnHost(VersionLink));
        yield return Wait.For(request);
        var answer = request.Result!;
        if (!answer.Succeeded)
        {
            Ready = CheckLocalFiles();
            yield return Wait.NextFrame;
        }

        LatestVersion = answer.Succeeded ? answer.Text : "";
        LogLatestVersion();
        if (LatestVersion == GetCurrentVersion())
        {
            var complete = CheckLocalFiles();
            OnCachedCheck(complete);
            if (complete)
            {
                GenerateMoreApps();
                yield break;
            }

            StorageManager.EraseEverything();
        }

        _owner.Start(DownloadFiles());
    }

    private IEnumerable<Wait> DownloadFiles()
    {
        LogCatalogueLink();
        var request = WebPictures.GetText(FeedFiles.OnHost(JsonLink));
        yield return Wait.For(request);
        var answer = request.Result!;
        if (!answer.Succeeded)
        {
            Ready = false;
            yield return Wait.NextFrame;
        }

        var text = answer.Succeeded ? answer.Text : "";
        if (TryParseMoreAppsJson(text) is not { } data)
        {
            OnInvalidCatalogue();
            yield break;
        }

        StorageManager.Write(JsonLocalPath, text);
        foreach (var app in data.moreApps)
        {
            var fileName = FeedFiles.GetFileName(app.imageLink);
            string? error = null;
            var done = false;
            if (FeedFiles.IsPlainSegment(fileName))
                DownloadPicture(app.imageLink, fileName, failure => (error, done) = (failure, true));
            else
                (error, done) = ($"\"{fileName}\" is not a plain file name", true);
            yield return Wait.Until(() => done);
            if (error is not null)
            {
                DebugLog.Warning(error);
                Ready = false;
                yield break;
            }
        }

        if (!CheckLocalFiles())
            yield break;
        Prefs.SetString(MoreAppVersionPref, LatestVersion);
        Prefs.Save();
        GenerateMoreApps();
    }

    /// <summary>Decodes a stored picture into a sprite with its pivot at the centre; none when it is missing or broken.</summary>
    public static Sprite? LoadSprite(string folder, string spriteName)
    {
        if (!FeedFiles.IsPlainSegment(spriteName) || StorageManager.GetFullPath(folder + spriteName) is not { } path)
            return null;
        var bitmap = StorageManager.TryRead(path, File.ReadAllBytes) is { } bytes ? Bitmap.Decode(bytes) : null;
        return bitmap?.ToSprite(spriteName);
    }

    /// <summary>As <see cref="LoadSprite"/>, decoded off the frame, since a stored picture may be large.</summary>
    public static void LoadSpriteLater(string folder, string spriteName, Action<Sprite?> loaded)
    {
        if (!FeedFiles.IsPlainSegment(spriteName) || StorageManager.GetFullPath(folder + spriteName) is not { } path)
        {
            Completions.Post(() => loaded(null));
            return;
        }

        Completions.RunOnWorker(() => StorageManager.TryRead(path, File.ReadAllBytes) is { } bytes ? Bitmap.Decode(bytes) : null)
            .Then(bitmap => loaded(bitmap?.ToSprite(spriteName)));
    }

    /// <summary>Fetches a picture, stretches it to a size off the frame and stores it as PNG.</summary>
    protected void StoreScaledPicture(string link, string fileName, int width, int height, Action<string?> done) =>
        WebPictures.GetPicture(link, (bitmap, error) =>
        {
            if (bitmap is null)
            {
                done(error);
                return;
            }

            Completions.RunOnWorker(() => TextureScaler.scaled(bitmap, width, height).ToPng()).Then(png =>
            {
                if (png is null)
                    done("The picture could not be encoded");
                else
                    StorageManager.WriteLater(LocalPath + fileName, png,
                        written => done(written ? null : "The picture could not be stored"));
            });
        });
}
