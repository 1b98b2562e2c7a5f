namespace Brinelark.Shell.Intro;

/// <summary>Gives the video's rectangle the size of its parent's.</summary>
public sealed class SetIntroVideoReso : Component
{
    protected override void OnCreate() => Fit();

    protected override void OnFirstFrame() => Fit();

    private void Fit()
    {
        Node.Rect.Size = Node.Parent!.Rect.Area.Size;
        DebugLog.Info($"Intro video size: {Node.Rect.Size}");
    }
}
