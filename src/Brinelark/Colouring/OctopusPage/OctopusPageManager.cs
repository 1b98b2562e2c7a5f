namespace Brinelark.Colouring.OctopusPage;

/// <summary>
/// The octopus colouring pages in turn. A page reveals itself: by its palette, or by its painter in the Octopus pool.
/// </summary>
public sealed class OctopusPageManager() : LevelHost(new NumberedLevels(PrefabPath, TOTAL), BannerStep.ShowBefore)
{
    public const string PrefabPath = "OctopusPagePrefabs/";
    public const int TOTAL = 5;

    protected override void Reveal() { }
}
