using ScratchPainter = Brinelark.Colouring.Pages.ZuvareviMultipleSprites;

namespace Brinelark.Games.Activities.ScratchCard;

/// <summary>
/// The area around and over the card. A press anywhere on it goes to the scratch layer, so that a finger that lands
/// beside the card, or on a hidden point, scratches as it slides over.
/// </summary>
public sealed class ScratchPad(ScratchPainter cover) : Component, IPointerDown, IPointerUp
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!cover.Loaded || !cover.Node.Active)
            return;
        foreach (var part in cover.Parts)
            part.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!cover.Loaded || !cover.Node.Active)
            return;
        foreach (var part in cover.Parts)
            part.OnPointerUp(pointer);
    }
}

/// <summary>
/// Follows a scratch on the layer: it rasps as the finger travels, and raises <see cref="Scratched"/> every frame of
/// the scratch and once after it, when the points that the finger took have gone.
/// </summary>
public sealed class ScratchStroke(ScratchPainter cover) : Component
{
    /// <summary>How far the finger travels between two rasps, in world units.</summary>
    public const float RaspSpacing = 0.45f;

    private Vector2? _lastRasp;
    private bool _rubbing, _settling;

    public required AudioClip Rasp { get; init; }

    public event Action? Scratched;

    protected override void OnCreate()
    {
        cover.OnPointerDown += _ => (_rubbing, _lastRasp) = (true, null);
        cover.OnPointerUp += _ => (_rubbing, _settling) = (false, true);
    }

    protected override void OnFrame()
    {
        if (_rubbing)
        {
            var at = Mouse.OnPlane;
            if (_lastRasp is not { } last || Vector2.Distance(last, at) >= RaspSpacing)
            {
                PluginManager.Instance.PlaySoundWithVariation(Rasp);
                _lastRasp = at;
            }
        }
        else if (!_settling)
        {
            return;
        }

        _settling = false;
        Scratched?.Invoke();
    }
}
