/*
 * Flattens the node tree into one list from back to front. Visit walks the tree depth first,
 * passing a Scope down by value, so what a node changes reaches its descendants but not its
 * siblings. Finds go into _found, and sort keys pointing at them go into the group of the current
 * scope. Flatten then sorts each group and copies it into _sorted, putting a nested group's whole
 * content where its own key falls. The buffers are reused, so each Collect overwrites the last
 * result.
 */
using System.Runtime.InteropServices;

namespace Brinelark.Engine.Rendering;

/// <summary>A visual, or a rectangle that catches the pointer, with what it inherits from the objects above it.</summary>
internal readonly record struct Painted(Visual? Visual, UiRect? Catcher, Canvas? Canvas, Mask? Mask, float Opacity)
{
    public bool IsOverlay => Canvas is { IsOverlay: true };
}

/// <summary>Walks the live hierarchy and lists what it holds from back to front: the world, then the overlay canvases.</summary>
internal sealed class PaintOrder
{
    private readonly List<Painted> _found = [];
    private readonly List<Painted> _sorted = [];
    private readonly List<List<Place>> _groups = [];
    private int _groupCount;
    private Vector3 _forward;

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Painted> Collect(Camera? camera)
    {
        _found.Clear();
        _sorted.Clear();
        // Only the count is reset; the lists in _groups stay allocated, and NewGroup clears each
        // one as it hands it out again.
        _groupCount = 0;
        _forward = camera?.Node.Forward ?? Vector3.UnitZ;

        var top = new Scope(NewGroup(), null, null, 1, true, camera?.Layers ?? default);
        foreach (var root in Stage.RootList)
            Visit(root, top);
        Flatten(top.Group);
        return CollectionsMarshal.AsSpan(_sorted);
    }

    private void Visit(Node node, Scope scope)
    {
        if (!node.IsLive)
            return;

        Mask? ownMask = null;
        foreach (var component in node.ComponentList)
        {
            if (!component.IsRunning)
                continue;

            switch (component)
            {
                case Canvas canvas:
                    // A canvas opens its group in group 0, wherever it sits in the tree, so it is
                    // sorted against the world and not inside an enclosing sorting group.
                    scope = scope with
                    {
                        Group = Open(0, node, canvas.IsOverlay, canvas.SortingLayer, canvas.Order),
                        Canvas = canvas
                    };
                    break;
                case SortingGroup group when scope.Canvas is null:
                    scope = scope with { Group = Open(scope.Group, node, false, group.SortingLayer, group.Order) };
                    break;
                case FadeGroup fade:
                    scope = scope with { Opacity = scope.Opacity * fade.Alpha, Catches = scope.Catches && fade.CatchesPointer };
                    break;
                case Mask mask:
                    // Held back until the node itself is listed, because a mask applies to the
                    // descendants and not to visuals on its own object.
                    ownMask = mask;
                    break;
            }
        }

        // A node left out by its layer is only not listed; its children are still visited and
        // judged by their own layers.
        if (scope.Layers.Contains(node.Layer) || scope.Canvas is { IsOverlay: true })
            List(node, scope);
        if (ownMask is not null)
            scope = scope with { Mask = ownMask };
        foreach (var child in node.ChildList)
            Visit(child, scope);
    }

    private void List(Node node, in Scope scope)
    {
        // The catcher goes in before the node's visuals and with opacity 1, so fading a group does
        // not stop it from catching the pointer.
        if (scope is { Canvas: not null, Catches: true } && node.UiRectOrNull is { CatchesPointer: true } catcher)
            Add(scope.Group, default, new Painted(null, catcher, scope.Canvas, scope.Mask, 1));

        foreach (var component in node.ComponentList)
        {
            if (component is not Visual { IsRunning: true } visual)
                continue;

            // On a canvas the place stays default, so only Sequence tells items apart and they
            // paint in tree order.
            var place = scope.Canvas is null ? PlaceOf(node, false, visual.SortingLayer, visual.Order) : default;
            var mask = visual.Mask is { IsRunning: true } own ? own : scope.Mask;
            Add(scope.Group, place, new Painted(visual, null, scope.Canvas, mask, scope.Opacity));
        }
    }

    private void Add(int group, Place place, in Painted painted)
    {
        _groups[group].Add(place with { Sequence = _groups[group].Count, Item = _found.Count });
        _found.Add(painted);
    }

    private int Open(int parent, Node node, bool overlay, SortingLayer layer, int order)
    {
        var group = NewGroup();
        // Inverting makes a group's index negative, even for 0 (~0 is -1), which is how Flatten
        // tells it from an index into _found.
        _groups[parent].Add(PlaceOf(node, overlay, layer, order) with { Sequence = _groups[parent].Count, Item = ~group });
        return group;
    }

    private int NewGroup()
    {
        if (_groupCount == _groups.Count)
            _groups.Add([]);
        _groups[_groupCount].Clear();
        return _groupCount++;
    }

    /// <summary>
    /// The layer fills the high 32 bits, so the order decides only within a layer: layer 1 with
    /// order -1 ranks 4294967295, still above layer 0 with the highest order. Nearness is the
    /// negated distance along the view, so an object at 10 (-10) paints before one at 5 (-5).
    /// Rounding lets objects at nearly the same depth tie and fall back to Sequence.
    /// </summary>
    private Place PlaceOf(Node node, bool overlay, SortingLayer layer, int order) => overlay
        ? new Place(long.MaxValue / 2 + order, 0)
        : new Place(((long)layer << 32) + order, -MathF.Round(Vector3.Dot(node.Position, _forward), 4));

    private void Flatten(int group)
    {
        var places = CollectionsMarshal.AsSpan(_groups[group]);
        places.Sort();
        foreach (var place in places)
        {
            if (place.Item < 0)
                Flatten(~place.Item);
            else
                _sorted.Add(_found[place.Item]);
        }
    }

    private readonly record struct Scope(int Group, Canvas? Canvas, Mask? Mask, float Opacity, bool Catches, LayerSet Layers);

    /// <summary>A sort key. The item is an index of what was found or, inverted, of a group.</summary>
    private readonly record struct Place(long Rank, float Nearness, int Sequence = 0, int Item = 0) : IComparable<Place>
    {
        public int CompareTo(Place other) => Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness) : Sequence - other.Sequence;
    }
}
