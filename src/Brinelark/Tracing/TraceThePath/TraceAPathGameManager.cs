using Brinelark.Tracing.Kit;

namespace Brinelark.Tracing.TraceThePath;

/// <summary>A path level: the fish swims home by itself once the child starts, and its arrival ends the level.</summary>
public sealed class TraceAPathGameManager : TracingTemplate
{
    /// <summary>The level's swimming fish; set once, as the level is laid out.</summary>
    public TarceAPath? TarceAPath { get; set; }

    public void DestroyCatchAGameObject() => Node.Destroy();

    protected override bool ShowsFinishedFigure => false;

    protected override void Complete()
    {
        var host = Node.Parent!.Require<CatchAFishManager>();
        TarceAPath?.Enabled = false;
        host.MiniGameOver();
    }
}
