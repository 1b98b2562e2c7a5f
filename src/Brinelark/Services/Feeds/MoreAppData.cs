using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Brinelark.Services.CrossPromotion;

namespace Brinelark.Services.Feeds;

/// <summary>The catalogue of the exit, page and strip feeds: the sister apps in display order.</summary>
public sealed class MoreAppData
{
    [JsonPropertyName("moreApps")]
    public List<MoreApp> moreApps { get; set; } = [];

    /// <summary>One app of a catalogue.</summary>
    public sealed class MoreApp
    {
        [JsonPropertyName("imageLink")] public string imageLink { get; set; } = "";
        [JsonPropertyName("storeLink")] public string storeLink { get; set; } = "";
        [JsonPropertyName("campaignParameter")] public string campaignParameter { get; set; } = "";
        [JsonPropertyName("appName")] public string appName { get; set; } = "";
        [JsonPropertyName("AppID")] public string AppID { get; set; } = "";
        [JsonPropertyName("appleAppId")] public int appleAppId { get; set; }
    }
}

/// <summary>One sister app of a built list: its picture's file inside the feed's folder and the link to open.</summary>
public sealed record MoreApp(string spriteName = "", string storeLink = "", int appleAppId = 0, string campaignParameter = "",
    string appName = "", string AppID = "")
{
    public MoreApp(string spriteName, string storeLink, int appleAppId, string campaignParameter)
        : this(spriteName, storeLink, appleAppId, campaignParameter, "", "")
    { }
}

/// <summary>What the feeds share: reading catalogues, naming local files after links, and opening links.</summary>
public static partial class FeedFiles
{
    /// <summary>
    /// Catalogues are read as the platform's serializer reads them: names as written, and missing fields left at their
    /// defaults. That serializer knows no null, so a null text reads as "", a null list as an empty one and a null entry
    /// as an entry of defaults.
    /// </summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = FeedRecords.Default.WithAddedModifier(NullsAsDefaults),
    };

    /// <summary>The text after the last slash.</summary>
    public static string GetFileName(string link) => link[(link.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Whether a name from the network may name a file or folder of the store: one plain path segment of letters,
    /// digits, dots, dashes, underscores and spaces, which cannot climb out of its folder or into another's.
    /// </summary>
    public static bool IsPlainSegment(string name) => PlainSegment().IsMatch(name) && !name.Contains("..");

    /// <summary>Parses a catalogue; none when it is not one.</summary>
    public static T? Parse<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)Json.GetTypeInfo(typeof(T)));
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            DebugLog.Info("Exception caught: " + error.Message);
            return null;
        }
    }

    /// <summary>Opens a sister app's link when it is a web address; anything else is logged and ignored.</summary>
    public static void OpenLink(string link)
    {
        if (Links.IsWeb(link))
            StoreLinks.Open(link);
        else
            DebugLog.Warning($"Ignored a sister app's link that is not a web address: {link}");
    }

    /// <summary>The host's address with a path on it; empty, so that nothing is asked, when no host is set.</summary>
    public static string OnHost(string path) =>
        BrinelarkApp.Settings.CrossPromotionHost is { Length: > 0 } host ? host.TrimEnd('/') + path : "";

    private static void NullsAsDefaults(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is not { } set)
                continue;
            if (property.PropertyType == typeof(string))
            {
                property.Set = (owner, value) => set(owner, value ?? "");
            }
            else if (property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(List<>))
            {
                var (listType, entryType) = (type.Options.GetTypeInfo(property.PropertyType),
                    type.Options.GetTypeInfo(property.PropertyType.GetGenericArguments()[0]));
                property.Set = (owner, value) =>
                {
                    var list = (IList)(value ?? listType.CreateObject!());
                    for (var index = 0; index < list.Count; index++)
                        list[index] ??= entryType.CreateObject?.Invoke();
                    set(owner, list);
                };
            }
        }
    }

    /// <summary>The catalogues, read as <see cref="Json"/> says.</summary>
    [JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(MoreAppData))]
    [JsonSerializable(typeof(RuvaZudIdevor.Modules.QuoppStore.NEW.QuoppStoreData))]
    [JsonSerializable(typeof(PlimsyPromoServerData))]
    [JsonSerializable(typeof(MoreAppsJson))]
    private sealed partial class FeedRecords : JsonSerializerContext;

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9._ -]{0,127}\z")]
    private static partial Regex PlainSegment();
}
