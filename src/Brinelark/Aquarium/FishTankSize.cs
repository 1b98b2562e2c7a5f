namespace Brinelark.Aquarium;

/// <summary>The box in which the tank's fish swim: minimum first, maximum second.</summary>
public sealed class FishTankSize : Component
{
    public static FishTankSize? Instance { get; private set; }

    public Vector2 Xminmax { get; init; }
    public Vector2 Yminmax { get; init; }
    public Vector2 Zminmax { get; init; }

    protected override void OnCreate() => Instance = this;
}
