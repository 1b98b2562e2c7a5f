namespace Brinelark.Framework.Widgets;

/// <summary>Has its object painted after the ordinary see-through things of its sorting layer, at any depth.</summary>
public sealed class MaskObject3D : Component
{
    private const int AfterOrdinary = 2;

    protected override void OnFirstFrame() => Node.Require<Visual>().Order = AfterOrdinary;
}
