/*
 * Runs two coroutines on the item: one started on the first frame that checks the distance to the
 * camera, and one started by the touch of a collider tagged "Plane" that ends the item.
 */
namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>On every item: vanishes with an effect when the shark touches it, and goes when it is left far behind.</summary>
public sealed class BalloonHandler : Component, ITriggerListener
{
    private const float FarAway = 50;

    private Camera cam = null!;

    public required Template disappearEffect { get; init; }

    protected override void OnFirstFrame()
    {
        cam = Camera.Main;
        Start(CheckDistance());
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Plane")
            Start(Disappear());
    }

    private IEnumerable<Wait> CheckDistance()
    {
        while (true)
        {
            // Measured in x and y only, so depth does not count.
            if (Vector2.Distance(Node.Position.XY(), cam.Node.Position.XY()) > FarAway)
                Node.Destroy();
            yield return Wait.Seconds(2);
        }
    }

    private IEnumerable<Wait> Disappear()
    {
        // Hides the sprite at once, while the node lives on for another half second.
        Node.Find<SpriteRenderer>()?.Enabled = false;
        disappearEffect.Spawn(Node.Position);
        yield return Wait.Seconds(0.5f);
        Node.Destroy();
    }
}
