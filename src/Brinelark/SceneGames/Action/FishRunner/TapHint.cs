/*
 * Shows one hand at a time and makes it tap, once per period while enabled.
 */
namespace Brinelark.SceneGames.Action.FishRunner;

/// <summary>Taps with one hand, then the other, while it is shown.</summary>
public sealed class TapHint : Component
{
    private const float Period = 1.6f;

    public required IReadOnlyList<Animator> Hands { get; init; }

    protected override void OnEnable() => Every(0, Period, Tap);

    protected override void OnDisable() => CancelCalls();

    private void Tap()
    {
        // The clock picks the hand: with two hands, time 5 gives 3, so hand 1. Hands must not be
        // empty.
        var turn = (int)(Clock.Time / Period) % Hands.Count;
        foreach (var (index, hand) in Hands.Index())
            hand.Node.Active = index == turn;
        Hands[turn].Fire(Look.Hands.Tap);
    }
}
