/*
 * Turns hair strands with the finger through two instruments that listen to InputHandler only
 * while enabled. The comb finds the colliders around the finger and rotates them itself. The dryer
 * raises a static event with the world point, and each enabled Hair turns itself in response.
 */
namespace Brinelark.Games.Activities.FishSalon;

/// <summary>Pulls the strands near the finger towards it.</summary>
public sealed class Comb : Instrument
{
    public static void CombHair(Collider collider, Vector2 point)
    {
        var node = collider.Node;
        var d = point - node.Position.XY();
        d = d.Length() > 0.00001f ? Vector2.Normalize(d) : Vector2.Zero;
        var w = 0.025f * MathF.Sin(5 * Clock.Time);
        // Aims the strand's local up axis at the finger, with w as a slight sway: d = (1, 0) and w
        // = 0 give -90 degrees. A zero d gives 0, so the strand eases upright.
        var angle = MathF.Atan2(-d.X - w * d.Y, d.Y + w * d.X) * 57.29578f;
        node.Rotation = Quaternion.Slerp(node.Rotation, Rotations.Euler(0, 0, angle), Clock.Delta * 10);
    }

    protected override void OnEnable() => InputHandler.Instance!.onInput += OnInput;

    protected override void OnDisable()
    {
        if (InputHandler.Instance is { } input)
            input.onInput -= OnInput;
    }

    private void OnInput(Vector2 screenPos)
    {
        var input = InputHandler.Instance!;
        var point = input.GetWorldPosition(screenPos).XY();
        if (input.CircleMultiOverlapAtScreenPosition(screenPos, 0.5f, out var colliders))
        {
            foreach (var collider in colliders)
                CombHair(collider, point);
        }
    }
}

/// <summary>Blows the strands away from itself while it is pressed.</summary>
public sealed class HairDryer : PressedInstrument
{
    public static event Action<Vector2>? OnDryhairPressed;

    public required AudioClip _dryer_Loop { get; init; }

    /// <summary>
    /// True from mouse down to mouse up, wherever the press lands; it says nothing about the
    /// strands.
    /// </summary>
    public bool isHairDry { get; private set; }

    protected override void OnEnable() => InputHandler.Instance!.onInput += OnInput;

    protected override void OnDisable()
    {
        if (InputHandler.Instance is { } input)
            input.onInput -= OnInput;
    }

    protected override void OnLateFrame()
    {
        if (Mouse.WentDown)
        {
            isHairDry = true;
            PluginManager.Instance.PlaySound(_dryer_Loop);
        }
        else if (Mouse.WentUp)
        {
            isHairDry = false;
            PluginManager.Instance.StopSound();
        }
    }

    private void OnInput(Vector2 screenPos)
    {
        // Blowing needs _pointerDown, whereas the sound follows the mouse button alone.
        if (_pointerDown)
            OnDryhairPressed?.Invoke(InputHandler.Instance!.GetWorldPosition(screenPos).XY());
    }
}
