namespace Brinelark.Look;

/// <summary>Keeps a label showing an English text in the selected language.</summary>
public sealed class Translated(Label label, string english) : Component
{
    public string English => english;

    protected override void OnEnable()
    {
        Locales.SelectionChanged += Show;
        Show();
    }

    protected override void OnDisable() => Locales.SelectionChanged -= Show;

    private void Show() => label.Text = Locales.Translate(english);
}
