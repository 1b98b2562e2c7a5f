namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>The host of the endless egg game: one template, and the backdrops that it draws from.</summary>
public sealed class SurpriseEggGameHandler(IReadOnlyList<Sprite> commonBG) : LevelHost(new FixedLevel(Key), BannerStep.ShowBefore)
{
    public const string Key = "SurpriseEggPrefabs/SurpriseEggFish.prefab";

    /// <summary>The backdrops of the game, one drawn for every egg after the first.</summary>
    public IReadOnlyList<Sprite> CommonBG => commonBG;

    public override IEnumerable<Wait> GenerateObject()
    {
        PluginManager.Instance.PlaySound("Surprise eggs");
        return base.GenerateObject();
    }
}
