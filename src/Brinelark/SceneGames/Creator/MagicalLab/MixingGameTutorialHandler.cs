/*
 * Ties the stages of the mixing game to numbered hints in TutorialManager. OnFirstFrame looks up
 * the managers and subscribes; from then on the game's events drive the hints: a dropped
 * ingredient brings the stirring hint, a finished one the next drag hint, and the arriving egg its
 * own. OnDestroy takes the same subscriptions back. With _enableTutorial off nothing is
 * subscribed, so the handlers stay silent.
 */
namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>Starts and stops the lab's hints on the game's events, and spins the stirring hand while the stick is held.</summary>
public sealed class MixingGameTutorialHandler : Component
{
    /// <summary>
    /// These numbers are positions in TutorialManager.tutorials, so reordering the hints there
    /// means changing them here.
    /// </summary>
    public const int StirHint = 2;
    public const int EggHint = 3;
    public const int PhotoHint = 4;

    private const float TurnSeconds = 3;

    private MixingGameSceneManager? _mixingGameSceneManager;
    private TutorialManager? _tutorialManager;
    private TapToPopObjectBase? _egg;
    private int _currentIngredientIndex;

    public bool _enableTutorial { get; init; } = true;

    public required Node _tutorialContainer { get; init; }

    /// <summary>Shown while the stick is dragged.</summary>
    public required Node _rotationTutorial { get; init; }

    public required Node _handGO { get; init; }

    public required Node _rotationCenter { get; init; }

    public required Node _rotationEnd { get; init; }

    public bool _showRotatingHand { get; init; } = true;

    /// <summary>Shown once the egg has popped.</summary>
    public required Node _screenshotUITutorial { get; init; }

    /// <summary>Hidden at the first photo.</summary>
    public required Node _screenshotBtnTutorial { get; init; }

    /// <summary>The drag hint for the first, second and third ingredient.</summary>
    public IReadOnlyList<int> _ingredientDragIndices { get; init; } = [0, 5, 6];

    public void OnScreenshotBtnClicked()
    {
        if (!_enableTutorial)
            return;
        _tutorialManager?.stopPlaying(PhotoHint);
        _screenshotBtnTutorial.Active = false;
    }

    protected override void OnFirstFrame()
    {
        _mixingGameSceneManager = MixingGameSceneManager.Instance!;
        _tutorialManager = TutorialManager.Instance!;
        _tutorialContainer.Active = _enableTutorial;
        if (!_enableTutorial)
            return;

        var game = _mixingGameSceneManager;
        game.onMixingIngredientCompleted += OnMixed;
        game.onMixingGameCompleted += OnGameCompleted;
        game.onCurrentInteractingIngredientDropped += OnDropped;
        game.MixingStick.onMoveStart += OnStirStart;
        game.MixingStick.onMoveEnd += OnStirEnd;
        var popping = MixingGamePoppingManager.Instance!;
        popping.onPoppingObjectMoveToTargetCompleted += OnEggArrived;
        _egg = popping.PoppingObject;
        _egg.onPop += OnEggPopped;
        _handGO.Active = _showRotatingHand;
        _screenshotUITutorial.Active = false;
    }

    protected override void OnDestroy()
    {
        // Mirrors the conditions for subscribing: with hints off, or before the first frame has
        // run, there is nothing to take back. It also stops here when either manager's Instance is
        // already cleared.
        if (!_enableTutorial || _mixingGameSceneManager is not { } game || MixingGameSceneManager.Instance is null
            || TutorialManager.Instance is null)
            return;
        game.onMixingIngredientCompleted -= OnMixed;
        game.onMixingGameCompleted -= OnGameCompleted;
        game.onCurrentInteractingIngredientDropped -= OnDropped;
        game.MixingStick.onMoveStart -= OnStirStart;
        game.MixingStick.onMoveEnd -= OnStirEnd;
        MixingGamePoppingManager.Instance?.onPoppingObjectMoveToTargetCompleted -= OnEggArrived;
        _egg?.onPop -= OnEggPopped;
    }

    private void OnDropped() => _tutorialManager!.startPlaying(StirHint);

    private void OnStirStart()
    {
        _tutorialManager!.stopPlaying(StirHint);
        if (!_tutorialManager.tutorialPlayed)
            _rotationTutorial.Active = true;
        _rotationCenter.LocalRotation = Quaternion.Identity;
        if (!_showRotatingHand)
            return;
        // A looped turn does not end by itself, so an earlier one is stopped before the next
        // starts. The new one makes 360 degrees in 3 seconds, 120 a second, and the linear ease
        // keeps that pace across rounds.
        _rotationCenter.KillTweens();
        _rotationCenter.RotateBy(new Vector3(0, 360, 0), TurnSeconds).Eased(Ease.Linear).Looped()
            .OnUpdate(() => _handGO.Position = _rotationEnd.Position);
    }

    private void OnStirEnd()
    {
        // MixingStick raises onMoveEnd even when CanMove kept the move from starting, so this can
        // run with no spin begun.
        if (_showRotatingHand)
            _rotationCenter.KillTweens();
        _rotationTutorial.Active = false;
    }

    private void OnMixed()
    {
        _tutorialManager!.stopPlaying(_ingredientDragIndices[_currentIngredientIndex]);
        // Checked before the index moves on, since the last ingredient has no successor. With [0,
        // 5, 6] the first mix stops 0 and starts 5, the second stops 5 and starts 6, and the third
        // stops 6 and returns here.
        if (_mixingGameSceneManager!.IsMixingGameCompleted)
            return;
        _currentIngredientIndex++;
        _tutorialManager.startPlaying(_ingredientDragIndices[_currentIngredientIndex]);
    }

    /// <summary>
    /// Lifts the block that tutorialPlayed puts on starting hints, so that the egg hint can play
    /// even if the mixing hints were suppressed.
    /// </summary>
    private void OnGameCompleted() => _tutorialManager!.tutorialPlayed = false;

    private void OnEggArrived() => _tutorialManager!.startPlaying(EggHint);

    private void OnEggPopped()
    {
        _tutorialManager!.stopPlaying(EggHint);
        _screenshotUITutorial.Active = true;
    }
}
