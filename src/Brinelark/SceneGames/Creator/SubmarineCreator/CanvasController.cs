/*
 * Builds one panel and one button for each part category and slides them in and out. OnCreate sets
 * the shared sprites and measures the safe area, and Init, which uses the measured insets, then
 * spawns panels and buttons. A click on a category button runs two handlers: one opens, swaps or
 * closes the panel and keeps selectedPartCategory, the other moves the highlight and keeps
 * _activePartTypeButton. ClosePartsPanel runs both handlers as well, to keep the two in step.
 */
namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// The building phase's interface: a strip with a button for each kind of part, a sliding panel of parts for each
/// kind, and the done button. Every press on a part is passed on through <see cref="onPartsButtonClicked"/>.
/// </summary>
public sealed class CanvasController : Component
{
    private const float SlideSeconds = 0.25f;

    private readonly Dictionary<string, PartsPanel> _partTypePanelDictionary = [];

    public required Node _partTypePanelRectTransform { get; init; }
    public required Node _subCatPanelParentRectTransform { get; init; }
    public required Template _subCatPanelTemplate { get; init; }
    public required Template _partsBtnUITemplate { get; init; }
    public required Node _partTypeButtonsContainer { get; init; }
    public required Template _partTypeButtonTemplate { get; init; }
    public required Button _partsDoneButton { get; init; }
    public required Sprite PartsPanelButtonSelectedSprite { get; init; }
    public required Sprite PartsPanelButtonUnselectedSprite { get; init; }

    /// <summary>Whether the screen's insets are measured at creation.</summary>
    public bool _adjustForSafeArea { get; init; } = true;

    public Node PartTypePanelRectTransform => _partTypePanelRectTransform;
    public Node SubCatPanelParentRectTransform => _subCatPanelParentRectTransform;
    public List<PartsPanel> _subCategoryPartPanelsList { get; private set; } = [];
    public List<PartsTypeButtonController> _partTypeButtonList { get; private set; } = [];
    public IReadOnlyDictionary<string, PartsPanel> partTypePanelDictionary => _partTypePanelDictionary;
    public ScrollView _partTypePanelScrollRect { get; private set; } = null!;
    internal PartsTypeButtonController? _activePartTypeButton { get; private set; }
    public Button PartsDoneButton => _partsDoneButton;

    /// <summary>The kind whose panel is open; empty when none is.</summary>
    public string selectedPartCategory { get; private set; } = "";

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public Vector4 _safeAreaDelta { get; private set; }

    public bool _isSafe { get; private set; } = true;

    public event Action<PartsButtonController>? onPartsButtonClicked;

    public void Init(IReadOnlyList<PartsScriptableObject> categories)
    {
        (_subCategoryPartPanelsList, _partTypeButtonList) = ([], []);
        _partTypePanelDictionary.Clear();
        selectedPartCategory = "";
        foreach (var category in categories)
            CreateCategory(category);
        foreach (var panel in _subCategoryPartPanelsList)
            panel.Node.Active = false;

        _subCatPanelParentRectTransform.Rect.Size = _partTypePanelRectTransform.Rect.Size;
        if (!_isSafe)
        {
            // Only the right inset changes the layout. An inset of 60 and a strip 400 wide make
            // the strip and the panels' parent 460 wide and move the done button 60 to the left;
            // an inset on another side alone changes nothing.
            var right = _safeAreaDelta.Z;
            _partTypePanelRectTransform.Rect.Size += new Vector2(right, 0);
            _subCatPanelParentRectTransform.Rect.Size = _partTypePanelRectTransform.Rect.Size;
            _partsDoneButton.Node.Rect.Position -= new Vector2(right, 0);
        }
    }

    public void OpenCanvas(System.Action? callback)
    {
        Node.Active = true;
        // CloseCanvas leaves the category selected, so a panel that was open then is toggled off
        // here before the strip returns.
        ClosePartsPanel();
        _subCatPanelParentRectTransform.Active = false;
        var strip = _partTypePanelRectTransform;
        // A close still under way would end by hiding the canvas, so its tweens go first.
        strip.KillTweens();
        _partsDoneButton.Node.KillTweens();
        // X 0 is the strip's open place, while CloseCanvas sends it to its own width. The panels'
        // parent stays hidden until the strip has arrived, and the callback runs after that.
        strip.SlideTo(strip.Rect.Position with { X = 0 }, SlideSeconds).Then(() =>
        {
            _subCatPanelParentRectTransform.Active = true;
            callback?.Invoke();
        });
        _partsDoneButton.Node.ScaleTo(1, SlideSeconds);
    }

    public void CloseCanvas(System.Action? callback)
    {
        var strip = _partTypePanelRectTransform;
        var delay = 0f;
        if (selectedPartCategory.Length == 0)
        {
            _subCatPanelParentRectTransform.Active = false;
        }
        else
        {
            // An open panel goes first and the strip follows once it is gone, so closing takes
            // 0.25 + 0.25 = 0.5 seconds, against 0.25 with no panel open.
            delay = SlideSeconds;
            SlideOut(_partTypePanelDictionary[selectedPartCategory], () => _subCatPanelParentRectTransform.Active = false);
        }

        strip.KillTweens();
        _partsDoneButton.Node.KillTweens();
        strip.SlideTo(strip.Rect.Position with { X = strip.Rect.Size.X }, SlideSeconds).Delayed(delay).Then(() =>
        {
            Node.Active = false;
            callback?.Invoke();
        });
        _partsDoneButton.Node.ScaleTo(0, SlideSeconds).Delayed(delay);
    }

