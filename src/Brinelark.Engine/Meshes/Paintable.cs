namespace Brinelark.Engine.Meshes;

/// <summary>
/// While it is enabled, brushes paint the <see cref="PaintableTexture"/>s of its object, which needs a
/// <see cref="MeshCollider"/>.
/// </summary>
public sealed class Paintable : Component
{
    public IEnumerable<PaintableTexture> Textures => Node.Components.OfType<PaintableTexture>();

    public void Clear(Color colour)
    {
        foreach (var texture in Textures)
            texture.Fill(colour);
    }

    protected override void OnFirstFrame()
    {
        foreach (var texture in Textures)
            texture.Prepare();
    }
}
