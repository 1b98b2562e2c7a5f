using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>
/// The column of colours at the right: it slides in with a button for every number of the picture, lets the child
/// choose one colour at a time, and puffs a colour's button away once that colour is finished.
/// </summary>
/// <param name="_colorButtonTemplate">Its root has a <see cref="ColorButton"/>.</param>
/// <param name="_scrollRect">The buttons go into its content.</param>
public sealed class ColorPanel(Template _colorButtonTemplate, ScrollView _scrollRect) : Component
{
    private const float ButtonStep = 0.125f;

    private AudioSource _audioSource = null!;
    private Canvas? _canvas;
    private List<ColorButton>? _colorButtonList;

    /// <summary>Told of the chosen button, or of none.</summary>
    public event Action<ColorButton?>? OnColorButtonClicked;

    public UiRect rectTransform => Node.Rect;

    public ColorButton? currentActiveColorButton { get; private set; }

    /// <summary>True once the panel has slid in, and false from the moment it starts to slide out.</summary>
    public bool isShowing { get; private set; }

    /// <summary>The buttons in the order they were made.</summary>
    public IReadOnlyList<ColorButton> colorButtons => _colorButtonList ?? [];

    /// <summary>Makes a button for every number of the picture.</summary>
    public void Init(PixelArtHandler handler, UIButtonColorSetScriptableObject? colorSet, Canvas canvas)
    {
        _canvas = canvas;
        _colorButtonList = [];
        foreach (var (number, colour) in handler.numberColorDictionary)
        {
            var button = _colorButtonTemplate.Spawn(_scrollRect.Content).Require<ColorButton>();
            button.Node.Name = $"{number}";
            button.currentColor = colour;
            if (colorSet?.colorSets.First(entry => Distance(entry.color, colour) < 1e-10f) is { } entry)
            {
                (button.colorImage.Sprite, button.colorImage.Color) = (entry.sprite, Color.White);
                button.text.Node.Active = false;
            }
            else
            {
                (button.text.Text, button.text.Node.Active) = ($"{number}", true);
                button.SetColor(colour);
            }

            button.button.Clicked += () => OnButtonClicked(button);
            _colorButtonList.Add(button);
        }

        if (colorSet is not null)
            _scrollRect.Content.SortChildrenByName();
    }

    /// <summary>
    /// Drops every button, also one that was being puffed away. The panel's animations stop first, so that none is
    /// left to touch a button that is gone; a second call finds nothing to do.
    /// </summary>
    public void Uninit()
    {
        this.KillTweens();
        if (_colorButtonList is null)
            return;
        _scrollRect.Content.DestroyChildren();
        currentActiveColorButton = null;
        (_colorButtonList, _canvas) = (null, null);
    }

    /// <summary>Slides the panel in, and then brings its buttons up one by one. The caller plays it.</summary>
    public Sequence Show()
    {
        this.KillTweens();
        var buttons = Paused();
        var list = colorButtons;
        for (var k = 0; k < list.Count; k++)
        {
            var button = list[k];
            var scale = button.Node.LocalScale;
            button.SetFade(0);
            button.Node.LocalScale = Vector3.Zero;
            InsertFade(buttons, k * ButtonStep, button, 0.5f, 0.5f, () => Splash(button)).Then(() =>
            {
                button.ForceStatusChangeWithoutAnimation(ColorButton.Status.ON);
                button.status = ColorButton.Status.OFF;
            });
            buttons.Insert(k * ButtonStep, button.Node.ScaleTo(scale, 0.5f));
        }

        var slide = Paused().Append(Node.SlideTo(new Vector2(0, rectTransform.Position.Y), 1));
        slide.Then(() =>
        {
            buttons.Resume();
            isShowing = true;
        });
        return slide;
    }

    /// <summary>Slides the panel out; it plays at once.</summary>
    public Sequence Hide()
    {
        this.KillTweens();
        isShowing = false;
        return new Sequence(this).Append(Node.SlideTo(new Vector2(rectTransform.Size.X, rectTransform.Position.Y), 1));
    }

    /// <summary>
    /// Puffs the chosen button away; afterwards no colour is chosen. The caller destroys it when this completes, and
    /// plays it.
    /// </summary>
    public Sequence RemoveCurrentColorButton()
    {
        this.KillTweens();
        var sequence = Paused();
        if (currentActiveColorButton is not { } button)
            return sequence;
        InsertFade(sequence, 0, button, 0, 0.25f, () =>
        {
            Puff(button);
            _colorButtonList?.Remove(button);
            currentActiveColorButton = null;
            OnColorButtonClicked?.Invoke(null);
        });
        return sequence;
    }

    /// <summary>Fades every button out in turn; they stay in the list until <see cref="Uninit"/>.</summary>
    public Sequence RemoveColors()
    {
        this.KillTweens();
        var sequence = Paused();
        var list = colorButtons;
        for (var k = 0; k < list.Count; k++)
        {
            var button = list[k];
            InsertFade(sequence, k * ButtonStep, button, 0, 0.25f, () => Puff(button));
        }

        return sequence;
    }

    protected override void OnCreate() => _audioSource = Node.Get<AudioSource>() ?? Node.Add(new AudioSource());

    protected override void OnDestroy() => this.KillTweens();

    /// <summary>Fades a button's three parts together, and runs an action as its colour starts to fade.</summary>
    /// <returns>The colour's fade.</returns>
    private static Tween InsertFade(Sequence sequence, float at, ColorButton button, float alpha, float seconds,
        System.Action onImageStart)
    {
        var image = button.colorImage.FadeTo(alpha, seconds).OnStart(onImageStart);
        sequence.Insert(at, button.text.FadeTo(alpha, seconds)).Insert(at, button.overlayImage.FadeTo(alpha, seconds))
            .Insert(at, image);
        return image;
    }

    private Sequence Paused()
    {
        var sequence = new Sequence(this);
        sequence.Pause();
        return sequence;
    }

    private static float Distance(Color a, Color b) =>
        ((a.R - b.R) * (a.R - b.R)) + ((a.G - b.G) * (a.G - b.G)) + ((a.B - b.B) * (a.B - b.B)) + ((a.A - b.A) * (a.A - b.A));

    private void OnButtonClicked(ColorButton button)
    {
        if (currentActiveColorButton is null)
        {
            (currentActiveColorButton, button.status) = (button, ColorButton.Status.ON);
        }
        else if (currentActiveColorButton == button)
        {
            button.status = ColorButton.Status.OFF;
            currentActiveColorButton = null;
        }
        else
        {
            currentActiveColorButton.status = ColorButton.Status.OFF;
            (currentActiveColorButton, button.status) = (button, ColorButton.Status.ON);
        }

        _audioSource.Play();
        OnColorButtonClicked?.Invoke(currentActiveColorButton);
    }

    private void Splash(ColorButton button) => PlayAt(button, "paintSplatUI");

    private void Puff(ColorButton button) => PlayAt(button, "smokePuffUI");

    /// <summary>An effect of the canvas on the button, in the button's colour.</summary>
    private void PlayAt(ColorButton button, string tag)
    {
        if (_canvas is null || VFXManager.Instance?.GetUI(tag, _canvas) is not { } effect)
            return;
        var holder = effect.Node.Parent ?? effect.Node;
        holder.Position = button.Node.Position;
        effect.Color = button.currentColor with { A = 1 };
        if (effect.Node.Children.Count > 0 && effect.GetChildParticleSystem(0) is { } child)
            child.Color = effect.Color;
        effect.Play();
    }
}
