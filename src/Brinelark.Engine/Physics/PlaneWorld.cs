/*
 * Answers point, area and line queries on the running 2D colliders and drives each physics step.
 * Colliders join and leave one list as they are enabled and disabled; queries walk it and read
 * shapes from the poses of the moment. A step moves the bodies through the solver, then compares
 * trigger overlaps with those of the step before to raise enter, stay and exit.
 */
namespace Brinelark.Engine.Physics;

public readonly record struct LineHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>The 2D physics: queries on the running colliders, triggers, and the solver for bodies.</summary>
public sealed class PlaneWorld
{
    private readonly List<Collider> _colliders = [];
    /// <summary>
    /// Each pair is seen from the collider whose object listens, so two listening objects give two
    /// pairs. After gathering, a pair only in the first list has entered, one in both stays, and
    /// one only in the second has left.
    /// </summary>
    private List<(Collider Own, Collider Other)> _overlaps = [], _earlierOverlaps = [];

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal Solver Solver { get; } = new();

    /// <summary>The frontmost collider at a point: by sorting layer, order and depth, and else the newest.</summary>
    public Collider? AtPoint(Vector2 point, LayerSet layers = default, bool forPointer = false)
    {
        Collider? best = null;
        foreach (var collider in _colliders)
        {
            // Prominence climbs the parents, so it is worked out only for a collider that passed
            // the other tests.
            if (layers.Contains(collider.Node.Layer) && (collider.CatchesPointer || !forPointer) && collider.Contains(point)
                && (best is null || Prominence(collider).CompareTo(Prominence(best)) > 0))
            {
                best = collider;
            }
        }

        return best;
    }

    /// <summary>Every collider at a point, frontmost first.</summary>
    public List<Collider> AllAtPoint(Vector2 point, LayerSet layers = default) =>
        [.. On(layers).Where(collider => collider.Contains(point)).OrderByDescending(Prominence)];

    public List<Collider> InCircle(Vector2 centre, float radius, LayerSet layers = default) =>
        [.. On(layers).Where(collider => collider.Shape.Overlaps(new WorldShape(centre, radius)))];

    public List<Collider> InBox(Rect box, LayerSet layers = default)
    {
        var shape = new WorldShape([box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top)]);
        return [.. On(layers).Where(collider => collider.Shape.Overlaps(shape))];
    }

    /// <summary>The other colliders that one touches, oldest first.</summary>
    public List<Collider> Touching(Collider collider, LayerSet layers = default) =>
        [.. On(layers).Where(other => other != collider && collider.Touches(other)).OrderBy(other => other.Id)];

    /// <summary>The colliders that a segment meets, nearest first.</summary>
    public List<LineHit> AlongLine(Vector2 from, Vector2 to, LayerSet layers = default)
    {
        // The direction has length 1, so an entry is a distance in world units: from (0, 0) to
        // (10, 0), an entry of 4 gives the point (4, 0).
        var (direction, length) = ((to - from).Unit(), Vector2.Distance(from, to));
        return [.. On(layers).Select(collider => (collider, entry: collider.Shape.Entry(from, direction, length)))
            .Where(hit => hit.entry is not null)
            .Select(hit => new LineHit(hit.collider, from + direction * hit.entry!.Value, hit.entry.Value))
            .OrderBy(hit => hit.Distance)];
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        // This only flags the body, so several colliders enabled together cost one rebuild, before
        // the next step.
        collider.Node.FindAbove<Body>()?.Reshape();
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        collider.Node.FindAbove<Body>()?.Reshape();
    }

    internal void Step()
    {
        // The solver goes first, so that triggers are tested at the poses that the step ends with.
        Solver.Step(Gravity);
        ReportTriggers();
    }

    internal void PlaceBodies() => Solver.PlaceBodies();

    /// <summary>Ranks as the picture is painted: by the outermost sorting group, and then by the place within that.</summary>
    private static ((SortingLayer, int, float, int) Outer, (SortingLayer, int, float, int) Inner) Prominence(Collider collider)
    {
        var visual = collider.Node.Find<Visual>() ?? collider.Node.FindAbove<Visual>();
        var outer = (visual?.SortingLayer ?? default, visual?.Order ?? 0, -collider.Node.Position.Z, collider.Id);
        var inner = outer;
        // On the way up to the root, each running group takes the outer rank and pushes the former
        // one inside. With group B within group A, the result is A outside and B inside; with no
        // group, both are the collider's own rank. Depth is negated, so z 2 ranks above z 5.
        for (var node = collider.Node; node is not null; node = node.Parent)
        {
            if (node.Get<SortingGroup>() is { IsRunning: true } group)
                (outer, inner) = ((group.SortingLayer, group.Order, -node.Position.Z, group.Id), outer);
        }

        return (outer, inner);
    }

    private static void Tell(Collider own, Collider other, Action<ITriggerListener, Collider> call)
    {
        // The count is read afresh on each pass, since a listener may add or remove components
        // while it is called.
        for (var i = 0; i < own.Node.ComponentList.Count; i++)
        {
            try
            {
                if (own.Node.ComponentList[i] is ITriggerListener listener and Component { IsRunning: true })
                    call(listener, other);
            }
            catch (Exception error)
            {
                DebugLog.Unhandled(error);
            }
        }
    }

    private IEnumerable<Collider> On(LayerSet layers) => _colliders.Where(collider => layers.Contains(collider.Node.Layer));

    private void ReportTriggers()
    {
        (_overlaps, _earlierOverlaps) = (_earlierOverlaps, _overlaps);
        _overlaps.Clear();
        // Pairs are all gathered before anyone is told, because a listener may enable or disable
        // colliders and so change the list that these loops walk.
        foreach (var own in _colliders)
        {
            if (own.Node.Get<ITriggerListener>() is null)
                continue;

            var shape = own.Shape;
            foreach (var other in _colliders)
            {
                if ((own.IsTrigger || other.IsTrigger) && other.Node != own.Node && shape.Overlaps(other.Shape))
                    _overlaps.Add((own, other));
            }
        }

        foreach (var (own, other) in _earlierOverlaps)
        {
            // Neither side is asked whether it runs, since being disabled is one way for an
            // overlap to end.
            if (!_overlaps.Contains((own, other)))
                Tell(own, other, static (listener, collider) => listener.OnTriggerExit(collider));
        }

        foreach (var (own, other) in _overlaps)
        {
            // A listener told earlier in this step may have disabled either side.
            if (!own.IsRunning || !other.IsRunning)
                continue;

            if (_earlierOverlaps.Contains((own, other)))
                Tell(own, other, static (listener, collider) => listener.OnTriggerStay(collider));
            else
                Tell(own, other, static (listener, collider) => listener.OnTriggerEnter(collider));
        }
    }
}
