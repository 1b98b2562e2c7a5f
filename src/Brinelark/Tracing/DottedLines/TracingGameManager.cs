using Brinelark.Tracing.Kit;

namespace Brinelark.Tracing.DottedLines;

/// <summary>A dotted-line level: at the end the finished figure shows, and the host's next level follows the victory.</summary>
public sealed class TracingGameManager : TracingTemplate
{
    protected override bool ShowsFinishedFigure => true;

    protected override void Complete() => Node.Parent!.Require<TracingManager_New>().MiniGameOver();
}
