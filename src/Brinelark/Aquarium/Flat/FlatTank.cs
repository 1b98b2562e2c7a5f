/*
 * Holds a flat tank's bounds, puts fish into it, colours their parts and lets weeds be planted on
 * its bed. FishTank measures its edges once, on creation; Weed looks it up by the tag "Tank" on
 * its own first frame, so the tank must exist by then. FishtankManager works on the latest fish
 * only, and PaintBrush runs on its own with the colour last chosen.
 */
namespace Brinelark.Aquarium.Flat;

/// <summary>The bounds of a flat tank, read from its four children: top, bottom, left and right.</summary>
public sealed class FishTank : Component
{
    public float mintankSizeX { get; private set; }
    public float maxtankSizeX { get; private set; }
    public float mintankSizeY { get; private set; }
    public float maxtankSizeY { get; private set; }
    public Node? top { get; private set; }
    public Node? bottom { get; private set; }
    public Node? left { get; private set; }
    public Node? right { get; private set; }

    /// <summary>
    /// The children are read by index, so reordering them swaps the bounds, and edges moved later
    /// do not change them.
    /// </summary>
    protected override void OnCreate()
    {
        (top, bottom, left, right) = (Node.Children[0], Node.Children[1], Node.Children[2], Node.Children[3]);
        (mintankSizeY, maxtankSizeY) = (bottom.Position.Y, top.Position.Y);
        (mintankSizeX, maxtankSizeX) = (left.Position.X, right.Position.X);
    }
}

/// <summary>Puts new fish into a flat tank, one at a time.</summary>
public sealed class FishtankManager : Component
{
    public required IReadOnlyList<Template> FishTypes { get; init; }
    public required Node FishParent { get; init; }
    public int layer { get; private set; } = 19;
    public Node? currFish { get; private set; }

    /// <summary>
    /// The index must lie within FishTypes. The new fish becomes the one that DeleteFish and
    /// InitiateFish act on; earlier ones stay in the tank.
    /// </summary>
    public void NewFish(int i)
    {
        currFish = FishTypes[i].Spawn(new Vector3(0, 0, -5), FishParent, Quaternion.Identity);
        layer--;
    }

    public void DeleteFish()
    {
        currFish?.Destroy();
        layer++;
    }

    public void InitiateFish() => currFish?.Get<FishMovement>()?.StartRoaming();
}

/// <summary>Colours the tapped part of a flat fish.</summary>
public sealed class PaintBrush : Component
{
    public Color currColor { get; private set; } = Color.White;
    public Camera? cam { get; private set; }

    public void ChangeColor(Image s) => currColor = s.Color;

    protected override void OnCreate() => cam = Camera.MainOrNull;

    protected override void OnFrame()
    {
        // There may be no main camera at creation, so the search repeats until one is found.
        cam ??= Camera.MainOrNull;
        if (!Mouse.WentDown || cam is null)
            return;

        var ray = cam.RayThrough(Mouse.Position);
        // Only x and y of the ray's origin are used, which matches the tapped point when the
        // camera looks along z without perspective.
        if (Physics2D.AtPoint(ray.Origin.XY()) is { } hit && hit.Node.Tag == "part"
            && hit.Node.Get<SpriteRenderer>() is { } sprite)
            sprite.Color = currColor;
    }
}

/// <summary>A weed on a palette: dragged onto the flat tank's bed it stays there, anywhere else it goes.</summary>
public sealed class Weed : Component, IPointerDown, IPointerUp
{
    public required Template weed { get; init; }
    public required Node DecorationParent { get; init; }
    public FishTank? ft { get; private set; }
    public Node? refWeed { get; private set; }
    public Camera? cam { get; private set; }

    /// <summary>Minimum x, maximum x, minimum y, and the bed's top.</summary>
    public float[] tankBed { get; private set; } = [0, 0, 0, 0];

    public bool dragged { get; private set; }

    /// <summary>Whether a point lies strictly inside the bed.</summary>
    public bool IsOnBed(Vector2 point) =>
        point.X > tankBed[0] && point.X < tankBed[1] && point.Y > tankBed[2] && point.Y < tankBed[3];

    public void OnPointerDown(PointerEvent pointer)
    {
        refWeed = weed.Spawn(PointerPoint().WithZ(0), DecorationParent, Quaternion.Identity);
        dragged = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        dragged = false;
        // A release without a weed in hand has nothing to place.
        if (refWeed is null)
            return;

        if (IsOnBed(refWeed.Position.XY()))
            refWeed.Position = refWeed.Position.WithZ(20);
        else
            refWeed.Destroy();
        refWeed = null;
    }

    protected override void OnFirstFrame()
    {
        cam = Camera.Main;
        ft = Stage.FindTagged("Tank").Select(node => node.Get<FishTank>()).FirstOrDefault(tank => tank is not null);
        // The bed is the lowest 4 units of the tank: with a bottom at -5 it ends at -1, so a weed
        // dropped at y -2 stays. Without a tank the bounds remain zero and, as the test is strict,
        // every dropped weed is destroyed.
        if (ft is not null)
            tankBed = [ft.mintankSizeX, ft.maxtankSizeX, ft.mintankSizeY, ft.mintankSizeY + 4];
    }

    protected override void OnFrame()
    {
        if (dragged && refWeed is not null)
            refWeed.Position = PointerPoint().WithZ(0);
    }

    private Vector2 PointerPoint() => (cam ?? Camera.Main).ScreenToPlane(Mouse.Position);
}
