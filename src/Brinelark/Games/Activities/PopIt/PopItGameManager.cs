namespace Brinelark.Games.Activities.PopIt;

/// <summary>Plays the toys in random order, each once a round, and sends each one in from off the screen.</summary>
public sealed class PopItGameManager() : LevelHost(new LevelBag(PrefabPath, TOTAL) { Octopus = OctopusToy }, BannerStep.None)
{
    public const string PrefabPath = "PopItPrefabs/Toys/Toy_";
    public const int TOTAL = 15;

    /// <summary>The toy of the Octopus series, under its ordinary key.</summary>
    public const int OctopusToy = 12;

    /// <summary>Heard at the start of every level.</summary>
    public const string VoiceLine = "PopIt_VO";

    public override IEnumerable<Wait> GenerateObject()
    {
        PluginManager.Instance.PlaySound(VoiceLine);
        return base.GenerateObject();
    }

    /// <summary>Two screen widths to the left or right, or two screen heights above or below.</summary>
    // So spelled: callers use it.
    public static Vector3 getInitalPosition() => SlideIn.TwoScreensAway();

    protected override void SetUp(Node level) => PlaceToy(level);

    /// <summary>
    /// Sends a toy level's toy out of view, where it comes in from, and gives its background to the host screen.
    /// </summary>
    internal static void PlaceToy(Node level)
    {
        var toy = level.Find<PopItToyHandler>()!;
        toy.Node.Position = getInitalPosition();
        GameLoader.Instance.SetBG(toy.GameBG);
    }
}
