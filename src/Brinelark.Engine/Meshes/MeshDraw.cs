namespace Brinelark.Engine.Meshes;

/// <summary>One section of a mesh in a draw list.</summary>
/// <param name="Density">As a <see cref="Batch"/>'s, for the material's textures.</param>
/// <param name="Depth">The distance of its origin in front of the camera.</param>
/// <param name="NextBatch">The index of the batch of quads that follows it in the painting order.</param>
public readonly record struct MeshDraw(
    Mesh Mesh, int Slot, Material Material, Matrix4x4 ToWorld, Bend Bend, float Density, float Depth, int NextBatch = 0)
{
    /// <summary>Whether it is drawn in the painting order, after all that is opaque.</summary>
    public bool IsTranslucent => Material.Translucent || Material.Color.A < 1;
}
