using System.Globalization;

namespace Brinelark.Tools;

/// <summary>
/// Where a screen's pixels go: for each batch of its frames, the share of the window that its quads cover (the pixels
/// that a software renderer fills for it), and how often it changed from one frame to the next.
/// </summary>
internal sealed class LayerProfile
{
    private readonly Dictionary<int, (string Texture, double Area, int Changed)> _batches = [];
    private readonly List<Vertex> _before = [];
    private readonly List<Batch> _batchesBefore = [];
    private int _frames;

    /// <summary>Adds a frame's batches, seen through a window of the given size.</summary>
    public void Add(DrawList list, int width, int height)
    {
        _frames++;
        var box = Screen.Letterbox(width, height);
        foreach (ref readonly var pass in list.Passes)
        {
            var toClip = pass.View.WorldToClip;
            for (var b = pass.FirstBatch; b < pass.FirstBatch + pass.BatchCount; b++)
            {
                ref readonly var batch = ref list.Batches[b];
                var area = 0.0;
                for (var q = batch.FirstQuad; q < batch.FirstQuad + batch.QuadCount; q++)
                    area += Covered(list.Vertices.Slice(q * 4, 4), toClip, box);
                var changed = b >= _batchesBefore.Count || _batchesBefore[b] != batch
                    || batch.FirstQuad * 4 + batch.QuadCount * 4 > _before.Count
                    || !list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4)
                        .SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_before)
                            .Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
                var (_, total, times) = _batches.GetValueOrDefault(b);
                _batches[b] = (Describe(batch), total + area, times + (changed ? 1 : 0));
            }
        }

        _before.Clear();
        _before.AddRange(list.Vertices);
        _batchesBefore.Clear();
        _batchesBefore.AddRange(list.Batches);
    }

    /// <summary>The batches that cover at least a twentieth of the window on average, and the totals per frame.</summary>
    public IEnumerable<string> Lines()
    {
        if (_frames == 0)
            yield break;

        var (all, changing) = (0.0, 0.0);
        foreach (var (index, (texture, area, changed)) in _batches.OrderBy(pair => pair.Key))
        {
            var (mean, share) = (area / _frames, (double)changed / _frames);
            all += mean;
            changing += mean * share;
            if (mean >= 0.05)
                yield return string.Create(CultureInfo.InvariantCulture,
                    $"    batch {index,3}  {mean,5:F2} windows  changed in {share * 100,3:F0}% of frames  {texture}");
        }

        yield return string.Create(CultureInfo.InvariantCulture,
            $"    {_batches.Count} batches, {all:F2} windows of pixels a frame, of which {changing:F2} in batches that changed");
    }

    private static string Describe(in Batch batch)
    {
        var texture = batch.State.Texture;
        var kind = texture.GetType().Name;
        return string.Create(CultureInfo.InvariantCulture,
            $"{kind} {texture.Size.X:F0}x{texture.Size.Y:F0}, {batch.QuadCount} quads, {batch.State.Shading}")
            + (batch.State.Mask > 0 ? ", masked" : "");
    }

    /// <summary>The share of the box that the quad's bounds on it cover.</summary>
    private static double Covered(ReadOnlySpan<Vertex> quad, in Matrix4x4 toClip, PixelRect box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in quad)
        {
            var clip = Vector4.Transform(new Vector4(corner.Position, 1), toClip);
            if (!(clip.W > 1e-6f))
                return 1;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var (low, high) = (Vector2.Clamp(min, -Vector2.One, Vector2.One), Vector2.Clamp(max, -Vector2.One, Vector2.One));
        return (high.X - low.X) * (high.Y - low.Y) / 4;
    }
}
