namespace Brinelark.Engine.Ui;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle(bool isOn = false) : Widget, IPointerClick
{
    private bool _isOn = isOn;

    /// <summary>Raised on a real change only, by click or by code. In a group, the one that goes off is first.</summary>
    public event Action<bool>? Changed;

    /// <summary>Sets the look: on every change, silent ones too, and when the toggle is enabled.</summary>
    public Action<bool>? Show { get; set; }

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !(_isOn && Group is { AllowsNone: false }))
            IsOn = !_isOn;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Group?.Members.Add(this);
    }

    protected override void OnEnable() => Show?.Invoke(_isOn);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;

        _isOn = value;
        if (value && Group is not null)
            Group.Members.FindAll(other => other != this && other.Exists()).ForEach(other => other.Set(false, notify));
        Show?.Invoke(value);
        if (notify)
            Changed?.Invoke(value);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn && toggle.Exists());

    internal List<Toggle> Members { get; } = [];
}
