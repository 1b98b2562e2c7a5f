namespace Brinelark.Games.Activities.FishSalon;

/// <summary>
/// A strand's own colouring: two colours, a gradient and an overlay. The overlay is drawn over the strand by its child
/// renderer, in the second colour when the gradient is on.
/// </summary>
public sealed class HairMaterial(SpriteRenderer overlay)
{
    public Color _Color1 { get; set; } = Color.White;

    public Color _Color2 { get; set; } = Color.White;

    public float _GradientStrength { get; set; }

    public float _Range { get; set; }

    public int _Gradient { get; set; }

    public int _Horizontal { get; set; }

    internal Sprite? _OverlayTex
    {
        get => overlay.Sprite;
        set => overlay.Sprite = value;
    }

    /// <summary>Shows the overlay in the material's colours.</summary>
    public void Apply() =>
        overlay.Color = _Gradient == 1 ? _Color2.WithAlpha(Math.Clamp(_GradientStrength, 0, 1)) : _Color1.WithAlpha(0.85f);
}

/// <summary>
/// One strand of a character's hair. Its tag says whether it is scalp hair, beard or moustache; the instruments change
/// its length, angle, picture and colour.
/// </summary>
public sealed class Hair : Component
{
    public BoxCollider collider { get; private set; } = null!;

    public SpriteRenderer spriteRend { get; set; } = null!;

    /// <summary>The strand's colouring; its overlay is the renderer on the child "Overlay".</summary>
    public HairMaterial material { get; private set; } = null!;

    /// <summary>The length on the first frame, on which the grower's limit is based.</summary>
    public float initialYScale { get; set; }

    public bool isTrimmed { get; set; }

    // So spelled: callers use it.
    public Vector3 _initialEulerAnlge { get; private set; }

    public float startClampAngleForBeard { get; private set; }

    public float endClampAngleForBeard { get; private set; }

    /// <summary>Has no effect.</summary>
    public void Changelayer(Vector2 pos_) { }

    public void CbHairDryer_OnDryhairPressed(Vector2 pos_)
    {
        if (Node.Tag == nameof(HairTag.MUSTACHE))
            return;

        var d = pos_ - Node.Position.XY();
        d = d.Length() > 0.00001f ? Vector2.Normalize(d) : Vector2.Zero;
        var w = 0.1f * MathF.Sin(20 * Clock.Time);
        var angle = MathF.Atan2(d.X - w * d.Y, w * d.X - d.Y) * 57.29578f;
        if (Node.Tag == nameof(HairTag.Beard))
            angle = Constants.ClampAngle(angle, startClampAngleForBeard, endClampAngleForBeard);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Euler(0, 0, angle), Clock.Delta * 15);
    }

    // So spelled: callers use it.
    public void CbCharacterSpwaner_ApplyDefaultHair(HairColorDataHolder holder) => ColorInstrument.ColorhairStatic(this, holder);

    public void CbUIScript_onInstrumentClicked(InstrumentType obj, int id_) =>
        collider.Enabled = obj == InstrumentType.HAIRGROW || (!isTrimmed && obj != InstrumentType.NONE);

    protected override void OnCreate()
    {
        collider = Node.Require<BoxCollider>();
        spriteRend = Node.Require<SpriteRenderer>();
        material = new HairMaterial(Node.ChildNamed("Overlay")!.Require<SpriteRenderer>());
    }

    protected override void OnFirstFrame()
    {
        initialYScale = Node.LocalScale.Y;
        _initialEulerAnlge = Node.LocalEuler;
        startClampAngleForBeard = Constants.Wrap(_initialEulerAnlge.Z - Constants.MAX_CLAMP_ANGLE_FORBEARD);
        endClampAngleForBeard = Constants.Wrap(_initialEulerAnlge.Z + Constants.MAX_CLAMP_ANGLE_FORBEARD);
    }

    protected override void OnEnable()
    {
        HairDryer.OnDryhairPressed += CbHairDryer_OnDryhairPressed;
        CharacterSpwaner.ApplyDefaultHair += CbCharacterSpwaner_ApplyDefaultHair;
        UIScript.onInstrumentClicked += CbUIScript_onInstrumentClicked;
    }

    protected override void OnDisable()
    {
        HairDryer.OnDryhairPressed -= CbHairDryer_OnDryhairPressed;
        CharacterSpwaner.ApplyDefaultHair -= CbCharacterSpwaner_ApplyDefaultHair;
        UIScript.onInstrumentClicked -= CbUIScript_onInstrumentClicked;
    }
}
