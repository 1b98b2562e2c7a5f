namespace Brinelark.Colouring.ColouringBook;

/// <summary>The colouring book's pictures in turn; Next steps through them. Each is revealed once it is ready.</summary>
public sealed class ColouringBookManager() : LevelHost(new NumberedLevels(PrefabPath, TOTAL), BannerStep.ShowBefore)
{
    public const string PrefabPath = "ColouringBookPrefabs/";
    public const int TOTAL = 8;

    protected override void Reveal() { }
}
