/*
 * Shows a tapping hand that leads the player to a category button and then to a part. It waits for
 * the game manager to finish its set-up, decides from the tutorial type and the stored count
 * whether to run, and then moves on through click handlers that it adds to the canvas's buttons.
 * In the forced mode only the hinted buttons can be pressed; in the free mode each category button
 * is listened to and the hand follows whichever panel opens. The endings all pass through EndHint,
 * which hides the hand and gives the scene its normal behaviour back.
 */
namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// OFF shows no hint, ONETIME shows it only while no count above zero is stored, and ALWAYS ignores
/// the count.
/// </summary>
public enum TutorialType
{
    OFF = 0,
    ONETIME = 1,
    ALWAYS = 2,
}

/// <summary>
/// The first-use hint: the hand taps on the third kind of part, then on the first part of the panel that opens, and
/// goes once the child has picked a part, closed the panel or finished building. The forced hint locks the rest.
/// </summary>
public sealed class SubmarineCreatorSceneManager : Component
{
    /// <summary>
    /// The stored count that ONETIME checks: a missing key or 0 lets the hint run, 1 or more stops
    /// it.
    /// </summary>
    public const string TUTORIALKEY = "BRINELARK_SUBMARINECREATOR_TUTORIALCOUNT";
    /// <summary>
    /// Counted from zero, so 2 is the third category; the canvas needs at least three.
    /// </summary>
    private const int HintedCategory = 2;

    public SubmarineCreatorGameManager? _gameManager { get; private set; }
    public SimpleTutorialSystem? _tutorialSystem { get; private set; }
    public Vector3 _handOffset { get; private set; }
    internal TutorialType _tutorialType { get; init; } = TutorialType.ONETIME;
    internal bool _forcedTutorial { get; init; }
    public PartsTypeButtonController? _currentPartsTypeButtonController { get; private set; }
    public PartsButtonController? _currentPartsButtonController { get; private set; }
    public PartsPanel? _currentActivePanel { get; private set; }

    /// <summary>Whether the hand is showing the way now.</summary>
    public bool IsHinting { get; private set; }

    private CanvasController Canvas => _gameManager!.CanvasController;

    protected override void OnFirstFrame()
    {
        _handOffset = new Vector3(-100, -100, 0);
        _gameManager = SubmarineCreatorGameManager.Instance;
        // With no game manager in the scene the hint stays off.
        if (_gameManager is null)
            return;
        // Set-up may already be over when this runs, and its event is raised only once, so the
        // flag is checked before subscribing.
        if (_gameManager.IsInitialized)
            StartCheck();
        else
            _gameManager.onInitializationFinished += StartCheck;
    }

    private void StartCheck()
    {
        _tutorialSystem = SimpleTutorialSystem.Instance;
        if (_tutorialSystem is null || !_tutorialSystem.Node.Active)
            return;
        // Hidden before the checks, so that the hand does not stay on screen when no hint follows.
        _tutorialSystem.SetHandActive(false);
        if (_tutorialType == TutorialType.OFF
            || (_tutorialType == TutorialType.ONETIME && Prefs.Has(TUTORIALKEY) && Prefs.GetInt(TUTORIALKEY) > 0))
            return;
        Start(Hint());
    }

    private IEnumerable<Wait> Hint()
    {
        IsHinting = true;
        // Otherwise a press on the scene would close the panel the hand is pointing into.
        _gameManager!.AutoclosePanelWhenInteractingWithScene = false;
        (_currentPartsTypeButtonController, _currentPartsButtonController) = (null, null);
        Canvas.PartsDoneButton.Clicked += OnDoneButtonClicked;
        if (_forcedTutorial)
        {
            foreach (var button in Canvas._partTypeButtonList)
                button.Button.Interactable = false;
            Canvas._partTypePanelScrollRect.Enabled = false;
        }

        yield return Wait.Seconds(0.1f);
        // Makes sure there is a body to attach parts to when the game does not create one itself.
        if (!_gameManager._generateBodyOnGameStart)
            _gameManager.GenerateBody();

        var category = Canvas._partTypeButtonList[HintedCategory];
        _currentPartsTypeButtonController = category;
        // In the forced mode this unlocks the one category the player may press; in the free mode
        // it was never locked.
        category.Button.Interactable = true;
        foreach (var button in _forcedTutorial ? [category] : Canvas._partTypeButtonList)
            button.Button.Clicked += OnPartTypeButtonClicked;

        _tutorialSystem!.SetHandActive(true);
        _tutorialSystem.IsFlipped = true;
        PointAt(category.Node);
    }

