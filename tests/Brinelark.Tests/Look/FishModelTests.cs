/*
 * Builds every fish model's mesh at tank detail, in parallel, and holds its vertices, triangle
 * count and depth within limits.
 */
namespace Brinelark.Tests.Look;

public sealed class FishModelTests
{
    [Fact]
    public void EveryCreatureBlowsUpIntoASoundMeshThatATankCanAfford() => Parallel.ForEach(FishModels.All, model =>
    {
        var mesh = model.MeshAt(Detail.Tank);
        // A single NaN or infinity in the position or normal makes this length non-finite, so one
        // check covers both vectors.
        var strays = mesh.Vertices.ToArray()
            .Count(v => !float.IsFinite((v.Position + v.Normal).Length()) || !new Rect(0, 0, 1, 1).Contains(v.Uv));

        Assert.True(strays == 0, $"{model.Drawing} has {strays} stray vertices");
        Assert.InRange(mesh.Indices.Length / 3, 1_000, 12_000);
        Assert.InRange(mesh.Size.Z, 1.2f, 2.1f);
    });
}
