namespace Brinelark.Framework.Layout;

/// <summary>Moves its object down, once, on a screen whose safe area lacks the full height.</summary>
public sealed class safeAreaControl(ExtendedSafeArea extendSafeArea) : Component
{
    protected override void OnFirstFrame()
    {
        var height = extendSafeArea.GetSafeArea().Height;
        if (height >= Screen.Height)
            return;
        DebugLog.Info($"{height}");
        Node.Rect.Position -= new Vector2(0, (Screen.Height - height) / 1.5f);
    }
}
