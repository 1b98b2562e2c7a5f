/*
 * Draws keys at random without repeats, and puts each loaded sprite on both sides of a pair until
 * the board has enough.
 */
namespace ZelvoBase.GameTemplates.Matching.Scripts;

/// <summary>The same picture on both sides.</summary>
public sealed class MatchingGameTypeSame(Sprite boxBGSprite) : MatchingGameTypeLoader(boxBGSprite)
{
    /// <summary>The catalogue keys of the pictures.</summary>
    public required IReadOnlyList<string> spritePaths { get; init; }

    protected override IEnumerable<Wait> LoadImages(int count)
    {
        // With a key for each pair, the draws below cannot run out of fresh indexes.
        RequireKeys(count, spritePaths);
        while (Pairs.Count < count)
        {
            var load = PluginManager.Instance.LoadAsset<Sprite>(spritePaths[DrawIndex(spritePaths.Count)]);
            yield return Loaded(load);
            var picture = load.Result ?? throw new InvalidOperationException("Failed to load sprite");
            Pairs.Add((picture, picture));
        }
    }
}
