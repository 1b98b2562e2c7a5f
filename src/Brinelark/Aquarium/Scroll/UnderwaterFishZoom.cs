/*
 * Alternates between two states held in RoamState. While it is true, OnFrame moves the fish to
 * random points with rests between them; a tap stores its pose, places it before the camera and
 * stops the roaming. ReverseZoom restores that pose and lets it roam on. ToggleCollider goes with
 * each change, so that only the colliders for the next tap are enabled.
 */
namespace Brinelark.Aquarium.Scroll;

/// <summary>A flat fish that roams the scene and, when tapped, swims up close to the camera until it is sent back.</summary>
public sealed class UnderwaterFishZoom : Component, IPointerDown
{
    public Vector3 PaintingLayerpos { get; private set; }
    public Vector3 ShowScale { get; init; } = Vector3.One;
    public Vector3 ShowRotation { get; init; }
    public Vector3 def_position { get; private set; }
    public Vector3 def_rotation { get; private set; }
    public Vector3 def_scale { get; private set; }
    public float moveSpeed { get; init; } = 5;

    /// <summary>x from, x to, y from, y to.</summary>
    public float[] BoundForRoaming { get; init; } = [-17, 17, -11, -24];

    public bool RoamState { get; private set; } = true;
    public List<BoxCollider> BCs { get; private set; } = [];
    public Camera? cam { get; private set; }
    public bool reached { get; private set; }
    public Vector3 targetPosition { get; private set; }
    /// <summary>
    /// Seconds of rest left. The first rest lasts 1 second, and later ones a random 1 to 2.
    /// </summary>
    public float timer { get; private set; } = 1;

    /// <summary>
    /// Needs four bounds; z stays at -1.
    /// </summary>
    public Vector3 RandomTargetPosition() =>
        new(Rng.Float(BoundForRoaming[0], BoundForRoaming[1]), Rng.Float(BoundForRoaming[2], BoundForRoaming[3]), -1);

    /// <summary>On, the parts under it can be tapped and its own box cannot; off, the other way round.</summary>
    public void ToggleCollider(bool b)
    {
        foreach (var part in Node.Children.SelectMany(child => child.FindAll<PolygonCollider>(includeInactive: true)))
            part.Enabled = b;
        foreach (var box in BCs)
            box.Enabled = !b;
    }

    /// <summary>
    /// The target is left alone, so the fish goes on to the point it was heading for before the
    /// tap.
    /// </summary>
    public void ReverseZoom()
    {
        (Node.Position, Node.LocalScale) = (def_position, def_scale);
        Node.Rotation = Rotations.Euler(def_rotation);
        ToggleCollider(false);
        RoamState = true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second pass while zoomed would store the close-up pose as the one to return to.
        if (!RoamState)
            return;

        if (backgroundscroll.instance is { } scroll)
            scroll.currentZoomedFish = this;
        // From here the stored pose must be taken before the node is changed below, as ReverseZoom
        // writes it back.
        RoamState = false;
        ToggleCollider(true);
        (def_position, def_rotation, def_scale) = (Node.Position, Node.Rotation.ToEuler(), Node.LocalScale);
        var camera = cam ?? Camera.Main;
        // The camera's own x and y put the fish in the middle of the view, wherever the column is
        // scrolled to.
        PaintingLayerpos = new Vector3(camera.Node.Position.X, camera.Node.Position.Y, -5);
        Node.Position = PaintingLayerpos;
        Node.LocalScale = ShowScale;
        Node.Rotation = Rotations.Euler(ShowRotation);
    }

    protected override void OnFirstFrame()
    {
        cam = Camera.Main;
        targetPosition = RandomTargetPosition();
        // Just the boxes on this node; until this has run the list is empty and ToggleCollider
        // changes no box.
        BCs = [.. Node.Components.OfType<BoxCollider>()];
    }

    protected override void OnFrame()
    {
        if (!RoamState)
            return;

        // Testing reached as well makes an arrival pick one new target. Without it, a target drawn
        // close by could be replaced during the rest.
        if (Vector3.Distance(Node.Position, targetPosition) < 0.1f && !reached)
            (reached, targetPosition) = (true, RandomTargetPosition());
        if (reached)
        {
            timer -= Clock.Delta;
            if (timer < 0)
                (reached, timer) = (false, Rng.Float(1, 2));
            return;
        }

        Node.Position = Vectors.MoveTowards(Node.Position, targetPosition, moveSpeed * Clock.Delta);
    }
}
