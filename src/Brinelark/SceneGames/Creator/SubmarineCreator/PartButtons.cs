using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>A button that offers one part. Its object bears the part's name.</summary>
public sealed class PartsButtonController : Component
{
    public Button Button { get; private set; } = null!;

    /// <summary>The background, which shows whether the part is chosen.</summary>
    public Image ButtonImage { get; private set; } = null!;

    /// <summary>The picture of the part, on the first child.</summary>
    public Image PartImage { get; private set; } = null!;

    public Template PartTemplate { get; private set; } = null!;
    public string PartType { get; private set; } = "";

    public void Init(PartData part, string partType)
    {
        PartImage.Sprite = part.sprite;
        (PartTemplate, PartType) = (part.template, partType);
        Node.Name = part.name;
    }

    protected override void OnCreate() =>
        (Button, ButtonImage, PartImage) = (Node.Require<Button>(), Node.Require<Image>(), Node.Children[0].Require<Image>());
}

/// <summary>A button that opens the panel of one kind of part; it shows the first of them.</summary>
public sealed class PartsTypeButtonController : Component
{
    public Button Button { get; private set; } = null!;
    public Image ButtonImage { get; private set; } = null!;
    public Image PartImage { get; private set; } = null!;

    public void Init(PartsScriptableObject category)
    {
        if (category.PartsList.Count == 0)
            return;
        PartImage.Sprite = category.PartsList[0].sprite;
        Node.Name = category.PartType;
    }

    public void SetFade(float fade)
    {
        ButtonImage.SetFade(fade);
        PartImage.SetFade(fade);
    }

    protected override void OnCreate() =>
        (Button, ButtonImage, PartImage) = (Node.Require<Button>(), Node.Require<Image>(), Node.Children[0].Require<Image>());
}

/// <summary>The sliding panel of one kind of part, with a row of part buttons of which one at most is chosen.</summary>
public sealed class PartsPanel : Component
{
    /// <summary>The backgrounds of a chosen and of an unchosen part button; the parts canvas sets them.</summary>
    public static Sprite? buttonActiveSprite, buttonInactiveSprite;

    public ScrollView ScrollRect { get; private set; } = null!;
    public List<PartsButtonController> Buttons { get; private set; } = [];
    public PartsButtonController? _activeButton { get; private set; }

    public void Init(PartsScriptableObject category, Template partsButtonTemplate)
    {
        _activeButton = null;
        Buttons = [];
        Node.Name = category.PartType;
        foreach (var part in category.PartsList)
        {
            var button = partsButtonTemplate.Spawn(ScrollRect.Content).Require<PartsButtonController>();
            button.Init(part, category.PartType);
            Buttons.Add(button);
            button.Button.Clicked += () => OnPartsButtonClicked(button);
            button.ButtonImage.Sprite = buttonInactiveSprite;
        }
    }

    public void OnPartsButtonClicked(PartsButtonController button)
    {
        SFXManager.Play("buttonClick", button.Node);
        if (_activeButton is { } active)
        {
            active.ButtonImage.Sprite = buttonInactiveSprite;
            _activeButton = null;
            if (active == button)
                return;
        }

        _activeButton = button;
        button.ButtonImage.Sprite = buttonActiveSprite;
    }

    public void ChoosePart(PartsButtonController button) => OnPartsButtonClicked(button);

    public void ResetPanel()
    {
        _activeButton?.ButtonImage.Sprite = buttonInactiveSprite;
        _activeButton = null;
    }

    protected override void OnCreate() => ScrollRect = Node.Find<ScrollView>(includeInactive: true)!;
}

/// <summary>Holds the scene's way home.</summary>
public sealed class SceneOverlayController : Component
{
    public void OnBackButtonClicked() => PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
}
