namespace Brinelark.Games.Activities.ScratchCard;

/// <summary>Plays the cards in random order, each once a round, and sends each one in from off the screen.</summary>
public sealed class ScratchCardGameManager()
    : LevelHost(new LevelBag(PrefabPath, TOTAL) { Octopus = OctopusCard }, BannerStep.None)
{
    public const string PrefabPath = "ScratchCardPrefabs/";
    public const int TOTAL = 20;

    /// <summary>The card of the Octopus series, under its ordinary key.</summary>
    public const int OctopusCard = 10;

    /// <summary>The name of the level's child that the host sends off the screen, and that the level brings in.</summary>
    public const string CardNode = "Game";

    public override IEnumerable<Wait> GenerateObject()
    {
        foreach (var wait in base.GenerateObject())
            yield return wait;
        if (Level is not null)
            PluginManager.Instance.PlaySound("Scratch and surprise");
    }

    /// <summary>Two screen widths to the left or right, or two screen heights above or below.</summary>
    public static Vector3 getInitalPosition() => SlideIn.TwoScreensAway();

    protected override void SetUp(Node level) =>
        level.Children.First(child => child.Name == CardNode).Position = getInitalPosition();
}
