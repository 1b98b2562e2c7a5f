/*
 * Carries a decoration under the pointer from press to release. ClickBegin spawns the chosen
 * template, OnFrame moves it to where the pointer's ray meets the tank bed, and ClickEnd either
 * leaves it there and asks for a tank save, or destroys it. refWeed is the piece in hand and is
 * set back to null once it is dropped.
 */
namespace Brinelark.Aquarium;

/// <summary>Lets the child drag a decoration from its button onto the tank bed, where it stays for the visit.</summary>
public sealed class DecorationHandler : Component
{
    public required IReadOnlyList<Template> Decorations { get; init; }
    public required Node DecorationParent { get; init; }
    public LayerSet TankBedLayer { get; init; }
    public Node? refWeed { get; private set; }
    public Camera? cam { get; private set; }
    public bool dragged { get; private set; }

    public void ClickBegin(int i)
    {
        var camera = cam ?? Camera.Main;
        var start = camera.ScreenToWorld(Mouse.Position, camera.Near) + 15 * Vector3.UnitZ;
        refWeed = Decorations[i].Spawn(start, DecorationParent, Quaternion.Identity);
        dragged = true;
    }

    public void ClickEnd()
    {
        dragged = false;
        if (refWeed is null || cam is null)
            return;

        if (Bed() is { } hit)
        {
            refWeed.Position = hit.Point;
            FishTankModerator.RaiseSaveFishTank();
        }
        else
        {
            refWeed.Destroy();
        }

        refWeed = null;
    }

    protected override void OnFirstFrame() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (!dragged || refWeed is null || cam is null)
            return;

        // Off the bed the piece follows the pointer at a depth of 10, and ClickEnd destroys it if
        // it is let go there.
        refWeed.Position = Bed() is { } hit ? hit.Point : cam.ScreenToWorld(Mouse.Position, 10);
    }

    /// <summary>
    /// Both callers return early while cam is null, which the null-forgiving mark relies on.
    /// </summary>
    private RayHit? Bed() => Physics3D.Cast(cam!.RayThrough(Mouse.Position), TankBedLayer, 100);
}
