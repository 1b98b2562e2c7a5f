using ScratchPainter = Brinelark.Colouring.Pages.ZuvareviMultipleSprites;

namespace Brinelark.Games.Activities.ScratchCard;

/// <summary>
/// A card under a scratch layer. Hidden points under the layer vanish where the finger rubs; once only a few are left
/// the picture is shown whole. The card's own wiring calls these steps, and <see cref="onMiniGameOver"/> once.
/// </summary>
public sealed class ScratchCardManager : Component
{
    /// <summary>The card is finished when fewer hidden points than this are left.</summary>
    public const int RemainingTotal = 9;

    private ScratchCardGameManager? _scratchCard;

    /// <summary>The painter of the scratch layer; switching its object off takes the whole layer away.</summary>
    public required ScratchPainter _zuvareviManger { get; init; }

    /// <summary>The finished picture, hidden until the end.</summary>
    public required Node FinalImage { get; init; }

    public required Node WhiteBorder { get; init; }

    /// <summary>Its children are the hidden points.</summary>
    public required Node DetectionParent { get; init; }

    /// <summary>Shows the picture whole once few enough points are left. Calling it again does no harm.</summary>
    public void CheckForGameEnd()
    {
        if (DetectionParent.Children.Count >= RemainingTotal)
            return;

        FinalImage.Active = true;
        WhiteBorder.Active = false;
        _zuvareviManger.Node.Active = false;
        Node.Get<CardAnimations>()?.Stop(CardAnimations.Shake);
        DebugLog.Info("Game Over");
    }

    /// <summary>A hand that rubs to and fro over the card.</summary>
    public void ShowTutorial()
    {
        var p = Node.Position;
        GameLoader.Instance.ShowDragTutorial(p + new Vector3(-1, 1, 0), p + new Vector3(1, -1, 0), p + new Vector3(-2, -2, 0),
            p + new Vector3(2.5f, -2.5f, 0), 0.8f);
    }

    public void EndTutorial() => GameLoader.Instance.EndTutorial();

    public void ResetPosition() => Node.Position = Vector3.Zero;

    public void onMiniGameOver() => _scratchCard?.MiniGameOver();

    protected override void OnCreate() => _scratchCard = Stage.Find<ScratchCardGameManager>();
}

/// <summary>A hidden point under the scratch layer. A finger that passes over it, or a tap on it, takes it away.</summary>
public sealed class TransparentDetection : Component, IPointerEnter, IPointerClick
{
    public void OnPointerEnter(PointerEvent pointer) => Node.Destroy();

    public void OnPointerClick(PointerEvent pointer) => Node.Destroy();
}
