/*
 * Keeps a local copy of the promo's catalogue and thumbnail video and offers it through Instance.
 * OnFirstFrame sets the catalogue's path and starts CheckAndDownloadFiles, which fetches the
 * host's catalogue, compares it with the stored one, downloads the video if needed, sets IsReady
 * and finally fills the local data from the store. WimbrelPromoHandler polls IsReady and
 * GetPlimsyPromoData to learn when the video can play.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Brinelark.Services.Feeds;

namespace Brinelark.Services.CrossPromotion;

/// <summary>The promo feed's catalogue: the flagship app's thumbnail video and store data.</summary>
public sealed class PlimsyPromoServerData
{
    [JsonPropertyName("thumbnailVideoLink")] public string thumbnailVideoLink { get; set; } = "";
    [JsonPropertyName("appLink")] public string appLink { get; set; } = "";
    [JsonPropertyName("campaignParameter")] public string campaignParameter { get; set; } = "";
    /// <summary>
    /// Decides whether the video is fetched again; a catalogue without this field reads as 0.
    /// </summary>
    [JsonPropertyName("thumbnailVideoVersion")] public float thumbnailVideoVersion { get; set; }
    [JsonPropertyName("promoVideoVersion")] public float promoVideoVersion { get; set; }
    [JsonPropertyName("appleAppId")] public int appleAppId { get; set; }
}

/// <summary>The stored promo data, with the thumbnail video's full local path.</summary>
public sealed record PlimsyPromoLocalData(string ThumbnailVideoLink, string AppLink, string CampaignParameter, int AppleAppId);

/// <summary>
/// Keeps the flagship app's thumbnail video and store data on the device. A higher video version on the host fetches
/// the video again; the catalogue is stored only once its video has been written.
/// </summary>
public sealed class WimbrelPromoVideoHandler : Component
{
    public const string LocalPath = "PlimsyPromoVideo/";
    public const string JsonPath = "/Json/brinelark-wimbrelvideo_iOS.json";

    /// <summary>
    /// Empty until OnFirstFrame, so CheckLocalFiles and SaveJson must not be called earlier.
    /// </summary>
    private string _jsonLocalPath = "";
    private PlimsyPromoLocalData? _plimsyPromoLocalData;

    public static WimbrelPromoVideoHandler? Instance { get; private set; }

    public static string JsonLink => FeedFiles.OnHost(JsonPath);

    /// <summary>
    /// Says that the stored catalogue and its video were found. The data is set after this flag, so
    /// readers must also check GetPlimsyPromoData for null.
    /// </summary>
    public bool IsReady { get; private set; }

    public static string GetFileName(string link) => FeedFiles.GetFileName(link);

    public static string GetFolderPath(string link) => LocalPath + GetFileName(link);

    public PlimsyPromoLocalData? GetPlimsyPromoData() => _plimsyPromoLocalData;

    /// <summary>
    /// A failed request doesn't end the routine: it goes on with an empty text that doesn't parse,
    /// so a cached copy ends at step 5 and a missing one at step 3.
    /// </summary>
    public IEnumerable<Wait> CheckAndDownloadFiles()
    {
        var request = WebPictures.GetText(JsonLink);
        yield return Wait.For(request);
        var answer = request.Result!;
        if (!answer.Succeeded)
            DebugLog.Info("Network issue");
        DebugLog.Info("Video layest version");
        var cached = CheckLocalFiles();
        DebugLog.Info("localFilesStatus " + (cached ? "True" : "False"));
        if (!answer.Succeeded)
            Ready(cached, 1);

        var text = answer.Succeeded ? answer.Text : "";
        if (cached)
        {
            if (!TryParseJson(text, out var remote))
            {
                Ready(true, 5);
            }
            else if (TryParseJson(StorageManager.ReadNow(_jsonLocalPath, ""), out var stored))
            {
                // Stored 2 and host 3 fetches the video; an equal or lower host version keeps the
                // stored one.
                if (stored.thumbnailVideoVersion < remote.thumbnailVideoVersion)
                {
                    var written = false;
                    yield return Wait.For(DownloadVideo(remote.thumbnailVideoLink, done => written = done));
                    // Saving the new version without its video would make the two versions equal
                    // and stop the next launch from trying again.
                    if (written)
                        SaveJson(remote);
                }

                // Looks at the files rather than at the download's result, so an old copy still
                // counts as ready when the update failed.
                Ready(CheckLocalFiles(), 4);
            }
        }
        else if (TryParseJson(text, out var remote))
        {
            var written = false;
            yield return Wait.For(DownloadVideo(remote.thumbnailVideoLink, done => written = done));
            if (written)
                SaveJson(remote);
            Ready(CheckLocalFiles(), 2);
        }
        else
        {
            Ready(false, 3);
            yield return Wait.NextFrame;
        }

        // Reads the catalogue back from the store, so the data describes what is on the device,
        // even when the host has something newer.
        if (IsReady && CheckLocalFiles() && TryParseJson(StorageManager.ReadNow(_jsonLocalPath, ""), out var local))
            SetPlimsyPromoLocalData(local);
    }

    /// <summary>Fetches the video into the feed's folder; the action hears whether it was written.</summary>
    public IEnumerable<Wait> DownloadVideo(string link, Action<bool>? written = null)
    {
        // The name comes from the catalogue and becomes part of a local path, so it is checked
        // before anything is fetched. Each way out calls the action once, with true only after the
        // file is written.
        var name = GetFileName(link);
        if (!FeedFiles.IsPlainSegment(name))
        {
            DebugLog.Warning($"\"{name}\" is not a plain file name");
            written?.Invoke(false);
            yield break;
        }

        var request = WebPictures.GetBytes(link, WebPictures.MostVideoBytes);
        yield return Wait.For(request);
        if (!request.Result!.Succeeded)
        {
            DebugLog.Info("Network issue");
            written?.Invoke(false);
            yield break;
        }

        // Two flags, because a failed write must also end the wait; waiting for success alone
        // would never finish.
        var (stored, finished) = (false, false);
        StorageManager.WriteLater(LocalPath + name, request.Result.Body, ok => (stored, finished) = (ok, true));
        yield return Wait.Until(() => finished);
        written?.Invoke(stored);
    }

    public IEnumerable<Wait> DownloadJson(string link, bool save)
    {
        var request = WebPictures.GetText(link);
        yield return Wait.For(request);
        if (!request.Result!.Succeeded)
        {
            DebugLog.Info("Network issue");
            yield break;
        }

        // Stores the text as received, and only if it parses.
        if (TryParseJson(request.Result.Text, out _) && save)
            SaveJson(request.Result.Text);
    }

    /// <summary>
    /// Writes only the properties the class declares; anything else in the host's JSON is dropped.
    /// </summary>
    public void SaveJson(PlimsyPromoServerData data) => SaveJson(JsonSerializer.Serialize(data, FeedFiles.Json));

    public void SaveJson(string text) => StorageManager.Write(_jsonLocalPath, text);

    /// <summary>
    /// Needs a catalogue that parses, a plain video name in it and a file under that name; the
    /// video's content isn't examined.
    /// </summary>
    public bool CheckLocalFiles()
    {
        if (!StorageManager.IsFileExist(_jsonLocalPath)
            || !TryParseJson(StorageManager.ReadNow(_jsonLocalPath, ""), out var data))
            return false;
        var name = GetFileName(data.thumbnailVideoLink);
        return FeedFiles.IsPlainSegment(name) && StorageManager.IsFileExist(LocalPath + name);
    }

    /// <summary>
    /// On failure the out value is a blank object, not null, so callers must go by the result.
    /// </summary>
    public static bool TryParseJson(string text, out PlimsyPromoServerData data)
    {
        var parsed = FeedFiles.Parse<PlimsyPromoServerData>(text);
        data = parsed ?? new PlimsyPromoServerData();
        return parsed is not null;
    }

    /// <summary>
    /// Turns the catalogue's link into the local path of the stored video; if no full path can be
    /// made, the path is empty but the data is still set.
    /// </summary>
    public void SetPlimsyPromoLocalData(PlimsyPromoServerData data)
    {
        var path = StorageManager.GetFullPath(GetFolderPath(data.thumbnailVideoLink)) ?? "";
        _plimsyPromoLocalData = new PlimsyPromoLocalData(path, data.appLink, data.campaignParameter, data.appleAppId);
        DebugLog.Info("PATH = " + path);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        _jsonLocalPath = LocalPath + GetFileName(JsonPath);
        Start(CheckAndDownloadFiles());
    }

    /// <summary>
    /// The step only marks in the log which branch decided. A later call overrides an earlier one:
    /// offline with a cached copy logs 1, then 5.
    /// </summary>
    private void Ready(bool ready, int step)
    {
        IsReady = ready;
        DebugLog.Info($"IsReady{step} = " + ready);
    }
}
