/*
 * Gives the shared level switch the dotted lines' manager as its host.
 */
using Brinelark.Tracing.Kit;

namespace Brinelark.Tracing.DottedLines;

public sealed class LoadNextTracingPrefab : LevelSwitch
{
    public required TracingManager_New TracingManager_New_ { get; init; }

    protected override LevelHost Host => TracingManager_New_;
}
