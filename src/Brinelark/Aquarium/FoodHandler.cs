namespace Brinelark.Aquarium;

/// <summary>
/// The food can: while it is enabled, a tap on the food tray pours a piece there. It also keeps the queue of pieces that
/// the fish take, oldest first.
/// </summary>
public sealed class FoodHandler : Component
{
    public enum FoodMode { Tap, Sprinkle }

    private static Queue<Node>? waiting;

    /// <summary>The pieces waiting to be eaten; some may be gone already.</summary>
    public static Queue<Node> chunks => waiting ??= new Queue<Node>();

    public Camera? cam { get; private set; }
    public required Template fishFood { get; init; }
    public required Node FoodTray { get; init; }
    public required Node foodParent { get; init; }

    /// <summary>A picture on the interface.</summary>
    public required Node foodcan { get; init; }

    public FoodMode fMode { get; private set; }
    public bool Spawned { get; private set; }

    public void SetFoodMode(int m) => fMode = (FoodMode)m;

    public void HandleFoodTrigger(bool b) => FoodTray.Active = b;

    public IEnumerable<Wait> FoodSpawnerator(RayHit hit)
    {
        var piece = fishFood.Spawn(hit.Point, foodParent, Quaternion.Identity);
        yield return Wait.Seconds(0.2f);
        chunks.Enqueue(piece);
        foodcan.Active = false;
        Spawned = false;
    }

    protected override void OnFirstFrame()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        cam = Camera.Main;
    }

    protected override void OnEnable()
    {
        foodcan.Active = true;
        foodcan.LocalPosition = new Vector3(0, 330, 0);
        foodcan.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (Mouse.IsOverUi || !Mouse.WentDown || Spawned || cam is null)
            return;

        DebugLog.Info(" drop food 1 ");
        if (Physics3D.Cast(cam.RayThrough(Mouse.Position)) is not { } hit)
            return;

        DebugLog.Info(" drop food 2 ");
        if (hit.Collider.Node.Tag != "FoodTray")
        {
            DebugLog.Info("touched at: " + hit);
            return;
        }

        DebugLog.Info(" drop food 3 ");
        Spawned = true;
        foodcan.Active = true;
        foodcan.LocalRotation = Quaternion.Identity;
        foodcan.Position = (cam.WorldToScreen(hit.Point).XY() + new Vector2(75, 150)).WithZ(0);
        foodcan.LocalRotation = Rotations.Around(Vector3.UnitZ, 145);
        Start(FoodSpawnerator(hit));
    }
}

/// <summary>A piece of food: it sinks slowly and rests on the bottom.</summary>
public sealed class FoodParticle : Component, ITriggerListener3D, ICollisionListener3D
{
    public Body3D? rb { get; private set; }
    public SphereCollider? cc { get; private set; }
    public float massMultiplier { get; init; } = 0.2f;

    public void OnTriggerEnter(Collider3D other)
    {
        if (other.Node.Tag != "Destroyer" || rb is null)
            return;

        rb.Velocity = default;
        rb.GravityScale = 0;
    }

    public void OnCollision(Collider3D other)
    {
        if (other.Node.Tag != "Bottom")
            return;

        rb?.RemoveNow();
        cc?.RemoveNow();
        (rb, cc) = (null, null);
    }

    protected override void OnCreate() => (rb, cc) = (Node.Get<Body3D>(), Node.Get<SphereCollider>());

    protected override void OnFirstFrame()
    {
        if (rb is not null)
        {
            rb.Mass *= massMultiplier;
            rb.Damping = 10;
            rb.Velocity = default;
        }

        FoodHandler.chunks.Enqueue(Node);
    }
}

/// <summary>The button that is held while feeding; letting go of it ends the feeding.</summary>
public sealed class SprinkleFoodMode : Component, IPointerDown, IPointerUp
{
    public required FoodHandler handler { get; init; }

    public void PointerDown() => handler.SetFoodMode((int)FoodHandler.FoodMode.Sprinkle);

    public void PointerUp()
    {
        handler.Enabled = false;
        handler.HandleFoodTrigger(false);
        Node.Active = false;
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => PointerDown();

    void IPointerUp.OnPointerUp(PointerEvent pointer) => PointerUp();
}

/// <summary>A food bottle that shakes and then lets one piece fall into the middle of the tank.</summary>
public sealed class AnimatedFoodHandler : Component
{
    public required Template fishFood { get; init; }
    public required Node foodParent { get; init; }
    public Animator? jerk { get; private set; }

    public void BottleClicked()
    {
        DebugLog.Info("animatred");
        jerk?.SetBool("start", true);
        Start(Drop());
    }

    protected override void OnCreate() => jerk = Node.Get<Animator>();

    private IEnumerable<Wait> Drop()
    {
        yield return Wait.Seconds(2);
        var piece = fishFood.Spawn(new Vector3(0, 15, 0), foodParent, Quaternion.Identity);
        DebugLog.Info(piece.Name);
        yield return Wait.Seconds(0.5f);
        FoodHandler.chunks.Enqueue(piece);
        jerk?.SetBool("start", false);
    }
}
