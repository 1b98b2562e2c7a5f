/*
 * Ties a level switch to the CatchAFishManager it is given as host.
 */
using Brinelark.Tracing.Kit;

namespace Brinelark.Tracing.TraceThePath;

public sealed class LoadNextCatchAFishPrefab : LevelSwitch
{
    public required CatchAFishManager CatchAFishManager_ { get; init; }

    protected override LevelHost Host => CatchAFishManager_;
}
