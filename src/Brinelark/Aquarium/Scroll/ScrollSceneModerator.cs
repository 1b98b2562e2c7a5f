/*
 * Listens to two static events that other code raises through the Raise methods: one swaps the
 * panels, the other brings a fish and the camera to the colouring spot. SetFishReference remembers
 * where the camera was, and DoneButtonClicked puts it back and hands the fish its DoneFunction.
 * The events outlive a scene, so OnDestroy has to detach what OnCreate attached.
 */
namespace Brinelark.Aquarium.Scroll;

/// <summary>Stages the colouring of a tapped scroll fish: its panel, the camera and the fish at the colouring spot.</summary>
public sealed class ScrollSceneModerator : Component
{
    public delegate void Zuvarevi(bool b);

    public delegate void Reference(ScrollFishMovement go);

    public static event Zuvarevi? d_StartZuvarevi;

    public static event Reference? d_GiveReference;

    public required Node ZuvareviUIPanel { get; init; }
    public required Node MainUIPanel { get; init; }
    public required Node ZuvareviFishPlaceHolder { get; init; }
    public required Node ZuvareviCameraPlaceHolder { get; init; }
    public required FishRotationHandler rotationHandler { get; init; }
    public ScrollFishMovement? Current_FishZuvarevi { get; private set; }
    public Camera? cam { get; private set; }
    public Vector3 lastCamPos { get; private set; }

    public static void RaiseStartZuvarevi(bool b) => d_StartZuvarevi?.Invoke(b);

    public static void RaiseGiveReference(ScrollFishMovement go) => d_GiveReference?.Invoke(go);

    /// <summary>
    /// True shows the colouring panel and false the main one, so exactly one of them is active
    /// after a call.
    /// </summary>
    public void SetupZuvarevi(bool b)
    {
        ZuvareviUIPanel.Active = b;
        MainUIPanel.Active = !b;
    }

    public void SetFishReference(ScrollFishMovement fish)
    {
        var camera = cam ?? Camera.Main;
        // Recorded before the camera moves, since DoneButtonClicked returns it to this position.
        lastCamPos = camera.Node.Position;
        camera.Node.Position = ZuvareviCameraPlaceHolder.Position;
        Current_FishZuvarevi = fish;
        fish.Node.Position = ZuvareviFishPlaceHolder.Position;
        // A Top fish is pointed along the camera's up direction and a Left fish to the camera's
        // left. Any other face keeps the rotation it arrived with.
        var view = camera.Node.Rotation;
        if (fish.face == ScrollFishMovement.FaceType.Top)
            fish.Node.Rotation = Rotations.Facing(view.Apply(Vector3.UnitY), fish.Node.Rotation.Apply(Vector3.UnitY));
        else if (fish.face == ScrollFishMovement.FaceType.Left)
            fish.Node.Rotation = Rotations.Facing(-view.Apply(Vector3.UnitX));
        // Handed over last, once the fish has its place and pose.
        rotationHandler.SetZuvareviObject(fish.Node);
    }

    /// <summary>
    /// Clearing the reference at the end keeps a second press from calling DoneFunction on the same
    /// fish again.
    /// </summary>
    public void DoneButtonClicked()
    {
        (cam ?? Camera.Main).Node.Position = lastCamPos;
        Current_FishZuvarevi?.DoneFunction();
        Current_FishZuvarevi = null;
    }

    // A visit that ended while a fish was being coloured must not block the picks of this one.
    protected override void OnCreate()
    {
        ScrollFishMovement.colorable = true;
        d_StartZuvarevi += SetupZuvarevi;
        d_GiveReference += SetFishReference;
    }

    protected override void OnFirstFrame() => cam = Camera.Main;

    protected override void OnDestroy()
    {
        d_StartZuvarevi -= SetupZuvarevi;
        d_GiveReference -= SetFishReference;
    }
}
