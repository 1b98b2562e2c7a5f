using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Brinelark.Engine.Storage;

/// <summary>
/// JSON for plain records: public fields and properties under their own names, in declared order, without white space.
/// Bytes are arrays of integers, enums are numbers, and vectors and colours have lower-case members.
/// Every record type must be known to a source-generated context that has been given to <see cref="Know"/>: no code is
/// made at run time, which not every platform allows.
/// </summary>
public static class Json
{
    private static readonly Contexts Known = new(EngineRecords.Default);

    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = Known,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new ByteList(),
            new Components<Vector2>("xy", v => [v.X, v.Y], n => new(n[0], n[1])),
            new Components<Vector3>("xyz", v => [v.X, v.Y, v.Z], n => new(n[0], n[1], n[2])),
            new Components<Quaternion>("xyzw", q => [q.X, q.Y, q.Z, q.W], n => new(n[0], n[1], n[2], n[3])),
            new Components<Color>("rgba", c => [c.R, c.G, c.B, c.A], n => new(n[0], n[1], n[2], n[3])),
        },
    };

    /// <summary>
    /// Adds the record types of a context, which must be generated with the options of <see cref="EngineRecords"/>.
    /// </summary>
    public static void Know(IJsonTypeInfoResolver context) => Known.Add(context);

    /// <exception cref="NotSupportedException">No context knows the type.</exception>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Info<T>());

    /// <summary>A value of one of the plain types (text, a number or a truth value) as JSON.</summary>
    public static JsonElement Element(object value) => JsonSerializer.SerializeToElement(value, Info<object>());

    /// <summary>
    /// Gives nothing when the text is not such a record. Unknown members are ignored; missing ones keep their defaults.
    /// </summary>
    public static T? Read<T>(string text) where T : class => Read<T>(System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T? Read<T>(byte[] utf8) where T : class
    {
        if (!Utf8.IsValid(utf8))
            return null;

        try
        {
            return JsonSerializer.Deserialize(utf8.AsSpan(utf8 is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0), Info<T>());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    /// <summary>The contexts of every assembly that stores records, asked in the order in which they came.</summary>
    private sealed class Contexts(IJsonTypeInfoResolver first) : IJsonTypeInfoResolver
    {
        private volatile IJsonTypeInfoResolver[] _all = [first];

        public void Add(IJsonTypeInfoResolver context)
        {
            lock (this)
            {
                if (!_all.Contains(context))
                    _all = [.. _all, context];
            }
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var context in _all)
            {
                if (context.GetTypeInfo(type, options) is { } info)
                    return info;
            }

            return null;
        }
    }

    private sealed class ByteList : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<List<byte>>(ref reader, options) ?? []];

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var number in value)
                writer.WriteNumberValue(number);
            writer.WriteEndArray();
        }
    }

    private sealed class Components<T>(string names, Func<T, float[]> split, Func<float[], T> join) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, float>>(ref reader, options) ?? [];
            return join([.. names.Select(name => members.GetValueOrDefault(name.ToString()))]);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (name, number) in names.Zip(split(value)))
                writer.WriteNumber(name.ToString(), number);
            writer.WriteEndObject();
        }
    }
}

/// <summary>
/// The engine's own records: preferences, texts, the plain values and the parts of the converters. Its options are
/// those of <see cref="Json"/>, which every other assembly's context repeats.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(SortedDictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, float>))]
[JsonSerializable(typeof(List<byte>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(float))]
internal sealed partial class EngineRecords : JsonSerializerContext;
