namespace Brinelark.Games.Activities.RunAndPop;

/// <summary>
/// A ring of layers that slide left, each at its own speed; one that leaves on the left rejoins the row on the right.
/// </summary>
public sealed class ParallaxBackground : Component
{
    private const float Overlap = 0.5f;

    private float[] _layerWidths = [];

    public required IReadOnlyList<Node> backgroundLayers { get; init; }

    public required IReadOnlyList<float> scrollSpeeds { get; init; }

    protected override void OnFirstFrame() =>
        _layerWidths = [.. backgroundLayers.Select(layer => layer.Get<SpriteRenderer>()?.Bounds.Width ?? 0)];

    protected override void OnFrame()
    {
        var total = backgroundLayers.Count;
        for (var i = 0; i < total; i++)
        {
            var layer = backgroundLayers[i];
            layer.Position -= layer.Right * (Clock.Delta * scrollSpeeds[i]);
            if (Camera.Main.Node.Position.X > layer.Position.X + _layerWidths[i])
                layer.Position =
                    new Vector3(backgroundLayers[(i + 3) % total].Position.X + _layerWidths[i] - Overlap, layer.Position.Y, 0);
        }
    }
}
