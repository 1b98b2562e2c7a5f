using System.Globalization;

namespace Brinelark.Engine.Ui;

/// <summary>A field that takes the keyboard when it is pressed and gives it up on Enter or a press elsewhere.</summary>
/// <param name="label">Shows the text.</param>
/// <param name="placeholder">Shown while the field is empty and not being typed in.</param>
public sealed class TextInput(Label label, Node? placeholder = null) : Widget
{
    private string _text = "";

    public event Action<string>? Changed;

    /// <summary>Raised when the field gives up the keyboard.</summary>
    public event Action<string>? EditEnded;

    public int MaxLength { get; init; } = 500;

    public bool HasFocus => Keyboard.Focus == this;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            _text = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!Interactable || HasFocus)
            return;

        Keyboard.Focus?.GiveUpFocus();
        Keyboard.Focus = this;
    }

    protected override void OnFrame()
    {
        if (!HasFocus)
            return;

        foreach (var typed in Keyboard.Typed)
        {
            if (typed == '\b' && Text.Length > 0)
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            else if (!char.IsControl(typed) && Text.Length < MaxLength)
                Text += typed;
        }

        if (Keyboard.WentDown(Key.Enter) || (Mouse.WentDown && !IsPressed))
            GiveUpFocus();
    }

    protected override void OnLateFrame()
    {
        label.Text = HasFocus ? Text + "|" : Text;
        placeholder?.Active = label.Text.Length == 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            GiveUpFocus();
    }

    private void GiveUpFocus()
    {
        Keyboard.Focus = null;
        EditEnded?.Invoke(Text);
    }
}
