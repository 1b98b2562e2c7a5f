/*
 * Moves every tile a little each frame and sends one that has fallen more than a tile's width
 * behind the main camera ahead by the whole row's length, less Overlap.
 */
namespace Brinelark.Games.Activities.RunAndPop;

/// <summary>Tiles laid side by side that slide left for ever, each jumping to the far end once it is out of sight.</summary>
public sealed class ContinuousBackgroundScroll : Component
{
    private const float Overlap = 5;

    private float _backgroundWidth;

    public required IReadOnlyList<SpriteRenderer> backgroundRenderers { get; init; }

    public float scrollSpeed { get; init; } = 1;

    protected override void OnFirstFrame()
    {
        // The first tile's width serves for all, so the tiles must be equally wide.
        if (backgroundRenderers.Count > 0)
            _backgroundWidth = backgroundRenderers[0].Bounds.Width;
    }

    protected override void OnFrame()
    {
        foreach (var tile in backgroundRenderers)
        {
            // Caught tile by tile, so that one failing tile is logged and the rest still move.
            try
            {
                var node = tile.Node;
                node.Position -= node.Right * (scrollSpeed * Clock.Delta);
                // With three tiles 20 wide, a tile passed by the camera jumps 20 * 3 - 5 = 55 to
                // the right.
                if (Camera.Main.Node.Position.X > node.Position.X + _backgroundWidth)
                    node.Position =
                        new Vector3(node.Position.X + _backgroundWidth * backgroundRenderers.Count - Overlap, node.Position.Y, 0);
            }
            catch (Exception error)
            {
                DebugLog.Error($"{error.Message} Exception");
            }
        }
    }
}
