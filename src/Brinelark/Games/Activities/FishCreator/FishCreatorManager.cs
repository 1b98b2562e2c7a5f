/*
 * Changes the fish in answer to the toggles and buttons that FishCreatorTemplate wires to it. On
 * the first frame it picks random parts and starts the fish's motion. After that, category toggles
 * choose which option panel is open, and option toggles swap sprites by names such as "Tail_3", so
 * node names must agree among toggles, panels, fish parts and sprites. Finish slides the editing
 * panels off and brings in the photo button; ResetGame asks the host for a new creator and removes
 * this one.
 */
namespace Brinelark.Games.Activities.FishCreator;

/// <summary>
/// The fish creator: a random fish to begin with, a panel of parts and patterns to change it, and a finish that
/// clears the panels away for the photo.
/// </summary>
public sealed class FishCreatorManager : Component
{
    private Node? _selectedCategory;
    private bool _replaced;

    public required Node _mainFish { get; init; }

    public required FishPartsImage _FishParts { get; init; }

    public required CanvasController _canvasController { get; init; }

    public required IReadOnlyList<Node> _sidePanelOptions { get; init; }

    public required Node _categoryPanelSelectorRectTransform { get; init; }

    public required Node _screenshotBtn { get; init; }

    public required Node _victoryConfetti { get; init; }

    /// <summary>The fish's own motion, started on the first frame.</summary>
    public Action? FishAnimation { get; init; }

    public Node? SelectedCategory => _selectedCategory;

    /// <summary>
    /// Opens the panel that bears the toggle's name and closes the one before. Choosing the open
    /// category again only plays the sound, and a name without a panel changes nothing.
    /// </summary>
    public void OnToggleCategoriesValueChanged(Toggle toggle)
    {
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer2);
        if (_selectedCategory is not null && _selectedCategory.Name == toggle.Node.Name)
            return;
        if (_sidePanelOptions.FirstOrDefault(panel => panel.Name == toggle.Node.Name) is not { } panel)
            return;

