using System.Text.Json.Serialization;
using Brinelark.Services.Feeds;

namespace RuvaZudIdevor.Modules.QuoppStore.NEW;

/// <summary>The tiled store's catalogue: the tile shapes it may use, and its tiles in display order.</summary>
public sealed class QuoppStoreData
{
    [JsonPropertyName("blockDimensions")] public List<QuoppStoreDimensionsBlock> blockDimensions { get; set; } = [];
    [JsonPropertyName("data")] public List<QuoppStoreItemSerializable> data { get; set; } = [];

    /// <summary>The shapes by name, width first; none when a name is listed twice.</summary>
    public Dictionary<string, (int Width, int Height)>? BlockLookup()
    {
        var lookup = new Dictionary<string, (int, int)>();
        foreach (var block in blockDimensions)
        {
            if (!lookup.TryAdd(block.block, (block.width, block.height)))
                return null;
        }

        return lookup;
    }
}

public sealed class QuoppStoreDimensionsBlock
{
    [JsonPropertyName("block")] public string block { get; set; } = "";
    [JsonPropertyName("width")] public int width { get; set; }
    [JsonPropertyName("height")] public int height { get; set; }
}

public sealed class QuoppStoreItemSerializable
{
    [JsonPropertyName("title")] public string title { get; set; } = "";
    [JsonPropertyName("imageURL")] public string imageURL { get; set; } = "";
    [JsonPropertyName("appLink")] public string appLink { get; set; } = "";
    [JsonPropertyName("blockHeight")] public int blockHeight { get; set; }
    [JsonPropertyName("blockWidth")] public int blockWidth { get; set; }
    [JsonPropertyName("tags")] public string tags { get; set; } = "";

    /// <summary>The name of the shape, width first, such as "2x1".</summary>
    public string BlockName => blockWidth + "x" + blockHeight;

    public override string ToString() =>
        string.Format("Title: {0}\nImage URL: {1}\nApp Link: {2}\nBlock Height: {3}\nBlock Width: {4}\nTags: {5}",
            title, imageURL, appLink, blockHeight, blockWidth, tags);
}

/// <summary>Reads a catalogue and says what its first tile is.</summary>
public sealed class QuoppStoreSerializer : Component
{
    public static QuoppStoreData? Deserialize(string json)
    {
        var data = FeedFiles.Parse<QuoppStoreData>(json);
        if (data?.data.FirstOrDefault() is { } first)
            DebugLog.Info(first.ToString());
        return data;
    }
}
