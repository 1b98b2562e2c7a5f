namespace Brinelark.SceneGames.Action.FishMerger;

/// <summary>On a fish while it hangs over the container: it follows the pointer sideways and drops when it is let go.</summary>
public sealed class MouseFollow : Component
{
    private const string PlacedFish = "Fish 1";

    private bool isFollowing = true;
    private MergerGameFishSpawner? _mergerGameFishSpawner;
    private TrailRenderer? _fishTrailRenderer;
    private FishCollisionDetection? _collisionDetection;
    private Body? _currentObjRigidBody2D;

    public float minX { get; set; } = -4;

    public float maxX { get; set; } = 18;

    public float fixedY { get; set; } = 7;

    public Camera? mainCamera { get; set; }

    public bool isFollowable { get; set; } = true;

    /// <summary>The fish's eyes, which look down as it drops.</summary>
    // So spelled: callers use it.
    public required Animator _fishEyeaAnimator { get; init; }

    protected override void OnFirstFrame()
    {
        _mergerGameFishSpawner = Node.FindAbove<MergerGameFishSpawner>();
        mainCamera ??= Camera.Main;
        if (Node.Name == PlacedFish)
        {
            (Node.Position, isFollowable) = (new Vector3(7, fixedY, 0), false);
            Node.Name = PlacedFish + "(Clone)";
        }

        if (Node.Tag == "Respawn")
        {
            (Node.Position, isFollowable) = (new Vector3(7, fixedY, 0), false);
        }
        else
        {
            _fishTrailRenderer = Node.Get<TrailRenderer>();
            _fishTrailRenderer?.Enabled = false;
            Node.Get<Body>()?.Kind = BodyKind.Kinematic;
        }

        if (Node.Tag == "FallingObject")
            _collisionDetection = Node.Get<FishCollisionDetection>();
        _currentObjRigidBody2D = Node.Get<Body>();
    }

    protected override void OnFrame()
    {
        // A press on a button is the button's alone: it neither moves nor drops the fish.
        var isPressing = Mouse.IsHeld || Mouse.WentUp;
        if (isPressing && (Mouse.Finger.StartedOverUi || Mouse.IsOverUi))
            return;
        if (isFollowing && isFollowable)
        {
            // The point under the pointer in the plane of the fish, which the camera sees in perspective.
            var world = mainCamera!.ScreenToPlane(Mouse.Position);
            Node.Position = new Vector3(Math.Clamp(world.X, minX, maxX), fixedY, 0);
        }

        if (Mouse.WentDown)
            isFollowable = true;
        if (_currentObjRigidBody2D is not null && Mouse.WentUp && isFollowing)
            Drop();
    }

    private void Drop()
    {
        _fishEyeaAnimator.Play("Eye_Down");
        _mergerGameFishSpawner?.PlayFishContainerFallingAnimtion();
        _fishTrailRenderer?.Enabled = true;
        _mergerGameFishSpawner?.PlayFallingSound();
        isFollowing = false;
        if (Node.Tag != "Respawn")
            _currentObjRigidBody2D!.Kind = BodyKind.Dynamic;
        After(0.5f, SpawnFish);
        if (Node.Tag == "FallingObject")
            After(0.5f, ActiveTheFallenFishCollisionEffect);
    }

    private void SpawnFish() => _mergerGameFishSpawner?.SpawnFish();

    private void ActiveTheFallenFishCollisionEffect() => _collisionDetection?.ActiveTheStunnedEffect();
}
