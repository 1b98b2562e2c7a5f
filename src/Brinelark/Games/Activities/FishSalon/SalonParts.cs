namespace Brinelark.Games.Activities.FishSalon;

/// <summary>
/// Carries an instrument's picture: it rests beside the character and, while the finger is down away from the tool
/// bar, goes with the finger. It also hands the instrument the presses and releases that it listens for.
/// </summary>
internal sealed class ToolHandle : Component
{
    private Vector3 _rest;
    private bool _following;

    /// <summary>The instrument's picture.</summary>
    public required Node Look { get; init; }

    /// <summary>Where the picture sits from the finger's point while it follows.</summary>
    public Vector2 Grip { get; init; }

    public Action? Pressed { get; init; }

    public Action? Released { get; init; }

    protected override void OnCreate() => _rest = Look.LocalPosition;

    protected override void OnEnable()
    {
        Look.LocalPosition = _rest;
        Look.Scale = 0;
        Look.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        var input = InputHandler.Instance!;
        input.onInputDown += OnDown;
        input.onInputUp += OnUp;
    }

    protected override void OnDisable()
    {
        _following = false;
        if (InputHandler.Instance is { } input)
        {
            input.onInputDown -= OnDown;
            input.onInputUp -= OnUp;
        }
    }

    protected override void OnFrame()
    {
        if (_following)
            Look.Position = Vector3.Lerp(Look.Position, (Camera.Main.ScreenToPlane(Mouse.Position) + Grip).WithZ(0),
                Math.Min(1, Clock.Delta * 30));
    }

    private void OnDown(Vector2 screenPos)
    {
        // A press on the tool bar chooses there; the instrument stays where it is.
        if (Mouse.IsOverUi)
            return;
        _following = true;
        Look.Position = (Camera.Main.ScreenToPlane(screenPos) + Grip).WithZ(0);
        Pressed?.Invoke();
    }

    private void OnUp(Vector2 screenPos)
    {
        if (!_following)
            return;
        _following = false;
        Look.MoveLocalTo(_rest, 0.35f);
        Released?.Invoke();
    }
}

/// <summary>Answers the accessories with sound: a pick-up when one leaves the bar, a snap when it is worn.</summary>
internal sealed class AccessorySounds : Component
{
    protected override void OnEnable()
    {
        DraggablPropsHandler.onPropsDragStarted += PickedUp;
        DraggablPropsHandler.onSuccessfullDraggableSpriteDropEvent += Worn;
    }

    protected override void OnDisable()
    {
        DraggablPropsHandler.onPropsDragStarted -= PickedUp;
        DraggablPropsHandler.onSuccessfullDraggableSpriteDropEvent -= Worn;
    }

    private static void PickedUp() => PluginManager.Instance.PlaySound(Sfx.PickUp);

    private static void Worn(DraggableSprite accessory) => PluginManager.Instance.PlaySound(Sfx.Snap);
}
