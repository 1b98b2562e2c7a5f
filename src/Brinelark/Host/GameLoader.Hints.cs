namespace Brinelark.Host;

// The one hand that shows a child what to do. Positions are in the world.
public sealed partial class GameLoader
{
    private Tween? _handTween;
    private Routine? _tutorialSequence;

    /// <summary>The animator on the hand.</summary>
    public required Animator Tutorial { get; init; }

    /// <summary>Glides from one point to another, over and over.</summary>
    public void ShowDragTutorial(Vector3 initialPos, Vector3 finalPos, float duration) =>
        Glide(initialPos, [finalPos], duration).Looped();

    /// <summary>Glides over three legs, each of the full duration, over and over.</summary>
    public void ShowDragTutorial(Vector3 initialPos1, Vector3 initialPos2, Vector3 initialPos3, Vector3 finalPos,
        float duration) =>
        Glide(initialPos1, [initialPos2, initialPos3, finalPos], duration).Looped();

    public void ShowDragTutorialOneTime(Vector3 initialPos, Vector3 finalPos, float duration) =>
        Glide(initialPos, [finalPos], duration).Then(EndTutorial);

    /// <summary>Taps one place, over and over. A running hint is not ended first.</summary>
    // So spelled: callers use it.
    public void StartOneTapTutotial(Vector3 position) => _tutorialSequence = Start(TapInstruction([position], pause: 1));

    /// <summary>Taps two places in turn, over and over. A running hint is not ended first.</summary>
    // So spelled: callers use it.
    public void StartTwoTapTutotial(Vector3 firstPosition, Vector3 secondPosition) =>
        _tutorialSequence = Start(TapInstruction([firstPosition, secondPosition], pause: 0.7f));

    public void EndTutorial()
    {
        _handTween?.Kill();
        _tutorialSequence?.Stop();
        Tutorial.Node.Active = false;
    }

    private Tween Glide(Vector3 start, Vector3[] stops, float legDuration)
    {
        EndTutorial();
        var hand = Tutorial.Node;
        (hand.Active, hand.Position) = (true, start);
        return _handTween = stops.Aggregate(new Sequence(hand), (path, stop) => path.Append(hand.MoveTo(stop, legDuration)));
    }

    private IEnumerable<Wait> TapInstruction(Vector3[] places, float pause)
    {
        Tutorial.Node.Active = true;
        for (var tap = 0; ; tap++)
        {
            Tutorial.Node.Position = places[tap % places.Length];
            Tutorial.Fire(Hands.Tap);
            yield return Wait.Seconds(Tutorial.State.Length);
            yield return Wait.Seconds(pause);
        }
    }
}