        _selectedCategory?.Active = false;
        _selectedCategory = panel;
        panel.Active = true;
        SetCategorySelectorPosition(toggle.Node);
    }

    /// <summary>
    /// Acts only when a toggle turns on; one that turns off leaves its part on the fish until
    /// another replaces it.
    /// </summary>
    public void OnToggleOptionValueChanged(Toggle toggle)
    {
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        if (toggle.IsOn)
            SelectPart(toggle.Node.Name);
    }

    public void OnPatternToggleOptionValueChanged(Toggle toggle)
    {
        // "Pattern_2" splits into "Pattern" and "2", and only the number is passed on, since the
        // category is already known.
        if (toggle.IsOn && toggle.Node.Name.Split('_', 2) is [_, var number])
            SelectPattern(number);
    }

    public void OnResetButtonClicked() => DisableTexture();

    public void OnFinishButtonClicked()
    {
        _canvasController.Hide();
        ScreenshotMode();
    }

    public void OnScreenshotButtonClicked() => PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);

    public void EnableVictoryConfetti()
    {
        PluginManager.Instance.PlaySound("Level Complete5");
        _victoryConfetti.Active = true;
    }

    /// <summary>
    /// Replaces this creator with a fresh one, through the host, which outlives it. Only the first call counts: the
    /// creator stays on screen until it goes, and further presses must not stack more creators.
    /// </summary>
    public void ResetGame()
    {
        if (_replaced)
            return;
        _replaced = true;
        if (Node.FindAbove<FishCreatorGameManager>() is { } host)
            host.Start(host.GenerateObject());
        Node.Destroy(0.7f);
    }

    protected override void OnFirstFrame()
    {
        PluginManager.Instance.PlaySound("Create your Fish");
        RandomizeParts();
        FishAnimation?.Invoke();
    }

    private void RandomizeParts()
    {
        // The body also gets a random pattern, as the pattern's renderer is a child of the body
        // and not a part of its own.
        foreach (var child in _mainFish.Children)
        {
            SelectPart($"{child.Name}_{Rng.Int(1, 5)}");
            if (child.Name == "Body")
                SelectPattern(Rng.Int(1, 5).ToString());
        }
    }

    /// <summary>
    /// Takes a name such as "Fin_2": the first half finds the fish's child, the second the sprite.
    /// A name without a number, or with no such child, is ignored. An unknown body number leaves
    /// the fish as it was, while for other parts the search gives null, which goes into the
    /// renderer.
    /// </summary>
    private void SelectPart(string part)
    {
        if (part.Split('_') is not [var name, var number, ..]
            || _mainFish.Children.FirstOrDefault(child => child.Name == name) is not { } child)
            return;

        var renderer = child.Require<SpriteRenderer>();
        switch (name)
        {
            case "Body":
                if (_FishParts.MainBody.FirstOrDefault(body => body.Body.Name == number) is not { } body)
                    return;
                renderer.Sprite = body.Body;
                // Children go by index, in the order BuildFish adds them: mask, outline, pattern.
                // Swapping the mask along with the body keeps the current pattern within the new
                // shape.
                child.Children[0].Require<Mask>().Sprite = body.maskOutline;
                child.Children[1].Require<SpriteRenderer>().Sprite = body.Outline;
                break;
            case "Fin":
                renderer.Sprite = SearchForPart(_FishParts.Fin, number);
                break;
            case "FrontFin":
                renderer.Sprite = SearchForPart(_FishParts.FrontFin, number);
                break;
            case "Tail":
                renderer.Sprite = SearchForPart(_FishParts.Tail, number);
                break;
            case "Eye":
                renderer.Sprite = SearchForPart(_FishParts.Eye, number);
                break;
        }
    }

    private void SelectPattern(string number)
    {
        // Switched on again first, because the reset button hides the pattern by turning its node
        // off.
        var pattern = Pattern;
        pattern.Node.Active = true;
        pattern.Sprite = SearchForPart(_FishParts.textures, number);
    }

    private SpriteRenderer Pattern =>
        _mainFish.Children.First(child => child.Name == "Body").Children[2].Require<SpriteRenderer>();

    private static Sprite? SearchForPart(IReadOnlyList<Sprite> list, string number) =>
        list.FirstOrDefault(sprite => sprite.Name == number);

    private void SetCategorySelectorPosition(Node toggle)
    {
        var frame = _categoryPanelSelectorRectTransform;
        // The frame takes its layout from the new toggle, not from where it stood; as first
        // sibling it lies behind the toggle's face.
        frame.SetParent(toggle, keepWorldPose: false);
        frame.Rect.Stretch(-10);
        frame.SiblingIndex = 0;
    }

    private void DisableTexture() => Pattern.Node.Active = false;

    private void ScreenshotMode()
    {
        _mainFish.MoveTo(new Vector3(-2.5f, 0, 0), 1);
        _screenshotBtn.Active = true;
        // The laid-out place is kept as the target before the button is shifted 300 to the right.
        // From -220 it starts at 80 and slides back, after a delay of one second, the time the
        // editing panels take to leave.
        var place = _screenshotBtn.Rect.Position;
        _screenshotBtn.Rect.Position = place + new Vector2(300, 0);
        _screenshotBtn.SlideTo(place, 1).Delayed(1);
    }
}

/// <summary>Slides the editing panels and buttons off to the right.</summary>
public sealed class CanvasController : Component
{
    public required IReadOnlyList<Node> Panels { get; init; }

    public void Hide()
    {
        // Each panel moves 800 from its own position, so they keep their spacing. The leftmost
        // buttons, at -590 from the right edge, end at 210.
        foreach (var panel in Panels)
            panel.SlideTo(panel.Rect.Position + new Vector2(800, 0), 1);
    }
}
