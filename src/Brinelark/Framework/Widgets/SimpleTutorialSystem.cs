namespace Brinelark.Framework.Widgets;

/// <summary>A hand on an overlay canvas that shows where to tap or how to drag. Its callers decide what it points at.</summary>
/// <param name="hand">The hand of <see cref="Hands.AddUiHand"/>, alone in a parent box, which is what gets moved.</param>
public sealed class SimpleTutorialSystem(Animator hand) : FirstComponent<SimpleTutorialSystem>
{
    private const float DragPause = 0.25f;

    /// <summary>The object that is moved.</summary>
    public Node HandRectTransform { get; } = hand.Node.Parent ?? throw new ArgumentException("The hand needs a parent.");

    /// <summary>The object that is offset, mirrored, shown and hidden.</summary>
    public Node HandImage => hand.Node;

    public bool IsFlipped
    {
        get;
        set
        {
            if (field != value)
                HandImage.LocalScale = new Vector3(value ? -1 : 1, 1, 1);
            field = value;
        }
    }

    /// <summary>Builds the component with its hand, hidden, on a canvas.</summary>
    public static SimpleTutorialSystem AddTo(Node canvas)
    {
        var root = canvas.AddBox("Tutorial Hand");
        var tutorial = root.Add(new SimpleTutorialSystem(root.AddUiHand()));
        tutorial.SetHandActive(false);
        return tutorial;
    }

    public void SetHandPosition(Vector3 position, bool isScreenCoordinates) =>
        HandRectTransform.Position = OnScreen(position, isScreenCoordinates);

    public void SetHandOffset(Vector3 offset) => HandImage.Rect.Position = offset.XY();

    public void SetHandActive(bool active) => HandImage.Active = active;

    /// <summary>Taps again and again, until another gesture is played or the hand is hidden.</summary>
    public void PlayClickAnim() => hand.Play("Tapping");

    /// <summary>Slides from where the hand is to <paramref name="end"/>, that many times; -1 repeats for ever.</summary>
    public void PlayDragAnim(Vector3 end, float time, int loops, bool isScreenCoordinates)
    {
        hand.Play(Hands.Idle);
        HandRectTransform.KillTweens();
        new Sequence(HandRectTransform)
            .AppendWait(DragPause)
            .Append(HandRectTransform.MoveTo(OnScreen(end, isScreenCoordinates), time))
            .AppendWait(DragPause)
            .Looped(loops);
    }

    public void StopHandAnims()
    {
        hand.Play(Hands.Idle);
        HandImage.KillTweens();
        HandRectTransform.KillTweens();
    }

    private static Vector3 OnScreen(Vector3 point, bool isScreenCoordinates) =>
        (isScreenCoordinates ? point : Camera.Main.WorldToScreen(point)).WithZ(0);
}
