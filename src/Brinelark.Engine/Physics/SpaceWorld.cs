namespace Brinelark.Engine.Physics;

/// <summary>The 3D physics: rays and overlaps on the running colliders, triggers included, and the reports of those triggers.</summary>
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
            if (layers.Contains(collider.Node.Layer) && (only?.Invoke(collider) ?? true)
                && collider.Cast(ray) is { } hit && hit.Distance <= distance)
            {
                (best, distance) = (hit, hit.Distance);
            }
        }

        return best;
    }

    /// <summary>Every collider that a ray enters, nearest first.</summary>
    public List<RayHit> CastAll(Ray ray, LayerSet layers = default) =>
        [.. On(layers).Select(collider => collider.Cast(ray)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    public List<Collider3D> InSphere(Vector3 centre, float radius, LayerSet layers = default) =>
        In(new Volume(centre, Quaternion.Identity, default, radius), layers);

    public List<Collider3D> InBox(Vector3 centre, Vector3 size, LayerSet layers = default) =>
        In(new Volume(centre, Quaternion.Identity, size / 2, 0), layers);

    internal static void Tell<TListener, TNews>(Node node, TNews news, Action<TListener, TNews> call)
    {
        foreach (var component in node.Components.ToList())
        {
            if (component is TListener listener && component.IsRunning)
                DebugLog.Guard(() => call(listener, news));
        }
    }

    internal void Step()
    {
        for (var i = _overlaps.Count - 1; i >= 0; i--)
        {
            var (own, other) = _overlaps[i];
            if (own.Touches(other))
                continue;

            _overlaps.RemoveAt(i);
            Tell<ITriggerListener3D, Collider3D>(own.Node, other, static (listener, collider) => listener.OnTriggerExit(collider));
        }

        FindNewOverlaps();
        foreach (var (own, other) in _begun)
        {
            // An earlier listener may have taken either away.
            if (!own.IsRunning || !other.IsRunning)
                continue;

            _overlaps.Add((own, other));
            Tell<ITriggerListener3D, Collider3D>(own.Node, other, static (listener, collider) => listener.OnTriggerEnter(collider));
        }
    }

    private void FindNewOverlaps()
    {
        _begun.Clear();
        foreach (var own in Colliders)
        {
            if (own.Node.Get<ITriggerListener3D>() is null)
                continue;

            var volume = own.Volume;
            foreach (var other in Colliders)
            {
                if ((own.IsTrigger || other.IsTrigger) && other.Node != own.Node && volume.Overlaps(other.Volume) && !_overlaps.Contains((own, other)))
                    _begun.Add((own, other));
            }
        }
    }

    private IEnumerable<Collider3D> On(LayerSet layers) => Colliders.Where(collider => layers.Contains(collider.Node.Layer));

    private List<Collider3D> In(Volume volume, LayerSet layers) => [.. On(layers).Where(collider => collider.Volume.Overlaps(volume))];
}
