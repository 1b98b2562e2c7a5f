namespace Brinelark.Games.Activities.PopIt;

/// <summary>
/// A second host of the pop-it toys, which plays them in random order, each once a round, also in the Octopus series.
/// No game carries it, and its toys, which look for their own host, never report a win to it.
/// </summary>
public sealed class Swarm3DGameManager()
    : LevelHost(new LevelBag(PopItGameManager.PrefabPath, PopItGameManager.TOTAL), BannerStep.None)
{
    public override IEnumerable<Wait> GenerateObject()
    {
        PluginManager.Instance.PlaySound(PopItGameManager.VoiceLine);
        return base.GenerateObject();
    }

    public static Vector3 getInitalPosition() => PopItGameManager.getInitalPosition();

    protected override void SetUp(Node level) => PopItGameManager.PlaceToy(level);
}
