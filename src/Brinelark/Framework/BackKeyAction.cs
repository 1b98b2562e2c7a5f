namespace Brinelark.Framework;

/// <summary>Answers the back key in a scene that the facade does not route.</summary>
public sealed class BackKeyAction(Action action) : Component
{
    protected override void OnFrame()
    {
        if (PluginManager.Instance.BackKeyPressed)
            action();
    }
}
