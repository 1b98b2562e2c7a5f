using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Brinelark.Engine.Storage;

/// <summary>
/// JSON for plain records: public fields and properties under their own names, in declared order, without white space.
/// Bytes are arrays of integers, enums are numbers, and vectors and colours have lower-case members.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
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

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Gives nothing when the text is not such a record. Unknown members are ignored; missing ones keep their defaults.</summary>
    public static T? Read<T>(string text) where T : class => Read<T>(System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T? Read<T>(byte[] utf8) where T : class
    {
        if (!Utf8.IsValid(utf8))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(utf8.AsSpan(utf8 is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0), Options);
        }
        catch (JsonException)
        {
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
