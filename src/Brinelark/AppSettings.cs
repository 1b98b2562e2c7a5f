using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brinelark;

/// <summary>
/// The contents of settings.json; see docs/settings.md. Hosts, ids and addresses are empty by default, and empty means
/// that no request is made and that the controls which lead only there are left out of their scenes.
/// Its members have setters rather than init accessors: generated JSON code sets those that a file leaves out to null.
/// </summary>
public sealed partial record AppSettings
{
    /// <summary>"box" puts the box screen in the selection screen's place.</summary>
    public string SelectionLayout { get; set; } = "";

    /// <summary>Whether the intro and the onboarding follow the splash until they have been seen.</summary>
    public bool ShowIntro { get; set; }

    /// <summary>The store's web host, such as "https://store.example".</summary>
    public string StoreHost { get; set; } = "";

    /// <summary>This app's id in the store.</summary>
    public string StoreId { get; set; } = "";

    public string StoreTitle { get; set; } = "";
    public string SupportAddress { get; set; } = "";

    /// <summary>The store ids of the sister apps on the selection screen, by name.</summary>
    public IReadOnlyDictionary<string, string> SisterApps { get; set; } = new Dictionary<string, string>();

    /// <summary>The address that takes the aquarium's feedback form.</summary>
    public string AquariumFeedbackUrl { get; set; } = "";

    /// <summary>The web host that takes sign-ups for worksheets.</summary>
    public string WorksheetHost { get; set; } = "";

    /// <summary>The address of the remote configuration, a JSON object.</summary>
    public string RemoteConfigUrl { get; set; } = "";

    /// <summary>The file to which analytics events are appended, one JSON object a line; relative to the data folder.</summary>
    public string AnalyticsFile { get; set; } = "";

    /// <summary>The host of both ad networks' pictures; without it every ad fails to load, as offline.</summary>
    public string AdHost { get; set; } = "";

    /// <summary>The ad unit of the banner; without it the network's test unit is used.</summary>
    public string BannerAdUnitId { get; set; } = "";

    /// <summary>The ad unit of the larger banner in the exit popup; without it the test unit is used.</summary>
    public string ExitBannerAdUnitId { get; set; } = "";

    /// <summary>The ad unit of full-screen ads; without it the test unit is used.</summary>
    public string InterstitialAdUnitId { get; set; } = "";

    /// <summary>The key with which the second ad network is started.</summary>
    public string MediationAppKey { get; set; } = "";

    /// <summary>The second ad network's banner placement.</summary>
    public string MediationBannerPlacement { get; set; } = "";

    /// <summary>The host of the sister apps' catalogues, their version texts and pictures.</summary>
    public string CrossPromotionHost { get; set; } = "";

    /// <exception cref="JsonException">The text is not JSON, or holds an unknown setting or a value of the wrong
    /// kind.</exception>
    public static AppSettings Parse(string json) =>
        JsonSerializer.Deserialize(json, Format.Default.AppSettings)
            ?? throw new JsonException("The settings must be a JSON object.");

    public string ToJson() => JsonSerializer.Serialize(this, Format.Default.AppSettings);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(AppSettings))]
    private sealed partial class Format : JsonSerializerContext;
}
