namespace Brinelark.Framework.Loading;

/// <summary>The catalogue's labels. Each holds one type of asset.</summary>
public static class AssetLabels
{
    public const string Audios = "Audios";
    public const string Sprites = "Sprites";
    public const string GamePrefabs = "GamePrefabs";

    /// <summary>In the order in which they are indexed. An atlas is a list of sprites, and a JSON asset its text.</summary>
    public static IReadOnlyList<(string Label, Type Type)> Types { get; } =
    [
        (Audios, typeof(AudioClip)), (Sprites, typeof(Sprite)), ("SpriteAtlas", typeof(Sprite[])), ("Json", typeof(string)),
        (GamePrefabs, typeof(Template)),
    ];
}
