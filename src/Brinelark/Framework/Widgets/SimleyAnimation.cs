namespace Brinelark.Framework.Widgets;

/// <summary>Starts the "Victory" state of the animator on or under its object.</summary>
public sealed class SimleyAnimation : Component
{
    protected override void OnFirstFrame() => Node.PlayVictory();
}