    public void ClosePartsPanel()
    {
        if (selectedPartCategory.Length == 0)
            return;
        // Repeats what a second click on the open category does: both handlers toggle, so this one
        // removes the highlight and the next closes the panel. The check above matters because a
        // toggle with nothing open would not close anything.
        if (_activePartTypeButton is { } highlighted)
            OnPartsTypeButtonClicked(highlighted);
        OnPartTypeCategoryClicked(selectedPartCategory);
    }

    public void ResetCanvas()
    {
        foreach (var panel in _partTypePanelDictionary.Values)
            panel.ResetPanel();
    }

    public PartsPanel GetPartsPanel(int categoryIndex) => _subCategoryPartPanelsList[categoryIndex];

    public int GetPartsCount(int categoryIndex) => _subCategoryPartPanelsList[categoryIndex].Buttons.Count;

    public PartsButtonController GetPartsButtonController(int categoryIndex, int panelButtonIndex) =>
        _subCategoryPartPanelsList[categoryIndex].Buttons[panelButtonIndex];

    protected override void OnCreate()
    {
        (PartsPanel.buttonActiveSprite, PartsPanel.buttonInactiveSprite) =
            (PartsPanelButtonSelectedSprite, PartsPanelButtonUnselectedSprite);
        _partTypePanelScrollRect = _partTypePanelRectTransform.Find<ScrollView>(includeInactive: true)!;
        _isSafe = true;
        if (!_adjustForSafeArea)
            return;
        var safe = Screen.SafeArea;
        // On a 2400 by 1080 screen, a safe area from (90, 0) with size 2250 by 1080 gives left 90
        // and right 2400 - 2340 = 60, with 0 for bottom and top.
        _safeAreaDelta = new Vector4(
            safe.Min.X, safe.Min.Y, Screen.Size.X - (safe.Min.X + safe.Size.X), Screen.Size.Y - (safe.Min.Y + safe.Size.Y));
        _isSafe = _safeAreaDelta == Vector4.Zero;
    }

    private void CreateCategory(PartsScriptableObject category)
    {
        var panel = _subCatPanelTemplate.Spawn(_subCatPanelParentRectTransform).Require<PartsPanel>();
        panel.Init(category, _partsBtnUITemplate);
        // onPartsButtonClicked is read at the click, so listeners may subscribe before or after
        // Init.
        foreach (var button in panel.Buttons)
            button.Button.Clicked += () => onPartsButtonClicked?.Invoke(button);
        _subCategoryPartPanelsList.Add(panel);

        var typeButton = _partTypeButtonTemplate.Spawn(_partTypeButtonsContainer).Require<PartsTypeButtonController>();
        typeButton.Init(category);
        typeButton.ButtonImage.Sprite = PartsPanelButtonUnselectedSprite;
        typeButton.Button.Clicked += () => OnPartTypeCategoryClicked(category.PartType);
        typeButton.Button.Clicked += () => OnPartsTypeButtonClicked(typeButton);
        typeButton.SetFade(0.5f);
        _partTypeButtonList.Add(typeButton);
        // Each PartType must be distinct: a repeated one replaces the earlier panel here, though
        // both stay in the lists.
        _partTypePanelDictionary[category.PartType] = panel;
    }

    private void OnPartTypeCategoryClicked(string type)
    {
        // With nothing open, a click on A slides A in; a click on B then slides A out and B in; B
        // again slides it out and leaves nothing selected.
        if (type == selectedPartCategory)
        {
            SlideOut(_partTypePanelDictionary[type]);
            selectedPartCategory = "";
            return;
        }

        if (selectedPartCategory.Length > 0)
            SlideOut(_partTypePanelDictionary[selectedPartCategory]);
        selectedPartCategory = type;
        SlideIn(_partTypePanelDictionary[type]);
    }

    private void OnPartsTypeButtonClicked(PartsTypeButtonController button)
    {
        SFXManager.Play("panelOpen", button.Node);
        if (_activePartTypeButton is { } highlighted)
        {
            highlighted.SetFade(0.5f);
            _activePartTypeButton = null;
            if (highlighted == button)
                return;
        }

        _activePartTypeButton = button;
        button.SetFade(1);
    }

    private static void SlideIn(PartsPanel panel, System.Action? callback = null)
    {
        var node = panel.Node;
        // A slide-out still running would end by switching the panel off, so it is stopped first.
        // The start position is then set outright, wherever the panel had got to.
        node.KillTweens();
        node.Active = true;
        node.Rect.Position = new Vector2(node.Rect.Size.X, 0);
        node.SlideTo(Vector2.Zero, SlideSeconds).Then(() => callback?.Invoke());
    }

    private static void SlideOut(PartsPanel panel, System.Action? callback = null)
    {
        var node = panel.Node;
        node.KillTweens();
        node.Rect.Position = Vector2.Zero;
        // The panel is switched off only after it has left, and the callback comes last, which
        // lets CloseCanvas hide the parent without cutting the slide short.
        node.SlideTo(new Vector2(node.Rect.Size.X, 0), SlideSeconds).Then(() =>
        {
            node.Rect.Position = new Vector2(node.Rect.Size.X, 0);
            node.Active = false;
            callback?.Invoke();
        });
    }
}
