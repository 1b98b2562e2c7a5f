using System.Globalization;
using System.Text.Json;

namespace Brinelark.Services.RemoteConfig;

/// <summary>Where a configuration value comes from.</summary>
public enum ValueSource
{
    StaticDefault,
    Default,
    Remote,
}

/// <summary>The outcome of the last fetch.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>How a fetch ended.</summary>
public enum FetchOutcome
{
    Completed,
    Faulted,
    Canceled,
}

/// <summary>One configuration value, read in the type that the caller asks for.</summary>
public readonly record struct ConfigValue(JsonElement? Value, ValueSource Source)
{
    /// <exception cref="FormatException">The value is not a truth value.</exception>
    public bool BooleanValue => Value switch
    {
        null => false,
        { ValueKind: JsonValueKind.True } => true,
        { ValueKind: JsonValueKind.False } => false,
        { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var whole) && whole is 0 or 1 => whole == 1,
        { ValueKind: JsonValueKind.String } text => text.GetString()!.Trim().ToLowerInvariant() switch
        {
            "true" or "1" or "yes" or "on" => true,
            "false" or "0" or "no" or "off" or "" => false,
            var other => throw new FormatException($"\"{other}\" is not a truth value"),
        },
        var other => throw new FormatException($"{other} is not a truth value"),
    };

    /// <exception cref="FormatException">The value is not a whole number.</exception>
    public long LongValue => Value switch
    {
        null => 0,
        { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var whole) => whole,
        { ValueKind: JsonValueKind.String } text
            when long.TryParse(text.GetString(), CultureInfo.InvariantCulture, out var whole) => whole,
        var other => throw new FormatException($"{other} is not a whole number"),
    };

    /// <exception cref="FormatException">The value is not a number.</exception>
    public double DoubleValue => Value switch
    {
        null => 0,
        { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
        { ValueKind: JsonValueKind.String } text
            when double.TryParse(text.GetString(), CultureInfo.InvariantCulture, out var real) => real,
        var other => throw new FormatException($"{other} is not a number"),
    };

    public string StringValue => Value switch
    {
        null => "",
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        { ValueKind: JsonValueKind.Null } => "",
        { } other => other.GetRawText(),
    };
}

/// <summary>
/// Remote configuration: a JSON object fetched from the address in the settings. Values not fetched fall back to the
/// defaults, and then to false, 0 and "". Every answer arrives on the main thread, on a later frame.
/// </summary>
public sealed class RemoteConfigService
{
    /// <summary>How long a fetch may take, in seconds.</summary>
    public const float FetchTimeout = 10;

    /// <summary>The largest configuration taken, in bytes.</summary>
    public const int MaxBytes = 64 << 10;

    private readonly Dictionary<string, JsonElement> _defaults = [];
    private readonly Dictionary<string, JsonElement> _active = [];
    private Dictionary<string, JsonElement>? _fetched;

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    /// <summary>When the last fetch succeeded, in the device's local time.</summary>
    public DateTime LastFetchTime { get; private set; }

    /// <summary>This layer needs nothing of the machine, so the check always answers that it is available.</summary>
    public void CheckAndFixDependencies(Action<bool> then) => Completions.Post(() => then(true));

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action then)
    {
        foreach (var (key, value) in defaults)
            _defaults[key] = Json.Element(value);
        Completions.Post(then);
    }

    /// <summary>Asks the server, whatever was fetched before.</summary>
    public void Fetch(Action<FetchOutcome> then)
    {
        LastFetchStatus = FetchStatus.Pending;
        Web.Send(new WebCall(BrinelarkApp.Settings.RemoteConfigUrl) { Timeout = FetchTimeout, MaxBytes = MaxBytes })
            .Then(answer =>
        {
            _fetched = answer.Succeeded ? Parsed(answer.Text) : null;
            // With no address this is the ordinary state of the app, not something to warn about.
            if (!answer.Succeeded && BrinelarkApp.Settings.RemoteConfigUrl.Length > 0)
                DebugLog.Warning($"The remote configuration could not be fetched: {answer.Error}");
            LastFetchStatus = _fetched is null ? FetchStatus.Failure : FetchStatus.Success;
            if (_fetched is not null)
                LastFetchTime = Device.Now;
            then(_fetched is null ? FetchOutcome.Faulted : FetchOutcome.Completed);
        });
    }

    /// <summary>Makes the last fetched values the ones read; reports whether anything was activated.</summary>
    public void Activate(Action<bool> then)
    {
        var fetched = _fetched;
        if (fetched is not null)
        {
            _active.Clear();
            foreach (var (key, value) in fetched)
                _active[key] = value;
            _fetched = null;
        }

        Completions.Post(() => then(fetched is not null));
    }

    public ConfigValue GetValue(string key) =>
        _active.TryGetValue(key, out var remote) ? new(remote, ValueSource.Remote)
        : _defaults.TryGetValue(key, out var fallback) ? new(fallback, ValueSource.Default)
        : new(null, ValueSource.StaticDefault);

    private static Dictionary<string, JsonElement>? Parsed(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                return document.RootElement.EnumerateObject()
                    .ToDictionary(property => property.Name, property => property.Value.Clone());
            DebugLog.Warning("The remote configuration is not a JSON object.");
        }
        catch (JsonException error)
        {
            DebugLog.Warning($"The remote configuration is not JSON: {error.Message}");
        }

        return null;
    }
}
