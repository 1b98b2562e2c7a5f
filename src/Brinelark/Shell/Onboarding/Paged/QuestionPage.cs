namespace OctOnboarding2025;

/// <summary>A page with a question. While it is shown it owns the continue button, which all pages share.</summary>
public abstract class QuestionPage : Component
{
    private static readonly Color Greyed = new(0.8039216f, 0.8f, 0.8f);

    public required int questionKey { get; init; }
    public required Button continueButton { get; init; }
    public required SelectionManager selectionManager { get; init; }

    /// <summary>Texts of which the child's gender picks one.</summary>
    public (Node Girl, Node Boy)? GenderedTexts { get; init; }

    protected static bool IsNewVariant => Prefs.GetString("OBJan2026") == "Yes";

    protected abstract bool IsAnswered { get; }

    /// <summary>Stores the page's answer.</summary>
    public abstract void OnContinueClicked();

    protected static Tween Beat(Node node, Vector3 scale) =>
        Tween.Progress(node, 1 / 8f, share => node.LocalScale = scale * (1 + 0.1f * share)).Eased(Ease.Linear)
            .Looped(2, LoopStyle.PingPong);

    protected void Validate()
    {
        continueButton.Interactable = IsAnswered;
        continueButton.Node.Find<Image>()!.Color = IsAnswered ? Color.White : Greyed;
    }

    protected override void OnFirstFrame()
    {
        continueButton.Clicked += OnContinueClicked;
        if (GenderedTexts is var (girl, boy) && IsNewVariant && Prefs.GetString("Gender") is ("Boy" or "Girl") and var gender)
            (girl.Active, boy.Active) = (gender == "Girl", gender == "Boy");
        Validate();
    }

    // The click that hides the page still reaches it, since an event runs on a snapshot.
    protected override void OnDisable() => continueButton.Clicked -= OnContinueClicked;
}
