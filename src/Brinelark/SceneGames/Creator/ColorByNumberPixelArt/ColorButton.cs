namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>One colour of the panel: big and bright in a ring while it is chosen, smaller and paler otherwise.</summary>
public sealed class ColorButton : Component
{
    private const float _totalTweenTime = 0.2f;

    private Status _status = Status.ON;

    public enum Status
    {
        ON,
        OFF,
    }

    public required Image colorImage { get; init; }
    public required Image overlayImage { get; init; }

    /// <summary>The number, shown when the colour has no picture of its own.</summary>
    public required Label text { get; init; }

    public required Button button { get; init; }

    /// <summary>The ring round the chosen colour, there exactly while the button is on.</summary>
    public Image? chosenMark { get; init; }

    public UiRect rectTransform => Node.Rect;

    public Color currentColor { get; set; }

    /// <summary>A new button is on, though unseen until the panel shows it.</summary>
    public Status status { get => _status; set => SetStatus(value); }

    public void ForceStatusChangeWithoutAnimation(Status value)
    {
        _status = value;
        if (chosenMark is not null)
            chosenMark.Enabled = value == Status.ON;
    }

    public void SetColor(Color colour) => colorImage.Color = colour;

    public void SetFade(float fade)
    {
        colorImage.Alpha = fade;
        overlayImage.Alpha = fade;
        text.Alpha = fade;
    }

    protected override void OnDestroy() => this.KillTweens();

    private void SetStatus(Status value)
    {
        if (value == _status)
            return;
        _status = value;
        this.KillTweens();
        if (chosenMark is not null)
            chosenMark.Enabled = value == Status.ON;

        var (alpha, scale) = value == Status.ON ? (1, 1) : (0.5f, 0.75f);
        var half = _totalTweenTime / 2;
        new Sequence(this)
            .Insert(0, colorImage.FadeTo(alpha, _totalTweenTime))
            .Insert(0, overlayImage.FadeTo(alpha, _totalTweenTime))
            .Insert(0, text.FadeTo(alpha, _totalTweenTime))
            .Insert(0, Node.ScaleTo(1.25f, half))
            .Insert(half, Node.ScaleTo(scale, half));
    }
}