    private void OnPartTypeButtonClicked()
    {
        if (_forcedTutorial)
        {
            _currentPartsTypeButtonController!.Button.Clicked -= OnPartTypeButtonClicked;
            // Every part is locked at first; MoveHandToPanel unlocks the first one when the hand
            // arrives. The panel needs at least one button.
            _currentActivePanel = Canvas.GetPartsPanel(HintedCategory);
            foreach (var button in _currentActivePanel.Buttons)
                button.Button.Interactable = false;
            _currentPartsButtonController = _currentActivePanel.Buttons[0];
            _currentPartsButtonController.Button.Clicked += OnPartsButtonClicked;
            Start(MoveHandToPanel());
            return;
        }

        // An empty category name means that no panel is open.
        var open = Canvas.selectedPartCategory.Length == 0 ? null : Canvas.partTypePanelDictionary[Canvas.selectedPartCategory];
        // Closing the panel, or pressing a category without changing the open panel, counts as the
        // player knowing the way, and ends the hint.
        if (open is null || open == _currentActivePanel)
        {
            LeaveCategoryButtons();
            _currentActivePanel = null;
            EndHint();
            return;
        }

        _currentActivePanel = open;
        foreach (var button in open.Buttons)
            button.Button.Clicked += OnPartsButtonClicked;
        Start(MoveHandToPanel());
    }

    private IEnumerable<Wait> MoveHandToPanel()
    {
        _tutorialSystem!.SetHandActive(false);
        // The hand stays hidden for this quarter of a second, then reappears on its new target.
        yield return Wait.Seconds(0.25f);
        Node? target;
        if (_forcedTutorial)
        {
            _currentPartsButtonController!.Button.Interactable = true;
            target = _currentPartsButtonController.Node;
        }
        else
        {
            var open = Canvas.selectedPartCategory;
            // Looked up after the pause, because the player may have closed the panel or opened
            // another. A closed or empty panel gives null.
            target = open.Length == 0 ? null : Canvas.partTypePanelDictionary[open].Buttons.FirstOrDefault()?.Node;
        }

        // The hint can end during the pause, and without this check the hand would come back
        // afterwards.
        if (target is null || !IsHinting)
            yield break;
        _tutorialSystem.SetHandActive(true);
        PointAt(target);
    }

    private void OnPartsButtonClicked()
    {
        if (_forcedTutorial)
        {
            foreach (var button in Canvas.GetPartsPanel(HintedCategory).Buttons)
                button.Button.Interactable = true;
            _currentPartsButtonController?.Button.Clicked -= OnPartsButtonClicked;
            (_currentPartsButtonController, _currentPartsTypeButtonController) = (null, null);
            EndHint();
            return;
        }

        LeaveCategoryButtons();
        LeavePanel();
        EndHint();
    }

    private void OnDoneButtonClicked()
    {
        // The other endings leave this handler in place, so it may run after the hint is over; it
        // then removes handlers that are already gone, which does nothing.
        Canvas.PartsDoneButton.Clicked -= OnDoneButtonClicked;
        LeaveCategoryButtons();
        LeavePanel();
        EndHint();
    }

    private void LeaveCategoryButtons()
    {
        // Covers all categories in both modes; removing a handler that was not added has no
        // effect.
        foreach (var button in Canvas._partTypeButtonList)
            button.Button.Clicked -= OnPartTypeButtonClicked;
    }

    private void LeavePanel()
    {
        foreach (var button in _currentActivePanel?.Buttons ?? [])
            button.Button.Clicked -= OnPartsButtonClicked;
        _currentActivePanel = null;
    }

    private void EndHint()
    {
        // Cleared first, as a waiting MoveHandToPanel reads it to decide whether to stop.
        IsHinting = false;
        _tutorialSystem?.StopHandAnims();
        _tutorialSystem?.SetHandActive(false);
        _gameManager!.AutoclosePanelWhenInteractingWithScene = true;
        if (!_forcedTutorial)
            return;
        // However the hint ends, nothing that it locked stays locked.
        foreach (var button in Canvas._partTypeButtonList)
            button.Button.Interactable = true;
        foreach (var button in Canvas.GetPartsPanel(HintedCategory).Buttons)
            button.Button.Interactable = true;
        Canvas._partTypePanelScrollRect.Enabled = true;
    }

    private void PointAt(Node button)
    {
        // The target is the middle of the button on screen, with the offset of (-100, -100)
        // applied on top.
        _tutorialSystem!.SetHandPosition(button.Rect.OnScreen.Centre.WithZ(0), true);
        _tutorialSystem.SetHandOffset(_handOffset);
        _tutorialSystem.PlayClickAnim();
    }
}
