/*
 * Lets a player match boxes by dragging a line from one to another. Pressing spawns a line and
 * registers the box as the board's SelectedBox, which the other boxes read to react to hovering;
 * dragging moves the line's free end. On release, the box under the pointer decides: the same id
 * leads to Join, which fixes the line, retires both boxes and shows a name card, and anything else
 * makes the line shrink back. The back button is off while the card plays and must be given back
 * even if the box is destroyed meanwhile.
 */
namespace ZelvoBase.GameTemplates.Matching.Scripts;

/// <summary>One box of the board. A line is drawn from it, and stays if it is let go over the box with the same id.</summary>
public sealed class MatchingGameBox(MatchingMiniGame board)
    : Component, IPointerDown, IPointerUp, IDrag, IPointerEnter, IPointerExit
{
    public const string DragAnimationName = "MatchingGameBoxDrag";
    public const string HoverAnimationName = "MatchingGameBoxHover";
    public const string HoverExitAnimationName = "MatchingGameBoxHoverExit";
    public const string CorrectAnimationName = "MatchingGameBoxCorrect";
    public const string WrongAnimationName = "MatchingGameBoxWrong";

    /// <summary>The tag of a box whose picture has a shark's name.</summary>
    public const string SharkTag = "Shark";

    /// <summary>A line that climbs no more than this is made level.</summary>
    private const float LevelTolerance = 0.09f;

    /// <summary>
    /// Held only from press to release; after that the line belongs to Join or Retract.
    /// </summary>
    private LineRenderer? _lineRenderer;
    /// <summary>
    /// Turns false for both boxes of a matched pair, so that neither can start another line.
    /// </summary>
    private bool _isEnabled = true;
    /// <summary>
    /// True while this box owes the back button its return, so that OnDestroy knows whether to give
    /// it back.
    /// </summary>
    private bool _hidesBackButton;

    public string id { get; set; } = "";

    /// <summary>Where lines start and end.</summary>
    public required Node connectorTransform { get; init; }

    /// <summary>The name card. Its second child shows the picture, and it has a label.</summary>
    public required Template CorrectImage { get; init; }

    public required Animator animator { get; init; }

    /// <summary>The picture.</summary>
    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>The background.</summary>
    public required SpriteRenderer boxSpriteRenderer { get; init; }

    private bool IsAnotherSelected => board.SelectedBox is not null && board.SelectedBox != this;

    public void PlayAnimation(string animationName) => animator.Play(animationName);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_isEnabled)
            return;

        _lineRenderer = board.ConnectorPrefab.Spawn(board.Node).Require<LineRenderer>();
        _lineRenderer.Points.AddRange([connectorTransform.Position, connectorTransform.Position]);
        board.SelectedBox = this;
        PlayAnimation(DragAnimationName);
    }

    /// <summary>
    /// A matched box has no line, so dragging from it does nothing.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => _lineRenderer?.Points[1] = Mouse.OnPlane.WithZ(0);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsAnotherSelected)
            PlayAnimation(HoverAnimationName);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (IsAnotherSelected)
            PlayAnimation(HoverExitAnimationName);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        board.SelectedBox = null;
        if (_lineRenderer is not { } line)
            return;

        // Cleared before the outcome is known, so that a later drag cannot move a line that is
        // fixed or shrinking.
        _lineRenderer = null;
        // Null over empty space or over something that is not a box; both count as a wrong match
        // below.
        var other = Physics2D.AtPoint(Mouse.OnPlane)?.Node.Get<MatchingGameBox>();
        if (other is not null && other != this && other.id == id)
        {
            Join(other, line);
            return;
        }

        // Let go over the box itself, it shakes once, as over empty space.
        PlayAnimation(WrongAnimationName);
        if (other != this)
            other?.PlayAnimation(WrongAnimationName);
        board.OnWrongPairMatched();
        Start(Retract(line));
    }

    protected override void OnDestroy()
    {
        if (_hidesBackButton)
            GameLoader.Instance.EnableBackButton();
    }

    private static IEnumerable<Wait> Retract(LineRenderer line)
    {
        // The end is copied because the loop overwrites Points[1]; blending from the live value
        // would change the pace.
        var (start, end) = (line.Points[0], line.Points[1]);
        for (var t = 0f; t <= 1;)
        {
            t += 0.09f;
            // The eleventh step reaches 0.99 and the loop runs once more to 1.08, so the clamp
            // keeps the line from passing its start. That makes twelve frames in all, whatever the
            // frame rate.
            line.Points[1] = Vector3.Lerp(end, start, Num.Clamp01(t));
            yield return Wait.NextFrame;
        }

        line.Node.Destroy();
    }

    private void Join(MatchingGameBox other, LineRenderer line)
    {
        var (from, to) = (connectorTransform.Position, other.connectorTransform.Position);
        // From a height of 1.00 to one of 1.05 the start is raised to 1.05, and the line lies
        // flat.
        if (to.Y - from.Y is >= 0 and <= LevelTolerance)
            line.Points[0] = new Vector3(from.X, to.Y, 0);
        // Snaps the end from wherever the finger let go to the other box's connector.
        line.Points[1] = to;
        _isEnabled = other._isEnabled = false;

        // May be null: then nothing is spoken and the card keeps the text of its template.
        var name = SpokenName.Of(spriteRenderer.Sprite?.Name, isShark: Node.Tag == SharkTag);
        name?.Say();
        board.OnCorrectPairMatched();
        PlayAnimation(CorrectAnimationName);
        other.PlayAnimation(CorrectAnimationName);
        ShowNameCard(name);
    }

    private void ShowNameCard(SpokenName? name)
    {
        var card = CorrectImage.Spawn(board.Node);
        card.Children[1].Require<SpriteRenderer>().Sprite = spriteRenderer.Sprite;
        if (name is not null && Languages.IsEnglish)
            card.Find<Label>()?.Text = name.Text;

        // The card grows for 2 seconds, then shrinks over 3, but is removed at 4.5, before the
        // shrinking ends. The growth must finish before the removal, because its end is what
        // schedules the return of the back button.
        After(4.5f, card.DestroyNow);
        GameLoader.Instance.DisableBackButton();
        _hidesBackButton = true;
        card.ScaleTo(new Vector3(1.5f, 1.5f, 2), 2).Then(() => ScaleDown(card));
    }

    private void ScaleDown(Node card)
    {
        card.ScaleTo(1, 3);
        // Timed on this box and not on the card, which is gone by then: the button returns 2 + 3 =
        // 5 seconds after the match.
        After(3, ActiveCanvasBackButton);
    }

    private void ActiveCanvasBackButton()
    {
        board.EnableBoxCollider();
        GameLoader.Instance.EnableBackButton();
        _hidesBackButton = false;
    }
}
