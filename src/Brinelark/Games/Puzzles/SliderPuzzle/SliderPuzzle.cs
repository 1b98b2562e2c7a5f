namespace Brinelark.Games.Puzzles.SliderPuzzle;

/// <summary>A third of the picture, which slides sideways and changes places with the others.</summary>
public sealed class SliderPuzzle(SliderPuzzleObject sliderPuzzleObject) : DragPiece
{
    public const string Pick = "Pick";

    /// <summary>Which third of the picture it shows: "1", "2" or "3" from the left.</summary>
    public string currentDragID { get; set; } = "";

    public override string MatchKey => currentDragID;

    protected override void Lift()
    {
        PluginManager.Instance.PlaySound(Pick);
        base.Lift();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnDrag += (_, _) => sliderPuzzleObject.Swap(this);
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        PluginManager.Instance.PlaySound(Pick);
        Node.LocalPosition = restPoint;
        DrawingOrder = sortingOrder;
        if (sliderPuzzleObject.IsPlaceRightPosition())
            sliderPuzzleObject.MiniGameOver();
    }
}
