/*
 * Fetches a catalogue of apps, keeps a copy in preferences and turns it into clickable rows. On
 * its first frame MoreAppsManager hides the ads node and starts LoadMoreAppsRoutine, which
 * compares the host's version text with the stored one and uses either the stored catalogue or a
 * new download. Both ways end in ParseAndDisplayApps, which replaces the rows and brings the ads
 * node back. Each row is a MoreAppItem that finds its own parts when attached; its icon arrives
 * later through LoadIcon.
 */
using System.Text.Json.Serialization;
using Brinelark.Services.Feeds;

namespace Brinelark.Services.CrossPromotion;

/// <summary>The more-apps panel's catalogue: rows of icon, name and link.</summary>
public sealed class MoreAppsJson
{
    /// <summary>
    /// The initializer covers a missing property only; an explicit null in the text overwrites it,
    /// which is why ParseAndDisplayApps falls back to an empty list.
    /// </summary>
    [JsonPropertyName("moreApps")]
    public List<MoreAppEntry> moreApps { get; set; } = [];
}

public sealed class MoreAppEntry
{
    [JsonPropertyName("imageLink")] public string imageLink { get; set; } = "";
    [JsonPropertyName("storeLink")] public string storeLink { get; set; } = "";
    [JsonPropertyName("displayName")] public string displayName { get; set; } = "";
}

/// <summary>One row of the panel.</summary>
public sealed class MoreAppItem : Component
{
    public Image? iconImage { get; set; }
    public Label? nameText { get; set; }
    public Button? button { get; set; }

    /// <summary>
    /// Fills what is unset from the row's own parts: the child "IconImage", the first label and its own button.
    /// </summary>
    public void Reset()
    {
        // Only unset parts are looked up, so values assigned earlier survive. The icon must be a
        // direct child with this exact name, while the label is found even when inactive.
        iconImage ??= Node.Children.FirstOrDefault(child => child.Name == "IconImage")?.Get<Image>();
        nameText ??= Node.Find<Label>(includeInactive: true);
        button ??= Node.Get<Button>();
    }

    protected override void OnAttach() => Reset();
}

