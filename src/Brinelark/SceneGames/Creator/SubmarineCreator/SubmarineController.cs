/*
 * Spawns, swaps and removes the parts of the craft and lets the finger turn it. A part button
 * comes in through AddPart, ReplacePart or RemovePart; ModifyPart sends it by kind to ModifyBody
 * or ModifyAttached, which change the holder, the matching property and the placement, then raise
 * onPartModified. Attached parts depend on the body: its child nodes place their holders, and its
 * name is half of the key into the table given to Init. Without a body the holders are hidden but
 * keep their parts. Turning runs separately, through a subscription to InputManager that follows
 * canRotate.
 */
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// Puts the submarine together: one body, and at most one eye, tail, front and decoration, each in a holder that the
/// body's reference points place. While rotation is on, a moving finger turns the whole craft.
/// </summary>
public sealed class SubmarineController : Component
{
    public const uint Added = 0, Replaced = 1, Removed = 2;
    /// <summary>
    /// These names serve twice: as the PartType of a button, and, for the four attached kinds, as
    /// the names of the body's child nodes that mark where the holders go.
    /// </summary>
    public const string BodyType = "Body", EyeType = "Eye", TailType = "Tail", FrontType = "Front", DecorType = "Decor";
    public const string ReferenceMarker = "Ref";

    /// <summary>
    /// Used while Init has not yet supplied a table, so that each lookup misses and the pivot gets
    /// the neutral placement.
    /// </summary>
    private readonly Dictionary<(string Part, string Body), AdjustmentsData> _noAdjustments = [];
    private bool _canRotate;

    public required Node _bodyContainer { get; init; }
    public required Node _eyeContainer { get; init; }
    public required Node _tailContainer { get; init; }
    public required Node _frontContainer { get; init; }
    public required Node _decorContainer { get; init; }

    public ColorablePart? Body { get; private set; }
    public ColorablePart? Eye { get; private set; }
    public ColorablePart? Tail { get; private set; }
    public ColorablePart? Front { get; private set; }
    public ColorablePart? Decor { get; private set; }

    public IReadOnlyDictionary<(string Part, string Body), AdjustmentsData> _adjustmentDictionary { get; private set; } = null!;

    /// <summary>
    /// Guards against a second subscription, which would turn the craft twice for each movement.
    /// </summary>
    public bool _isSubscribedToInputManager { get; private set; }

    /// <summary>Degrees a pixel of finger movement.</summary>
    public float rotationSpeed { get; set; } = 1;

    /// <summary>About the craft's own up axis.</summary>
    public bool allowHorizontalRotation { get; set; } = true;

    /// <summary>About the camera's right axis.</summary>
    public bool allowVerticalRotation { get; set; } = true;

    /// <summary>Whether the placement markers of placed parts show.</summary>
    public bool _showReference { get; init; }

    /// <summary>
    /// Raised after every change, with the part, its kind and <see cref="Added"/>, <see cref="Replaced"/> or <see
    /// cref="Removed"/>.
    /// </summary>
    public event Action<ColorablePart, string, uint>? onPartModified;

    /// <summary>Whether the finger turns the craft; switching it subscribes to the finger or leaves it.</summary>
    public bool canRotate
    {
        get => _canRotate;
        set
        {
            if (_canRotate == value)
                return;
            // Set before the calls below, since both read it: Subscribe does nothing while it is
            // false, and Unsubscribe nothing while it is true.
            _canRotate = value;
            if (value)
                Subscribe();
            else
                Unsubscribe();
        }
    }

    /// <summary>The present parts, body first.</summary>
    public IEnumerable<ColorablePart> Parts => ((ColorablePart?[])[Body, Eye, Tail, Front, Decor]).OfType<ColorablePart>();

    private Node[] Containers => [_bodyContainer, _eyeContainer, _tailContainer, _frontContainer, _decorContainer];

    /// <summary>
    /// Parts already placed keep their pivots until a later change places them again.
    /// </summary>
    public void Init(IReadOnlyDictionary<(string Part, string Body), AdjustmentsData> adjustmentDictionary) =>
        _adjustmentDictionary = adjustmentDictionary;

    public void AddPart(PartsButtonController controller) => ModifyPart(controller, Added);

    public void ReplacePart(PartsButtonController controller) => ModifyPart(controller, Replaced);

    public void RemovePart(PartsButtonController controller) => ModifyPart(controller, Removed);

