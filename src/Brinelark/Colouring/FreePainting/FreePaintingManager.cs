namespace Brinelark.Colouring.FreePainting;

/// <summary>One sheet of paper; Next brings a fresh one.</summary>
public sealed class FreePaintingManager() : LevelHost(new FixedLevel(PageKey), BannerStep.ShowBefore)
{
    public const string PageKey = "FreePaintingPrefabs/Page.prefab";
}
