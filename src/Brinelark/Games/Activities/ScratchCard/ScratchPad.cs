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
/// Follows a scratch on the layer: it rasps as the finger travels, takes the hidden points that the finger's way
/// crossed between two frames, which a quick finger jumps over, and raises <see cref="Scratched"/> every frame of the
/// scratch and once after it, when the points that the finger took have gone.
/// </summary>
public sealed class ScratchStroke(ScratchPainter cover) : Component
{
    /// <summary>How far the finger travels between two rasps, in world units.</summary>
    public const float RaspSpacing = 0.45f;

    private Vector2? _lastRasp, _lastAt;
    private bool _rubbing, _settling;

    public required AudioClip Rasp { get; init; }

    /// <summary>The hidden points, each with a circle that the finger takes it by.</summary>
    public Node? Points { get; set; }

    public event Action? Scratched;

    protected override void OnCreate()
    {
        cover.OnPointerDown += _ => (_rubbing, _lastRasp, _lastAt) = (true, null, Mouse.OnPlane);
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

            TakePointsAlong(_lastAt ?? at, at);
            _lastAt = at;
        }
        else if (!_settling)
        {
            return;
        }

        _settling = false;
        Scratched?.Invoke();
    }

    /// <summary>Takes the points whose circle the finger's way from one frame to the next crossed.</summary>
    private void TakePointsAlong(Vector2 from, Vector2 to)
    {
        if (Points is null)
            return;
        foreach (var point in Points.Children)
        {
            if (point.Get<CircleCollider>() is not { } circle)
                continue;
            var (middle, way) = (circle.Bounds.Centre, to - from);
            var length = way.LengthSquared();
            var share = length < 1e-12f ? 0 : Math.Clamp(Vector2.Dot(middle - from, way) / length, 0, 1);
            if (Vector2.Distance(middle, from + way * share) <= circle.Bounds.Width / 2)
                point.Destroy();
        }
    }
}
