namespace Brinelark.Games.Puzzles.MatchingIdenticals;

/// <summary>One card.</summary>
public sealed class MatchingIdentical(MatchingTheIdenticalsObject matchingTheIdenticalsObject) : TapPiece
{
    /// <summary>The picture's key, which the two cards of a pair share.</summary>
    public required string currentDragID { get; init; }

    /// <summary>Starts the bob and the picture's own animation.</summary>
    public override void PlayAnimation()
    {
        base.PlayAnimation();
        PlayAnimator();
    }

    protected override void OnTap() => matchingTheIdenticalsObject.TapOnMatchingIdentical(this);
}