    /// <summary>
    /// Empties all five holders and sets the craft upright without raising onPartModified, so
    /// listeners do not hear of it.
    /// </summary>
    public void ResetParts()
    {
        Node.LocalRotation = Quaternion.Identity;
        foreach (var container in (Node[])[_bodyContainer, _eyeContainer, _frontContainer, _tailContainer, _decorContainer])
            container.GetFirstActiveChild()?.Destroy();
        SetContainersActive(false);
        (Body, Eye, Tail, Front, Decor) = (null, null, null, null, null);
    }

    public void SetContainersActive(bool active)
    {
        foreach (var container in Containers)
            container.Active = active;
    }

    /// <summary>
    /// Reaches only the parts present now. A part spawned later starts with its collider off, so
    /// call this after the craft is complete.
    /// </summary>
    public void SetPartsColliderActive(bool active)
    {
        foreach (var part in Parts)
            part.Collider?.Enabled = active;
    }

    public void SetPaintablesActive(bool active)
    {
        foreach (var part in Parts)
            part.PaintSurface?.Enabled = active;
    }

    protected override void OnEnable() => Start(SubscribeWhenReady());

    protected override void OnDisable() => Unsubscribe();

    /// <summary>
    /// canRotate may be switched on before the input exists, and Subscribe then gives up quietly;
    /// this wait makes up for it.
    /// </summary>
    private IEnumerable<Wait> SubscribeWhenReady()
    {
        yield return Wait.Until(() => InputManager.Instance is not null);
        Subscribe();
    }

    private void Subscribe()
    {
        if (!_canRotate || _isSubscribedToInputManager || InputManager.Instance is not { } input)
            return;
        input.onUpdate += OnFingerUpdate;
        _isSubscribedToInputManager = true;
    }

    private void Unsubscribe()
    {
        if (_canRotate || !_isSubscribedToInputManager || InputManager.Instance is not { } input)
            return;
        input.onUpdate -= OnFingerUpdate;
        _isSubscribedToInputManager = false;
    }

    private void OnFingerUpdate(PointerEvent finger)
    {
        // A finger over the interface presses buttons and must not turn the craft as well.
        if (InputManager.Instance is not { IsOverUI: false })
            return;
        // Multiplied on the right, so the turn is about the craft's own up axis however it is
        // tilted. At speed 1, a Delta.X of 30 turns it by -30 degrees.
        if (allowHorizontalRotation)
            Node.Rotation = Node.Rotation * Rotations.Around(Vector3.UnitY, -finger.Delta.X * rotationSpeed);
        // Multiplied on the left, so the axis is taken in world space: the camera's right. The
        // tilt therefore looks the same from the camera whichever way the craft faces.
        if (allowVerticalRotation)
            Node.Rotation =
                Rotations.Around(Camera.Main.Node.Rotation.Apply(Vector3.UnitX), finger.Delta.Y * rotationSpeed) * Node.Rotation;
    }

    /// <summary>
    /// A kind outside the five constants, such as the empty PartType of a button before Init, is
    /// ignored.
    /// </summary>
    private void ModifyPart(PartsButtonController controller, uint modification)
    {
        switch (controller.PartType)
        {
            case BodyType:
                ModifyBody(controller, modification);
                break;
            case EyeType or TailType or FrontType or DecorType:
                ModifyAttached(controller, modification);
                break;
        }
    }

    private void ModifyBody(PartsButtonController controller, uint modification)
    {
        // The attached parts are only hidden with their holders. Their properties stay set, so
        // they return on the next body.
        if (modification == Removed)
        {
            _bodyContainer.GetFirstActiveChild()?.Destroy();
            if (Body is not null)
                onPartModified?.Invoke(Body, BodyType, Removed);
            SetContainersActive(false);
            Body = null;
            return;
        }

        // Only a replacement clears the holder. Added leaves what is there, so it expects an empty
        // place.
        if (modification == Replaced)
            _bodyContainer.GetFirstActiveChild()?.Destroy();
        SetContainersActive(true);
        Body = Instantiate(controller, _bodyContainer);

        // The new body's own children serve as reference points. PointOf throws when one of the
        // four is missing, so each body template needs them all.
        var points = Body.Node.Children;
        ShowReferences(Body.pivot);
        _eyeContainer.SetPositionAndLocalRotation(PointOf(EyeType).Position, PointOf(EyeType).LocalRotation);
        _tailContainer.SetPositionAndLocalRotation(PointOf(TailType).Position, PointOf(TailType).LocalRotation);
        _frontContainer.SetPositionAndLocalRotation(PointOf(FrontType).Position, PointOf(FrontType).LocalRotation);
        _decorContainer.SetPositionAndLocalRotation(PointOf(DecorType).Position, PointOf(DecorType).LocalRotation);
        // The decoration is the one holder that also takes its scale from the body.
        _decorContainer.LocalScale = PointOf(DecorType).LocalScale;

        // The table is keyed by part and body together, so a new body means a new lookup for each
        // attached part.
        ColorablePart?[] attached = [Eye, Tail, Front, Decor];
        foreach (var part in attached)
            ApplyAdjustment(part);
        // Parts appear one after another, and an absent one takes no turn: with only an eye and a
        // front, the eye starts at 0.5 and the front at 0.6.
        var delay = 0.5f;
        foreach (var part in attached.OfType<ColorablePart>())
        {
            part.ShowAnim(delay);
            delay += 0.1f;
        }

        Body.ShowAnim(0);
        // Raised after the animations start, because VFXManager looks for a playing tween on each
        // pivot to time its bubbles.
        onPartModified?.Invoke(Body, BodyType, modification);

        Node PointOf(string name) => points.First(point => point.Name == name);
    }

