/*
 * Moves a jet of water with the pointer and works on the strands it touches. InputHandler's events
 * drive it: a press resets the length, holding moves and stretches the node, and a release stops
 * the water. The trigger callbacks keep the list of touched strands, and OnFrame turns and
 * redresses the strands in that list.
 */
namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The shower: its water reaches further the longer it runs, and straightens and wets what it falls on.</summary>
public sealed class HairWash : Instrument, ITriggerListener
{
    private Collider _coll = null!;

    public required Node waterfall { get; init; }

    /// <summary>
    /// World height the pointer must be above for the collider to be on and the water to lengthen;
    /// at or below it the waterfall still shows.
    /// </summary>
    public float _clamyYPos { get; init; } = 2;

    public float _speed { get; init; } = 10;

    public float _showerZRot { get; init; } = 270;

    /// <summary>
    /// The length before any stretching, read on the first frame and restored at each press.
    /// </summary>
    public float _orgYScale { get; private set; }

    public SpriteChangerDataContainer? spriteChangerDataContainer { get; private set; }

    public List<Hair> _currentShoweringHairList { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Hair>() is { } hair && IsTagApplicabale(hair.Node.Tag))
            _currentShoweringHairList.Add(hair);
    }

    public void OnTriggerExit(Collider other)
    {
        // No tag check is needed here, as removing a strand that was never listed does nothing.
        if (other.Node.Get<Hair>() is { } hair)
            _currentShoweringHairList.Remove(hair);
    }

    protected override void OnCreate()
    {
        // The base call fills the tag strings that IsTagApplicabale searches; without it no strand
        // would ever be listed.
        base.OnCreate();
        _coll = Node.Require<Collider>();
        _coll.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        _orgYScale = Node.LocalScale.Y;
        // Stays null without a controller above or without level data, and strands are then turned
        // but keep their sprites.
        spriteChangerDataContainer =
            Node.FindAbove<InstrumentController>()?.levelDataHolder?.LookOf(SpriteChangerType.StraightHair);
    }

    protected override void OnEnable()
    {
        var input = InputHandler.Instance!;
        input.onInputDown += OnInputDown;
        input.onInputUp += OnInputUp;
        input.onInput += OnInput;
    }

    protected override void OnDisable()
    {
        // The handler may already be gone when the salon is torn down, whereas OnEnable needs it
        // to exist.
        if (InputHandler.Instance is { } input)
        {
            input.onInputDown -= OnInputDown;
            input.onInputUp -= OnInputUp;
            input.onInput -= OnInput;
        }

        _currentShoweringHairList.Clear();
    }

    protected override void OnFrame()
    {
        foreach (var hair in _currentShoweringHairList)
        {
            var node = hair.Node;
            // Each frame covers a share of the angle that is left, so the turn starts fast and
            // eases out: a frame of 0.02 s covers a tenth.
            node.Rotation = Quaternion.Slerp(node.Rotation, Rotations.Euler(0, 0, _showerZRot), Clock.Delta * 5);
            if (spriteChangerDataContainer is { } look)
            {
                hair.spriteRend.Sprite = look.mainSprite;
                hair.material._OverlayTex = look.overlaySprite;
            }
        }
    }

    private void OnInputDown(Vector2 screenPos) => Node.LocalScale = Node.LocalScale with { Y = _orgYScale };

    private void OnInput(Vector2 screenPos)
    {
        var point = InputHandler.Instance!.GetWorldPosition(screenPos);
        Node.Position = point with { Z = 0 };
        _coll.Enabled = Node.Position.Y > _clamyYPos;
        waterfall.Active = true;
        waterfall.Position = point with { Z = 0 };
        // Grows by _speed per second: at 10, a frame of 0.02 s adds 0.2. Dropping below the height
        // stops the growth but does not undo it.
        if (Node.Position.Y > _clamyYPos)
            Node.LocalScale = Node.LocalScale with { Y = Node.LocalScale.Y + Clock.Delta * _speed };
    }

    private void OnInputUp(Vector2 screenPos)
    {
        _coll.Enabled = false;
        waterfall.Active = false;
        // Emptied here so that OnFrame stops at once, without relying on exit callbacks from the
        // disabled collider.
        _currentShoweringHairList.Clear();
    }
}
