namespace Brinelark.Framework;

/// <summary>Has its object painted just after the ordinary see-through things of its sorting layer, whatever their depth.</summary>
public sealed class MaskObject3D : Component
{
    private const int AfterOrdinary = 2;

    protected override void OnFirstFrame() => Node.Require<Visual>().Order = AfterOrdinary;
}
