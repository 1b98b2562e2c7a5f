namespace Brinelark.Colouring;

/// <summary>
/// The colouring template of colour by number and of the colouring book. When its picture is ready it reveals the
/// screen and speaks the prompt that the game hosting it gives.
/// </summary>
public sealed class ZuvareviMultipleSprites : ColouringTemplate
{
    /// <summary>The spoken prompt, played once the picture is ready; none for a screen without one.</summary>
    public string? Prompt { get; set; }

    /// <summary>The objects of the fixed points, kept for the caller.</summary>
    public List<Node> PointsGO { get; } = [];

    protected override void OnCreate() => OnLoadingComplete += () =>
    {
        PluginManager.Instance.RevealScene();
        if (Prompt is { } prompt)
            PluginManager.Instance.PlaySound(prompt);
    };
}
