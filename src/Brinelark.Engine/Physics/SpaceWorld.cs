/*
 * Answers ray, sphere and box queries from one list of colliders, and at each step tells listeners
 * which overlaps have begun or ended. Step first drops the pairs that no longer touch, then
 * gathers the new ones, and only then reports those. Pairs are directed: the listeners sit on the
 * first collider's node and are handed the second, so two colliders can make two pairs. A pair
 * stays in _overlaps while it lasts, which keeps it from being reported again.
 */
namespace Brinelark.Engine.Physics;

/// <summary>
/// The 3D physics: rays and overlaps on the running colliders, triggers included, and the reports to listeners.
/// </summary>
public sealed class SpaceWorld
{
    private readonly List<(Collider3D Own, Collider3D Other)> _overlaps = [], _begun = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal List<Collider3D> Colliders { get; } = [];

    /// <summary>The nearest collider that a ray enters.</summary>
    public RayHit? Cast(Ray ray, LayerSet layers = default, float distance = float.MaxValue, Func<Collider3D, bool>? only = null)
    {
        RayHit? best = null;
        foreach (var collider in Colliders)
        {
            // Each hit lowers the limit for the rest: hits at 5, 3 and 4 leave the one at 3. At
            // equal distances the later collider wins.
            if (layers.Contains(collider.Node.Layer) && (only?.Invoke(collider) ?? true)
                && collider.Cast(ray) is { } hit && hit.Distance <= distance)
            {
                (best, distance) = (hit, hit.Distance);
            }
        }

        return best;
    }

    public List<Collider3D> InSphere(Vector3 centre, float radius, LayerSet layers = default) =>
        In(new Volume(centre, Quaternion.Identity, default, radius), layers);

    /// <summary>
    /// Extents are half sizes, so a size of (2, 4, 6) reaches 1, 2 and 3 from the centre; radius 0
    /// marks a box.
    /// </summary>
    public List<Collider3D> InBox(Vector3 centre, Vector3 size, LayerSet layers = default) =>
        In(new Volume(centre, Quaternion.Identity, size / 2, 0), layers);

    internal static void TellOfCollision(Node node, Collider3D other) =>
        Tell<ICollisionListener3D>(node, other, static (l, c) => l.OnCollision(c));

    internal void Step()
    {
        // Runs backwards, so that RemoveAt shifts only pairs already visited.
        for (var i = _overlaps.Count - 1; i >= 0; i--)
        {
            var (own, other) = _overlaps[i];
            if (own.Touches(other))
                continue;

            // A solid pair ends without a call, but its removal lets a later contact be reported
            // afresh.
            _overlaps.RemoveAt(i);
            if (own.IsTrigger || other.IsTrigger)
                Tell<ITriggerListener3D>(own.Node, other, static (listener, collider) => listener.OnTriggerExit(collider));
        }

        // Gathered in full before any call, because a listener that changes Colliders would break
        // a loop over it.
        FindNewOverlaps();
        foreach (var (own, other) in _begun)
        {
            // An earlier listener may have taken either away.
            if (!own.IsRunning || !other.IsRunning)
                continue;

            _overlaps.Add((own, other));
            if (own.IsTrigger || other.IsTrigger)
                Tell<ITriggerListener3D>(own.Node, other, static (listener, collider) => listener.OnTriggerEnter(collider));
            else
                TellOfCollision(own.Node, other);
        }
    }

    private static void Tell<TListener>(Node node, Collider3D other, Action<TListener, Collider3D> call)
    {
        // Loops over a copy, since a listener may add or remove components; IsRunning is read at
        // each turn, so one stopped by an earlier listener is passed over.
        foreach (var component in node.Components.ToList())
        {
            if (component is TListener listener && component.IsRunning)
                DebugLog.Guard(() => call(listener, other));
        }
    }

    private void FindNewOverlaps()
    {
        _begun.Clear();
        foreach (var own in Colliders)
        {
            var hearsTriggers = own.Node.Get<ITriggerListener3D>() is not null;
            // Solid contacts need both a collision listener and a body on the node.
            var body = own.Node.Get<ICollisionListener3D>() is null ? null : own.Node.Get<Body3D>();
            if (!hearsTriggers && body is null)
                continue;

            var volume = own.Volume;
            foreach (var other in Colliders)
            {
                // A body has been told of its ground when it landed.
                var isHeard = own.IsTrigger || other.IsTrigger ? hearsTriggers && other.Node != own.Node
                    : body is not null && body.Meets(other) && other != body.Ground && !other.Node.IsWithin(own.Node);
                if (isHeard && volume.Overlaps(other.Volume) && !_overlaps.Contains((own, other)))
                    _begun.Add((own, other));
            }
        }
    }

    private IEnumerable<Collider3D> On(LayerSet layers) => Colliders.Where(collider => layers.Contains(collider.Node.Layer));

    private List<Collider3D> In(Volume volume, LayerSet layers) =>
        [.. On(layers).Where(collider => collider.Volume.Overlaps(volume))];
}
