namespace Brinelark.Tracing.Demo;

/// <summary>Marks the demo figure's background, which the demo shows and hides.</summary>
public sealed class Background : Component
{
    public required Node BackgroundObject { get; init; }
}
