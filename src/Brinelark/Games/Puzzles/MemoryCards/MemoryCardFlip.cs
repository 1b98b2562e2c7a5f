/*
 * Runs one deal of a memory game, from dealing the pictures to clearing the last pair.
 * `OnFirstFrame` picks the board by the host's setting, gathers its cards, locks them and deals
 * each picture twice. `OnClickAction` then collects opened cards in `_clickedObjs`, and the second
 * one locks the board and starts `onCorrectPair` or `onIncorrectPair`. Both finish in `EndTurn`,
 * which empties the list and unlocks the cards left in `allObjs`. The counter's `onTargetReached`
 * tells the host that the deal is won.
 */
namespace Brinelark.Games.Puzzles.MemoryCards;

/// <summary>One deal: the child turns two cards at a time, and those with the same picture stay open.</summary>
public sealed class MemoryCardFlip : Component
{
    private const float StartDistance = Camera.StandardSize * 2 * 1.5f;

    private static readonly Vector3 Swell = new(0.1f);

    private readonly List<MemoryGame> _clickedObjs = [];
    private MemoryGame[] _tutorialList = [];
    private Tween? _tutorialSequence;

    /// <summary>The parent of the large board's cards.</summary>
    public required Node Grid4X4 { get; init; }

    /// <summary>The parent of the small board's cards.</summary>
    public required Node Grid3X3 { get; init; }

    /// <summary>Counts the pairs.</summary>
    public required Counter counter { get; init; }

    /// <summary>The cards that are still in play.</summary>
    public List<MemoryGame> allObjs { get; } = [];

    /// <summary>The opening reveal, after which the cards take taps.</summary>
    public void FlipAllCardsTutorial()
    {
        // Both flips are started at once for a card: `false` opens it and `true` covers it again,
        // as in a turn.
        foreach (var card in allObjs)
        {
            Start(card.CardFlipping(1, 5, false));
            Start(card.CardFlipping(5, 5, true));
        }
    }

    public void OnClickAction(MemoryGame card)
    {
        // A card that has just turned back takes taps even if a quick child has opened two others meanwhile.
        if (_clickedObjs.Count == 2 || _clickedObjs.Contains(card))
            return;

        // Stops only the repetition: a pulse in progress runs out, and its callback then finds
        // null.
        _tutorialSequence = null;
        Start(card.CardFlipping(0, 10, false));
        _clickedObjs.Add(card);
        if (_clickedObjs.Count < 2)
            return;

        SwitchTappable(false);
        // The tapped card is already in the list as its second entry, so it is compared with the
        // first.
        if (card.Matches(_clickedObjs[0]))
            Start(onCorrectPair());
        else
            After(0.5f, onIncorrectPair);
    }

    protected override void OnFirstFrame()
    {
        var host = Node.FindAbove<CardFlipManager>() ?? throw new InvalidOperationException("The board has no level host.");
        counter.onTargetReached += _ => host.OnDealWon();
        PluginManager.Instance.playAudioEnglishOnly("Find the same cards");

        (Grid4X4.Active, Grid3X3.Active) = (host.is4X4Grid, !host.is4X4Grid);
        // The steps below work on this list, so it must be filled first. Its size also sets the
        // number of pictures drawn: 16 cards need 8.
        allObjs.AddRange(Node.FindAll<MemoryGame>());
        allObjs.ForEach(card => card.Node.Position = GetCardStartPosition(card.cardLayoutType));
        counter.targetValue = allObjs.Count / 2;
        SwitchTappable(false);
        setCardsSkin(Rng.Pick(host.Cards.skins));
        setImages(host.GetRandomImages(counter.targetValue));
        setTutorialCards();
    }

