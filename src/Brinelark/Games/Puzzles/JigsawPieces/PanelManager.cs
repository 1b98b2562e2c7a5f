namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>
/// The tray: it shows four of the pieces at a time and, whenever one of them has gone to the picture, the next waiting
/// piece where that one lay.
/// </summary>
public sealed class PanelManager : Component
{
    private const int _panelPieces = 4;
    private const float EndSeconds = 4;

    private PositionShuffler? _positionShuffler;
    private JigsawPiecePuzzleManager? _jigsaw;
    private Vector3 _currentTransform;

    /// <summary>Every piece of the picture; once the tray is filled, the hidden ones in the order that they come.</summary>
    public required List<Node> PieceList { get; init; }

    /// <summary>Notes where a piece lies, so that the next one comes there.</summary>
    public void GetCurrentPosition(Node item) => _currentTransform = item.Position;

    /// <summary>Shows the next waiting piece at the place noted last, if one waits.</summary>
    public void ActivateNextPieces()
    {
        if (PieceList.Count == 0)
            return;

        var piece = PieceList[0];
        piece.Require<PopIn>().delay = 0.1f;
        piece.Position = _currentTransform;
        SetVisibility(true, piece);
        PieceList.RemoveAt(0);
    }

    /// <summary>The picture is whole: the level ends a little later.</summary>
    public void EndGame() => After(EndSeconds, _EndGame);

    internal static void SetVisibility(bool isVisible, Node item) => item.Active = isVisible;

    protected override void OnCreate()
    {
        _positionShuffler = Node.Require<PositionShuffler>();
        PieceList.ForEach(piece => SetVisibility(false, piece));
        _jigsaw = Stage.Find<JigsawPiecePuzzleManager>();
    }

    protected override void OnFirstFrame()
    {
        PieceList.Shuffle();
        var places = _positionShuffler!.transforms.Select(place => place!.Position).ToList();
        for (var i = 0; i < _panelPieces; i++)
        {
            PieceList[i].Position = places[i];
            SetVisibility(true, PieceList[i]);
        }

        PieceList.RemoveRange(0, _panelPieces);
    }

    private void _EndGame() => _jigsaw?.MiniGameOver();
}
