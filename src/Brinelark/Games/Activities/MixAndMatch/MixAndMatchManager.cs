namespace Brinelark.Games.Activities.MixAndMatch;

/// <summary>The host of mix and match: one template, set anew on a random backdrop after every match.</summary>
/// <param name="bgData">The backdrops; the last is a spare that is never drawn.</param>
public sealed class MixAndMatchManager(IReadOnlyList<Sprite> bgData) : LevelHost(new FixedLevel(Key), BannerStep.ShowBefore)
{
    public const string Key = "MixAndMatchPrefabs/Mix_n_Match.prefab";

    protected override void ResetData()
    {
        DebugLog.Info("Reset the data");
        base.ResetData();
    }

    protected override void SetUp(Node level)
    {
        PluginManager.Instance.PlaySound("Mix_and_Match_VO");
        GameLoader.Instance.SetBG(bgData[Rng.Int(0, Math.Max(1, bgData.Count - 1))]);
    }
}