    /// <summary>
    /// The switch binds tighter than the multiplication, so it yields a direction that is then
    /// scaled by `StartDistance`. A layout not listed gives zero and starts at the origin.
    /// </summary>
    private static Vector3 GetCardStartPosition(CardsLayout cardLayoutType) => StartDistance * cardLayoutType switch
    {
        CardsLayout.TopLeft => new Vector3(-Screen.Size.X / Screen.Size.Y, 1, 0),
        CardsLayout.TopRight => new Vector3(Screen.Size.X / Screen.Size.Y, 1, 0),
        CardsLayout.BottomLeft => new Vector3(-1, -1, 0),
        CardsLayout.BottomRight => new Vector3(1, -1, 0),
        CardsLayout.UpperMiddle => Vector3.UnitY,
        CardsLayout.BottomMiddle => -Vector3.UnitY,
        _ => Vector3.Zero,
    };

    private void setCardsSkin(CardSkin skin) =>
        allObjs.ForEach(card => (card.cardFront.Sprite, card.cardImg.Sprite) = (skin.frontImage, skin.backImage));

    private void setImages(List<Sprite> pictures)
    {
        List<Sprite> deck = [.. pictures, .. pictures];
        deck.Shuffle();
        // `Zip` stops at the shorter list, so a card beyond the end of the deck would keep the
        // sprite it had.
        foreach (var (card, picture) in allObjs.Zip(deck))
            card.Picture.Sprite = picture;
    }

    private void setTutorialCards()
    {
        // `Rng.Pick` runs once, when the delegate is made, so the whole list is tested against one
        // random card. The pictures must be dealt before this.
        _tutorialList = [.. allObjs.Where(Rng.Pick(allObjs).Matches)];
        After(8, TutorialAnimation);
    }

    /// <summary>One pair pulses, again and again until the next tap.</summary>
    private void TutorialAnimation() =>
        _tutorialSequence = Together(_tutorialList, card => card.PunchScale(Swell, 1, vibrato: 0, elasticity: 0)).Then(() =>
        {
            RestoreScale(_tutorialList);
            if (_tutorialSequence is not null)
                TutorialAnimation();
        });

    private IEnumerable<Wait> onCorrectPair()
    {
        // Counted before the wait and the stars, so the win does not depend on the animation
        // finishing.
        counter.IncreaseValueBy(1);
        yield return Wait.Seconds(0.5f);
        _clickedObjs.ForEach(card => GameLoader.Instance.SpawnStar(card.Node));
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        Together(_clickedObjs, card => card.PunchScale(Swell, 0.5f, vibrato: 2)).Then(() =>
        {
            RestoreScale(_clickedObjs);
            // Must come before `EndTurn`, which clears the list tested here and then unlocks what
            // is left in `allObjs`. The matched cards are no longer there, so they keep the lock
            // set in `OnClickAction`.
            allObjs.RemoveAll(_clickedObjs.Contains);
            EndTurn();
        });
    }

    private void onIncorrectPair()
    {
        PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        Together(_clickedObjs, card => card.PunchPosition(new Vector3(0.2f, 0, 0), 0.75f)).Then(() =>
        {
            // The flips are only started here, and `EndTurn` does not wait for them to end. Each
            // has its own card, so clearing the list does not disturb them.
            _clickedObjs.ForEach(card => Start(card.CardFlipping(0, 10, true)));
            EndTurn();
        });
    }

    private void EndTurn()
    {
        // Two cards in this list make `OnClickAction` ignore taps, so it must be emptied as well
        // as the cards unlocked.
        _clickedObjs.Clear();
        SwitchTappable(true);
    }

    /// <summary>A punch that began during another ends at the swollen size that it found.</summary>
    private static void RestoreScale(IEnumerable<MemoryGame> cards)
    {
        foreach (var card in cards)
            card.Node.Scale = 1;
    }

    /// <summary>
    /// Joins the tweens into one sequence, so that a `Then` on the result runs once for the group
    /// and not once for each card.
    /// </summary>
    private Sequence Together(IEnumerable<MemoryGame> cards, Func<Node, Tween> tween) =>
        cards.Aggregate(new Sequence(this), (sequence, card) => sequence.Join(tween(card.Node)));

    private void SwitchTappable(bool status) => allObjs.ForEach(card => card.ToggleTappable(status));
}
