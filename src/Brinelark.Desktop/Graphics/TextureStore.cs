using Silk.NET.OpenGL;
using Texture = Brinelark.Engine.Imaging.Texture;

namespace Brinelark.Desktop.Graphics;

/// <summary>Keeps the textures that are being shown on the graphics processor, and frees those that no longer are.</summary>
internal sealed class TextureStore(GL gl)
{
    private const int KeptFrames = 900;

    /// <summary>After a request to unload, what the next level has not shown within this many frames goes.</summary>
    private const int GraceFrames = 45;

    /// <summary>
    /// What first appears tiny is usually popping up, so it is drawn at least this large, relative to the window.
    /// </summary>
    private const float SmallestScale = 0.3f;

    private readonly Dictionary<Texture, StoredTexture> _stored = [];
    private readonly Dictionary<Texture, float> _needed = [];
    private long _frame, _unloadAskedAt = long.MinValue;
    private int _unloadRequests;

    public long Bytes => _stored.Values.Sum(stored => stored.Bytes);

    public StoredTexture this[Texture texture] => _stored[texture];

    /// <summary>
    /// Makes every texture of a list ready for a target of the given height. The missing ones are drawn side by side.
    /// </summary>
    public void Prepare(DrawList list, int height, bool waitForSharp)
    {
        _frame++;
        _needed.Clear();
        foreach (ref readonly var batch in list.Batches)
            Need(batch.State.Texture, batch.Density);
        foreach (ref readonly var mask in list.Masks)
            Need(mask.Texture, mask.Density);
        foreach (ref readonly var mesh in list.Meshes)
        {
            Need(mesh.Material.Texture, mesh.Density);
            Need(mesh.Material.Lines, mesh.Density);
        }

        foreach (var (texture, density) in _needed)
            Order(texture, density, height, waitForSharp);
        foreach (var (texture, density) in waitForSharp ? [] : list.Upcoming)
            Order(texture, density, height, exact: false);

        foreach (var (texture, _) in _needed)
        {
            try
            {
                _stored[texture].Collect(wait: waitForSharp || !_stored[texture].HasPixels);
            }
            catch (Exception error)
            {
                DebugLog.Unhandled(error);
            }
        }
    }

    public void Sweep()
    {
        if (_unloadRequests != Catalogue.UnloadRequests)
            (_unloadRequests, _unloadAskedAt) = (Catalogue.UnloadRequests, _frame);

        var oldest = _frame - GraceFrames == _unloadAskedAt ? _unloadAskedAt : _frame - KeptFrames;
        foreach (var (texture, stored) in _stored)
        {
            // A changing label leaves many small pictures behind, so a crowded store is swept sooner.
            if (stored.LastUsed < oldest || (_stored.Count > 600 && stored.LastUsed < _frame - GraceFrames))
            {
                stored.Dispose();
                _stored.Remove(texture);
            }
        }
    }

    private void Need(Texture? texture, float density)
    {
        if (texture is not null)
            _needed[texture] = MathF.Max(density, _needed.GetValueOrDefault(texture));
    }

    private void Order(Texture texture, float density, int height, bool exact)
    {
        if (!_stored.TryGetValue(texture, out var stored))
            _stored[texture] = stored = new StoredTexture(gl, texture);

        stored.LastUsed = _frame;
        stored.Order(MathF.Max(density, exact ? 1e-5f : SmallestScale / Screen.Height) * height, exact);
    }
}