/// <summary>
/// A panel that lists sister apps under a title. It keeps its catalogue text in preferences and asks for every icon
/// each time the list is built; a catalogue is stored only once it has parsed.
/// </summary>
public sealed class MoreAppsManager(Node moreAppsPanel, Template appItemPrefab, Node contentParent, Node ads)
    : SingletonComponent<MoreAppsManager>
{
    private const string ProductName = "Brinelark";

    private static readonly KeyValuePair<string, string>[] IconHeaders =
    [
        new("User-Agent", "Mozilla/5.0 (Android 10; Mobile; rv:68.0) Gecko/68.0 Firefox/68.0"),
        new("Accept", "image/webp,image/apng,image/*,*/*;q=0.8"),
    ];

    /// <summary>
    /// True from the start of LoadMoreAppsRoutine to its end, so CanShowMoreApps stays false
    /// meanwhile even if rows are already built.
    /// </summary>
    private bool _isLoading;

    public static string VersionUrl => FeedFiles.OnHost("/versionInfo/Brinelark_Mixmoreapps_Android.txt");
    public static string JsonUrl => FeedFiles.OnHost("/Json/Brinelark-Mixmoreapp_Android.json");

    public Label? titleText { get; set; }

    public List<MoreAppEntry> CurrentApps { get; private set; } = [];

    public bool CanShowMoreApps => !_isLoading && CurrentApps.Count > 0;

    private static string CacheKey => "MoreApps_" + ProductName;

    public bool IsMoreAppsPanelActive() => moreAppsPanel.Active;

    /// <summary>
    /// The ads node and the panel take turns: opening the panel hides the node, and closeBtn
    /// reverses both.
    /// </summary>
    public void AdsClickOpenMoreAppPanel()
    {
        ads.Active = false;
        moreAppsPanel.Active = true;
    }

    public void closeBtn()
    {
        ads.Active = true;
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        moreAppsPanel.Active = false;
    }

    public IEnumerable<Wait> LoadMoreAppsRoutine()
    {
        _isLoading = true;
        var currentVersion = "";
        // Trimmed, so that a trailing line break in the version text does not pass for a new
        // version.
        yield return Wait.For(DownloadText(VersionUrl, text => currentVersion = text.Trim()));
        var stored = Prefs.GetString(CacheKey + "_Json");
        // A matching version is not enough: without a stored text there is nothing to show, and
        // the catalogue is downloaded.
        if (currentVersion == Prefs.GetString(CacheKey + "_Version") && stored.Length > 0)
        {
            ParseAndDisplayApps(stored);
            _isLoading = false;
            yield break;
        }

        yield return Wait.For(DownloadText(JsonUrl, text =>
        {
            // Leaving before the writes keeps the last good catalogue and its version when the new
            // text does not parse.
            if (!ParseAndDisplayApps(text))
                return;
            // Version and text are stored together, so that a matching version vouches for the
            // text beside it.
            Prefs.SetString(CacheKey + "_Version", currentVersion);
            Prefs.SetString(CacheKey + "_Json", text);
            Prefs.Save();
        }));
        _isLoading = false;
    }

    /// <summary>
    /// Calls onSuccess only for a successful answer. On failure it shows the stored catalogue, if
    /// there is one, so a failed version request can already fill the panel before the catalogue
    /// itself is requested.
    /// </summary>
    public IEnumerable<Wait> DownloadText(string url, Action<string> onSuccess)
    {
        var request = WebPictures.GetText(url);
        yield return Wait.For(request);
        var answer = request.Result!;
        if (answer.Succeeded)
        {
            onSuccess(answer.Text);
            yield break;
        }

        DebugLog.Error("Failed to download " + url + ": " + answer.Error);
        if (Prefs.GetString(CacheKey + "_Json") is { Length: > 0 } stored)
            ParseAndDisplayApps(stored);
    }

    /// <summary>Rebuilds the rows from a catalogue text.</summary>
    /// <returns>Whether the text was a catalogue.</returns>
    public bool ParseAndDisplayApps(string jsonText)
    {
        // Checked before anything is cleared, so a bad text leaves the present rows and
        // CurrentApps as they were.
        if (FeedFiles.Parse<MoreAppsJson>(jsonText) is not { } data)
        {
            DebugLog.Error("JSON Parse Error: not a catalogue");
            return false;
        }

        CurrentApps = data.moreApps ?? [];
        // Runs backwards because each destroyed child leaves the list at once; going forwards,
        // removing child 0 of three would move the next one to index 0 and the loop would pass
        // over it.
        for (var index = contentParent.Children.Count - 1; index >= 0; index--)
            contentParent.Children[index].DestroyNow();
        foreach (var entry in CurrentApps)
        {
            if (appItemPrefab.Spawn(contentParent).Get<MoreAppItem>() is not { } item)
            {
                DebugLog.Error("appItemPrefab is missing MoreAppItem component!");
                continue;
            }

            item.nameText?.Text = entry.displayName;
            if (item.iconImage is { } icon && entry.imageLink.Length > 0)
                LoadIcon(entry.imageLink, icon);
            if (item.button is { } button)
            {
                button.RemoveClickHandlers();
                // Each turn of the loop has its own entry, so each row opens its own link.
                button.Clicked += () => FeedFiles.OpenLink(entry.storeLink);
            }
        }

        ads.Active = true;
        return true;
    }

    public void LoadIcon(string url, Image targetImage) => WebPictures.GetPicture(url, (bitmap, error) =>
    {
        if (bitmap is null)
        {
            DebugLog.Error("Icon load failed: " + url + " | Error: " + error);
            return;
        }

        // A rebuild may have destroyed the row while its icon was loading; the late picture is
        // then dropped.
        if (!targetImage.Exists())
            return;
        targetImage.Sprite = bitmap.ToSprite(url);
        targetImage.Fit = ImageFit.Inside;
        targetImage.Color = Color.White;
    }, IconHeaders);

    protected override void OnFirstFrame()
    {
        ads.Active = false;
        titleText?.Text = "More Wimbrel Fun Games";
        Start(LoadMoreAppsRoutine());
    }
}
