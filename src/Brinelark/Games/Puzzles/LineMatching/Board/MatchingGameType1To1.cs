namespace ZelvoBase.GameTemplates.Matching.Scripts;

/// <summary>
/// Different pictures left and right. Its four lists are parallel, and need twice as many entries as there are
/// pairs, less one.
/// </summary>
public sealed class MatchingGameType1To1(Sprite boxBGSprite) : MatchingGameTypeLoader(boxBGSprite)
{
    /// <summary>Its length bounds the draw, and every draw shortens it.</summary>
    public required List<Sprite> tempSprites1 { get; init; }

    public required List<Sprite> tempSprites2 { get; init; }

    /// <summary>The catalogue keys of the left pictures.</summary>
    public required IReadOnlyList<string> spritePaths1 { get; init; }

    /// <summary>The catalogue keys of the right pictures.</summary>
    public required IReadOnlyList<string> spritePaths2 { get; init; }

    protected override IEnumerable<Wait> LoadImages(int count)
    {
        RequireKeys(count, spritePaths1);
        RequireKeys(count, spritePaths2);
        if (tempSprites1.Count < count || tempSprites2.Count < count)
        {
            DebugLog.Error("Not enough sprites in tempSprites1 or tempSprites2.");
            yield break;
        }

        while (Pairs.Count < count)
        {
            var index = DrawIndex(tempSprites1.Count);
            tempSprites1.RemoveAt(index);
            tempSprites2.RemoveAt(index);
            var left = PluginManager.Instance.LoadAsset<Sprite>(spritePaths1[index]);
            var right = PluginManager.Instance.LoadAsset<Sprite>(spritePaths2[index]);
            yield return Loaded(left);
            yield return Loaded(right);

            if (left.Result is null)
                DebugLog.Error("Failed to load sprite 1");
            if (right.Result is null)
                DebugLog.Error("Failed to load sprite 2");
            Pairs.Add((left.Result, right.Result));
        }
    }
}
