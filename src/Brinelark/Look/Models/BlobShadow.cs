namespace Brinelark.Look.Models;

/// <summary>Keeps its object flat on a level ground right under its parent, smaller the higher that is.</summary>
public sealed class BlobShadow(float radius, float groundHeight) : Component
{
    protected override void OnLateFrame()
    {
        if (Node.Parent is not { WorldScale.X: not 0 } owner)
            return;

        Node.Position = owner.Position.WithY(groundHeight + 0.02f);
        Node.Rotation = Quaternion.Identity;
        Node.Scale = radius / (1 + 0.08f * MathF.Max(0, owner.Position.Y - groundHeight));
    }
}