    private void ModifyAttached(PartsButtonController controller, uint modification)
    {
        var container = ContainerOf(controller.PartType);
        if (modification == Removed)
        {
            container.GetFirstActiveChild()?.Destroy();
            // Raised before the property is cleared, so a listener can still find the part there,
            // though its node has already been told to go.
            if (PartOf(controller.PartType) is { } old)
                onPartModified?.Invoke(old, controller.PartType, Removed);
            SetPart(controller.PartType, null);
            return;
        }

        if (modification == Replaced)
            container.GetFirstActiveChild()?.Destroy();
        // A part may be chosen while there is no body and the holder is hidden. The holder is then
        // switched on just for the spawning and hidden again; ModifyBody places and animates the
        // part when a body comes.
        var wasVisible = container.Active;
        container.Active = true;
        var part = Instantiate(controller, container);
        ShowReferences(container);
        SetPart(controller.PartType, part);
        ApplyAdjustment(part);
        if (wasVisible)
            part.ShowAnim(0);
        else
            container.Active = false;
        onPartModified?.Invoke(part, controller.PartType, modification);
    }

    private static ColorablePart Instantiate(PartsButtonController controller, Node container)
    {
        var copy = controller.PartTemplate.Spawn(container);
        // The component may sit on the template's root or deeper, even on an inactive node, so
        // part.Node need not be the spawned root.
        var part = copy.Get<ColorablePart>() ?? copy.Find<ColorablePart>(includeInactive: true)!;
        part.Collider?.Enabled = false;
        // The button bears the part's name, and ApplyAdjustment reads it back from this node as
        // its table key, so the renaming must come before any placement.
        part.Node.Name = controller.Node.Name;
        return part;
    }

    private void ShowReferences(Node under)
    {
        foreach (var marker in under.FindAllChildrenWithName(ReferenceMarker))
            marker.Active = _showReference;
    }

    private void ApplyAdjustment(ColorablePart? part)
    {
        // Without a body there is no key to look up; ModifyBody calls this again for each attached
        // part once there is one.
        if (part is null || Body is null)
            return;
        var adjustments = _adjustmentDictionary ?? _noAdjustments;
        if (adjustments.TryGetValue((part.Node.Name, Body.Node.Name), out var data))
        {
            part.pivot.LocalPosition = data.position;
            part.pivot.LocalRotation = Rotations.Euler(data.rotation);
            part.pivot.LocalScale = data.scale;
        }
        else
        {
            // A pair without an entry is set to neutral rather than left alone, or the part would
            // keep the placement made for the previous body.
            part.pivot.LocalPosition = Vector3.Zero;
            part.pivot.LocalRotation = Quaternion.Identity;
            part.pivot.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// ModifyPart lets only the four attached kinds through to here, so the last arm stands for the
    /// decoration. PartOf and SetPart rely on the same rule, and a new kind must be added to all
    /// three.
    /// </summary>
    private Node ContainerOf(string type) => type switch
    {
        EyeType => _eyeContainer,
        TailType => _tailContainer,
        FrontType => _frontContainer,
        _ => _decorContainer,
    };

    private ColorablePart? PartOf(string type) => type switch
    {
        EyeType => Eye,
        TailType => Tail,
        FrontType => Front,
        _ => Decor,
    };

    private void SetPart(string type, ColorablePart? part)
    {
        switch (type)
        {
            case EyeType: Eye = part; break;
            case TailType: Tail = part; break;
            case FrontType: Front = part; break;
            default: Decor = part; break;
        }
    }
}
