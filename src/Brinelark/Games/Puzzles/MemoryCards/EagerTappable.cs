namespace Brinelark.Games.Puzzles.MemoryCards;

/// <summary>Counts the press itself as the tap, because a small child holds the button longer than a tap may last.</summary>
internal sealed class EagerTappable : Tappable
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        if (isTappable)
            onTap?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
    }
}
