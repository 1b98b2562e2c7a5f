namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

public enum ItemAvailability
{
    AVAILABLE,
    UNAVAILABLE,
    COMINGSOON,
    LOCKED,
}

/// <summary>The pictures of pixel art, in the order they are played.</summary>
public sealed class PixelArtScriptableObject(IEnumerable<PixelArtScriptableObject.SpriteDataStruct> pictures)
{
    /// <param name="colorSet">Numbers the picture's colours and gives their buttons a picture each; none numbers them
    /// as they come.</param>
    public readonly record struct SpriteDataStruct(
        string? name, Sprite? sprite, ItemAvailability itemAvailability = ItemAvailability.AVAILABLE,
        UIButtonColorSetScriptableObject? colorSet = null);

    public List<SpriteDataStruct> spritesList { get; } = [.. pictures];

    /// <returns>The entry as it now is; an empty one when there is none of that name.</returns>
    public SpriteDataStruct SetItemAvailability(string name, ItemAvailability availability)
    {
        var index = GetItemIndex(name);
        if (index < 0)
            return default;
        return spritesList[index] = spritesList[index] with { itemAvailability = availability };
    }

    public SpriteDataStruct SetItemAvailability(SpriteDataStruct itemStruct, ItemAvailability availability) =>
        SetItemAvailability(itemStruct.name ?? "", availability);

    private int GetItemIndex(string name) => spritesList.FindIndex(entry => entry.name == name);
}

/// <summary>Numbers for colours, with a button picture for each. No colour may be listed twice.</summary>
public sealed class UIButtonColorSetScriptableObject(IEnumerable<UIButtonColorSetScriptableObject.ColorSet> colours)
{
    public sealed record ColorSet(Color color, Sprite sprite, int index);

    public List<ColorSet> colorSets { get; } = [.. colours];
}
