/*
 * Grows a character's strands from stored layout entries, and throws single pieces of hair into a
 * fall. CharacterScript fetches the HairSaver of its own node when created and calls Loadhair on
 * its first frame, so both components must sit on one node. FallHairScript stands apart from them:
 * nothing moves until MakeMyClone is called on it, and it then destroys its node by itself.
 */
namespace Brinelark.Games.Activities.FishSalon;

/// <summary>Rebuilds a character's strands from its authored hair layout.</summary>
public sealed class HairSaver : Component
{
    public required Node parentObject { get; init; }

    public required Template hairPrefab { get; init; }

    public required HairDataHolder hairDataHolder { get; init; }

    public void Loadhair()
    {
        // The old strands go first, so a second call replaces the hair instead of doubling it.
        parentObject.DestroyChildrenNow();
        foreach (var holder in hairDataHolder.hairTransformHolderList)
        {
            // The strand stays inactive until the end of the loop body, so it never shows with the
            // prefab's own place, tag or sprite.
            var strand = hairPrefab.SpawnInactive(parentObject);
            strand.Name = "Hair_" + holder.tag;
            strand.Position = holder.pos;
            strand.LocalEuler = holder.rotation;
            strand.LocalScale = holder.scale;
            strand.Tag = holder.tag;
            var renderer = strand.Require<SpriteRenderer>();
            renderer.Sprite = holder.sprite;
            // The sign picks the side: negative orders are held at or below MIN_MINUSLAYER, the
            // rest at or above MIN_PLUSLAYER. An order of 0 therefore counts as front.
            renderer.Order = holder.sorTingOrder < 0
                ? Math.Min(holder.sorTingOrder, Constants.MIN_MINUSLAYER)
                : Math.Max(holder.sorTingOrder, Constants.MIN_PLUSLAYER);
            // The overlay is drawn at its strand's order. The prefab must have a child named
            // Overlay with a renderer, or loading fails here.
            strand.ChildNamed("Overlay")!.Require<SpriteRenderer>().Order = renderer.Order;
            strand.Active = true;
        }
    }
}

/// <summary>The character: on its first frame it grows its authored hair.</summary>
public sealed class CharacterScript : Component
{
    private HairSaver _hairSaver = null!;

    public bool _loadHair { get; init; } = true;

    protected override void OnCreate() => _hairSaver = Node.Require<HairSaver>();

    protected override void OnFirstFrame()
    {
        if (_loadHair)
            _hairSaver.Loadhair();
    }
}

/// <summary>A piece of hair that tumbles down and is gone after three seconds.</summary>
public sealed class FallHairScript : Component
{
    public Body? rb { get; private set; }

    public float torque { get; init; } = 120;

    public float force { get; init; } = 500;

    public void MakeMyClone(SpriteRenderer sprite_, Vector3 pos_, Vector3 rot_, Vector3 scale_)
    {
        rb = Node.Get<Body>() ?? Node.Add(new Body());
        // Kinematic while the piece is put in place, then dynamic before the torque and force,
        // which would not move a kinematic body.
        rb.Kind = BodyKind.Kinematic;
        var own = Node.Require<SpriteRenderer>();
        (own.Sprite, own.Color) = (sprite_.Sprite, sprite_.Color);
        Node.Position = pos_;
        Node.Euler = rot_;
        Node.LocalScale = scale_;
        rb.Kind = BodyKind.Dynamic;
        // The random sign makes pieces spin either way: a torque of 120 is applied as 120 or -120.
        rb.AddTorque(torque * GetRadomTorqueDir());
        rb.AddForce(new Vector2(0, -force));
        After(3, DestroyMe);
    }

    // So spelled: callers use it.
    public static int GetRadomTorqueDir() => Rng.Int(0, 100) <= 50 ? -1 : 1;

    public void DestroyMe() => Node.Destroy();
}
