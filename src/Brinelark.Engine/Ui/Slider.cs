namespace Brinelark.Engine.Ui;

/// <summary>A value along the width of its rectangle, which the pointer sets while the slider is interactable.</summary>
public sealed class Slider(float min = 0, float max = 1) : Widget, IDrag
{
    private float _value = min;

    public event Action<float>? Changed;

    public float Min { get; set; } = min;
    public float Max { get; set; } = max;

    /// <summary>An image whose fill follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>A child that is anchored where the value lies.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            value = Math.Clamp(value, Min, Max);
            var changed = value != _value;
            _value = value;
            Show();
            if (changed)
                Changed?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && Node.Rect.FromScreen(pointer.Position) is { } point)
            Value = Num.Lerp(Min, Max, Num.InverseLerp(Node.Rect.Area.X, Node.Rect.Area.Right, point.X));
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        var share = Num.InverseLerp(Min, Max, _value);
        FillImage?.Fill = share;
        if (Handle is not null)
            Handle.Rect.AnchorMin = Handle.Rect.AnchorMax = new Vector2(share, 0.5f);
    }
}
