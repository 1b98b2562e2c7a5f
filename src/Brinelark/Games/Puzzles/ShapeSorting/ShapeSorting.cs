namespace Brinelark.Games.Puzzles.ShapeSorting;

/// <summary>A place on the board, which stays where it is, or a slot of the panel, which is dragged onto a place.</summary>
public sealed class ShapeSorting : DragPiece
{
    private ShapeSortingObject? _shapeSortingObject;

    /// <summary>Whether a match says the picture's name.</summary>
    public bool isGameMatchTheClassify { get; init; }

    /// <summary>The key: "1", "2" and so on on the places, copied onto the slot that offers one.</summary>
    public string currentDragID { get; set; } = "";

    /// <summary>On a place: shown in its stead once it is matched.</summary>
    public Node? animatedObject { get; init; }

    public Animator? animator { get; private set; }

    /// <summary>A slot's scale, read on its first frame outside card mode.</summary>
    public float ResetScale { get; private set; } = 1.5f;

    public override string MatchKey => currentDragID;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _shapeSortingObject = Stage.Find<ShapeSortingObject>();
        animator = animatedObject?.Find<Animator>(includeInactive: true);
        restPoint = Node.LocalPosition;
        if (!ShapeSortingManager.IsMatchTheCards)
            ResetScale = Node.LocalScale.X;
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        var clip = Prefs.GetString($"DragID{currentDragID}");
        var cards = ShapeSortingManager.IsMatchTheCards;
        if (_shapeSortingObject?.IsMatch(this) != true)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            if (!cards)
                Node.ScaleTo(ResetScale, ReturnSeconds);
            ReturnTo(pos);
            return;
        }

        DebugLog.Info("after current drag is:" + currentDragID);
        if (isGameMatchTheClassify)
        {
            if (Languages.IsEnglish)
                PluginManager.Instance.playAudioEnglishOnly(clip);
            else
                PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer2);
        }

        PlayVictory();
        if (!cards)
            Node.LocalScale = new Vector3(ResetScale, ResetScale, Node.LocalScale.Z);
        if (!isGameMatchTheClassify)
            PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer2);
    }

    /// <summary>Sends a slot's picture to its place without a drag. No level binds it to a tap.</summary>
    public void CheckIfMatched(Node pieceObject)
    {
        PlayVictory();
        GameLoader.Instance.EndTutorial();
        _shapeSortingObject?.Match(this);
        if (!ShapeSortingManager.IsMatchTheCards)
            Node.LocalScale = Vector3.One;
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer2);
    }

    private void PlayVictory()
    {
        if (animator is null)
            DebugLog.Info("Animation is not there");
        animator?.Play(Dance.Victory);
    }
}
