/*
 * Lets a fish roam about its parent's position until a tap picks it for colouring. The tap clears
 * the static colorable flag, stores the pose, idles the fish and tells ScrollSceneModerator;
 * DoneFunction passes the paint on, restores the pose and sets the flag again. The flag is shared,
 * so taps on the other fish are ignored until then.
 */
namespace Brinelark.Aquarium.Scroll;

/// <summary>A fish of the scroll scene: it roams about its home spot, and a tap takes it to be coloured.</summary>
public sealed class ScrollFishMovement : SwimmingFish, IPointerDown
{
    public enum FishState { Idle, Roam }

    public enum FaceType { Left, Right, Top, Bottom, Front, Back }

    private static bool free = true;

    /// <summary>Whether no fish is being coloured.</summary>
    public static bool colorable
    {
        get => free;
        set => free = value;
    }

    public int Index { get; init; }
    public FishState State { get; private set; }
    public FaceType face { get; init; }
    public Node? LevelTransform { get; private set; }
    public Paintable? paintManager { get; private set; }
    public float waitTime { get; init; } = 0.5f;
    public float boffset { get; init; }
    public float xRange { get; init; } = 20;
    public float zRange { get; init; } = 5;
    public float yRange { get; init; } = 5;
    public Vector3 lastposition { get; private set; }
    public Quaternion lastrotation { get; private set; }

    public override void SetRoaming()
    {
        State = FishState.Roam;
        Swims(true);
    }

    public void SetIlde()
    {
        State = FishState.Idle;
        Swims(false);
    }

    public override Vector3 GetRandomPoint()
    {
        // The home is the parent's position, or the origin without a parent. With home x 10 and
        // xRange 20, x falls between -10 and 30.
        var home = LevelTransform?.Position ?? Vector3.Zero;
        var x = Rng.Float(home.X - xRange, home.X + xRange);
        var y = Rng.Float(home.Y - yRange, home.Y + yRange);
        var z = Rng.Float(home.Z - zRange, home.Z + zRange);
        return new Vector3(x, y, z);
    }

    /// <summary>Hands the paint to the save, and swims back to where it was.</summary>
    public void DoneFunction()
    {
        // Needs an earlier tap on this fish: the pose restored below is the one stored there, and
        // would otherwise still be zero.
        ScrollSaveManager.RaiseAddFishToSave(Node);
        if (paintManager is not null)
            paintManager.Enabled = false;
        ScrollSceneModerator.RaiseStartZuvarevi(false);
        colorable = true;
        (Node.Position, Node.Rotation) = (lastposition, lastrotation);
        SetRoaming();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!colorable)
            return;

        colorable = false;
        if (paintManager is not null)
            paintManager.Enabled = true;
        (lastposition, lastrotation) = (Node.Position, Node.Rotation);
        // The pose is stored by now, so moving the fish from here on does not change where it
        // returns to.
        SetIlde();
        ScrollSceneModerator.RaiseStartZuvarevi(true);
        ScrollSceneModerator.RaiseGiveReference(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        paintManager = Node.Find<Paintable>(includeInactive: true);
        LevelTransform = Node.Parent;
    }

    protected override void OnFirstFrame()
    {
        StartRoaming();
        isAnimated = FishAnimator is not null;
    }

    protected override void OnFrame()
    {
        // An idle fish skips RoamStep altogether; each time the step returns true, the timer is
        // drawn anew between 1 and 2.
        if (State == FishState.Roam && RoamStep())
            timer = Rng.Float(1, 2);
    }

    protected override void FaceTarget() => LookAt(targetPosition);
}
