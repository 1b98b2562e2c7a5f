namespace Brinelark.Host.Pieces;

/// <summary>Answers a press on a free drag piece at once, with a wiggle and a sound, before the drag begins.</summary>
public sealed class PressFeedback : Component, IPointerDown
{
    private Tween? _wiggle;

    /// <summary>Off for a piece that sounds its own pick-up, so that a press is not heard twice.</summary>
    public bool WithSound { get; init; } = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.Get<DragDropHandler>() is { isStatic: true })
            return;

        if (WithSound)
            PluginManager.Instance.PlaySound(Sfx.PickUp);
        if (_wiggle is null or { IsDone: true })
            _wiggle = Node.PunchRotation(new Vector3(0, 0, 7), 0.25f, vibrato: 12);
    }
}
