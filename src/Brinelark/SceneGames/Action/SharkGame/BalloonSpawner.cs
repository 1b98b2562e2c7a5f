namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>Keeps sending food fish and, between them, the power-ups in a shuffled order into view from its sides.</summary>
public sealed class BalloonSpawner : Component
{
    private const string FoodTag = "Tag_One";

    private Camera mainCam = null!;
    private float screenHalfWidth;
    private float x = 1;
    private int currentTagIndex;
    private readonly List<string> otherTags = ["Tag_Two", "Tag_Three", "Tag_Four", "Tag_Five", "Tag_Six"];

    /// <summary>One template for each of the six tags.</summary>
    public required IReadOnlyList<Template> balloons { get; init; }

    /// <summary>Seconds to the next spawn after a power-up.</summary>
    public float regularSpawnDelay { get; set; } = 80;

    /// <summary>Seconds to the next spawn after a food fish.</summary>
    public float tagOneSpawnDelay { get; set; } = 90;

    public float minX { get; set; } = -2290;

    public float maxX { get; set; } = 100;

    /// <summary>The heights at which items appear, so that the shark can reach every one of them.</summary>
    public required (float Low, float High) spawnHeights { get; init; }

    protected override void OnFirstFrame()
    {
        mainCam = Camera.Main;
        screenHalfWidth = mainCam.Size * Screen.Aspect;
        Shuffle(otherTags);
        Spawn();
    }

    private void Spawn()
    {
        if (PlayerMovement._sharkGameCompleted)
            return;
        var (template, delay) = Rng.Value() < 0.7f
            ? (balloons.FirstOrDefault(item => TagOf(item) == FoodTag), tagOneSpawnDelay)
            : (NextPowerUp(), regularSpawnDelay);
        if (template is null)
            return;
        Place(template);
        After(delay, Spawn);
    }

    private Template? NextPowerUp()
    {
        var tag = otherTags[currentTagIndex++];
        if (currentTagIndex == otherTags.Count)
        {
            Shuffle(otherTags);
            currentTagIndex = 0;
        }

        return balloons.FirstOrDefault(item => TagOf(item) == tag);
    }

    private void Place(Template template)
    {
        x = Rng.Int(-1, 1) == -1 ? -1 : 1;
        var y = Rng.Float(spawnHeights.Low, spawnHeights.High);
        var at = Math.Clamp(mainCam.Node.Position.X + screenHalfWidth * x, minX, maxX);
        template.Spawn(new Vector3(at, y, Node.Position.Z));
    }

    private static void Shuffle(List<string> list)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = Rng.Int(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    // An item template is named after the tag that its copies carry.
    private static string TagOf(Template item) => item.Name;
}
