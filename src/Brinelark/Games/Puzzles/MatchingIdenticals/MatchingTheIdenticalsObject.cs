/*
 * Runs one board of paired cards, from their entrance to the removal of the last pair. `SetData`
 * pops the cards up with their colliders off and turns these on together at the end. From then on
 * a card's tap arrives at `TapOnMatchingIdentical`, which either picks the card or compares it
 * with the one already picked. A match is reported to the manager, while a miss leaves nothing
 * picked.
 */
namespace Brinelark.Games.Puzzles.MatchingIdenticals;

/// <summary>One level: the child picks a card, and then taps its twin.</summary>
public sealed class MatchingTheIdenticalsObject : Component
{
    private const float PickSeconds = 0.3f;

    private static TutorialFlags _tutorial = new();

    private MatchingTheIdenticalsManager? _matchingTheIdenticalsManager;
    private Tween? _tween;

    public List<MatchingIdentical> row1 { get; } = [];

    public List<MatchingIdentical> row2 { get; } = [];

    /// <summary>The picked card.</summary>
    public MatchingIdentical? currentMatchingIdentical { get; private set; }

    /// <summary>Pops the cards up, from each row in turn.</summary>
    public void SetData(MatchingTheIdenticalsManager matchingTheIdenticalsManager)
    {
        _matchingTheIdenticalsManager = matchingTheIdenticalsManager;
        var popIn = new Sequence(this).AppendWait(0.8f);
        // The loop calls `PopUp` for the whole board while the sequence is being built, so the
        // cards are hidden and closed to taps from the start, though they appear one by one.
        foreach (var (upper, lower) in row1.Zip(row2))
            popIn.Append(PopUp(upper)).Append(PopUp(lower)).AppendWait(0.1f);

        popIn.Then(() =>
        {
            foreach (var card in row1.Concat(row2))
                card.Collider.Enabled = true;
            PlayInstruction();
        });
        PluginManager.Instance.playAudioEnglishOnly("match the same pictures_Orlay");
    }

    public void TapOnMatchingIdentical(MatchingIdentical card)
    {
        // A second tap on the picked card leaves it picked.
        if (card == currentMatchingIdentical)
            return;

        // The picked card may still be growing, which would work against the shrinking that
        // follows a match or a miss.
        KillAnimation();
        if (currentMatchingIdentical is not { } picked)
        {
            Pick(card);
            return;
        }

        // Cleared before the comparison, so after a miss the second card does not become the new
        // pick: the child starts again with two taps.
        currentMatchingIdentical = null;
        if (picked.currentDragID == card.currentDragID)
        {
            RemovePair(card, picked);
            return;
        }

        PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        _tween = picked.Node.ScaleTo(1, PickSeconds);
    }

    /// <summary>Stops the picked card's growing or shrinking where it stands.</summary>
    public void KillAnimation() => _tween?.Kill();

    public bool IsTapOnRow1(MatchingIdentical card) => row1.Contains(card);

    public bool IsTapOnRow2(MatchingIdentical card) => row2.Contains(card);

    public static void OnComplete(Node ob) => ob.Active = false;

    private static Tween PopUp(MatchingIdentical card)
    {
        (card.Collider.Enabled, card.Node.Scale) = (false, 0);
        card.StopAnimation();
        return card.Node.ScaleTo(1.16f, 0.2f).Then(card.PlayAnimation);
    }

    private void Pick(MatchingIdentical card)
    {
        // Restores a card whose shrinking was cut short by `KillAnimation`. Matched cards have
        // their colliders off and are passed over, or they would reappear while they shrink away.
        foreach (var inPlay in row1.Concat(row2).Where(other => other.Collider.Enabled))
            inPlay.Node.Scale = 1;
        currentMatchingIdentical = card;
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer2);
        _tween = card.Node.ScaleTo(1.15f, PickSeconds);
    }

    private void RemovePair(params MatchingIdentical[] pair)
    {
        _matchingTheIdenticalsManager?.MiniGameComplete();
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        foreach (var card in pair)
        {
            // Besides stopping taps, this marks the card as out of play for `Pick`.
            card.Collider.Enabled = false;
            card.Node.ScaleTo(0, 0.5f);
            GameLoader.Instance.SpawnStar(card.Node);
        }
    }

    private void PlayInstruction()
    {
        if (!_tutorial.Take())
            return;

        // The lower row is shuffled, so the twin is found by its key and not by its column.
        var twin = row2.Find(card => card.currentDragID == row1[0].currentDragID);
        GameLoader.Instance.StartTwoTapTutotial(row1[0].Node.Position, twin?.Node.Position ?? Vector3.Zero);
    }
}
