namespace Brinelark.Tracing.OldTracing;

/// <summary>The level host of the picture tracing: levels in turn, each placed a little smaller in its container.</summary>
public sealed class TracingManager() : LevelHost(new NumberedLevels(Path, TOTAL), BannerStep.None)
{
    public const string Path = "OldTracingGamePrefabs/";
    public const int TOTAL = 24;

    /// <summary>The drag handle put at each step's start.</summary>
    public required Template startPointPrefab { get; init; }

    public required Template arrowPrefab { get; init; }

    /// <summary>Where each level is placed.</summary>
    public required Node parent { get; init; }

    public Node? StartStartingPosition { get; init; }

    protected override void SetUp(Node level)
    {
        level.SetParent(parent);
        (level.LocalPosition, level.LocalScale) = (Vector3.Zero, new Vector3(0.8f));

        var backdrop = parent.Find<SpriteRenderer>()!;
        GameLoader.Instance.scaleBg.Sprite = backdrop.Sprite;
        backdrop.Sprite = null;
        level.Require<TracingObject>().SetData(startPointPrefab, arrowPrefab, this, StartStartingPosition);
    }
}
