namespace Brinelark.Colouring;

/// <summary>
/// Floods the valid pixels of a picture into regions of four-way neighbours. A region is the list of its pixel
/// indexes (x + y × width, from the bottom row) in the order in which the flood reached them. A pixel that one flood
/// visited is never entered by a later flood on the same instance.
/// </summary>
public abstract class RegionFlood
{
    private const uint MaskOne = 0x80000000;

    private readonly int[] _textureArray;
    private readonly uint[] _visitedBitmask;
    private readonly int _textureWidth;
    private readonly int _textureHeight;
    private readonly Queue<int> _queue = new();

    private protected RegionFlood(Bitmap picture, Func<Rgba, bool> isValid)
    {
        (_textureWidth, _textureHeight) = (picture.Width, picture.Height);
        _textureArray = Array.ConvertAll(picture.Pixels, pixel => isValid(pixel) ? 1 : 0);
        _visitedBitmask = new uint[(_textureWidth * _textureHeight + 31) / 32];
    }

    /// <summary>One region grown from a pixel, which is taken whether it is valid and visited or not.</summary>
    private protected List<int> Flood(int startX, int startY)
    {
        var region = new List<int>();
        var start = GetIndex(startX, startY);
        SetVisited(start);
        _queue.Enqueue(start);
        Span<int> neighbours = stackalloc int[4];
        while (_queue.TryDequeue(out var index))
        {
            region.Add(index);
            foreach (var next in GetNeighbors(index, neighbours))
            {
                if (IsValid(next) && !IsVisited(next))
                {
                    _queue.Enqueue(next);
                    SetVisited(next);
                }
            }
        }

        return region;
    }

    /// <summary>Every region of more than one pixel, in the order of its lowest index.</summary>
    private protected List<List<int>> FloodAll()
    {
        var regions = new List<List<int>>();
        for (var i = 0; i < _textureArray.Length; i++)
        {
            if (!IsVisited(i) && IsValid(i) && Flood(i % _textureWidth, i / _textureWidth) is { Count: > 1 } region)
                regions.Add(region);
        }

        return regions;
    }

    /// <summary>The floods of <see cref="FloodAll"/>, one a step; each step scans on to the next flood and runs it.</summary>
    private protected IEnumerator<List<List<int>>?> FloodStepwise()
    {
        var regions = new List<List<int>>();
        for (var i = 0; i < _textureArray.Length; i++)
        {
            if (IsVisited(i) || !IsValid(i))
                continue;

            if (Flood(i % _textureWidth, i / _textureWidth) is { Count: > 1 } region)
                regions.Add(region);
            yield return null;
        }

        yield return regions;
    }

    private int GetIndex(int x, int y) => x + y * _textureWidth;

    private static int GetBitmaskIndex(int index) => index / 32;

    private static uint GetBitmaskMask(int index) => MaskOne >> (index % 32);

    private Span<int> GetNeighbors(int index, Span<int> into)
    {
        var (x, y, count) = (index % _textureWidth, index / _textureWidth, 0);
        if (x > 0)
            into[count++] = index - 1;
        if (x < _textureWidth - 1)
            into[count++] = index + 1;
        if (y > 0)
            into[count++] = index - _textureWidth;
        if (y < _textureHeight - 1)
            into[count++] = index + _textureWidth;
        return into[..count];
    }

    private bool IsValid(int index) => _textureArray[index] == 1;

    private bool IsVisited(int index) => (_visitedBitmask[GetBitmaskIndex(index)] & GetBitmaskMask(index)) != 0;

    private void SetVisited(int index) => _visitedBitmask[GetBitmaskIndex(index)] |= GetBitmaskMask(index);
}

/// <summary>Regions of a filtered picture: a pixel is valid when its alpha is above a threshold.</summary>
public sealed class SplitTexture(Bitmap picture, int threshold) : RegionFlood(picture, pixel => pixel.A > threshold)
{
    public SplitTexture(Bitmap picture, out List<List<int>> regions, int threshold)
        : this(picture, threshold) => regions = AutoSplit();

    public List<int> Split(int startX, int startY) => Flood(startX, startY);

    /// <summary>Starts the whole-picture split spread over frames; the first flood runs within this call.</summary>
    public RegionScan AutoSplitAsync() => new(FloodStepwise());

    private List<List<int>> AutoSplit() => FloodAll();
}

/// <summary>Regions of an unfiltered picture: a pixel is valid when its red channel is above 50.</summary>
public sealed class ImageProcessor(Bitmap picture) : RegionFlood(picture, pixel => pixel.R > 50)
{
    public ImageProcessor(Bitmap picture, out List<List<int>> regions) : this(picture) => regions = AutoFindAllPixel();

    public List<int> FindContinuousPixels(int startX, int startY) => Flood(startX, startY);

    public List<List<int>> AutoFindAllPixel() => FloodAll();
}

/// <summary>
/// A whole-picture split under way, one flood a frame. Poll <see cref="Advance"/> once a frame until it is done.
/// </summary>
public sealed class RegionScan
{
    private readonly IEnumerator<List<List<int>>?> _steps;

    internal RegionScan(IEnumerator<List<List<int>>?> steps)
    {
        _steps = steps;
        Advance();
    }

    public bool IsDone => Result is not null || Error is not null;

    /// <summary>The regions of more than one pixel, in scan order, once done.</summary>
    public List<List<int>>? Result { get; private set; }

    /// <summary>What went wrong inside a flood, if anything did.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Runs the next flood, unless the split is done.</summary>
    public void Advance()
    {
        if (IsDone)
            return;

        try
        {
            if (_steps.MoveNext() && _steps.Current is { } regions)
                Result = regions;
        }
        catch (Exception error) when (error is IndexOutOfRangeException or ArgumentException or OutOfMemoryException)
        {
            Error = error;
        }
    }
}
